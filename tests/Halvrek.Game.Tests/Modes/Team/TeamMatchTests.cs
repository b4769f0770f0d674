/*
 * Plays team matches in short steps and checks clock, spawning, scoring, kill feed, respawns and
 * target choice. Each test starts its own run and, except for the clock, first waits for the
 * squads to spawn. Slots count from zero and names from one: in squad A slot 0 is the player and
 * slot 3 is Mate3, while in squad B slot 2 is Foe3. Timed rules are tested by looking shortly
 * before and shortly after the moment they should take effect.
 */
using Halvrek.Engine;
using Halvrek.Game.Content.Sounds;
using Halvrek.Game.Core;
using Halvrek.Game.Modes.Team;
using Halvrek.Kit.Ai;

namespace Halvrek.Game.Tests.Modes.Team;

public sealed class TeamMatchTests
{
    /// <summary>
    /// The ends fit a count that drops by one each second and stops at the first step below zero:
    /// 180 reaches -1 at 181, and 90.5 reaches -0.5 at 91. Hours are not shown, so 3600 reads 00:00
    /// and then 59:59.
    /// </summary>
    [Theory]
    [InlineData(180f, "03:00", "02:59", 181f)]
    [InlineData(90.5f, "01:30", "01:29", 91f)]
    [InlineData(3600f, "00:00", "59:59", null)]
    public void The_clock_counts_whole_seconds_and_the_match_ends_a_second_after_zero(float matchTime, string first, string second, float? endsAfter)
    {
        using var run = TeamRun.Start(matchTime: matchTime);
        var clock = run.Controller.txt_TimerTDM!;

        Assert.Equal(first, clock.text);
        run.Host.RunSeconds(1f);
        Assert.Equal(second, clock.text);
        // The hour-long case tests only the display, so it has no end to wait for.
        if (endsAfter is not { } end) return;
        run.RunUntil(() => run.Controller.isMissionEnded, end + 1f, "the clock ran out");
        Assert.InRange(run.SecondsIn, end - 0.1f, end + 0.1f);
    }

    [Fact]
    public void The_squads_spawn_by_slot_with_their_names_looks_and_sides_under_the_team_HUD_and_every_companion_chases_an_opponent()
    {
        using var run = TeamRun.Start();
        run.Spawned();
        var controller = run.Controller;

        Assert.True(controller.txt_TimerTDM!.sceneObject.activeInHierarchy);
        Assert.False(controller.txt_GameTime!.sceneObject.activeInHierarchy);
        // The player fills slot 0 himself, which is why the name, side and look checks for squad A
        // skip the first entry.
        Assert.Same(run.Player.transform, controller.ref_Transform_SquadA[0]);
        Assert.Contains(controller.genericLevelStartPoints, p => Vector(p) == Vector(run.Player.transform));
        Assert.Equal(["Mate1", "Mate2", "Mate3", "Mate4"], controller.ref_Transform_SquadA.Skip(1).Select(t => t!.sceneObject.name));
        Assert.Equal(["Foe1", "Foe2", "Foe3", "Foe4", "Foe5"], controller.ref_Transform_SquadB.Select(t => t!.sceneObject.name));
        Assert.All(controller.ref_Transform_SquadA.Skip(1), t => Assert.True(t!.sceneObject.GetComponent<AI>()!.isPlayerCompanion));
        Assert.All(controller.ref_Transform_SquadB, t => Assert.False(t!.sceneObject.GetComponent<AI>()!.isPlayerCompanion));
        Assert.All(controller.ref_Transform_SquadA.Skip(1), t => Assert.NotNull(t!.sceneObject.transform.Find("Model/Crest")));
        Assert.All(controller.ref_Transform_SquadB, t => Assert.NotNull(t!.sceneObject.transform.Find("Model/CrossA")));
        Assert.All(controller.ref_Transform_SquadA.Skip(1),
            t => Assert.Contains(t!.sceneObject.GetComponent<AI>()!.target, controller.ref_Transform_SquadB));
    }

    [Fact]
    public void Killing_an_opponent_scores_shows_on_the_feed_counts_and_refills_the_slot_with_the_same_name()
    {
        using var run = TeamRun.Start();
        run.Spawned();
        var old = run.Controller.ref_Transform_SquadB[2]!;
        // Read before the kill, because the lifetime total is compared by its growth and not by a
        // fixed value.
        var lifetime = run.Host.Preferences.GetInt(GameConfiguration.gameKillsKey);

        run.KillOpponent(2);
        run.Host.RunFrames(1);

        Assert.Equal(1, run.Controller.squadAScore);
        Assert.Equal("1", run.Controller.txt_TeamAScoreTDM!.text);
        Assert.Equal(["Ace > Foe3"], run.FeedLines);
        Assert.Equal((1, 0), (run.Controller.squadAData[0].kills, run.Controller.squadAData[0].deaths));
        Assert.Equal((0, 1), (run.Controller.squadBData[2].kills, run.Controller.squadBData[2].deaths));
        var fresh = run.Controller.ref_Transform_SquadB[2]!;
        // A dead opponent is replaced by a new object and not revived, so a reference held from
        // before the kill is stale.
        Assert.NotSame(old, fresh);
        Assert.Equal("Foe3", fresh.sceneObject.name);
        // The id carries the slot number, and the newcomer must have it too for its slot to stay
        // the same.
        Assert.Equal(2, fresh.sceneObject.GetComponent<NPCAttack>()!.id);
        Assert.Contains(run.Controller.genericEnemySpawnPoints, p => Vector(p) == Vector(fresh));
        Assert.Equal(lifetime + 1, run.Host.Preferences.GetInt(GameConfiguration.gameKillsKey));
    }

    [Fact]
    public void Every_third_squad_A_kill_plays_the_kill_sound_half_a_second_later_whoever_scored()
    {
        using var run = TeamRun.Start();
        run.Spawned();
        int Sounds() => run.Host.Audio.CountOf(SoundBank.Shared.EnemyDown.name);

        run.KillOpponent(0);
        // A companion scores this one, which shows that the count of three belongs to the squad
        // and not to the player.
        run.KillOpponent(1, attacker: run.Controller.ref_Transform_SquadA[1]);
        run.Host.RunSeconds(1f);
        // A full second is longer than the delay, so silence here means that two kills are not
        // enough.
        Assert.Equal(0, Sounds());
        run.KillOpponent(2);
        // Silent at 0.4 seconds and heard at 0.6, which places the sound around half a second
        // after the third kill.
        run.Host.RunSeconds(0.4f);
        Assert.Equal(0, Sounds());
        run.Host.RunSeconds(0.2f);
        Assert.Equal(1, Sounds());
        Assert.Equal(["Ace > Foe3", "Mate1 > Foe2", "Ace > Foe1"], run.FeedLines);
    }

    [Fact]
    public void Two_kills_in_one_frame_give_two_lines_the_later_on_top_and_each_line_goes_after_three_seconds()
    {
        using var run = TeamRun.Start();
        run.Spawned();

        run.KillOpponent(4);
        // Follows in the same frame, so only the order of the calls can put its line above the
        // earlier one.
        run.KillCompanion(3, byOpponent: 0);
        run.Host.RunFrames(1);
        Assert.Equal(["Foe1 > Mate3", "Ace > Foe5"], run.FeedLines);
        // Both lines stand at about 2.8 seconds and are gone at about 3.1, so they last about
        // three.
        run.Host.RunSeconds(2.8f);
        Assert.Equal(2, run.FeedLines.Length);
        run.Host.RunSeconds(0.3f);
        Assert.Empty(run.FeedLines);
    }

    [Fact]
    public void A_burst_of_more_kills_than_the_feed_area_holds_keeps_every_line_its_three_seconds()
    {
        using var run = TeamRun.Start();
        run.Spawned();

        for (var slot = 0; slot < 5; slot++) run.KillOpponent(slot);
        // Starts at slot 1 because slot 0 is the player. With the five opponents this makes eight
        // deaths, and so eight lines.
        for (var slot = 1; slot <= 3; slot++) run.KillCompanion(slot, byOpponent: 0);
        run.Host.RunFrames(1);
        // Keeps the test honest: if the area were enlarged to hold all eight lines, the burst
        // would no longer overflow it.
        Assert.True(run.FeedLines.Length > KillFeed.AreaLines);
        Assert.Equal(8, run.FeedLines.Length);

        run.Host.RunSeconds(2.8f);
        Assert.Equal(8, run.FeedLines.Length);
        run.Host.RunSeconds(0.3f);
        Assert.Empty(run.FeedLines);
    }

    /// <summary>
    /// With no attacker the death goes to the other squad: a fallen opponent is credited to Ace, a
    /// fallen companion to Foe1. With one, the killer's own name is shown, as in Mate3 &gt; Foe3.
    /// </summary>
    [Theory]
    [InlineData(true, "companion", "Mate3 > Foe3", 1, 0)]
    [InlineData(true, "nobody", "Ace > Foe3", 1, 0)]
    [InlineData(false, "nobody", "Foe1 > Mate2", 0, 1)]
    public void A_death_not_dealt_by_the_player_scores_for_the_killers_squad_or_else_for_the_victims_other_squad_and_is_not_stored(
        bool opponentDies, string killer, string feedLine, int scoreA, int scoreB)
    {
        using var run = TeamRun.Start();
        run.Spawned();
        var lifetime = run.Host.Preferences.GetInt(GameConfiguration.gameKillsKey);
        var attacker = killer == "companion" ? run.Controller.ref_Transform_SquadA[3] : null;

        (opponentDies ? run.Opponent(2) : run.Companion(2)).ApplyDamage(100_000f, attacker, headShot: false);
        run.Host.RunFrames(1);

        Assert.Equal((scoreA, scoreB), (run.Controller.squadAScore, run.Controller.squadBScore));
        Assert.Equal([feedLine], run.FeedLines);
        // Holds even where the feed names Ace, because a kill credited to him for want of an
        // attacker does not count towards his stored total.
        Assert.Equal(lifetime, run.Host.Preferences.GetInt(GameConfiguration.gameKillsKey));
    }

    [Fact]
    public void A_killed_companion_scores_for_squad_B_and_comes_back_at_a_companion_point_with_a_target_of_its_own()
    {
        using var run = TeamRun.Start();
        run.Spawned();

        run.KillCompanion(1, byOpponent: 3);
        run.Host.RunFrames(1);

        Assert.Equal((0, 1), (run.Controller.squadAScore, run.Controller.squadBScore));
        Assert.Equal("1", run.Controller.txt_TeamBScoreTDM!.text);
        Assert.Equal(["Foe4 > Mate1"], run.FeedLines);
        var fresh = run.Controller.ref_Transform_SquadA[1]!;
        Assert.Equal("Mate1", fresh.sceneObject.name);
        Assert.Contains(run.Controller.playerTeamStartPoints, p => Vector(p) == Vector(fresh));
        // The newcomer must be given a living opponent at once, as the target of the dead
        // companion does not pass on by itself.
        Assert.Contains(fresh.sceneObject.GetComponent<AI>()!.target, run.Controller.ref_Transform_SquadB);
    }

    [Fact]
    public void The_players_death_is_credited_to_an_opponent_and_he_comes_back_after_the_fade_rearmed_and_safe_for_two_seconds()
    {
        // The damage below must be able to kill him, so the run starts without protection.
        using var run = TeamRun.Start(invulnerable: false);
        run.Spawned();
        run.Host.RunSeconds(0.5f);
        // Emptied on purpose; otherwise full rounds after the respawn would prove nothing.
        var weapon = run.Player.weapons.currentWeapon!;
        (weapon.bulletsLeft, weapon.ammo) = (0, 0);

        // The player is named as his own attacker, yet the point and the feed line must still go
        // to an opponent.
        run.Player.ApplyDamage(1_000f, run.Player.transform);
        run.Host.RunFrames(1);

        Assert.Equal(1, run.Controller.squadBScore);
        Assert.Equal(1, run.Controller.squadAData[0].deaths);
        // Which opponent gets the credit is not fixed, so the test looks for the one with a kill
        // and takes the name from there.
        var killer = Assert.Single(run.Controller.squadBData, m => m.kills == 1);
        Assert.Equal([killer.name + " > Ace"], run.FeedLines);
        Assert.True(run.Player.isDead);
        run.RunUntil(() => !run.Player.isDead, 2.5f, "the respawn after the fade");
        // Both bounds are the same, so this asks for exactly full health.
        Assert.InRange(run.Player.hitPoints, run.Player.maximumHitPoints, run.Player.maximumHitPoints);
        Assert.True(run.Player.invulnerable);
        Assert.True(weapon.bulletsLeft > 0 && weapon.ammo > 0, "his rounds are full again");
        Assert.Contains(run.Controller.genericLevelStartPoints, p => Vector(p) == Vector(run.Player.transform));
        // Protection is still on after 1.9 seconds and off after 2.1, so it lasts about two.
        run.Host.RunSeconds(1.9f);
        Assert.True(run.Player.invulnerable);
        run.Host.RunSeconds(0.2f);
        Assert.False(run.Player.invulnerable);
        // Unlike the bots, the player keeps his object when he comes back, so his slot still holds
        // the same transform.
        Assert.Same(run.Player.transform, run.Controller.ref_Transform_SquadA[0]);
    }

    [Fact]
    public void Targets_come_only_from_live_members_and_a_squad_with_none_or_an_unknown_asker_gets_no_target()
    {
        using var run = TeamRun.Start();
        run.Spawned();
        var squadB = run.Controller.ref_Transform_SquadB;
        // The objects are destroyed and not killed, because a death would refill the slot and
        // leave no gap to test.
        foreach (var slot in new[] { 0, 1, 3 }) SceneObject.Destroy(squadB[slot]!.sceneObject);
        run.Host.RunFrames(1);

        // Two hundred draws make it practically certain that both remaining members turn up, if
        // each has a fair chance; a destroyed one would show up as an extra entry.
        var drawn = Enumerable.Range(0, 200).Select(_ => run.Controller.GetMyTarget("C")).ToHashSet();
        Assert.Equal(new HashSet<Transform?> { squadB[2], squadB[4] }, drawn);
        // Two opponents are still alive here, so the null comes from the unknown asker and not
        // from an empty squad.
        Assert.Null(run.Controller.GetMyTarget("e"));

        foreach (var slot in new[] { 2, 4 }) SceneObject.Destroy(squadB[slot]!.sceneObject);
        run.Host.RunFrames(1);
        // Capture starts only now, so the message found below belongs to the call that follows.
        using var log = Log.Capture();
        Assert.Null(run.Controller.GetMyTarget("C"));
        Assert.Contains(log.Lines, l => l.Contains("no live member"));
    }

    /// <summary>
    /// Leaves out the height, so a figure matches a spawn point by X and Z alone; those two must be
    /// exactly equal, with no tolerance.
    /// </summary>
    private static System.Numerics.Vector3 Vector(Transform t) => new(t.position.X, 0f, t.position.Z);
}
