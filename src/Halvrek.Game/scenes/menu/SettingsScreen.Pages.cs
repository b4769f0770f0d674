using System.Numerics;
using Halvrek.Engine;
using Halvrek.Engine.UI;
using Halvrek.Game.Scenes.Templates;
using Halvrek.Game.UI.Navigation;
using Halvrek.Game.UI.Settings;

namespace Halvrek.Game.Scenes.Menu;

// The "DISPLAY" and "CONTROLS" pages.
public static partial class SettingsScreen
{
    private static readonly Vector2 CapSize = new(118f, 44f);
    private static readonly Vector2 KeyRowSize = new(440f, 42f);
    private static readonly Vector2 KeyButtonSize = new(176f, 40f);
    private const int KeyRowsPerColumn = 7;

    private static SceneObject DisplayPage(UIScreen screen, Transform card)
    {
        var page = Page(card, "DisplayPage");
        var rows = SettingsWidgets.Column(page.transform, "Rows", 48f, 26f, 48f, 8f);
        var extra = screen.GetComponent<UIExtraSettings>()!;
        extra.tgl_Fullscreen = SwitchRow(rows, "Fullscreen", "FullscreenSwitch");
        extra.tgl_VSync = SwitchRow(rows, "Vertical sync", "VSyncSwitch");
        var caps = Row(rows, "Frame-rate cap");
        for (var i = 0; i < PlayerSettings.FrameRateCaps.Count; i++)
        {
            var cap = PlayerSettings.FrameRateCaps[i];
            var label = cap == 0 ? "Unlimited" : cap.ToString(System.Globalization.CultureInfo.InvariantCulture);
            var button = MenuWidgets.Button(caps.transform, "FrameRate" + label, label, CapSize);
            SettingsWidgets.AtRowEnd(button.rectTransform, CapSize, (PlayerSettings.FrameRateCaps.Count - 1 - i) * (CapSize.X + 10f));
            extra.btn_FrameRateCaps.Add(button);
        }
        extra.tgl_ShowFrameRate = SwitchRow(rows, "Frame-rate counter", "FrameRateCounterSwitch");
        extra.tgl_PauseWhenUnfocused = SwitchRow(rows, "Pause when out of focus", "PauseSwitch");
        return page;
    }

    private static SceneObject ControlsPage(UIScreen screen, Transform card)
    {
        var page = Page(card, "ControlsPage");
        var left = SettingsWidgets.Column(page.transform, "LeftKeys", 48f, 20f, 552f, 4f);
        var right = SettingsWidgets.Column(page.transform, "RightKeys", 552f, 20f, 48f, 4f);
        var keys = screen.AddComponent<UIKeyBindings>();
        screen.OnHide.AddListener(keys.CancelWaiting);
        for (var i = 0; i < KeyActions.All.Count; i++) keys.rows.Add(KeyRow(i < KeyRowsPerColumn ? left : right, KeyActions.All[i]));

        var hint = MenuWidgets.Label(page.transform, "KeysHint", "Press a key's button, then the new key. Esc cancels.", 20f,
            TextAnchor.MiddleLeft, MenuLook.Muted);
        hint.rectTransform.Place(new Vector2(0f, 1f), new Vector2(48f, -20f), new Vector2(560f, 44f));
        keys.btn_Reset = MenuWidgets.Button(page.transform, "ResetKeysButton", "RESET TO DEFAULTS", new Vector2(300f, 44f));
        keys.btn_Reset.rectTransform.Place(Vector2.One, new Vector2(-48f, -20f), new Vector2(300f, 44f));
        return page;
    }

    private static KeyBindingRow KeyRow(Transform column, KeyAction action)
    {
        var row = SettingsWidgets.Row(column, action.caption, KeyRowSize, KeyRowSize.X - KeyButtonSize.X);
        var button = MenuWidgets.Button(row.transform, "Key_" + action.name, "", KeyButtonSize);
        SettingsWidgets.AtRowEnd(button.rectTransform, KeyButtonSize);
        var binding = row.AddComponent<KeyBindingRow>();
        binding.action = action.name;
        binding.btn_Key = button;
        binding.txt_Key = button.GetComponentInChildren<Text>()!;
        return binding;
    }
}
