/*
 * Works the settings screen through its controls and checks what each shows, stores and passes on.
 * Each test opens a fresh screen with OpenSettings and then clicks, drags or sets controls by name
 * through host.Ui(). Results are compared in up to three places: the label or picture on the
 * screen, the stored value in Preferences or PlayerSettings, and the live effect in
 * HostSettings.Current or the music source. A control on another page needs its tab clicked before
 * the pointer can work it.
 */
using Halvrek.Engine;
using Halvrek.Engine.UI;
using Halvrek.Game.Core;
using Halvrek.Game.Scenes.Templates;
using Halvrek.Game.UI.Navigation;
using Halvrek.Game.UI.Settings;

namespace Halvrek.Game.Tests.Settings;

/// <summary>The settings screen as a player works it: what it shows at first, and what each control stores and sets going.</summary>
public class SettingsScreenTests
{
    /// <summary>
    /// The returned host belongs to the test, which disposes it, so stored values do not carry over
    /// from one test to the next.
    /// </summary>
    private static HeadlessHost OpenSettings() => MenuFromStore.Open(UIScreenType.Settings);

    [Fact]
    public void On_a_first_run_it_shows_full_sound_and_music_and_a_sensitivity_of_3_00()
    {
        using var host = OpenSettings();
        var ui = host.Ui();

        Assert.Equal(["100", "100", "3.00", "65°"], new[] { "SoundValue", "MusicValue", "SensitivityValue", "FieldOfViewValue" }.Select(ui.ReadText));
        Assert.Equal(1f, MenuFromStore.Music.volume);
        Assert.Same(SettingsLook.SwitchOff, ui.Find<Image>("AutoShootButton").sprite);
    }

    [Fact]
    public void Music_moved_to_a_quarter_stores_it_shows_25_and_turns_the_music_down_at_once()
    {
        using var host = OpenSettings();

        // A quarter is exact in binary floating point, so the stored value and the volume can be
        // compared without a tolerance.
        host.Ui().Find<Slider>("MusicSlider").value = 0.25f;

        Assert.Equal(0.25f, host.Preferences.GetFloat(GameConfiguration.gameMusicKey));
        Assert.Equal("25", host.Ui().ReadText("MusicValue"));
        Assert.Equal(0.25f, MenuFromStore.Music.volume);
    }

    [Fact]
    public void Dragging_the_sound_master_and_sensitivity_sliders_stores_what_they_show()
    {
        using var host = OpenSettings();
        var ui = host.Ui();

        // Dragging uses the pointer, so the order follows the pages: sensitivity is on the page
        // shown first, while sound and master volume need the audio tab open.
        ui.DragSlider("SensitivitySlider", 7f);
        ui.Click("AudioTab");
        ui.DragSlider("SoundSlider", 0.6f);
        ui.DragSlider("MasterSlider", 0.3f);

        var sound = host.Preferences.GetFloat(GameConfiguration.gameSoundKey);
        var master = host.Preferences.GetFloat(PlayerSettings.MasterVolumeKey);
        var sensitivity = host.Preferences.GetFloat(GameConfiguration.gameSensitivityKey);
        // A drag lands only near the requested value, hence the range. The label is then compared
        // with the value that was really stored.
        Assert.InRange(sound, 0.55f, 0.65f);
        // The percentage is cut off, not rounded: a stored 0.599 shows as "59".
        Assert.Equal(((int)(sound * 100f)).ToString(), ui.ReadText("SoundValue"));
        Assert.InRange(master, 0.25f, 0.35f);
        Assert.Equal((((int)(master * 100f)).ToString(), master), (ui.ReadText("MasterValue"), HostSettings.Current.MasterVolume));
        Assert.InRange(sensitivity, 6.5f, 7.5f);
        // The invariant culture fixes the decimal point, so the test passes on a machine whose
        // locale writes a comma.
        Assert.Equal(sensitivity.ToString("0.00", System.Globalization.CultureInfo.InvariantCulture), ui.ReadText("SensitivityValue"));
    }

    [Fact]
    public void Pressing_automatic_fire_twice_returns_the_stored_value_and_the_picture_to_where_they_started()
    {
        using var host = OpenSettings();
        var ui = host.Ui();
        // Counted beforehand because opening the screen may already have played clicks; only the
        // two presses below should add to it.
        var clicks = host.Audio.CountOf("click");

        ui.Click("AutoShootButton");
        Assert.Equal(1, host.Preferences.GetInt(GameConfiguration.gameAutoShootKey));
        Assert.Same(SettingsLook.SwitchOn, ui.Find<Image>("AutoShootButton").sprite);
        ui.Click("AutoShootButton");

        Assert.Equal(0, host.Preferences.GetInt(GameConfiguration.gameAutoShootKey));
        Assert.Same(SettingsLook.SwitchOff, ui.Find<Image>("AutoShootButton").sprite);
        Assert.Equal(clicks + 2, host.Audio.CountOf("click"));
    }

    [Fact]
    public void The_desktop_switches_store_their_setting_and_pass_the_hosts_part_on_at_once()
    {
        using var host = OpenSettings();
        var ui = host.Ui();
        var channel = HostSettings.Current;

        ui.Click("InvertLookSwitch");
        // The field of view is kept in whole degrees, so 90.4 is stored and shown as 90.
        ui.Find<Slider>("FieldOfViewSlider").value = 90.4f;
        ui.Click("PauseSwitch");
        ui.Click("DisplayTab");
        foreach (var name in new[] { "VSyncSwitch", "FrameRateCounterSwitch" }) ui.Click(name);

        Assert.True(PlayerSettings.InvertVerticalLook);
        Assert.Equal((90f, "90°"), (PlayerSettings.FieldOfView, ui.ReadText("FieldOfViewValue")));
        Assert.Equal((false, true, true), (PlayerSettings.VSync, PlayerSettings.ShowFrameRate, PlayerSettings.PauseWhenUnfocused));
        // No Publish is called here: the switches themselves must have updated the channel.
        Assert.Equal((false, true, true), (channel.VSync, channel.ShowFrameRate, channel.PauseWhenUnfocused));
    }

    [Theory]
    [InlineData("FrameRate60", 60)]
    [InlineData("FrameRate144", 144)]
    [InlineData("FrameRate240", 240)]
    [InlineData("FrameRateUnlimited", 0)]
    public void A_frame_rate_cap_button_stores_its_cap_gives_it_to_the_host_and_alone_shows_chosen(string button, int cap)
    {
        using var host = OpenSettings();
        var ui = host.Ui();
        ui.Click("DisplayTab");
        // Unlimited is the cap at the start, so another cap is chosen first. Otherwise the click
        // would change nothing and the checks would pass without it.
        if (cap == 0) ui.Click("FrameRate60");

        ui.Click(button);

        Assert.Equal(cap, host.Preferences.GetInt(PlayerSettings.FrameRateCapKey));
        Assert.Equal(cap, HostSettings.Current.TargetFrameRate);
        // The amber colour marks the chosen button. All four are examined, so a button that stayed
        // amber after losing the choice would make the list too long.
        var chosen = new[] { "FrameRate60", "FrameRate144", "FrameRate240", "FrameRateUnlimited" }.Where(b => ui.Find<Image>(b).color == MenuLook.Amber);
        Assert.Equal([button], chosen);
    }

    [Fact]
    public void A_tab_shows_its_page_alone()
    {
        using var host = OpenSettings();
        var ui = host.Ui();
        Assert.True(ui.IsVisible("GamePage"));

        ui.Click("ControlsTab");

        // Pages are hidden by deactivating their objects, so activeSelf tells which page is open
        // even for those that cannot be seen.
        Assert.Equal([false, false, true], new[] { "GamePage", "DisplayPage", "ControlsPage" }.Select(p => ui.Find(p).activeSelf));
        Assert.True(ui.IsVisible("Key_Jump"));
    }
}
