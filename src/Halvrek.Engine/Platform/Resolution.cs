using System.Globalization;

namespace Halvrek.Engine;

/// <summary>A size in pixels of the window or of a monitor's mode.</summary>
public readonly record struct Resolution(int Width, int Height)
{
    /// <summary>No size chosen: the window keeps the size it was opened at.</summary>
    public static readonly Resolution Unset = default;

    public bool IsSet => Width > 0 && Height > 0;

    /// <summary>"1920 × 1080".</summary>
    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Width} × {Height}");

    /// <summary>Reads "1920x1080" (as stored); false for anything else.</summary>
    public static bool TryParse(string text, out Resolution resolution)
    {
        resolution = Unset;
        var parts = text.Split('x');
        if (parts.Length != 2 || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var width) ||
            !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var height) || width <= 0 || height <= 0) return false;
        resolution = new Resolution(width, height);
        return true;
    }

    /// <summary>"1920x1080", as <see cref="TryParse"/> reads it.</summary>
    public string Stored => string.Create(CultureInfo.InvariantCulture, $"{Width}x{Height}");
}
