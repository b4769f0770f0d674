/*
 * Checks that colours which carry meaning can be told apart by the people each palette is made
 * for. The tests build on each other: the first proves the difference formula, the second that the
 * simulation merges red and green as it should, and the third uses both on the real palettes.
 */
using Halvrek.Game.UI.Access;
using Xunit.Abstractions;
using static Halvrek.Game.Tests.Access.ColourDifference;

namespace Halvrek.Game.Tests.Access;

public sealed class PaletteContrastTests(ITestOutputHelper output)
{
    /// <summary>Smallest CIEDE2000 difference a meaningful pair may show to the vision its palette is made for.</summary>
    private const double LeastDifference = 20;

    /// <summary>
    /// The last number of each row is the expected difference, compared to three decimals.
    /// </summary>
    [Theory]
    // Reference pairs published with the CIEDE2000 formula.
    [InlineData(50, 2.6772, -79.7751, 50, 0, -82.7485, 2.0425)]
    [InlineData(50, -1.3802, -84.2814, 50, 0, -82.7485, 1.0000)]
    [InlineData(50, 2.5, 0, 50, 0, -2.5, 4.3065)]
    [InlineData(50, 2.5, 0, 73, 25, -18, 27.1492)]
    [InlineData(60.2574, -34.0099, 36.2677, 60.4626, -34.1751, 39.4387, 1.2644)]
    [InlineData(2.0776, 0.0795, -1.1350, 0.9033, -0.0636, -0.5514, 0.9082)]
    public void The_colour_difference_matches_the_published_pairs(double l1, double a1, double b1, double l2, double a2, double b2, double expected) =>
        Assert.Equal(expected, DeltaE2000(new Lab(l1, a1, b1), new Lab(l2, a2, b2)), 3);

    [Fact]
    public void The_simulation_makes_red_and_green_alike_for_red_green_blindness_but_not_for_normal_vision()
    {
        var red = Engine.Color.FromHex("#D03030");
        var green = Engine.Color.FromHex("#30A030");
        var normal = DeltaE2000(red, green);
        var deutan = DeltaE2000(VisionSimulator.Seen(red, ColourVision.Deuteranopia), VisionSimulator.Seen(green, ColourVision.Deuteranopia));
        // The first check makes sure the pair is clearly different to begin with. The second is
        // relative: at a normal difference of 60, the simulated one must be below 20.
        Assert.True(normal > 50, $"normal {normal:F1}");
        Assert.True(deutan < normal / 3, $"deuteranopia {deutan:F1} against normal {normal:F1}");
    }

    [Theory]
    [InlineData(ColourVision.Normal)]
    [InlineData(ColourVision.Deuteranopia)]
    [InlineData(ColourVision.Protanopia)]
    [InlineData(ColourVision.Tritanopia)]
    public void Every_meaningful_pair_stays_apart_for_the_vision_its_palette_is_made_for(ColourVision vision)
    {
        var tooClose = new List<string>();
        foreach (var (first, second) in Palettes.ContrastPairs)
        {
            // Each colour comes from the palette for this vision and is then seen through the same
            // vision. For normal vision the matrix is the identity, so the colours stay
            // practically as they are.
            var difference = DeltaE2000(VisionSimulator.Seen(Palettes.Of(vision, first), vision), VisionSimulator.Seen(Palettes.Of(vision, second), vision));
            output.WriteLine($"{vision}: {first} / {second}: ΔE {difference:F1}");
            // Pairs are collected rather than asserted one by one, so one run names all that are
            // too close.
            if (difference < LeastDifference) tooClose.Add($"{first} / {second} ΔE {difference:F1}");
        }
        Assert.Empty(tooClose);
    }
}
