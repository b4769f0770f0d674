using System.Diagnostics;
using Halvrek.Engine;
using Halvrek.Game.Core;
using Halvrek.Game.Match;
using Halvrek.Game.Scenes;
using Halvrek.Kit.Ai;
using Halvrek.Kit.Damage;
using Halvrek.Kit.Player;

namespace Halvrek.Bench;

/// <summary>
/// Whether a person can win the campaign's first levels, measured with the autopilot's two hands: from a first
/// run (fresh store, seeded), the game plays itself through the menus and into the levels, and a seed counts
/// for a level only if every level up to it was won at the first try. Each seed is a new program run.
/// </summary>
public static class FightBench
{
    private const int Seeds = 10;
    /// <summary>Simulated seconds a seed may take per level before it counts as stuck.</summary>
    private const float SecondsPerLevel = 300f;

    public static void Run() => Run(AutopilotSkill.Novice, levels: 5);

    public static void RunExpert() => Run(AutopilotSkill.Expert, levels: 10);

    /// <summary>How long a player who stands where level 1 puts him and does nothing lives, from the moment he can act.</summary>
    public static void RunIdle()
    {
        Log.ConsoleEnabled = false;
        var lives = new List<float>();
        for (var seed = 1; seed <= Seeds; seed++)
        {
            GameConfiguration.ResetHandOverValues();
            using var host = new HeadlessHost(GameScenes.CreateCatalogue(), seed);
            Scenes.RedirectOnce(GameScenes.MenuScene, GameScenes.Game(1));
            host.LoadScene(GameScenes.InitialScene);
            host.Preferences.SetInt(GameConfiguration.gameModeKey, 1);
            host.Preferences.SetInt(GameConfiguration.gameSelectedLevelKey, 1);
            host.RunUntil(() => HalvrekController.Instance?.fps is { isInPlay: true }, 60f, "level 1 in play");
            var player = HalvrekController.Instance!.fps!;
            var from = Time.time;
            host.RunUntil(() => player.isDead, 600f, "the idle player's death");
            lives.Add(Time.time - from);
        }
        Console.WriteLine($"idle on level 1: dead after {lives.Min():0} to {lives.Max():0} s (mean {lives.Average():0} s) over {Seeds} seeds");
    }

    private static void Run(AutopilotSkill skill, int levels)
    {
        Log.ConsoleEnabled = false;
        var won = new int[levels + 1];
        var clock = Stopwatch.StartNew();
        for (var seed = 1; seed <= Seeds; seed++)
        {
            var (reached, story) = Play(skill, seed, levels);
            for (var level = 1; level <= reached; level++) won[level]++;
            Console.WriteLine($"{skill.name}, seed {seed}: {story}");
        }
        for (var level = 1; level <= levels; level++)
            Console.WriteLine($"{skill.name}: levels 1-{level} won at the first try in {won[level]} of {Seeds} seeds");
        Console.WriteLine($"{skill.name}: {clock.Elapsed.TotalSeconds:0} s of wall time");
    }

    /// <summary>The enemies still standing, by their hit points.</summary>
    private static string Standing() =>
        string.Concat(KitRoster.Current.Agents.Where(a => !a.isPlayerCompanion).Select(a => a.GetComponent<CharacterDamage>())
            .Where(b => b is { isDead: false }).Select(b => $", one standing with {b!.hitPoints:0} hit points"));

    /// <summary>How many levels in a row the autopilot wins from a first run, and what happened in each.</summary>
    private static (int Won, string Story) Play(AutopilotSkill skill, int seed, int levels)
    {
        GameLaunch.Autoplay = true;
        GameLaunch.AutopilotSkill = skill;
        GameConfiguration.ResetHandOverValues();
        using var host = new HeadlessHost(GameScenes.CreateCatalogue(), seed);
        host.LoadScene(GameScenes.InitialScene);
        var story = new List<string>();
        try
        {
            for (var level = 1; level <= levels; level++)
            {
                var (won, outcome) = PlayLevel(host, level);
                story.Add($"level {level} {outcome}");
                if (!won) return (level - 1, string.Join("; ", story));
            }
            return (levels, string.Join("; ", story));
        }
        finally
        {
            GameLaunch.Autoplay = false;
            GameLaunch.AutopilotSkill = AutopilotSkill.Expert;
        }
    }

    /// <summary>Plays on until level <paramref name="level"/> is won or lost, or has taken too long.</summary>
    private static (bool Won, string Story) PlayLevel(HeadlessHost host, int level)
    {
        var limit = (int)(SecondsPerLevel / host.Step);
        HalvrekController? match = null;
        for (var frame = 0; frame < limit; frame++)
        {
            host.RunFrames(1);
            if (HalvrekController.Instance is not { currentLevelIndex: var playing } current || playing != level) continue;
            match = current;
            if (match is not { isMissionEnded: true, fps: { } player }) continue;
            var seconds = match.gametime;
            return player.isDead
                ? (false, $"lost after {seconds:0} s with {match.totalEnemiesKilledCount}/{match.totalLevelEnemies} kills{Standing()}, " +
                          $"{match.curr_Weapon?.weaponName} {match.curr_Weapon?.bulletsLeft}/{match.curr_Weapon?.ammo}")
                : (true, $"won in {seconds:0} s with {player.hitPoints:0} hit points left");
        }
        return (false, match == null ? "never started" : $"stuck at {match.totalEnemiesKilledCount}/{match.totalLevelEnemies} kills");
    }
}
