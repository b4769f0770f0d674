using System.Globalization;
using Halvrek.Game.Modes;
using Halvrek.Game.Scenes.Maps;

namespace Halvrek.Game.Scenes;

/// <summary>
/// Every scene of the game: the names of those no mode owns, written only here, and the builders of all, the modes'
/// from their rows. A name without a builder fails to load, and the loading screen takes the player back to the menu.
/// </summary>
public static class GameScenes
{
    /// <summary>The scene every run starts in: it creates the kept holders, then loads the menu.</summary>
    public const string InitialScene = "Boot";
    public const string MenuScene = "Menu";
    public const string Demo = "Demo";
    public const string Arena = "Arena";

    /// <summary>The match scene on map <paramref name="n"/> (1 to <see cref="CampaignMaps.Count"/>): the campaign's, the first two also the team match's.</summary>
    public static string Game(int n) => "Game" + n.ToString(CultureInfo.InvariantCulture);

    /// <summary>The walk-through of campaign map <paramref name="n"/> without a match.</summary>
    public static string MapPreview(int n) => "MapPreview" + n.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The scenes of the game and of every mode of <paramref name="modes"/> (the game's own when none), which
    /// becomes the mode table the game runs with: building the catalogue is the boot step every host takes.
    /// </summary>
    public static SceneCatalogue CreateCatalogue(ModeTable? modes = null)
    {
        var table = modes ?? ModeCatalogue.Standard;
        ModeTable.Use(table);
        var catalogue = new SceneCatalogue()
            .Add(InitialScene, BootScene.Build)
            .Add(MenuScene, MenuSceneBuilder.Build)
            .Add(Demo, DemoScene.Build)
            .Add(Arena, ArenaScene.Build);
        for (var n = 1; n <= CampaignMaps.Count; n++)
        {
            var map = n;
            catalogue.Add(MapPreview(map), () => MapPreviewScene.Build(map));
        }
        foreach (var scene in table.Rows.SelectMany(row => row.Scenes)) catalogue.Add(scene.Name, scene.Build);
        return catalogue;
    }
}
