using System.Numerics;

namespace Halvrek.Game.Modes.Horror;

/// <summary>A spawner on the route: where its zone lies, the points its monsters come from, how many and how fast.</summary>
public readonly record struct SpawnerPlan(Vector3 zone, Vector3[] spawnPoints, int monsterCount, float spawnInterval);

/// <summary>A save point on the route and the key that marks it used.</summary>
public readonly record struct SavePointPlan(Vector3 position, string saveKey);

/// <summary>
/// The horror walk, as designer data: the start, the destinations the guide arrow hands on from one to the
/// next (a target zone at each destination points at the one after), the spawners in their saved order, and
/// the save points. The route runs from the forest road through the abandoned village and the forest camp
/// into the works yard.
/// </summary>
public static class HorrorRoute
{
    public static readonly Vector3 Start = new(-40f, 0f, 42f);

    public static readonly Vector3[] Destinations =
    [
        new(-36f, 0f, 22f), new(-26f, 0f, 2f), new(-28f, 0f, -24f), new(-8f, 0f, -36f), new(16f, 0f, -30f), new(32f, 0f, -8f), new(34f, 0f, 28f),
    ];

    public static readonly SpawnerPlan[] Spawners =
    [
        new(new(-35f, 0f, 14f), [new(-28f, 0f, 18f), new(-43f, 0f, 10f)], 2, 2.5f),
        new(new(-26f, 0f, -5f), [new(-19f, 0f, -5f), new(-33f, 0f, -3f), new(-26f, 0f, -13f)], 3, 2f),
        new(new(-20f, 0f, -30f), [new(-13f, 0f, -24f), new(-26f, 0f, -36f)], 3, 2.5f),
        new(new(-4f, 0f, -35f), [new(3f, 0f, -38f), new(-4f, 0f, -46f), new(-12f, 0f, -30f)], 4, 2f),
        new(new(20f, 0f, -27f), [new(26f, 0f, -38f), new(12f, 0f, -20f)], 3, 2f),
        new(new(32f, 0f, -2f), [new(38f, 0f, -12f), new(26f, 0f, 6f), new(40f, 0f, 2f)], 4, 1.5f),
        new(new(34f, 0f, 19f), [new(27f, 0f, 30f), new(42f, 0f, 26f)], 5, 1.5f),
    ];

    public static readonly SavePointPlan[] SavePoints =
    [
        new(new(-31f, 0f, 7f), "savePoint_Village"), new(new(-17f, 0f, -35f), "savePoint_Camp"),
        new(new(12f, 0f, -34f), "savePoint_YardGate"), new(new(34f, 0f, 11f), "savePoint_Furnace"),
    ];

    /// <summary>The route as a line from the start through every destination, which the scenery keeps clear.</summary>
    public static IEnumerable<Vector3> Line => Destinations.Prepend(Start);
}
