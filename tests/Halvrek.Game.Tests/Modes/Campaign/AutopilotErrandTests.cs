/*
 * Checks that the autopilot goes for crates and loot boxes when no enemy is left, in a reward
 * level played until one of each has been used.
 */
using Halvrek.Engine;
using Halvrek.Game.Match.Rewards;

namespace Halvrek.Game.Tests.Modes.Campaign;

using Engine = Halvrek.Engine.Engine;

/// <summary>What the autopilot does in a campaign level once no enemy keeps it busy: the level's pickups.</summary>
public class AutopilotErrandTests
{
    private static List<LootBox> Opened => [.. Engine.Current.FindComponents<LootBox>().Where(b => b.istrigger)];

    /// <summary>
    /// Includes inactive objects because a broken crate is deactivated and would otherwise drop out
    /// of the search.
    /// </summary>
    private static List<LevelRewardItem> Crates => Engine.Current.FindComponents<LevelRewardItem>(includeInactive: true);

    [Fact]
    public void On_a_reward_level_with_its_keeper_gone_the_autopilot_shoots_a_crate_until_it_breaks_and_walks_into_a_loot_box()
    {
        using var run = CampaignRun.Start(level: 7, autoplay: true);
        run.PastIntro();
        run.RunUntil(() => run.Enemies.Count == 1, 5f, "the keeper at his post");
        // Destroys the keeper instead of killing him, since his death would complete the level and
        // end the run before the pickups.
        SceneObject.Destroy(run.Enemies[0].sceneObject);

        // Both must have happened, in either order.
        run.RunUntil(() => Opened.Count > 0 && Crates.Any(c => c.health <= 0f), 150f, "a crate broken and a loot box opened");

        Assert.All(Opened, b => Assert.False(b.smoke!.activeSelf));
        Assert.All(Crates.Where(c => c.health <= 0f), c => Assert.False(c.sceneObject.activeSelf));
        Assert.False(run.Controller.isMissionEnded);
    }
}
