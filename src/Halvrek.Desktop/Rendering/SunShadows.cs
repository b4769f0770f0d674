using System.Numerics;
using Halvrek.Engine;
using Halvrek.Engine.Physics;
using EngineColor = Halvrek.Engine.Color;

namespace Halvrek.Desktop.Rendering;

/// <summary>
/// The sun's shadows of static scenery, laid flat on the ground under each piece when the scene is merged: each
/// face that looks towards the sun is moved along the sun's direction onto the level of the ground below the
/// piece, which tiles a solid's shadow once. Flat pieces (ground, markings) cast none, and a piece with no ground
/// within <see cref="GroundReach"/> under it casts none either, rather than a shadow in mid-air.
/// </summary>
public static class SunShadows
{
    /// <summary>Pieces flatter than this, in metres, are ground or markings on it.</summary>
    public const float MinimumHeight = 0.15f;
    public const float GroundReach = 60f;
    /// <summary>How far ground is searched above a piece's foot, for a piece sunk a little into it.</summary>
    private const float SunkDepth = 0.3f;
    /// <summary>Shadows float this far above the ground so the ground does not show through them.</summary>
    public const float Lift = 0.02f;
    public static readonly EngineColor Shade = new(0f, 0f, 0f, 0.36f);

    /// <summary>
    /// The height of the ground under a piece whose lowest point is at <paramref name="foot"/> and whose middle is
    /// <paramref name="centre"/>, or null when it casts no shadow (it is flat, or nothing lies under it).
    /// </summary>
    public static float? GroundUnder(Vector3 centre, float foot, float top)
    {
        if (top - foot < MinimumHeight) return null;
        var from = new Vector3(centre.X, foot + SunkDepth, centre.Z);
        if (!Physics.Raycast(from, -Axes.Up, GroundReach, LayerMask.All, out var hit)) return null;
        return MathF.Min(hit.point.Y, foot);
    }

    /// <summary>Adds to <paramref name="output"/> the faces of <paramref name="caster"/> that look towards the sun, laid on the ground at <paramref name="ground"/>.</summary>
    public static void Cast(GeometryBuffer caster, Vector3 sunDirection, float ground, GeometryBuffer output)
    {
        var flatten = ContactShadows.Flatten(sunDirection, ground + Lift);
        var positions = caster.Positions;
        var colors = caster.Colors;
        for (var i = 0; i + 2 < positions.Length; i += 3)
        {
            var a = Vector3.Transform(positions[i], flatten);
            var b = Vector3.Transform(positions[i + 1], flatten);
            var c = Vector3.Transform(positions[i + 2], flatten);
            if (Vector3.Cross(b - a, c - a).Y <= 1e-6f) continue;
            output.Add(a, Axes.Up, colors[i]);
            output.Add(b, Axes.Up, colors[i + 1]);
            output.Add(c, Axes.Up, colors[i + 2]);
        }
    }

    /// <summary>The lowest and highest heights among the corners of <paramref name="geometry"/>.</summary>
    public static (float Foot, float Top) HeightsOf(GeometryBuffer geometry)
    {
        var (foot, top) = (float.PositiveInfinity, float.NegativeInfinity);
        foreach (var p in geometry.Positions)
        {
            foot = MathF.Min(foot, p.Y);
            top = MathF.Max(top, p.Y);
        }
        return float.IsFinite(foot) ? (foot, top) : (0f, 0f);
    }
}
