using Halvrek.Game.Match;
using Halvrek.Kit.Ai;
using Halvrek.Kit.Player;

namespace Halvrek.Game.Scenes.Hud;

/// <summary>
/// The HUD's answer to a stalled fight: while the contact clock says the player has gone too long without
/// meeting the enemies, every live enemy is marked in red (at the screen's edge, or over his head when in view)
/// until contact comes back. The markers are made once; a frame only moves them.
/// </summary>
public sealed class StallMarkers : Component
{
    /// <summary>More enemies than this are never up at once in a non-team fight.</summary>
    public const int PoolSize = 8;

    /// <summary>Over an enemy's head, where the in-view marker points down at him.</summary>
    public static readonly Vector3 OverHead = new(0f, 2.3f, 0f);

    public ContactClock? clock;
    public FPSPlayer? player;
    public EdgeMarker[] markers = [];

    /// <summary>A layer of hidden red markers under the rest of <paramref name="hud"/>, driven by <paramref name="clock"/>.</summary>
    public static StallMarkers Build(Transform hud, ContactClock clock, FPSPlayer? player)
    {
        var layer = Stretch(hud, "StallMarkers");
        var stall = layer.AddComponent<StallMarkers>();
        (stall.clock, stall.player) = (clock, player);
        stall.markers = new EdgeMarker[PoolSize];
        for (var i = 0; i < PoolSize; i++) stall.markers[i] = EdgeMarker.Build(layer.transform, "StallMarker", HudLook.EnemyMark, withDistance: false);
        return stall;
    }

    /// <summary>How many enemies are marked now.</summary>
    public int shownCount
    {
        get
        {
            var count = 0;
            foreach (var marker in markers)
                if (marker.isShown) count++;
            return count;
        }
    }

    protected override void OnLateUpdate()
    {
        var used = 0;
        if (clock is { isStalled: true } && player?.camera is { } view)
        {
            var agents = KitRoster.Current.Agents;
            for (var i = 0; i < agents.Count && used < markers.Length; i++)
                if (ContactClock.IsLiveEnemy(agents[i])) markers[used++].Show(view, agents[i].transform.position + OverHead);
        }
        for (var i = used; i < markers.Length; i++) markers[i].Hide();
    }
}
