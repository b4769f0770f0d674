/*
 * The tests run a headless arena frame by frame and judge enemy shooting from each gun's
 * roundsFired counter. Arena opens the level, Squad or a direct Spawn places the gunmen, Rounds
 * lets time pass and turns each increase of a counter into a Round, and Bursts groups those rounds
 * per gun. Limits on FightSettings.Current or the camera are set after the arena opens but before
 * Rounds runs, so they hold from the first frame measured. The last test skips Rounds and follows
 * the enemy's seeksPlayer flag and the player's hit points instead.
 */
using System.Numerics;
using Halvrek.Kit;
using Halvrek.Kit.Ai;

namespace Halvrek.Engine.Tests.Kit;

/// <summary>Enemies fight the player fairly: a few fire at once and take turns, only from where he could see them, and none waits forever.</summary>
public sealed class FairFightTests
{
    private static readonly Vector3 PlayerAt = new(0f, 0f, 15f);

    private static KitArena Arena(Action? scenery = null)
    {
        // The million hit points set next let the player outlast a long fight. Current and maximum
        // are set alike, so hitPoints below maximumHitPoints still means that he has been hurt.
        var arena = KitArena.Open(PlayerAt, scenery: scenery);
        (arena.Player.hitPoints, arena.Player.maximumHitPoints) = (1_000_000f, 1_000_000f);
        return arena;
    }

    private readonly record struct Round(NPCAttack Gun, float Time, float Distance, bool InView);

    /// <summary>
    /// Runs <paramref name="seconds"/>, noting every round of <paramref name="guns"/> with the distance from the player's
    /// camera to the gunman's chest and whether the level left a clear line between them.
    /// </summary>
    private static List<Round> Rounds(KitArena arena, float seconds, params NPCAttack[] guns)
    {
        var rounds = new List<Round>();
        // Counting starts from what each gun has already fired, so a second call for the same gun
        // continues the record without repeating rounds.
        var fired = guns.Select(g => g.roundsFired).ToArray();
        for (var t = 0f; t < seconds; t += arena.Host.Step)
        {
            // One frame at a time, so that distance and view are measured right after the frame of
            // the shot, before anybody moves on.
            arena.Host.RunFrames(1);
            for (var i = 0; i < guns.Length; i++)
            {
                var eye = arena.Player.camera.transform.position;
                var chest = guns[i].transform.position + Axes.Up * 1.25f;
                // The ray ends at the chest, so scenery behind the gunman does not count as
                // blocking.
                var blocked = Halvrek.Engine.Physics.Physics.Raycast(eye, Vector3.Normalize(chest - eye), Vector3.Distance(eye, chest), KitLayers.Sight, out _);
                // Catches up with the counter: two rounds within one frame give two entries with
                // the same time and distance.
                for (; fired[i] < guns[i].roundsFired; fired[i]++) rounds.Add(new Round(guns[i], Time.time, Vector3.Distance(eye, chest), !blocked));
            }
        }
        return rounds;
    }

    /// <summary>Rounds of one gun no further apart than a couple of its intervals, as (gun, first, last), in time order.</summary>
    private static List<(NPCAttack Gun, float First, float Last)> Bursts(List<Round> rounds) =>
        [.. rounds.GroupBy(r => r.Gun).SelectMany(g =>
        {
            var bursts = new List<(NPCAttack Gun, float First, float Last)>();
            foreach (var r in g)
            {
                // The gap is measured from the last round, not the first, so a burst can grow to
                // any length. With an interval of 0.1 s, rounds at 1.0, 1.1, 1.25 and 1.6 s give
                // the bursts 1.0 to 1.25 and 1.6 to 1.6. This relies on the rounds of a gun
                // arriving in time order.
                if (bursts.Count > 0 && r.Time - bursts[^1].Last <= g.Key.fireInterval * 2f) bursts[^1] = bursts[^1] with { Last = r.Time };
                else bursts.Add((g.Key, r.Time, r.Time));
            }
            return bursts;
        }).OrderBy(b => b.First)];

    /// <summary>
    /// They stand in a row 12 m in front of the player, 6 m apart, with no scenery between.
    /// </summary>
    private static NPCAttack[] Squad(KitArena arena) =>
        [.. new[] { -6f, 0f, 6f }.Select(x => arena.Spawn(CharacterPrefabs.Enemy, new Vector3(x, 0f, 3f), standWatch: true).GetComponent<NPCAttack>()!)];

    [Fact]
    public void With_one_token_three_enemies_in_sight_fire_one_burst_at_a_time_and_take_turns()
    {
        using var arena = Arena();
        FightSettings.Current.attackTokens = 1;
        var guns = Squad(arena);

        var bursts = Bursts(Rounds(arena, 30f, guns));

        // Also keeps the loop below from passing with nothing to compare.
        Assert.True(bursts.Count >= 9, $"{bursts.Count} bursts in 30 s");
        for (var i = 1; i < bursts.Count; i++)
        {
            // Bursts are sorted by start, so comparing neighbours is enough to show that no two
            // overlap.
            Assert.True(bursts[i].First >= bursts[i - 1].Last, $"a burst at {bursts[i].First:0.00} s began inside the one before, which ended at {bursts[i - 1].Last:0.00} s");
            Assert.NotSame(bursts[i - 1].Gun, bursts[i].Gun);
        }
        // Two guns could alternate and starve the third, which the neighbour check would not
        // notice. The division is whole: of 11 bursts each gun needs at least 2.
        Assert.All(guns, g => Assert.True(bursts.Count(b => b.Gun == g) >= bursts.Count / 4, $"{bursts.Count(b => b.Gun == g)} of {bursts.Count} bursts"));
    }

    [Fact]
    public void Without_a_token_budget_every_enemy_in_sight_fires_at_will()
    {
        using var arena = Arena();
        var guns = Squad(arena);

        var bursts = Bursts(Rounds(arena, 20f, guns));

        Assert.All(guns, g => Assert.Contains(bursts, b => b.Gun == g));
        // Looks for a burst that starts while another gun's burst is still running, which a single
        // token would forbid.
        Assert.Contains(bursts.Skip(1), b => bursts.Any(o => o.Gun != b.Gun && o.First <= b.First && o.Last >= b.First));
    }

    [Theory]
    [InlineData("fog", 14f, 8f)]
    [InlineData("fog", 6f, 8f)]
    [InlineData("wide view", 30f, 19.66f)]
    [InlineData("reach", 14f, 8f)]
    public void An_enemy_fires_only_within_what_the_player_can_see_and_closes_in_from_beyond(string limit, float distance, float visible)
    {
        // Only the fog rows build scenery; 4 and 12 m put the half-thick point at 8 m, their
        // visible value.
        using var arena = Arena(limit != "fog" ? null : () =>
        {
            // Linear fog is half thick halfway between its start and its end.
            var fog = new SceneObject("Haze").AddComponent<Fog>();
            (fog.start, fog.end) = (4f, 12f);
        });
        // A man 1.8 m tall stays 12 px tall on a 720-line view out to 1.8 * 720 / (12 * 2 tan(70°)) m.
        if (limit == "wide view") arena.Player.cameraControl!.normalFieldOfView = 140f;
        if (limit == "reach") FightSettings.Current.engageDistance = visible;
        var enemy = arena.Spawn(CharacterPrefabs.Enemy, PlayerAt - new Vector3(0f, 0f, distance), standWatch: true);
        var gun = enemy.GetComponent<NPCAttack>()!;

        var rounds = Rounds(arena, 15f, gun);

        Assert.True(rounds.Count > 5, $"{rounds.Count} rounds");
        Assert.All(rounds, r => Assert.InRange(r.Distance, 0f, visible + 0.05f));
        Assert.All(rounds, r => Assert.True(r.InView));
        // The count checked above guarantees a first round. The row that starts at 6 m is exempt,
        // as it is already within the 8 m limit.
        if (distance > visible) Assert.True(rounds[0].Time > 1f, "it needed to close in before its first round");
    }

    [Fact]
    public void An_enemy_the_player_has_no_line_to_holds_fire_though_it_sees_him_and_comes_closer_until_he_could()
    {
        using var arena = Arena();
        // A beam hanging just before the player's eyes: the enemy still sees his chest and hips under it.
        KitArena.Wall("Beam", arena.Player.camera.transform.position - new Vector3(0f, 0f, 0.65f), new Vector3(1.2f, 0.3f, 0.1f));
        var enemy = arena.Spawn(CharacterPrefabs.Enemy, PlayerAt - new Vector3(0f, 0f, 12f), standWatch: true);
        var gun = enemy.GetComponent<NPCAttack>()!;
        var start = enemy.transform.position;

        // A short first run gives the enemy time to notice the player; its rounds are kept, since
        // they must obey the same rule.
        var rounds = Rounds(arena, 1.5f, gun);
        Assert.True(enemy.seesFoe, "the enemy sees the player");
        rounds.AddRange(Rounds(arena, 6f, gun));

        // This holds for an empty list too, so the approach is checked separately: from 12 m away
        // the enemy must end less than 6 m from the player.
        Assert.All(rounds, r => Assert.True(r.InView, $"a round at {r.Time:0.00} s from where the player could not see the gunman"));
        Assert.True(Vector3.Distance(enemy.transform.position, PlayerAt) < Vector3.Distance(start, PlayerAt) - 6f, "it came closer");
    }

    [Fact]
    public void An_enemy_that_has_not_seen_the_player_for_a_while_comes_to_him_wherever_he_goes_and_fights()
    {
        // A wall across most of the arena, the enemy on its far side looking away.
        using var arena = Arena(() => KitArena.Wall("Wall", new Vector3(-3f, 1.5f, 0f), new Vector3(34f, 3f, 0.5f)));
        // The wall spans x = -20 to 14 at z = 0, so the way round is past its right end, far from
        // this post.
        var enemy = arena.Spawn(CharacterPrefabs.Enemy, new Vector3(-5f, 0f, -15f), standWatch: true);
        enemy.transform.rotation = Transform.LookRotation(-Vector3.UnitZ, Axes.Up);
        var home = enemy.transform.position;

        // Stops one second short of the enemy's patience, so the 2 s allowed below cover that
        // second and one more.
        arena.Host.RunSeconds(enemy.lookForPlayerAfter - 1f);
        Assert.True(Vector3.Distance(enemy.transform.position, home) < 0.5f, "it keeps its post at first");
        Assert.False(enemy.seeksPlayer);

        arena.Host.RunUntil(() => enemy.seeksPlayer, 2f, "it goes looking for the player");
        // He moves only after the search has begun, so walking to where he stood at that moment is
        // not enough.
        arena.Player.transform.position = new Vector3(-12f, 0f, 12f);
        arena.Host.RunUntil(() => arena.Player.hitPoints < arena.Player.maximumHitPoints, 40f, "the enemy finds the player and hurts him");

        Assert.True(enemy.transform.position.Z > 0f, "it came round the wall");
        Assert.False(enemy.seeksPlayer);
    }
}
