namespace Halvrek.Game.Tour;

/// <summary>The stops of the screenshot tour, in order: the menus and scenes no mode owns, each mode's in the mode table's order, the ads last.</summary>
public static class TourStops
{
    public static IReadOnlyList<TourStop> All() =>
    [
        .. MenuTourStops.All(),
        .. SceneTourStops.Demo(),
        .. SceneTourStops.Maps(),
        .. SceneTourStops.Arena(),
        .. AccessTourStops.All(),
        .. ModeTable.Current.Rows.SelectMany(mode => mode.TourStops()),
        .. KeyboardTourStops.All(),
        .. AdTourStops.All(),
    ];
}
