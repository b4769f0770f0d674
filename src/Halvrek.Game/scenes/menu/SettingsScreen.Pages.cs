using Halvrek.Game.UI.Access;
using Halvrek.Game.UI.Settings;

namespace Halvrek.Game.Scenes.Menu;

// The "DISPLAY" and "CONTROLS" pages.
public static partial class SettingsScreen
{
    private static readonly Vector2 CapSize = new(118f, 44f);
    private const float CapGap = 10f;
    private const float CapPadding = 16f;
    private static readonly Vector2 KeyRowSize = new(440f, 42f);
    private static readonly Vector2 KeyButtonSize = new(176f, 40f);
    private const int KeyRowsPerColumn = 7;

    private static SceneObject DisplayPage(UIScreen screen, Transform card)
    {
        var page = Page(card, "DisplayPage");
        // Closer than the other pages' rows, so the picture's rows fit under the window's.
        var rows = Widgets.Column(page.transform, "Rows", 48f, 12f, 48f, 2f);
        var extra = screen.GetComponent<UIExtraSettings>()!;
        extra.tgl_Fullscreen = SwitchRow(rows, "Fullscreen", "FullscreenSwitch");
        extra.tgl_VSync = SwitchRow(rows, "Vertical sync", "VSyncSwitch");
        var capLabels = PlayerSettings.FrameRateCaps.Select(cap => cap == 0 ? "Unlimited" : cap.ToString(System.Globalization.CultureInfo.InvariantCulture));
        extra.btn_FrameRateCaps.AddRange(Choices(Row(rows, "Frame-rate cap"), "FrameRate", [.. capLabels]));
        extra.tgl_ShowFrameRate = SwitchRow(rows, "Frame-rate counter", "FrameRateCounterSwitch");
        extra.tgl_PauseWhenUnfocused = SwitchRow(rows, "Pause when out of focus", "PauseSwitch");
        extra.btn_TouchControls.AddRange(Choices(Row(rows, "Touch controls"), "TouchControls", ["Auto", "Always", "Never"]));
        var graphics = screen.AddComponent<UIGraphicsSettings>();
        graphics.btn_Presets.AddRange(Choices(Row(rows, "Graphics"), "Graphics", ["Low", "Medium", "High"]));
        graphics.btn_Brightness.AddRange(Choices(Row(rows, "Brightness"), "Brightness", UIGraphicsSettings.BrightnessLabels()));
        return page;
    }

    /// <summary>A button per label at the end of <paramref name="row"/>, the first leftmost; each named <paramref name="prefix"/> and its label.</summary>
    private static IEnumerable<Button> Choices(RectTransform row, string prefix, string[] labels)
    {
        var sizes = labels.Select(CapFor).ToArray();
        var fromEnd = sizes.Sum(size => size.X + CapGap) - CapGap;
        for (var i = 0; i < labels.Length; i++)
        {
            fromEnd -= sizes[i].X;
            var button = Widgets.Button(row.transform, prefix + labels[i], labels[i], sizes[i]);
            Widgets.AtRowEnd(button.rectTransform, sizes[i], fromEnd);
            fromEnd -= CapGap;
            yield return button;
        }
    }

    /// <summary>A choice pill wide enough for <paramref name="label"/> at the largest text size, never narrower than the usual pill.</summary>
    private static Vector2 CapFor(string label)
    {
        var fontSize = ButtonLook.MenuPlain.FontSizeFor(CapSize) * AccessSettings.MaximumScale;
        return CapSize with { X = MathF.Max(CapSize.X, FontMetrics.Current.MeasureWidth(label, fontSize) + 2f * CapPadding) };
    }

    private static SceneObject ControlsPage(UIScreen screen, Transform card)
    {
        var page = Page(card, "ControlsPage");
        var left = Widgets.Column(page.transform, "LeftKeys", 48f, 20f, 552f, 4f);
        var right = Widgets.Column(page.transform, "RightKeys", 552f, 20f, 48f, 4f);
        var keys = screen.AddComponent<UIKeyBindings>();
        screen.OnHide.AddListener(keys.CancelWaiting);
        for (var i = 0; i < KeyActions.All.Count; i++) keys.rows.Add(KeyRow(i < KeyRowsPerColumn ? left : right, KeyActions.All[i]));

        var hint = Widgets.Label(page.transform, "KeysHint", "Press a key's button, then the new key. Esc cancels.", 20f,
            TextAnchor.MiddleLeft, MenuLook.Muted);
        hint.rectTransform.Place(new Vector2(0f, 1f), new Vector2(48f, -20f), new Vector2(560f, 44f));
        keys.btn_Reset = Widgets.Button(page.transform, "ResetKeysButton", "RESET TO DEFAULTS", new Vector2(300f, 44f));
        keys.btn_Reset.rectTransform.Place(Vector2.One, new Vector2(-48f, -20f), new Vector2(300f, 44f));
        return page;
    }

    private static KeyBindingRow KeyRow(Transform column, KeyAction action)
    {
        var row = Widgets.Row(column, action.caption, KeyRowSize, KeyRowSize.X - KeyButtonSize.X);
        var button = Widgets.Button(row.transform, "Key_" + action.name, "", KeyButtonSize);
        Widgets.AtRowEnd(button.rectTransform, KeyButtonSize);
        var binding = row.AddComponent<KeyBindingRow>();
        binding.action = action.name;
        binding.btn_Key = button;
        binding.txt_Key = button.GetComponentInChildren<Text>()!;
        return binding;
    }
}
