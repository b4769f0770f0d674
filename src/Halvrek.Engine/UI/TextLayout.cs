namespace Halvrek.Engine.UI;

/// <summary>
/// The lines of one text at one size and width, broken at explicit line breaks and, when wrapping, greedily at
/// spaces (a word longer than the width is broken between characters). Rebuilt only when an input changes, so
/// an unchanged text costs nothing per frame.
/// </summary>
internal sealed class TextLayout
{
    private readonly List<string> lines = [];
    private readonly List<float> widths = [];
    private string? text;
    private float fontSize, width;
    private bool wrap;
    private IFontMetrics? metrics;

    public int Count => lines.Count;
    public string Line(int index) => lines[index];
    public float Width(int index) => widths[index];

    /// <summary>Makes the lines fit the inputs; returns whether they were rebuilt.</summary>
    public bool Update(string value, float size, float maxWidth, bool wrapLines, IFontMetrics fontMetrics)
    {
        if (string.Equals(text, value, StringComparison.Ordinal) && size == fontSize && maxWidth == width && wrapLines == wrap &&
            fontMetrics == metrics) return false;
        text = value;
        fontSize = size;
        width = maxWidth;
        wrap = wrapLines;
        metrics = fontMetrics;
        lines.Clear();
        widths.Clear();
        var start = 0;
        while (start <= value.Length)
        {
            var end = value.IndexOf('\n', start);
            if (end < 0) end = value.Length;
            var stop = end > start && value[end - 1] == '\r' ? end - 1 : end;
            BreakParagraph(value, start, stop);
            start = end + 1;
        }
        return true;
    }

    private void BreakParagraph(string value, int start, int end)
    {
        if (!wrap || width <= 0f)
        {
            AddLine(value, start, end);
            return;
        }
        while (true)
        {
            var cut = FitEnd(value, start, end);
            if (cut >= end)
            {
                AddLine(value, start, end);
                return;
            }
            var lineEnd = cut;
            while (lineEnd > start && value[lineEnd - 1] == ' ') lineEnd--;
            AddLine(value, start, lineEnd);
            start = cut;
            while (start < end && value[start] == ' ') start++;
            if (start >= end) return;
        }
    }

    /// <summary>Where the line that starts at <paramref name="start"/> must end: after the last space that fits, else before the first character that does not.</summary>
    private int FitEnd(string value, int start, int end)
    {
        var lastSpace = -1;
        for (var i = start + 1; i <= end; i++)
        {
            if (value[i - 1] == ' ') lastSpace = i;
            if (metrics!.MeasureWidth(value, start, TrimmedLength(value, start, i), fontSize) <= width) continue;
            if (lastSpace > start) return lastSpace;
            return Math.Max(i - 1, start + 1);
        }
        return end;
    }

    private static int TrimmedLength(string value, int start, int end)
    {
        while (end > start && value[end - 1] == ' ') end--;
        return end - start;
    }

    private void AddLine(string value, int start, int end)
    {
        var line = end - start == value.Length ? value : value.Substring(start, end - start);
        lines.Add(line);
        widths.Add(metrics!.MeasureWidth(value, start, end - start, fontSize));
    }
}
