namespace Halvrek.ScreenPlayer.Seeing;

/// <summary>A pixel's colour.</summary>
internal readonly record struct Colour(byte R, byte G, byte B)
{
    public static readonly Colour White = new(255, 255, 255);
    public static readonly Colour Outline = new(255, 48, 32);

    /// <summary>Whether each channel is within <paramref name="tolerance"/> of <paramref name="other"/>.</summary>
    public bool Near(Colour other, int tolerance) =>
        Math.Abs(R - other.R) <= tolerance && Math.Abs(G - other.G) <= tolerance && Math.Abs(B - other.B) <= tolerance;
}
