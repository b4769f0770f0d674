/*
 * Lands the player with two different seeds, records where the first wave's opponents appear, and
 * checks their distance and bearing from the landing point. Position and view are taken right at
 * the landing, as the ring is judged from there.
 */
using System.Numerics;
using Halvrek.Game.Modes.Royale;
using Halvrek.Kit.Ai;

namespace Halvrek.Game.Tests.Modes.Royale;

/// <summary>After the landing the first opponents come where a person sees them come: near, ahead or to the sides.</summary>
public sealed class FirstOpponentsTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    public void The_first_wave_comes_in_15_to_35_m_from_the_landing_ahead_or_to_the_sides(int seed)
    {
        using var run = RoyaleRun.Start(seed: seed);
        run.UntilLanded();
        var landed = run.Controller.player!.transform.position;
        var ahead = Vector3.Normalize(RoyaleRun.Flat(run.Controller.fps!.camera.transform.forward));
        var cameIn = new Dictionary<AI, Vector3>();
        run.RunUntil(() =>
        {
            // TryAdd keeps the position where an agent was first seen; later frames, when it has
            // moved, do not overwrite it. Companions are not opponents and are skipped.
            foreach (var agent in KitRoster.Current.Agents.Where(a => !a.isPlayerCompanion)) cameIn.TryAdd(agent, agent.transform.position);
            return run.Controller.waves.currentEnemyWaveIndex > 0;
        }, 10f, "the first wave in");

        Assert.Equal(run.Controller.waves.enemyWaves[0], cameIn.Count);
        foreach (var at in cameIn.Values)
        {
            var offset = RoyaleRun.Flat(at - landed);
            Assert.InRange(offset.Length(), WaveSpawnRing.NearestMetres, WaveSpawnRing.FarthestMetres);
            // The angle between two flat unit vectors: a dot product of 0.5 gives 60°, on either
            // side. The clamp keeps rounding such as 1.0000001 from turning Acos into NaN.
            var bearing = MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.Normalize(offset), ahead), -1f, 1f)) * 180f / MathF.PI;
            // Five degrees of slack, as an agent may have moved a little before it was first seen.
            Assert.True(bearing <= WaveSpawnRing.WidestBearing + 5f, $"an opponent came in {bearing:0}° round from where the player looks");
        }
    }
}
