using Halvrek.Engine;
using Halvrek.Engine.Storage;
using Halvrek.Game.Core;
using Halvrek.Game.Modes;
using Halvrek.Game.Scenes;

namespace Halvrek.Game.Tests;

/// <summary>A headless run of the real game, started as a fresh program would start.</summary>
internal static class GameHost
{
    /// <summary>A run with <paramref name="modes"/> (the game's own when none) as the mode table, also under a scene catalogue of the test's own.</summary>
    public static HeadlessHost Start(IPreferenceStore? store = null, SceneCatalogue? scenes = null, int seed = 1, ModeTable? modes = null)
    {
        Log.ConsoleEnabled = false;
        GameConfiguration.ResetHandOverValues();
        if (scenes != null) ModeTable.Use(modes ?? ModeCatalogue.Standard);
        return new HeadlessHost(scenes ?? GameScenes.CreateCatalogue(modes), seed, preferences: store);
    }

    /// <summary>Boots through the initial scene until the menu is loaded.</summary>
    public static HeadlessHost Boot(IPreferenceStore? store = null, ModeTable? modes = null)
    {
        var host = Start(store, modes: modes);
        host.LoadScene(GameScenes.InitialScene);
        host.RunUntil(() => Halvrek.Engine.Scenes.activeScene.name == GameScenes.MenuScene, 30f, "the menu loaded");
        return host;
    }
}
