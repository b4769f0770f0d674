using Halvrek.Game.UI.Access;

namespace Halvrek.Game.Tour;

/// <summary>
/// The access settings at work in the arena: the crosshair on an enemy under each palette, captions of the enemies'
/// fire, and the HUD at its two ends.
/// </summary>
public static class AccessTourStops
{
    private static readonly (ColourVision Vision, string Slug)[] Palettes =
    [
        (ColourVision.Normal, "normal"), (ColourVision.Deuteranopia, "deuteranopia"), (ColourVision.Protanopia, "protanopia"),
        (ColourVision.Tritanopia, "tritanopia"),
    ];

    /// <summary>The arena's enemies have seen the player and fired a burst or two.</summary>
    private const float CaptionsSeconds = 2.5f;

    public static IEnumerable<TourStop> All() =>
    [
        .. Palettes.Select(p => SceneTourStops.CrosshairOnEnemy("access-crosshair-" + p.Slug, () => TourStates.Access(p.Vision))),
        SceneTourStops.ArenaUp("access-captions", () => TourStates.Access(captions: true)).Wait(CaptionsSeconds),
        SceneTourStops.ArenaUp("access-hud-75", () => TourStates.Access(hudScale: AccessSettings.MinimumScale)),
        SceneTourStops.ArenaUp("access-hud-150", () => TourStates.Access(hudScale: AccessSettings.MaximumScale)),
    ];
}
