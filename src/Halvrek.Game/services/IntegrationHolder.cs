using Halvrek.Engine;

namespace Halvrek.Game.Services;

/// <summary>Builds the menu scene's integration holder: its identifiers and the integration component.</summary>
public static class IntegrationHolder
{
    public static SceneObject Create(AdIdentifiers ids)
    {
        var holder = new SceneObject(nameof(IntegrationManager));
        holder.AddComponent<AdIdsManager>().Use(ids);
        holder.AddComponent<IntegrationManager>();
        return holder;
    }
}
