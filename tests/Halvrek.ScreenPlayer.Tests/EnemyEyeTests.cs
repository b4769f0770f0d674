using Halvrek.ScreenPlayer.Playing;
using Halvrek.ScreenPlayer.Running;
using Halvrek.ScreenPlayer.Seeing;

namespace Halvrek.ScreenPlayer.Tests;

/// <summary>
/// Feeds EnemyEye synthetic screens with shapes in the outline colour and checks what it reports:
/// figures with an aim point, markers at the screen's edge, markers above a figure, or nothing.
/// Marker sightings then go through Fighter.MarkerYaw, which turns them into degrees to turn.
/// </summary>
public class EnemyEyeTests
{
    private static readonly EnemyEye Eye = new(Scenes.Mask, Look.Outline);

    [Theory]
    [InlineData(400, 200, 40, 110)]
    [InlineData(900, 300, 10, 26)]
    [InlineData(20, 150, 30, 90)]
    public void An_outlined_figure_is_found_and_aimed_at_its_chest(int left, int top, int width, int height)
    {
        var picture = Scenes.World().WithOutlinedFigure(new Box(left, top, width, height));

        var figure = Assert.Single(Eye.Look(picture));

        Assert.Equal(SightingKind.Figure, figure.Kind);
        Assert.InRange(figure.AimX, left + width / 2.0 - 1, left + width / 2.0 + 1);
        // The chest lies 40% down the box: for top 200 and height 110 that is y 244, give or take
        // 2 pixels.
        Assert.InRange(figure.AimY, top + height * 0.4 - 2, top + height * 0.4 + 2);
    }

    /// <summary>
    /// Each box is drawn in the true outline colour, so only its position can rule it out. The
    /// fourth one is centred on the crosshair at (640, 360).
    /// </summary>
    [Theory]
    [InlineData(100, 30, 40, 40)]
    [InlineData(1120, 640, 30, 40)]
    [InlineData(900, 500, 40, 100)]
    [InlineData(620, 340, 40, 40)]
    [InlineData(1200, 30, 20, 30)]
    public void Outline_colour_in_the_hud_is_never_an_enemy(int left, int top, int width, int height)
    {
        var picture = Scenes.World().WithOutlinedFigure(new Box(left, top, width, height));

        Assert.Empty(Eye.Look(picture));
    }

    /// <summary>
    /// Both patches are large and reddish but differ from the outline colour, so this guards
    /// against too wide a colour match.
    /// </summary>
    [Fact]
    public void Scenery_in_other_reds_is_not_taken_for_an_outline()
    {
        var picture = Scenes.World();
        picture.Fill(new Box(300, 200, 200, 60), new Colour(212, 70, 44));
        picture.Fill(new Box(600, 420, 100, 200), new Colour(134, 41, 26));

        Assert.Empty(Eye.Look(picture));
    }

    /// <summary>
    /// Angles run clockwise from straight up: left is -90 and bottom is 180. The last tip lies 120
    /// right of and 356 above the centre, and atan(120 / 356) is about 19 degrees. The rows give
    /// the base first, while WithTriangle takes the tip first.
    /// </summary>
    [Theory]
    [InlineData(30.0, 360.0, 4.0, 360.0, -90.0)]
    [InlineData(1250.0, 300.0, 1276.0, 300.0, 80.0)]
    [InlineData(640.0, 690.0, 640.0, 716.0, 180.0)]
    [InlineData(760.0, 30.0, 760.0, 4.0, 19.0)]
    public void An_edge_marker_is_found_and_says_which_way_to_turn(double baseX, double baseY, double tipX, double tipY, double degrees)
    {
        var picture = Scenes.World().WithTriangle(tipX, tipY, baseX, baseY, 12);

        var marker = Assert.Single(Eye.Look(picture));

        Assert.Equal(SightingKind.EdgeMarker, marker.Kind);
        // Wraps the difference into -180 to 180, so that a yaw of -179 against 180 counts as 1
        // degree off and not 359.
        var off = (Fighter.MarkerYaw(marker, picture) - degrees + 540) % 360 - 180;
        Assert.InRange(off, -12, 12);
    }

    [Fact]
    public void A_marker_above_a_figure_points_at_the_figure_below_it()
    {
        // The triangle points down, with its tip 20 pixels above the figure's top and on the same
        // centre line, x 800.
        var picture = Scenes.World().WithTriangle(800, 212, 800, 196, 10).WithOutlinedFigure(new Box(788, 232, 24, 64));

        var sightings = Eye.Look(picture);

        var marker = Assert.Single(sightings, s => s.Kind == SightingKind.MarkerAbove);
        Assert.Single(sightings, s => s.Kind == SightingKind.Figure);
        // The turn follows how far right of centre the marker is, 160 pixels. Read as an edge
        // marker, by its bearing round the centre, it would come out near 46 degrees.
        Assert.InRange(Fighter.MarkerYaw(marker, picture), 11, 16);
    }
}
