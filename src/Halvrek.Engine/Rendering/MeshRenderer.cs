using System.Numerics;

namespace Halvrek.Engine;

/// <summary>
/// Unit primitives, centred on the origin: a 1×1×1 box, a sphere and a cylinder of diameter 1 and height 1,
/// a capsule of diameter 1 and height 2, a 1×1 plane facing up, a cone of diameter 1 and height 1 pointing up.
/// </summary>
public enum PrimitiveShape { Box, Sphere, Cylinder, Capsule, Plane, Cone }

/// <summary>One coloured primitive of a <see cref="Model"/>, placed in the model's space.</summary>
public readonly record struct MeshPart(PrimitiveShape shape, Matrix4x4 local, Color color)
{
    public static MeshPart Of(PrimitiveShape shape, Vector3 position, Vector3 size, Color color, Vector3? eulerDegrees = null) =>
        new(shape, Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(EulerAngles.ToQuaternion(eulerDegrees ?? Vector3.Zero)) *
                   Matrix4x4.CreateTranslation(position), color);
}

/// <summary>A composite of primitives built once and shared by every renderer that shows it.</summary>
public sealed class Model(string name, IReadOnlyList<MeshPart> parts)
{
    public string name { get; } = name;
    public IReadOnlyList<MeshPart> parts { get; } = parts;
}

/// <summary>Draws a primitive, or a <see cref="Model"/>, with the object's transform.</summary>
public sealed class MeshRenderer : Component
{
    public PrimitiveShape shape = PrimitiveShape.Box;
    public Color color = Color.White;
    /// <summary>When set, drawn instead of <see cref="shape"/>; part colours are tinted by <see cref="color"/>.</summary>
    public Model? model;
    /// <summary>Never moves after the scene loads, so the host may merge it with other static scenery.</summary>
    public bool isStatic;
    /// <summary>Drawn in its own colour, without light or fog: for what glows, such as flashes and tracers.</summary>
    public bool unlit;
    /// <summary>When set, a rim of this colour, neither lit nor fogged, a few pixels wide, is drawn round it on screen.</summary>
    public Color? outline;
}
