using Halvrek.Game.Scenes;
using Halvrek.Game.UI.Access;
using Halvrek.Game.UI.Menus;

namespace Halvrek.Game.Tour;

/// <summary>
/// The menu's stops: the boot, the daily bonus, profile and settings as a first visit meets them, then the
/// main menu's popups, mode selection with the first match's difficulty question, level selection and the two
/// stores as a returning player sees them.
/// </summary>
public static class MenuTourStops
{
    private const float BootBarSeconds = 1.2f;
    /// <summary>The menu's first frames and whatever opens by itself with them (the daily bonus on a first visit).</summary>
    private const float MenuOpensSeconds = 1.5f;
    private const float ScreenOpensSeconds = 1.2f;
    private const float PopupOpensSeconds = 0.7f;
    /// <summary>A popup with stars: it opens, then a star is pressed and lights up.</summary>
    private const float StarPopupSeconds = 1.3f;
    private const float CountdownSeconds = 1.7f;
    /// <summary>Leaving the daily bonus on a first visit: the menu waits a moment, then opens the profile.</summary>
    private const float ProfileOpensSeconds = 2.5f;
    private const float TabSeconds = 0.5f;
    private const float PageTurnSeconds = 0.2f;
    private const float WeaponShowsSeconds = 0.8f;

    public static IEnumerable<TourStop> All() =>
    [
        TourStop.In("boot-loading", GameScenes.InitialScene, BootBarSeconds, TourStates.FirstVisit),
        FirstVisit("menu-daily-bonus"),
        FirstVisit("menu-daily-bonus-claimed").Press(PopupOpensSeconds, "Claim1"),
        FirstVisit("menu-daily-bonus-countdown").Press(PopupOpensSeconds, "Claim1").Press(CountdownSeconds, "Button1"),
        FirstVisit("menu-daily-bonus-message").Press(PopupOpensSeconds, "Claim1").Press(CountdownSeconds, "Button1").Press(PopupOpensSeconds, "Claim3"),
        Profile("menu-profile"),
        Profile("menu-profile-created").Press(ScreenOpensSeconds, "CreateButton"),
        Settings("menu-settings"),
        Settings("menu-settings-display").Then(() =>
        {
            Press("DisplayTab");
            Flip("FrameRateCounterSwitch");
        }, TabSeconds),
        Settings("menu-settings-audio").Press(PageTurnSeconds, "AudioTab"),
        Settings("menu-settings-controls").Press(PageTurnSeconds, "ControlsTab", "Key_Jump"),
        Settings("menu-settings-controls-mouse").Press(PageTurnSeconds, "ControlsTab").Press(PageTurnSeconds, "MouseDevice", "Mouse_Grenade"),
        Settings("menu-settings-controls-gamepad").Press(PageTurnSeconds, "ControlsTab").Press(PageTurnSeconds, "GamepadDevice"),
        Settings("menu-settings-crosshair").Press(PageTurnSeconds, "CrosshairTab").Press(PageTurnSeconds, "CrosshairStyleCircle", "CrosshairColourGreen"),
        Settings("menu-settings-access").Press(PageTurnSeconds, "AccessTab"),
        Settings("menu-settings-text-150", () => AccessSettings.TextScale = AccessSettings.MaximumScale),
        Settings("menu-settings-text-75", () => AccessSettings.TextScale = AccessSettings.MinimumScale),
        Returning("menu-main"),
        Returning("menu-popup").Press(StarPopupSeconds, "ExitButton").Press(0f, "Star4"),
        Returning("menu-popup-rate-us").Press(StarPopupSeconds, "RateUsButton").Press(0f, "Star5"),
        Returning("menu-popup-privacy").Press(PopupOpensSeconds, "PrivacyButton"),
        Returning("menu-popup-more-games").Press(PopupOpensSeconds, "MoreGamesButton"),
        Returning("menu-popup-free-cash").Press(PopupOpensSeconds, "FreeCashButton"),
        Returning("menu-loading").Press(TourStop.LoadingBarSeconds, "PlayButton"),
        ModeSelection("menu-mode-selection"),
        ModeSelection("menu-mode-team-locked").Press(PopupOpensSeconds, "Mode2", "ModePlayButton"),
        ModeSelection("menu-mode-horror-locked").Press(PopupOpensSeconds, "Mode3", "ModePlayButton"),
        ModeSelection("menu-difficulty-choice", store: () => TourStates.DifficultyChosen(false)).Press(PopupOpensSeconds, "Mode1", "ModePlayButton"),
        LevelSelection("menu-level-selection"),
        LevelSelection("menu-level-selection-page-2").Press(PageTurnSeconds, "NextPageButton"),
        LevelSelection("menu-level-selection-last-page").Press(PageTurnSeconds, "PreviousPageButton"),
        WeaponStore("menu-weapon-store"),
        WeaponStore("menu-weapon-store-locked").Press(WeaponShowsSeconds, "NextWeaponButton", "NextWeaponButton"),
        // The AK47 costs more than a first run holds.
        WeaponStore("menu-weapon-store-sorry").Press(PopupOpensSeconds, "NextWeaponButton", "NextWeaponButton", "NextWeaponButton", "BuyButton"),
        WeaponStore("menu-weapon-store-bought", coins: 1500).Press(PopupOpensSeconds, "NextWeaponButton", "NextWeaponButton", "NextWeaponButton", "BuyButton"),
        WeaponStore("menu-store").Press(ScreenOpensSeconds, "CoinStoreButton"),
        WeaponStore("menu-store-sorry").Press(ScreenOpensSeconds, "CoinStoreButton").Press(PopupOpensSeconds, "GoldGiftButton"),
        WeaponStore("menu-weapon-store-owned", coins: 600, ownsAk47: true).Press(ScreenOpensSeconds, "NextWeaponButton", "NextWeaponButton", "NextWeaponButton"),
        WeaponStore("menu-start-loading").Press(1f, "StartButton"),
    ];

    private static TourStop FirstVisit(string name) => TourStop.In(name, GameScenes.MenuScene, MenuOpensSeconds, TourStates.FirstVisit);

    private static TourStop Returning(string name) => TourStop.In(name, GameScenes.MenuScene, MenuOpensSeconds, () => TourStates.Returning());

    /// <summary>The first visit's profile: the day's bonus claimed and the screen left, the avatar and a name picked.</summary>
    private static TourStop Profile(string name) =>
        FirstVisit(name).Press(PopupOpensSeconds, "Claim1").Then(() =>
        {
            Press("Button1");
            Press("ExitButton");
            // The profile shows a first run's coins, as the stores' stops expect them.
            GameConfiguration.SetintegerGameValue(GameConfiguration.gameCashKey, TourStates.FirstRunCoins);
            UIMain.RefreshCash();
        }, ProfileOpensSeconds).Then(() =>
        {
            Press("Avatar3");
            if (SceneObject.Find("PlayerNameField")?.GetComponent<InputField>() is { } field) field.text = "Kestrel";
        }, 0f);

    private static TourStop Settings(string name, Action? store = null) =>
        TourStop.In(name, GameScenes.MenuScene, MenuOpensSeconds, () =>
        {
            TourStates.Returning();
            store?.Invoke();
        }).Press(ScreenOpensSeconds, "SettingsButton");

    /// <summary>The mode selection opened at once, as the play button's loading bar ends by opening it.</summary>
    private static TourStop ModeSelection(string name, int completedLevels = 0, Action? store = null) =>
        TourStop.In(name, GameScenes.MenuScene, MenuOpensSeconds, () =>
        {
            TourStates.Returning(completedLevels: completedLevels);
            store?.Invoke();
        }).Then(() => UIManager.Instance?.GoToScreen(UIScreenType.Mode_Selection), ScreenOpensSeconds);

    /// <summary>Three levels done shows every look of a level button on the first page.</summary>
    private static TourStop LevelSelection(string name) =>
        ModeSelection(name, completedLevels: 3).Press(ScreenOpensSeconds, "Mode1", "ModePlayButton");

    private static TourStop WeaponStore(string name, int coins = TourStates.FirstRunCoins, bool ownsAk47 = false) =>
        ModeSelection(name, completedLevels: 3, () =>
            {
                GameConfiguration.SetintegerGameValue(GameConfiguration.gameCashKey, coins);
                TourStates.Owns(TourStates.Ak47Entry, ownsAk47);
            })
            .Press(ScreenOpensSeconds, "Mode1", "ModePlayButton").Press(ScreenOpensSeconds, "Level1");

    private static void Press(string buttonName)
    {
        if (!ButtonPress.Press(buttonName)) Log.Error($"The tour found no shown button '{buttonName}' to press.");
    }

    /// <summary>Flips a shown switch as a click would.</summary>
    private static void Flip(string switchName)
    {
        if (SceneObject.Find(switchName)?.GetComponent<Toggle>() is { } toggle) toggle.isOn = !toggle.isOn;
        else Log.Error($"The tour found no switch '{switchName}' to flip.");
    }
}
