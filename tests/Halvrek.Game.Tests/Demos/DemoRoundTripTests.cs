/*
 * Each round trip records a match on one headless host, reads the demo from the recorded bytes and
 * replays it on a second host with an empty store, so the demo alone must carry what the match
 * depends on. Equality is judged by the player's hash comparisons and by the kill total stored in
 * each run. Other tests alter one frame to prove that a difference is noticed, and offer scenes
 * that playback must refuse. The autoplay switches are static, so they are set before a host
 * starts and cleared after each test.
 */
using Halvrek.Engine.Demos;
using Halvrek.Engine.Storage;
using Halvrek.Game.Core;
using Halvrek.Game.Demos;
using Halvrek.Game.Scenes;
using Halvrek.Kit;

namespace Halvrek.Game.Tests.Demos;

using Scenes = Halvrek.Engine.Scenes;

/// <summary>Autopilot matches of every mode recorded from the boot, then played back from their demo alone on a fresh store.</summary>
public sealed class DemoRoundTripTests : IDisposable
{
    /// <summary>A match that has not ended by then is recorded this far (the horror walk and the royale run long).</summary>
    private const float LongestRecording = 150f;

    public DemoRoundTripTests() => GameLaunch.Autoplay = true;

    public void Dispose()
    {
        // Static switches outlive the test instance; left on, they would make matches in later
        // tests play themselves.
        GameLaunch.Autoplay = false;
        GameLaunch.AutoplayMode = null;
    }

    [Theory]
    [InlineData("campaign", 0)]
    [InlineData("team", 5)]
    [InlineData("royale", 0)]
    [InlineData("horror", 10)]
    public void A_recorded_match_plays_back_to_every_recorded_hash_and_the_same_kills(string mode, int completedLevels)
    {
        var (recorded, kills) = Record(mode, completedLevels);

        var demo = DemoFile.Read(recorded.File);
        var (player, replayedKills) = Play(demo);

        // A null difference alone would also hold if playback stopped early or compared nothing,
        // so the frame and hash counts are checked with it.
        Assert.Null(player.Difference);
        Assert.Equal(demo.Frames.Count, player.FramesPlayed);
        Assert.Equal(demo.Frames.Count(f => f.Hash != null), player.HashesCompared);
        // Hashes come about once a second: a match of 42.7 seconds must have 42 or 43 of them.
        Assert.InRange(player.HashesCompared, (int)Math.Floor(recorded.Seconds), (int)Math.Floor(recorded.Seconds) + 1);
        // Without this, a match with no kills would pass the comparison below as 0 equal to 0.
        Assert.True(kills > 0, "the recorded match has kills to compare");
        Assert.Equal(kills, replayedKills);
    }

    [Theory]
    [InlineData(200)]
    [InlineData(1000)]
    public void A_changed_frame_is_caught_at_the_first_hash_after_it(int changed)
    {
        var demo = DemoFile.Read(Record("campaign", 0).Match.File);
        // The frames are copied to an array so the edit goes into a second demo and leaves the one
        // read from the file unchanged.
        var frames = demo.Frames.ToArray();
        frames[changed] = frames[changed] with { Delta = frames[changed].Delta * 3f };
        // The search includes the changed frame itself, so if that frame carries a hash, the
        // difference is expected right there.
        var firstHashAfter = Array.FindIndex(frames, changed, f => f.Hash != null);

        var (player, _) = Play(demo with { Frames = frames });

        Assert.NotNull(player.Difference);
        Assert.Equal(firstHashAfter, player.Difference.Frame);
        Assert.Contains("the player", player.Difference.Parts);
        // Playback ends at the mismatch. Frame indices start at zero, so a difference at index 240
        // means 241 frames were played.
        Assert.Equal(firstHashAfter + 1, player.FramesPlayed);
    }

    [Theory]
    [InlineData(GameScenes.MenuScene)]
    [InlineData("Arena")]
    [InlineData("../../prefs.json")]
    public void A_demo_whose_scene_is_no_match_of_this_game_is_refused(string scene)
    {
        var demo = new Demo(new DemoHeader("test", scene, 1, default, []), []);
        using var host = GameHost.Start();

        var refused = Assert.Throws<DemoFormatException>(() => MatchPlayback.Start(host.Engine, demo, host.Preferences));

        Assert.Equal($"the demo's match is in scene '{scene}', which this game does not have", refused.Message);
        // The refusal must come before playback hooks into the engine, leaving no tap on its
        // frames.
        Assert.Null(host.Engine.FrameTap);
    }

    /// <summary>The first match of an autoplayed run from the boot, to its end or <see cref="LongestRecording"/>, and the kills stored by then.</summary>
    private static (RecordedDemo Match, int Kills) Record(string mode, int completedLevels)
    {
        GameLaunch.AutoplayMode = mode;
        var store = new MemoryPreferenceStore();
        store.SetInt("1_completedLevels", completedLevels);
        using var host = GameHost.Start(store);
        RecordedDemo? recorded = null;
        var kills = 0;
        // Attached before the initial scene loads, so the match's start cannot be missed. The
        // callback keeps the first match delivered and ignores later ones.
        using var recording = new MatchRecording(host.Engine, "test", match => recorded ??= match);
        host.LoadScene(GameScenes.InitialScene);
        host.RunUntil(() => MatchScenes.Contains(Scenes.activeScene.name), 90f, "a match, through the menus");
        var start = Halvrek.Engine.Time.realtimeSinceStartup;
        host.RunUntil(() =>
        {
            // The total is sampled only until the match is delivered, so kills of anything that
            // runs afterwards are not counted.
            if (recorded == null) kills = store.GetInt(KitKeys.TotalKills);
            return recorded != null || Halvrek.Engine.Time.realtimeSinceStartup - start >= LongestRecording;
        }, LongestRecording + 1f, "the match's end or the longest recording");
        // Delivers a match that was cut off at the time limit; for one that already ended, the
        // first delivery stands.
        recording.Finish();
        return (recorded!, kills);
    }

    private static (DemoPlayer Player, int Kills) Play(Demo demo)
    {
        var store = new MemoryPreferenceStore();
        using var host = GameHost.Start(store);
        var player = MatchPlayback.Start(host.Engine, demo, store);
        // The allowance is the demo's length in host steps plus a second: 500 frames at a step of
        // 0.02 s would get 11 s.
        host.RunUntil(() => player.Finished, demo.Frames.Count * host.Step + 1f, "the demo's end");
        return (player, store.GetInt(KitKeys.TotalKills));
    }
}
