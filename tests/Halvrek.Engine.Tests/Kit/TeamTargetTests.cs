/*
 * Checks whom a companion fights when the match assigns targets: the given foe while it lives,
 * then the nearest one left.
 */
using System.Numerics;
using Halvrek.Kit.Ai;
using Halvrek.Kit.Damage;

namespace Halvrek.Engine.Tests.Kit;

public sealed class TeamTargetTests
{
    [Fact]
    public void In_a_team_match_a_companion_fights_its_given_target_and_takes_the_nearest_foe_when_it_dies()
    {
        using var arena = KitArena.Open(new Vector3(0f, 0f, 18f));
        arena.Match!.AssignsTargets = true;
        var companion = arena.Spawn(CharacterPrefabs.Companion, new Vector3(0f, 0f, 5f));
        var given = arena.Spawn(CharacterPrefabs.Enemy, new Vector3(-12f, 0f, -12f), standWatch: true);
        var nearer = arena.Spawn(CharacterPrefabs.Enemy, new Vector3(3f, 0f, -2f), standWatch: true);
        var farther = arena.Spawn(CharacterPrefabs.Enemy, new Vector3(12f, 0f, -14f), standWatch: true);
        // The given foe is about 20.8 m from the companion and the nearer one 7.6 m, so keeping
        // this target shows that the assignment outweighs distance.
        companion.AssignTarget(given.transform);

        arena.Host.RunSeconds(0.5f);
        Assert.Same(given.transform, companion.target);

        given.GetComponent<CharacterDamage>()!.ApplyDamage(1000f, arena.Player.transform, headShot: false);
        // Time for the companion to notice the death and choose again.
        arena.Host.RunSeconds(0.5f);

        Assert.Same(nearer.transform, companion.target);
    }
}
