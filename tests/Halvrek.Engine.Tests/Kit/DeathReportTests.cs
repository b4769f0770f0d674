/*
 * Kills characters in an arena and checks that the match holds exactly one death, naming victim,
 * killer and slots. The theory pairs victims with killers, using Template to choose the prefab and
 * Tagged to set the slot the report should show. The fact covers the player as victim, who is hit
 * several times by one agent.
 */
using System.Numerics;
using Halvrek.Kit;
using Halvrek.Kit.Ai;
using Halvrek.Kit.Damage;

namespace Halvrek.Engine.Tests.Kit;

public sealed class DeathReportTests
{
    public enum Body { Player, Enemy, Companion, Monster, Nobody }

    private static readonly Vector3 VictimSpot = new(-10f, 0f, -10f);

    [Theory]
    [InlineData(Body.Enemy, Body.Player, true, BodyKind.Soldier, Side.Hostile, BodyKind.Player, Side.Friendly, 0)]
    [InlineData(Body.Enemy, Body.Companion, false, BodyKind.Soldier, Side.Hostile, BodyKind.Soldier, Side.Friendly, 2)]
    [InlineData(Body.Companion, Body.Enemy, false, BodyKind.Soldier, Side.Friendly, BodyKind.Soldier, Side.Hostile, 4)]
    [InlineData(Body.Monster, Body.Player, false, BodyKind.Monster, Side.Hostile, BodyKind.Player, Side.Friendly, 0)]
    [InlineData(Body.Enemy, Body.Nobody, false, BodyKind.Soldier, Side.Hostile, BodyKind.None, Side.None, 0)]
    public void A_character_dies_once_and_the_report_says_who_died_who_killed_and_how(Body victim, Body killer, bool headShot,
        BodyKind victimKind, Side victimSide, BodyKind killerKind, Side killerSide, int killerSlot)
    {
        using var arena = KitArena.Open(new Vector3(0f, 0f, 15f));
        // Slot 3 differs from every killer slot in the rows, so a report that swapped the two
        // would fail.
        var body = Tagged(arena.Spawn(Template(victim), VictimSpot), 3).GetComponent<CharacterDamage>()!;
        if (victim == Body.Monster) body.GetComponent<AI>()!.SetMonster();
        var attacker = killer switch
        {
            Body.Player => arena.Player.transform,
            Body.Nobody => null,
            _ => Tagged(arena.Spawn(Template(killer), new Vector3(10f, 0f, -10f)), killerSlot).transform,
        };

        body.ApplyDamage(500f, attacker, headShot);
        // Hits a body that the first blow has already killed; it must not add a second report.
        body.ApplyDamage(500f, attacker, headShot);

        var death = Assert.Single(arena.Match!.Deaths);
        Assert.Equal(new Combatant(body.sceneObject, victimKind, victimSide, 3), death.Victim);
        // With nobody as killer the attacker is null, so kind and side must be None, the slot 0
        // and the body null.
        Assert.Equal((killerKind, killerSide, killerSlot, attacker?.sceneObject), (death.Killer.Kind, death.Killer.Side, death.Killer.Slot, death.Killer.Body));
        Assert.Equal(headShot, death.HeadShot);
        // Allows half a unit because the body need not rest exactly where it was spawned.
        Assert.True(Vector3.Distance(VictimSpot, death.Where) < 0.5f, $"the report places the body at {death.Where}");
        // Reporting a death leaves the stored kill total alone, even when the player is the
        // killer.
        Assert.Equal(0, arena.Host.Preferences.GetInt(KitKeys.TotalKills));
    }

    [Fact]
    public void The_player_dies_once_and_the_report_names_him_and_the_agent_that_shot_him()
    {
        using var arena = KitArena.Open(Vector3.Zero);
        var shooter = Tagged(arena.Spawn(CharacterPrefabs.Enemy, new Vector3(0f, 0f, -12f)), 4);

        // The hits add up to 180; whichever one kills him, those after it must not produce another
        // report.
        arena.Player.ApplyDamage(60f, shooter.transform);
        arena.Player.ApplyDamage(60f, shooter.transform);
        arena.Player.ApplyDamage(60f, shooter.transform);

        Assert.True(arena.Player.isDead);
        var death = Assert.Single(arena.Match!.Deaths);
        Assert.Equal(new Combatant(arena.Player.sceneObject, BodyKind.Player, Side.Friendly, 0), death.Victim);
        Assert.Equal(new Combatant(shooter.sceneObject, BodyKind.Soldier, Side.Hostile, 4), death.Killer);
    }

    /// <summary>
    /// Player and Nobody would fall through to the enemy prefab. The killer switch handles both
    /// before asking here, and no row uses them as victim.
    /// </summary>
    private static Prefab Template(Body body) => body switch
    {
        Body.Companion => CharacterPrefabs.Companion,
        Body.Monster => CharacterPrefabs.Monster,
        _ => CharacterPrefabs.Enemy,
    };

    /// <summary>
    /// The attack component's id is what the report gives as the slot.
    /// </summary>
    private static AI Tagged(AI agent, int slot)
    {
        agent.GetComponent<NPCAttack>()!.id = slot;
        return agent;
    }
}
