using Halvrek.Game.SceneBuilders;

namespace Halvrek.Desktop.Tour;

/// <summary>The stops of the screenshot tour, in order. Add a stop here to picture a new screen or mode.</summary>
public static class TourStops
{
    public static IReadOnlyList<TourStop> All() =>
    [
        TourStop.Scene("demo-courtyard", DemoScene.Name, waitFrames: 30, overlay: new SampleHud()),
        TourStop.Stay("demo-courtyard-turned", waitFrames: 420),
        TourStop.Scene("arena-weapon-in-hand", ArenaScene.Name, waitFrames: 45, act: ArenaTour.ShieldPlayer),
        TourStop.Stay("arena-crosshair-on-enemy", waitFrames: 5, act: ArenaTour.AimAtNearestEnemy),
        TourStop.Stay("arena-muzzle-flash", waitFrames: 20, act: ArenaTour.FireOnce),
    ];
}
