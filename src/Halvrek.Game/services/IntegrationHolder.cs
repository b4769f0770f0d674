namespace Halvrek.Game.Services;

/// <summary>Builds the menu scene's integration holder: its identifiers and the integration component.</summary>
public static class IntegrationHolder
{
    /// <summary>
    /// The standard banner stays on screen for the whole run, so it sits bottom centre, clear of the currency
    /// bar and the match clock; the loading screen's medium banner goes bottom left, beside it.
    /// </summary>
    public static SceneObject Create(AdIdentifiers ids)
    {
        var holder = new SceneObject(nameof(IntegrationManager));
        var config = holder.AddComponent<AdIdsManager>();
        config.Use(ids);
        config.bannerPosition = (int)AdPosition.Bottom;
        config.customBannerPosition = (int)AdPosition.BottomLeft;
        holder.AddComponent<IntegrationManager>();
        return holder;
    }
}
