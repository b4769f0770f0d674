/*
 * Builds the accessibility page and stores its controls in a UIAccessSettings component added to
 * the screen. AccessPage lays out the palette buttons and two columns; HalfSwitchRow and ScaleRow
 * each make one row and hand back its controls for AccessPage to store. Settings are not applied
 * here; AccessSettings only supplies the limits of the size sliders.
 */
using Halvrek.Game.UI.Access;
using Halvrek.Game.UI.Settings;

namespace Halvrek.Game.Scenes.Menu;

// The "ACCESS" page: the palette across the top, then two columns of switches and sizes.
public static partial class SettingsScreen
{
    private static readonly Vector2 PaletteButtonSize = new(150f, 44f);
    private static readonly Vector2 HalfRowSize = new(440f, 56f);
    private static readonly Vector2 ScaleSliderSize = new(150f, 40f);
    /// <summary>
    /// The order fixes each button's index in btn_Palettes, and the text also becomes part of its
    /// object name, as in PaletteOFF.
    /// </summary>
    private static readonly string[] PaletteNames = ["OFF", "DEUTERAN", "PROTAN", "TRITAN"];

    private static SceneObject AccessPage(UIScreen screen, Transform card)
    {
        var page = Page(card, "AccessPage");
        var access = screen.AddComponent<UIAccessSettings>();
        var top = Widgets.Column(page.transform, "PaletteRow", 48f, 26f, 48f, 8f);
        var palettes = Row(top, "Colour palette");
        for (var i = 0; i < PaletteNames.Length; i++)
        {
            var button = Widgets.Button(palettes.transform, "Palette" + PaletteNames[i], PaletteNames[i], PaletteButtonSize);
            // Offsets count back from the row's right end, so the index is reversed to keep
            // reading order: OFF gets 3 * 160 = 480 and TRITAN gets 0.
            Widgets.AtRowEnd(button.rectTransform, PaletteButtonSize, (PaletteNames.Length - 1 - i) * (PaletteButtonSize.X + 10f));
            access.btn_Palettes.Add(button);
        }
        // The columns mirror each other: 48 + 440 + 552 and 552 + 440 + 48 both make 1040, with 64
        // between them.
        var left = Widgets.Column(page.transform, "LeftAccess", 48f, 98f, 552f, 8f);
        var right = Widgets.Column(page.transform, "RightAccess", 552f, 98f, 48f, 8f);
        access.tgl_Captions = HalfSwitchRow(left, "Sound captions", "CaptionsSwitch");
        access.tgl_DamageDirection = HalfSwitchRow(left, "Hit direction", "DamageDirectionSwitch");
        access.tgl_ReducedMotion = HalfSwitchRow(left, "Reduced motion", "ReducedMotionSwitch");
        access.tgl_AimHold = HalfSwitchRow(left, "Hold to aim", "AimHoldSwitch");
        (access.sldr_HudScale, access.hudScaleValue) = ScaleRow(right, "HUD size", "HudScaleSlider");
        (access.sldr_TextScale, access.textScaleValue) = ScaleRow(right, "Text size", "TextScaleSlider");
        access.tgl_CrouchToggle = HalfSwitchRow(right, "Toggle crouch", "CrouchToggleSwitch");
        access.tgl_SprintToggle = HalfSwitchRow(right, "Toggle sprint", "SprintToggleSwitch");
        return page;
    }

    private static Toggle HalfSwitchRow(Transform column, string caption, string name)
    {
        var toggle = Widgets.Switch(Widgets.Row(column, caption, HalfRowSize, 300f).transform, name);
        Widgets.AtRowEnd(toggle.rectTransform, SettingsLook.SwitchSize);
        return toggle;
    }

    private static (Slider, Text) ScaleRow(Transform column, string caption, string name)
    {
        // The caption's 170, the slider's 150 and the gap of 8 leave 112 of the 440 for the value,
        // so ValueSize.X must not exceed that.
        var row = Widgets.Row(column, caption, HalfRowSize, 170f);
        // The slider works in whole percent, so a scale of 1.25 stands at 125 and has to be
        // divided by 100 when read back.
        var slider = Widgets.Slider(row.transform, name, AccessSettings.MinimumScale * 100f, AccessSettings.MaximumScale * 100f, wholeNumbers: true);
        Widgets.AtRowEnd(slider.rectTransform, ScaleSliderSize, ValueSize.X + 8f);
        // The label's name comes from the slider's: HudScaleSlider gives HudScaleValue. A name
        // without "Slider" would leave both objects named alike.
        var value = Widgets.Label(row.transform, name.Replace("Slider", "Value"), "", 26f, TextAnchor.MiddleRight, MenuLook.Amber);
        Widgets.AtRowEnd(value.rectTransform, ValueSize);
        return (slider, value);
    }
}
