using Halvrek.Engine;

namespace Halvrek.Game.SceneBuilders;

/// <summary>The menu scene.</summary>
public static class MenuSceneBuilder
{
    public static void Build()
    {
        var camera = new SceneObject("Main Camera");
        camera.AddComponent<Camera>();
    }
}
