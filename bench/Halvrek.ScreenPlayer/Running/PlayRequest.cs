namespace Halvrek.ScreenPlayer.Running;

/// <summary>One play to be played: the game's seed, the difficulty to pick, how many levels in a row, the mode.</summary>
internal sealed record PlayRequest(int Seed, string Difficulty, int Levels, GameMode Mode, string GameDll, string? Shots, Look Look);
