namespace Halvrek.Game.Scenes.Maps;

/// <summary>Makes a map's named empty anchors, grouped under one "Anchors" object so the match can find them by eye too.</summary>
internal sealed class AnchorSet(Transform parent)
{
    private readonly Transform root = new SceneObject("Anchors", parent).transform;

    /// <summary>Anchors on the floor at <paramref name="points"/>, each turned to face <paramref name="facing"/> across the ground.</summary>
    public IReadOnlyList<Transform> Group(string name, Vector3 facing, params Vector3[] points)
    {
        var group = new SceneObject(name, root).transform;
        var anchors = new Transform[points.Length];
        for (var i = 0; i < points.Length; i++)
        {
            anchors[i] = new SceneObject($"{name} {i + 1}", group).transform;
            anchors[i].position = points[i];
            var heading = new Vector3(facing.X - points[i].X, 0, facing.Z - points[i].Z);
            if (heading.LengthSquared() > 1e-4f) anchors[i].rotation = Transform.LookRotation(Vector3.Normalize(heading), Axes.Up);
        }
        return anchors;
    }

    public Transform Single(string name, Vector3 point, Vector3 facing) => Group(name, facing, point)[0];

    /// <summary>Camera waypoints that each look straight at <paramref name="target"/>, pitch included.</summary>
    public IReadOnlyList<Transform> Path(string name, Vector3 target, params Vector3[] points)
    {
        var path = Group(name, target, points);
        foreach (var waypoint in path) waypoint.LookAt(target);
        return path;
    }
}
