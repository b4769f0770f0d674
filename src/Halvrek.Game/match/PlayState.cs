namespace Halvrek.Game.Match;

/// <summary>Whether the player is at play: what keyboard play and the first match's controls wait for.</summary>
public static class PlayState
{
    /// <summary>
    /// The player is alive in a match that has not ended, no cut scene holds the view and the match fader is mostly
    /// clear (the level has faded in).
    /// </summary>
    public static bool IsInPlay(HalvrekController controller)
    {
        if (controller.isMissionEnded || controller.fps is not { isDead: false }) return false;
        if (controller.fader is { canvasGroup: { } fade } && fade.alpha > 0.5f) return false;
        foreach (var scene in controller.cutScene)
            if (scene.cutscene is { activeInHierarchy: true }) return false;
        return true;
    }
}
