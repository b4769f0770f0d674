/*
 * Lays a straight fence between two ground points, with a single barrier for the whole run and
 * separate rails, posts and optional snow caps for its looks.
 */
namespace Halvrek.Game.Scenes.Maps;

/// <summary>Post-and-rail fences: waist-high cover that blocks walking, one collider per run.</summary>
internal static class Fences
{
    public const float Height = 1.2f;

    public static void Run(Scenery scenery, Vector3 from, Vector3 to, Color wood, Color? snow = null)
    {
        // The two ends must differ, because the direction is found by dividing by the length.
        var along = to - from;
        var length = along.Length();
        var direction = along / length;
        // Turns local Z, the long axis of barrier and rails, onto the run; a fence towards +X gets
        // 90 degrees.
        var yaw = MathF.Atan2(direction.X, direction.Z) * 180f / MathF.PI;
        var middle = (from + to) / 2;
        scenery.Barrier("Fence", middle + new Vector3(0, Height / 2, 0), new Vector3(0.2f, Height, length), yaw);
        foreach (var y in new[] { 0.55f, 1f })
            scenery.Piece("Fence Rail", PrimitiveShape.Box, middle + new Vector3(0, y, 0), new Vector3(0.08f, 0.14f, length), wood, new Vector3(0, yaw, 0));
        // Counts the gaps, not the posts: 8 m gives 4 gaps and, as the loop includes both ends, 5
        // posts.
        var posts = Math.Max(1, (int)MathF.Round(length / 2f));
        for (var i = 0; i <= posts; i++)
        {
            var foot = from + direction * (length * i / posts);
            scenery.Piece("Fence Post", PrimitiveShape.Box, foot + new Vector3(0, Height / 2, 0), new Vector3(0.16f, Height, 0.16f), wood * 0.85f, new Vector3(0, yaw, 0));
            if (snow is { } white)
                scenery.Piece("Post Snow", PrimitiveShape.Box, foot + new Vector3(0, Height + 0.05f, 0), new Vector3(0.2f, 0.1f, 0.2f), white, new Vector3(0, yaw, 0));
        }
    }
}
