using Halvrek.ScreenPlayer.Seeing;

namespace Halvrek.ScreenPlayer.Tests;

/// <summary>
/// Checks the two kinds of HUD reading: the health bar's filled share, taken from pixels, and a
/// pair of counts, taken from text.
/// </summary>
public class HudReadingTests
{
    [Theory]
    [InlineData(1.0)]
    [InlineData(0.5)]
    [InlineData(0.1)]
    [InlineData(0.0)]
    public void The_health_bar_reads_how_far_its_fill_reaches(double fraction)
    {
        var picture = Scenes.World();
        picture.Fill(Box.Spanning(76, 38, 309, 51), new Colour(45, 50, 58));
        // Painted over the dark track, which is 233 pixels wide. Half gives 116 whole pixels, or
        // 0.498, and the tolerance of 0.02 absorbs that cut. At 0 the box has no width and only
        // the track shows.
        picture.Fill(Box.Spanning(76, 38, 76 + (int)(233 * fraction), 51), new Colour(59, 199, 88));

        Assert.InRange(HealthBar.Fraction(picture), fraction - 0.02, fraction + 0.02);
    }

    [Theory]
    [InlineData("30/150", 30, 150)]
    [InlineData(" 0 / 90\n", 0, 90)]
    [InlineData("1/3", 1, 3)]
    public void A_count_is_read_from_the_text(string text, int first, int second) =>
        Assert.Equal((first, second), HudNumbers.Pair(text));

    /// <summary>
    /// A lone number is not enough: both halves of the pair must be there, or the result is null.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("Ammo")]
    [InlineData("30")]
    public void Text_without_a_count_reads_nothing(string text) => Assert.Null(HudNumbers.Pair(text));
}
