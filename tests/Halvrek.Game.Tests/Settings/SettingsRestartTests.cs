/*
 * Plays one session of settings changes through the real screen, closes everything, then starts a
 * second store and host on the same directory and checks what comes back. The second half reads
 * the settings twice: first from the host's channel after a publish, then from the screen's own
 * controls. The temporary directory belongs to the test instance and is deleted in Dispose, after
 * both stores have been closed.
 */
using Halvrek.Engine;
using Halvrek.Engine.Storage;
using Halvrek.Engine.UI;
using Halvrek.Game.Tests.Menus;
using Halvrek.Game.Tests.UI;
using Halvrek.Game.UI.Navigation;
using Halvrek.Game.UI.Settings;

namespace Halvrek.Game.Tests.Settings;

/// <summary>Settings made on the screen, the program ended, and a new program started on the same data directory.</summary>
public sealed class SettingsRestartTests : IDisposable
{
    private readonly string directory = Directory.CreateTempSubdirectory("halvrek-settings-").FullName;

    public void Dispose() => Directory.Delete(directory, recursive: true);

    [Fact]
    public void Every_setting_survives_a_restart_through_the_file_store_and_reaches_the_new_hosts_settings()
    {
        // Usings unwind in reverse, so the host is disposed before the store it works on, and both
        // are gone before the second block opens the directory.
        using (var store = new FilePreferenceStore(directory))
        using (var host = MenuFromStore.Load(store))
        {
            host.Settle();
            host.Open(UIScreenType.Settings);
            var ui = host.Ui();
            ui.Find<Slider>("SoundSlider").value = 0.4f;
            ui.Find<Slider>("MusicSlider").value = 0.3f;
            ui.Find<Slider>("SensitivitySlider").value = 5.5f;
            ui.Find<Slider>("FieldOfViewSlider").value = 95f;
            ui.Click("AutoShootButton");
            ui.Click("InvertLookSwitch");
            ui.Click("DisplayTab");
            foreach (var name in new[] { "FullscreenSwitch", "VSyncSwitch", "FrameRate240", "FrameRateCounterSwitch", "PauseSwitch" }) ui.Click(name);
            ui.Click("ControlsTab");
            // The click puts the Jump row into waiting for a key, and the tap that follows becomes
            // its binding, so these two steps must stay together.
            ui.Click("Key_Jump");
            host.Tap(Key.J);
        }

        using (var store = new FilePreferenceStore(directory))
        using (var host = MenuFromStore.Load(store))
        {
            // The channel is filled and checked before the settings screen opens, so the screen
            // can have no part in these values.
            PlayerSettings.Publish();
            var channel = HostSettings.Current;
            Assert.Equal((true, false, 240, true, true), (channel.Fullscreen, channel.VSync, channel.TargetFrameRate, channel.ShowFrameRate, channel.PauseWhenUnfocused));
            // Reload was not touched and still reads R, which shows that rebinding Jump leaves
            // other keys alone.
            Assert.Equal((Key.J, Key.R), (channel.KeyOf("Jump"), channel.KeyOf("Reload")));
            Assert.Equal(KeyActions.All.Count, channel.KeyBindings.Count);

            host.Settle();
            host.Open(UIScreenType.Settings);
            var ui = host.Ui();
            Assert.Equal(["40", "30", "5.50", "95°"], new[] { "SoundValue", "MusicValue", "SensitivityValue", "FieldOfViewValue" }.Select(ui.ReadText));
            Assert.Equal(0.3f, MenuFromStore.Music.volume);
            Assert.Same(SettingsLook.SwitchOn, ui.Find<Image>("AutoShootButton").sprite);
            Assert.Equal([true, true, false, true, true],
                new[] { "InvertLookSwitch", "FullscreenSwitch", "VSyncSwitch", "FrameRateCounterSwitch", "PauseSwitch" }.Select(s => ui.Find<Toggle>(s).isOn));
            ui.Click("ControlsTab");
            Assert.Equal("J", ui.ReadText("Key_Jump/Caption"));
        }
    }
}
