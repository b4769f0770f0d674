/*
 * Kills characters and the player under different match settings and compares the exact sequence
 * of reports that FakeMatch records. Each character case spawns a victim and a killer, gives the
 * agents slot numbers, and hits the victim twice. The expected text joins the calls with "|", so a
 * missing, repeated or reordered report fails. The stored totalKills is checked as well, because
 * only some deaths raise it.
 */
using System.Numerics;
using Halvrek.Kit.Ai;
using Halvrek.Kit.Damage;

namespace Halvrek.Engine.Tests.Kit;

public sealed class DeathReportTests
{
    public enum Killer { Player, Companion, Enemy }

    /// <summary>The game's mode number whose match hears no deaths outside team matches.</summary>
    private const int UnheardMode = 5;

    /// <summary>
    /// The kills= part is the stored count when the call was made, so it fixes the order of
    /// reporting and counting. In the campaign case both reports still see 0 and the total ends at
    /// 1; in the team case the reward already sees 1.
    /// </summary>
    [Theory]
    [InlineData("campaign enemy", 1, false, "enemy", Killer.Player, "SpawnRandomReward kills=0|SetEnemiesKilledCount kills=0", 1)]
    [InlineData("mode 5 enemy", 5, false, "enemy", Killer.Player, "", 0)]
    [InlineData("horror monster", 6, false, "monster", Killer.Player, "SpawnRandomReward kills=0|SetEnemiesKilledCount kills=0|SpawnCollectable", 1)]
    [InlineData("companion outside a team match", 1, false, "companion", Killer.Enemy, "", 0)]
    [InlineData("team opponent by the player", 2, true, "enemy", Killer.Player, "TDMEnemyKilledByA(0,3) kills=0|SpawnRandomReward kills=1", 1)]
    [InlineData("team opponent by a companion", 2, true, "enemy", Killer.Companion, "TDMEnemyKilledByA(2,3) kills=0", 0)]
    [InlineData("team companion by an opponent", 2, true, "companion", Killer.Enemy, "TDMCampanionKilledByB(4,3)", 0)]
    public void A_character_death_is_reported_once_as_its_mode_and_killer_require(string situation, int mode, bool team, string victim,
        Killer killer, string expected, int kills)
    {
        using var arena = KitArena.Open(new Vector3(0f, 0f, 15f));
        (arena.Match!.IsTeamMatch, arena.Match.ReportsDeaths) = (team, mode != UnheardMode);
        var template = victim switch { "monster" => CharacterPrefabs.Monster, "companion" => CharacterPrefabs.Companion, _ => CharacterPrefabs.Enemy };
        // The victim has slot 3, a companion killer 2 and an enemy killer 4. Reports name the
        // killer first, so an opponent killing a companion reads (4,3); the player appears as 0.
        var body = Tagged(arena.Spawn(template, new Vector3(-10f, 0f, -10f)), 3).GetComponent<CharacterDamage>()!;
        // Spawn has already readied the agent as a simple enemy; this second set-up marks the body
        // as a monster, which adds the SpawnCollectable report.
        if (victim == "monster") body.GetComponent<AI>()!.SetMonster();
        var attacker = killer switch
        {
            Killer.Player => arena.Player.transform,
            Killer.Companion => Tagged(arena.Spawn(CharacterPrefabs.Companion, new Vector3(10f, 0f, -10f)), 2).transform,
            _ => Tagged(arena.Spawn(CharacterPrefabs.Enemy, new Vector3(10f, 0f, -10f)), 4).transform,
        };

        body.ApplyDamage(500f, attacker, headShot: false);
        // Hits a body that is already dead, and must add neither a report nor a kill.
        body.ApplyDamage(500f, attacker, headShot: false);

        Assert.True(body.isDead, situation);
        Assert.Equal(expected, string.Join("|", arena.Match.Calls));
        Assert.Equal(kills, arena.Host.Preferences.GetInt("totalKills"));
    }

    [Theory]
    [InlineData(1, false, "OnGameFail")]
    [InlineData(2, true, "PlayerKilledInTDM")]
    [InlineData(5, false, "")]
    public void The_player_dies_once_and_reports_as_the_mode_requires(int mode, bool team, string expected)
    {
        using var arena = KitArena.Open(Vector3.Zero);
        (arena.Match!.IsTeamMatch, arena.Match.ReportsDeaths) = (team, mode != UnheardMode);

        // The player starts with 100 hit points, so the second hit of 60 kills and the third lands
        // on a dead player, which must not report again.
        arena.Player.ApplyDamage(60f, null);
        arena.Player.ApplyDamage(60f, null);
        arena.Player.ApplyDamage(60f, null);

        Assert.True(arena.Player.isDead);
        Assert.Equal(expected, string.Join("|", arena.Match.Calls));
    }

    /// <summary>
    /// Sets the number by which team match reports name this agent, and returns the agent so that
    /// the call can wrap Spawn.
    /// </summary>
    private static AI Tagged(AI agent, int slot)
    {
        agent.GetComponent<NPCAttack>()!.id = slot;
        return agent;
    }
}
