using System.Diagnostics;
using Halvrek.Engine;
using Halvrek.Engine.UI;
using Halvrek.Game.Content;
using Halvrek.Game.Core;
using Halvrek.Game.Match;
using Halvrek.Game.Scenes;
using Halvrek.Game.UI.MissionEnd;
using Halvrek.Kit.Ai;
using Halvrek.Kit.Damage;
using Halvrek.Kit.Player;

namespace Halvrek.Bench;

/// <summary>
/// Whether the campaign can be completed, measured with the autopilot's two hands: from a first run (fresh store,
/// seeded, at a chosen difficulty), the game plays itself through the menus and into the levels. A lost level is
/// played again from its result screen, up to <see cref="TriesPerLevel"/> times; a seed completes a level when one
/// of its tries wins, and counts it as won at the first try when the first does. Each seed is a new program run.
/// The autopilot knows where every enemy is: this measures the content, not a person (the screen-only player does).
/// </summary>
public static class FightBench
{
    private const int Seeds = 10;
    private const int TriesPerLevel = 3;
    /// <summary>Simulated seconds a seed may take per level before it counts as stuck.</summary>
    private const float SecondsPerLevel = 300f;

    public static void Run() => Run(AutopilotSkill.Novice, levels: 5, Seeds, DifficultyLevels.Recruit);

    /// <summary>The expert hand through every level, at Regular and at Elite.</summary>
    public static void RunExpert()
    {
        foreach (var difficulty in new[] { 1, 3 }) Run(AutopilotSkill.Expert, levels: 60, Seeds, difficulty);
    }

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

    private static void Run(AutopilotSkill skill, int levels, int seeds, int difficulty)
    {
        Log.ConsoleEnabled = false;
        var name = $"{skill.name} at {DifficultyLevels.All[difficulty].Name}";
        var completed = new int[levels + 1];
        var firstTry = new int[levels + 1];
        var clock = Stopwatch.StartNew();
        for (var seed = 1; seed <= seeds; seed++)
        {
            var (reached, wonFirst, story) = Play(skill, seed, levels, difficulty);
            for (var level = 1; level <= reached; level++) completed[level]++;
            for (var level = 1; level <= wonFirst; level++) firstTry[level]++;
            Console.WriteLine($"{name}, seed {seed}: {story}");
        }
        foreach (var level in new[] { 1, 3, 5, 10, 20, 40, 60 }.Where(l => l <= levels))
            Console.WriteLine($"{name}: levels 1-{level} completed in {completed[level]} of {seeds} seeds, " +
                              $"all won at the first try in {firstTry[level]}");
        Console.WriteLine($"{name}: {clock.Elapsed.TotalSeconds:0} s of wall time");
    }

    /// <summary>The enemies still standing, by their hit points.</summary>
    private static string Standing() =>
        string.Concat(KitRoster.Current.Agents.Where(a => !a.isPlayerCompanion).Select(a => a.GetComponent<CharacterDamage>())
            .Where(b => b is { isDead: false }).Select(b => $", one standing with {b!.hitPoints:0} hit points"));

    /// <summary>
    /// How many levels in a row the autopilot completes from a first run, how many of them in a row it won at the
    /// first try, and what happened in each.
    /// </summary>
    private static (int Completed, int WonFirst, string Story) Play(AutopilotSkill skill, int seed, int levels, int difficulty)
    {
        GameLaunch.Autoplay = true;
        GameLaunch.AutopilotSkill = skill;
        GameConfiguration.ResetHandOverValues();
        using var host = new HeadlessHost(GameScenes.CreateCatalogue(), seed);
        host.LoadScene(GameScenes.InitialScene);
        host.Preferences.SetInt(Difficulty.Key, difficulty);
        host.Preferences.SetInt(Difficulty.OfferedKey, 1);
        var story = new List<string>();
        var wonFirst = -1;
        try
        {
            for (var level = 1; level <= levels; level++)
            {
                var tries = 0;
                string outcome;
                bool won;
                do
                {
                    tries++;
                    (won, outcome) = PlayLevel(host, level, retryWhenLost: tries < TriesPerLevel);
                    if (!won) story.Add($"level {level} try {tries} {outcome}");
                } while (!won && tries < TriesPerLevel);
                if (tries > 1 && wonFirst < 0) wonFirst = level - 1;
                if (!won) return (level - 1, wonFirst < 0 ? level - 1 : wonFirst, string.Join("; ", story));
                if (level <= 3 || tries > 1) story.Add($"level {level} {outcome}{(tries > 1 ? $" at try {tries}" : "")}");
            }
            return (levels, wonFirst < 0 ? levels : wonFirst, string.Join("; ", story));
        }
        finally
        {
            GameLaunch.Autoplay = false;
            GameLaunch.AutopilotSkill = AutopilotSkill.Expert;
        }
    }

    /// <summary>
    /// Plays on until level <paramref name="level"/> is won or lost, or has taken too long; a loss with
    /// <paramref name="retryWhenLost"/> presses the result screen's restart, as a player trying again would.
    /// </summary>
    private static (bool Won, string Story) PlayLevel(HeadlessHost host, int level, bool retryWhenLost)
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
            if (player.isDead && retryWhenLost) Restart(host);
            return player.isDead
                ? (false, $"lost after {seconds:0} s with {match.totalEnemiesKilledCount}/{match.waves.totalLevelEnemies} kills{Standing()}, " +
                          $"{match.curr_Weapon?.weaponName} {match.curr_Weapon?.bulletsLeft}/{match.curr_Weapon?.ammo}")
                : (true, $"won in {seconds:0} s with {player.hitPoints:0} hit points left");
        }
        return (false, match == null ? "never started" : $"stuck at {match.totalEnemiesKilledCount}/{match.waves.totalLevelEnemies} kills");
    }

    /// <summary>Waits for the failure's result screen, presses its restart and waits for the level's new match.</summary>
    private static void Restart(HeadlessHost host)
    {
        var lost = HalvrekController.Instance;
        GameEndScreen? result = null;
        host.RunUntil(() => (result = Halvrek.Engine.Engine.Current.FindComponent<GameEndScreen>()) is { btn_Restart.activeInHierarchy: true },
            60f, "the failure's restart button");
        ButtonPress.Press(result!.btn_Restart);
        host.RunUntil(() => HalvrekController.Instance is { } next && next != lost, 60f, "the restarted level");
    }
}
