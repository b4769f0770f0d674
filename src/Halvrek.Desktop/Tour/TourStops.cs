using Halvrek.Game.SceneBuilders;

namespace Halvrek.Desktop.Tour;

/// <summary>The stops of the screenshot tour, in order. Add a stop here to picture a new screen or mode.</summary>
public static class TourStops
{
    public static IReadOnlyList<TourStop> All() =>
    [
        TourStop.Scene("demo-courtyard", DemoScene.Name, waitFrames: 30, overlay: new SampleHud()),
        TourStop.Stay("demo-courtyard-turned", waitFrames: 420),
    ];
}
