using System.Globalization;
using System.Numerics;

namespace Halvrek.Engine.UI;

/// <summary>
/// A text in its rectangle: explicit line breaks, optional wrapping at the rectangle's width, nine alignments.
/// It measures with <see cref="FontMetrics.Current"/> and paints one Text command per non-empty line. Lines
/// are broken again only when the text, size, width or metrics change. Text does not take the pointer by default.
/// A text that changes often (a counter, a number) is set with <see cref="SetText"/> or <see cref="SetNumber"/>,
/// which copy into characters the text owns instead of making a string.
/// </summary>
public sealed class Text : Graphic
{
    private readonly TextLayout layout = new();
    // What is shown: a string given to the setter, or a slice of the own characters.
    private ReadOnlyMemory<char> shown = ReadOnlyMemory<char>.Empty;
    // The shown text as a string, made when read after SetText.
    private string? shownString = "";
    private char[] ownCharacters = [];
    // Changes with the characters shown, for the line and fit caches.
    private int revision;

    public Text() => raycastTarget = false;

    // The letter height of the last paint, after the canvas's text scale: the caret follows it.
    private float drawnSize = float.NaN;

    /// <summary>The text shown; null shows nothing.</summary>
    public string text
    {
        get => shownString ??= shown.ToString();
        set
        {
            var next = value ?? "";
            if (ReferenceEquals(next, shownString) || shown.Span.SequenceEqual(next)) return;
            shown = next.AsMemory();
            shownString = next;
            revision++;
        }
    }

    /// <summary>Shows <paramref name="characters"/>, copied into storage the text keeps: no string is made.</summary>
    public void SetText(ReadOnlySpan<char> characters)
    {
        if (shown.Span.SequenceEqual(characters)) return;
        if (ownCharacters.Length < characters.Length) ownCharacters = new char[Math.Max(characters.Length, 2 * ownCharacters.Length)];
        characters.CopyTo(ownCharacters);
        shown = ownCharacters.AsMemory(0, characters.Length);
        shownString = null;
        revision++;
    }

    /// <summary>Shows <paramref name="number"/> in digits (culture-independent), without making a string.</summary>
    public void SetNumber(int number)
    {
        Span<char> digits = stackalloc char[11];
        number.TryFormat(digits, out var length, provider: CultureInfo.InvariantCulture);
        SetText(digits[..length]);
    }

    /// <summary>Letter height in canvas units.</summary>
    public float fontSize = 24f;

    public TextAnchor alignment = TextAnchor.UpperLeft;

    /// <summary>Breaks lines that are wider than the rectangle (at spaces where possible).</summary>
    public bool wrap = true;

    /// <summary>Grows and shrinks with the other members of the nearest <see cref="TextFitGroup"/> above it.</summary>
    public bool fitsWithGroup;

    private TextFitGroup? group;

    internal override void Paint(UiPainter painter, RectTransform rect, float groupAlpha)
    {
        var paint = Final(Color.White, groupAlpha);
        if (paint.a <= 0f) return;
        var box = rect.rect;
        drawnSize = GroupOrOwnSize(box, painter.TextScale);
        var lineHeight = Layout(box.width);
        var place = alignment.Fractions();
        var top = box.y + (box.height - layout.Count * lineHeight) * place.Y;
        var m = rect.toPixels;
        var scaleX = UiMath.AxisX(m);
        var scaleY = UiMath.AxisY(m);
        for (var i = 0; i < layout.Count; i++)
        {
            var line = layout.Line(i);
            if (line.Length == 0) continue;
            var lineWidth = layout.Width(i);
            var corner = Vector2.Transform(new Vector2(box.x + (box.width - lineWidth) * place.X, top + i * lineHeight), m);
            painter.Add(new UiDrawCommand
            {
                Kind = UiDrawKind.Text, X = corner.X, Y = corner.Y, Width = lineWidth * scaleX, Height = lineHeight * scaleY,
                FontSize = drawnSize * scaleY, Color = paint, Text = line,
            });
        }
    }

    /// <summary>
    /// Where a caret after the last character goes, in the rectangle's own units (top of the line), and the line
    /// height; an empty text puts it where its first character would be.
    /// </summary>
    internal Vector2 EndOfText(RectTransform rect, out float lineHeight)
    {
        var box = rect.rect;
        lineHeight = Layout(box.width, float.IsNaN(drawnSize) ? fontSize : drawnSize);
        var place = alignment.Fractions();
        var last = layout.Count - 1;
        var top = box.y + (box.height - layout.Count * lineHeight) * place.Y + last * lineHeight;
        var lineWidth = layout.Width(last);
        return new Vector2(box.x + (box.width - lineWidth) * place.X + lineWidth, top);
    }

    private float Layout(float width) => Layout(width, drawnSize);

    private float Layout(float width, float size)
    {
        var metrics = FontMetrics.Current;
        layout.Update(shown, revision, size, width, wrap, metrics);
        return metrics.LineHeight(size);
    }

    private float GroupOrOwnSize(Rect box, float scale)
    {
        if (!fitsWithGroup || scale <= 1f) return FittedSize(box, scale);
        if (group is not { IsAlive: true })
        {
            group = sceneObject.GetComponentInParent<TextFitGroup>();
            group?.Join(this);
        }
        return group == null ? FittedSize(box, scale) : MathF.Max(fontSize, fontSize * scale * group.Share(scale));
    }

    /// <summary>The share of its scaled size this text keeps once fitted to its box.</summary>
    internal float FitShare(float scale) => FittedSize(rectTransform.rect, scale) / (fontSize * scale);

    /// <summary>The size scaled by the canvas's text scale, stepped back towards the own size until the text fits its box.</summary>
    private float FittedSize(Rect box, float scale)
    {
        if (scale <= 1f) return fontSize * scale;
        var key = (revision, box.width, box.height, fontSize, scale);
        if (key == fitKey) return fitSize;
        var size = fontSize * scale;
        while (size > fontSize && !Fits(box, size)) size = MathF.Max(fontSize, size - fontSize * 0.05f);
        fitKey = key;
        fitSize = size;
        return size;
    }

    // Fitting tries several sizes; it is done again only when what it depends on changes.
    private (int, float, float, float, float) fitKey = (-1, 0f, 0f, 0f, 0f);
    private float fitSize;

    private bool Fits(Rect box, float size)
    {
        var lineHeight = Layout(box.width, size);
        if (layout.Count * lineHeight > box.height + 0.5f) return false;
        for (var i = 0; i < layout.Count; i++)
            if (layout.Width(i) > box.width + 0.5f) return false;
        return true;
    }
}
