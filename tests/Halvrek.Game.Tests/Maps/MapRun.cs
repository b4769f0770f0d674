using Halvrek.Engine;
using Halvrek.Game.Scenes.Maps;

namespace Halvrek.Game.Tests.Maps;

/// <summary>A headless run of one scene that holds map <c>n</c> alone, loaded and ready for physics queries.</summary>
internal sealed class MapRun : IDisposable
{
    private readonly HeadlessHost host;

    public MapRun(int n)
    {
        MapLayout? built = null;
        host = GameHost.Start(scenes: new SceneCatalogue().Add("Map", () => built = CampaignMaps.ForScene(n)));
        host.LoadScene("Map");
        Layout = built ?? throw new InvalidOperationException($"Map {n} built nothing.");
    }

    public MapLayout Layout { get; }

    /// <summary>Every anchor a character stands on at the start of a fight.</summary>
    public IEnumerable<(string Name, Transform Point)> StandingPoints =>
        Layout.PlayerStartPoints.Concat(Layout.EnemySpawnPoints).Concat(Layout.TeamStartPoints.SelectMany(team => team))
            .Append(Layout.RewardTargetPoint).Select(point => (point.sceneObject.name, point));

    public void Dispose() => host.Dispose();
}
