using Halvrek.ScreenPlayer.Seeing;

namespace Halvrek.ScreenPlayer.Tests;

/// <summary>
/// Compares two synthetic frames through MotionEye.Movers, which reports what changed between them
/// outside the areas it ignores. One test expects a single mover; the others change pixels that
/// must not count.
/// </summary>
public class MotionEyeTests
{
    [Fact]
    public void A_figure_that_walked_is_seen_where_it_is_now()
    {
        var before = Scenes.World();
        before.Fill(new Box(300, 300, 14, 40), new Colour(30, 30, 30));
        var after = Scenes.World();
        // The two places overlap by 4 pixels, so the changes fall into two strips, x 300 to 310
        // and 314 to 324. They must be joined into one mover, not reported as two.
        after.Fill(new Box(310, 300, 14, 40), new Colour(30, 30, 30));

        var mover = Assert.Single(MotionEye.Movers(before, after, Scenes.Mask));

        Assert.InRange(mover.AimX, 300, 324);
        Assert.InRange(mover.AimY, 300, 340);
    }

    [Fact]
    public void The_hit_marker_coming_on_the_ring_is_not_movement()
    {
        var after = Scenes.World();
        // This patch is centred about 72 pixels from the crosshair.
        after.Fill(new Box(700, 380, 14, 14), new Colour(215, 66, 49));

        Assert.Empty(MotionEye.Movers(Scenes.World(), after, Scenes.Mask));
    }

    [Fact]
    public void Changes_in_the_hud_are_not_movement()
    {
        var after = Scenes.World();
        after.Fill(new Box(580, 20, 60, 30), Colour.White);
        after.Fill(new Box(800, 500, 200, 200), new Colour(250, 220, 120));

        Assert.Empty(MotionEye.Movers(Scenes.World(), after, Scenes.Mask));
    }
}
