using Halvrek.ScreenPlayer.Menus;
using Halvrek.ScreenPlayer.Seeing;

namespace Halvrek.ScreenPlayer.Tests;

/// <summary>
/// Parses the tab-separated lines of a UI map and checks the widgets' boxes and the InPlay flag
/// derived from scene, waiting screen and cursor.
/// </summary>
public class UiMapFileTests
{
    [Fact]
    public void Widgets_and_the_screen_are_read_from_the_map()
    {
        var state = UiMapFile.Parse(["scene\tMenu", "waiting\tResultScreen", "cursor\tfree", "widget\tNextButton\t700\t560\t210\t66", "widget\tbroken\tx\t1\t2\t3"]);

        Assert.Equal(new Box(700, 560, 210, 66), state.Widgets["NextButton"]);
        // Its left edge is "x", not a number, so the line is dropped without spoiling the widget
        // before it.
        Assert.False(state.Has("broken"));
        Assert.False(state.InPlay);
    }

    /// <summary>
    /// The first row meets all three conditions and each other row breaks exactly one: a screen is
    /// waiting, the scene is the menu, or the cursor is free. A "-" means nothing is waiting.
    /// </summary>
    [Theory]
    [InlineData("Harbour", "-", "captured", true)]
    [InlineData("Harbour", "PauseMenu", "free", false)]
    [InlineData("Menu", "-", "captured", false)]
    [InlineData("Harbour", "-", "free", false)]
    public void Play_is_on_only_in_a_match_with_the_cursor_held_and_nothing_waiting(string scene, string waiting, string cursor, bool inPlay) =>
        Assert.Equal(inPlay, UiMapFile.Parse([$"scene\t{scene}", $"waiting\t{waiting}", $"cursor\t{cursor}"]).InPlay);
}
