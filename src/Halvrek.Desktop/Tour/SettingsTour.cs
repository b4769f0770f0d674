using Halvrek.Engine;
using Halvrek.Engine.UI;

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
        }, WaitFrames: 150, Act: _ =>
        {
            TourButtons.Press("Avatar3");
            if (SceneObject.Find("PlayerNameField")?.GetComponent<InputField>() is { } name) name.text = "Kestrel";
        }),
        new("menu-profile-created", _ => TourButtons.Press("CreateButton"), WaitFrames: 70),
        new("menu-settings", _ => TourButtons.Press("SettingsButton"), WaitFrames: 40),
        new("menu-settings-display", _ => TourButtons.Press("DisplayTab"), WaitFrames: 10),
        new("menu-settings-controls", _ =>
        {
            TourButtons.Press("ControlsTab");
            TourButtons.Press("Key_Jump");
        }, WaitFrames: 10),
    ];
}
