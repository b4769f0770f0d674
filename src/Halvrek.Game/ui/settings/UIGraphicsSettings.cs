using System.Globalization;

namespace Halvrek.Game.UI.Settings;

/// <summary>
/// The DISPLAY rows of the picture: a button per graphics preset and per brightness step, the current ones marked.
/// A press stores the choice and the next frame is drawn by it.
/// </summary>
public sealed class UIGraphicsSettings : Component
{
    /// <summary>One button per preset, in the order of <see cref="GraphicsPreset"/>.</summary>
    public List<Button> btn_Presets = [];
    /// <summary>One button per step, in the order of <see cref="PlayerSettings.BrightnessSteps"/>.</summary>
    public List<Button> btn_Brightness = [];

    /// <summary>The labels of the brightness buttons, as percentages.</summary>
    public static string[] BrightnessLabels() =>
        [.. PlayerSettings.BrightnessSteps.Select(step => (step * 100f).ToString("0", CultureInfo.InvariantCulture) + "%")];

    public void OnPreset(GraphicsPreset preset)
    {
        PlayerSettings.GraphicsPreset = preset;
        InitAll();
        GameConfiguration.PlayButtonSound();
    }

    public void OnBrightness(float step)
    {
        PlayerSettings.Brightness = step;
        InitAll();
        GameConfiguration.PlayButtonSound();
    }

    /// <summary>Marks the preset in force and the stored brightness.</summary>
    public void InitAll()
    {
        var preset = PlayerSettings.GraphicsPreset;
        for (var i = 0; i < btn_Presets.Count; i++) SettingsLook.ShowChoice(btn_Presets[i], (GraphicsPreset)i == preset);
        var brightness = PlayerSettings.Brightness;
        for (var i = 0; i < btn_Brightness.Count && i < PlayerSettings.BrightnessSteps.Count; i++)
            SettingsLook.ShowChoice(btn_Brightness[i], PlayerSettings.BrightnessSteps[i] == brightness);
    }

    protected override void OnStart()
    {
        for (var i = 0; i < btn_Presets.Count; i++)
        {
            var preset = (GraphicsPreset)i;
            btn_Presets[i].onClick.AddListener(() => OnPreset(preset));
        }
        for (var i = 0; i < btn_Brightness.Count && i < PlayerSettings.BrightnessSteps.Count; i++)
        {
            var step = PlayerSettings.BrightnessSteps[i];
            btn_Brightness[i].onClick.AddListener(() => OnBrightness(step));
        }
        InitAll();
    }
}
