namespace Halvrek.Desktop.Hosting;

/// <summary>
/// The part of the window the game draws into, in window pixels. A landscape window is used whole; a window
/// narrower than it is tall keeps a 16:9 landscape view across its width, with bars above and below.
/// </summary>
public readonly record struct Viewport(int X, int Y, int Width, int Height)
{
    public const float LandscapeAspect = 16f / 9f;

    public static Viewport For(int windowWidth, int windowHeight)
    {
        var width = Math.Max(windowWidth, 1);
        var height = Math.Max(windowHeight, 1);
        if (width >= height) return new Viewport(0, 0, width, height);
        var viewHeight = Math.Max(1, (int)MathF.Round(width / LandscapeAspect));
        return new Viewport(0, (height - viewHeight) / 2, width, viewHeight);
    }

    public bool IsLetterboxed(int windowWidth, int windowHeight) => Width != windowWidth || Height != windowHeight;

    public float Aspect => Width / (float)Height;
}
