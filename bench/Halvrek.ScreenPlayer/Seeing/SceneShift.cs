namespace Halvrek.ScreenPlayer.Seeing;

/// <summary>
/// How far the scene moved between two pictures, found by sliding one over the other and keeping the offset where
/// their brightness differs least; and how much a picture changed at all, to notice standing still against a wall.
/// </summary>
internal static class SceneShift
{
    private const int Step = 2;

    /// <summary>Horizontal shift in pixels (positive: the scene moved right) over a band of rows.</summary>
    public static int Horizontal(Picture before, Picture after, Box band, int most) =>
        Best(most, shift => Difference(before, after, band, shift, 0));

    /// <summary>Vertical shift in pixels (positive: the scene moved down) over a band of columns.</summary>
    public static int Vertical(Picture before, Picture after, Box band, int most) =>
        Best(most, shift => Difference(before, after, band, 0, shift));

    /// <summary>Mean brightness change per pixel within a box, 0..255.</summary>
    public static double Change(Picture before, Picture after, Box area) => Difference(before, after, area, 0, 0);

    private static int Best(int most, Func<int, double> difference)
    {
        var (best, least) = (0, double.MaxValue);
        for (var shift = -most; shift <= most; shift++)
        {
            var d = difference(shift);
            if (d < least) (best, least) = (shift, d);
        }
        return best;
    }

    private static double Difference(Picture before, Picture after, Box area, int dx, int dy)
    {
        long sum = 0, count = 0;
        for (var y = area.Top; y < area.Bottom; y += Step)
        {
            var ty = y + dy;
            if (ty < 0 || ty >= after.Height) continue;
            for (var x = area.Left; x < area.Right; x += Step)
            {
                var tx = x + dx;
                if (tx < 0 || tx >= after.Width) continue;
                sum += Math.Abs(before.Grey(x, y) - after.Grey(tx, ty));
                count++;
            }
        }
        // A slide that leaves too little overlap says nothing.
        return count < 200 ? double.MaxValue : sum / (double)count;
    }
}
