namespace Halvrek.Game.Match;

/// <summary>How a match stands for its heads-up display: running, paused, lost, won, or back from a pause.</summary>
public enum MissionState { none = 0, paused = 1, failed = 2, completed = 3, resume = 4 }
