using Halvrek.Engine;
using Halvrek.Game.Player;
using Halvrek.Kit.Ai;
using Halvrek.Kit.Damage;
using Halvrek.Kit.Player;

namespace Halvrek.Desktop.Tour;

/// <summary>What the tour does in the arena: turn the view onto an enemy, pull the trigger once.</summary>
internal static class ArenaTour
{
    /// <summary>The enemies' hits would flash the screen red at random moments; the pictures keep the player unhurt.</summary>
    public static void ShieldPlayer(TourContext context)
    {
        if (context.Engine.FindComponent<FPSPlayer>() is { } player) player.invulnerable = true;
    }

    /// <summary>Faces the nearest living enemy's torso, so the crosshair takes its aimed colour.</summary>
    public static void AimAtNearestEnemy(TourContext context)
    {
        var look = context.Engine.FindComponent<SmoothMouseLook>();
        if (look == null)
        {
            Log.Error("The arena tour found no touch look to turn.");
            return;
        }
        AI? nearest = null;
        foreach (var agent in KitRoster.Current.Agents)
        {
            if (agent.isPlayerCompanion || agent.GetComponent<CharacterDamage>() is not { isDead: false }) continue;
            if (nearest == null || Distance(agent, look) < Distance(nearest, look)) nearest = agent;
        }
        if (nearest != null) look.FaceAt(nearest.transform.TransformPoint(new System.Numerics.Vector3(0f, 1.25f, 0f)));
    }

    /// <summary>Presses fire for the next frame; the window's devices release it again the frame after.</summary>
    public static void FireOnce(TourContext context) => context.Engine.InputFeed.SetButton("Fire", true);

    private static float Distance(Component a, Component b) => System.Numerics.Vector3.Distance(a.transform.position, b.transform.position);
}
