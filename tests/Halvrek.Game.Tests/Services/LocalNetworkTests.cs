using System.Numerics;
using Halvrek.Engine;
using Halvrek.Engine.UI;
using Halvrek.Game.Services;
using Halvrek.Game.Services.Local;

namespace Halvrek.Game.Tests.Services;

public class LocalNetworkTests
{
    public enum FullScreenAd { BannerNetworkInterstitial, VideoInterstitial, RewardedSkipped, RewardedWatched }

    [Theory]
    [InlineData(FullScreenAd.BannerNetworkInterstitial)]
    [InlineData(FullScreenAd.VideoInterstitial)]
    [InlineData(FullScreenAd.RewardedSkipped)]
    [InlineData(FullScreenAd.RewardedWatched)]
    public void Game_time_stands_still_while_a_full_screen_ad_shows_and_runs_on_after(FullScreenAd kind)
    {
        using var game = new LocalServicesFixture();
        game.WaitForAds();
        // With the banner network's interstitial gone, ShowInterstitial has to turn to the video
        // one.
        if (kind == FullScreenAd.VideoInterstitial) LocalServicesFixture.Manager.networkInterstitialAD!.Destroy();
        // A value other than 1 shows that closing restores the earlier speed and not just the
        // normal one.
        Time.timeScale = 0.75f;

        if (kind is FullScreenAd.BannerNetworkInterstitial or FullScreenAd.VideoInterstitial) LocalServicesFixture.Manager.ShowInterstitial();
        else LocalServicesFixture.Manager.ShowRewardedVideo(() => { });
        var gameTime = Time.time;
        // One second is enough to skip; 16 seconds outlast the 15 of a rewarded video, so that
        // Close is there for the other kinds.
        game.Host.RunSeconds(kind == FullScreenAd.RewardedSkipped ? 1f : 16f);

        Assert.Equal(0f, Time.timeScale);
        Assert.Equal(gameTime, Time.time);
        game.Ui.Click(kind == FullScreenAd.RewardedSkipped ? "Skip" : "Close");
        Assert.Equal(0.75f, Time.timeScale);
        Assert.Null(SceneObject.Find("Full-screen ad"));
    }

    [Fact]
    public void A_rewarded_video_can_be_skipped_at_once_and_pays_only_when_watched_to_the_end()
    {
        using var game = new LocalServicesFixture();
        game.WaitForAds();
        var paid = 0;

        LocalServicesFixture.Manager.ShowRewardedVideo(() => paid++);
        game.Host.RunFrames(1);
        Assert.True(game.Ui.IsVisible("Skip"));
        game.Ui.Click("Skip");
        Assert.Equal(0, paid);

        // The skipped video is used up, so another must load before it can be shown.
        game.Host.RunUntil(() => LocalServicesFixture.Manager.isVideoRewardedAdAvailable, 5f, "the next rewarded video");
        LocalServicesFixture.Manager.ShowRewardedVideo(() => paid++);
        game.Host.RunSeconds(14.5f);
        // Half a second is left at 14.5 s, and the countdown rounds it up to 1.
        Assert.Equal("Ad ends in 1 s", game.Ui.ReadText("Countdown"));
        Assert.False(game.Ui.IsVisible("Close"));
        // At 15.1 s the video is over and Close takes the place of Skip.
        game.Host.RunSeconds(0.6f);
        Assert.False(game.Ui.IsVisible("Skip"));
        game.Ui.Click("Close");
        // The skipped showing added nothing, so the single payment is from the one watched to its
        // end.
        Assert.Equal(1, paid);
    }

    [Fact]
    public void An_interstitial_can_be_closed_only_after_its_wait_and_the_next_one_loads()
    {
        using var game = new LocalServicesFixture();
        game.WaitForAds();
        var shown = LocalServicesFixture.Manager.networkInterstitialAD;

        LocalServicesFixture.Manager.ShowInterstitial();
        // The wait is probed from both sides: no button at 4.9 s, and one that can be clicked at
        // 5.1 s.
        game.Host.RunSeconds(4.9f);
        Assert.False(game.Ui.IsVisible("Close"));
        Assert.False(game.Ui.IsVisible("Skip"));
        game.Host.RunSeconds(0.2f);
        game.Ui.Click("Close");

        game.Host.RunUntil(() => LocalServicesFixture.Manager.networkInterstitialAD != null, 5f, "the next interstitial");
        // A shown interstitial is not used again; the manager must hold a new one.
        Assert.NotSame(shown, LocalServicesFixture.Manager.networkInterstitialAD);
    }

    [Fact]
    public void Banners_are_drawn_at_their_anchor_kept_off_the_edges_and_at_their_size_and_the_medium_one_only_on_request()
    {
        using var log = Log.Capture();
        using var game = new LocalServicesFixture();
        game.WaitForAds();
        game.Host.RunFrames(1);
        // The medium banner is loaded by now but not asked for, so it may not count as seen.
        Assert.DoesNotContain("Banner view recorded an impression.", log.Lines);

        // 480 plus half of 320 puts its centre at 640, and 660 + 50 + 10 reaches 720, the lower
        // edge.
        var standard = game.Ui.Find<RectTransform>("Banner 320x50");
        // 10 units inside each edge the anchor touches.
        Assert.Equal(new Vector2(480f, 660f), new Vector2(standard.canvasRect.x, standard.canvasRect.y));
        Assert.Equal(new Vector2(320f, 50f), standard.size);
        Assert.False(game.Ui.IsVisible("Banner 300x250"));

        LocalServicesFixture.Manager.ShowCustomBannerAd();
        game.Host.RunFrames(1);
        var medium = game.Ui.Find<RectTransform>("Banner 300x250");
        Assert.True(game.Ui.IsVisible("Banner 300x250"));
        Assert.Equal(1, log.Count("Banner view recorded an impression."));
        // 460 + 250 + 10 also reaches 720, and an x of 10 puts this banner in the lower left
        // corner.
        Assert.Equal(new Vector2(10f, 460f), new Vector2(medium.canvasRect.x, medium.canvasRect.y));
    }

    [Fact]
    public void Loads_answer_after_the_latency_and_an_empty_server_fills_nothing()
    {
        using var log = Log.Capture();
        // A fill rate of 0 makes the server refuse each request, but only after the latency of 2
        // s.
        using var game = new LocalServicesFixture(LocalServicesFixture.AlwaysFill with { FillRate = 0f, LoadLatencySeconds = 2f });

        // The requests do not go out at the very start, so no answer is in at 3.5 s; by 4.5 s it
        // must be.
        game.Host.RunSeconds(3.5f);
        Assert.DoesNotContain(log.Errors, e => e.StartsWith("interstitial ad failed"));
        game.Host.RunSeconds(1f);

        Assert.Contains("interstitial ad failed to load an ad with error : No fill: the ad server had no ad to serve (code 3)", log.Errors);
        Assert.False(LocalServicesFixture.Manager.isVideoRewardedAdAvailable);
    }

    [Fact]
    public void A_video_asked_for_before_it_loaded_fails_to_show_and_nothing_covers_the_game()
    {
        using var log = Log.Capture();
        using var game = new LocalServicesFixture();

        // There is no WaitForAds before this, so the video has not loaded yet.
        LocalServicesFixture.Manager.ShowVideoRewardedAd();
        game.Host.RunFrames(2);

        Assert.Contains(log.Errors, e => e.StartsWith("Video placement 'rewardedVideo' failed to show: NOT_READY"));
        // A failed showing must not leave the game paused.
        Assert.Equal(1f, Time.timeScale);
    }

    [Theory]
    [InlineData("Accept", 1)]
    [InlineData("Decline", 0)]
    public void The_first_run_asks_for_consent_once_and_keeps_the_answer(string answer, int personalised)
    {
        // The store outlives both fixtures, as saved preferences outlive a run of the game.
        var store = new Engine.Storage.MemoryPreferenceStore();
        // The block ends the first game before the second one starts on the same store.
        using (var first = new LocalServicesFixture(consentGiven: false, store: store))
        {
            first.Host.RunFrames(3);
            Assert.True(first.Ui.IsVisible("Consent form"));
            first.Ui.Click(answer);
            first.Host.RunFrames(3);
            Assert.Null(SceneObject.Find("Consent form"));
        }
        // Declining counts as an answer too: both choices store Obtained and differ only in the
        // flag for personalised ads.
        Assert.Equal((int)ConsentStatus.Obtained, store.GetInt(LocalConsentService.StatusKey));
        Assert.Equal(personalised, store.GetInt(LocalConsentService.PersonalisedAdsKey));

        // Consent is again not given in advance, so only the stored answer can keep the form away.
        using var second = new LocalServicesFixture(consentGiven: false, store: store);
        second.Host.RunFrames(3);
        Assert.Null(SceneObject.Find("Consent form"));
    }
}
