namespace Halvrek.ScreenPlayer.Seeing;

/// <summary>One grab of the screen: rows of red, green and blue bytes, top row first.</summary>
internal sealed class Picture(int width, int height, byte[] rgb)
{
    public int Width { get; } = width;
    public int Height { get; } = height;
    public byte[] Rgb { get; } = rgb;

    public static Picture Filled(int width, int height, Colour colour)
    {
        var picture = new Picture(width, height, new byte[width * height * 3]);
        picture.Fill(new Box(0, 0, width, height), colour);
        return picture;
    }

    public bool Contains(int x, int y) => x >= 0 && y >= 0 && x < Width && y < Height;

    public Colour At(int x, int y)
    {
        var i = (y * Width + x) * 3;
        return new Colour(Rgb[i], Rgb[i + 1], Rgb[i + 2]);
    }

    public void Set(int x, int y, Colour colour)
    {
        if (!Contains(x, y)) return;
        var i = (y * Width + x) * 3;
        (Rgb[i], Rgb[i + 1], Rgb[i + 2]) = (colour.R, colour.G, colour.B);
    }

    public void Fill(Box box, Colour colour)
    {
        for (var y = box.Top; y < box.Bottom; y++)
            for (var x = box.Left; x < box.Right; x++)
                Set(x, y, colour);
    }

    /// <summary>Brightness 0..255 of a pixel, the way the eye weighs the three colours.</summary>
    public int Grey(int x, int y)
    {
        var i = (y * Width + x) * 3;
        return (Rgb[i] * 77 + Rgb[i + 1] * 150 + Rgb[i + 2] * 29) >> 8;
    }
}
