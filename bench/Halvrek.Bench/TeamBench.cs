using System.Diagnostics;
using Halvrek.Engine;
using Halvrek.Game.Core;
using Halvrek.Game.Match;
using Halvrek.Game.Modes.Campaign;
using Halvrek.Game.Modes.Team;
using Halvrek.Game.Scenes;

namespace Halvrek.Bench;

/// <summary>
/// A five-against-five team match on each team scene (the player unhurt and idle), timed twice: just after both
/// squads are on the field, and in the middle of the match: the median and mean cost of a headless frame and what
/// a frame allocates, kills, refills and the kill feed included.
/// </summary>
public static class TeamBench
{
    private const int Frames = 600;
    /// <summary>Seconds into the match the two timed stretches start: squads just spawned, and mid-match.</summary>
    private static readonly float[] Windows = [8f, 90f];

    public static void Run()
    {
        Log.ConsoleEnabled = false;
        for (var map = 1; map <= TeamScene.SceneCount; map++) Measure(map);
    }

    private static void Measure(int map)
    {
        using var host = new HeadlessHost(GameScenes.CreateCatalogue());
        host.Preferences.SetInt(GameConfiguration.gameModeKey, ModeNumbers.Team);
        host.Preferences.SetInt(GameConfiguration.gameSelectedWeapon, 1);
        GameConfiguration.squadAData = [.. Squad("Mate", 5)];
        GameConfiguration.squadBData = [.. Squad("Foe", 5)];
        GameConfiguration.isTDM = true;
        host.LoadScene(CampaignScene.Name(map));
        var controller = HalvrekController.Instance!;
        controller.fps!.invulnerable = true;
        var at = 0f;
        foreach (var window in Windows)
        {
            host.RunSeconds(window - at);
            at = window + Frames * host.Step;
            Time(host, controller, map, window);
        }
    }

    private static void Time(HeadlessHost host, HalvrekController controller, int map, float window)
    {
        var times = new double[Frames];
        var before = GC.GetAllocatedBytesForCurrentThread();
        var score = controller.squadAScore + controller.squadBScore;
        for (var i = 0; i < Frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            host.RunFrames(1);
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds * 1000.0;
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        var kills = controller.squadAScore + controller.squadBScore - score;
        Array.Sort(times);

        Console.WriteLine($"{CampaignScene.Name(map)}, team match 5 v 5 from {window:0} s ({kills} kills while timed): median {times[Frames / 2]:0} µs, " +
                          $"mean {times.Average():0} µs per frame, {allocated / (double)Frames:0.#} bytes allocated per frame over {Frames} frames");
    }

    private static IEnumerable<TDMMemberStats> Squad(string prefix, int count) =>
        Enumerable.Range(1, count).Select(i => new TDMMemberStats { name = prefix + i });
}
