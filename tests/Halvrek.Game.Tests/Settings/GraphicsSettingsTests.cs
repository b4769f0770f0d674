/*
 * Checks the graphics preset and brightness from the settings screen down to
 * GraphicsSettings.Current, the values in force. The preset has two sources: a stored choice wins,
 * and without a usable one RendererDefault applies. Tests therefore set RendererDefault by hand
 * and then redraw the page or call PlayerSettings.Publish, so that the change is picked up. The
 * restart test keeps its preferences in a temporary directory, which Dispose deletes.
 */
using Halvrek.Engine;
using Halvrek.Engine.Storage;
using Halvrek.Engine.UI;
using Halvrek.Game.Scenes.Templates;
using Halvrek.Game.Tests.Menus;
using Halvrek.Game.Tests.UI;
using Halvrek.Game.UI.Navigation;
using Halvrek.Game.UI.Settings;

namespace Halvrek.Game.Tests.Settings;

/// <summary>The DISPLAY page's graphics preset and brightness: what they show untouched, what a press stores and sets going, and damaged stored values.</summary>
public sealed class GraphicsSettingsTests : IDisposable
{
    /// <summary>
    /// The order must follow the numeric values of GraphicsPreset, because a test picks the
    /// expected button by casting the preset to an index.
    /// </summary>
    private static readonly string[] PresetButtons = ["GraphicsLow", "GraphicsMedium", "GraphicsHigh"];
    private static readonly string[] BrightnessButtons = ["Brightness80%", "Brightness100%", "Brightness125%", "Brightness150%"];
    private readonly string directory = Directory.CreateTempSubdirectory("halvrek-graphics-").FullName;

    public void Dispose() => Directory.Delete(directory, recursive: true);

    /// <summary>
    /// Finds the chosen buttons by their amber colour. Returning all matches makes a comparison
    /// with one name fail when none or two are lit.
    /// </summary>
    private static string[] Chosen(UiTestDriver ui, string[] buttons) => [.. buttons.Where(b => ui.Find<Image>(b).color == MenuLook.Amber)];

    [Theory]
    [InlineData(GraphicsPreset.Low)]
    [InlineData(GraphicsPreset.High)]
    public void Untouched_the_renderers_own_preset_is_in_force_and_shown_and_nothing_is_stored(GraphicsPreset rendererDefault)
    {
        using var host = MenuFromStore.Open(UIScreenType.Settings);
        GraphicsSettings.Current.RendererDefault = rendererDefault;
        var ui = host.Ui();
        ui.Click("DisplayTab");
        // The screen was opened before the default was changed, so it has to be set up again to
        // show the new one.
        MenuFixture.Screen(UIScreenType.Settings).GetComponent<UIGraphicsSettings>()!.InitAll();

        Assert.Equal(rendererDefault, GraphicsSettings.Current.Preset);
        Assert.Equal([PresetButtons[(int)rendererDefault]], Chosen(ui, PresetButtons));
        Assert.Equal(["Brightness100%"], Chosen(ui, BrightnessButtons));
        // An untouched preset must stay out of the store; once saved, it would override whatever
        // default the renderer gives later.
        Assert.False(host.Preferences.HasKey(PlayerSettings.GraphicsPresetKey));
        Assert.Equal(1f, GraphicsSettings.Current.Brightness);
    }

    [Theory]
    [InlineData("GraphicsLow", GraphicsPreset.Low, "Brightness80%", 0.8f)]
    [InlineData("GraphicsHigh", GraphicsPreset.High, "Brightness150%", 1.5f)]
    public void A_press_applies_at_once_is_alone_shown_chosen_and_survives_a_restart_over_the_renderers_default(
        string presetButton, GraphicsPreset preset, string brightnessButton, float brightness)
    {
        // Host and store are disposed at the end of this block, before a second pair opens the
        // same directory. That makes the next block a restart that knows only what was saved.
        using (var store = new FilePreferenceStore(directory))
        using (var host = MenuFromStore.Load(store))
        {
            host.Settle();
            host.Open(UIScreenType.Settings);
            var ui = host.Ui();
            ui.Click("DisplayTab");
            ui.Click(presetButton);
            ui.Click(brightnessButton);

            Assert.Equal((preset, brightness), (GraphicsSettings.Current.Preset, GraphicsSettings.Current.Brightness));
            Assert.Equal([presetButton], Chosen(ui, PresetButtons));
            Assert.Equal([brightnessButton], Chosen(ui, BrightnessButtons));
        }

        using (var store = new FilePreferenceStore(directory))
        using (var host = MenuFromStore.Load(store))
        {
            // The default is set to the opposite of the saved choice, Low against High, so a match
            // can only come from the store.
            GraphicsSettings.Current.RendererDefault = preset == GraphicsPreset.Low ? GraphicsPreset.High : GraphicsPreset.Low;
            PlayerSettings.Publish();
            Assert.Equal((preset, brightness), (GraphicsSettings.Current.Preset, GraphicsSettings.Current.Brightness));
        }
    }

    [Fact]
    public void Damaged_stored_values_are_logged_and_read_as_the_renderers_preset_and_the_default_brightness()
    {
        using var host = MenuFromStore.Load(beforeLoad: store =>
        {
            store.SetInt(PlayerSettings.GraphicsPresetKey, 7);
            store.SetFloat(PlayerSettings.BrightnessKey, 3f);
        });
        GraphicsSettings.Current.RendererDefault = GraphicsPreset.Medium;
        // Capturing starts after the load, so the errors checked below come from Publish and from
        // the setter.
        using var log = Log.Capture();

        PlayerSettings.Publish();
        // The setter must refuse 0.1 with an error: brightness is still 1 afterwards, the same
        // default that replaced the stored 3.
        PlayerSettings.Brightness = 0.1f;

        Assert.Equal((GraphicsPreset.Medium, 1f), (GraphicsSettings.Current.Preset, GraphicsSettings.Current.Brightness));
        Assert.Contains(log.Errors, e => e.Contains("graphics preset 7", StringComparison.Ordinal));
        Assert.Contains(log.Errors, e => e.Contains("brightness 3", StringComparison.Ordinal));
        Assert.Contains(log.Errors, e => e.Contains("brightness of 0.1", StringComparison.Ordinal));
    }
}
