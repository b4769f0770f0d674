/*
 * Checks the mode selection screen on a headless host: the locks on its cards, the arrows, what
 * play stores and where it leads, and the way back when a mode's scene cannot be loaded. Cards are
 * numbered from 0, and their numbers differ from the mode numbers that play stores. Locks depend
 * on the completed campaign levels given to Boot. PressPlay answers the difficulty question of a
 * new profile, so tests that expect to leave the screen use it, while the locked case uses a plain
 * Press.
 */
using System.Numerics;
using Halvrek.Engine.UI;
using Halvrek.Game.Core;
using Halvrek.Game.Modes.Royale;
using Halvrek.Game.Scenes;
using Halvrek.Game.UI.Loading;
using Halvrek.Game.UI.Menus;
using Halvrek.Game.UI.Navigation;
using static Halvrek.Game.Tests.Menus.MenuRun;

namespace Halvrek.Game.Tests.Menus;

public class ModeSelectionTests
{
    private const string TeamLock = "Complete 5 levels of Campaign Mode to unlock this mode.";
    private const string HorrorLock = "Complete the first 10 levels of Campaign Mode to unlock this mode.";

    /// <summary>
    /// Each row is one level short of what its mode needs, 5 or 10.
    /// </summary>
    [Theory]
    [InlineData(2, 4, TeamLock)]
    [InlineData(3, 9, HorrorLock)]
    public void A_locked_mode_says_what_unlocks_it_and_stores_nothing(int card, int completed, string text)
    {
        // The campaign's number is stored beforehand, so an unwanted write by the locked card
        // would show as something other than 1.
        using var host = Boot(("1_completedLevels", completed), (GameConfiguration.gameModeKey, ModeNumbers.Campaign));
        host.Open(UIScreenType.Mode_Selection);

        host.Press("Mode" + card);
        host.Press("ModePlayButton");

        Assert.Equal(["Message", text, "OK"], Popup);
        Assert.Equal(1, host.Preferences.GetInt("gameMode"));
        Assert.Equal(UIScreenType.Mode_Selection, Active);
        host.Press("Button1");
        Assert.Empty(Popup);
    }

    /// <summary>
    /// Cards 2 and 3 get just enough completed levels to be open. A scene name is expected only for
    /// the modes that load straight away.
    /// </summary>
    [Theory]
    [InlineData(0, 0, ModeNumbers.BattleRoyale, UIScreenType.Loading, "BattleRoyale")]
    [InlineData(1, 0, ModeNumbers.Campaign, UIScreenType.Level_Selection, "")]
    [InlineData(2, 5, ModeNumbers.Team, UIScreenType.Tdm_Teams, "")]
    [InlineData(3, 10, ModeNumbers.Horror, UIScreenType.Loading, "MonsterMode")]
    public void Play_stores_the_mode_number_and_moves_on_to_the_mode(int card, int completed, int mode, UIScreenType screen, string scene)
    {
        using var host = Boot(("1_completedLevels", completed));
        host.Open(UIScreenType.Mode_Selection);

        host.Press("Mode" + card);
        host.PressPlay();

        Assert.Equal(mode, host.Preferences.GetInt("gameMode"));
        Assert.Equal(screen, Active);
        Assert.Empty(Popup);
        var loading = Find<UILoading>();
        Assert.Equal(scene, loading.loadScene ? loading.sceneName : "");
    }

    /// <summary>
    /// There are four cards, so back from 0 gives 3 and forward from 3 gives 0; the last row is an
    /// ordinary step.
    /// </summary>
    [Theory]
    [InlineData("PreviousModeButton", 0, 3)]
    [InlineData("NextModeButton", 3, 0)]
    [InlineData("NextModeButton", 1, 2)]
    public void The_arrows_step_through_the_cards_wrapping_at_both_ends_and_the_chosen_card_stands_out(string arrow, int from, int to)
    {
        using var host = Boot();
        host.Open(UIScreenType.Mode_Selection);
        host.Press("Mode" + from);

        host.Press(arrow);

        var modes = Find<GameModeSelection>();
        Assert.Equal(to, modes.index);
        // The scale is compared across the four cards, so the card left behind must have shrunk
        // back to 1 as the new one grew to 1.1.
        Assert.Equal(Enumerable.Range(0, 4).Select(i => i == to ? 1.1f : 1f), modes.modes.Select(m => m.transform.localScale.X));
        Assert.Equal(Enumerable.Range(0, 4).Select(i => i == to), modes.indexes.Select(d => d.sprite == modes.selected[0]));
    }

    /// <summary>
    /// At 4 levels both modes are locked, exactly 5 opens the team mode, and exactly 10 opens
    /// horror as well.
    /// </summary>
    [Theory]
    [InlineData(4, true, true)]
    [InlineData(5, false, true)]
    [InlineData(10, false, false)]
    public void The_cards_of_locked_modes_carry_a_padlock(int completed, bool teamLocked, bool horrorLocked)
    {
        using var host = Boot(("1_completedLevels", completed));
        host.Open(UIScreenType.Mode_Selection);

        Assert.Equal(teamLocked, host.Ui().Find("Mode2/Locked").activeSelf);
        Assert.Equal(horrorLocked, host.Ui().Find("Mode3/Locked").activeSelf);
    }
}

public class MissingModeSceneTests
{
    [Fact]
    public void A_mode_whose_scene_this_build_lacks_returns_to_mode_selection_after_the_bar_with_a_log_line()
    {
        const string missing = "BattleRoyale (not in this build)";
        using var host = Boot();
        host.Open(UIScreenType.Mode_Selection);
        // Captured before play is pressed, so the failed load's line cannot be missed.
        using var log = Halvrek.Engine.Log.Capture();
        // Every mode's scene is built now, so the battle royale's load is sent to a scene the build lacks.
        Halvrek.Engine.Scenes.RedirectOnce(RoyaleMode.SceneName, missing);

        host.Press("Mode0");
        host.PressPlay();
        // Mode selection is also the screen the test starts from, so being there proves nothing by
        // itself. The history entry, the stopped loader and the error naming the scene keep the
        // wait from ending before the load has been tried and given up.
        host.RunUntil(() => Active == UIScreenType.Mode_Selection && Manager.historyStack.Count > 0 && !Find<UILoading>().loader
            && log.Errors.Any(e => e.Contains($"'{missing}'")), 15f, "back on mode selection after the failed load");

        // A failed load must leave the menu scene active.
        Assert.Equal(GameScenes.MenuScene, Halvrek.Engine.Scenes.activeScene.name);
    }
}
