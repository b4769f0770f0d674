using Halvrek.Engine;
using Halvrek.Engine.UI;
using Halvrek.Game.Core;
using Halvrek.Game.UI.Daily;
using Halvrek.Game.UI.Menus;

namespace Halvrek.Desktop.Tour;

/// <summary>
/// The tour's stops for the daily bonus, profile and settings screens, as a first run meets them: the menu
/// opens the daily bonus by itself; the stops claim day 1, show the countdown and the "come back tomorrow"
/// popup, leave, which makes the menu open the profile for a first visit, make a profile, and walk the
/// settings tabs. The stop after them leaves the settings.
/// </summary>
public static class SettingsTour
{
    public static IEnumerable<TourStop> Stops(int bootToMenuFrames) =>
    [
        TourStop.Stay("menu-daily-bonus", bootToMenuFrames),
        new("menu-daily-bonus-claimed", _ => TourButtons.Press("Claim1"), WaitFrames: 40),
        new("menu-daily-bonus-countdown", _ => TourButtons.Press("Button1"), WaitFrames: 100),
        new("menu-daily-bonus-message", _ => TourButtons.Press("Claim3"), WaitFrames: 40),
        new("menu-profile", _ =>
        {
            TourButtons.Press("Button1");
            TourButtons.Press("ExitButton");
            // The store's stops expect a first run's 500 coins: one purchase refused, then one made.
            GameConfiguration.SetVariableIntegerGameValue(GameConfiguration.gameCashKey, -DailyRewardsInterface.DayCoins[0]);
            UIMain.RefreshCash();
        }, WaitFrames: 150, Act: _ =>
        {
            TourButtons.Press("Avatar3");
            if (SceneObject.Find("PlayerNameField")?.GetComponent<InputField>() is { } name) name.text = "Kestrel";
        }),
        new("menu-profile-created", _ => TourButtons.Press("CreateButton"), WaitFrames: 70),
        new("menu-settings", _ => TourButtons.Press("SettingsButton"), WaitFrames: 70),
        // The counter switched on shows the host painting it, top right.
        new("menu-settings-display", _ =>
        {
            TourButtons.Press("DisplayTab");
            Flip("FrameRateCounterSwitch");
        }, WaitFrames: 30),
        new("menu-settings-controls", _ =>
        {
            Flip("FrameRateCounterSwitch");
            TourButtons.Press("ControlsTab");
            TourButtons.Press("Key_Jump");
        }, WaitFrames: 10),
    ];

    /// <summary>Flips a shown switch as a click would.</summary>
    private static void Flip(string switchName)
    {
        if (SceneObject.Find(switchName)?.GetComponent<Toggle>() is { } toggle) toggle.isOn = !toggle.isOn;
        else Log.Error($"The tour found no switch '{switchName}' to flip.");
    }
}
