using Halvrek.Engine;
using Halvrek.Game;
using Halvrek.Game.SceneBuilders;

namespace Halvrek.Desktop.Hosting;

/// <summary>The game's scenes, with the demo courtyard the tour and <c>--scene Demo</c> show.</summary>
public static class GameCatalogue
{
    public static SceneCatalogue Create()
    {
        var catalogue = GameScenes.CreateCatalogue();
        if (!catalogue.Contains(DemoScene.Name)) catalogue.Add(DemoScene.Name, DemoScene.Build);
        return catalogue;
    }
}
