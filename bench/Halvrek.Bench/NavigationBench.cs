using System.Diagnostics;
using System.Numerics;
using Halvrek.Engine;
using Halvrek.Engine.Navigation;
using Halvrek.Engine.Physics;

namespace Halvrek.Bench;

/// <summary>
/// A 64 m square arena with 300 crates and walls, baked at 0.25 m cells. At 0, 10, 50, 100, 200 and 400 agents: the cost of
/// every agent asking for a new path in the same frame (random goals across the arena), then of a frame of all
/// of them walking their paths (after walking long enough to be compiled), once moved by transform and once by
/// character movers.
/// </summary>
public static class NavigationBench
{
    private const float Side = 64f;
    private const int Rounds = 20;
    private const int WalkFrames = 120;

    public static void Run()
    {
        Log.ConsoleEnabled = false;
        foreach (var withMovers in new[] { false, true })
        foreach (var agents in new[] { 0, 10, 50, 100, 200, 400 })
            Measure(agents, withMovers);
    }

    private static void Measure(int count, bool withMovers)
    {
        var agents = new List<NavAgent>();
        using var host = new HeadlessHost(new SceneCatalogue().Add("Arena", () => BuildArena(count, withMovers, agents)));
        var bakeClock = Stopwatch.StartNew();
        host.LoadScene("Arena");
        bakeClock.Stop();
        var goals = WalkablePoints(1000);
        // Spawned anywhere (some inside crates); start them on open floor as a spawner would.
        for (var i = 0; i < agents.Count; i++) agents[i].Warp(goals[goals.Count - 1 - i]);
        var next = 0;

        var warmUp = Stopwatch.StartNew();
        while (warmUp.ElapsedMilliseconds < 1500) next = SendAll(agents, goals, next);
        // Walking warms up too, so that the timed frames price the crowd rather than the compiler.
        warmUp.Restart();
        while (warmUp.ElapsedMilliseconds < 1500)
        {
            next = SendAll(agents, goals, next);
            host.RunFrames(WalkFrames / 4);
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        var pathClock = new Stopwatch();
        for (var r = 0; r < Rounds; r++)
        {
            pathClock.Start();
            next = SendAll(agents, goals, next);
            pathClock.Stop();
            host.RunFrames(1);
        }
        var walkClock = Stopwatch.StartNew();
        host.RunFrames(WalkFrames);
        walkClock.Stop();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        var pathMs = pathClock.Elapsed.TotalMilliseconds / Rounds;
        Console.WriteLine($"{count,4} agents{(withMovers ? " on movers" : "          ")}: all path at once {pathMs:0.00} ms " +
                          $"({(count > 0 ? $"{pathMs * 1000.0 / count:0} µs a path" : "no paths")}); a frame of walking {walkClock.Elapsed.TotalMilliseconds / WalkFrames:0.000} ms; " +
                          $"scene load with bake {bakeClock.Elapsed.TotalMilliseconds:0} ms; allocated {allocated} bytes");
    }

    private static int SendAll(List<NavAgent> agents, List<Vector3> goals, int next)
    {
        foreach (var agent in agents) agent.SetDestination(goals[next++ % goals.Count]);
        return next;
    }

    private static List<Vector3> WalkablePoints(int count)
    {
        var random = new Random(5);
        var points = new List<Vector3>(count);
        while (points.Count < count)
            if (NavMesh.SamplePosition(new Vector3(Spread(random), 0f, Spread(random)), 1f, NavMesh.AllAreas, out var hit)) points.Add(hit.position);
        return points;
    }

    private static void BuildArena(int count, bool withMovers, List<NavAgent> agents)
    {
        var random = new Random(3);
        var floor = new SceneObject("floor");
        floor.transform.position = new Vector3(0f, -0.5f, 0f);
        floor.AddComponent<BoxCollider>().size = new Vector3(Side, 1f, Side);
        new SceneObject("arena").AddComponent<NavMeshSurface>().size = new Vector3(Side, 4f, Side);
        for (var i = 0; i < 300; i++)
        {
            var obstacle = new SceneObject($"obstacle{i}");
            obstacle.transform.position = new Vector3(Spread(random), 1f, Spread(random));
            obstacle.transform.rotation = Quaternion.CreateFromAxisAngle(Axes.Up, (float)random.NextDouble() * MathF.Tau);
            var wall = i % 4 == 0;
            obstacle.AddComponent<BoxCollider>().size = wall
                ? new Vector3(4f + (float)random.NextDouble() * 6f, 2f, 0.3f)
                : new Vector3(0.8f + (float)random.NextDouble() * 1.5f, 2f, 0.8f + (float)random.NextDouble() * 1.5f);
        }
        for (var i = 0; i < count; i++)
        {
            var agent = new SceneObject($"agent{i}");
            agent.transform.position = new Vector3(Spread(random), 0f, Spread(random));
            if (withMovers) agent.AddComponent<CharacterMover>();
            agents.Add(agent.AddComponent<NavAgent>());
        }
    }

    private static float Spread(Random random) => ((float)random.NextDouble() - 0.5f) * Side * 0.9f;
}
