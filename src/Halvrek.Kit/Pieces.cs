using System.Numerics;
using Halvrek.Engine;

namespace Halvrek.Kit;

/// <summary>
/// The primitive pieces the kit's models are built from, placed by their middle or stretched between two points,
/// which is how a gun's magazine or a forearm is easiest to describe.
/// </summary>
internal static class Pieces
{
    /// <summary>Turns a piece's length (its Y) along Z, for barrels and tubes.</summary>
    private static readonly Vector3 AlongZ = new(90f, 0f, 0f);

    /// <summary>A box of <paramref name="size"/> with its middle at <paramref name="at"/>.</summary>
    public static MeshPart Block(Vector3 at, Vector3 size, Color color) => MeshPart.Of(PrimitiveShape.Box, at, size, color);

    /// <summary>A box running from <paramref name="from"/> to <paramref name="to"/>, <paramref name="width"/> across X and <paramref name="depth"/> thick.</summary>
    public static MeshPart Bar(Vector3 from, Vector3 to, float width, float depth, Color color) =>
        Between(PrimitiveShape.Box, from, to, width, depth, color);

    /// <summary>A cylinder of <paramref name="diameter"/> and <paramref name="length"/> with its middle at <paramref name="at"/>, lying along Z.</summary>
    public static MeshPart Tube(Vector3 at, float diameter, float length, Color color) =>
        MeshPart.Of(PrimitiveShape.Cylinder, at, new Vector3(diameter, length, diameter), color, AlongZ);

    /// <summary>A cylinder of <paramref name="diameter"/> from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public static MeshPart Pipe(Vector3 from, Vector3 to, float diameter, Color color) =>
        Between(PrimitiveShape.Cylinder, from, to, diameter, diameter, color);

    public static MeshPart Ball(Vector3 at, Vector3 size, Color color) => MeshPart.Of(PrimitiveShape.Sphere, at, size, color);

    /// <summary>
    /// A unit primitive whose Y runs from <paramref name="from"/> to <paramref name="to"/>; a run within the YZ
    /// plane keeps the piece's X square to it, so a slanted magazine keeps its width.
    /// </summary>
    private static MeshPart Between(PrimitiveShape shape, Vector3 from, Vector3 to, float width, float depth, Color color)
    {
        var run = to - from;
        var length = MathF.Max(run.Length(), 1e-4f);
        var turn = FromUp(run / length);
        var local = Matrix4x4.CreateScale(width, length, depth) * Matrix4x4.CreateFromQuaternion(turn) *
                    Matrix4x4.CreateTranslation((from + to) * 0.5f);
        return new MeshPart(shape, local, color);
    }

    /// <summary>The shortest turn that takes +Y onto <paramref name="direction"/> (a unit vector).</summary>
    public static Quaternion FromUp(Vector3 direction)
    {
        var cos = Vector3.Dot(Axes.Up, direction);
        if (cos > 0.9999f) return Quaternion.Identity;
        if (cos < -0.9999f) return Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI);
        var axis = Vector3.Normalize(Vector3.Cross(Axes.Up, direction));
        return Quaternion.CreateFromAxisAngle(axis, MathF.Acos(cos));
    }
}
