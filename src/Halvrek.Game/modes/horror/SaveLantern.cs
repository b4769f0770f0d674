using System.Numerics;
using Halvrek.Engine;

namespace Halvrek.Game.Modes.Horror;

/// <summary>
/// A save point's sign: a weathered post in a heap of stones with a braced arm, and from its hook a hanging
/// iron lantern (bail, cap, four corner bars round lit green glass, a base plate) that throws a soft green pool
/// on the ground. The glass and the pool are drawn unlit, so the lantern reads as lit through the fog from afar.
/// Drawn only: nothing of it blocks.
/// </summary>
internal static class SaveLantern
{
    /// <summary>The middle of the lit glass, from the save point's foot.</summary>
    public static readonly Vector3 Glass = new(0f, 2.1f, 0f);
    /// <summary>Where the post stands from the save point's foot: aside, its arm reaching south, so the lantern hangs over the middle.</summary>
    private static readonly Vector3 Post = new(0f, 0f, 0.8f);
    /// <summary>The arm's reach along the model's +X, from the post to the hook.</summary>
    private const float Reach = 0.8f;

    private static readonly Color Iron = HorrorProps.Steel * 0.55f, Stone = HorrorProps.Concrete * 0.75f;
    private static readonly Color Flame = Color.FromHex("#F4FFD0");
    private static readonly Vector3 GlassSize = new(0.26f, 0.38f, 0.26f);

    private static readonly Model Frame = new("Save Lantern",
    [
        // The post in its heap of stones.
        MeshPart.Of(PrimitiveShape.Box, new(0f, 1.45f, 0f), new(0.14f, 2.9f, 0.14f), HorrorProps.RottenWood),
        MeshPart.Of(PrimitiveShape.Box, new(0f, 0.15f, 0f), new(0.5f, 0.3f, 0.46f), Stone, new Vector3(0f, 20f, 0f)),
        MeshPart.Of(PrimitiveShape.Box, new(0.24f, 0.09f, 0.16f), new(0.3f, 0.18f, 0.26f), Stone * 0.85f, new Vector3(6f, -15f, 0f)),
        MeshPart.Of(PrimitiveShape.Box, new(-0.2f, 0.08f, -0.18f), new(0.26f, 0.16f, 0.24f), Stone * 1.1f, new Vector3(0f, 40f, -8f)),
        // The arm, its brace and the hook.
        MeshPart.Of(PrimitiveShape.Box, new(0.42f, 2.8f, 0f), new(0.92f, 0.08f, 0.08f), HorrorProps.RottenWood * 0.9f),
        MeshPart.Of(PrimitiveShape.Box, new(0.26f, 2.55f, 0f), new(0.06f, 0.56f, 0.06f), HorrorProps.RottenWood * 0.8f, new Vector3(0f, 0f, -43f)),
        MeshPart.Of(PrimitiveShape.Box, new(Reach, 2.69f, 0f), new(0.025f, 0.14f, 0.025f), Iron),
        // The lantern: bail, cap, corner bars, base.
        MeshPart.Of(PrimitiveShape.Box, new(Reach, 2.62f, 0f), new(0.2f, 0.025f, 0.025f), Iron),
        MeshPart.Of(PrimitiveShape.Box, new(Reach - 0.1f, 2.53f, 0f), new(0.025f, 0.17f, 0.025f), Iron),
        MeshPart.Of(PrimitiveShape.Box, new(Reach + 0.1f, 2.53f, 0f), new(0.025f, 0.17f, 0.025f), Iron),
        MeshPart.Of(PrimitiveShape.Cone, new(Reach, 2.4f, 0f), new(0.36f, 0.16f, 0.36f), Iron),
        MeshPart.Of(PrimitiveShape.Box, new(Reach, 2.31f, 0f), new(0.34f, 0.04f, 0.34f), Iron * 0.8f),
        .. CornerBars(),
        MeshPart.Of(PrimitiveShape.Box, new(Reach, 1.89f, 0f), new(0.34f, 0.05f, 0.34f), Iron * 0.8f),
        MeshPart.Of(PrimitiveShape.Box, new(Reach, 1.84f, 0f), new(0.14f, 0.05f, 0.14f), Iron),
    ]);

    /// <summary>Builds the lantern on <paramref name="point"/>, the save point's object, with its light.</summary>
    public static void Build(SceneObject point)
    {
        var frame = new SceneObject("Lantern Post", point.transform);
        (frame.transform.localPosition, frame.transform.localRotation) = (Post, Quaternion.CreateFromAxisAngle(Axes.Up, MathF.PI / 2f));
        frame.AddComponent<MeshRenderer>().model = Frame;
        // Tinted glass round a pale flame, so the lantern reads as lit from inside rather than as a painted block.
        HorrorGlow.Add(point.transform, "Lantern Glass", PrimitiveShape.Box, Glass, GlassSize, HorrorProps.SickGlow.WithAlpha(0.7f), haloSpread: 1.9f);
        var flame = new SceneObject("Lantern Flame", point.transform);
        (flame.transform.localPosition, flame.transform.localScale) = (Glass - new Vector3(0f, 0.04f, 0f), new Vector3(0.1f, 0.18f, 0.1f));
        var core = flame.AddComponent<MeshRenderer>();
        (core.shape, core.color, core.unlit) = (PrimitiveShape.Sphere, Flame, true);
        GroundDiscs.Fade(point.transform, "Lantern Pool", new Vector3(0f, 0.035f, 0f), unlit: true, HorrorProps.SickGlow.WithAlpha(0.014f), 4.6f, 0.6f, 14);
        var light = new SceneObject("Save Lantern", point.transform).AddComponent<Light>();
        light.transform.localPosition = Glass;
        (light.type, light.color, light.intensity, light.range) = (LightType.Point, HorrorProps.SickGlow, 1.2f, 7f);
    }

    private static MeshPart[] CornerBars()
    {
        var bars = new MeshPart[4];
        for (var i = 0; i < bars.Length; i++)
        {
            var corner = new Vector2(i % 2 == 0 ? -1f : 1f, i < 2 ? -1f : 1f) * 0.145f;
            bars[i] = MeshPart.Of(PrimitiveShape.Box, new(Reach + corner.X, Glass.Y, corner.Y), new(0.035f, 0.42f, 0.035f), Iron);
        }
        return bars;
    }
}
