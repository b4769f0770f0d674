/*
 * Measures an enemy's shooting at a player who cannot die: when rounds leave the gun, how they
 * group, and what share of them hit. Duel sets up the pair, and RoundTimes steps the arena one
 * frame at a time and turns the gun's round counter into a list of times. Tests of timing leave
 * the enemy's brain on; those of walls and accuracy switch it off and order the attack themselves
 * on every frame. HitShare builds a new arena per call, so its results can be compared.
 */
using System.Numerics;
using Halvrek.Kit.Ai;

namespace Halvrek.Engine.Tests.Kit;

/// <summary>An enemy's gun as a person meets it: a moment to react, bursts with pauses, no rounds through walls, worse aim at a harder mark.</summary>
public sealed class EnemyFireTests
{
    /// <summary>
    /// Large enough to outlast 40 s of fire, yet whole-number damage is still subtracted exactly
    /// from a float of this size.
    /// </summary>
    private const float PlayerHitPoints = 1_000_000f;

    /// <summary>The player at the far side of the arena, too tough to die, and an enemy at <paramref name="enemyAt"/> facing him.</summary>
    private static (KitArena Arena, NPCAttack Gun) Duel(Vector3 enemyAt, Action? scenery = null, bool thinking = true)
    {
        var arena = KitArena.Open(new Vector3(0f, 0f, 12f), scenery: scenery);
        (arena.Player.hitPoints, arena.Player.maximumHitPoints) = (PlayerHitPoints, PlayerHitPoints);
        var enemy = arena.Spawn(CharacterPrefabs.Enemy, enemyAt, standWatch: true);
        // Without its brain the enemy stands still and shoots only when the test tells it to.
        enemy.enabled = thinking;
        return (arena, enemy.GetComponent<NPCAttack>()!);
    }

    /// <summary>Runs <paramref name="seconds"/>, noting the simulated time of every round fired.</summary>
    private static List<float> RoundTimes(KitArena arena, NPCAttack gun, float seconds, Action? eachFrame = null)
    {
        var times = new List<float>();
        // Starts from the current count, so rounds fired before the call are left out.
        var fired = gun.roundsFired;
        for (var t = 0f; t < seconds; t += arena.Host.Step)
        {
            eachFrame?.Invoke();
            arena.Host.RunFrames(1);
            // Several rounds in one frame get the same time, so times are exact only to a step.
            for (; fired < gun.roundsFired; fired++) times.Add(Time.time);
        }
        return times;
    }

    [Fact]
    public void An_enemy_first_fires_a_reaction_time_after_seeing_the_player_and_again_after_losing_and_regaining_him()
    {
        // The cover stands on the line to the player's second position: from (0, 0) to (10, 12)
        // the line crosses z 9 at x 7.5, the wall's centre. It leaves the first position in view.
        var (arena, gun) = Duel(new Vector3(0f, 0f, 0f), () => KitArena.Wall("Cover", new Vector3(7.5f, 1.5f, 9f), new Vector3(4f, 3f, 0.5f)));
        using var _ = arena;
        var rules = gun.discipline;
        var seen = Time.time;

        // The first round must come within these 3 s, or there is no element to index.
        var first = RoundTimes(arena, gun, 3f)[0] - seen;

        Assert.InRange(first, rules.reactionSeconds, rules.reactionSeconds + rules.reactionSpread + 0.25f);
        arena.Player.transform.position = new Vector3(10f, 0f, 12f);
        // Keeps him out of sight for 1.5 s; the returned times are not needed.
        RoundTimes(arena, gun, 1.5f);
        arena.Player.transform.position = new Vector3(0f, 0f, 12f);
        var back = Time.time;
        var again = RoundTimes(arena, gun, 3f)[0] - back;
        Assert.InRange(again, rules.reactionSeconds, rules.reactionSeconds + rules.reactionSpread + 0.25f);
    }

    [Fact]
    public void An_enemy_fires_in_bursts_of_a_few_rounds_with_pauses_between()
    {
        var (arena, gun) = Duel(new Vector3(0f, 0f, 0f));
        using var _ = arena;
        var rules = gun.discipline;

        var times = RoundTimes(arena, gun, 30f);

        var bursts = new List<List<float>> { new() { times[0] } };
        for (var i = 1; i < times.Count; i++)
        {
            // Within a burst rounds are about one fire interval apart, so a gap of more than two
            // intervals begins a new burst. With an interval of 0.1 s, a gap of 0.1 s continues
            // the burst and one of 0.5 s ends it.
            if (times[i] - times[i - 1] > gun.fireInterval * 2f) bursts.Add([]);
            bursts[^1].Add(times[i]);
        }
        Assert.True(bursts.Count >= 8, $"{bursts.Count} bursts in 30 s");
        // The last burst is left out because the 30 s may end in the middle of it.
        Assert.All(bursts.SkipLast(1), b => Assert.InRange(b.Count, rules.burstMin, rules.burstMax));
        for (var i = 1; i < bursts.Count; i++)
            Assert.InRange(bursts[i][0] - bursts[i - 1][^1], rules.pauseMin, rules.pauseMax + arena.Host.Step * 2f);
    }

    [Fact]
    public void An_enemy_told_to_shoot_a_player_behind_a_wall_holds_fire_while_one_with_a_clear_line_shoots()
    {
        var (arena, blocked) = Duel(new Vector3(0f, 0f, 0f), () => KitArena.Wall("Wall", new Vector3(0f, 1.5f, 6f), new Vector3(3f, 3f, 0.5f)), thinking: false);
        using var _ = arena;
        // From x 8 the line to the player passes z 6 at x 4, well outside the wall, which reaches
        // only to x 1.5.
        var clear = arena.Spawn(CharacterPrefabs.Enemy, new Vector3(8f, 0f, 0f), standWatch: true);
        clear.enabled = false;
        var open = clear.GetComponent<NPCAttack>()!;
        var player = Foe.Of(arena.Player);

        // Both brains are off, so both guns get the same order each frame and differ only in their
        // line to the player.
        RoundTimes(arena, blocked, 6f, () =>
        {
            blocked.Attack(player, blocked.GetComponent<AI>()!.Senses.eyes, moving: false);
            open.Attack(player, clear.Senses.eyes, moving: false);
        });

        Assert.Equal(0, blocked.roundsFired);
        Assert.True(open.roundsFired > 5, $"{open.roundsFired} rounds with a clear line");
    }

    /// <summary>Share of the rounds that hit the player over 40 s of an enemy at <paramref name="distance"/> shooting as told.</summary>
    private static float HitShare(float distance, Func<float, Vector3>? playerPath = null, Action? scenery = null, bool crouching = false, float spreadFactor = 1f)
    {
        // The player stands at z 12, so a distance of 30 puts the enemy at z -18.
        var (arena, gun) = Duel(new Vector3(0f, 0f, 12f - distance), scenery, thinking: false);
        using var _ = arena;
        FightSettings.Current.spreadFactor = spreadFactor;
        arena.Host.SetButton("Crouch", crouching);
        var eyes = gun.GetComponent<AI>()!.Senses.eyes;
        var player = Foe.Of(arena.Player);
        RoundTimes(arena, gun, 40f, () =>
        {
            if (playerPath != null) arena.Player.transform.position = playerPath(Time.time);
            gun.Attack(player, eyes, moving: false);
        });
        // Hits are worked out from lost hit points: with a damage of 10, a loss of 300 means 30
        // hits, and 60 rounds fired would give a share of 0.5.
        var hits = (PlayerHitPoints - arena.Player.hitPoints) / gun.damage;
        Assert.True(gun.roundsFired > 40, $"{gun.roundsFired} rounds fired");
        return hits / gun.roundsFired;
    }

    [Fact]
    public void An_enemy_hits_less_the_farther_the_faster_crossing_the_lower_and_the_better_covered_the_player_is()
    {
        // The baseline for the comparisons at 8 m. Crouching has its own standing baseline at 15
        // m.
        var near = HitShare(8f);
        var far = HitShare(30f);
        // Side to side across the line of fire at up to 4.5 m/s, a walking pace.
        var crossing = HitShare(8f, t => new Vector3(3f * MathF.Sin(t * 1.5f), 0f, 12f));
        // A wall just before him, up to his chest, leaves only his head to shoot at.
        var covered = HitShare(8f, scenery: () => KitArena.Wall("Low Wall", new Vector3(0f, 0.7f, 11.5f), new Vector3(3f, 1.4f, 0.2f)));
        var standing = HitShare(15f);
        var crouching = HitShare(15f, crouching: true);
        var loose = HitShare(8f, spreadFactor: 3f);

        // The near share has to be high, or the drops of 0.3 asked for below would have no room.
        Assert.True(near > 0.6f, $"near {near:P0}");
        Assert.True(far < near - 0.3f, $"far {far:P0} against near {near:P0}");
        Assert.True(crossing < near - 0.3f, $"crossing {crossing:P0} against near {near:P0}");
        Assert.True(covered < near - 0.3f, $"covered {covered:P0} against near {near:P0}");
        Assert.True(crouching < standing - 0.1f, $"crouching {crouching:P0} against standing {standing:P0} at 15 m");
        Assert.True(loose < near - 0.3f, $"with a three times wider cone {loose:P0} against near {near:P0}");
    }

    [Fact]
    public void The_fight_settings_delay_the_first_round_and_cut_the_bursts_and_stretch_the_pauses_at_the_player()
    {
        var (arena, gun) = Duel(new Vector3(0f, 0f, 0f));
        using var _ = arena;
        // Changed before the first frame runs, so the first reaction already includes the extra
        // second.
        var settings = FightSettings.Current;
        (settings.extraReactionSeconds, settings.burstLimit, settings.pauseFactor) = (1f, 1, 2f);
        var rules = gun.discipline;
        var seen = Time.time;

        var times = RoundTimes(arena, gun, 30f);

        // Both bounds move up by the extra second; the upper one keeps the 0.25 s margin of the
        // plain reaction test.
        Assert.InRange(times[0] - seen, rules.reactionSeconds + 1f, rules.reactionSeconds + rules.reactionSpread + 1.25f);
        // Makes sure the loop below has at least five gaps to check.
        Assert.True(times.Count >= 6, $"{times.Count} rounds in 30 s");
        // One round a burst: every gap is a pause, twice the gun's own.
        for (var i = 1; i < times.Count; i++)
            Assert.InRange(times[i] - times[i - 1], rules.pauseMin * 2f, rules.pauseMax * 2f + arena.Host.Step * 2f);
    }
}
