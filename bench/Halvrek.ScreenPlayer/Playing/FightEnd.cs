namespace Halvrek.ScreenPlayer.Playing;

/// <summary>How play stopped: the game left play for a screen, or the player ran out of time.</summary>
internal enum FightEnd
{
    LeftPlay,
    TimedOut,
}
