/*
 * Checks the crosshair by what reaches the screen: Drawn builds the interface's draw list and
 * picks out the shapes of one colour near the middle, and Width measures their spread. The tests
 * change the player's settings during a running arena match and read the result without running a
 * frame, so each setting must take effect at once.
 */
using System.Numerics;
using Halvrek.Engine;
using Halvrek.Engine.UI;
using Halvrek.Game.Player;
using Halvrek.Game.Tests.Match;
using Halvrek.Game.UI.Access;
using Halvrek.Game.UI.Settings;

namespace Halvrek.Game.Tests.Player;

/// <summary>The crosshair the match draws, in the player's shape, size and colour.</summary>
public class CrosshairLookTests
{
    private const int Cyan = 2;

    /// <summary>
    /// The number is the count of shapes drawn in the colour: four for the cross and one for the
    /// dot, so five for both together.
    /// </summary>
    [Theory]
    [InlineData(CrosshairStyle.CrossAndDot, 5)]
    [InlineData(CrosshairStyle.Cross, 4)]
    [InlineData(CrosshairStyle.Dot, 1)]
    [InlineData(CrosshairStyle.Circle, 2)]
    public void The_match_draws_the_chosen_shape_in_the_chosen_colour_over_a_rim_per_stroke_and_the_size_scales_it(CrosshairStyle style, int strokes)
    {
        using var run = ArenaRun.Start(ArenaRun.Plan());
        PlayerSettings.CrosshairColourIndex = Cyan;
        PlayerSettings.CrosshairStyle = style;
        var colour = PlayerSettings.CrosshairColours[Cyan].Colour!.Value;
        // The rim has its own colour, which lets Drawn count rims apart from strokes.
        var rim = run.Host.Engine.FindComponent<CrosshairController>()!.imgsRim[0].color;

        var drawn = Drawn(run.Host, colour);
        var rims = Drawn(run.Host, rim);
        PlayerSettings.CrosshairSize = 2f;
        var doubled = Drawn(run.Host, colour);

        Assert.Equal(strokes, drawn.Count);
        Assert.Equal(strokes, rims.Count);
        Assert.Equal(strokes, doubled.Count);
        // The spread may miss the exact double by half a unit.
        Assert.Equal(2f * Width(drawn), Width(doubled), 0.5f);
    }

    [Fact]
    public void The_standard_colour_is_the_palettes_and_follows_a_change_of_palette()
    {
        using var run = ArenaRun.Start(ArenaRun.Plan());
        var crosshair = run.Host.Engine.FindComponent<CrosshairController>()!;

        // The standard colour is still chosen here, so a new palette must recolour the crosshair;
        // once Cyan is chosen, its own colour counts instead.
        AccessSettings.Vision = ColourVision.Tritanopia;

        Assert.Equal(Palettes.Of(Meaning.CrosshairNeutral), crosshair.imgsCrossHair[0].color);
        PlayerSettings.CrosshairColourIndex = Cyan;
        Assert.Equal(PlayerSettings.CrosshairColours[Cyan].Colour, crosshair.imgsCrossHair[0].color);
    }

    /// <summary>The shapes of <paramref name="colour"/> drawn near the middle of the window this frame.</summary>
    private static List<(float Left, float Right)> Drawn(HeadlessHost host, Color colour)
    {
        var list = host.Engine.GetSystem<UiSystem>().BuildDrawList();
        var middle = new Vector2(host.Engine.ScreenWidth, host.Engine.ScreenHeight) / 2f;
        var found = new List<(float, float)>();
        for (var i = 0; i < list.Count; i++)
        {
            var command = list[i];
            if (command.Color != colour) continue;
            // Rings and circles are placed by centre and radius, other shapes by corner and size.
            // A circle at 640 with radius 10 and a box at 630 with width 20 both span 630 to 650.
            var (left, right, centre) = command.Kind is UiDrawKind.Ring or UiDrawKind.Circle
                ? (command.A.X - command.Radius, command.A.X + command.Radius, command.A)
                : (command.X, command.X + command.Width, new Vector2(command.X + command.Width / 2f, command.Y + command.Height / 2f));
            // Keeps out other parts of the interface that happen to share the colour.
            if (Vector2.Distance(centre, middle) < 120f) found.Add((left, right));
        }
        return found;
    }

    /// <summary>
    /// Max and Min throw on an empty list, so the counts are asserted before this is called.
    /// </summary>
    private static float Width(List<(float Left, float Right)> shapes) => shapes.Max(s => s.Right) - shapes.Min(s => s.Left);
}
