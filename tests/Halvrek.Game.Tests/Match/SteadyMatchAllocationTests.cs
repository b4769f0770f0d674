using System.Numerics;
using Halvrek.Engine;
using Halvrek.Game.Core;
using Halvrek.Game.Match;
using Halvrek.Game.Modes.Campaign;
using Halvrek.Game.Player;
using Halvrek.Game.UI.Access;
using Halvrek.Kit.Ai;
using Halvrek.Kit.Damage;
using Halvrek.Kit.Player;

namespace Halvrek.Game.Tests.Match;

/// <summary>
/// A campaign match in steady play: a wave on the field hunting and shooting at an unhurt player, nobody
/// spawned or killed while measured. Once every path and pool has been met, the frames allocate nothing,
/// also while the player holds the trigger on the wave through reload after reload and is hit back.
/// </summary>
public class SteadyMatchAllocationTests
{
    private const int MeasuredFrames = 600;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_wave_firing_at_the_player_allocates_nothing_per_frame(int seed)
    {
        using var host = WaveOnTheField(seed);
        var controller = HalvrekController.Instance!;
        // Long enough for every agent to have shot, been shot at and gone round the pillars.
        host.RunSeconds(40f);
        var wave = controller.waves.currentEnemyWaveIndex;
        var agents = KitRoster.Current.Agents.Count;
        var shots = RoundsFired();

        var before = GC.GetAllocatedBytesForCurrentThread();
        host.RunFrames(MeasuredFrames);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal((wave, agents), (controller.waves.currentEnemyWaveIndex, KitRoster.Current.Agents.Count));
        Assert.True(RoundsFired() > shots, "nobody fired while measured");
        Assert.Equal(0, allocated);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(4, false)]
    [InlineData(8, false)]
    public void The_player_holding_fire_on_the_wave_through_reloads_allocates_nothing_per_frame(int seed, bool captions)
    {
        using var host = WaveOnTheField(seed);
        AccessSettings.SoundCaptions = captions;
        var controller = HalvrekController.Instance!;
        var player = controller.fps!;
        var weapon = player.weapons.currentWeapon!;
        var look = player.transform.Find(PlayerPrefabs.CameraPivotName)!.sceneObject.GetComponent<SmoothMouseLook>()!;
        // Both sides outlast the fire and the spare rounds outlast the test: nobody dies, no clip stays empty.
        (player.invulnerable, player.maximumHitPoints, player.hitPoints) = (false, 1e6f, 1e6f);
        foreach (var agent in KitRoster.Current.Agents) agent.GetComponent<CharacterDamage>()!.hitPoints = 1e6f;
        weapon.ammo = 100_000;
        host.SetButton("Fire", true);
        // Every path of a shot, a hit, a reload and the HUD's counters met, the floating numbers' spares made.
        HoldAimOnTheWave(host, look, 40f);
        var wave = controller.waves.currentEnemyWaveIndex;
        var agents = KitRoster.Current.Agents.Count;
        var (shots, spare, health, playerHealth) = (RoundsFired(), weapon.ammo, WaveHealth(), player.hitPoints);

        var before = GC.GetAllocatedBytesForCurrentThread();
        HoldAimOnTheWave(host, look, MeasuredFrames * host.Step);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal((wave, agents), (controller.waves.currentEnemyWaveIndex, KitRoster.Current.Agents.Count));
        Assert.True(RoundsFired() > shots, "the wave did not fire while measured");
        Assert.True(player.hitPoints < playerHealth, "the wave's fire did not hit the player");
        Assert.True(spare - weapon.ammo >= 2 * weapon.bulletsPerClip, $"the player reloaded only {(spare - weapon.ammo) / weapon.bulletsPerClip} times");
        Assert.True(WaveHealth() < health, "the player's fire did not hit the wave");
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void The_first_volleys_of_a_fight_take_their_effects_from_the_stock_the_shooters_brought_each_time_the_level_loads()
    {
        using var host = WaveOnTheField(1);
        for (var load = 1; load <= 2; load++)
        {
            Assert.Equal(0, RoundsFired());
            var stock = EffectObjects();

            host.RunUntil(() => RoundsFired() >= 20, 30f, "twenty rounds fired at the player");

            Assert.NotEqual(0, stock);
            Assert.Equal(stock, EffectObjects());
            ReachTheFirstWave(host);
        }
    }

    private static HeadlessHost WaveOnTheField(int seed)
    {
        var host = GameHost.Start(seed: seed);
        host.Preferences.SetInt(GameConfiguration.gameModeKey, 1);
        host.Preferences.SetInt(GameConfiguration.gameSelectedLevelKey, 10);
        host.Preferences.SetInt(GameConfiguration.gameSelectedWeapon, 1);
        ReachTheFirstWave(host);
        return host;
    }

    private static void ReachTheFirstWave(HeadlessHost host)
    {
        host.LoadScene(CampaignScene.Name(1));
        var controller = HalvrekController.Instance!;
        controller.fps!.invulnerable = true;
        host.RunUntil(() => controller.waves.currentEnemyWaveIndex > 0 && KitRoster.Current.Agents.Count > 0, 30f, "the first wave on the field");
    }

    /// <summary>Keeps the player's look on the chest of the nearest agent of the wave, frame by frame, without allocating.</summary>
    private static void HoldAimOnTheWave(HeadlessHost host, SmoothMouseLook look, float seconds)
    {
        var chest = new Vector3(0f, 1.3f, 0f);
        var frames = (int)MathF.Ceiling(seconds / host.Step);
        for (var i = 0; i < frames; i++)
        {
            var agents = KitRoster.Current.Agents;
            var eye = look.transform.position;
            AI? nearest = null;
            for (var a = 0; a < agents.Count; a++)
            {
                if (agents[a].isPlayerCompanion) continue;
                if (nearest == null || Vector3.DistanceSquared(agents[a].transform.position, eye) < Vector3.DistanceSquared(nearest.transform.position, eye))
                    nearest = agents[a];
            }
            if (nearest != null) look.FaceAt(nearest.transform.position + chest);
            host.RunFrames(1);
        }
    }

    private static int EffectObjects() => Engine.Engine.Current.Components.Count(c => c is Kit.Effects.PooledEffect);

    private static int RoundsFired() => KitRoster.Current.Agents.Sum(a => a.GetComponent<NPCAttack>()?.roundsFired ?? 0);

    private static float WaveHealth() => KitRoster.Current.Agents.Sum(a => a.GetComponent<CharacterDamage>()!.hitPoints);
}
