/*
 * Loads the preview scene of each map and checks its camera over simulated time. It first compares
 * the sky colour and the camera's movement while circling, then sends the same camera to a player
 * start.
 */
using Halvrek.Engine;
using Halvrek.Game.Scenes.Maps;

namespace Halvrek.Game.Tests.Maps;

public sealed class MapPreviewTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_preview_circles_its_map_under_the_map_sky_and_can_stand_at_a_player_start(int n)
    {
        using var host = GameHost.Start();
        host.LoadScene(MapPreviewScene.Name(n));
        var camera = Camera.main!;
        var preview = camera.GetComponent<MapPreviewCamera>()!;
        Assert.Equal(preview.layout.SkyColor, camera.backgroundColor);
        var before = camera.transform.position;
        host.RunSeconds(2f);
        Assert.NotEqual(before, camera.transform.position);

        preview.StandAtPlayerStart(1);
        host.RunSeconds(1f);
        var start = preview.layout.PlayerStartPoints[1];
        // Only X and Z are compared, to three decimals, so the height of the camera above the
        // start is left open.
        Assert.Equal(start.position.X, camera.transform.position.X, 3);
        Assert.Equal(start.position.Z, camera.transform.position.Z, 3);
    }
}
