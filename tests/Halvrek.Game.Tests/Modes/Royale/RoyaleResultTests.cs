using Halvrek.Engine;
using Halvrek.Engine.UI;

namespace Halvrek.Game.Tests.Modes.Royale;

/// <summary>The drop's result card: where the player placed, in place of the campaign's stars.</summary>
public sealed class RoyaleResultTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void Falling_with_enemies_standing_places_the_player_behind_every_one_of_them(int kills)
    {
        using var run = RoyaleRun.Start();
        run.UntilLanded();
        for (var i = 0; i < kills; i++)
        {
            run.RunUntil(() => run.Opponents.Count > 0, 20f, "an opponent to shoot");
            run.Opponents[0].ApplyDamage(100_000f, run.Controller.player!.transform, headShot: false);
            run.RunSeconds(0.2f);
        }
        var player = run.Controller.fps!;
        player.invulnerable = false;
        player.ApplyDamage(player.hitPoints + 1f, null);
        var end = run.Controller.gameEndScreen!;
        run.RunUntil(() => end.sceneObject.activeInHierarchy, 10f, "the result card");
        run.Host.RunFrames(1);

        var field = run.Controller.waves.totalLevelEnemies + 1;
        Assert.Equal($"PLACED #{field - kills} OF {field}", end.transform.Find("Card/Placing")!.sceneObject.GetComponent<Text>()!.text);
        Assert.False(end.pnl_Stars.activeInHierarchy);
        Assert.False(end.transform.Find("Card/NoStars")!.sceneObject.activeInHierarchy);
    }
}
