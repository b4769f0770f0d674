/*
 * Covers the engine's static services, Application, GameRandom and Time, under a headless host.
 * Each test creates its own host first, then reads results from the statics or from what the host
 * recorded.
 */
using Halvrek.Engine;

namespace Halvrek.Engine.Tests.Core;

public class PlatformTests
{
    [Theory]
    [InlineData("https://example.org/app?id=1", true)]
    [InlineData("http://example.org", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("; rm -rf /", false)]
    [InlineData("", false)]
    public void Only_http_and_https_links_are_opened(string url, bool opened)
    {
        using var host = TestScenes.Host();
        using var log = Log.Capture();

        Assert.Equal(opened, Application.OpenURL(url));

        Assert.Equal(opened ? 1 : 0, host.Links.Opened.Count);
        // A refusal must leave exactly one error, and an opened link none.
        Assert.Equal(opened ? 0 : 1, log.Errors.Count);
    }

    [Fact]
    public void The_same_seed_gives_the_same_draws_and_integer_ranges_exclude_the_upper_bound()
    {
        List<int> Draw()
        {
            using var host = TestScenes.Host();
            // ToList forces the draws while this host exists. Left lazy, they would run only when
            // compared, after both hosts were disposed.
            return Enumerable.Range(0, 200).Select(_ => GameRandom.Range(1, 4)).ToList();
        }

        var first = Draw();

        Assert.Equal(first, Draw());
        Assert.Equal([1, 2, 3], first.Distinct().Order());
    }

    [Fact]
    public void Time_scale_zero_stops_game_time_but_not_real_time()
    {
        using var host = TestScenes.Host();
        // A normal frame first, so the zero deltaTime below comes from the pause.
        host.RunFrames(1);
        var (game, real) = (Time.time, Time.realtimeSinceStartup);

        Time.timeScale = 0f;
        host.RunSeconds(1f);

        Assert.Equal(game, Time.time);
        Assert.Equal(0f, Time.deltaTime);
        Assert.Equal(real + 1f, Time.realtimeSinceStartup, 3);
    }
}
