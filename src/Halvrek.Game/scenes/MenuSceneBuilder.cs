using Halvrek.Engine;
using Halvrek.Game.Services;

namespace Halvrek.Game.SceneBuilders;

/// <summary>The menu scene.</summary>
public static class MenuSceneBuilder
{
    public static void Build()
    {
        var camera = new SceneObject("Main Camera");
        camera.AddComponent<Camera>();

        IntegrationHolder.Create(AdIdentifiers.Release);
    }
}
