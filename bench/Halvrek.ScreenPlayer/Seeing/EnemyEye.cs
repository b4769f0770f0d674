using Halvrek.ScreenPlayer.Running;

namespace Halvrek.ScreenPlayer.Seeing;

/// <summary>
/// Picks out enemies and the game's markers from a picture by colour and shape: every hostile is outlined in bright
/// red, markers are filled red triangles. A figure's aim point is its chest, two fifths down its box. Far figures
/// and single stray pixels are told apart by size: a patch needs a handful of pixels to count.
/// </summary>
internal sealed class EnemyEye(HudMask mask, Look look)
{
    private const int LeastPixels = 8;
    private const int EdgeBand = 36;
    private const double FilledShape = 0.4;
    private const double ChestFromTop = 0.4;

    public static bool IsOutline(Colour c) => c.R >= 225 && c.G is >= 20 and <= 80 && c.B is >= 8 and <= 64;

    /// <summary>The dark red shirts of campaign enemies, in sun and in shade, apart from redder and browner scenery.</summary>
    public static bool IsShirt(Colour c) => c.R is >= 60 and <= 150 && c.G * 100 < c.R * 28 && c.B * 100 < c.R * 26;

    public List<Sighting> Look(Picture picture)
    {
        var sightings = new List<Sighting>();
        foreach (var blob in BlobFinder.Find(picture, mask, IsOutline))
            if (blob.Pixels >= LeastPixels) sightings.Add(OfOutline(blob, picture));
        if (look == Running.Look.Shirt)
            foreach (var blob in BlobFinder.Find(picture, mask, IsShirt))
                if (blob.Pixels >= LeastPixels && blob.Box.Width < picture.Width / 4) sightings.Add(Figure(blob, 0.45));
        return sightings;
    }

    private Sighting OfOutline(Blob blob, Picture picture)
    {
        var box = blob.Box;
        // Triangles are about as wide as tall; a figure, however far, is far taller than wide.
        var filled = blob.Fill >= FilledShape && box.Height < box.Width * 1.4;
        var atEdge = box.Left < EdgeBand || box.Top < EdgeBand || box.Right > picture.Width - EdgeBand || box.Bottom > picture.Height - EdgeBand;
        if (filled && atEdge) return new Sighting(SightingKind.EdgeMarker, box, box.CentreX, box.CentreY, blob.Pixels);
        if (filled) return new Sighting(SightingKind.MarkerAbove, box, box.CentreX, box.Bottom, blob.Pixels);
        return Figure(blob, ChestFromTop);
    }

    private static Sighting Figure(Blob blob, double fromTop) =>
        new(SightingKind.Figure, blob.Box, blob.Box.CentreX, blob.Box.Top + blob.Box.Height * fromTop, blob.Pixels);
}
