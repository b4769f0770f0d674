namespace Halvrek.Game.Core;

/// <summary>How many completed campaign levels open a mode, and what its lock popup says until then.</summary>
public sealed record ModeUnlock(int CampaignLevels, string Message)
{
    public static readonly ModeUnlock Open = new(0, "");

    public bool IsOpenAt(int completedCampaignLevels) => completedCampaignLevels >= CampaignLevels;
}
