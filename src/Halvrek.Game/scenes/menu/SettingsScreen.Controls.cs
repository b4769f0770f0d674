/*
 * Builds the controls page: three device pages, each with its own bindings component, and a
 * SettingsTabs that pairs them with the device buttons. ControlsPage gives DevicePage the action
 * list for each device, and DevicePage has BindingRowFor make one row per action and collects the
 * rows in the bindings component. Keyboard rows come from KeyActions, while mouse and gamepad
 * share the list from ButtonRows.
 */
using Halvrek.Game.UI.Settings;

namespace Halvrek.Game.Scenes.Menu;

// The "CONTROLS" page: a button per device across the top, then that device's actions in two columns, the notice
// and the reset button.
public static partial class SettingsScreen
{
    private static readonly Vector2 KeyRowSize = new(440f, 42f);
    private static readonly Vector2 KeyButtonSize = new(200f, 40f);
    private static readonly Vector2 DeviceButtonSize = new(170f, 40f);
    /// <summary>
    /// The device buttons end at 16 + 40 = 56, so rows starting at 72 clear them by 16.
    /// </summary>
    private const float DeviceRowsTop = 72f;

    private static SceneObject ControlsPage(UIScreen screen, Transform card)
    {
        var page = Page(card, "ControlsPage");
        // The order here must match the devices array below, since pages and tabs are paired by
        // position.
        var pages = new List<SceneObject>
        {
            DevicePage(screen, page.transform, "Key", screen.AddComponent<UIKeyBindings>(), [.. KeyActions.All.Select(a => (a.name, a.caption))]),
            DevicePage(screen, page.transform, "Mouse", screen.AddComponent<UIMouseBindings>(), ButtonRows()),
            DevicePage(screen, page.transform, "Pad", screen.AddComponent<UIPadBindings>(), ButtonRows()),
        };
        var tabs = new List<Button>();
        string[] devices = ["KEYBOARD", "MOUSE", "GAMEPAD"];
        for (var i = 0; i < devices.Length; i++)
        {
            var button = Widgets.Button(page.transform, Capitalised(devices[i]) + "Device", devices[i], DeviceButtonSize);
            // Each button steps 180 to the right, giving left edges of 48, 228 and 408.
            button.rectTransform.Place(Vector2.Zero, new Vector2(48f + i * (DeviceButtonSize.X + 10f), 16f), DeviceButtonSize);
            tabs.Add(button);
        }
        var switcher = page.AddComponent<SettingsTabs>();
        (switcher.pages, switcher.tabs) = (pages, tabs);
        return page;
    }

    private static (string, string)[] ButtonRows() => [.. ButtonActions.All.Select(a => (a.name, a.caption))];

    /// <summary>One device's page: its rows named <paramref name="device"/>_action, two columns, the notice and its reset button.</summary>
    private static SceneObject DevicePage<T>(UIScreen screen, Transform controls, string device, UIControlBindings<T> bindings,
        IReadOnlyList<(string action, string caption)> actions) where T : struct, Enum
    {
        var page = Page(controls, device + "Page");
        // Hiding the screen cancels a rebind still waiting for input, so the wait does not outlast
        // the screen.
        screen.OnHide.AddListener(bindings.CancelWaiting);
        // Rounds up, so an odd count puts the extra row on the left: 7 actions split into 4 and 3.
        var perColumn = (actions.Count + 1) / 2;
        var left = Widgets.Column(page.transform, "Left" + device, 48f, DeviceRowsTop, 552f, 4f);
        var right = Widgets.Column(page.transform, "Right" + device, 552f, DeviceRowsTop, 48f, 4f);
        for (var i = 0; i < actions.Count; i++) bindings.rows.Add(BindingRowFor(i < perColumn ? left : right, device, actions[i]));
        bindings.txt_Notice = Widgets.Label(page.transform, device + "Notice", "", 20f, TextAnchor.MiddleLeft, MenuLook.Muted);
        // Anchored to the bottom left corner, with the negative Y lifting it off the edge; the
        // reset button mirrors it at the bottom right.
        bindings.txt_Notice.rectTransform.Place(new Vector2(0f, 1f), new Vector2(48f, -16f), new Vector2(600f, 48f));
        bindings.btn_Reset = Widgets.Button(page.transform, "Reset" + device + "Button", "RESET TO DEFAULTS", new Vector2(300f, 44f));
        bindings.btn_Reset.rectTransform.Place(Vector2.One, new Vector2(-48f, -18f), new Vector2(300f, 44f));
        return page;
    }

    private static BindingRow BindingRowFor(Transform column, string device, (string action, string caption) action)
    {
        // The caption gets what the button leaves: 440 - 200 = 240.
        var row = Widgets.Row(column, action.caption, KeyRowSize, KeyRowSize.X - KeyButtonSize.X);
        // The device prefix keeps names distinct where the mouse and gamepad pages list the same
        // actions.
        var button = Widgets.Button(row.transform, device + "_" + action.action, "", KeyButtonSize);
        Widgets.AtRowEnd(button.rectTransform, KeyButtonSize);
        var binding = row.AddComponent<BindingRow>();
        binding.action = action.action;
        binding.caption = action.caption;
        binding.btn_Control = button;
        // Relies on Widgets.Button putting a Text inside the button, which the binding row keeps
        // as its control label.
        binding.txt_Control = button.GetComponentInChildren<Text>()!;
        return binding;
    }
}
