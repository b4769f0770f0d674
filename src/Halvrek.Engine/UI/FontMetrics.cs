namespace Halvrek.Engine.UI;

/// <summary>Measures text for layout and wrapping; the desktop host supplies its font's metrics.</summary>
public interface IFontMetrics
{
    /// <summary>Width in pixels of <paramref name="text"/> at <paramref name="fontSize"/> pixels.</summary>
    float MeasureWidth(ReadOnlySpan<char> text, float fontSize);

    /// <summary>Distance between two lines at <paramref name="fontSize"/> pixels.</summary>
    float LineHeight(float fontSize);
}

/// <summary>A fixed-pitch estimate used without a window (half the font size per character).</summary>
public sealed class ApproximateFontMetrics : IFontMetrics
{
    public float MeasureWidth(ReadOnlySpan<char> text, float fontSize) => text.Length * fontSize * 0.5f;
    public float LineHeight(float fontSize) => fontSize * 1.2f;
}

/// <summary>The metrics every text widget lays out with.</summary>
public static class FontMetrics
{
    public static IFontMetrics Current { get; set; } = new ApproximateFontMetrics();
}
