using Halvrek.Engine;
using Halvrek.Engine.Storage;
using Halvrek.Game.Core;
using Halvrek.Game.Scenes;

namespace Halvrek.Game.Tests;

/// <summary>A headless run of the real game, started as a fresh program would start.</summary>
internal static class GameHost
{
    public static HeadlessHost Start(IPreferenceStore? store = null, SceneCatalogue? scenes = null, int seed = 1)
    {
        Log.ConsoleEnabled = false;
        GameConfiguration.ResetHandOverValues();
        return new HeadlessHost(scenes ?? GameScenes.CreateCatalogue(), seed, preferences: store);
    }

    /// <summary>Boots through the initial scene until the menu is loaded.</summary>
    public static HeadlessHost Boot(IPreferenceStore? store = null)
    {
        var host = Start(store);
        host.LoadScene(GameScenes.InitialScene);
        host.RunUntil(() => Halvrek.Engine.Scenes.activeScene.name == GameScenes.MenuScene, 30f, "the menu loaded");
        return host;
    }
}
