/*
 * Holds the colours and ready-made models that the horror scenery draws with, each created once
 * and shared by its users. Static fields initialise in textual order, so a colour must stay above
 * the models that use it. Each upright trunk or post is centred at half its height, which puts its
 * foot at y = 0, so callers place a model by its ground point.
 */
using System.Numerics;
using Halvrek.Engine;

namespace Halvrek.Game.Modes.Horror;

/// <summary>The horror map's palette and its small models: bare dead trees, black pines, a canvas tent, a lamp post.</summary>
internal static class HorrorProps
{
    public static readonly Color Mud = Color.FromHex("#2B2A22");
    public static readonly Color Track = Color.FromHex("#4A4133");
    public static readonly Color Bark = Color.FromHex("#3A2F26");
    public static readonly Color Needles = Color.FromHex("#1B2A22");
    public static readonly Color RottenWood = Color.FromHex("#4A3B2C");
    public static readonly Color Plaster = Color.FromHex("#6A655A");
    public static readonly Color Soot = Color.FromHex("#23211E");
    public static readonly Color Canvas = Color.FromHex("#5C5A44");
    public static readonly Color Rust = Color.FromHex("#6B3A22");
    public static readonly Color Steel = Color.FromHex("#4A4F55");
    public static readonly Color Concrete = Color.FromHex("#55544F");
    /// <summary>
    /// The lamp model's bulb, the glowing bulb laid over it and the light itself share this colour,
    /// so a change shifts them together.
    /// </summary>
    public static readonly Color LampGlow = Color.FromHex("#FFB25E");
    public static readonly Color SickGlow = Color.FromHex("#B8E07A");

    public static readonly Model DeadTree = new("Dead Tree",
    [
        MeshPart.Of(PrimitiveShape.Cylinder, new(0f, 2.5f, 0f), new(0.35f, 5f, 0.35f), Bark),
        MeshPart.Of(PrimitiveShape.Cylinder, new(0.55f, 3.6f, 0f), new(0.12f, 1.8f, 0.12f), Bark, new Vector3(0f, 0f, -50f)),
        MeshPart.Of(PrimitiveShape.Cylinder, new(-0.5f, 4.2f, 0.2f), new(0.1f, 1.5f, 0.1f), Bark, new Vector3(20f, 0f, 55f)),
        MeshPart.Of(PrimitiveShape.Cylinder, new(0.1f, 4.6f, -0.5f), new(0.08f, 1.2f, 0.08f), Bark, new Vector3(-45f, 0f, 0f)),
    ]);

    /// <summary>
    /// The tiers overlap so no gap shows: the cones span 1.5 to 4.5, 3.3 to 5.9 and 5 to 7, and the
    /// trunk's top at 2.4 ends inside the lowest. Each higher tier is a little lighter.
    /// </summary>
    public static readonly Model BlackPine = new("Black Pine",
    [
        MeshPart.Of(PrimitiveShape.Cylinder, new(0f, 1.2f, 0f), new(0.3f, 2.4f, 0.3f), Bark),
        MeshPart.Of(PrimitiveShape.Cone, new(0f, 3f, 0f), new(2.6f, 3f, 2.6f), Needles),
        MeshPart.Of(PrimitiveShape.Cone, new(0f, 4.6f, 0f), new(1.9f, 2.6f, 1.9f), Needles * 1.1f),
        MeshPart.Of(PrimitiveShape.Cone, new(0f, 6f, 0f), new(1.2f, 2f, 1.2f), Needles * 1.2f),
    ]);

    public static readonly Model Tent = new("Tent",
    [
        MeshPart.Of(PrimitiveShape.Box, new(0f, 0.9f, 0f), new(2.6f, 0.08f, 3f), Canvas * 0.9f, new Vector3(0f, 0f, 40f)),
        MeshPart.Of(PrimitiveShape.Box, new(0f, 0.9f, 0f), new(2.6f, 0.08f, 3f), Canvas, new Vector3(0f, 0f, -40f)),
        MeshPart.Of(PrimitiveShape.Cylinder, new(0f, 1.7f, 0f), new(0.06f, 3.2f, 0.06f), RottenWood, new Vector3(90f, 0f, 0f)),
    ]);

    /// <summary>
    /// HorrorScenery.Lamp repeats the bulb's place (0.6, 3.08, 0) for its glow and hangs its light
    /// just below, so moving the arm or bulb here means changing those offsets too.
    /// </summary>
    public static readonly Model LampPost = new("Lamp Post",
    [
        MeshPart.Of(PrimitiveShape.Cylinder, new(0f, 1.7f, 0f), new(0.12f, 3.4f, 0.12f), Steel),
        MeshPart.Of(PrimitiveShape.Box, new(0.3f, 3.35f, 0f), new(0.7f, 0.06f, 0.06f), Steel),
        MeshPart.Of(PrimitiveShape.Cone, new(0.6f, 3.2f, 0f), new(0.3f, 0.22f, 0.3f), Steel * 0.8f),
        MeshPart.Of(PrimitiveShape.Sphere, new(0.6f, 3.08f, 0f), new(0.14f), LampGlow),
    ]);
}
