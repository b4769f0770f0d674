using Halvrek.Engine;

using Halvrek.Game.SceneBuilders;
using Halvrek.Game.SceneBuilders.Maps;

namespace Halvrek.Game;

/// <summary>Every scene of the game, by name.</summary>
public static class GameScenes
{
    /// <summary>The scene every run starts in: it creates the kept holders, then loads the menu.</summary>
    public const string InitialScene = "Boot";
    public const string MenuScene = "Menu";

    public static SceneCatalogue CreateCatalogue()
    {
        var catalogue = new SceneCatalogue()
            .Add(InitialScene, BootScene.Build)
            .Add(MenuScene, MenuSceneBuilder.Build)
            .Add(DemoScene.Name, DemoScene.Build)
            .Add(ArenaScene.Name, ArenaScene.Build);
        for (var n = 1; n <= CampaignMaps.Count; n++)
        {
            var map = n;
            catalogue.Add(MapPreviewScene.Name(map), () => MapPreviewScene.Build(map));
            catalogue.Add(CampaignScene.Name(map), () => CampaignScene.Build(map));
        }
        return catalogue;
    }
}
