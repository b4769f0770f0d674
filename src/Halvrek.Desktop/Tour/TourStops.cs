using Halvrek.Engine;
using Halvrek.Game.SceneBuilders;
using Halvrek.Game.SceneBuilders.Maps;

namespace Halvrek.Desktop.Tour;

/// <summary>The stops of the screenshot tour, in order. Add a stop here to picture a new screen or mode.</summary>
public static class TourStops
{
    private static readonly string[] MapSlugs = ["harbour", "desert-compound", "snowy-village"];

    public static IReadOnlyList<TourStop> All() =>
    [
        TourStop.Scene("demo-courtyard", DemoScene.Name, waitFrames: 30, overlay: new SampleHud()),
        TourStop.Stay("demo-courtyard-turned", waitFrames: 420),
        .. Enumerable.Range(1, CampaignMaps.Count).SelectMany(MapStops),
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
