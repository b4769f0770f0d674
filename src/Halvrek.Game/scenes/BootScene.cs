using Halvrek.Engine;
using Halvrek.Game.Content.Sounds;
using Halvrek.Game.Core;

namespace Halvrek.Game.SceneBuilders;

/// <summary>The initial scene: the configuration holder, kept across loads, and the jump to the menu.</summary>
public static class BootScene
{
    public static void Build()
    {
        var holder = new SceneObject(nameof(GameConfiguration));
        holder.AddComponent<GameConfiguration>();
        var click = new SceneObject("ButtonClick", holder.transform);
        click.AddComponent<AudioSource>().clip = SoundBank.Shared.ButtonClick;

        new SceneObject("Launcher").AddComponent<SceneLauncher>().sceneName = GameScenes.MenuScene;
    }
}
