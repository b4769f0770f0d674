using Halvrek.Game.Modes.Campaign;
using Halvrek.Game.Modes.Team;
using Halvrek.Game.Modes.Horror;
using Halvrek.Game.Modes.Royale;

namespace Halvrek.Game.Tour;

/// <summary>The stops of the screenshot tour, in order. A mode adds its room's stops before the ads, which come last.</summary>
public static class TourStops
{
    public static IReadOnlyList<TourStop> All() =>
    [
        .. MenuTourStops.All(),
        .. SceneTourStops.Demo(),
        .. SceneTourStops.Maps(),
        .. CampaignTourStops.InPlay(),
        .. SceneTourStops.Arena(),
        .. AccessTourStops.All(),
        .. CampaignTourStops.MissionEnd(),
        .. TeamTourStops.All(),
        .. RoyaleTourStops.All(),
        .. HorrorTourStops.All(),
        .. KeyboardTourStops.All(),
        .. AdTourStops.All(),
    ];
}
