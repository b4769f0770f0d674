using Halvrek.Game.Match;
using Halvrek.Kit.Ai;
using Halvrek.Kit.Player;

namespace Halvrek.Game.Scenes.Hud;

/// <summary>
/// The HUD's answer to a stalled fight: while the contact clock says the player has gone too long without
/// meeting the enemies, every live enemy is marked in red with his distance on a plate (at the screen's edge, or
/// over his head when in view), beating gently, until contact comes back. The markers are made once; a frame only
/// moves them, and a distance's text is rewritten only when its number changes.
/// </summary>
public sealed class StallMarkers : Component
{
    /// <summary>More enemies than this are never up at once in a non-team fight.</summary>
    public const int PoolSize = 8;

    /// <summary>The triangles stand this much larger than a guide's, so a stalled player cannot miss them.</summary>
    public const float Size = 1.5f;
    /// <summary>How far the markers swell and shrink about their size, and how long a beat takes.</summary>
    private const float PulseDepth = 0.1f;
    private const float PulseSeconds = 1.2f;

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
        for (var i = 0; i < PoolSize; i++) stall.markers[i] = EdgeMarker.Build(layer.transform, "StallMarker", HudLook.EnemyMark, withDistance: true, Color.White);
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

    /// <summary>Edge markers this close would cover each other's triangle and distance.</summary>
    public const float EdgeSpacing = 52f;

    /// <summary>Slides edge marker <paramref name="index"/> along its edge until it covers none shown before it.</summary>
    private void MakeRoom(int index)
    {
        var marker = markers[index];
        for (var tries = 0; tries <= index; tries++)
        {
            var clash = -1;
            for (var j = 0; j < index && clash < 0; j++)
                if (!markers[j].placement.onScreen && Vector2.Distance(markers[j].placement.point, marker.placement.point) < EdgeSpacing - 0.01f) clash = j;
            if (clash < 0) return;
            marker.SlideClearOf(markers[clash].placement.point, EdgeSpacing);
        }
    }

    protected override void OnLateUpdate()
    {
        var used = 0;
        if (clock is { isStalled: true } && player?.camera is { } view)
        {
            var agents = KitRoster.Current.Agents;
            var scale = Size * (1f + PulseDepth * MathF.Sin(Time.timeSinceSceneLoad * MathF.Tau / PulseSeconds));
            for (var i = 0; i < agents.Count && used < markers.Length; i++)
            {
                if (!ContactClock.IsLiveEnemy(agents[i])) continue;
                var marker = markers[used++];
                var at = agents[i].transform.position;
                marker.size = scale;
                marker.Show(view, at + OverHead);
                marker.ShowMetres((int)MathF.Round(Vector3.Distance(at, player.transform.position)));
                if (!marker.placement.onScreen) MakeRoom(used - 1);
            }
        }
        for (var i = used; i < markers.Length; i++) markers[i].Hide();
    }
}
