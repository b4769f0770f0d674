/*
 * Aims the player's camera at an enemy's body or head, a wall and the sky in an arena match, and
 * checks the crosshair's colour, turn and scale for each. HoldAim keeps the aim on a point for a
 * short simulated time, and a local Shown function then reads the crosshair as it stands. The
 * expected colours come from the palette of the chosen colour vision.
 */
using System.Numerics;
using Halvrek.Engine;
using Halvrek.Game.Player;
using Halvrek.Game.Scenes.Arena;
using Halvrek.Game.Tests.Match;
using Halvrek.Game.Tests.Access;
using Halvrek.Game.UI.Access;
using Halvrek.Kit.Ai;
using static Halvrek.Game.Tests.Access.ColourDifference;

namespace Halvrek.Game.Tests.Player;

public class CrosshairTests
{
    [Fact]
    public void Sweeping_from_an_enemy_onto_a_wall_or_the_sky_gives_the_normal_colour_at_once()
    {
        // The enemy stands 3 units to the side, away from the wall point at x = 0.
        var enemy = new ArenaEnemy(EnemyBehaviour.StandWatch, new Vector3(-3f, 0f, 10f), lookAt: new Vector3(-3f, 0f, 0f), hitPoints: 5000f);
        using var run = ArenaRun.Start(ArenaRun.Plan(enemies: [enemy]));
        var crosshair = run.Host.Engine.FindComponent<CrosshairController>()!;
        var wall = new Vector3(0f, 1.5f, 0f);
        // Ten units up and three back from the camera is a steep upward aim.
        var sky = run.Camera.position + new Vector3(0f, 10f, -3f);
        Color Shown() => crosshair.imgsCrossHair[0].color;

        run.HoldAim(() => ArenaRun.PartOf(run.Enemy(), "Torso"), 0.1f);
        Assert.Equal(crosshair.aimedColor, Shown());
        run.HoldAim(() => wall, 0.2f);
        Assert.Equal(crosshair.normalcolor, Shown());
        // Back onto the enemy first, so that the sky check also starts from the enemy colour.
        run.HoldAim(() => ArenaRun.PartOf(run.Enemy(), "Torso"), 0.1f);
        run.HoldAim(() => sky, 0.1f);
        Assert.Equal(crosshair.normalcolor, Shown());
        Assert.All(crosshair.imgsCrossHair, image => Assert.Equal(crosshair.normalcolor, image.color));
    }

    [Theory]
    [InlineData(ColourVision.Normal)]
    [InlineData(ColourVision.Deuteranopia)]
    [InlineData(ColourVision.Protanopia)]
    [InlineData(ColourVision.Tritanopia)]
    public void On_a_body_and_on_a_head_the_crosshair_shows_the_palettes_colours_far_apart_for_its_vision_and_changes_shape(ColourVision vision)
    {
        var enemy = new ArenaEnemy(EnemyBehaviour.StandWatch, new Vector3(0f, 0f, 8f), lookAt: new Vector3(0f, 0f, 0f), hitPoints: 5000f);
        using var run = ArenaRun.Start(ArenaRun.Plan(enemies: [enemy]));
        AccessSettings.Vision = vision;
        var crosshair = run.Host.Engine.FindComponent<CrosshairController>()!;
        (Color Colour, float Turn, float Scale) Shown() =>
            (crosshair.imgsCrossHair[0].color, crosshair.shape!.localEulerAngles.Z, crosshair.shape!.localScale.X);

        // The sky gives the neutral look that the body and head are compared with.
        run.HoldAim(() => run.Camera.position + new Vector3(0f, 10f, -3f), 0.1f);
        var neutral = Shown();
        run.HoldAim(() => ArenaRun.PartOf(run.Enemy(), "Torso"), 0.1f);
        var body = Shown();
        run.HoldAim(() => ArenaRun.PartOf(run.Enemy(), "Head"), 0.1f);
        var head = Shown();

        Assert.Equal(Palettes.Of(vision, Meaning.CrosshairNeutral), neutral.Colour);
        Assert.Equal(Palettes.Of(vision, Meaning.CrosshairOnEnemy), body.Colour);
        Assert.Equal(Palettes.Of(vision, Meaning.CrosshairOnHead), head.Colour);
        // Neutral means unturned and at scale 1.
        Assert.Equal((0f, 1f), (neutral.Turn, neutral.Scale));
        // On a body the shape turns by an eighth of a circle, compared to one decimal, so the
        // change shows without relying on colour.
        Assert.Equal(45f, body.Turn, 1);
        Assert.True(head.Scale > body.Scale);
        // Each pair is first passed through the simulator for the tested vision, so the difference
        // is measured between the colours as that player sees them. It must be at least 20 by the
        // CIEDE2000 formula.
        foreach (var (a, b) in new[] { (neutral, body), (neutral, head), (body, head) })
            Assert.InRange(DeltaE2000(VisionSimulator.Seen(a.Colour, vision), VisionSimulator.Seen(b.Colour, vision)), 20, double.MaxValue);
    }
}
