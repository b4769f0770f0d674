using System.Globalization;
using Halvrek.Game.Modes.Campaign;
using Halvrek.Game.Modes.Horror;
using Halvrek.Game.Modes.Royale;
using Halvrek.Game.Scenes.Maps;

namespace Halvrek.Game.Scenes;

/// <summary>
/// Every scene of the game: its name, written only here, and its builder. A name without a builder (a mode whose
/// scene is not built yet) fails to load, and the loading screen takes the player back to the menu.
/// </summary>
public static class GameScenes
{
    /// <summary>The scene every run starts in: it creates the kept holders, then loads the menu.</summary>
    public const string InitialScene = "Boot";
    public const string MenuScene = "Menu";
    public const string Demo = "Demo";
    public const string Arena = "Arena";
    public const string BattleRoyale = "BattleRoyale";
    public const string MonsterMode = "MonsterMode";

    /// <summary>The campaign's match scene on map <paramref name="n"/> (1 to <see cref="CampaignMaps.Count"/>); the first two also host team matches.</summary>
    public static string Game(int n) => "Game" + n.ToString(CultureInfo.InvariantCulture);

    /// <summary>The walk-through of campaign map <paramref name="n"/> without a match.</summary>
    public static string MapPreview(int n) => "MapPreview" + n.ToString(CultureInfo.InvariantCulture);

    public static SceneCatalogue CreateCatalogue()
    {
        var catalogue = new SceneCatalogue()
            .Add(InitialScene, BootScene.Build)
            .Add(MenuScene, MenuSceneBuilder.Build)
            .Add(Demo, DemoScene.Build)
            .Add(Arena, ArenaScene.Build)
            .Add(BattleRoyale, RoyaleScene.Build)
            .Add(MonsterMode, MonsterModeScene.Build);
        for (var n = 1; n <= CampaignMaps.Count; n++)
        {
            var map = n;
            catalogue.Add(MapPreview(map), () => MapPreviewScene.Build(map));
            catalogue.Add(Game(map), () => MapMatchScenes.Build(map));
        }
        return catalogue;
    }
}
