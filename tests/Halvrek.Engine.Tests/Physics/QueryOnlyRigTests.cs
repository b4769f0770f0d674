using System.Numerics;
using Halvrek.Engine.Physics;

namespace Halvrek.Engine.Tests.Physics;

using Physics = Halvrek.Engine.Physics.Physics;

/// <summary>
/// Query-only parts hung under roots through turning joints (a crowd's body parts) are filed by their root and placed
/// only when a query comes near: wherever the joints turn them, however their layout changes, they are found
/// exactly where they are.
/// </summary>
public class QueryOnlyRigTests
{
    /// <summary>
    /// Bodies whose roots walk and turn, whose shoulders and elbows swing every way, and now and then get their
    /// arms lengthened, their model rescaled or a hand handed to another body: every ray and blast must find
    /// exactly the spheres a direct calculation does.
    /// </summary>
    [Fact]
    public void Rays_and_blasts_among_jointed_bodies_find_what_a_direct_calculation_finds()
    {
        var random = new Random(11);
        var bodies = new List<Body>();
        using var host = Level.Run(() =>
        {
            for (var i = 0; i < 40; i++) bodies.Add(Body.Build(i, Spot(random)));
        });
        var parts = bodies.SelectMany(b => b.Parts).ToList();
        var found = new List<Collider>();
        for (var round = 0; round < 8; round++)
        {
            foreach (var body in bodies) body.Pose(random, parts);
            host.RunFrames(1);

            for (var ray = 0; ray < 120; ray++)
            {
                var target = parts[random.Next(parts.Count)].transform.position + Jitter(random, 0.4f);
                var origin = target + Vector3.Normalize(Jitter(random, 1f) + new Vector3(0.01f, 0f, 0f)) * (2f + 20f * random.NextSingle());
                var direction = Vector3.Normalize(target - origin);
                // A ray that only grazes a sphere is a hit or a miss by rounding; such rays prove nothing.
                if (parts.Any(p => Grazes(origin, direction, p))) continue;
                var reach = ray % 4 == 0 ? float.PositiveInfinity : 30f;
                Spheres.AssertRayFinds(parts, origin, direction, reach);
            }
            for (var blast = 0; blast < 30; blast++)
            {
                var center = parts[random.Next(parts.Count)].transform.position + Jitter(random, 1.5f);
                var radius = 0.2f + 2f * random.NextSingle();
                Spheres.AssertBlastFinds(parts, center, radius, found);
            }
        }
    }

    [Fact]
    public void Between_steps_a_part_is_met_where_the_step_left_its_root_and_after_the_next_where_the_root_went()
    {
        Body? body = null;
        using var host = Level.Run(() => body = Body.Build(0, Vector3.Zero));
        host.RunFrames(1);
        var hand = body!.Parts[^1];
        var atStep = hand.transform.position;

        body.Root.position = new Vector3(6f, 0f, 0f);

        Assert.True(Physics.Raycast(atStep + new Vector3(0f, 0f, -5f), Vector3.UnitZ, 10f, LayerMask.All, out var hit));
        Assert.Same(hand, hit.collider);
        host.RunFrames(1);
        Assert.False(Physics.Raycast(atStep + new Vector3(0f, 0f, -5f), Vector3.UnitZ, 10f, LayerMask.All, out _));
        Assert.True(Physics.Raycast(hand.transform.position + new Vector3(0f, 0f, -5f), Vector3.UnitZ, 10f, LayerMask.All, out hit));
        Assert.Same(hand, hit.collider);
    }

    [Fact]
    public void A_part_moved_to_another_layer_answers_on_that_layer_only()
    {
        Body? body = null;
        using var host = Level.Run(() => body = Body.Build(0, Vector3.Zero));
        host.RunFrames(1);
        var hand = body!.Parts[^1];
        var from = hand.transform.position + new Vector3(0f, 0f, -5f);

        hand.sceneObject.layer = 9;

        Assert.True(Physics.Raycast(from, Vector3.UnitZ, 10f, LayerMask.Of(9), out var hit));
        Assert.Same(hand, hit.collider);
        Assert.False(Physics.Raycast(from, Vector3.UnitZ, 10f, LayerMask.Of(0), out hit) && hit.collider == hand);
    }

    private static Vector3 Spot(Random random) => new(40f * random.NextSingle() - 20f, 0f, 40f * random.NextSingle() - 20f);

    private static Vector3 Jitter(Random random, float size) =>
        new(size * (2f * random.NextSingle() - 1f), size * (2f * random.NextSingle() - 1f), size * (2f * random.NextSingle() - 1f));

    private static bool Grazes(Vector3 origin, Vector3 direction, SphereCollider sphere)
    {
        var toCenter = sphere.transform.position - origin;
        var apart = (toCenter - direction * Vector3.Dot(toCenter, direction)).Length();
        return MathF.Abs(apart - Spheres.WorldRadius(sphere)) < 2e-3f;
    }

    /// <summary>A root with a scaled model, a torso, and an arm from a shoulder through an elbow to a hand.</summary>
    private sealed class Body
    {
        public required Transform Root, Model, Shoulder, Elbow;
        public required List<SphereCollider> Parts;

        public static Body Build(int index, Vector3 at)
        {
            var root = new SceneObject($"body{index}").transform;
            root.position = at;
            var model = new SceneObject("model", root).transform;
            var shoulder = Joint("shoulder", model, new Vector3(0.3f, 1.4f, 0f));
            var elbow = Joint("elbow", shoulder, new Vector3(0f, -0.35f, 0f));
            return new Body
            {
                Root = root, Model = model, Shoulder = shoulder, Elbow = elbow,
                Parts = [Part($"torso{index}", model, new Vector3(0f, 1.2f, 0f), 0.3f), Part($"upper{index}", shoulder, new Vector3(0f, -0.2f, 0f), 0.1f),
                    Part($"hand{index}", elbow, new Vector3(0f, -0.35f, 0f), 0.08f)],
            };
        }

        /// <summary>Walks and turns the body and swings its joints; now and then changes its layout too.</summary>
        public void Pose(Random random, List<SphereCollider> allParts)
        {
            Root.position += new Vector3(random.NextSingle() - 0.5f, 0f, random.NextSingle() - 0.5f);
            Root.rotation = Quaternion.CreateFromAxisAngle(Axes.Up, 6.3f * random.NextSingle());
            Shoulder.localRotation = RandomTurn(random);
            Elbow.localRotation = RandomTurn(random);
            switch (random.Next(12))
            {
                case 0: Elbow.localPosition = new Vector3(0f, -0.35f - 1.5f * random.NextSingle(), 0f); break;
                case 1: Model.localScale = Vector3.One * (0.6f + random.NextSingle()); break;
                case 2:
                    var hand = Parts[^1];
                    var other = allParts[random.Next(allParts.Count)].transform;
                    if (!other.IsChildOf(Root) && !other.IsChildOf(hand.transform)) hand.transform.SetParent(other, worldPositionStays: random.Next(2) == 0);
                    break;
            }
        }

        private static Quaternion RandomTurn(Random random) =>
            Quaternion.CreateFromAxisAngle(Vector3.Normalize(new Vector3(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) + new Vector3(1e-3f)),
                6.3f * random.NextSingle());

        private static Transform Joint(string name, Transform parent, Vector3 at)
        {
            var joint = new SceneObject(name, parent).transform;
            joint.localPosition = at;
            return joint;
        }

        private static SphereCollider Part(string name, Transform parent, Vector3 at, float radius)
        {
            var obj = new SceneObject(name, parent);
            obj.transform.localPosition = at;
            var sphere = obj.AddComponent<SphereCollider>();
            (sphere.radius, sphere.isQueryOnly) = (radius, true);
            return sphere;
        }
    }
}
