/*
 * Boots the headless menu, or a whole campaign match, and follows the stored difficulty number
 * from the question or the settings row into the preferences and on into FightSettings.Current.
 * Menu tests open mode selection, choose a card and press play, then wait with ShowQuestion before
 * they answer, because the question fades in. Fight and Row turn the kit's live settings and a row
 * of DifficultyLevels.All into tuples of the same shape, so one Assert.Equal compares six numbers.
 * Active and DifficultyQuestion read the current engine, not the host variable, so a host must be
 * booted before they are used.
 */
using Halvrek.Engine;
using Halvrek.Engine.Storage;
using Halvrek.Engine.UI;
using Halvrek.Game.Content;
using Halvrek.Game.Core;
using Halvrek.Game.Scenes.Templates;
using Halvrek.Game.Tests.Modes.Campaign;
using Halvrek.Game.Tests.Settings;
using Halvrek.Game.Tests.UI;
using Halvrek.Game.UI.Loading;
using Halvrek.Game.UI.Navigation;
using Halvrek.Kit.Ai;
using static Halvrek.Game.Tests.Menus.MenuRun;

namespace Halvrek.Game.Tests.Menus;

/// <summary>The difficulty: what a new profile plays on, the first match's question, the settings row, and what reaches the kit.</summary>
public class DifficultyTests
{
    /// <summary>
    /// The position is the stored number, so 2 is Veteran. Widget names are built from these words
    /// too, as in "DifficultyVeteran" and "SettingsDifficultyVeteran".
    /// </summary>
    private static readonly string[] Names = ["Recruit", "Regular", "Veteran", "Elite"];

    /// <summary>
    /// The order of the elements must match Row, or one setting would be compared with another.
    /// </summary>
    private static object Fight(FightSettings f) =>
        (f.extraReactionSeconds, f.spreadFactor, f.burstLimit, f.pauseFactor, f.engageDistance, f.attackTokens);

    private static object Row(int index)
    {
        var r = DifficultyLevels.All[index];
        return (r.ExtraReactionSeconds, r.SpreadFactor, r.BurstLimit, r.PauseFactor, r.EngageDistance, r.AttackTokens);
    }

    private static string LevelSelectionSays(HeadlessHost host) => host.Ui().ReadText("DifficultyLabel");

    [Fact]
    public void A_new_profile_plays_on_Recruit_and_the_kit_fights_by_its_row_from_the_boot()
    {
        var store = new MemoryPreferenceStore();
        using var host = GameHost.Boot(store);

        // Recruit has to come from the default here: the key is still absent after the boot, so
        // merely reading the difficulty must not store it.
        Assert.False(store.HasKey(Difficulty.Key));
        Assert.Equal("Recruit", Difficulty.Current.Name);
        Assert.Equal(Row(0), Fight(FightSettings.Current));
        Assert.Equal(1, FightSettings.Current.attackTokens);
    }

    [Fact]
    public void A_match_hands_the_kit_the_stored_difficulty_before_its_characters_fight()
    {
        // The store is filled before the match loads. 3 is Elite, not the default, so a match that
        // ignored the stored number would not pass for one that read it.
        using var run = CampaignRun.Start(level: 1, beforeLoad: store => store.SetInt(Difficulty.Key, 3));

        Assert.Equal(Row(3), Fight(FightSettings.Current));
        // The line above only shows that the kit agrees with the table; this one pins the table's
        // own value, no distance limit for Elite.
        Assert.True(float.IsPositiveInfinity(FightSettings.Current.engageDistance));
    }

    /// <summary>
    /// Cards 2 and 3 get the 5 and 10 completed levels that unlock them, and the four rows give the
    /// four answers once each. Cards 0 and 3 go straight to loading a scene; the other two stop on
    /// a further screen, so no scene name is expected.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, UIScreenType.Loading, "BattleRoyale")]
    [InlineData(1, 0, 1, UIScreenType.Level_Selection, "")]
    [InlineData(2, 5, 2, UIScreenType.Tdm_Teams, "")]
    [InlineData(3, 10, 3, UIScreenType.Loading, "MonsterMode")]
    public void The_first_way_into_a_match_asks_for_the_difficulty_stores_the_answer_and_goes_on_where_the_player_was_going(
        int card, int completed, int level, UIScreenType screen, string scene)
    {
        using var host = Boot(("1_completedLevels", completed));
        host.Open(UIScreenType.Mode_Selection);
        host.Press("Mode" + card);

        // A plain Press, because PressPlay would answer the question itself.
        host.Press("ModePlayButton");
        host.ShowQuestion();

        // While the question is open nothing has moved on: the screen is unchanged and the game
        // mode still reads 0.
        Assert.Equal(UIScreenType.Mode_Selection, Active);
        Assert.Equal(0, host.Preferences.GetInt(GameConfiguration.gameModeKey));
        Assert.Equal("Difficulty", host.Ui().ReadText("DifficultyPopup/Window/Header/Title"));
        // The range cuts the prefix off the widget's name, so "DifficultyElite" gives "Elite"; the
        // comparison also fixes the order of the buttons.
        Assert.Equal(Names, DifficultyQuestion.btn_Levels.Select(b => b.sceneObject.name["Difficulty".Length..]));
        Assert.All(DifficultyLevels.All, l => Assert.Equal(l.Meaning, host.Ui().ReadText($"Difficulty{l.Name}Meaning")));
        Assert.Equal("DifficultyPopup", Engine.Engine.Current.GetSystem<UiSystem>().topModal?.sceneObject.name);

        host.Press("Difficulty" + Names[level]);

        Assert.False(DifficultyQuestion.isAsking);
        Assert.Equal((level, 1), (host.Preferences.GetInt(Difficulty.Key), host.Preferences.GetInt(Difficulty.OfferedKey)));
        Assert.Equal(Row(level), Fight(FightSettings.Current));
        Assert.Equal(screen, Active);
        var loading = Find<UILoading>();
        // The scene name counts only while loadScene is set; otherwise the empty string of the
        // screen-only rows is used.
        Assert.Equal(scene, loading.loadScene ? loading.sceneName : "");
    }

    [Fact]
    public void Once_answered_the_question_never_comes_again_and_the_level_selection_shows_the_choice()
    {
        using var host = Boot();
        host.Open(UIScreenType.Mode_Selection);
        host.Press("Mode1");
        host.Press("ModePlayButton");
        host.ShowQuestion();
        host.Press("DifficultyVeteran");
        Assert.Equal("Difficulty: Veteran", LevelSelectionSays(host));

        // Back to mode selection, where the campaign card is still the chosen one, so play alone
        // leads to the level selection again.
        host.Press("ExitButton");
        host.Press("ModePlayButton");

        Assert.False(DifficultyQuestion.isAsking);
        Assert.Equal(UIScreenType.Level_Selection, Active);
        Assert.Equal(2, host.Preferences.GetInt(Difficulty.Key));
    }

    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.Escape)]
    public void Enter_and_Escape_both_answer_with_the_highlighted_Recruit(Key key)
    {
        using var host = Boot();
        host.Open(UIScreenType.Mode_Selection);
        host.Press("Mode1");
        host.Press("ModePlayButton");
        host.ShowQuestion();

        host.Tap(key);
        host.Settle();

        // Recruit is stored as 0, which a plain read cannot tell from a missing number, so HasKey
        // has to show that an answer was written.
        Assert.Equal((true, 0, 1), (host.Preferences.HasKey(Difficulty.Key), host.Preferences.GetInt(Difficulty.Key), host.Preferences.GetInt(Difficulty.OfferedKey)));
        Assert.Equal(UIScreenType.Level_Selection, Active);
    }

    [Fact]
    public void A_pad_moves_the_focus_down_the_buttons_and_A_chooses_the_focused_one()
    {
        using var host = Boot();
        host.Open(UIScreenType.Mode_Selection);
        host.Press("Mode1");
        host.Press("ModePlayButton");
        host.ShowQuestion();

        // Two steps and a submit store 1, Regular, and not 2, so the count begins before the first
        // button.
        foreach (var button in new[] { "FocusNext", "FocusNext", "Submit" })
        {
            // Held for one frame and released for one, so that the second FocusNext is a new press
            // and not the first one still held down.
            host.SetButton(button, true);
            host.RunFrames(1);
            host.SetButton(button, false);
            host.RunFrames(1);
        }
        host.Settle();

        Assert.Equal(1, host.Preferences.GetInt(Difficulty.Key));
        Assert.Equal(UIScreenType.Level_Selection, Active);
    }

    [Fact]
    public void The_settings_row_marks_the_current_difficulty_a_press_changes_it_for_the_kit_and_counts_as_the_players_choice()
    {
        using var host = MenuFromStore.Open(UIScreenType.Settings);
        Assert.Equal([true, false, false, false], Names.Select(n => Marked(host, n)));

        // Click does not wait for the menu to settle as Press does, so the mark, the stored number
        // and the kit's settings are checked straight after the click.
        host.Ui().Click("SettingsDifficultyElite");

        Assert.Equal([false, false, false, true], Names.Select(n => Marked(host, n)));
        Assert.Equal(3, host.Preferences.GetInt(Difficulty.Key));
        Assert.Equal(Row(3), Fight(FightSettings.Current));
        host.Press("ExitButton");
        // OpenCampaign answers an open question with Recruit, so the label still reading Elite
        // below is the proof that no question came.
        host.OpenCampaign();
        Assert.False(DifficultyQuestion.isAsking);
        Assert.Equal("Difficulty: Elite", LevelSelectionSays(host));
    }

    private static bool Marked(HeadlessHost host, string name) =>
        host.Ui().Find<Image>("SettingsDifficulty" + name).color == MenuLook.Amber;

    [Fact]
    public void A_damaged_stored_difficulty_reads_as_Recruit_with_one_log_line()
    {
        using var log = Log.Capture();
        // 7 lies outside the four levels, 0 to 3. The offered mark keeps the question away, whose
        // answer would otherwise overwrite the damaged number before the label is read.
        using var host = Boot((Difficulty.Key, 7), (Difficulty.OfferedKey, 1));
        host.OpenCampaign();
        Assert.Equal("Difficulty: Recruit", LevelSelectionSays(host));
        Assert.Equal(Row(0), Fight(FightSettings.Current));

        // Single also fails on a second matching line, so reading the bad number again must not
        // log it again.
        Assert.Single(log.Errors, e => e.Contains("difficulty 7", StringComparison.Ordinal));
    }
}
