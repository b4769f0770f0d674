/*
 * Checks what the result card shows after a defeat and after a win. Each match test lands a
 * RoyaleRun, brings about the ending through damage or the kill counter, waits for the card and
 * reads its texts by path with CardText. The headline's wording is also checked alone, without a
 * match.
 */
using Halvrek.Engine;
using Halvrek.Engine.UI;
using Halvrek.Game.Modes.Royale;

namespace Halvrek.Game.Tests.Modes.Royale;

/// <summary>The drop's result card: where the player placed as its headline, stars for a win only, the kills beside their coins, no pause button.</summary>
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
            // Opponents arrive in waves, so there may be none standing yet at the landing or
            // between two kills.
            run.RunUntil(() => run.Opponents.Count > 0, 20f, "an opponent to shoot");
            run.Opponents[0].ApplyDamage(100_000f, run.Controller.player!.transform, headShot: false);
            run.RunSeconds(0.2f);
        }
        var player = run.Controller.fps!;
        player.invulnerable = false;
        // One point more than he has left, so the blow kills him whatever his health is.
        player.ApplyDamage(player.hitPoints + 1f, null);
        var end = run.Controller.gameEndScreen!;
        run.RunUntil(() => end.sceneObject.activeInHierarchy, 10f, "the result card");
        // Gives the card one frame to fill in its texts after it becomes active.
        run.Host.RunFrames(1);

        // The field is all opponents plus the player. With 30 opponents it is 31, so falling after
        // 2 kills gives place 31 - 2 = 29, and falling with none gives 31.
        var field = run.Controller.waves.totalLevelEnemies + 1;
        Assert.Equal($"PLACED #{field - kills} OF {field}", CardText(end, "Placing"));
        Assert.Equal($"{kills}", CardText(end, "Kills/Count"));
        // The expected text uses the invariant culture, so the comparison does not change with the
        // machine's number format.
        Assert.Equal((kills * end.offSetPerKill).ToString(System.Globalization.CultureInfo.InvariantCulture), end.txt_Kills.text);
        Assert.Equal("0", CardText(end, "HeadShots/Count"));
        Assert.False(end.pnl_Stars.activeInHierarchy);
        Assert.False(end.transform.Find("Card/NoStars")!.sceneObject.activeInHierarchy);
        Assert.False(end.transform.parent!.parent!.Find("PauseButton")!.sceneObject.activeInHierarchy);
    }

    [Fact]
    public void A_win_shows_the_lit_stars_under_its_headline_and_never_the_unlit_ones()
    {
        using var run = RoyaleRun.Start();
        run.UntilLanded();
        // Puts the count one short of the total, so the single kill counted next, the 30th of 30,
        // wins the match without a fight.
        run.Controller.totalEnemiesKilledCount = run.Controller.waves.totalLevelEnemies - 1;
        run.Controller.CountWaveKill();
        var end = run.Controller.gameEndScreen!;
        run.RunUntil(() => end.sceneObject.activeInHierarchy, 15f, "the result card");
        run.Host.RunFrames(1);

        Assert.Equal($"WINNER! #1 OF {run.Controller.waves.totalLevelEnemies + 1}", CardText(end, "Placing"));
        Assert.True(end.pnl_Stars.activeInHierarchy);
        Assert.False(end.transform.Find("Card/NoStars")!.sceneObject.activeInHierarchy);
    }

    [Theory]
    [InlineData(1, 31, "WINNER! #1 OF 31")]
    [InlineData(2, 31, "PLACED #2 OF 31")]
    [InlineData(31, 31, "PLACED #31 OF 31")]
    public void The_headline_reads(int place, int field, string expected) => Assert.Equal(expected, RoyalePlacing.Headline(place, field));

    /// <summary>
    /// The path is relative to the Card object, so "Kills/Count" reads Card/Kills/Count. A renamed
    /// or missing object makes the test throw here.
    /// </summary>
    private static string CardText(Component end, string path) =>
        end.transform.Find("Card/" + path)!.sceneObject.GetComponent<Text>()!.text;
}
