namespace Halvrek.Game.Services;

/// <summary>
/// The ad networks' identifiers. Banner-network ids are an application id and ad-unit ids; the video network's
/// game id is numeric and its placements short names. None of them is a secret.
/// </summary>
public sealed record AdIdentifiers
{
    public required string BannerNetworkAppId { get; init; }
    public required string BannerId { get; init; }
    public required string CustomBannerId { get; init; }
    public required string InterstitialId { get; init; }
    public required string AppOpenId { get; init; }
    public required string VideoNetworkGameId { get; init; }

    /// <summary>The game's own identifiers.</summary>
    public static readonly AdIdentifiers Release = new()
    {
        BannerNetworkAppId = "hvk-app-8301552947~4406127730",
        BannerId = "hvk-unit-8301552947/2210098431",
        CustomBannerId = "hvk-unit-8301552947/2210098432",
        InterstitialId = "hvk-unit-8301552947/2210098433",
        AppOpenId = "hvk-unit-8301552947/2210098434",
        VideoNetworkGameId = "5820417",
    };

    /// <summary>The networks' test identifiers; the standard banner's test unit serves both banner views.</summary>
    public static readonly AdIdentifiers Test = new()
    {
        BannerNetworkAppId = "hvk-app-0000000000~0000000000",
        BannerId = "hvk-unit-0000000000/0000000001",
        CustomBannerId = "hvk-unit-0000000000/0000000001",
        InterstitialId = "hvk-unit-0000000000/0000000002",
        AppOpenId = "hvk-unit-0000000000/0000000003",
        VideoNetworkGameId = "1000001",
    };

    /// <summary>The one targeting keyword every banner and interstitial request carries.</summary>
    public const string TargetingKeyword = "first-person-shooter";

    public const string RewardedPlacement = "rewardedVideo";
    public const string InterstitialPlacement = "video";
}
