using Halvrek.Game.Scenes.Maps;

namespace Halvrek.Game.Modes.Royale.Map;

// What breaks up the open grass: tufts of taller grass and stones half sunk in the turf (each on a darker ring
// of turf for its contact shadow), thickest along the stretch where the player comes down and sparser over the rest. Nothing here is solid: none of it is cover,
// and it changes no way anybody walks.
internal static class IslandDressing
{
    /// <summary>Five flat blades fanning out from one root, leaning away from each other.</summary>
    private static readonly Model Tuft = new("Grass Tuft", [.. Blades()]);

    private static readonly Model Stone = new("Field Stone", [
        MeshPart.Of(PrimitiveShape.Sphere, new Vector3(0, 0.05f, 0), new Vector3(0.7f, 0.36f, 0.55f), IslandProps.Stone),
        MeshPart.Of(PrimitiveShape.Sphere, new Vector3(0.32f, 0.02f, 0.2f), new Vector3(0.34f, 0.2f, 0.3f), IslandProps.Stone * 0.86f),
        MeshPart.Of(PrimitiveShape.Cylinder, new Vector3(0.12f, 0.006f, 0.1f), new Vector3(1.05f, 0.001f, 0.8f), IslandProps.ContactShade),
    ]);

    /// <summary>Where the compounds stand, and how far round each the ground is left to the buildings.</summary>
    private static readonly (float X, float Z, float Clear)[] Compounds =
    [
        (-60f, -55f, 24f), (60f, -60f, 22f), (65f, 40f, 17f), (-60f, 40f, 17f), (0f, -10f, 13f), (0f, 82f, 24f), (38f, 85f, 26f),
    ];

    public static void Build(Scenery scenery, float fromX, float toX, float lineZ)
    {
        for (var k = 0; k < 150; k++)
        {
            // Along the landing stretch for the first hundred, then over the whole island by a golden-angle spiral.
            var near = k < 100;
            var at = near
                ? new Vector3(fromX + (toX - fromX) * (k * 0.618034f % 1f), 0, lineZ + 22f * ((k * 0.41421f % 1f) - 0.5f))
                : new Vector3(MathF.Cos(k * 2.39996f), 0, MathF.Sin(k * 2.39996f)) * (9f * MathF.Sqrt(k));
            if (!Open(at)) continue;
            var yaw = k * 47f;
            if (k % 5 == 0) scenery.Prop("Field Stone", Stone, at, yaw, tint: Color.White * (0.9f + 0.03f * (k % 4)));
            else scenery.Prop("Grass Tuft", Tuft, at, yaw);
        }
    }

    private static IEnumerable<MeshPart> Blades()
    {
        for (var k = 0; k < 5; k++)
        {
            var turn = k * 72f;
            var lean = 18f + 8f * (k % 2);
            var height = 0.34f + 0.08f * (k % 3);
            var out_ = Vector3.Transform(new Vector3(0, 0, 0.05f), Quaternion.CreateFromAxisAngle(Axes.Up, turn * MathF.PI / 180f));
            var shade = k % 2 == 0 ? IslandProps.Grass * 1.15f : IslandProps.GrassDry * 1.1f;
            yield return MeshPart.Of(PrimitiveShape.Box, out_ + new Vector3(0, height / 2 - 0.02f, 0), new Vector3(0.12f, height, 0.025f), shade,
                new Vector3(lean, turn, 0));
        }
    }

    /// <summary>On the grass, off the tracks and the pads, and clear of every compound.</summary>
    private static bool Open(Vector3 at) =>
        IslandShore.OnGrass(at, 3f) && !IslandShore.OnPaint(at, 0.8f) && !IslandHills.NearHill(at, 1f) &&
        !Compounds.Any(c => Vector2.Distance(new Vector2(at.X, at.Z), new Vector2(c.X, c.Z)) < c.Clear);
}
