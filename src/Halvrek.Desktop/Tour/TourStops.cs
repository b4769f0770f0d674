using Halvrek.Engine;
using Halvrek.Engine.UI;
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
        .. SettingsTour.Stops(BootToMenuFrames),
        TourStop.Stay("menu-main", waitFrames: BootToMenuFrames),
        new("menu-popup", _ => Press("ExitButton"), WaitFrames: 80, Act: _ => Press("Star4")),
        new("menu-loading", _ =>
        {
            Press("Button2");
            Press("PlayButton");
        }, WaitFrames: 50),
        TourStop.Stay("menu-mode-selection", waitFrames: 130),
        TourStop.Scene("demo-courtyard", DemoScene.Name, waitFrames: 30, overlay: new SampleHud()),
        TourStop.Stay("demo-courtyard-turned", waitFrames: 420),
        .. Enumerable.Range(1, CampaignMaps.Count).SelectMany(MapStops),
    ];

    /// <summary>Presses a shown button as a click would; a missing button is logged and the tour goes on.</summary>
    internal static void Press(string buttonName)
    {
        var button = Engine.Engine.Current.FindObject(o => o.name == buttonName && o.activeInHierarchy)?.GetComponent<Button>();
        if (button == null) Log.Error($"The tour found no button '{buttonName}' to press.");
        else button.onClick.Invoke();
    }

    /// <summary>A map from above as the preview circles it, then from where the first player stands.</summary>
    private static IEnumerable<TourStop> MapStops(int n)
    {
        var slug = "map-" + MapSlugs[n - 1];
        yield return TourStop.Scene(slug, MapPreviewScene.Name(n), waitFrames: 30);
        yield return TourStop.Stay(slug + "-ground", waitFrames: 2,
            act: _ => SceneObject.Find("Main Camera")?.GetComponent<MapPreviewCamera>()?.StandAtPlayerStart(0));
    }
}
