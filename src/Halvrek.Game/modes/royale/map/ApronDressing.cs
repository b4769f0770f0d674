using Halvrek.Game.Scenes.Maps;

namespace Halvrek.Game.Modes.Royale.Map;

// The waiting pad's and the parked plane's dressing: crates on pallets by the fence, a fuel cart by the plane's
// nose, cones round its wing tips and slabs of a different pour. All drawn only, so nobody's way or shots change.
internal static class ApronDressing
{
    private static readonly Color Crate = Color.FromHex("#8A6A42");
    private static readonly Color Pallet = Color.FromHex("#6B5036");
    private static readonly Color Cone = Color.FromHex("#E2672A");
    private static readonly Color Tank = Color.FromHex("#C9C3B0");
    private static readonly Color Chassis = Color.FromHex("#3E4A3A");
    private static readonly Color Tyre = Color.FromHex("#22201E");

    /// <summary>Two crates on a pallet with a third on top, about 1.6 m tall.</summary>
    private static readonly Model CrateStack = new("Crate Stack", [
        MeshPart.Of(PrimitiveShape.Box, new Vector3(0, 0.07f, 0), new Vector3(2.3f, 0.14f, 1.2f), Pallet),
        MeshPart.Of(PrimitiveShape.Box, new Vector3(-0.55f, 0.54f, 0), new Vector3(1f, 0.8f, 1f), Crate),
        MeshPart.Of(PrimitiveShape.Box, new Vector3(0.55f, 0.54f, 0.02f), new Vector3(1f, 0.8f, 1f), Crate * 0.9f),
        MeshPart.Of(PrimitiveShape.Box, new Vector3(-0.2f, 1.3f, 0), new Vector3(0.9f, 0.7f, 0.9f), Crate * 1.08f, new Vector3(0, 12f, 0)),
        MeshPart.Of(PrimitiveShape.Box, new Vector3(-0.55f, 0.54f, 0), new Vector3(1.02f, 0.1f, 1.02f), Crate * 0.7f),
        MeshPart.Of(PrimitiveShape.Box, new Vector3(0.55f, 0.54f, 0.02f), new Vector3(1.02f, 0.1f, 1.02f), Crate * 0.65f),
    ]);

    /// <summary>A traffic cone with a white band and a square foot.</summary>
    private static readonly Model TrafficCone = new("Cone", [
        MeshPart.Of(PrimitiveShape.Box, new Vector3(0, 0.03f, 0), new Vector3(0.44f, 0.06f, 0.44f), Cone * 0.8f),
        MeshPart.Of(PrimitiveShape.Cone, new Vector3(0, 0.4f, 0), new Vector3(0.34f, 0.72f, 0.34f), Cone),
        MeshPart.Of(PrimitiveShape.Cylinder, new Vector3(0, 0.42f, 0), new Vector3(0.23f, 0.1f, 0.23f), Color.FromHex("#EFEDE6")),
    ]);

    /// <summary>A towed fuel bowser some 3 m long along −Z: a round tank on a low chassis, four wheels and a tow bar.</summary>
    private static readonly Model FuelCart = new("Fuel Cart", [
        MeshPart.Of(PrimitiveShape.Box, new Vector3(0, 0.55f, 0), new Vector3(1.4f, 0.2f, 3f), Chassis),
        MeshPart.Of(PrimitiveShape.Cylinder, new Vector3(0, 1.2f, 0.1f), new Vector3(1.25f, 2.5f, 1.1f), Tank, new Vector3(90f, 0, 0)),
        MeshPart.Of(PrimitiveShape.Box, new Vector3(0, 1.2f, 0.1f), new Vector3(1.28f, 0.12f, 2.2f), Color.FromHex("#D8442F")),
        MeshPart.Of(PrimitiveShape.Cylinder, new Vector3(0, 1.8f, -0.5f), new Vector3(0.35f, 0.12f, 0.35f), Chassis),
        MeshPart.Of(PrimitiveShape.Box, new Vector3(0, 0.5f, -1.9f), new Vector3(0.1f, 0.1f, 1f), Chassis),
        .. Wheels(),
    ]);

    private static IEnumerable<MeshPart> Wheels()
    {
        foreach (var x in new[] { -0.72f, 0.72f })
            foreach (var z in new[] { -1.05f, 1.05f })
                yield return MeshPart.Of(PrimitiveShape.Cylinder, new Vector3(x, 0.35f, z), new Vector3(0.7f, 0.22f, 0.7f), Tyre, new Vector3(0, 0, 90f));
    }

    /// <summary>The pad of <paramref name="size"/> round <paramref name="middle"/> and the plane parked at <paramref name="plane"/> facing <paramref name="yaw"/>.</summary>
    public static void Build(Scenery scenery, Vector3 middle, Vector2 size, Vector3 plane, float yaw)
    {
        var (hx, hz) = (size.X / 2, size.Y / 2);
        scenery.Prop("Crates", CrateStack, middle + new Vector3(hx - 5.5f, 0.04f, hz - 1.4f), 4f);
        scenery.Prop("Crates", CrateStack, middle + new Vector3(hx - 1.2f, 0.04f, -hz + 2.6f), 92f);
        scenery.Prop("Crates", CrateStack, middle + new Vector3(-hx + 1.6f, 0.04f, hz - 1.4f), -6f);
        // A few slabs poured apart from the rest, a shade lighter or darker, so the pad is not one flat grey.
        foreach (var (x, z, shade) in new[] { (1, 1, 1.07f), (2, 3, 0.93f), (4, 0, 1.05f), (5, 2, 0.95f), (0, 2, 0.96f), (6, 1, 1.06f) })
            IslandMap.Paint(scenery, "Pad Slab", middle + new Vector3(-hx + 2f + x * 4f, 0.042f, -hz + 2f + z * 4f), new Vector2(3.9f, 3.9f), IslandProps.Concrete * shade);
        var turn = Quaternion.CreateFromAxisAngle(Axes.Up, yaw * MathF.PI / 180f);
        Vector3 AtPlane(float x, float z) => plane + Vector3.Transform(new Vector3(x, 0, z), turn);
        scenery.Prop("Fuel Cart", FuelCart, AtPlane(-3f, -10.5f), yaw + 70f);
        foreach (var (x, z) in new[] { (-10.5f, 1f), (10.5f, 1f), (0f, -9.5f), (-2f, 8.5f), (2f, 8.5f) })
            scenery.Prop("Cone", TrafficCone, AtPlane(x, z), 0f);
    }
}
