/*
 * Runs benchmarks one after another in a single process, so static state that one sets, such as
 * `Log.ConsoleEnabled`, carries over into the next.
 */
namespace Halvrek.Bench;

/// <summary>Runs the named benchmarks (all when none is named) and prints their figures.</summary>
public static class Program
{
    /// <summary>
    /// Lookup ignores case, so "Physics" finds "physics"; two keys differing only in case would
    /// throw when the type initializes.
    /// </summary>
    private static readonly Dictionary<string, Action> Benchmarks = new(StringComparer.OrdinalIgnoreCase)
    {
        ["ui"] = UiDrawListBench.Run,
        ["physics"] = PhysicsBench.Run,
        ["navigation"] = NavigationBench.Run,
        ["arena"] = ArenaBench.Run,
        ["campaign"] = CampaignBench.Run,
        ["team"] = TeamBench.Run,
        ["horror"] = HorrorBench.Run,
        ["fight"] = FightBench.Run,
        ["fight-expert"] = FightBench.RunExpert,
        ["fight-idle"] = FightBench.RunIdle,
        ["royale"] = RoyaleBench.Run,
    };

    public static int Main(string[] args)
    {
        var names = args.Length == 0 ? Benchmarks.Keys.ToArray() : args;
        foreach (var name in names)
        {
            // Each name is checked only when its turn comes: "ui bogus arena" runs ui, then exits
            // with 2 before arena.
            if (!Benchmarks.TryGetValue(name, out var run))
            {
                Console.Error.WriteLine($"unknown benchmark '{name}'; known: {string.Join(", ", Benchmarks.Keys)}");
                return 2;
            }
            Console.WriteLine($"== {name}");
            run();
        }
        return 0;
    }
}
