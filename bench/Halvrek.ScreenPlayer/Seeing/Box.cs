/*
 * Stores a corner and a size, and derives edges and centre from them.
 */
namespace Halvrek.ScreenPlayer.Seeing;

/// <summary>A rectangle of pixels, right and bottom edges excluded.</summary>
internal readonly record struct Box(int Left, int Top, int Width, int Height)
{
    public int Right => Left + Width;
    public int Bottom => Top + Height;
    public double CentreX => Left + Width / 2.0;
    public double CentreY => Top + Height / 2.0;

    public bool Contains(int x, int y) => x >= Left && x < Right && y >= Top && y < Bottom;

    /// <summary>
    /// Takes edges rather than a size: Spanning(76, 40, 309, 49) is 233 wide and 9 high.
    /// </summary>
    public static Box Spanning(int left, int top, int right, int bottom) => new(left, top, right - left, bottom - top);
}
