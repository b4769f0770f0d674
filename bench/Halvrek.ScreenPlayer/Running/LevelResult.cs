namespace Halvrek.ScreenPlayer.Running;

/// <summary>How one level (or match) of a play ended, and after how long in play.</summary>
internal sealed record LevelResult(int Level, bool Won, string How, double Seconds, string Kills);
