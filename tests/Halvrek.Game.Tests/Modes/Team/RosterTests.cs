/*
 * Drives the menu without a screen, from mode choice through roster or quick match to the team
 * scene, and checks what is shown against what is handed over. Most tests boot the menu, open the
 * roster and then wait on a condition with a time limit, because rows fill over time. The
 * hand-over shows as GameConfiguration.isTDM turning true, with the squad lists passed on through
 * static fields of the same class. Squad A's first row is the player and the other rows are drawn
 * members, so several checks skip index 0.
 */
using Halvrek.Engine;
using Halvrek.Engine.UI;
using Halvrek.Game.Core;
using Halvrek.Game.Match;
using Halvrek.Game.Modes.Team;
using Halvrek.Game.Tests.Menus;
using Halvrek.Game.UI.Loading;
using Halvrek.Game.UI.Menus;
using Halvrek.Game.UI.Navigation;
using Halvrek.Game.UI.Settings;

namespace Halvrek.Game.Tests.Modes.Team;

using Scenes = Halvrek.Engine.Scenes;

public sealed class RosterTests
{
    /// <summary>
    /// Has to match the roster's own text letter for letter, as the tests compare whole strings.
    /// </summary>
    private const string Countdown = "Match Starts in {0} sec...";

    /// <summary>The menu of a player with five campaign levels done, named "Ace" with avatar 3.</summary>
    private static HeadlessHost Menu()
    {
        // The completed levels go in at boot, while name and portrait are stored afterwards but
        // before the roster opens and reads them.
        var host = MenuRun.Boot(("1_completedLevels", 5));
        host.Preferences.SetString(GameConfiguration.gamePlayerNameKey, "Ace");
        host.Preferences.SetInt(GameConfiguration.gamePlayerIcon, 3);
        return host;
    }

    /// <summary>
    /// Looked up anew at each use; tests that go on into the team scene keep the result in a local
    /// first.
    /// </summary>
    private static TDMTeams Roster => MenuRun.Find<TDMTeams>();

    /// <summary>
    /// Follows the player's own path of screen, mode card and play button, and asserts the arrival
    /// so that a broken menu fails here and not in a later wait.
    /// </summary>
    private static void OpenRoster(HeadlessHost host)
    {
        host.Open(UIScreenType.Mode_Selection);
        host.Press("Mode2");
        host.PressPlay();
        Assert.Equal(UIScreenType.Tdm_Teams, MenuRun.Active);
    }

    [Fact]
    public void The_rows_fill_with_the_player_unique_companions_and_opponents_from_the_bot_pool_each_with_badge_and_a_portrait_no_mate_wears()
    {
        using var host = Menu();
        OpenRoster(host);
        var roster = Roster;
        // Waits for both squads because they fill separately, and either may be the last to reach
        // five.
        host.RunUntil(() => roster.teamBData.Count == 5 && roster.teamAData.Count == 5, 15f, "both squads filled");

        var a = roster.teamAData;
        Assert.Equal("Ace", a[0].name);
        // Avatar 3 is the preference stored in Menu(), so this shows that the player's portrait is
        // his setting and not a draw.
        Assert.Same(AvatarSprites.All[3], a[0].avatar);
        Assert.Equal(4, a.Skip(1).Select(m => m.name).Distinct().Count());
        Assert.All(a.Skip(1), m => Assert.Contains(m.name, SquadNames.Companions().members));
        Assert.All(roster.availableOpenentTeam.members, n => Assert.Contains(n, SquadNames.Bots));
        Assert.InRange(roster.availableOpenentTeam.members.Length, 10, 14);
        Assert.All(a, m => Assert.Same(SquadBadges.Player, m.flag));
        Assert.All(roster.teamBData, m => Assert.Same(SquadBadges.Opponents, m.flag));
        Assert.All(a.Concat(roster.teamBData), m => Assert.Contains(m.avatar, AvatarSprites.All));
        // Portraits must differ within a squad; between squads only the rows facing each other are
        // compared, so a face may appear on both sides.
        Assert.Equal(5, a.Select(m => m.avatar).Distinct().Count());
        Assert.Equal(5, roster.teamBData.Select(m => m.avatar).Distinct().Count());
        // The player's own portrait is his choice; every other line of the two columns shows two faces.
        Assert.All(Enumerable.Range(1, 4), i => Assert.NotSame(a[i].avatar, roster.teamBData[i].avatar));
        Assert.All(a.Concat(roster.teamBData), m => Assert.Equal((0, 0), (m.kills, m.deaths)));
        // Compares whole sequences, so a row out of order fails just as a wrong name does.
        Assert.Equal(a.Select(m => m.name), roster.teamA.Select(r => r.txt_Name.text));
        Assert.Equal(roster.teamBData.Select(m => m.name), roster.teamB.Select(r => r.txt_Name.text));
        Assert.All(roster.teamA.Concat(roster.teamB), r => Assert.True(r.sceneObject.activeSelf));
    }

    [Fact]
    public void The_countdown_starts_with_the_fifth_row_and_its_end_hands_the_squads_and_the_flag_to_a_team_scene()
    {
        using var host = Menu();
        OpenRoster(host);
        var roster = Roster;
        var line = roster.txt_Dtails;
        host.RunUntil(() => line.sceneObject.activeSelf, 15f, "the countdown");
        Assert.Equal(5, roster.teamAData.Count);
        // Starts with the text already on show, since the loop below records only changes and
        // would otherwise miss the first number.
        var shown = new List<string> { line.text };
        var started = Time.timeSinceSceneLoad;
        // The condition doubles as a sampler: it is asked again as the run goes on and notes each
        // new text until the loading screen or the flag appears.
        host.RunUntil(() =>
        {
            if (shown[^1] != line.text) shown.Add(line.text);
            return MenuRun.Active == UIScreenType.Loading || GameConfiguration.isTDM;
        }, 10f, "the hand-over");

        // Range 0 to 5 reversed gives 5, 4, 3, 2, 1, 0, so six texts are expected, with none
        // skipped or repeated.
        Assert.Equal([.. Enumerable.Range(0, 6).Reverse().Select(n => string.Format(Countdown, n))], shown);
        // Six texts of one second each make six seconds, because the zero is also shown for a full
        // second before the hand-over.
        Assert.InRange(Time.timeSinceSceneLoad - started, 5.9f, 6.1f);
        Assert.True(GameConfiguration.isTDM);
        Assert.Same(roster.teamAData, GameConfiguration.squadAData);
        Assert.Same(roster.teamBData, GameConfiguration.squadBData);
        // Kept before the scene changes, to prove that the match controller receives this very
        // list and not a copy of it.
        var squadA = GameConfiguration.squadAData;
        host.RunUntil(() => Scenes.activeScene.name is "Game1" or "Game2", 20f, "a team scene loaded");
        host.RunFrames(2);
        Assert.Same(squadA, HalvrekController.Instance!.squadAData);
        Assert.Equal(GameModes.TDM, HalvrekController.Instance.currentMode);
    }

    [Fact]
    public void The_result_table_shows_the_names_and_portraits_the_roster_showed_in_the_same_order()
    {
        using var host = Menu();
        OpenRoster(host);
        var roster = Roster;
        host.RunUntil(() => GameConfiguration.isTDM, 20f, "the hand-over");
        (string, Sprite?)[] Lobby(MemberItem[] rows) => [.. rows.Select(r => (r.txt_Name.text, r.avatar.sprite))];
        // Rows are read into plain pairs of text and sprite while the menu is still there, so the
        // comparison later does not depend on its objects.
        var (lobbyA, lobbyB) = (Lobby(roster.teamA), Lobby(roster.teamB));
        host.RunUntil(() => Scenes.activeScene.name is "Game1" or "Game2", 20f, "a team scene loaded");
        var match = HalvrekController.Instance!;
        host.RunUntil(() => match.ref_Transform_SquadB.All(t => t != null) && Time.timeSinceSceneLoad >= 6.05f, 15f, "both squads spawned");
        // Runs the clock out by hand, so the result table comes up without a whole match being
        // played.
        match.tdm_MatchTime = 0f;
        var screen = match.screen_TDMCompleted!;
        host.RunUntil(() => screen.sceneObject.activeInHierarchy, 15f, "the result table");

        (string, Sprite?)[] Table(UITDMMemberStats[] rows) => [.. rows.Where(r => r.sceneObject.activeSelf).Select(r => (r.txt_name.text, r.img_Avatar.sprite))];
        Assert.Equal(lobbyA, Table(screen.squadA));
        Assert.Equal(lobbyB, Table(screen.squadB));
        // Two missing portraits would compare as equal above, so their presence is checked on its
        // own.
        Assert.All(lobbyA.Concat(lobbyB), m => Assert.NotNull(m.Item2));
    }

    [Fact]
    public void Every_empty_row_shows_a_searching_slot_and_the_status_counts_the_members_in_until_the_countdown_takes_its_place()
    {
        using var host = Menu();
        OpenRoster(host);
        var roster = Roster;
        var search = MenuRun.Find<RosterSearch>();
        // One frame lets the search display draw its state before it is read; the same is done
        // after each later change.
        host.RunFrames(1);
        Assert.All(search.slotsA.Concat(search.slotsB), s => Assert.True(s.sceneObject.activeSelf));
        Assert.Equal("Searching for players… 0/10", search.status.text);

        host.RunUntil(() => roster.teamAData.Count == 3, 10f, "three of squad A in");
        host.RunFrames(1);
        bool[] Slots(CanvasGroup[] slots) => [.. slots.Select(s => s.sceneObject.activeSelf)];
        Assert.Equal([false, false, false, true, true], Slots(search.slotsA));
        // Squad B fills at its own pace, so the expectation follows its count: with two members
        // in, slots 0 and 1 are hidden and 2 to 4 still search.
        Assert.Equal(Enumerable.Range(0, 5).Select(i => i >= roster.teamBData.Count), Slots(search.slotsB));
        // The total covers both squads: three of A and, say, two of B read 5/10.
        Assert.Equal($"Searching for players… {3 + roster.teamBData.Count}/10", search.status.text);
        Assert.True(search.status.sceneObject.activeSelf);

        host.RunUntil(() => roster.txt_Dtails.sceneObject.activeSelf, 15f, "the countdown");
        host.RunFrames(1);
        Assert.False(search.status.sceneObject.activeSelf);
    }

    [Fact]
    public void A_countdown_of_zero_shows_zero_and_hands_over_a_second_later()
    {
        using var host = Menu();
        // Set before the roster opens, so that the countdown starts from this value.
        Roster.countdownSeconds = 0;
        OpenRoster(host);
        var line = Roster.txt_Dtails;
        host.RunUntil(() => line.sceneObject.activeSelf, 15f, "the countdown");
        var started = Time.timeSinceSceneLoad;

        // Zero is shown rather than skipped, which is why the hand-over still takes one second and
        // not none.
        Assert.Equal(string.Format(Countdown, 0), line.text);
        host.RunUntil(() => GameConfiguration.isTDM, 3f, "the hand-over");
        Assert.InRange(Time.timeSinceSceneLoad - started, 0.9f, 1.1f);
    }

    [Fact]
    public void Seven_rows_start_three_countdowns_on_one_timer_and_the_first_to_run_out_hands_over_once()
    {
        using var host = Menu();
        var roster = Roster;
        // The extra rows must be in place before the roster opens. The fifth, sixth and seventh
        // members then each start a countdown, while all three lower the same timer field.
        roster.teamA = [.. roster.teamA, ExtraRow("Extra0"), ExtraRow("Extra1")];
        OpenRoster(host);
        host.RunUntil(() => roster.txt_Dtails.sceneObject.activeSelf, 15f, "the first countdown");
        var started = Time.timeSinceSceneLoad;
        host.RunUntil(() => GameConfiguration.isTDM, 10f, "the hand-over");
        var took = Time.timeSinceSceneLoad - started;
        // Taken right after the hand-over; if they are unchanged two seconds later, the countdowns
        // that did not finish first have stopped as well.
        var (timer, line) = (roster.timer, roster.txt_Dtails.text);
        host.RunSeconds(2f);

        // A single countdown takes about six seconds, so anything below 5.5 shows that the later
        // ones speed up the shared timer.
        Assert.True(took < 5.5f, $"three countdowns on one timer hand over sooner than one; took {took:0.00} s");
        Assert.Equal(7, GameConfiguration.squadAData.Count);
        Assert.Equal((timer, line), (roster.timer, roster.txt_Dtails.text));
    }

    [Fact]
    public void Leaving_the_roster_stops_it_and_coming_back_starts_a_fresh_one()
    {
        using var host = Menu();
        OpenRoster(host);
        var roster = Roster;
        host.RunUntil(() => roster.teamAData.Count >= 3, 10f, "some rows filled");
        host.Press("ExitButton");
        // Counted after the exit press, so a member who joined just before it is not mistaken for
        // one who joined later.
        var left = roster.teamAData.Count;
        host.RunSeconds(8f);
        Assert.Equal(left, roster.teamAData.Count);
        Assert.False(GameConfiguration.isTDM);

        OpenRoster(host);
        host.RunUntil(() => GameConfiguration.isTDM, 20f, "the hand-over");
        // Exactly five shows that the members of the abandoned visit were dropped; had three been
        // kept, the squad would hold eight.
        Assert.Equal(5, GameConfiguration.squadAData.Count);
        Assert.Equal(5, GameConfiguration.squadBData.Count);
    }

    [Fact]
    public void Quick_match_numbers_the_squads_and_hands_them_over_when_the_opponents_are_complete()
    {
        using var host = Menu();
        OpenRoster(host);
        var main = MenuRun.Find<UIMain>();
        host.Press("QuickMatchButton");
        var pressed = Time.timeSinceSceneLoad;
        var shownBeforeAdded = false;
        host.RunUntil(() =>
        {
            // Latches once more slots are visible than records exist. The gap is brief, so it has
            // to be looked for during the run and cannot be read at the end.
            shownBeforeAdded |= main.teamB.Count(s => s.activeSelf) > main.squadBData.Count;
            return GameConfiguration.isTDM;
        }, 15f, "the hand-over");

        Assert.InRange(Time.timeSinceSceneLoad - pressed, 5.8f, 13.05f);
        Assert.True(shownBeforeAdded, "an opponent's slot shows before its record joins the squad");
        Assert.Matches("^Game[12]$", MenuRun.Find<UILoading>().sceneName);
        Assert.Same(main.squadBData, GameConfiguration.squadBData);
        // Numbers follow the slot and begin at 01; in squad A the player holds the first slot
        // under his own name, so his companions begin at 02.
        Assert.Equal(["Enemy 01", "Enemy 02", "Enemy 03", "Enemy 04", "Enemy 05"], main.squadBData.Select(m => m.name));
        // The hand-over waits for the opponents only, so squad A may still be filling; leaving the
        // menu scene also ends this wait, and the check below then tells whether the squad is
        // complete.
        host.RunUntil(() => main.squadAData.Count == 5 || Scenes.activeScene.name != "Menu", 10f, "squad A complete");
        Assert.Equal(["Ace", "Player 02", "Player 03", "Player 04", "Player 05"], GameConfiguration.squadAData.Select(m => m.name));
        // Unlike the roster, quick match gives its members neither badge nor portrait, so null is
        // the expected value here.
        Assert.All(main.squadAData.Concat(main.squadBData), m => Assert.Equal((0, 0, null, null), (m.kills, m.deaths, m.flag, m.avatar)));
    }

    /// <summary>
    /// Builds a row with the parts the roster writes to: flag, portrait and name. The roster must
    /// already exist, as the row is hung under it, and the row starts hidden.
    /// </summary>
    private static MemberItem ExtraRow(string name)
    {
        var rect = RectTransform.CreateObject(name, MenuRun.Find<TDMTeams>().transform);
        var row = rect.AddComponent<MemberItem>();
        row.flag = RectTransform.CreateObject("Flag", rect.transform).AddComponent<Image>();
        row.avatar = RectTransform.CreateObject("Avatar", rect.transform).AddComponent<Image>();
        row.txt_Name = RectTransform.CreateObject("Name", rect.transform).AddComponent<Text>();
        rect.sceneObject.SetActive(false);
        return row;
    }
}
