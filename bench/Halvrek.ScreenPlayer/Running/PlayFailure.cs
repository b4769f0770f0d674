namespace Halvrek.ScreenPlayer.Running;

/// <summary>The play could not be played: the game did not start, or a screen did not answer. Says what stood in the way.</summary>
internal sealed class PlayFailure(string message) : Exception(message);
