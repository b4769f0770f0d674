namespace Halvrek.Game.Services.Local;

/// <summary>
/// How a full-screen house ad plays: it runs for <see cref="LengthSeconds"/> of real time and can then be closed
/// as watched; before that it can be skipped once <see cref="SkipAfterSeconds"/> have passed, if set. A
/// <see cref="Rewarded"/> play pays only when watched, so its skip says the reward is lost.
/// </summary>
internal sealed record FullScreenAdPlay(string Caption, float LengthSeconds, float? SkipAfterSeconds, bool TestAd, bool Rewarded = false);
