using Halvrek.Desktop.Hosting;
using Halvrek.Engine;
using Halvrek.Engine.UI;

namespace Halvrek.Desktop.Ui;

/// <summary>
/// What the host paints over the game by itself, in every scene: the frame-rate counter in the top right corner
/// when the player asked for it, a dimmed "PAUSED" while the game waits for the window to get the focus back, and
/// the store's notice while progress cannot be saved. Each counter text is made once.
/// </summary>
public sealed class HostIndicators
{
    private const int MaxShownRate = 999;
    private static readonly Color Backing = new(0.05f, 0.07f, 0.1f, 0.7f);
    private static readonly Color Ink = Color.FromHex("#F2B630");
    private static readonly Color WarningBacking = new(0.45f, 0.06f, 0.05f, 0.9f);

    private readonly UiDrawList list = new();
    private readonly string?[] rates = new string?[MaxShownRate + 1];

    /// <summary>Paints the indicators that are on; nothing when all are off.</summary>
    /// <param name="saveNotice">The store's line while saving fails, else null.</param>
    public void Paint(UiPainter painter, Viewport viewport, int framesPerSecond, bool showFrameRate, bool paused, string? saveNotice)
    {
        if (!showFrameRate && !paused && saveNotice == null) return;
        painter.Paint(Build(viewport, framesPerSecond, showFrameRate, paused, saveNotice), viewport);
    }

    /// <summary>The draw commands of the indicators that are on (reused from frame to frame).</summary>
    public UiDrawList Build(Viewport viewport, int framesPerSecond, bool showFrameRate, bool paused, string? saveNotice)
    {
        list.Clear();
        var scale = MathF.Min(viewport.Width / 1280f, viewport.Height / 720f);
        if (paused) AddPaused(viewport, scale);
        if (saveNotice != null) AddSaveNotice(viewport, scale, saveNotice);
        if (showFrameRate) AddFrameRate(viewport, scale, Math.Clamp(framesPerSecond, 0, MaxShownRate));
        return list;
    }

    // A pill centred low on the screen, above the menu's banner and between the match's stick and ammo count:
    // it stays until a save succeeds, whatever the scene, and covers no control.
    private void AddSaveNotice(Viewport viewport, float scale, string notice)
    {
        var fontSize = 19f * scale;
        var width = FontMetrics.Current.MeasureWidth(notice, fontSize) + 28f * scale;
        var (height, y) = (32f * scale, viewport.Height - 90f * scale);
        var x = MathF.Max(0f, (viewport.Width - width) / 2f);
        list.Add(new UiDrawCommand { Kind = UiDrawKind.RoundedRect, X = x, Y = y, Width = width, Height = height, Radius = height / 2f, Color = WarningBacking });
        list.Add(new UiDrawCommand { Kind = UiDrawKind.Text, X = x + 14f * scale, Y = y + 6f * scale, FontSize = fontSize, Text = notice.AsMemory(), Color = Color.White });
    }

    private void AddFrameRate(Viewport viewport, float scale, int rate)
    {
        var text = rates[rate] ??= rate + " FPS";
        // Small, in the strip above the menus' top bar and the match's weapon bar.
        var (width, height) = (92f * scale, 20f * scale);
        var x = viewport.Width - width - 4f * scale;
        var y = 1f * scale;
        list.Add(new UiDrawCommand { Kind = UiDrawKind.RoundedRect, X = x, Y = y, Width = width, Height = height, Radius = height / 2f, Color = Backing });
        list.Add(new UiDrawCommand { Kind = UiDrawKind.Text, X = x + 12f * scale, Y = y + 2f * scale, FontSize = 16f * scale, Text = text.AsMemory(), Color = Ink });
    }

    private void AddPaused(Viewport viewport, float scale)
    {
        list.Add(new UiDrawCommand { Kind = UiDrawKind.Rect, X = 0f, Y = 0f, Width = viewport.Width, Height = viewport.Height, Color = new Color(0f, 0f, 0f, 0.55f) });
        list.Add(new UiDrawCommand
        {
            Kind = UiDrawKind.Text, X = viewport.Width / 2f - 110f * scale, Y = viewport.Height / 2f - 32f * scale, FontSize = 64f * scale,
            Text = "PAUSED".AsMemory(), Color = Color.White,
        });
    }
}
