namespace Halvrek.Game.UI.Daily;

/// <summary>One day of the daily bonus cycle: what claiming it pays.</summary>
public sealed class DailyReward
{
    /// <summary>Pays the day's reward when the day is claimed.</summary>
    public UiEvent rwd_OnClaimEvent { get; } = new();
}
