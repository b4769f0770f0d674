/*
 * Adds the window mode and resolution rows to the display page and hands their controls to a new
 * UIWindowSettings on the screen. The resolution row is laid out from its right end inwards:
 * larger arrow, value, smaller arrow.
 */
using Halvrek.Game.UI.Settings;

namespace Halvrek.Game.Scenes.Menu;

// The DISPLAY page's window rows: its mode, and its resolution between two arrows.
public static partial class SettingsScreen
{
    private static readonly Vector2 ArrowSize = new(56f, 44f);
    private static readonly Vector2 ResolutionSize = new(220f, 44f);

    private static void WindowRows(UIScreen screen, Transform rows)
    {
        var window = screen.AddComponent<UIWindowSettings>();
        window.btn_Modes.AddRange(Choices(Row(rows, "Window"), "WindowMode", ["Windowed", "Borderless", "Fullscreen"]));
        var row = Row(rows, "Resolution");
        window.btn_Larger = Widgets.Button(row.transform, "LargerResolution", ">", ArrowSize);
        Widgets.AtRowEnd(window.btn_Larger.rectTransform, ArrowSize);
        window.txt_Resolution = Widgets.Label(row.transform, "ResolutionValue", "", 24f, TextAnchor.MiddleCenter, MenuLook.Amber);
        // Offsets count from the row's end: the value sits past one arrow and a gap, 56 + 10 = 66,
        // and the smaller arrow at 56 + 220 + 20 = 296.
        Widgets.AtRowEnd(window.txt_Resolution.rectTransform, ResolutionSize, ArrowSize.X + CapGap);
        window.btn_Smaller = Widgets.Button(row.transform, "SmallerResolution", "<", ArrowSize);
        Widgets.AtRowEnd(window.btn_Smaller.rectTransform, ArrowSize, ArrowSize.X + ResolutionSize.X + 2f * CapGap);
    }
}
