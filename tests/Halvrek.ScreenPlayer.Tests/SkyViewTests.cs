using Halvrek.ScreenPlayer.Seeing;

namespace Halvrek.ScreenPlayer.Tests;

/// <summary>
/// Paints sky over a plain ground-coloured screen and checks when SkyView.OnlySky decides that
/// nothing but sky is in view. Sky above the crosshair proves nothing; what lies below it decides.
/// </summary>
public class SkyViewTests
{
    private static readonly Colour Sky = new(181, 194, 210);

    [Theory]
    [InlineData("sky above, ground below the crosshair", false)]
    [InlineData("sky everywhere", true)]
    [InlineData("sky with a roof beam across the lower left", true)]
    [InlineData("ground everywhere", false)]
    public void Sky_where_the_ground_should_be_means_the_view_looks_up(string scene, bool up)
    {
        var picture = Scenes.World();
        switch (scene)
        {
            // The sky reaches y 380, 20 pixels below the crosshair's centre, and ground fills the
            // rest, so a look just under the centre would be fooled.
            case "sky above, ground below the crosshair": picture.Fill(new Box(0, 0, 1280, 380), Sky); break;
            case "sky everywhere": picture.Fill(new Box(0, 0, 1280, 720), Sky); break;
            case "sky with a roof beam across the lower left":
                picture.Fill(new Box(0, 0, 1280, 720), Sky);
                // Covers only x 200 to 290, so one obstructed patch at the lower left must not
                // turn the answer to false.
                picture.Fill(new Box(200, 430, 90, 170), new Colour(80, 62, 50));
                break;
        }

        Assert.Equal(up, SkyView.OnlySky(picture));
    }
}
