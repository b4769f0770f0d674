using Halvrek.Engine;
using Halvrek.Engine.UI;
using Halvrek.Game.UI;

namespace Halvrek.Desktop.Tour;

/// <summary>
/// The tour's stops for the daily bonus, settings and profile screens. On the tour's first run the menu opens
/// the daily bonus by itself; the stops claim day 1, show the countdown and the "come back tomorrow" popup,
/// walk the settings tabs, make a profile, and end on the main menu with its badge.
/// </summary>
public static class SettingsTour
{
    public static IEnumerable<TourStop> Stops(int bootToMenuFrames) =>
    [
        TourStop.Stay("menu-daily-bonus", bootToMenuFrames),
        new("menu-daily-bonus-claimed", _ => TourStops.Press("Claim1"), WaitFrames: 40),
        new("menu-daily-bonus-countdown", _ => TourStops.Press("Button1"), WaitFrames: 100),
        new("menu-daily-bonus-message", _ => TourStops.Press("Claim3"), WaitFrames: 40),
        new("menu-settings", _ =>
        {
            TourStops.Press("Button1");
            ShowFromMainMenu(UIScreenType.Settings);
        }, WaitFrames: 40),
        new("menu-settings-display", _ => TourStops.Press("DisplayTab"), WaitFrames: 10),
        new("menu-settings-controls", _ =>
        {
            TourStops.Press("ControlsTab");
            TourStops.Press("Key_Jump");
        }, WaitFrames: 10),
        new("menu-profile", _ => ShowFromMainMenu(UIScreenType.Player_Profile), WaitFrames: 40, Act: _ =>
        {
            TourStops.Press("Avatar3");
            if (SceneObject.Find("PlayerNameField")?.GetComponent<InputField>() is { } name) name.text = "Kestrel";
        }),
        new("menu-profile-created", _ => TourStops.Press("CreateButton"), WaitFrames: 70),
    ];

    /// <summary>Shows a screen at once as if opened from the main menu, so its back button returns there.</summary>
    private static void ShowFromMainMenu(UIScreenType type)
    {
        if (UIManager.Instance is not { } manager)
        {
            Log.Error($"The tour found no screen manager to show {type}.");
            return;
        }
        manager.historyStack.Clear();
        manager.historyStack.Push(UIScreenType.MainMenu);
        if (manager.activeScreen is { } shown) manager.HideScreen(shown.screenID);
        manager.ShowScreen(type);
    }
}
