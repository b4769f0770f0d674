using Halvrek.Engine;
using Halvrek.Game.Scenes;

namespace Halvrek.Game.Tests.Scenes;

public class SceneCatalogueTests
{
    /// <summary>Every scene that has a builder; a mode's scene joins the table when its builder joins the catalogue.</summary>
    public static TheoryData<string> BuiltScenes() => [.. GameScenes.CreateCatalogue().Names.Order(StringComparer.Ordinal)];

    [Theory]
    [MemberData(nameof(BuiltScenes))]
    public void Each_built_scene_runs_two_simulated_seconds_without_an_error(string scene)
    {
        using var log = Log.Capture();
        using var host = GameHost.Start();

        var load = host.LoadScene(scene);
        host.RunSeconds(2f);

        Assert.False(load.failed, scene);
        Assert.Empty(log.Errors);
    }

}
