using System.Numerics;
using Halvrek.Engine;
using Halvrek.Engine.Physics;
using EngineColor = Halvrek.Engine.Color;

namespace Halvrek.Desktop.Rendering;

/// <summary>
/// The sun's shadows of static scenery, laid flat on the ground under each piece when the scene is merged: each
/// face that looks towards the sun is moved along the sun's direction onto the level of the ground below the
/// piece, which tiles a solid's shadow once. Flat pieces (ground, markings) cast none, and a piece with no ground
/// within <see cref="GroundReach"/> under it casts none either, rather than a shadow in mid-air. A piece resting on
/// another standing piece casts on the ground under the whole stack: laid on the top it rests on, its shadow would
/// lie a hair above that top and the two would flicker through each other from afar.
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
    /// <summary>Stacks taller than this many pieces are not followed further down (and no loop is followed forever).</summary>
    private const int DeepestStack = 16;

    /// <summary>Where a piece's shadow would lie: the height of the surface under it, and what that surface belongs to.</summary>
    public readonly record struct Footing(float Height, object? On);

    /// <summary>
    /// The surface under a piece whose lowest point is at <paramref name="foot"/> and whose middle is
    /// <paramref name="centre"/>, or null when it casts no shadow (it is flat, or nothing lies under it).
    /// </summary>
    public static Footing? GroundUnder(Vector3 centre, float foot, float top)
    {
        if (top - foot < MinimumHeight) return null;
        var from = new Vector3(centre.X, foot + SunkDepth, centre.Z);
        if (!Physics.Raycast(from, -Axes.Up, GroundReach, LayerMask.All, out var hit)) return null;
        return new Footing(MathF.Min(hit.point.Y, foot), hit.sceneObject);
    }

    /// <summary>
    /// The height a shadow cast from <paramref name="footing"/> lies at: while the surface under it belongs to a
    /// standing piece (one <paramref name="footingOf"/> gives a footing of its own), the footing of that piece.
    /// </summary>
    public static float? GroundOfStack(Footing? footing, Func<object, Footing?> footingOf)
    {
        for (var step = 0; step < DeepestStack && footing is { On: { } below }; step++)
        {
            if (footingOf(below) is not { } next) break;
            footing = next;
        }
        return footing?.Height;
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
