using Halvrek.Engine;

using Halvrek.Game.SceneBuilders;

namespace Halvrek.Game;

/// <summary>Every scene of the game, by name.</summary>
public static class GameScenes
{
    /// <summary>The scene every run starts in: it creates the kept holders, then loads the menu.</summary>
    public const string InitialScene = "Boot";
    public const string MenuScene = "Menu";

    public static SceneCatalogue CreateCatalogue() => new SceneCatalogue()
        .Add(InitialScene, BootScene.Build)
        .Add(MenuScene, MenuSceneBuilder.Build)
        .Add(DemoScene.Name, DemoScene.Build)
        .Add(ArenaScene.Name, ArenaScene.Build);
}
