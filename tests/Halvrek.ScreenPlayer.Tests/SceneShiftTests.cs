using Halvrek.ScreenPlayer.Seeing;

namespace Halvrek.ScreenPlayer.Tests;

/// <summary>
/// Draws the same stripes twice, once displaced by a known number of pixels, and checks that
/// SceneShift measures exactly that displacement. Positive means right or down.
/// </summary>
public class SceneShiftTests
{
    /// <summary>A scene of irregular upright stripes, as if posts and containers stood along the horizon.</summary>
    private static Picture Stripes(int offsetX, int offsetY)
    {
        var picture = Scenes.World();
        // The fixed seed makes every call draw the same stripes, and the offsets never enter the
        // draws. The two pictures thus differ by the slide alone.
        var random = new Random(5);
        // Starts and ends well outside the 1280 pixels, so that a slide brings new stripes in at
        // the edge: at 300 the first one still lands at x -100.
        for (var x = -400; x < 1700; x += random.Next(8, 40))
        {
            var grey = (byte)random.Next(20, 240);
            var top = 100 + random.Next(0, 200);
            picture.Fill(Box.Spanning(Math.Max(0, x + offsetX), Math.Max(0, top + offsetY), Math.Clamp(x + offsetX + 6, 0, 1280), Math.Clamp(top + 300 + offsetY, 0, 720)),
                new Colour(grey, grey, grey));
        }
        return picture;
    }

    [Theory]
    [InlineData(-120)]
    [InlineData(45)]
    [InlineData(300)]
    public void A_sideways_slide_is_measured(int slide) =>
        Assert.Equal(slide, SceneShift.Horizontal(Stripes(0, 0), Stripes(slide, 0), Box.Spanning(0, 100, 1280, 380), 420));

    /// <summary>
    /// Tops lie between 100 and 299 and stripes are 300 tall, so slides of -80 and 60 keep them
    /// whole within the 720 rows.
    /// </summary>
    [Theory]
    [InlineData(-80)]
    [InlineData(60)]
    public void An_upward_or_downward_slide_is_measured(int slide) =>
        Assert.Equal(slide, SceneShift.Vertical(Stripes(0, 0), Stripes(0, slide), Box.Spanning(16, 90, 136, 600), 420));
}
