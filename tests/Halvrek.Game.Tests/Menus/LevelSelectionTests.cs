/*
 * Drives the campaign's level selection on a headless host: paging, labels, the look of finished,
 * open and locked levels, and what choosing a level stores. The number under "1_completedLevels"
 * decides which levels are open, and OpenCampaign gets past mode selection and the difficulty
 * question. The ten buttons are reused from page to page, so Press names a button by its place,
 * while LevelsShown gives the level numbers the buttons stand for at that moment.
 */
using Halvrek.Engine.UI;
using Halvrek.Game.UI.Access;
using Halvrek.Game.UI.Menus;
using Halvrek.Game.UI.Navigation;
using static Halvrek.Game.Tests.Menus.MenuRun;

namespace Halvrek.Game.Tests.Menus;

public class LevelSelectionTests
{
    /// <summary>
    /// Ten numbers in a row: Page(51) is 51 to 60, the last page.
    /// </summary>
    private static int[] Page(int first) => Enumerable.Range(first, 10).ToArray();

    [Fact]
    public void Ten_buttons_over_six_pages_show_every_level_and_wrap_at_both_ends()
    {
        using var host = Boot();
        host.OpenCampaign();
        var levels = Find<LevelSelection>();
        Assert.Equal(Page(1), LevelsShown);

        // Five presses lead from page 0 to page 5, the last of six; the sixth press wraps to the
        // first.
        for (var page = 1; page <= 5; page++) host.Press("NextPageButton");
        Assert.Equal(Page(51), LevelsShown);
        Assert.Equal(5, levels.pageNum);
        host.Press("NextPageButton");
        Assert.Equal(Page(1), LevelsShown);
        host.Press("PreviousPageButton");
        Assert.Equal(Page(51), LevelsShown);
        host.Press("PreviousPageButton");
        Assert.Equal(Page(41), LevelsShown);
        // Page 4 holds levels 41 to 50, so the fifth dot alone carries the selected sprite.
        Assert.Equal(Enumerable.Range(0, 6).Select(i => i == 4), levels.indexes.Select(d => d.sprite == levels.spr_Selected));
    }

    [Theory]
    [InlineData(1, "01")]
    [InlineData(8, "08")]
    [InlineData(9, "09")]
    [InlineData(10, "10")]
    public void Levels_under_ten_carry_a_leading_zero(int level, string label)
    {
        using var host = Boot();
        host.OpenCampaign();

        Assert.Equal(label, host.Ui().ReadText($"Level{level}/Number"));
    }

    [Fact]
    public void With_three_levels_done_they_show_gold_stars_the_fourth_is_highlighted_and_the_rest_are_locked()
    {
        using var host = Boot(("1_completedLevels", 3));
        host.OpenCampaign();
        var levels = Find<LevelSelection>();
        // Counted from 0, so items[3] is level 4, the next one to play after three finished
        // levels.
        var items = levels.levelBtns;

        foreach (var item in items.Take(3)) Assert.All(item.stars, s => Assert.Same(levels.gStar, s.sprite));
        Assert.All(items[3].stars, s => Assert.Same(levels.nStar, s.sprite));
        foreach (var vision in new[] { ColourVision.Normal, ColourVision.Tritanopia })
        {
            // Changed while the screen is open and with no frame run by the test, so the stars
            // must take the new palette's colours without the screen being opened again.
            AccessSettings.Vision = vision;
            foreach (var item in items.Take(3)) Assert.All(item.stars, s => Assert.Equal(Palettes.Of(vision, Meaning.StarLit), s.color));
            Assert.All(items[3].stars, s => Assert.Equal(Palettes.Of(vision, Meaning.StarUnlit), s.color));
        }
        Assert.Equal([false, false, false, true, false], items.Take(5).Select(i => i.selected.activeSelf));
        Assert.Equal([false, false, false, false, true, true], items.Take(6).Select(i => i.pnl_Locked.activeSelf));
        // Skip(4) leaves levels 5 to 10. They are locked, cannot be clicked and hide their stars,
        // whereas level 4 shows its stars unlit.
        Assert.All(items.Skip(4), i => Assert.False(i.btn_Level.interactable));
        Assert.All(items.Skip(4).SelectMany(i => i.stars), s => Assert.False(s.sceneObject.activeSelf));
    }

    [Fact]
    public void Choosing_a_level_stores_it_and_opens_the_weapon_store()
    {
        using var host = Boot(("1_completedLevels", 12));
        host.OpenCampaign();
        host.Press("NextPageButton");

        // The third button of the second page is level 10 + 3 = 13, the highest one open after 12
        // finished levels.
        host.Press("Level3");

        Assert.Equal(13, host.Preferences.GetInt("selectedLevel"));
        Assert.Equal(UIScreenType.Weapon_Selection, Active);
    }

    [Fact]
    public void Back_from_the_store_keeps_the_page_and_choosing_the_campaign_again_starts_from_level_one()
    {
        using var host = Boot(("1_completedLevels", 12));
        host.OpenCampaign();
        host.Press("NextPageButton");
        host.Press("Level3");

        host.Press("ExitButton");
        Assert.Equal(UIScreenType.Level_Selection, Active);
        Assert.Equal(Page(11), LevelsShown);
        // This second step back leaves the level selection for mode selection. OpenCampaign has
        // already dealt with the difficulty question, so a plain press on play is enough, and it
        // fills the list from level 1 again.
        host.Press("ExitButton");
        host.Press("ModePlayButton");

        Assert.Equal(Page(1), LevelsShown);
        Assert.Equal(0, Find<LevelSelection>().pageNum);
    }

    [Fact]
    public void A_locked_level_cannot_be_pressed()
    {
        using var host = Boot();
        host.OpenCampaign();

        // With nothing completed only level 1 is open, so the press must leave both the screen and
        // the stored level as they were.
        host.Press("Level2");

        Assert.Equal(UIScreenType.Level_Selection, Active);
        Assert.Equal(1, host.Preferences.GetInt("selectedLevel"));
    }
}
