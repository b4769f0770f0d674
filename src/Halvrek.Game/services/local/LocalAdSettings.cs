namespace Halvrek.Game.Services.Local;

/// <summary>How the local ad networks behave. Times are real seconds; rates are chances between 0 and 1.</summary>
public sealed record LocalAdSettings
{
    /// <summary>Time a start-up or a load takes before it answers.</summary>
    public float LoadLatencySeconds { get; init; } = 0.8f;

    /// <summary>Chance that a request the server answers brings an ad.</summary>
    public float FillRate { get; init; } = 0.97f;

    /// <summary>Chance that a request fails with a server error.</summary>
    public float ErrorRate { get; init; } = 0.01f;

    /// <summary>Time before an interstitial can be closed.</summary>
    public float InterstitialCloseAfterSeconds { get; init; } = 5f;

    /// <summary>Length of a video, after which it counts as watched.</summary>
    public float VideoSeconds { get; init; } = 15f;

    /// <summary>Video placements that play as rewarded videos (skippable at once); all others play as interstitials.</summary>
    public IReadOnlySet<string> RewardedPlacements { get; init; } = new HashSet<string> { AdIdentifiers.RewardedPlacement };

    /// <summary>These settings with every value brought into its range; what was out of range is logged.</summary>
    public LocalAdSettings Checked() => this with
    {
        LoadLatencySeconds = AtLeastZero(LoadLatencySeconds, nameof(LoadLatencySeconds)),
        FillRate = Chance(FillRate, nameof(FillRate)),
        ErrorRate = Chance(ErrorRate, nameof(ErrorRate)),
        InterstitialCloseAfterSeconds = AtLeastZero(InterstitialCloseAfterSeconds, nameof(InterstitialCloseAfterSeconds)),
        VideoSeconds = AtLeastZero(VideoSeconds, nameof(VideoSeconds)),
    };

    private static float AtLeastZero(float value, string name) => InRange(value, 0f, float.MaxValue, name);

    private static float Chance(float value, string name) => InRange(value, 0f, 1f, name);

    private static float InRange(float value, float min, float max, string name)
    {
        if (value >= min && value <= max) return value;
        var fixedValue = float.IsNaN(value) ? min : Math.Clamp(value, min, max);
        Log.Error($"Local ad setting {name} = {value} is out of range; using {fixedValue}.");
        return fixedValue;
    }
}
