namespace Halvrek.ScreenPlayer.Seeing;

/// <summary>
/// The parts of the screen that are the HUD, not the world: health bar, score panel, weapon bar, pause button,
/// grenade and med kit labels, ammo box, the gun in hand and the crosshair. Their colours are never an enemy.
/// Laid out for 1280x720 and scaled to other sizes.
/// </summary>
internal sealed class HudMask
{
    private static readonly Box[] Parts =
    [
        Box.Spanning(12, 8, 336, 80),
        Box.Spanning(336, 6, 724, 112),
        Box.Spanning(790, 12, 1280, 68),
        Box.Spanning(1184, 70, 1264, 150),
        Box.Spanning(8, 616, 230, 704),
        Box.Spanning(1074, 610, 1268, 706),
        Box.Spanning(720, 420, 1280, 720),
        Box.Spanning(608, 328, 672, 392),
    ];

    private readonly bool[] masked;
    private readonly int width;

    public HudMask(int width, int height)
    {
        this.width = width;
        masked = new bool[width * height];
        var (sx, sy) = (width / 1280.0, height / 720.0);
        foreach (var part in Parts)
            for (var y = (int)(part.Top * sy); y < Math.Min(height, (int)Math.Ceiling(part.Bottom * sy)); y++)
                for (var x = (int)(part.Left * sx); x < Math.Min(width, (int)Math.Ceiling(part.Right * sx)); x++)
                    masked[y * width + x] = true;
    }

    public bool IsMasked(int x, int y) => masked[y * width + x];
}
