using System.Numerics;
using Halvrek.Engine;
using Halvrek.Engine.Physics;
using Halvrek.Game.Scenes.Maps;

namespace Halvrek.Game.Modes.Horror;

/// <summary>
/// "Hollow wood": a 100 × 100 m stretch of night under dense fog. A muddy track leads from the forest road in
/// the south-west through an abandoned village and a forest camp into a works yard in the east, with the
/// woods closing in on both sides. Along it lie the spawners' zones, the target zones that hand the guide
/// arrow on, and the save points with their green lanterns.
/// </summary>
public static class HorrorMap
{
    public const string Title = "Hollow wood";
    private static readonly Vector2 Size = new(100f, 100f);
    /// <summary>
    /// Full sizes, centred on the point in x and z: a spawner's zone reaches 4 m to each side, a
    /// save point's only 1.3 m.
    /// </summary>
    private static readonly Vector3 SpawnerZone = new(8f, 3f, 8f), TargetZone = new(7f, 3f, 7f), SaveZone = new(2.6f, 2.5f, 2.6f);

    // Moonlight bright enough at the default brightness to read the road, the trees and a monster's shape at
    // twenty metres; the fog still closes in by thirty-five.
    private static readonly Atmosphere Night = new(
        Sky: Color.FromHex("#1B2230"), Sun: Color.FromHex("#7A8CB0"), SunIntensity: 0.5f, SunAngles: new Vector3(-35f, 150f, 0f),
        Ambient: Color.FromHex("#2C3550"), AmbientIntensity: 1.25f, FogStart: 4f, FogEnd: 34f);

    public static HorrorMapLayout Build()
    {
        var scenery = new Scenery(Title);
        Night.Create(scenery.Root);
        MapGround.Floor(scenery, Size, HorrorProps.Mud);
        var boundary = MapGround.Enclose(scenery, Size);
        var route = HorrorRoute.Line.ToArray();
        for (var i = 1; i < route.Length; i++) Track(scenery, route[i - 1], route[i]);
        HorrorRoadside.Build(scenery);
        HorrorScenery.Village(scenery);
        HorrorScenery.Camp(scenery);
        HorrorScenery.Yard(scenery);
        var keepClear = HorrorRoute.Spawners.SelectMany(s => s.spawnPoints.Append(s.zone)).Concat(HorrorRoute.SavePoints.Select(s => s.position)).ToArray();
        HorrorForest.Build(scenery, Size, route, keepClear);

        var anchors = new SceneObject("Horror Anchors", scenery.Root).transform;
        var start = Anchor(anchors, "Horror Start", HorrorRoute.Start);
        var targets = HorrorRoute.Destinations.Select((d, i) => Anchor(anchors, $"Target Point {i + 1}", d)).ToArray();
        var zones = new TargetHandler[targets.Length];
        for (var i = 0; i < targets.Length; i++) zones[i] = TargetZoneAt(anchors, i == 0 ? HorrorRoute.Start : HorrorRoute.Destinations[i - 1], targets[i], i);
        return new HorrorMapLayout
        {
            Root = scenery.Root,
            WalkableArea = MapGround.WalkableArea(scenery, Size),
            Size = Size,
            BoundaryWalls = boundary,
            SkyColor = Night.Sky,
            StartPoint = start,
            TargetPoints = targets,
            TargetZones = zones,
            Spawners = [.. HorrorRoute.Spawners.Select(plan => Spawner(anchors, plan))],
            SavePoints = [.. HorrorRoute.SavePoints.Select(plan => SavePoint(anchors, plan))],
        };
    }

    private static void Track(Scenery scenery, Vector3 from, Vector3 to)
    {
        var along = to - from;
        // The angle is measured from +Z towards +X because the box is long in Z. A stretch running
        // along +X gives Atan2(1, 0), a yaw of 90 degrees.
        var yaw = MathF.Atan2(along.X, along.Z) * 180f / MathF.PI;
        // The extra 3.4 m equals the track's width and adds 1.7 m at each end, so neighbouring
        // strips overlap at a bend; a 10 m stretch becomes 13.4 m. Lifting the centre by half the
        // thickness rests the strip on the route's height.
        scenery.Piece("Track", PrimitiveShape.Box, (from + to) / 2 + new Vector3(0, 0.01f, 0), new Vector3(3.4f, 0.02f, along.Length() + 3.4f), HorrorProps.Track,
            new Vector3(0, yaw, 0));
    }

    private static Transform Anchor(Transform parent, string name, Vector3 at)
    {
        var anchor = new SceneObject(name, parent).transform;
        // Set after parenting and as a world position, so plans give map coordinates even for a
        // spawn point that is a child of its spawner.
        anchor.position = at;
        return anchor;
    }

    /// <summary>
    /// Makes the object a trigger, which reports the player without blocking him. The box is raised
    /// by half its height so that it stands on the anchor: a 3 m zone spans 0 to 3 m above it, not
    /// −1.5 to 1.5.
    /// </summary>
    private static BoxCollider Zone(SceneObject obj, Vector3 size)
    {
        var box = obj.AddComponent<BoxCollider>();
        (box.isTrigger, box.size, box.center) = (true, size, new Vector3(0, size.Y / 2, 0));
        return box;
    }

    private static TargetHandler TargetZoneAt(Transform parent, Vector3 at, Transform next, int index)
    {
        var zone = Anchor(parent, $"Target Zone {index + 1}", at).sceneObject;
        Zone(zone, TargetZone);
        var handler = zone.AddComponent<TargetHandler>();
        handler.targetPoint = next;
        return handler;
    }

    private static SpawnerHandler Spawner(Transform parent, SpawnerPlan plan)
    {
        // The spawners share one name, so SpawnerKey tells them apart only by list index, as in
        // "Spawner_0" and "Spawner_1". Renaming them or changing their order makes an existing
        // save miss or switch off the wrong ones.
        var obj = Anchor(parent, "Spawner", plan.zone).sceneObject;
        Zone(obj, SpawnerZone);
        var spawner = obj.AddComponent<SpawnerHandler>();
        (spawner.monsterCount, spawner.spawnInterval) = (plan.monsterCount, plan.spawnInterval);
        spawner.availableSpawnPositions = [.. plan.spawnPoints.Select((p, i) => Anchor(obj.transform, $"Spawn Point {i + 1}", p))];
        return spawner;
    }

    /// <summary>A save point: its trigger, its marker and its lantern, all gone together once it is used.</summary>
    private static SavePointHandler SavePoint(Transform parent, SavePointPlan plan)
    {
        var obj = Anchor(parent, "Save Point", plan.position).sceneObject;
        Zone(obj, SaveZone);
        SaveLantern.Build(obj);
        var handler = obj.AddComponent<SavePointHandler>();
        handler.saveKey = plan.saveKey;
        return handler;
    }
}
