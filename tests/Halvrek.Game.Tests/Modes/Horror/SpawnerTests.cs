/*
 * Times the horror spawners against the game clock: when effects, monsters and the spawn sound
 * come, and that a spawner runs once. RecordSpawns replaces the scene's templates with ones that
 * note time and place, Wake puts the player in a zone and returns the waking time, and SoundSpan
 * steps on from there while it watches the sound. The expected times count from that waking time,
 * so a timed test calls the three in that order.
 */
using System.Numerics;
using Halvrek.Engine;
using Halvrek.Game.Modes.Horror;
using Halvrek.Kit.Ai;

namespace Halvrek.Game.Tests.Modes.Horror;

public sealed class SpawnerTests : IDisposable
{
    /// <summary>
    /// One frame at 60 a second plus a millisecond for rounding, about 0.018 s: an event can be
    /// seen up to a frame after it was due.
    /// </summary>
    private const float Frame = 1f / 60f + 1e-3f;

    private readonly HorrorRun run = HorrorRun.Start();
    private readonly List<(string What, float At, Vector3 Where)> shown = [];

    public void Dispose() => run.Dispose();

    /// <summary>Swaps the scene's monster and effect templates for ones that write down when and where they come.</summary>
    private void RecordSpawns()
    {
        // Has to happen before the spawner wakes, or its first monsters come from the scene's own
        // templates.
        run.Mode.monster = new Prefab("Monster", root => shown.Add(("monster", Time.time, root.transform.position)));
        run.Mode.spawnParticle = new Prefab("Effect", root => shown.Add(("effect", Time.time, root.transform.position)));
    }

    /// <summary>Walks the player into <paramref name="spawner"/>'s zone, steps until it wakes and gives the time it did.</summary>
    private float Wake(SpawnerHandler spawner)
    {
        // Sets the position directly instead of through MovePlayerTo, whose two frames would blur
        // the moment of waking.
        run.Controller.player!.transform.position = spawner.transform.position;
        var frames = 0;
        while (!spawner.isInit && frames++ < 10) run.Host.RunFrames(1);
        Assert.True(spawner.isInit, "the spawner woke");
        return Time.time;
    }

    /// <summary>Steps frame by frame for <paramref name="seconds"/> and gives when the spawn sound started and stopped.</summary>
    private (float On, float Off) SoundSpan(float woke, float seconds)
    {
        var source = run.Mode.monsterSpawnSFX!;
        // NaN means not seen yet. Only the first start and the first stop after it are kept, and a
        // sound that never stops leaves Off as NaN, which fails the comparison.
        float on = float.NaN, off = float.NaN;
        while (Time.time - woke < seconds)
        {
            run.Host.RunFrames(1);
            if (source.isPlaying && float.IsNaN(on)) on = Time.time - woke;
            if (!source.isPlaying && !float.IsNaN(on) && float.IsNaN(off)) off = Time.time - woke;
        }
        return (on, off);
    }

    [Fact]
    public void Three_monsters_on_two_points_two_seconds_apart_come_at_points_0_1_0_while_the_sound_runs_from_half_a_second_to_12_25()
    {
        RecordSpawns();
        var spawner = run.Spawners[0];
        (spawner.monsterCount, spawner.spawnInterval) = (3, 2f);
        var points = spawner.availableSpawnPositions;
        Assert.Equal(2, points.Length);

        var woke = Wake(spawner);
        var (on, off) = SoundSpan(woke, 13f);

        var monsters = shown.Where(s => s.What == "monster").ToList();
        // The points are taken in turn and wrap round: the third monster has index 2, and 2 modulo
        // 2 points is point 0.
        Assert.Equal([points[0].position, points[1].position, points[0].position], monsters.Select(m => m.Where));
        // Each round is 0.25 s from effect to monster plus the 2 s interval, so monsters come at
        // 0.75, 0.75 + 2.25 = 3.0 and 5.25.
        Assert.Equal([0.75f, 3.0f, 5.25f], monsters.Select(m => m.At - woke), new Tolerance(Frame));
        Assert.Equal([0.5f, 2.75f, 5.0f], shown.Where(s => s.What == "effect").Select(e => e.At - woke), new Tolerance(Frame));
        Assert.Equal(0.5f, on, Frame);
        // The sound starts at 0.5 s, runs through three rounds of 2.25 s and goes on for 5 s more:
        // 0.5 + 6.75 + 5 = 12.25.
        Assert.Equal(12.25f, off, Frame);
        Assert.False(spawner.GetComponent<Halvrek.Engine.Physics.BoxCollider>()!.enabled, "its zone is shut once woken");
    }

    [Fact]
    public void A_spawner_of_no_monsters_only_sounds_from_half_a_second_to_5_5()
    {
        RecordSpawns();
        var spawner = run.Spawners[1];
        spawner.monsterCount = 0;

        var woke = Wake(spawner);
        var (on, off) = SoundSpan(woke, 6.5f);

        Assert.Empty(shown);
        Assert.Equal(0.5f, on, Frame);
        // The same sum with no rounds: 0.5 + 0 + 5 = 5.5.
        Assert.Equal(5.5f, off, Frame);
    }

    [Fact]
    public void Two_spawners_running_at_once_keep_the_sound_on_until_the_later_one_ends()
    {
        RecordSpawns();
        var (first, second) = (run.Spawners[0], run.Spawners[1]);
        (first.monsterCount, second.monsterCount) = (0, 0);
        var woke = Wake(first);
        run.Host.RunSeconds(3f);
        Wake(second);

        var (_, off) = SoundSpan(woke, 9.5f);

        // The second spawner wakes about 3 s after the first and ends 5.5 s later, at 8.5 s. Had
        // the first one's end stopped the sound, this would read 5.5. The wider tolerance takes in
        // the frames spent waking the second.
        Assert.Equal(3f + 5.5f, off, 0.05f);
    }

    [Fact]
    public void A_woken_spawner_brings_hunting_monsters_of_the_kit_and_never_runs_again()
    {
        var spawner = run.Spawners[0];
        run.Player.invulnerable = true;
        Wake(spawner);
        run.Host.RunSeconds(1f);
        // One second is past the first monster at 0.75 s, and Single also demands that no second
        // one has come yet.
        var first = KitRoster.Current.Agents.Single(a => a.IsAlive);
        Assert.True(first.huntPlayer && first.enabled);
        Assert.Same(run.Controller.player!.transform, first.target);
        Assert.Equal(100f, first.GetComponent<Halvrek.Kit.Damage.CharacterDamage>()!.hitPoints);
        Assert.Equal(3f, first.GetComponent<NPCAttack>()!.damage);
        Assert.True(first.GetComponent<Halvrek.Kit.Damage.CharacterDamage>()!.isMonster);
        Assert.NotNull(first.GetComponentInChildren<MonsterGait>());
        Assert.Null(first.GetComponentInChildren<CharacterPose>());
        Assert.Contains(first.sceneObject.GetComponentsInChildren<Halvrek.Kit.Damage.HitZone>(), z => z.isHead);

        run.MovePlayerTo(new Vector3(-40f, 0f, 42f));
        run.MovePlayerTo(spawner.transform.position);
        // Long enough for the whole run: for three monsters 2 s apart it waits 12.75 s, beyond the
        // end at 12.25. A second waking would have added monsters to the count.
        run.Host.RunSeconds(spawner.monsterCount * (spawner.spawnInterval + 0.25f) + 6f);
        Assert.Equal(spawner.monsterCount, KitRoster.Current.Agents.Count(a => a.IsAlive));
    }
}

/// <summary>Compares floats within a tolerance, for sequences of times.</summary>
internal sealed class Tolerance(float within) : IEqualityComparer<float>
{
    public bool Equals(float x, float y) => MathF.Abs(x - y) <= within;
    /// <summary>
    /// Values that count as equal must share a hash code, and with a tolerance only a constant can
    /// promise that.
    /// </summary>
    public int GetHashCode(float obj) => 0;
}
