using Halvrek.Engine.Physics;
using Halvrek.Game.Player;
using Halvrek.Kit.Ai;
using Halvrek.Kit.Damage;
using Halvrek.Kit.Player;

namespace Halvrek.Game.Tour;

using Engine = Halvrek.Engine.Engine;

/// <summary>
/// Turns the player's view down the most open lane towards the enemies, so a picture shows the ground and the
/// fight rather than the face of a container beside the start. A lane is only as open as its narrowest ray, and
/// counts less the farther it turns from the enemies (without any, every way counts the same).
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
        var enemies = TowardsEnemies(eye);
        var best = Enumerable.Range(0, Rays).MaxBy(i =>
            Enumerable.Range(-LaneHalfWidth, 2 * LaneHalfWidth + 1).Min(k => free[(i + k + Rays) % Rays]) * (1f + Vector3.Dot(Heading(i), enemies)) / 2f);
        look.FaceAt(eye + Heading(best) * 10f - new Vector3(0f, 10f * DropPerMetre, 0f));
    }

    /// <summary>The flat way from <paramref name="eye"/> to the living enemies' middle; zero without enemies.</summary>
    private static Vector3 TowardsEnemies(Vector3 eye)
    {
        var enemies = KitRoster.Current.Agents.Where(agent => !agent.isPlayerCompanion && agent.GetComponent<CharacterDamage>() is { isDead: false }).ToList();
        if (enemies.Count == 0) return Vector3.Zero;
        var middle = enemies.Aggregate(Vector3.Zero, (sum, agent) => sum + agent.transform.position) / enemies.Count;
        var flat = (middle - eye) with { Y = 0f };
        return flat.LengthSquared() < 1e-6f ? Vector3.Zero : Vector3.Normalize(flat);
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
