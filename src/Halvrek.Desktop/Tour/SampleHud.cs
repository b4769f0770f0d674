/*
 * Fills a draw list with one frame of a sample shooter HUD, moved only by the time passed in.
 * Build stores the target list and a scale in fields, then calls small shape helpers that read
 * both, so the helpers work only once Build has set them. Coordinates are written in design units,
 * and the helpers multiply them by the scale as they append commands. Commands are added back to
 * front, panels before the text and bars that lie on them.
 */
using System.Numerics;
using Halvrek.Desktop.Hosting;
using Halvrek.Engine;
using Halvrek.Engine.UI;

namespace Halvrek.Desktop.Tour;

/// <summary>
/// A shooter HUD made of raw draw commands, laid out for 1280×720 and scaled to the view: health and armour
/// bars, ammunition, a kill feed, a mini-map, a crosshair, a grenade cooldown and two buttons. It uses every
/// command kind, so the benchmark pays for a full HUD and the whole painter; no screen of the game shows it.
/// Every string is made once; building the list allocates nothing.
/// </summary>
public sealed class SampleHud : IUiOverlay
{
    /// <summary>
    /// Two-digit labels indexed by their own value, so Counts[7] is "07"; an index must stay within
    /// 0 to 99.
    /// </summary>
    private static readonly string[] Counts = Enumerable.Range(0, 100).Select(i => i.ToString("00", System.Globalization.CultureInfo.InvariantCulture)).ToArray();
    private static readonly string[] Feed = ["Raven  →  Vex", "Mara  →  Kite", "You  →  Brute  (head shot)"];
    private static readonly Color Panel = new(0.05f, 0.07f, 0.1f, 0.6f);
    private static readonly Color Accent = Color.FromHex("#F2C230");
    private static readonly Color Health = Color.FromHex("#58C76B");
    private static readonly Color Armour = Color.FromHex("#4F9BE0");
    private static readonly Color Danger = Color.FromHex("#E0503C");

    /// <summary>
    /// Null until Build runs, then replaced on each call; the instance holds one target at a time,
    /// so two builds must not overlap.
    /// </summary>
    private UiDrawList list = null!;
    private float scale;

    public void Build(UiDrawList target, int width, int height, float time)
    {
        list = target;
        // The smaller ratio keeps the layout's proportions and lets it fit both ways. A 1920×720
        // view gives min(1.5, 1) = 1, so right becomes 1920 and bottom 720: items placed from
        // those edges follow them, and the spare width opens up between.
        scale = MathF.Min(width / 1280f, height / 720f);
        var right = width / scale;
        var bottom = height / scale;

        RoundedRect(24, bottom - 112, 330, 88, 12, Panel);
        Text("HEALTH", 42, bottom - 104, 18, Color.White.WithAlpha(0.8f));
        Bar(42, bottom - 80, 290, 16, 0.72f + 0.05f * MathF.Sin(time), Health);
        Text("ARMOUR", 42, bottom - 58, 18, Color.White.WithAlpha(0.8f));
        Bar(42, bottom - 36, 290, 10, 0.4f, Armour);

        // Counts down three rounds a second and starts again every ten: time 4 gives 30 - 12 = 18,
        // time 9.9 gives 0.3, cut to 0, and time 10 gives 30 again.
        var ammo = (int)(30 - time * 3f % 30f);
        RoundedRect(right - 244, bottom - 112, 220, 88, 12, Panel);
        Text(Counts[Math.Clamp(ammo, 0, 99)], right - 224, bottom - 106, 56, Color.White);
        Text("/ 90", right - 150, bottom - 78, 24, Color.White.WithAlpha(0.7f));
        Text("ASSAULT", right - 224, bottom - 44, 16, Accent);
        // The remainder runs from 0 to 1 over four seconds, so at time 1 the sweep is 90 degrees.
        Pie(right - 60, bottom - 68, 26, 0f, 360f * (time * 0.25f % 1f), Accent.WithAlpha(0.85f));
        Ring(right - 60, bottom - 68, 28, 3, Color.White.WithAlpha(0.7f));

        // Rows start at 20, 52 and 84 and are 28 high, so the last ends at 112, inside the clip's
        // 116. Unclip must follow the rows, or the clip would still be in force for the mini-map.
        Clip(right - 360, 20, 340, 96);
        for (var i = 0; i < Feed.Length; i++)
        {
            RoundedRect(right - 360, 20 + i * 32, 340, 28, 6, Panel);
            Text(Feed[i], right - 348, 24 + i * 32, 20, i == 2 ? Accent : Color.White);
        }
        Unclip();

        Circle(96, 96, 76, Panel);
        Ring(96, 96, 76, 3, Color.White.WithAlpha(0.5f));
        Triangle(new(96, 84), new(88, 106), new(104, 106), Accent);
        Circle(130, 70, 5, Danger);
        Circle(60, 120, 5, Danger);
        Rect(20, 188, 152, 30, Panel, 0f);
        Text("COURTYARD", 32, 192, 20, Color.White);

        var cx = right / 2;
        var cy = bottom / 2;
        // The four arms are 12 units long and stop 6 short of the centre, leaving room for the
        // turned square.
        Line(new(cx - 18, cy), new(cx - 6, cy), 2, Color.White);
        Line(new(cx + 6, cy), new(cx + 18, cy), 2, Color.White);
        Line(new(cx, cy - 18), new(cx, cy - 6), 2, Color.White);
        Line(new(cx, cy + 6), new(cx, cy + 18), 2, Color.White);
        Rect(cx - 2, cy - 2, 4, 4, Danger, 45f);

        RoundedRect(cx - 170, bottom - 70, 150, 46, 10, Accent);
        Text("RELOAD", cx - 140, bottom - 58, 22, Color.Black);
        RoundedRect(cx + 20, bottom - 70, 150, 46, 10, Panel);
        Text("GRENADE", cx + 44, bottom - 58, 22, Color.White);
        Text("Halvrek", right - 120, bottom - 150, 22, Color.White.WithAlpha(0.35f), rotation: -8f);
    }

    private void Bar(float x, float y, float w, float h, float fill, Color color)
    {
        RoundedRect(x, y, w, h, h / 2, new Color(0, 0, 0, 0.5f));
        // The fill share is held to 0 to 1 so the bar can't outgrow its track; 0.4 of 290 gives
        // 116.
        RoundedRect(x, y, w * Math.Clamp(fill, 0f, 1f), h, h / 2, color);
    }

    /// <summary>
    /// Lengths are scaled here but rotation is an angle and passes unchanged; at scale 1.5, an x of
    /// 24 becomes 36.
    /// </summary>
    private void Add(UiDrawKind kind, float x, float y, float w, float h, Color color, float radius = 0, float rotation = 0) =>
        list.Add(new UiDrawCommand { Kind = kind, X = x * scale, Y = y * scale, Width = w * scale, Height = h * scale, Radius = radius * scale, Rotation = rotation, Color = color });

    private void Rect(float x, float y, float w, float h, Color color, float rotation) => Add(UiDrawKind.Rect, x, y, w, h, color, rotation: rotation);
    private void RoundedRect(float x, float y, float w, float h, float radius, Color color) => Add(UiDrawKind.RoundedRect, x, y, w, h, color, radius);
    private void Clip(float x, float y, float w, float h) => Add(UiDrawKind.Clip, x, y, w, h, Color.White);
    private void Unclip() => list.Add(new UiDrawCommand { Kind = UiDrawKind.Unclip });

    /// <summary>
    /// The position goes into A as the centre, not into X and Y as the corner that Add takes.
    /// </summary>
    private void Circle(float x, float y, float r, Color color) =>
        list.Add(new UiDrawCommand { Kind = UiDrawKind.Circle, A = new Vector2(x, y) * scale, Radius = r * scale, Color = color });

    private void Ring(float x, float y, float r, float thickness, Color color) =>
        list.Add(new UiDrawCommand { Kind = UiDrawKind.Ring, A = new Vector2(x, y) * scale, Radius = r * scale, Thickness = thickness * scale, Color = color });

    private void Pie(float x, float y, float r, float start, float sweep, Color color) =>
        list.Add(new UiDrawCommand { Kind = UiDrawKind.Pie, A = new Vector2(x, y) * scale, Radius = r * scale, StartAngle = start, Sweep = sweep, Color = color });

    private void Triangle(Vector2 a, Vector2 b, Vector2 c, Color color) =>
        list.Add(new UiDrawCommand { Kind = UiDrawKind.Triangle, A = a * scale, B = b * scale, C = c * scale, Color = color });

    private void Line(Vector2 a, Vector2 b, float thickness, Color color) =>
        list.Add(new UiDrawCommand { Kind = UiDrawKind.Line, A = a * scale, B = b * scale, Thickness = thickness * scale, Color = color });

    /// <summary>
    /// AsMemory only wraps the existing string, so no characters are copied per frame.
    /// </summary>
    private void Text(string text, float x, float y, float size, Color color, float rotation = 0f) =>
        list.Add(new UiDrawCommand { Kind = UiDrawKind.Text, X = x * scale, Y = y * scale, FontSize = size * scale, Text = text.AsMemory(), Color = color, Rotation = rotation });
}
