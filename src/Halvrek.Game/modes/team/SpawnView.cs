namespace Halvrek.Game.Modes.Team;

/// <summary>
/// Which way a team player looks when he comes in: at the opposing squad's spawn area, with no team mate on the
/// view ray, so the first thing under his crosshair is never a friend. When a mate stands on the way, the view
/// turns a little aside; when every turn within reach is blocked, another start point is tried.
/// </summary>
public static class SpawnView
{
    /// <summary>A mate this close to the view ray stands in it; this close to a start point, on it.</summary>
    public const float MateRadius = 0.8f;
    /// <summary>How far aside from the opponents the view may turn to clear a mate, in degrees.</summary>
    public const float MaxTurn = 40f;
    private const float TurnStep = 5f;
    private const float Reach = 150f;

    /// <summary>The middle of <paramref name="points"/> on the ground; the origin for none.</summary>
    public static Vector3 Middle(IReadOnlyList<Transform> points)
    {
        var sum = Vector3.Zero;
        foreach (var point in points) sum += point.position;
        return points.Count > 0 ? (sum / points.Count) with { Y = 0f } : Vector3.Zero;
    }

    /// <summary>
    /// A start point and a level view direction: <paramref name="starts"/> are tried from <paramref name="first"/>
    /// on, and the first whose view towards <paramref name="opponents"/>, turned as little as it can be, meets
    /// none of <paramref name="mates"/> is taken. With every start blocked, the first looks straight at the opponents.
    /// </summary>
    public static (Transform Start, Vector3 Heading) Choose(Transform[] starts, int first, Vector3 opponents, IReadOnlyList<Vector3> mates)
    {
        for (var i = 0; i < starts.Length; i++)
        {
            var start = starts[(first + i) % starts.Length];
            if (!AnyOnTheSpot(start.position, mates) && ClearHeading(start.position, opponents, mates) is { } heading) return (start, heading);
        }
        // Only starts a mate stands on are left: the ray begins inside him and the push parts them, so only the others count.
        for (var i = 0; i < starts.Length; i++)
        {
            var start = starts[(first + i) % starts.Length];
            if (ClearHeading(start.position, opponents, [.. mates.Where(m => !OnTheSpot(start.position, m))]) is { } heading) return (start, heading);
        }
        var fallback = starts[first % starts.Length];
        Log.Info($"Every team start point has a team mate in the way; the player starts at {fallback.sceneObject.name} looking straight at the opponents.");
        return (fallback, Towards(fallback.position, opponents));
    }

    /// <summary>Whether <paramref name="mate"/> stands on the level view ray from <paramref name="from"/> along <paramref name="heading"/>.</summary>
    public static bool Blocks(Vector3 from, Vector3 heading, Vector3 mate)
    {
        var offset = (mate - from) with { Y = 0f };
        var along = Vector3.Dot(offset, heading);
        return along > 0f && along < Reach && (offset - heading * along).Length() < MateRadius;
    }

    /// <summary>The level direction from <paramref name="from"/> to <paramref name="to"/>; straight ahead (−Z) when they meet.</summary>
    public static Vector3 Towards(Vector3 from, Vector3 to)
    {
        var flat = (to - from) with { Y = 0f };
        return flat.LengthSquared() > 1e-6f ? Vector3.Normalize(flat) : -Vector3.UnitZ;
    }

    private static Vector3? ClearHeading(Vector3 from, Vector3 opponents, IReadOnlyList<Vector3> mates)
    {
        var straight = Towards(from, opponents);
        for (var turn = 0f; turn <= MaxTurn; turn += TurnStep)
            foreach (var side in turn == 0f ? [1f] : (float[])[1f, -1f])
            {
                var heading = Vector3.Transform(straight, Quaternion.CreateFromAxisAngle(Axes.Up, side * turn * MathF.PI / 180f));
                if (!AnyBlocks(from, heading, mates)) return heading;
            }
        return null;
    }

    private static bool AnyOnTheSpot(Vector3 at, IReadOnlyList<Vector3> mates)
    {
        foreach (var mate in mates)
            if (OnTheSpot(at, mate)) return true;
        return false;
    }

    /// <summary>Whether <paramref name="mate"/> stands on the spot <paramref name="at"/>.</summary>
    public static bool OnTheSpot(Vector3 at, Vector3 mate) => ((mate - at) with { Y = 0f }).Length() < MateRadius;

    private static bool AnyBlocks(Vector3 from, Vector3 heading, IReadOnlyList<Vector3> mates)
    {
        foreach (var mate in mates)
            if (Blocks(from, heading, mate)) return true;
        return false;
    }
}
