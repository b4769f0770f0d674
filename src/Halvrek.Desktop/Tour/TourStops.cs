using Halvrek.Engine;
using Halvrek.Game.Core;
using Halvrek.Game.Scenes;
using Halvrek.Game.Scenes.Maps;
using Halvrek.Game.UI.Menus;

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
        // Back from the settings, where the stops before leave the tour.
        new("menu-main", _ => Press("ExitButton"), WaitFrames: 70),
        new("menu-popup", _ => Press("ExitButton"), WaitFrames: 80, Act: _ => Press("Star4")),
        new("menu-popup-rate-us", _ => Press("Button2", "RateUsButton"), WaitFrames: 80, Act: _ => Press("Star5")),
        new("menu-popup-privacy", _ => Press("Button2", "PrivacyButton"), WaitFrames: 40),
        new("menu-popup-more-games", _ => Press("Button2", "MoreGamesButton"), WaitFrames: 40),
        new("menu-popup-free-cash", _ => Press("Button2", "FreeCashButton"), WaitFrames: 40),
        new("menu-loading", _ => Press("Button1", "PlayButton"), WaitFrames: 50),
        TourStop.Stay("menu-mode-selection", waitFrames: 130),
        new("menu-mode-team-locked", _ => Press("Mode2", "ModePlayButton"), WaitFrames: 40),
        new("menu-mode-horror-locked", _ => Press("Button1", "Mode3", "ModePlayButton"), WaitFrames: 40),
        new("menu-level-selection", _ =>
        {
            // Three levels done shows every look of a level button on the first page.
            GameConfiguration.SetintegerGameValue(CampaignProgress.CompletedLevelsKey(ModeNumbers.Campaign), 3);
            Press("Button1", "Mode1", "ModePlayButton");
        }, WaitFrames: 80),
        new("menu-level-selection-page-2", _ => Press("NextPageButton"), WaitFrames: 10),
        new("menu-level-selection-last-page", _ => Press("PreviousPageButton", "PreviousPageButton"), WaitFrames: 10),
        new("menu-weapon-store", _ => Press("NextPageButton", "Level1"), WaitFrames: 80),
        new("menu-weapon-store-locked", _ => Press("NextWeaponButton", "NextWeaponButton"), WaitFrames: 50),
        // The AK47 costs more than a first run holds, even with the daily bonus claimed.
        new("menu-weapon-store-sorry", _ => Press("NextWeaponButton", "BuyButton"), WaitFrames: 40),
        new("menu-weapon-store-bought", _ =>
        {
            Press("Button1");
            GameConfiguration.SetVariableIntegerGameValue(GameConfiguration.gameCashKey, 1000);
            Press("BuyButton");
        }, WaitFrames: 40),
        new("menu-store", _ => Press("Button1", "CoinStoreButton"), WaitFrames: 70),
        new("menu-store-sorry", _ => Press("GoldGiftButton"), WaitFrames: 40),
        new("menu-weapon-store-owned", _ => Press("Button1", "ExitButton"), WaitFrames: 70),
        new("menu-start-loading", _ => Press("StartButton"), WaitFrames: 60),
        TourStop.Scene("demo-courtyard", DemoScene.Name, waitFrames: 30, overlay: new SampleHud()),
        TourStop.Stay("demo-courtyard-turned", waitFrames: 420),
        .. Enumerable.Range(1, CampaignMaps.Count).SelectMany(MapStops),
        .. CampaignStops.All(),
        TourStop.Scene("arena-weapon-in-hand", ArenaScene.Name, waitFrames: 45, act: ArenaTour.ShieldPlayer),
        TourStop.Stay("arena-crosshair-on-enemy", waitFrames: 5, act: ArenaTour.AimAtNearestEnemy),
        TourStop.Stay("arena-muzzle-flash", waitFrames: 20, act: ArenaTour.FireOnce),
        .. MissionEndStops.All(),
        // The way back: home on the result screen runs the match's loading bar, then the menu comes up again.
        new("match-way-back-loading", _ => Press("HomeButton"), WaitFrames: 50),
        TourStop.Stay("menu-after-match", waitFrames: 420),
        .. AdTourStops.All(),
    ];

    /// <summary>Presses shown buttons in turn as clicks would.</summary>
    private static void Press(params string[] buttonNames)
    {
        foreach (var buttonName in buttonNames) TourButtons.Press(buttonName);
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
