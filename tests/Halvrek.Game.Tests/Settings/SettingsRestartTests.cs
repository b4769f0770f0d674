/*
 * Proves that settings changed on the screen survive in the file store and take effect in a second
 * host. The first block opens a store and a host on a temporary directory, works the controls of
 * every tab and then disposes both. The second block opens a new store and host on the same
 * directory, so whatever it sees must have come from the files. It checks the channel after
 * Publish first, then the labels, switches and captions of a newly opened screen. Both blocks
 * share nothing but the directory field, which Dispose deletes.
 */
using Halvrek.Engine;
using Halvrek.Engine.Storage;
using Halvrek.Engine.UI;
using Halvrek.Game.Tests.Menus;
using Halvrek.Game.Player;
using Halvrek.Game.Tests.UI;
using Halvrek.Game.UI.Navigation;
using Halvrek.Game.UI.Settings;
using Halvrek.Game.UI.Access;

namespace Halvrek.Game.Tests.Settings;

/// <summary>Settings made on the screen, the program ended, and a new program started on the same data directory.</summary>
public sealed class SettingsRestartTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test, so each run gets an empty directory of its own.
    /// </summary>
    private readonly string directory = Directory.CreateTempSubdirectory("halvrek-settings-").FullName;

    public void Dispose() => Directory.Delete(directory, recursive: true);

    [Fact]
    public void Every_setting_survives_a_restart_through_the_file_store_and_reaches_the_new_hosts_settings()
    {
        // Disposal runs in reverse order, host before store, so the store is still open while the
        // host shuts down. The block must end before the second store opens the same directory.
        using (var store = new FilePreferenceStore(directory))
        using (var host = MenuFromStore.Load(store, onHost: ControlInput.OfferResolutions))
        {
            host.Settle();
            host.Open(UIScreenType.Settings);
            var ui = host.Ui();
            // Assigning value acts on the slider without the pointer, so the exact number can be
            // expected after the restart.
            ui.Find<Slider>("SoundSlider").value = 0.4f;
            ui.Find<Slider>("MusicSlider").value = 0.3f;
            ui.Find<Slider>("SensitivitySlider").value = 5.5f;
            ui.Find<Slider>("FieldOfViewSlider").value = 95f;
            ui.Click("AutoShootButton");
            ui.Click("InvertLookSwitch");
            ui.Click("PauseSwitch");
            ui.Click("AudioTab");
            ui.Find<Slider>("MasterSlider").value = 0.6f;
            ui.Click("MonoSwitch");
            ui.Click("DisplayTab");
            // The order matters for the resolution: with none chosen yet, Larger goes to the last
            // one offered and Smaller then steps back to the one before it, which is the [^2]
            // expected below.
            foreach (var name in new[] { "WindowModeFullscreen", "LargerResolution", "SmallerResolution", "VSyncSwitch", "FrameRate240", "FrameRateCounterSwitch" })
                ui.Click(name);
            ui.Click("ControlsTab");
            // Clicking a binding row makes it wait, and the next key, mouse button or pad button
            // becomes its binding, so each click must be followed directly by its tap.
            ui.Click("Key_Jump");
            host.Tap(Key.J);
            ui.Click("MouseDevice");
            ui.Click("Mouse_Grenade");
            ControlInput.TapMouse(host, MouseControl.Side);
            ui.Click("GamepadDevice");
            ui.Click("Pad_Reload");
            ControlInput.TapPad(host, PadButton.DpadDown);
            ui.Click("CrosshairTab");
            ui.Click("CrosshairStyleCircle");
            // This slider counts in percent: 150 is stored as a size of 1.5.
            ui.Find<Slider>("CrosshairSizeSlider").value = 150f;
            ui.Click("CrosshairColourCyan");
            ui.Click("AccessTab");
            ui.Click("SprintToggleSwitch");
        }

        // No resolutions are offered to this host, so the one expected in the channel can only be
        // the stored one.
        using (var store = new FilePreferenceStore(directory))
        using (var host = MenuFromStore.Load(store))
        {
            // Hands the settings read from the files to the new host's channel; the channel checks
            // below rely on it.
            PlayerSettings.Publish();
            var channel = HostSettings.Current;
            Assert.Equal((WindowMode.Fullscreen, ControlInput.Resolutions[^2], false, 240, true, true),
                (channel.WindowMode, channel.Resolution, channel.VSync, channel.TargetFrameRate, channel.ShowFrameRate, channel.PauseWhenUnfocused));
            Assert.Equal((0.6f, true), (channel.MasterVolume, channel.MonoSound));
            // Reload was rebound on the pad alone, so its key must still be R: bindings are kept
            // apart by device.
            Assert.Equal((Key.J, Key.R), (channel.KeyOf("Jump"), channel.KeyOf("Reload")));
            // The channel carries a key for each action, not just for the one that was changed.
            Assert.Equal(KeyActions.All.Count, channel.KeyBindings.Count);
            Assert.Equal((MouseControl.Side, PadButton.DpadDown), (channel.Mouse.Of("Grenade"), channel.Pad.Of("Reload")));
            Assert.Equal((CrosshairStyle.Circle, 1.5f, "Cyan"),
                (PlayerSettings.CrosshairStyle, PlayerSettings.CrosshairSize, PlayerSettings.CrosshairColours[PlayerSettings.CrosshairColourIndex].Name));
            Assert.True(AccessSettings.SprintToggle);

            host.Settle();
            host.Open(UIScreenType.Settings);
            var ui = host.Ui();
            // Volumes are shown as whole percentages, so 0.4 reads "40", while sensitivity keeps
            // two decimals.
            Assert.Equal(["40", "30", "5.50", "95°", "60"], new[] { "SoundValue", "MusicValue", "SensitivityValue", "FieldOfViewValue", "MasterValue" }.Select(ui.ReadText));
            Assert.Equal(0.3f, MenuFromStore.Music.volume);
            Assert.Same(SettingsLook.SwitchOn, ui.Find<Image>("AutoShootButton").sprite);
            // Each switch was clicked one time, so it shows the opposite of its default; vertical
            // sync starts on and is the one that must now be off.
            Assert.Equal([true, true, false, true, true, true],
                new[] { "InvertLookSwitch", "MonoSwitch", "VSyncSwitch", "FrameRateCounterSwitch", "PauseSwitch", "SprintToggleSwitch" }.Select(s => ui.Find<Toggle>(s).isOn));
            Assert.Equal(ControlInput.Resolutions[^2].ToString(), ui.ReadText("ResolutionValue"));
            ui.Click("ControlsTab");
            Assert.Equal("J", ui.ReadText("Key_Jump/Caption"));
            ui.Click("MouseDevice");
            Assert.Equal("Side button", ui.ReadText("Mouse_Grenade/Caption"));
            ui.Click("GamepadDevice");
            Assert.Equal("D-pad down", ui.ReadText("Pad_Reload/Caption"));
        }
    }
}
