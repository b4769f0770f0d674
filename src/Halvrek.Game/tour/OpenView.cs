using Halvrek.Engine.Physics;
using Halvrek.Game.Player;
using Halvrek.Kit.Player;

namespace Halvrek.Game.Tour;

using Engine = Halvrek.Engine.Engine;

/// <summary>
/// Turns the player's view down the widest open lane around him, so a picture shows the ground and the fight
/// rather than the face of a container beside the start. A lane is only as open as its narrowest ray.
/// </summary>
public static class OpenView
{
    private const int Rays = 32;
    /// <summary>The rays on either side of a heading that must be open too: the lane's width.</summary>
    private const int LaneHalfWidth = 2;
    private const float Reach = 60f;
    /// <summary>The view looks a little down the lane, where the ground and the enemies are.</summary>
    private const float DropPerMetre = 0.06f;

    public static void Face()
    {
        var look = Engine.Current.FindComponent<SmoothMouseLook>();
        var player = Engine.Current.FindComponent<FPSPlayer>();
        if (look == null || player?.camera is not { } camera)
        {
            Log.Error("The tour found no player's look to turn down an open lane.");
            return;
        }
        var eye = camera.transform.position;
        var free = new float[Rays];
        for (var i = 0; i < Rays; i++) free[i] = FreeDistance(eye, Heading(i), player.transform);
        var best = Enumerable.Range(0, Rays).MaxBy(i => Enumerable.Range(-LaneHalfWidth, 2 * LaneHalfWidth + 1).Min(k => free[(i + k + Rays) % Rays]));
        look.FaceAt(eye + Heading(best) * 10f - new Vector3(0f, 10f * DropPerMetre, 0f));
    }

    private static Vector3 Heading(int i)
    {
        var angle = i * (2f * MathF.PI / Rays);
        return new Vector3(MathF.Sin(angle), 0f, MathF.Cos(angle));
    }

    private static float FreeDistance(Vector3 eye, Vector3 heading, Transform player)
    {
        foreach (var hit in Physics.RaycastAll(eye, heading, Reach, LayerMask.All))
            if (!hit.collider.transform.IsChildOf(player)) return hit.distance;
        return Reach;
    }
}
