using System.Numerics;
using Halvrek.Engine.Physics;

namespace Halvrek.Engine.Tests.Physics;

using Physics = Halvrek.Engine.Physics.Physics;

/// <summary>Builds test levels out of plain collider objects.</summary>
internal static class Level
{
    /// <summary>A host that runs one scene, built by <paramref name="build"/>, at the given fixed step.</summary>
    public static HeadlessHost Run(Action build, float step = 1f / 60f)
    {
        Log.ConsoleEnabled = false;
        var host = new HeadlessHost(new SceneCatalogue().Add("Level", build), step: step);
        host.LoadScene("Level");
        return host;
    }

    public static BoxCollider Box(string name, Vector3 position, Vector3 size, int layer = 0, bool trigger = false)
    {
        var box = Place<BoxCollider>(name, position, layer, trigger);
        box.size = size;
        return box;
    }

    public static SphereCollider Sphere(string name, Vector3 position, float radius, int layer = 0, bool trigger = false)
    {
        var sphere = Place<SphereCollider>(name, position, layer, trigger);
        sphere.radius = radius;
        return sphere;
    }

    private static T Place<T>(string name, Vector3 position, int layer, bool trigger) where T : Collider, new()
    {
        var obj = new SceneObject(name) { layer = layer };
        obj.transform.position = position;
        var collider = obj.AddComponent<T>();
        collider.isTrigger = trigger;
        return collider;
    }

    /// <summary>A 40 × 40 m floor whose top is at y = 0.</summary>
    public static BoxCollider Floor() => Box("floor", new Vector3(0f, -0.5f, 0f), new Vector3(40f, 1f, 40f));

    public static CharacterMover Mover(string name, Vector3 foot)
    {
        var obj = new SceneObject(name);
        obj.transform.position = foot;
        return obj.AddComponent<CharacterMover>();
    }
}

/// <summary>Writes every trigger enter and exit its object receives, as "object+other" or "object-other".</summary>
internal sealed class TriggerJournal : Component
{
    public List<string> Lines = [];

    protected override void OnTriggerEnter(Collider other) => Lines.Add($"{name}+{other.name}");
    protected override void OnTriggerExit(Collider other) => Lines.Add($"{name}-{other.name}");
}

/// <summary>Moves its object by a fixed velocity every frame, as game code would.</summary>
internal sealed class Glide : Component
{
    public Vector3 Velocity;

    protected override void OnUpdate() => transform.position += Velocity * Time.deltaTime;
}

/// <summary>Walks its mover at a fixed velocity every frame, under gravity.</summary>
internal sealed class Walker : Component
{
    public Vector3 Velocity;

    protected override void OnUpdate() => GetComponent<CharacterMover>()!.Move(Velocity, Time.deltaTime);
}

/// <summary>Direct calculations about sphere colliders, to check what queries find against.</summary>
internal static class Spheres
{
    /// <summary>Both ray casts find exactly the spheres, nearest first, that the ray meets within <paramref name="reach"/>.</summary>
    public static void AssertRayFinds(IReadOnlyList<SphereCollider> spheres, Vector3 origin, Vector3 direction, float reach)
    {
        var expected = spheres.Select(p => (Part: p, Distance: RayDistance(origin, direction, p)))
            .Where(h => float.IsFinite(h.Distance) && h.Distance <= reach).OrderBy(h => h.Distance).ToList();

        var all = Physics.RaycastAll(origin, direction, reach, LayerMask.All);
        Assert.Equal(expected.Select(h => h.Part.name), all.Select(h => h.collider.name));
        Assert.Equal(expected.Count > 0, Physics.Raycast(origin, direction, reach, LayerMask.All, out var nearest));
        if (expected.Count > 0) Assert.Equal(expected[0].Distance, nearest.distance, 1e-3f);
    }

    /// <summary>An overlap sphere finds exactly the spheres it touches.</summary>
    public static void AssertBlastFinds(IReadOnlyList<SphereCollider> spheres, Vector3 center, float radius, List<Collider> found)
    {
        var expected = spheres.Where(p => Vector3.Distance(center, p.transform.position) < radius + WorldRadius(p)).Select(p => p.name).Order();
        Physics.OverlapSphere(center, radius, LayerMask.All, found);
        Assert.Equal(expected, found.Select(c => c.name).Order());
    }

    public static float WorldRadius(SphereCollider sphere) => sphere.radius * sphere.transform.lossyScale.X;

    /// <summary>How far along the unit ray it first meets the sphere (0 from inside), or infinity.</summary>
    public static float RayDistance(Vector3 origin, Vector3 direction, SphereCollider sphere)
    {
        var radius = WorldRadius(sphere);
        var toCenter = sphere.transform.position - origin;
        var along = Vector3.Dot(toCenter, direction);
        var apart = toCenter.LengthSquared() - along * along;
        if (apart > radius * radius) return float.PositiveInfinity;
        if (toCenter.LengthSquared() <= radius * radius) return 0f;
        var entry = along - MathF.Sqrt(radius * radius - apart);
        return entry >= 0f ? entry : float.PositiveInfinity;
    }
}
