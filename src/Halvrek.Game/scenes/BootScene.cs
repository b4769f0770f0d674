using Halvrek.Game.Content.Sounds;

namespace Halvrek.Game.Scenes;

/// <summary>The initial scene: the configuration holder, kept across loads, and the loading screen that brings up the menu.</summary>
public static class BootScene
{
    /// <summary>Progress per second of the boot's bar: it fills in about two seconds.</summary>
    public const float BarSpeed = 0.5f;

    public static void Build()
    {
        var holder = new SceneObject(nameof(GameConfiguration));
        holder.AddComponent<GameConfiguration>();
        var click = new SceneObject("ButtonClick", holder.transform);
        click.AddComponent<AudioSource>().clip = SoundBank.Shared.ButtonClick;

        var canvas = new SceneObject("LoadingCanvas").AddComponent<Canvas>();
        var screen = RectTransform.CreateObject("Loading", canvas.transform);
        screen.Fill();
        LoadingTemplate.Create(screen, BarSpeed, isInitial: true);
    }
}
