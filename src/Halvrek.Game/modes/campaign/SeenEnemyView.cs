using Halvrek.Engine.Physics;
using Halvrek.Game.Match;
using Halvrek.Game.Player;
using Halvrek.Kit.Ai;
using Halvrek.Kit.Player;
using Halvrek.Game.Tour;

namespace Halvrek.Game.Modes.Campaign;

using Engine = Halvrek.Engine.Engine;

/// <summary>
/// Turns the player's view to the nearest enemy nothing hides, so a picture of a level in play shows whom the
/// player fights. The enemy stands a little beside the crosshair, which would otherwise cover him.
/// </summary>
public static class SeenEnemyView
{
    private static readonly Vector3 Chest = new(0f, 1.25f, 0f);
    /// <summary>How far beside the enemy the view is aimed, in metres.</summary>
    private const float Beside = 1.2f;
    /// <summary>Hits this close to the enemy are his own body or what he holds.</summary>
    private const float OwnBody = 0.8f;

    public static void Face()
    {
        var look = Engine.Current.FindComponent<SmoothMouseLook>();
        var player = Engine.Current.FindComponent<FPSPlayer>();
        if (look == null || player?.camera is not { } camera)
        {
            Log.Error("The tour found no player's look to turn to an enemy.");
            return;
        }
        var eye = camera.transform.position;
        var seen = KitRoster.Current.Agents.Where(ContactClock.IsLiveEnemy).Select(agent => agent.transform.TransformPoint(Chest))
            .Where(chest => Unhidden(eye, chest)).OrderBy(chest => Vector3.Distance(eye, chest)).ToList();
        if (seen.Count == 0)
        {
            Log.Info("No enemy is in the player's sight; the view turns down the open lane towards them instead.");
            OpenView.Face();
            return;
        }
        var flat = (seen[0] - eye) with { Y = 0f };
        var right = Vector3.Normalize(new Vector3(-flat.Z, 0f, flat.X));
        look.FaceAt(seen[0] + right * Beside);
    }

    /// <summary>Nothing but bodies (the player's, the enemies', the companions') stands between the eye and the chest.</summary>
    private static bool Unhidden(Vector3 eye, Vector3 chest)
    {
        var distance = Vector3.Distance(eye, chest);
        foreach (var hit in Physics.RaycastAll(eye, (chest - eye) / distance, distance, LayerMask.All))
            if (hit.distance < distance - OwnBody && !IsBody(hit.collider)) return false;
        return true;
    }

    private static bool IsBody(Collider collider) =>
        collider.sceneObject.GetComponentInParent<AI>() != null || collider.sceneObject.GetComponentInParent<FPSPlayer>() != null;
}
