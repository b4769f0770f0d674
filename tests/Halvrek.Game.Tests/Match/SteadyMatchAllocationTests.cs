using Halvrek.Engine;
using Halvrek.Game.Core;
using Halvrek.Game.Match;
using Halvrek.Game.Modes.Campaign;
using Halvrek.Kit.Ai;

namespace Halvrek.Game.Tests.Match;

/// <summary>
/// A campaign match in steady play: a wave on the field hunting and shooting at an unhurt player, nobody
/// spawned or killed while measured. Once every path and pool has been met, the frames allocate nothing.
/// </summary>
public class SteadyMatchAllocationTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_wave_firing_at_the_player_allocates_nothing_per_frame(int seed)
    {
        using var host = GameHost.Start(seed: seed);
        host.Preferences.SetInt(GameConfiguration.gameModeKey, 1);
        host.Preferences.SetInt(GameConfiguration.gameSelectedLevelKey, 10);
        host.Preferences.SetInt(GameConfiguration.gameSelectedWeapon, 1);
        host.LoadScene(CampaignScene.Name(1));
        var controller = HalvrekController.Instance!;
        controller.fps!.invulnerable = true;
        host.RunUntil(() => controller.currentEnemyWaveIndex > 0 && KitRoster.Current.Agents.Count > 0, 30f, "the first wave on the field");
        // Long enough for every agent to have shot, been shot at and gone round the pillars.
        host.RunSeconds(40f);
        var wave = controller.currentEnemyWaveIndex;
        var agents = KitRoster.Current.Agents.Count;
        var shots = RoundsFired();

        var before = GC.GetAllocatedBytesForCurrentThread();
        host.RunFrames(600);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal((wave, agents), (controller.currentEnemyWaveIndex, KitRoster.Current.Agents.Count));
        Assert.True(RoundsFired() > shots, "nobody fired while measured");
        Assert.Equal(0, allocated);
    }

    private static int RoundsFired() => KitRoster.Current.Agents.Sum(a => a.GetComponent<NPCAttack>()?.roundsFired ?? 0);
}
