/*
 * Checks the player's view right after he is placed, once his squad is in, and after a respawn
 * from each start point. One shared assertion measures the angle to the middle of the opponents'
 * spawn points and then casts a ray as a shot would. The respawn test forces the hard case by
 * narrowing the start points to one and standing a mate in the way before it kills the player.
 */
using System.Numerics;
using Halvrek.Engine;
using Halvrek.Engine.Physics;
using Halvrek.Game.Modes.Team;
using Halvrek.Kit;
using Halvrek.Kit.Ai;

namespace Halvrek.Game.Tests.Modes.Team;

/// <summary>
/// Every time the team player comes in, at the match start and after each death, he looks at the opponents'
/// side and his crosshair's ray meets no team mate, as the physics of a shot sees it.
/// </summary>
public sealed class SpawnFacingTests
{
    private static void AssertFacesTheOpponentsPastEveryMate(TeamRun run, string when)
    {
        var view = run.Player.camera.transform;
        var opponents = SpawnView.Middle(run.Controller.genericEnemySpawnPoints);
        // The view direction goes through the same helper as the direction to the opponents, so
        // the two are compared on equal terms.
        var looking = SpawnView.Towards(Vector3.Zero, view.forward);
        // Rounding can lift the dot product just above 1, where Acos gives NaN, hence the clamp. A
        // dot product of 0.5 comes out as 60 degrees.
        var turned = MathF.Acos(Math.Clamp(Vector3.Dot(looking, SpawnView.Towards(view.position, opponents)), -1f, 1f)) * 180f / MathF.PI;
        Assert.True(turned <= SpawnView.MaxTurn + 1f, $"{when}: he looks {turned:0}° away from the opponents' side");
        // Only the first thing hit counts, and only a companion fails the test: a wall or an
        // opponent in front is fine.
        if (Physics.Raycast(view.position, view.forward, 150f, KitLayers.PlayerShots, out var hit) &&
            hit.sceneObject.GetComponentInParent<AI>() is { isPlayerCompanion: true } mate)
            Assert.Fail($"{when}: team mate {mate.sceneObject.name} at {hit.point} is under the crosshair from {view.position}");
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 3)]
    public void At_the_match_start_he_faces_the_opponents_and_the_mates_come_in_off_his_view(int scene, int seed)
    {
        using var run = TeamRun.Start(scene, seed: seed);
        run.RunUntil(() => run.Controller.ref_Transform_SquadA[0] != null, 2f, "the player placed");
        run.Host.RunSeconds(0.2f);
        AssertFacesTheOpponentsPastEveryMate(run, "placed");
        run.RunUntil(() => run.Controller.ref_Transform_SquadA.All(t => t != null), 4f, "squad A in");
        run.Host.RunFrames(2);
        AssertFacesTheOpponentsPastEveryMate(run, "with his squad in");
    }

    /// <summary>Each start point in turn, with a mate standing still right on the way to the opponents.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void From_every_start_point_a_respawn_faces_the_opponents_and_turns_past_a_mate_in_the_way(int scene)
    {
        using var run = TeamRun.Start(scene, invulnerable: false);
        run.Spawned();
        var starts = run.Controller.genericLevelStartPoints;
        var opponents = SpawnView.Middle(run.Controller.genericEnemySpawnPoints);
        var mate = run.Controller.ref_Transform_SquadA[1]!;
        // With his AI off the mate stays where the loop puts him and cannot walk out of the line.
        mate.sceneObject.GetComponent<AI>()!.enabled = false;
        foreach (var start in starts)
        {
            // A single start point leaves the respawn no choice, so each one is really tried.
            run.Controller.genericLevelStartPoints = [start];
            mate.position = start.position + SpawnView.Towards(start.position, opponents) * 6f;
            // A respawn protects the player for a while, so the protection is lifted before each
            // kill or the next damage would do nothing.
            run.Player.invulnerable = false;
            run.Player.ApplyDamage(10_000f, null);
            run.RunUntil(() => !run.Player.isDead, 3f, "the respawn");
            run.Host.RunSeconds(0.2f);
            AssertFacesTheOpponentsPastEveryMate(run, $"respawned at {start.sceneObject.name}");
        }
    }
}
