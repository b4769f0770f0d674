using System.Diagnostics;
using System.Numerics;
using Halvrek.Engine;
using Halvrek.Engine.Physics;
using Halvrek.Game.UI.Effects;

namespace Halvrek.Bench;

/// <summary>
/// A level of static boxes, spheres and capsules (one in twenty a trigger) at one density, 500 colliders on a
/// 100 m square, measured at 250, 500 and 1,000 colliders: 1,000 ray casts per frame; an engine frame of the
/// still level (the physics step following every transform and testing every trigger); and a frame while 20
/// crates drop, bounce and settle on it and 10 movers walk about. Flat ray costs and frames growing no faster than the level
/// show there is no loop over pairs of colliders.
/// </summary>
public static class PhysicsBench
{
    private const int Rays = 1000;
    private const int Frames = 200;

    public static void Run()
    {
        Log.ConsoleEnabled = false;
        foreach (var colliders in new[] { 250, 500, 1000 }) Measure(colliders);
    }

    private static void Measure(int colliders)
    {
        var side = MathF.Sqrt(colliders / 500f) * 100f;
        using var host = new HeadlessHost(new SceneCatalogue().Add("Level", () => BuildLevel(colliders, side)));
        host.LoadScene("Level");
        var (origins, directions) = MakeRays(side);
        var hits = 0;

        var warmUp = Stopwatch.StartNew();
        while (warmUp.ElapsedMilliseconds < 500)
        {
            hits = CastAll(origins, directions);
            host.RunFrames(1);
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        var rayMs = Milliseconds(() => CastAll(origins, directions));
        var stillMs = Milliseconds(() => host.RunFrames(1));
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        AddMovingThings(side);
        host.RunFrames(1);
        before = GC.GetAllocatedBytesForCurrentThread();
        var busyMs = Milliseconds(() => host.RunFrames(1));
        allocated += GC.GetAllocatedBytesForCurrentThread() - before;

        Console.WriteLine($"{colliders,5} colliders: {Rays} ray casts {rayMs:0.000} ms a frame ({rayMs * 1000.0 / Rays:0.00} µs each, {hits} hit); " +
                          $"frame of the still level {stillMs:0.000} ms, with crates and walkers {busyMs:0.000} ms; " +
                          $"allocated {allocated} bytes over {2 * Frames} frames and {Frames * Rays} casts");
    }

    /// <summary>Mean wall-clock milliseconds of <paramref name="frame"/> over <see cref="Frames"/> runs.</summary>
    private static double Milliseconds(Action frame)
    {
        var clock = Stopwatch.StartNew();
        for (var f = 0; f < Frames; f++) frame();
        return clock.Elapsed.TotalMilliseconds / Frames;
    }

    private static int CastAll(Vector3[] origins, Vector3[] directions)
    {
        var hits = 0;
        for (var i = 0; i < Rays; i++)
            if (Physics.Raycast(origins[i], directions[i], 100f, LayerMask.All, out _)) hits++;
        return hits;
    }

    private static (Vector3[] Origins, Vector3[] Directions) MakeRays(float side)
    {
        var random = new Random(11);
        var origins = new Vector3[Rays];
        var directions = new Vector3[Rays];
        for (var i = 0; i < Rays; i++)
        {
            origins[i] = new Vector3(Spread(random, side), 0.5f + (float)random.NextDouble() * 1.5f, Spread(random, side));
            var yaw = (float)random.NextDouble() * MathF.Tau;
            var pitch = ((float)random.NextDouble() - 0.5f) * 0.35f;
            directions[i] = new Vector3(MathF.Cos(yaw) * MathF.Cos(pitch), MathF.Sin(pitch), MathF.Sin(yaw) * MathF.Cos(pitch));
        }
        return (origins, directions);
    }

    private static void BuildLevel(int colliders, float side)
    {
        var random = new Random(7);
        var floor = new SceneObject("floor");
        floor.transform.position = new Vector3(0f, -0.5f, 0f);
        floor.AddComponent<BoxCollider>().size = new Vector3(side, 1f, side);
        for (var i = 1; i < colliders; i++)
        {
            var obj = new SceneObject($"prop{i}") { layer = i % 10 == 0 ? 13 : 0 };
            obj.transform.position = new Vector3(Spread(random, side), (float)random.NextDouble() * 2f, Spread(random, side));
            obj.transform.rotation = Quaternion.CreateFromAxisAngle(Axes.Up, (float)random.NextDouble() * MathF.Tau);
            Collider collider = (i % 20) switch
            {
                < 14 => obj.AddComponent<BoxCollider>(),
                < 17 => obj.AddComponent<SphereCollider>(),
                _ => obj.AddComponent<CapsuleCollider>(),
            };
            if (collider is BoxCollider box) box.size = new Vector3(0.5f + (float)random.NextDouble() * 2.5f, 0.5f + (float)random.NextDouble() * 2f, 0.5f + (float)random.NextDouble() * 2.5f);
            collider.isTrigger = i % 20 == 19;
        }
    }

    /// <summary>Twenty crates dropped onto the level and ten movers walking circles through it.</summary>
    private static void AddMovingThings(float side)
    {
        var random = new Random(9);
        for (var i = 0; i < 20; i++)
        {
            var crate = new SceneObject($"crate{i}");
            crate.transform.position = new Vector3(Spread(random, side), 3f + i * 0.5f, Spread(random, side));
            crate.AddComponent<BoxCollider>().size = new Vector3(0.6f, 0.6f, 0.6f);
            crate.AddComponent<Rigidbody>().mass = 10f;
        }
        for (var i = 0; i < 10; i++)
        {
            var walker = new SceneObject($"walker{i}");
            walker.transform.position = new Vector3(Spread(random, side), 0f, Spread(random, side));
            walker.AddComponent<CharacterMover>();
            walker.AddComponent<Pacer>().Heading = (float)random.NextDouble() * MathF.Tau;
        }
    }

    private static float Spread(Random random, float side) => ((float)random.NextDouble() - 0.5f) * side * 0.95f;

    /// <summary>Walks its mover in a slow circle, bumping into whatever is in the way.</summary>
    private sealed class Pacer : Component
    {
        public float Heading;

        protected override void OnUpdate()
        {
            Heading += Time.deltaTime * 0.5f;
            GetComponent<CharacterMover>()!.Move(new Vector3(MathF.Cos(Heading), 0f, MathF.Sin(Heading)) * 4f, Time.deltaTime);
        }
    }
}
