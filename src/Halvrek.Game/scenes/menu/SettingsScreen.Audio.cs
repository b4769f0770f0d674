/*
 * Builds the audio page, sharing its controls between two components on the screen:
 * UIAudioSettings, added here, takes master volume and mono, while the existing UISetting takes
 * sound and music.
 */
using Halvrek.Game.UI.Settings;

namespace Halvrek.Game.Scenes.Menu;

// The "AUDIO" page: the master volume over the sound and music sliders, then mono sound.
public static partial class SettingsScreen
{
    private static SceneObject AudioPage(UIScreen screen, Transform card)
    {
        var page = Page(card, "AudioPage");
        var rows = Widgets.Column(page.transform, "Rows", 48f, 26f, 48f, 8f);
        var audio = screen.AddComponent<UIAudioSettings>();
        (audio.sldr_Master, audio.masterValue) = SliderRow(rows, "Master volume", "MasterSlider", 0f, 1f);
        // UISetting must already be on the screen when this runs; otherwise the assignments below
        // throw on null.
        var settings = screen.GetComponent<UISetting>()!;
        (settings.sldr_Sound, settings.soundValue) = SliderRow(rows, "Sound", "SoundSlider", 0f, 1f);
        (settings.sldr_Music, settings.musicValue) = SliderRow(rows, "Music", "MusicSlider", 0f, 1f);
        audio.tgl_Mono = SwitchRow(rows, "Mono sound", "MonoSwitch");
        return page;
    }
}
