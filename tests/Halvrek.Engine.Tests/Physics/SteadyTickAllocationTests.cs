using System.Numerics;
using Halvrek.Engine.Navigation;
using Halvrek.Engine.Physics;

namespace Halvrek.Engine.Tests.Physics;

using Physics = Halvrek.Engine.Physics.Physics;

/// <summary>
/// A crowd in steady play: agents on movers walking their rounds with swinging query-only body parts, shots
/// cast through them, a blast's overlap and a trigger they cross. Once every path and list has been met, a
/// frame of the engine tick allocates nothing.
/// </summary>
public class SteadyTickAllocationTests
{
    private const int Agents = 40;

    [Fact]
    public void A_crowd_walking_shooting_and_crossing_a_trigger_allocates_nothing_per_tick()
    {
        using var host = Level.Run(Build);
        host.RunSeconds(12f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        host.RunFrames(600);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.True(Shooter.Hits > 0, "the shots met nothing");
        Assert.True(Crossings.Count > 0, "nobody crossed the trigger");
    }

    private static void Build()
    {
        Level.Floor();
        new SceneObject("ground").AddComponent<NavMeshSurface>().size = new Vector3(40f, 4f, 40f);
        Level.Box("crate", new Vector3(0f, 1f, 0f), new Vector3(2f, 2f, 2f));
        Level.Box("zone", new Vector3(0f, 1f, 6f), new Vector3(30f, 2f, 2f), trigger: true).sceneObject.AddComponent<Crossings>();
        new SceneObject("shooter").AddComponent<Shooter>();
        for (var i = 0; i < Agents; i++)
        {
            var mover = Level.Mover($"agent{i}", new Vector3(-12f + i % 8 * 3f, 0f, -12f + i / 8 * 3f));
            mover.sceneObject.AddComponent<NavAgent>();
            mover.sceneObject.AddComponent<Rounds>().Offset = i;
            var arm = new SceneObject("arm", mover.transform);
            arm.transform.localPosition = new Vector3(0.3f, 1.4f, 0f);
            arm.AddComponent<Swing>();
            var part = new SceneObject("part", arm.transform);
            part.transform.localPosition = new Vector3(0f, -0.3f, 0f);
            var box = part.AddComponent<BoxCollider>();
            (box.size, box.isQueryOnly) = (new Vector3(0.12f, 0.6f, 0.12f), true);
        }
    }

    /// <summary>Counts what enters it, without a word of text.</summary>
    private sealed class Crossings : Component
    {
        public static int Count;

        protected override void OnTriggerEnter(Collider other) => Count++;
    }

    /// <summary>Walks between the four corners of a square, a new leg every two seconds.</summary>
    private sealed class Rounds : Component
    {
        private static readonly Vector3[] Corners = [new(-10f, 0f, -10f), new(10f, 0f, -10f), new(10f, 0f, 10f), new(-10f, 0f, 10f)];
        public int Offset;
        private float clock;

        protected override void OnUpdate()
        {
            clock -= Time.deltaTime;
            if (clock > 0f) return;
            clock = 2f;
            GetComponent<NavAgent>()!.SetDestination(Corners[Offset++ % Corners.Length]);
        }
    }

    private sealed class Swing : Component
    {
        protected override void OnUpdate() =>
            transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.Sin((float)Time.time * 6f));
    }

    /// <summary>Casts a shot across the square and checks a blast every frame, into lists it keeps.</summary>
    private sealed class Shooter : Component
    {
        public static int Hits;
        private readonly List<RaycastHit> hits = new(256);
        private readonly List<Collider> blast = new(256);

        protected override void OnUpdate()
        {
            var z = MathF.Sin((float)Time.time) * 10f;
            if (Physics.Raycast(new Vector3(-20f, 1.2f, z), Vector3.UnitX, 40f, LayerMask.All, out _)) Hits++;
            Physics.RaycastAll(new Vector3(-20f, 1.2f, z), Vector3.UnitX, 40f, LayerMask.All, hits);
            Physics.OverlapSphere(new Vector3(0f, 1f, z), 3f, LayerMask.All, blast);
        }
    }
}
