using Halvrek.Game.Content;
using Halvrek.Game.Match;

namespace Halvrek.Game.Modes.Campaign;

/// <summary>The campaign's content of a scene's mode records: its 60 levels and the HUD a level switches on.</summary>
internal static class CampaignContent
{
    /// <summary>
    /// The scene's mode records; the campaign's levels start at <paramref name="start"/>, reward levels show <paramref name="rewardScenery"/>,
    /// and <paramref name="campaignHud"/> is what the campaign switches on when a level starts.
    /// </summary>
    public static Mode[] Modes(Transform start, SceneObject rewardScenery, SceneObject[] campaignHud)
    {
        var modes = ModeRecords.Create();
        var campaign = modes[ModeNumbers.Campaign];
        campaign.levels = [.. CampaignLevels.All.Select(plan => Level(plan, start, rewardScenery))];
        campaign.objectsToActive = campaignHud;
        return modes;
    }

    private static Level Level(LevelPlan plan, Transform start, SceneObject rewardScenery) => new()
    {
        name = "Level " + plan.Number,
        type = plan.Type,
        obj = plan.Type == LevelType.Reward ? rewardScenery : null,
        levelShortDescription = plan.Briefing,
        enemiesCount = plan.EnemiesCount,
        startPosition = start,
    };
}
