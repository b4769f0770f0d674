/*
 * Exercises PlayerSettings without opening a menu. Each test starts a host, writes through the
 * settings or straight into the preferences, and reads the result back from PlayerSettings, the
 * host's settings or the store. Where values are refused, the test also captures the log and
 * counts its errors.
 */
using Halvrek.Engine;
using Halvrek.Game.UI.Settings;

namespace Halvrek.Game.Tests.Settings;

/// <summary>The settings model on its own: defaults, damaged stored values, and the traffic with the host's settings.</summary>
public class PlayerSettingsTests
{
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

        PlayerSettings.Publish();

        Assert.Equal((false, 65f, false, true, 0, false, false), (PlayerSettings.InvertVerticalLook, PlayerSettings.FieldOfView,
            PlayerSettings.Fullscreen, PlayerSettings.VSync, PlayerSettings.FrameRateCap, PlayerSettings.ShowFrameRate, PlayerSettings.PauseWhenUnfocused));
        Assert.All(KeyActions.All, a => Assert.Equal(a.defaultKey, channel.KeyOf(a.name)));
        Assert.Equal((false, true, 0), (channel.Fullscreen, channel.VSync, channel.TargetFrameRate));
    }

    [Fact]
    public void Damaged_stored_settings_are_logged_and_the_nearest_allowed_values_used()
    {
        using var host = Start();
        using var log = Log.Capture();
        // These four values go straight into the store, past the checks in the setters, so it is
        // the reading side that has to cope with them.
        host.Preferences.SetFloat(PlayerSettings.FieldOfViewKey, 300f);
        host.Preferences.SetInt(PlayerSettings.FrameRateCapKey, 75);
        host.Preferences.SetString(PlayerSettings.KeyBindingPrefix + "Jump", "Banana");
        host.Preferences.SetString(PlayerSettings.KeyBindingPrefix + "Reload", "3");

        // 300 is cut to 110, the cap 75 falls back to 0, and "Banana" and "3" give way to the
        // default keys Space and R. Each setting is read once, and the four reads account for the
        // four errors counted below.
        Assert.Equal((110f, 0, Key.Space, Key.R), (PlayerSettings.FieldOfView, PlayerSettings.FrameRateCap, PlayerSettings.KeyOf("Jump"), PlayerSettings.KeyOf("Reload")));
        Assert.Equal(4, log.Errors.Count);
    }

    /// <summary>
    /// 45 is raised to 60 and 200 lowered to 110. NaN has no nearest bound, so the default of 65 is
    /// stored.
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

        // The stored value is now in range, so reading it adds no error and the single one logged
        // belongs to the assignment.
        Assert.Equal(stored, PlayerSettings.FieldOfView);
        Assert.Single(log.Errors);
    }

    [Fact]
    public void A_frame_rate_cap_that_is_not_offered_is_refused_and_the_cap_kept()
    {
        using var host = Start();
        // The valid cap is set before the capture starts, so the one error expected below comes
        // from 90.
        PlayerSettings.FrameRateCap = 144;
        using var log = Log.Capture();

        PlayerSettings.FrameRateCap = 90;

        // The cap reaches the host without a call to Publish, and the refused 90 changes neither
        // side.
        Assert.Equal((144, 144), (PlayerSettings.FrameRateCap, HostSettings.Current.TargetFrameRate));
        Assert.Single(log.Errors);
    }

    [Fact]
    public void After_publishing_the_fullscreen_the_host_toggles_by_itself_is_stored()
    {
        using var host = Start();
        PlayerSettings.Publish();
        // Read after Publish, so that changes made by publishing are not counted.
        var revision = HostSettings.Current.Revision;

        HostSettings.Current.Fullscreen = true;
        // Assigning the same value again is no change, so the revision rises by one and not by
        // two.
        HostSettings.Current.Fullscreen = true;

        Assert.True(PlayerSettings.Fullscreen);
        Assert.Equal(revision + 1, HostSettings.Current.Revision);
    }

    [Fact]
    public void Only_keyboard_actions_and_real_keys_can_be_bound()
    {
        using var host = Start();
        using var log = Log.Capture();

        // Fire is not a keyboard action, so it reads as Key.None and nothing is stored for it.
        // Jump is one, but Key.None is refused as its key and it keeps Space.
        PlayerSettings.BindKey("Fire", Key.F);
        PlayerSettings.BindKey("Jump", Key.None);

        Assert.Equal(2, log.Errors.Count);
        Assert.Equal((Key.None, Key.Space), (PlayerSettings.KeyOf("Fire"), PlayerSettings.KeyOf("Jump")));
        Assert.False(host.Preferences.HasKey(PlayerSettings.KeyBindingPrefix + "Fire"));
    }
}
