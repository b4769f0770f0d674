/*
 * Places the village, camp and yard into a given Scenery at fixed world coordinates. Village, Camp
 * and Yard can each run alone; they share no state beyond that Scenery, and lean on private
 * helpers for sheds, the furnace, lamps and flicker. Repeated things come from small tables of X,
 * Z and yaw. The coordinates are not derived from HorrorRoute, so moving a solid thing means
 * checking it by hand against the route, spawn points and save points.
 */
using System.Numerics;
using Halvrek.Engine;
using Halvrek.Game.Scenes.Maps;

namespace Halvrek.Game.Modes.Horror;

/// <summary>
/// The three places of the horror walk: the abandoned village round its square, the forest camp by its dead
/// fire, and the works yard with its sheds, containers and cold furnace. Lights are few and dim; some flicker.
/// </summary>
internal static class HorrorScenery
{
    public static void Village(Scenery scenery)
    {
        (float X, float Z, float Yaw)[] houses = [(-42f, 5f, 90f), (-15f, 8f, 250f), (-41f, -13f, 80f), (-15f, -15f, 280f), (-21f, 24f, 200f), (-44f, 28f, 110f)];
        foreach (var (x, z, yaw) in houses) new RuinedHouse(new Frame(new Vector3(x, 0, z), yaw)).Build(scenery);
        scenery.Block("Well", new Vector3(-22f, 0.45f, 0f), new Vector3(1.6f, 0.9f, 1.6f), HorrorProps.Concrete);
        // The well's top is at 0.45 + 0.45 = 0.9, and this disc spans 0.90 to 0.92, so it lies on
        // the stone and shows as a dark mouth instead of being buried.
        scenery.Piece("Well Dark", PrimitiveShape.Cylinder, new Vector3(-22f, 0.91f, 0f), new Vector3(1.1f, 0.02f, 1.1f), Color.Black);
        Fences.Run(scenery, new Vector3(-46f, 0, -4f), new Vector3(-46f, 0, -20f), HorrorProps.RottenWood);
        Fences.Run(scenery, new Vector3(-12f, 0, 16f), new Vector3(-9f, 0, 0f), HorrorProps.RottenWood);
        Lamp(scenery, new Vector3(-30f, 0, 0f), flickers: true);
        Lamp(scenery, new Vector3(-37f, 0, 30f), flickers: false);
    }

    public static void Camp(Scenery scenery)
    {
        (float X, float Z, float Yaw)[] tents = [(-16f, -44f, 20f), (-1f, -45f, -15f), (-5f, -27f, 80f), (4f, -31f, 60f)];
        foreach (var (x, z, yaw) in tents) scenery.Prop("Tent", HorrorProps.Tent, new Vector3(x, 0, z), yaw, new Vector3(2.6f, 1.8f, 3f));
        var fire = new Vector3(-10f, 0, -40f);
        // A log has two ends, so five turns of 36 degrees cover the half circle and give a star of
        // ten ends. The 80 degree pitch leaves each log 10 degrees off level.
        for (var i = 0; i < 5; i++)
            scenery.Piece("Fire Log", PrimitiveShape.Cylinder, fire + new Vector3(0, 0.1f, 0), new Vector3(0.14f, 1.1f, 0.14f), HorrorProps.Soot,
                new Vector3(80f, i * 36f, 0f));
        Flicker(scenery.PointLight("Embers", fire + new Vector3(0, 0.5f, 0), Color.FromHex("#FF5A1E"), 0.9f, 7f));
        foreach (var offset in (ReadOnlySpan<float>)[-1f, 1f])
            scenery.Block("Log Bench", fire + new Vector3(offset * 2.4f, 0.22f, 0.4f), new Vector3(0.45f, 0.44f, 2.2f), HorrorProps.RottenWood);
        scenery.Block("Wagon", new Vector3(-20f, 0.7f, -38f), new Vector3(1.8f, 1.4f, 3.4f), HorrorProps.RottenWood, 30f);
        scenery.Block("Crate", new Vector3(6f, 0.4f, -40f), new Vector3(0.8f, 0.8f, 0.8f), HorrorProps.RottenWood * 1.2f, 12f);
    }

    public static void Yard(Scenery scenery)
    {
        // The two fence runs leave a gateway from z = -34 to -24. The route from (-8, -36) to (16,
        // -30) crosses x = 10 at z = -31.5, inside it; closing the gap would bar the walk.
        Fences.Run(scenery, new Vector3(10f, 0, -44f), new Vector3(10f, 0, -34f), HorrorProps.Steel);
        Fences.Run(scenery, new Vector3(10f, 0, -24f), new Vector3(10f, 0, -12f), HorrorProps.Steel);
        Shed(scenery, new Frame(new Vector3(28f, 0, -42f), 0f));
        Shed(scenery, new Frame(new Vector3(44f, 0, -24f), 270f));
        Shed(scenery, new Frame(new Vector3(20f, 0, 16f), 90f));
        (float X, float Z, float Yaw)[] containers = [(22f, -14f, 90f), (40f, 10f, 10f), (18f, 2f, 0f), (44f, 36f, 90f)];
        foreach (var (x, z, yaw) in containers)
        {
            scenery.Block("Container", new Vector3(x, 1.3f, z), new Vector3(2.4f, 2.6f, 6f), HorrorProps.Rust, yaw);
            // Wider than the container by 0.05 on each long side but lower and shorter, so it
            // shows only as a darker panel on those two sides.
            scenery.Piece("Container Ribs", PrimitiveShape.Box, new Vector3(x, 1.3f, z), new Vector3(2.5f, 2.2f, 5.6f), HorrorProps.Rust * 0.75f, new Vector3(0, yaw, 0));
        }
        Furnace(scenery, new Vector3(34f, 0, 41f));
        Lamp(scenery, new Vector3(14f, 0, -28f), flickers: true);
        Lamp(scenery, new Vector3(35f, 0, -4f), flickers: true);
        Lamp(scenery, new Vector3(30f, 0, 24f), flickers: false);
    }

    /// <summary>A corrugated shed with a wide open door to local +Z and a flat roof.</summary>
    private static void Shed(Scenery scenery, Frame frame)
    {
        Walls.Shell(scenery, "Shed Wall", frame, 8f, 6f, 3.6f, 0.25f, HorrorProps.Steel, south: new Doorway(3.2f, 3f));
        // The roof's lift repeats the wall height of 3.6; change both together or the roof floats
        // or sinks.
        Roofs.Flat(scenery, frame with { Origin = frame.Origin + new Vector3(0, 3.6f, 0) }, 8f, 6f, HorrorProps.Steel * 0.7f, parapet: 0f);
    }

    /// <summary>The yard's end: a brick furnace with a tall chimney and a dull glow behind its grate.</summary>
    private static void Furnace(Scenery scenery, Vector3 at)
    {
        scenery.Block("Furnace", at + new Vector3(0, 2f, 0), new Vector3(7f, 4f, 5f), HorrorProps.Rust * 0.8f);
        // Spans y = 2 to 12, so its lowest 2 metres sit inside the furnace body, whose top is at
        // 4, and no seam opens.
        scenery.Block("Chimney", at + new Vector3(2f, 7f, 0.5f), new Vector3(1.6f, 10f, 1.6f), HorrorProps.Rust * 0.7f);
        scenery.Piece("Grate", PrimitiveShape.Box, at + new Vector3(0, 1f, -2.52f), new Vector3(2f, 1.2f, 0.05f), Color.FromHex("#5A1A0C"));
        // The body's front face is at z = -2.5 from the centre; the light hangs 0.7 before it,
        // outside the solid block.
        Flicker(scenery.PointLight("Furnace Glow", at + new Vector3(0, 1f, -3.2f), Color.FromHex("#FF4A1A"), 0.8f, 6f));
    }

    /// <summary>A lamp post with a weak warm light and a bulb that shows lit through the fog; <paramref name="flickers"/> makes it a failing one.</summary>
    private static void Lamp(Scenery scenery, Vector3 foot, bool flickers)
    {
        // The yaw stays 0 because the bulb and light below use world offsets along +X; a turned
        // post would leave them hanging beside its arm.
        scenery.Prop("Lamp Post", HorrorProps.LampPost, foot, 0f, new Vector3(0.3f, 3.4f, 0.3f));
        // Centred on the model's own 0.14 bulb and larger at 0.2, so it encloses that bulb.
        HorrorGlow.Add(scenery.Root, "Lamp Bulb", PrimitiveShape.Sphere, foot + new Vector3(0.6f, 3.08f, 0), new Vector3(0.2f), HorrorProps.LampGlow);
        var light = scenery.PointLight("Lamp", foot + new Vector3(0.6f, 2.9f, 0), HorrorProps.LampGlow, 0.9f, 10f);
        if (flickers) Flicker(light);
    }

    /// <summary>
    /// Call once per light, since each call adds another component.
    /// </summary>
    private static void Flicker(Light light) => light.AddComponent<FlickeringLight>();
}
