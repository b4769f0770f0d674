using Halvrek.Engine;
using Halvrek.Game;
using Halvrek.Game.SceneBuilders;
using Halvrek.Game.SceneBuilders.Maps;

namespace Halvrek.Desktop.Tour;

/// <summary>The stops of the screenshot tour, in order. Add a stop here to picture a new screen or mode.</summary>
public static class TourStops
{
    /// <summary>Frames from the boot to a settled menu: the bar (about 2 s), the 3 to 5 s wait, the first frames.</summary>
    private const int BootToMenuFrames = 480;

    private static readonly string[] MapSlugs = ["harbour", "desert-compound", "snowy-village"];

    public static IReadOnlyList<TourStop> All() =>
    [
        TourStop.Scene("boot-loading", GameScenes.InitialScene, waitFrames: 70),
        TourStop.Stay("menu-main", waitFrames: BootToMenuFrames),
        new("menu-popup", _ => TourButtons.Press("ExitButton"), WaitFrames: 80, Act: _ => TourButtons.Press("Star4")),
        new("menu-loading", _ =>
        {
            TourButtons.Press("Button2");
            TourButtons.Press("PlayButton");
        }, WaitFrames: 50),
        TourStop.Stay("menu-mode-selection", waitFrames: 130),
        TourStop.Scene("demo-courtyard", DemoScene.Name, waitFrames: 30, overlay: new SampleHud()),
        TourStop.Stay("demo-courtyard-turned", waitFrames: 420),
        .. Enumerable.Range(1, CampaignMaps.Count).SelectMany(MapStops),
        .. CampaignStops.All(),
        TourStop.Scene("arena-weapon-in-hand", ArenaScene.Name, waitFrames: 45, act: ArenaTour.ShieldPlayer),
        TourStop.Stay("arena-crosshair-on-enemy", waitFrames: 5, act: ArenaTour.AimAtNearestEnemy),
        TourStop.Stay("arena-muzzle-flash", waitFrames: 20, act: ArenaTour.FireOnce),
        .. MissionEndStops.All(),
        .. AdTourStops.All(),
    ];

    /// <summary>A map from above as the preview circles it, then from where the first player stands.</summary>
    private static IEnumerable<TourStop> MapStops(int n)
    {
        var slug = "map-" + MapSlugs[n - 1];
        yield return TourStop.Scene(slug, MapPreviewScene.Name(n), waitFrames: 30);
        yield return TourStop.Stay(slug + "-ground", waitFrames: 2,
            act: _ => SceneObject.Find("Main Camera")?.GetComponent<MapPreviewCamera>()?.StandAtPlayerStart(0));
    }
}
