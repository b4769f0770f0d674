namespace Halvrek.ScreenPlayer.Seeing;

/// <summary>
/// What moved between two looks taken while the player stood still and did not turn: walking figures, a gun's
/// flash. A person's eye is drawn to movement; it says where to look, not what it is (that is the crosshair's
/// word). The hit marker that comes and goes on the ring around the crosshair is not movement in the world.
/// </summary>
internal static class MotionEye
{
    private const int Changed = 28;
    private const int LeastPixels = 24;
    private const int MostHeight = 320;
    private const int RingRadius = 140;

    public static List<Sighting> Movers(Picture before, Picture after, HudMask mask)
    {
        var (cx, cy) = (after.Width / 2, after.Height / 2);
        bool Moved(int x, int y)
        {
            if (Math.Abs(before.Grey(x, y) - after.Grey(x, y)) < Changed) return false;
            var (dx, dy) = (x - cx, y - cy);
            return dx * dx + dy * dy > RingRadius * RingRadius || !(HitRing.IsMarker(after.At(x, y)) || HitRing.IsMarker(before.At(x, y)));
        }
        return [.. BlobFinder.Find(after.Width, after.Height, mask, Moved)
            .Where(blob => blob.Pixels >= LeastPixels && blob.Box.Height <= MostHeight && blob.Box.Width <= MostHeight)
            .Select(blob => new Sighting(SightingKind.Figure, blob.Box, blob.Box.CentreX, blob.Box.Top + blob.Box.Height * 0.4, blob.Pixels))];
    }
}
