using Halvrek.Engine;
using Halvrek.Engine.Demos;
using Halvrek.Engine.Storage;
using Halvrek.Game.Core;
using Halvrek.Game.Demos;
using Halvrek.Game.Match;
using Halvrek.Game.Services;
using Halvrek.Game.Services.Local;
using Halvrek.Game.Tests.Services;

namespace Halvrek.Game.Tests.Demos;

using Scenes = Halvrek.Engine.Scenes;

/// <summary>
/// Autoplayed matches that meet ads, recorded with the local networks as the desktop runs them and played back on
/// fresh ones: the recorded answers are given again, so the match is the same.
/// </summary>
public sealed class AdDemoTests : IDisposable
{
    private const string RewardedChannel = "video " + AdIdentifiers.RewardedPlacement;
    private const string FullScreenAd = "Full-screen ad";

    /// <summary>Half the requests fill, so a recording holds refused loads beside the filled ones.</summary>
    private static readonly LocalAdSettings HalfFill = LocalServicesFixture.AlwaysFill with { FillRate = 0.5f, LoadLatencySeconds = 1f };

    private readonly string dataDirectory = Directory.CreateTempSubdirectory("halvrek-ad-demos-").FullName;

    public AdDemoTests() => GameLaunch.Autoplay = true;

    public void Dispose()
    {
        GameLaunch.Autoplay = false;
        GameLaunch.AutoplayMode = null;
        GameServices.Clear();
        Directory.Delete(dataDirectory, recursive: true);
    }

    [Theory]
    [InlineData(AdEventKind.Completed, 1)]
    [InlineData(AdEventKind.Skipped, 0)]
    public void A_horror_save_by_video_plays_back_to_every_hash_and_the_same_save(AdEventKind end, int saved)
    {
        var (recorded, store) = Record("horror", 10, host =>
        {
            host.RunUntil(() => SceneObject.Find(FullScreenAd) != null, 300f, "the save point's video");
            // Escape is the overlay's skip once it takes presses.
            if (end == AdEventKind.Skipped) Press(host, (feed, down) => feed.SetKey(Key.Escape, down), after: 1f);
            host.RunUntil(() => SceneObject.Find(FullScreenAd) == null, 30f, "the video's end");
            host.RunSeconds(3f);
        });
        var demo = DemoFile.Read(recorded.File);

        var (player, replayed) = Play(demo);
        // Answers are the recording's, not the networks' own: with every video load refused the walk goes otherwise.
        var refused = demo.AdEvents!.Select(e => e.IsAnswer && e.Channel == RewardedChannel ? e with { Kind = AdEventKind.NoFill } : e).ToArray();
        var (unfilled, _) = Play(demo with { AdEvents = refused });

        Assert.Contains(demo.AdEvents!, e => e is { Kind: AdEventKind.Shown, Channel: RewardedChannel });
        Assert.Contains(demo.AdEvents!, e => e.Kind == end && e.Channel == RewardedChannel);
        Assert.Equal(saved, store.GetInt(HalvrekController.SavedGameFlag));
        AssertSameMatch(demo, player);
        Assert.Equal(saved, replayed.GetInt(HalvrekController.SavedGameFlag));
        Assert.NotNull(unfilled.Difference);
    }

    [Fact]
    public void A_match_paused_into_an_interstitial_and_resumed_after_it_plays_back_to_every_hash()
    {
        var (recorded, _) = Record("campaign", 0, host =>
        {
            host.RunSeconds(8f);
            Press(host, (feed, down) => feed.SetButton(KeyboardPlay.PauseButton, down), after: 0f);
            host.RunUntil(() => SceneObject.Find(FullScreenAd) != null, 2f, "the pause's interstitial");
            host.RunUntil(() => SceneObject.Find(FullScreenAd) == null, 30f, "the interstitial closed");
            // Were the ad still up in playback, this press would be its and the match would stay paused.
            Press(host, (feed, down) => feed.SetButton(KeyboardPlay.PauseButton, down), after: 0.1f);
            host.RunSeconds(3f);
        });
        var demo = DemoFile.Read(recorded.File);

        var (player, _) = Play(demo);

        Assert.Contains(demo.AdEvents!, e => e.Kind == AdEventKind.Shown);
        Assert.Contains(demo.AdEvents!, e => e.Frame == AdEvent.Standing);
        AssertSameMatch(demo, player);
    }

    private static void AssertSameMatch(Demo demo, DemoPlayer player)
    {
        Assert.Null(player.Difference);
        Assert.Equal(demo.Frames.Count, player.FramesPlayed);
        Assert.Equal(demo.Frames.Count(f => f.Hash != null), player.HashesCompared);
    }

    /// <summary>Holds a key or button down for one frame, <paramref name="after"/> seconds from now.</summary>
    private static void Press(HeadlessHost host, Action<InputFeed, bool> hold, float after)
    {
        host.RunSeconds(after);
        hold(host.Input, true);
        host.RunFrames(1);
        hold(host.Input, false);
    }

    /// <summary>An autoplayed run with no cash (saves are paid by video) from the menu into a match, recorded while <paramref name="during"/> drives it.</summary>
    private (RecordedDemo Match, MemoryPreferenceStore Store) Record(string mode, int completedLevels, Action<HeadlessHost> during)
    {
        GameLaunch.AutoplayMode = mode;
        using var services = LocalServices.Create(dataDirectory, HalfFill);
        GameServices.Use(services);
        var store = new MemoryPreferenceStore();
        store.SetInt("1_completedLevels", completedLevels);
        store.SetInt(LocalConsentService.StatusKey, (int)ConsentStatus.Obtained);
        using var host = GameHost.Boot(store);
        store.SetInt(GameConfiguration.gameCashKey, 0);
        RecordedDemo? recorded = null;
        using var recording = new MatchRecording(host.Engine, "test", match => recorded ??= match);
        host.RunUntil(() => MatchScenes.Contains(Scenes.activeScene.name), 90f, "a match, through the menus");
        during(host);
        recording.Finish();
        GameServices.Clear();
        return (recorded!, store);
    }

    private (DemoPlayer Player, MemoryPreferenceStore Store) Play(Demo demo)
    {
        using var services = LocalServices.Create(dataDirectory, HalfFill);
        GameServices.Use(services);
        var store = new MemoryPreferenceStore();
        using var host = GameHost.Start(store);
        var player = MatchPlayback.Start(host.Engine, demo, store);
        host.RunUntil(() => player.Finished, demo.Frames.Count * host.Step + 1f, "the demo's end");
        GameServices.Clear();
        return (player, store);
    }
}
