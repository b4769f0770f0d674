using Halvrek.Engine.Physics;
using Halvrek.Game.Scenes.Maps;

namespace Halvrek.Game.Modes.Royale.Map;

/// <summary>A grassy hill crowned with rock: its foot's radius on the ground and its height, in metres.</summary>
public readonly record struct Hill(float X, float Z, float Foot, float Height)
{
    /// <summary>The drawn hill is a flattened ball sunk by this share of its half height, so its foot has the given radius.</summary>
    private const float Sunk = 0.6f;

    public Vector3 Middle => new(X, 0, Z);

    /// <summary>The flattened ball's size, its middle <see cref="Depth"/> under the ground.</summary>
    public Vector3 Drawn => new(2 * Foot / MathF.Sqrt(1f - Sunk * Sunk), 2 * Height / (1f - Sunk), 2 * Foot / MathF.Sqrt(1f - Sunk * Sunk));

    public float Depth => Drawn.Y / 2 * Sunk;

    /// <summary>The drawn slope's height <paramref name="distance"/> metres out from the middle (0 past the foot).</summary>
    public float HeightAt(float distance)
    {
        var (across, up) = (Drawn.X / 2, Drawn.Y / 2);
        var share = distance / across;
        return MathF.Max(0f, up * MathF.Sqrt(MathF.Max(0f, 1f - share * share)) - Depth);
    }

    /// <summary>The ball whose cap is the hill: through the foot's rim and the top.</summary>
    public float BallRadius => (Foot * Foot + Height * Height) / (2 * Height);
}

// The island's relief: rocky hills between the compounds, too steep to climb, which hide one compound from the
// next; and rocks heaped at the water's edge where the coast juts out.
internal static class IslandHills
{
    public static readonly Hill[] Hills =
    [
        new(-32f, 28f, 16f, 9f), new(26f, -80f, 14f, 8f), new(96f, 14f, 13f, 10f), new(-94f, -6f, 14f, 8f), new(30f, 62f, 11f, 6f),
    ];

    /// <summary>Where along the coast, in degrees round from +X towards +Z, the rocks heap up: the headlands.</summary>
    private static readonly float[] Headlands = [10f, 72f, 150f, 222f, 300f, 340f];

    /// <summary>Draws each hill and makes it solid; a falling character lands on its slope, not inside it.</summary>
    public static IReadOnlyList<Collider> Build(Scenery scenery, Transform drop)
    {
        var landings = new List<Collider>();
        foreach (var hill in Hills)
        {
            // The solid is the ball through the drawn hill's rim and top, which keeps to the drawn slope within a little.
            scenery.Piece("Hill", PrimitiveShape.Sphere, hill.Middle - new Vector3(0, hill.Depth, 0), hill.Drawn, IslandProps.Grass * 0.92f);
            Crown(scenery, hill);
            Copse(scenery, hill);
            var centre = hill.Middle + new Vector3(0, hill.Height - hill.BallRadius, 0);
            Ball(scenery.Root, "Hill Solid", centre, hill.BallRadius, trigger: false);
            var landing = Ball(drop, "Hill Ground", centre, hill.BallRadius + IslandMap.LandingTop, trigger: true);
            landing.sceneObject.tag = DropTags.LandedZone;
            landings.Add(landing);
        }
        foreach (var degrees in Headlands) Headland(scenery, degrees * MathF.PI / 180f);
        return landings;
    }

    /// <summary>Grey rock breaking through the grass at the top and on one shoulder.</summary>
    private static void Crown(Scenery scenery, Hill hill)
    {
        var top = hill.Middle + new Vector3(0, hill.Height, 0);
        var size = hill.Foot * 0.45f;
        scenery.Piece("Hill Rock", PrimitiveShape.Sphere, top + new Vector3(0.5f, -0.3f, -0.4f), new Vector3(size, size * 0.55f, size * 0.8f),
            IslandProps.Stone, new Vector3(0, hill.X * 3f, 0));
        scenery.Piece("Hill Rock", PrimitiveShape.Sphere, top + new Vector3(-size * 0.5f, -0.6f, size * 0.3f), new Vector3(size * 0.6f, size * 0.45f, size * 0.6f),
            IslandProps.Stone * 0.88f);
        var shoulder = hill.Middle + new Vector3(hill.Foot * 0.55f, hill.Height * 0.45f, hill.Foot * 0.3f);
        scenery.Piece("Hill Rock", PrimitiveShape.Sphere, shoulder, new Vector3(size * 0.7f, size * 0.5f, size * 0.6f), IslandProps.Stone * 0.94f);
    }

    /// <summary>A few trees on the hill's lower slope, on the side away from its rocky shoulder.</summary>
    private static void Copse(Scenery scenery, Hill hill)
    {
        foreach (var (turn, out_) in new[] { (2.2f, 0.6f), (2.9f, 0.72f), (3.7f, 0.5f), (4.4f, 0.66f) })
        {
            var distance = hill.Foot * out_;
            var at = hill.Middle + new Vector3(MathF.Cos(turn), 0, MathF.Sin(turn)) * distance;
            // Sunk a little into the slope, so the trunk meets the ground on its downhill side too.
            scenery.Prop("Hill Tree", IslandProps.Tree, at + new Vector3(0, hill.HeightAt(distance) - 0.5f, 0), turn * 40f);
        }
    }

    /// <summary>A heap of boulders on the sand and in the surf where the coast juts out.</summary>
    private static void Headland(Scenery scenery, float angle)
    {
        var outward = new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle));
        var across = new Vector3(-outward.Z, 0, outward.X);
        var edge = outward * IslandShore.WaterRadius(angle);
        foreach (var (back, side, size) in new[] { (3f, 0f, 4.5f), (0.5f, 4f, 3.2f), (1f, -3.5f, 3.6f), (-2f, 1.5f, 2.6f), (-3.5f, -2f, 2f), (6f, -1f, 2.8f) })
        {
            var at = edge - outward * back + across * side;
            var rock = size * new Vector3(1f, 0.7f, 0.85f);
            var shade = IslandProps.Stone * (side > 0f ? 0.86f : 0.95f);
            if (IslandShore.OnLand(at, 1f)) scenery.Solid("Shore Rock", PrimitiveShape.Sphere, at + new Vector3(0, rock.Y * 0.3f, 0), rock, shade, new Vector3(0, side * 20f, 0));
            else scenery.Piece("Shore Rock", PrimitiveShape.Sphere, at + new Vector3(0, rock.Y * 0.1f - 0.5f, 0), rock, shade, new Vector3(0, side * 20f, 0));
        }
    }

    private static SphereCollider Ball(Transform parent, string name, Vector3 centre, float radius, bool trigger)
    {
        var obj = new SceneObject(name, parent);
        obj.transform.position = centre;
        var ball = obj.AddComponent<SphereCollider>();
        (ball.radius, ball.isTrigger) = (radius, trigger);
        return ball;
    }

    /// <summary>Whether <paramref name="point"/> is on a hill or within <paramref name="margin"/> metres of its foot.</summary>
    public static bool NearHill(Vector3 point, float margin) =>
        Hills.Any(hill => Vector2.Distance(new Vector2(point.X, point.Z), new Vector2(hill.X, hill.Z)) < hill.Foot + margin);
}
