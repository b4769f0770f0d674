namespace Halvrek.Game.UI.Menus;

/// <summary>A padlock on a mode card, shown while fewer campaign levels are completed than unlock the mode.</summary>
public sealed class ModeLockBadge : Component
{
    public int requiredLevels;

    protected override void OnStart() => sceneObject.SetActive(CampaignProgress.CompletedCampaignLevels < requiredLevels);
}
