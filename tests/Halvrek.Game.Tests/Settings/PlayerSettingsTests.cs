/*
 * Checks the PlayerSettings model against a headless host, without opening the settings screen.
 * Each test boots its own host through Start, then works on three places that hold a setting:
 * PlayerSettings, the host's Preferences store and the HostSettings.Current channel. Writing
 * straight to Preferences plants values that bypass the setters, while assigning to PlayerSettings
 * goes through them. Values reach the channel by Publish or by a setter, and a window mode changed
 * in the channel comes back once Publish has run. Log.Capture is opened after the boot, so the
 * error counts cover only what the test does.
 */
using Halvrek.Engine;
using Halvrek.Game.Player;
using Halvrek.Game.UI.Settings;

namespace Halvrek.Game.Tests.Settings;

/// <summary>The settings model on its own: defaults, damaged stored values, and the traffic with the host's settings.</summary>
public class PlayerSettingsTests
{
    /// <summary>
    /// The caller owns the returned host and must dispose it; one frame has already run when the
    /// test first touches a setting.
    /// </summary>
    private static HeadlessHost Start()
    {
        var host = GameHost.Start();
        host.RunFrames(1);
        return host;
    }

    [Fact]
    public void Unset_settings_read_as_their_defaults_and_publishing_them_leaves_the_host_as_it_was()
    {
        using var host = Start();
        var channel = HostSettings.Current;

        // Nothing has been stored yet, so this pushes the defaults into the channel, and the
        // channel must end up holding what the host started with.
        PlayerSettings.Publish();

        Assert.Equal((false, 65f, WindowMode.Windowed, true, 0, false, false), (PlayerSettings.InvertVerticalLook, PlayerSettings.FieldOfView,
            PlayerSettings.WindowMode, PlayerSettings.VSync, PlayerSettings.FrameRateCap, PlayerSettings.ShowFrameRate, PlayerSettings.PauseWhenUnfocused));
        Assert.All(KeyActions.All, a => Assert.Equal(a.defaultKey, channel.KeyOf(a.name)));
        Assert.All(ButtonActions.All, a => Assert.Equal((a.defaultMouse, a.defaultPad), (channel.Mouse.Of(a.name), channel.Pad.Of(a.name))));
        Assert.Equal((WindowMode.Windowed, Resolution.Unset, true, 0), (channel.WindowMode, channel.Resolution, channel.VSync, channel.TargetFrameRate));
        Assert.Equal((1f, false), (channel.MasterVolume, channel.MonoSound));
    }

    [Fact]
    public void Damaged_stored_settings_are_logged_and_the_nearest_allowed_values_used()
    {
        using var host = Start();
        using var log = Log.Capture();
        // These writes go past the PlayerSettings setters, so the damage is only met when the
        // properties are read below.
        host.Preferences.SetFloat(PlayerSettings.FieldOfViewKey, 300f);
        host.Preferences.SetInt(PlayerSettings.FrameRateCapKey, 75);
        host.Preferences.SetString(PlayerSettings.KeyBindingPrefix + "Jump", "Banana");
        host.Preferences.SetString(PlayerSettings.KeyBindingPrefix + "Reload", "3");
        host.Preferences.SetString(PlayerSettings.MouseBindingPrefix + "Fire", "Thumb");
        host.Preferences.SetString(PlayerSettings.PadBindingPrefix + "Jump", "A");
        host.Preferences.SetInt(PlayerSettings.WindowModeKey, 7);
        host.Preferences.SetString(PlayerSettings.ResolutionKey, "1920x-1080");
        host.Preferences.SetFloat(PlayerSettings.MasterVolumeKey, 3f);
        host.Preferences.SetInt(PlayerSettings.CrosshairStyleKey, 9);
        host.Preferences.SetInt(PlayerSettings.CrosshairColourKey, -1);

        // An out-of-range number is clamped, so 300 reads as 110, but a cap of 75 is not moved to
        // a neighbouring cap and reads as 0, the default. A bare number such as "3" does not count
        // as a key name, so Reload falls back to R just as "Banana" falls back to Space.
        Assert.Equal((110f, 0, Key.Space, Key.R), (PlayerSettings.FieldOfView, PlayerSettings.FrameRateCap, PlayerSettings.KeyOf("Jump"), PlayerSettings.KeyOf("Reload")));
        Assert.Equal((MouseControl.Left, PadButton.South), (PlayerSettings.Mouse.Of("Fire"), PlayerSettings.Pad.Of("Jump")));
        Assert.Equal((WindowMode.Windowed, Resolution.Unset, 1f), (PlayerSettings.WindowMode, PlayerSettings.Resolution, PlayerSettings.MasterVolume));
        Assert.Equal((CrosshairStyle.CrossAndDot, 0), (PlayerSettings.CrosshairStyle, PlayerSettings.CrosshairColourIndex));
        // Eleven damaged entries were planted and each was read one time above, giving one error
        // apiece. Another planted value needs its own read and a higher count here.
        Assert.Equal(11, log.Errors.Count);
    }

    /// <summary>
    /// 45 is raised to 60 and 200 lowered to 110. NaN has no nearest bound, since it compares false
    /// with both, so the default of 65 is stored instead.
    /// </summary>
    [Theory]
    [InlineData(45f, 60f)]
    [InlineData(200f, 110f)]
    [InlineData(float.NaN, 65f)]
    public void A_field_of_view_outside_60_to_110_is_refused_with_an_error_and_the_nearest_stored(float asked, float stored)
    {
        using var host = Start();
        using var log = Log.Capture();

        PlayerSettings.FieldOfView = asked;

        Assert.Equal(stored, PlayerSettings.FieldOfView);
        Assert.Single(log.Errors);
    }

    [Fact]
    public void A_frame_rate_cap_that_is_not_offered_is_refused_and_the_cap_kept()
    {
        using var host = Start();
        // Set before the capture opens, so that the single error counted at the end can only come
        // from the refused 90.
        PlayerSettings.FrameRateCap = 144;
        using var log = Log.Capture();

        PlayerSettings.FrameRateCap = 90;

        // The channel holds 144 although Publish was not called, so the setter itself hands an
        // accepted cap to the host.
        Assert.Equal((144, 144), (PlayerSettings.FrameRateCap, HostSettings.Current.TargetFrameRate));
        Assert.Single(log.Errors);
    }

    [Fact]
    public void After_publishing_the_window_mode_the_host_toggles_by_itself_is_stored()
    {
        using var host = Start();
        // Has to come before the channel is changed: the test covers a host toggle that happens
        // after publishing.
        PlayerSettings.Publish();
        var revision = HostSettings.Current.Revision;

        // The same mode is assigned twice to show that only a real change raises Revision, which
        // therefore grows by one and not by two.
        HostSettings.Current.WindowMode = WindowMode.Borderless;
        HostSettings.Current.WindowMode = WindowMode.Borderless;

        Assert.Equal(WindowMode.Borderless, PlayerSettings.WindowMode);
        Assert.Equal(revision + 1, HostSettings.Current.Revision);
    }

    [Fact]
    public void A_window_mode_stored_by_an_earlier_version_as_the_fullscreen_flag_reads_as_borderless()
    {
        using var host = Start();
        // Only the old flag is stored here, so the mode is derived from it. Once a mode has been
        // set below, that one wins although the flag is still 1.
        host.Preferences.SetInt(PlayerSettings.FullscreenKey, 1);

        Assert.Equal(WindowMode.Borderless, PlayerSettings.WindowMode);
        PlayerSettings.WindowMode = WindowMode.Fullscreen;
        Assert.Equal(WindowMode.Fullscreen, PlayerSettings.WindowMode);
    }

    [Fact]
    public void Only_a_devices_own_actions_and_real_controls_can_be_bound()
    {
        using var host = Start();
        using var log = Log.Capture();

        // Four refusals with two causes: Fire is no keyboard action and MoveForward no mouse
        // action, while None is no control to bind to Jump or to the pad's Fire.
        PlayerSettings.Keys.Bind("Fire", Key.F);
        PlayerSettings.Keys.Bind("Jump", Key.None);
        PlayerSettings.Mouse.Bind("MoveForward", MouseControl.Side);
        PlayerSettings.Pad.Bind("Fire", PadButton.None);

        Assert.Equal(4, log.Errors.Count);
        Assert.Equal((MouseControl.None, PadButton.RightTrigger), (PlayerSettings.Mouse.Of("MoveForward"), PlayerSettings.Pad.Of("Fire")));
        Assert.Equal((Key.None, Key.Space), (PlayerSettings.KeyOf("Fire"), PlayerSettings.KeyOf("Jump")));
        // A refused binding must not leave an entry in the store either, where a later read would
        // find it.
        Assert.False(host.Preferences.HasKey(PlayerSettings.KeyBindingPrefix + "Fire"));
    }
}
