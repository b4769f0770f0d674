/*
 * Plays short team matches to the end of their clock and checks what follows: the sound, the
 * victory banner, who stays on the field and the result table. Each test starts a TeamRun, waits
 * for Spawned, scores by killing bots directly, then runs simulated time until the table shows.
 * The kills must come after Spawned, because they look members up by slot and need them to stand
 * there.
 */
using Halvrek.Engine;
using Halvrek.Engine.UI;
using Halvrek.Game.Content.Sounds;
using Halvrek.Game.Modes.Team;
using Halvrek.Game.Scenes;

namespace Halvrek.Game.Tests.Modes.Team;

using Scenes = Halvrek.Engine.Scenes;

public sealed class TeamResultTests
{
    public enum Score { None, SquadA, SquadB }

    /// <summary>
    /// The last column is the time in seconds from the end of the match to the table: 6 after a
    /// win, which shows its banner first, and 2 otherwise.
    /// </summary>
    [Theory]
    [InlineData(Score.None, "Match Drawn", false, false, 2f)]
    [InlineData(Score.SquadA, "Victory", false, true, 6f)]
    [InlineData(Score.SquadB, "Defeated", true, false, 2f)]
    public void The_verdict_decides_the_sound_the_banner_and_who_stays_and_the_table_follows(Score score, string verdict, bool defeatSound,
        bool companionsStay, float resultAfter)
    {
        using var run = TeamRun.Start(matchTime: 8f);
        run.Spawned();
        if (score == Score.SquadA) run.KillOpponent(1);
        if (score == Score.SquadB) run.KillCompanion(2, byOpponent: 4);
        var screen = run.Controller.screen_TDMCompleted!;

        run.RunUntil(() => run.Controller.isMissionEnded, 5f, "the clock ran out");
        var end = run.SecondsIn;
        // One frame after the end the opponents are already gone, whatever the verdict.
        run.Host.RunFrames(1);
        Assert.All(run.Controller.ref_Transform_SquadB, t => Assert.False(t!.sceneObject.activeSelf));
        // This lands between the end and the earliest table at 2 s, while the banner of a win is
        // still up.
        run.Host.RunSeconds(1.1f);
        // Slot 0 is the player, so only the companions behind it are checked.
        Assert.Equal(companionsStay, run.Controller.ref_Transform_SquadA.Skip(1).All(t => t!.sceneObject.activeSelf));
        Assert.Equal(score == Score.SquadA, run.Controller.scrnVictory!.activeSelf);
        Assert.Equal(defeatSound ? 1 : 0, run.Host.Audio.CountOf(SoundBank.Shared.Defeat.name));

        run.RunUntil(() => screen.sceneObject.activeSelf, resultAfter + 1f, "the result screen");
        Assert.InRange(run.SecondsIn - end, resultAfter - 0.1f, resultAfter + 0.1f);
        Assert.False(run.Controller.scrnVictory.activeSelf);
        Assert.Equal(verdict, screen.txt_Result.text);
        Assert.Equal(score switch { Score.SquadA => screen.wonColour, Score.SquadB => screen.lostColour, _ => screen.drawnColour }, screen.txt_Result.color);
        // Without this, equal colours would let the check above pass for the wrong verdict.
        Assert.NotEqual(screen.wonColour, screen.lostColour);
        Assert.All(new[] { run.Controller.img_HealthBar!.sceneObject, run.Controller.txt_Ammo!.sceneObject }, plate => Assert.False(plate.activeInHierarchy));
        Assert.Equal((run.Controller.squadAScore.ToString(), run.Controller.squadBScore.ToString()), (screen.txt_TeamAScore.text, screen.txt_TeamBScore.text));
    }

    [Fact]
    public void The_banner_shows_the_final_points_the_table_lists_both_squads_in_slot_order_with_their_kills_and_next_leads_home()
    {
        using var run = TeamRun.Start(matchTime: 8f);
        run.Spawned();
        run.KillOpponent(0);
        // Slot 4 of squad A is Mate4, so this point counts for the squad but not for the player.
        run.KillOpponent(3, attacker: run.Controller.ref_Transform_SquadA[4]);
        run.KillOpponent(1);
        run.KillCompanion(2, byOpponent: 4);
        var screen = run.Controller.screen_TDMCompleted!;
        run.RunUntil(() => screen.sceneObject.activeSelf, 12f, "the result screen");

        // Slot order holds even against the kills: Mate4 with 1 stays below three members with 0.
        Assert.Equal(["Ace 2", "Mate1 0", "Mate2 0", "Mate3 0", "Mate4 1"], Rows(screen.squadA));
        Assert.Equal(["Foe1 0", "Foe2 0", "Foe3 0", "Foe4 0", "Foe5 1"], Rows(screen.squadB));
        Assert.Equal("Victory", screen.txt_Result.text);
        var banner = run.Controller.victoryScore!;
        Assert.Equal(("3", "1"), (banner.squadA.text, banner.squadB.text));
        Assert.False(run.Controller.scrnVictory!.transform.Find("Stars")!.sceneObject.activeSelf);

        run.Host.RunFrames(1);
        Assert.Equal(CursorLockMode.None, Cursor.lockState);
        run.Host.Ui().Click("TeamResultScreen/Card/NextButton");
        // TeamRun.Start redirects the menu scene only once, so this load reaches the menu itself.
        run.RunUntil(() => Scenes.activeScene.name == GameScenes.MenuScene, 15f, "back in the menu");
    }

    /// <summary>
    /// Reads the shown texts and leaves out inactive rows.
    /// </summary>
    private static string[] Rows(UITDMMemberStats[] rows) =>
        [.. rows.Where(r => r.sceneObject.activeSelf).Select(r => r.txt_name.text + " " + r.txt_Kills.text)];
}
