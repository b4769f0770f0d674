/*
 * Measures squad colours by brightness contrast, so they can be told apart without hue, and checks
 * that the HUD follows a palette change. The first test works on palette values alone and uses the
 * two helpers; the second starts a match and switches the shared vision setting while it runs.
 */
using Halvrek.Engine;
using Halvrek.Engine.UI;
using Halvrek.Game.Modes.Team;
using Halvrek.Game.UI.Access;

namespace Halvrek.Game.Tests.Modes.Team;

public sealed class SquadColourTests
{
    /// <summary>Relative luminance of a colour given in sRGB.</summary>
    private static double Luminance(Color c)
    {
        // Undoes the sRGB curve, since brightness adds up only in linear light: 0.5 becomes about
        // 0.214, not 0.5.
        static double Linear(float v) => v <= 0.03928 ? v / 12.92 : Math.Pow((v + 0.055) / 1.055, 2.4);
        // The weights sum to 1, so white gives 1 and black 0; green counts most and blue least.
        return 0.2126 * Linear(c.r) + 0.7152 * Linear(c.g) + 0.0722 * Linear(c.b);
    }

    /// <summary>
    /// Sorts the two first, so the order of arguments does not matter. Equal brightness gives 1,
    /// and white against black gives 1.05 / 0.05 = 21.
    /// </summary>
    private static double Contrast(Color a, Color b)
    {
        var (light, dark) = (Math.Max(Luminance(a), Luminance(b)), Math.Min(Luminance(a), Luminance(b)));
        return (light + 0.05) / (dark + 0.05);
    }

    [Theory]
    [InlineData(ColourVision.Normal)]
    [InlineData(ColourVision.Deuteranopia)]
    [InlineData(ColourVision.Protanopia)]
    [InlineData(ColourVision.Tritanopia)]
    public void In_every_palette_the_squads_differ_in_brightness_so_the_colours_part_even_without_hue_and_each_marking_stands_out_on_its_shirt(
        ColourVision vision)
    {
        var (companion, opponent) = (Palettes.Of(vision, Meaning.SquadA), Palettes.Of(vision, Meaning.SquadB));
        // Two hues of equal brightness would score 1 and fail here, however different they look.
        Assert.True(Contrast(companion, opponent) >= 1.8, "the two squad colours differ in brightness, not only in hue");
        Assert.True(Contrast(SquadColours.CompanionMarking, companion) >= 3, "the companions' marking shows on their shirts");
        Assert.True(Contrast(SquadColours.OpponentMarking, opponent) >= 3, "the opponents' marking shows on their shirts");
    }

    [Fact]
    public void The_team_hud_and_the_feed_wear_the_chosen_palettes_squad_colours_and_follow_a_change_at_once()
    {
        using var run = TeamRun.Start();
        run.Spawned();
        var scores = run.Host.Engine.Components.OfType<PaletteTint>().Where(t => t.sceneObject.name == "Points" && t.transform.parent?.parent?.sceneObject.name == "Scores").ToList();
        // Guards the loop below, because a check over an empty list would pass without testing
        // anything.
        Assert.Equal(2, scores.Count);
        foreach (var vision in new[] { ColourVision.Tritanopia, ColourVision.Normal })
        {
            // No frame is run after this, so the colours must change within the assignment itself.
            // The last pass also leaves the shared setting at Normal.
            AccessSettings.Vision = vision;
            // A lighter tint of the squad's colour, to read on the HUD's dark plate.
            Assert.All(scores, s => Assert.Equal(Color.Lerp(Palettes.Of(vision, s.meaning), Color.White, PaletteTint.OnPlate), s.sceneObject.GetComponent<Text>()!.color));
            Assert.Equal(Palettes.Of(vision, Meaning.SquadA), SquadColours.Of(Squad.Player));
            Assert.Equal(Palettes.Of(vision, Meaning.SquadB), SquadColours.Of(Squad.Opponents));
        }
    }
}
