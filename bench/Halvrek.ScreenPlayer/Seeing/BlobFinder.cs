namespace Halvrek.ScreenPlayer.Seeing;

/// <summary>
/// Finds the patches of pixels that pass a colour test outside the HUD. The picture is looked at in cells of 4x4
/// pixels; a cell with two passing pixels counts, and cells up to one cell apart belong to one patch, so a thin
/// outline broken by a gun or an arm still reads as one figure.
/// </summary>
internal static class BlobFinder
{
    private const int Cell = 4;
    private const int PixelsForCell = 2;
    private const int Reach = 2;

    public static List<Blob> Find(Picture picture, HudMask mask, Func<Colour, bool> test) =>
        Find(picture.Width, picture.Height, mask, (x, y) => test(picture.At(x, y)));

    /// <summary>Patches of the pixels that pass a test of their place (for tests that look at two pictures).</summary>
    public static List<Blob> Find(int width, int height, HudMask mask, Func<int, int, bool> test)
    {
        var (columns, rows) = (width / Cell, height / Cell);
        var counts = new int[columns * rows];
        var bounds = new Box[columns * rows];
        for (var y = 0; y < rows * Cell; y++)
            for (var x = 0; x < columns * Cell; x++)
            {
                if (mask.IsMasked(x, y) || !test(x, y)) continue;
                var cell = y / Cell * columns + x / Cell;
                bounds[cell] = counts[cell]++ == 0 ? new Box(x, y, 1, 1) : Grow(bounds[cell], x, y);
            }
        var blobs = new List<Blob>();
        var seen = new bool[counts.Length];
        var queue = new Queue<int>();
        for (var start = 0; start < counts.Length; start++)
        {
            if (seen[start] || counts[start] < PixelsForCell) continue;
            seen[start] = true;
            queue.Enqueue(start);
            var (box, pixels) = (bounds[start], 0);
            while (queue.TryDequeue(out var cell))
            {
                pixels += counts[cell];
                box = Union(box, bounds[cell]);
                var (cx, cy) = (cell % columns, cell / columns);
                for (var ny = Math.Max(0, cy - Reach); ny <= Math.Min(rows - 1, cy + Reach); ny++)
                    for (var nx = Math.Max(0, cx - Reach); nx <= Math.Min(columns - 1, cx + Reach); nx++)
                    {
                        var next = ny * columns + nx;
                        if (seen[next] || counts[next] < PixelsForCell) continue;
                        seen[next] = true;
                        queue.Enqueue(next);
                    }
            }
            blobs.Add(new Blob(box, pixels));
        }
        return blobs;
    }

    private static Box Grow(Box box, int x, int y) =>
        Box.Spanning(Math.Min(box.Left, x), Math.Min(box.Top, y), Math.Max(box.Right, x + 1), Math.Max(box.Bottom, y + 1));

    private static Box Union(Box a, Box b) =>
        Box.Spanning(Math.Min(a.Left, b.Left), Math.Min(a.Top, b.Top), Math.Max(a.Right, b.Right), Math.Max(a.Bottom, b.Bottom));
}
