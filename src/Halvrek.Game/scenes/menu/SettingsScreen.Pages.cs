/*
 * Builds the display page and holds the pill-row helper that other pages use too. DisplayPage
 * fills a column from the top, the window rows first, and hands each control to a settings
 * component on the screen. Choices sizes its pills through CapFor, then places them from the
 * leftmost to the row's end.
 */
using Halvrek.Game.UI.Access;
using Halvrek.Game.UI.Settings;

namespace Halvrek.Game.Scenes.Menu;

// The "DISPLAY" page.
public static partial class SettingsScreen
{
    private static readonly Vector2 CapSize = new(118f, 44f);
    private const float CapGap = 10f;
    private const float CapPadding = 16f;

    private static SceneObject DisplayPage(UIScreen screen, Transform card)
    {
        var page = Page(card, "DisplayPage");
        var rows = Widgets.Column(page.transform, "Rows", 48f, 26f, 48f, 8f);
        // GamePage adds this component, so it must have run first; otherwise the lookup gives null
        // and the first use of extra throws.
        var extra = screen.GetComponent<UIExtraSettings>()!;
        WindowRows(screen, rows);
        extra.tgl_VSync = SwitchRow(rows, "Vertical sync", "VSyncSwitch");
        var capLabels = PlayerSettings.FrameRateCaps.Select(cap => cap == 0 ? "Unlimited" : cap.ToString(System.Globalization.CultureInfo.InvariantCulture));
        extra.btn_FrameRateCaps.AddRange(Choices(Row(rows, "Frame-rate cap"), "FrameRate", [.. capLabels]));
        extra.tgl_ShowFrameRate = SwitchRow(rows, "Frame-rate counter", "FrameRateCounterSwitch");
        var graphics = screen.AddComponent<UIGraphicsSettings>();
        graphics.btn_Presets.AddRange(Choices(Row(rows, "Graphics"), "Graphics", ["Low", "Medium", "High"]));
        graphics.btn_Brightness.AddRange(Choices(Row(rows, "Brightness"), "Brightness", UIGraphicsSettings.BrightnessLabels()));
        return page;
    }

    /// <summary>A button per label at the end of <paramref name="row"/>, the first leftmost; each named <paramref name="prefix"/> and its label.</summary>
    private static IEnumerable<Button> Choices(RectTransform row, string prefix, string[] labels)
    {
        // Runs only as the caller enumerates the result, and a second enumeration would build the
        // buttons again.
        var sizes = labels.Select(CapFor).ToArray();
        // The whole group's width: three pills of 118 give 3 * 128 - 10 = 374, so their right
        // edges land 256, 128 and 0 from the row's end.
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
        // A label measuring 100 at this size gets 100 + 2 * 16 = 132; one measuring 80 would need
        // 112 and stays at 118.
        var fontSize = ButtonLook.MenuPlain.FontSizeFor(CapSize) * AccessSettings.MaximumScale;
        return CapSize with { X = MathF.Max(CapSize.X, FontMetrics.Current.MeasureWidth(label, fontSize) + 2f * CapPadding) };
    }
}
