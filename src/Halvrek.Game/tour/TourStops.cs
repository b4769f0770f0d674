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

    /// <summary>The stops whose names start with one of <paramref name="prefixes"/>, in tour order; no prefixes means all.</summary>
    public static IReadOnlyList<TourStop> Chosen(IReadOnlyList<string> prefixes) =>
        prefixes.Count == 0 ? All() : [.. All().Where(stop => prefixes.Any(prefix => stop.Name.StartsWith(prefix, StringComparison.Ordinal)))];
}
