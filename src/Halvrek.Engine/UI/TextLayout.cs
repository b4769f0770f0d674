namespace Halvrek.Engine.UI;

/// <summary>
/// The lines of one text at one size and width, broken at explicit line breaks and, when wrapping, greedily at
/// spaces (a word longer than the width is broken between characters). A line is a slice of the text's own
/// characters and the line storage is kept, so a rebuild allocates nothing once it has grown. Rebuilt only
/// when an input changes (the text by its owner's revision), so an unchanged text costs nothing per frame.
/// </summary>
internal sealed class TextLayout
{
    private readonly List<(int Start, int Length, float Width)> lines = [];
    private ReadOnlyMemory<char> text;
    private int revision = -1;
    private float fontSize, width;
    private bool wrap;
    private IFontMetrics? metrics;

    public int Count => lines.Count;
    public ReadOnlyMemory<char> Line(int index) => text.Slice(lines[index].Start, lines[index].Length);
    public float Width(int index) => lines[index].Width;

    /// <summary>
    /// Makes the lines fit the inputs; <paramref name="textRevision"/> changes whenever the characters of
    /// <paramref name="value"/> do. Returns whether the lines were rebuilt.
    /// </summary>
    public bool Update(ReadOnlyMemory<char> value, int textRevision, float size, float maxWidth, bool wrapLines, IFontMetrics fontMetrics)
    {
        if (textRevision == revision && size == fontSize && maxWidth == width && wrapLines == wrap && fontMetrics == metrics) return false;
        text = value;
        revision = textRevision;
        fontSize = size;
        width = maxWidth;
        wrap = wrapLines;
        metrics = fontMetrics;
        lines.Clear();
        var chars = value.Span;
        var start = 0;
        while (start <= chars.Length)
        {
            var end = chars[start..].IndexOf('\n');
            end = end < 0 ? chars.Length : start + end;
            var stop = end > start && chars[end - 1] == '\r' ? end - 1 : end;
            BreakParagraph(chars, start, stop);
            start = end + 1;
        }
        return true;
    }

    private void BreakParagraph(ReadOnlySpan<char> chars, int start, int end)
    {
        if (!wrap || width <= 0f)
        {
            AddLine(chars, start, end);
            return;
        }
        while (true)
        {
            var cut = FitEnd(chars, start, end);
            if (cut >= end)
            {
                AddLine(chars, start, end);
                return;
            }
            var lineEnd = cut;
            while (lineEnd > start && chars[lineEnd - 1] == ' ') lineEnd--;
            AddLine(chars, start, lineEnd);
            start = cut;
            while (start < end && chars[start] == ' ') start++;
            if (start >= end) return;
        }
    }

    /// <summary>Where the line that starts at <paramref name="start"/> must end: after the last space that fits, else before the first character that does not.</summary>
    private int FitEnd(ReadOnlySpan<char> chars, int start, int end)
    {
        var lastSpace = -1;
        for (var i = start + 1; i <= end; i++)
        {
            if (chars[i - 1] == ' ') lastSpace = i;
            if (metrics!.MeasureWidth(chars[start..i].TrimEnd(' '), fontSize) <= width) continue;
            if (lastSpace > start) return lastSpace;
            return Math.Max(i - 1, start + 1);
        }
        return end;
    }

    private void AddLine(ReadOnlySpan<char> chars, int start, int end) =>
        lines.Add((start, end - start, metrics!.MeasureWidth(chars[start..end], fontSize)));
}
