using System.Numerics;
using Halvrek.Engine.Physics;

namespace Halvrek.Engine.Tests.Physics;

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
