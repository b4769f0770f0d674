using Halvrek.Engine.Physics;

namespace Halvrek.Game.Scenes.Maps;

/// <summary>
/// Places a map's pieces under one root. Every renderer is static (the host merges them); a solid piece gets a
/// box collider that fits what is drawn, so the nav mesh routes round it and shots stop at it.
/// </summary>
internal sealed class Scenery(string name)
{
    public Transform Root { get; } = new SceneObject(name).transform;

    /// <summary>A drawn primitive that blocks nothing (floor paint, roofs overhead, far decoration).</summary>
    public SceneObject Piece(string name, PrimitiveShape shape, Vector3 position, Vector3 size, Color color, Vector3 euler = default)
    {
        var obj = new SceneObject(name, Root);
        obj.transform.position = position;
        obj.transform.eulerAngles = euler;
        obj.transform.localScale = size;
        var renderer = obj.AddComponent<MeshRenderer>();
        renderer.shape = shape;
        renderer.color = color;
        renderer.isStatic = true;
        return obj;
    }

    /// <summary>A drawn box that is also solid, its collider exactly the box.</summary>
    public SceneObject Block(string name, Vector3 position, Vector3 size, Color color, float yaw = 0f)
    {
        var obj = Piece(name, PrimitiveShape.Box, position, size, color, new Vector3(0, yaw, 0));
        obj.AddComponent<BoxCollider>();
        return obj;
    }

    /// <summary>A drawn primitive that is solid; round shapes get the box that encloses them, which is what cover needs.</summary>
    public SceneObject Solid(string name, PrimitiveShape shape, Vector3 position, Vector3 size, Color color, Vector3 euler = default)
    {
        var obj = Piece(name, shape, position, size, color, euler);
        obj.AddComponent<BoxCollider>();
        return obj;
    }

    /// <summary>
    /// A model standing on the ground at <paramref name="foot"/>, turned by <paramref name="yaw"/> degrees; when
    /// <paramref name="footprint"/> is given, a box of that size rising from the foot makes it solid.
    /// </summary>
    public SceneObject Prop(string name, Model model, Vector3 foot, float yaw, Vector3? footprint = null, Color? tint = null)
    {
        var obj = new SceneObject(name, Root);
        obj.transform.position = foot;
        obj.transform.eulerAngles = new Vector3(0, yaw, 0);
        var renderer = obj.AddComponent<MeshRenderer>();
        renderer.model = model;
        renderer.color = tint ?? Color.White;
        renderer.isStatic = true;
        if (footprint is { } size)
        {
            var box = obj.AddComponent<BoxCollider>();
            box.size = size;
            box.center = new Vector3(0, size.Y / 2, 0);
        }
        return obj;
    }

    /// <summary>
    /// An undrawn solid box: the map's edge where a visible wall would hide the view (a quay, a tree line), or one
    /// collider standing in for a run of thin drawn pieces (a fence).
    /// </summary>
    public BoxCollider Barrier(string name, Vector3 position, Vector3 size, float yaw = 0f)
    {
        var obj = new SceneObject(name, Root);
        obj.transform.position = position;
        obj.transform.eulerAngles = new Vector3(0, yaw, 0);
        var box = obj.AddComponent<BoxCollider>();
        box.size = size;
        return box;
    }

    public Light PointLight(string name, Vector3 position, Color color, float intensity, float range)
    {
        var obj = new SceneObject(name, Root);
        obj.transform.position = position;
        var light = obj.AddComponent<Light>();
        light.type = LightType.Point;
        light.color = color;
        light.intensity = intensity;
        light.range = range;
        return light;
    }
}
