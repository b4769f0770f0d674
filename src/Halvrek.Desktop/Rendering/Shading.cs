namespace Halvrek.Desktop.Rendering;

/// <summary>Where a draw works out its light and fog.</summary>
public enum Shading
{
    /// <summary>All of it at the corners: for faces short enough that their corners stand for their middle.</summary>
    PerVertex,
    /// <summary>Sun, ambient light and fog at the corners, the point lights' pools for each pixel: for short faces near a lamp.</summary>
    PoolsPerPixel,
    /// <summary>All of it for each pixel: for what is too large for its corners to stand for its middle.</summary>
    PerPixel,
    /// <summary>None of it: the object's own colour, for what glows (flashes, tracers).</summary>
    None,
}
