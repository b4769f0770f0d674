using Halvrek.Engine;
using Halvrek.Game.Content;
using Halvrek.Game.Core;

namespace Halvrek.Game.SceneBuilders.Campaign;

/// <summary>The mode records of a campaign scene: one per mode number 0 to 7, the campaign's 60 levels at 1.</summary>
internal static class CampaignContent
{
    public const int ModeCount = 8;

    private static readonly (string Name, GameModes Mode)[] Records =
    [
        ("None", GameModes.none), ("Campaign", GameModes.Assault), ("Team Deathmatch", GameModes.TDM), ("Unused", GameModes.none),
        ("Unused", GameModes.none), ("Unused", GameModes.none), ("Horror", GameModes.Horror), ("Battle Royale", GameModes.BattleRoyale),
    ];

    /// <summary>
    /// The records; the campaign's levels start at <paramref name="start"/>, reward levels show <paramref name="rewardScenery"/>,
    /// and <paramref name="campaignHud"/> is what the campaign switches on when a level starts.
    /// </summary>
    public static Mode[] Modes(Transform start, SceneObject rewardScenery, SceneObject[] campaignHud)
    {
        var modes = Records.Select(r => new Mode { name = r.Name, mode = r.Mode }).ToArray();
        modes[1].levels = [.. CampaignLevels.All.Select(plan => Level(plan, start, rewardScenery))];
        modes[1].objectsToActive = campaignHud;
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
