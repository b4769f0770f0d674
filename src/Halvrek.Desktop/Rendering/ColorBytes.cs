namespace Halvrek.Desktop.Rendering;

/// <summary>The one rounding rule from a 0–1 colour channel to a byte.</summary>
public static class ColorBytes
{
    public static byte Channel(float value) => (byte)Math.Clamp(MathF.Round(value * 255f), 0f, 255f);
}
