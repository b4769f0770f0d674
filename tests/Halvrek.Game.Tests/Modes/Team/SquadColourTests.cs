using Halvrek.Engine;
using Halvrek.Game.Modes.Team;

namespace Halvrek.Game.Tests.Modes.Team;

public sealed class SquadColourTests
{
    /// <summary>Relative luminance of a colour given in sRGB.</summary>
    private static double Luminance(Color c)
    {
        static double Linear(float v) => v <= 0.03928 ? v / 12.92 : Math.Pow((v + 0.055) / 1.055, 2.4);
        return 0.2126 * Linear(c.r) + 0.7152 * Linear(c.g) + 0.0722 * Linear(c.b);
    }

    private static double Contrast(Color a, Color b)
    {
        var (light, dark) = (Math.Max(Luminance(a), Luminance(b)), Math.Min(Luminance(a), Luminance(b)));
        return (light + 0.05) / (dark + 0.05);
    }

    [Fact]
    public void The_squads_differ_in_brightness_so_the_colours_part_even_without_hue_and_each_marking_stands_out_on_its_shirt()
    {
        Assert.True(Contrast(SquadColours.Companion, SquadColours.Opponent) >= 1.8, "the two squad colours differ in brightness, not only in hue");
        Assert.True(Contrast(SquadColours.CompanionMarking, SquadColours.Companion) >= 3, "the companions' marking shows on their shirts");
        Assert.True(Contrast(SquadColours.OpponentMarking, SquadColours.Opponent) >= 3, "the opponents' marking shows on their shirts");
    }
}
