using Halvrek.ScreenPlayer.Seeing;

namespace Halvrek.ScreenPlayer.Tests;

/// <summary>
/// Draws a crosshair on a plain synthetic screen and checks whether CrosshairReader calls it a
/// plus, an X or unclear. The expected look is given by name and parsed, so a misspelt name throws
/// instead of passing.
/// </summary>
public class CrosshairReaderTests
{
    [Theory]
    [InlineData("plus", "Plus")]
    [InlineData("red cross", "Cross")]
    [InlineData("yellow cross", "Cross")]
    [InlineData("plus over a red figure", "Plus")]
    [InlineData("nothing", "Unclear")]
    public void The_x_is_told_from_the_plus(string scene, string expected)
    {
        // The "nothing" row matches no case below and leaves the bare ground, which must read as
        // Unclear.
        var picture = Scenes.World();
        switch (scene)
        {
            case "plus": picture.WithCrosshair(cross: false, Colour.White); break;
            case "red cross": picture.WithCrosshair(cross: true, new Colour(255, 59, 48)); break;
            case "yellow cross": picture.WithCrosshair(cross: true, new Colour(241, 176, 8)); break;
            case "plus over a red figure":
                // An outlined figure whose edge runs through the crosshair's lower right.
                picture.WithOutlinedFigure(new Box(646, 300, 40, 120)).WithCrosshair(cross: false, Colour.White);
                // The figure is drawn first, so the crosshair stays on top. Its outline covers x
                // 646 and 647, where the plus's right arm begins.
                break;
        }

        Assert.Equal(Enum.Parse<CrosshairLook>(expected), CrosshairReader.Read(picture));
    }
}
