using Halvrek.Engine;

namespace Halvrek.Game.SceneBuilders;

/// <summary>Loads the named scene at its first frame.</summary>
public sealed class SceneLauncher : Component
{
    public string sceneName = "";

    protected override void OnStart() => Scenes.LoadAsync(sceneName);
}
