/*
 * Dresses the arena yard with target stands, sandbag rows and floodlight masts, placed from fixed
 * tables of ground points and yaws. ArenaGeometry.Build calls Build once the walls and cover stand
 * and before it adds the nav mesh surface. Each fitting goes through Place, which gives it a model
 * and a pose but no collider; Build then adds a box to the sandbag rows alone. The positions are
 * written against ArenaGeometry's walls, so a change to HalfSize or the middle wall means revising
 * them by hand.
 */
using Halvrek.Engine.Physics;
using Halvrek.Game.Scenes.Maps;

namespace Halvrek.Game.Scenes.Arena;

/// <summary>
/// What makes the yard a firing range: target stands before the walls, sandbag rows at the firing points and
/// floodlight masts over the corners. The sandbags are solid; the stands and masts stand where no one walks.
/// </summary>
internal static class ArenaFittings
{
    /// <summary>
    /// Static fields initialise in textual order, so these colours must stay above the models that
    /// read them.
    /// </summary>
    private static readonly Color Timber = Color.FromHex("#7A5A3A");
    private static readonly Color Paper = Color.FromHex("#E9E2CF");
    private static readonly Color Figure = Color.FromHex("#2F3A44");
    private static readonly Color Ring = Color.FromHex("#C4432F");
    private static readonly Color Mast = Color.FromHex("#4B5058");
    private static readonly Color Lamp = Color.FromHex("#FFF0C2");

    /// <summary>A paper target on two legs, its face towards +Z, the way the range shoots from.</summary>
    private static readonly Model TargetStand = new("Target Stand", [
        MeshPart.Of(PrimitiveShape.Box, new Vector3(-0.36f, 0.75f, 0f), new Vector3(0.07f, 1.5f, 0.07f), Timber),
        MeshPart.Of(PrimitiveShape.Box, new Vector3(0.36f, 0.75f, 0f), new Vector3(0.07f, 1.5f, 0.07f), Timber),
        MeshPart.Of(PrimitiveShape.Box, new Vector3(0f, 0.05f, 0f), new Vector3(0.9f, 0.1f, 0.5f), Timber),
        MeshPart.Of(PrimitiveShape.Box, new Vector3(0f, 1.2f, 0f), new Vector3(0.66f, 0.95f, 0.02f), Paper),
        MeshPart.Of(PrimitiveShape.Box, new Vector3(0f, 1.08f, 0.014f), new Vector3(0.34f, 0.5f, 0.01f), Figure),
        MeshPart.Of(PrimitiveShape.Cylinder, new Vector3(0f, 1.46f, 0.014f), new Vector3(0.2f, 0.01f, 0.2f), Figure, new Vector3(90f, 0f, 0f)),
        MeshPart.Of(PrimitiveShape.Cylinder, new Vector3(0f, 1.12f, 0.02f), new Vector3(0.16f, 0.01f, 0.16f), Ring, new Vector3(90f, 0f, 0f)),
        MeshPart.Of(PrimitiveShape.Cylinder, new Vector3(0f, 1.12f, 0.024f), new Vector3(0.07f, 0.01f, 0.07f), Paper, new Vector3(90f, 0f, 0f)),
    ]);

    /// <summary>
    /// The origin is at ground level: the pole's centre at 3.5 with height 7 spans 0 to 7. Both
    /// lamp heads sit on the +Z side, so a mast's yaw decides where they point.
    /// </summary>
    private static readonly Model Floodlight = new("Floodlight Mast", [
        MeshPart.Of(PrimitiveShape.Box, new Vector3(0f, 0.15f, 0f), new Vector3(0.6f, 0.3f, 0.6f), Mast * 0.8f),
        MeshPart.Of(PrimitiveShape.Cylinder, new Vector3(0f, 3.5f, 0f), new Vector3(0.18f, 7f, 0.18f), Mast),
        MeshPart.Of(PrimitiveShape.Box, new Vector3(0f, 7f, 0f), new Vector3(1.6f, 0.1f, 0.1f), Mast),
        MeshPart.Of(PrimitiveShape.Box, new Vector3(-0.55f, 7.12f, 0.12f), new Vector3(0.45f, 0.32f, 0.18f), Mast * 0.7f, new Vector3(20f, 0f, 0f)),
        MeshPart.Of(PrimitiveShape.Box, new Vector3(0.55f, 7.12f, 0.12f), new Vector3(0.45f, 0.32f, 0.18f), Mast * 0.7f, new Vector3(20f, 0f, 0f)),
        MeshPart.Of(PrimitiveShape.Box, new Vector3(-0.55f, 7.09f, 0.22f), new Vector3(0.38f, 0.24f, 0.02f), Lamp, new Vector3(20f, 0f, 0f)),
        MeshPart.Of(PrimitiveShape.Box, new Vector3(0.55f, 7.09f, 0.22f), new Vector3(0.38f, 0.24f, 0.02f), Lamp, new Vector3(20f, 0f, 0f)),
    ]);

    /// <summary>
    /// The middle wall's south face is at z = 0.4, so these stand 0.9 m before it, within its
    /// centre piece (x −10 to 10) and clear of the gaps.
    /// </summary>
    private static readonly Vector3[] SouthStands = [new(-7.5f, 0f, 1.3f), new(-2.8f, 0f, 1.3f), new(2.8f, 0f, 1.3f), new(7.5f, 0f, 1.3f)];
    /// <summary>
    /// The north wall's inner face is at z = −24, 1.2 m behind these.
    /// </summary>
    private static readonly Vector3[] NorthStands = [new(-15f, 0f, -22.8f), new(-4f, 0f, -22.8f), new(4f, 0f, -22.8f), new(15f, 0f, -22.8f)];
    private static readonly (Vector3 Foot, float Yaw)[] Sandbags =
        [(new(-17f, 0f, 22.6f), 0f), (new(17f, 0f, 22.6f), 0f), (new(-22.6f, 0f, 8f), 90f), (new(22.6f, 0f, 9f), 90f)];
    /// <summary>
    /// Kept apart from the sandbag model, so a change to one needs the other matched by hand.
    /// </summary>
    private static readonly Vector3 SandbagFootprint = new(3.1f, 0.95f, 0.6f);
    /// <summary>
    /// Each yaw turns the lamps to the yard's middle: at (−23, 23), 135° points +Z along (0.71,
    /// −0.71).
    /// </summary>
    private static readonly (Vector3 Foot, float Yaw)[] Masts =
        [(new(-23f, 0f, 23f), 135f), (new(23f, 0f, 23f), -135f), (new(-23f, 0f, -23f), 45f), (new(23f, 0f, -23f), -45f)];

    public static void Build()
    {
        foreach (var foot in SouthStands) Place("Target Stand", TargetStand, foot, 0f);
        foreach (var foot in NorthStands) Place("Target Stand", TargetStand, foot, 0f);
        foreach (var (foot, yaw) in Sandbags)
        {
            var row = Place("Sandbags", DesertProps.Sandbags, foot, yaw);
            // Place leaves the scale at 1, so the box needs its real size, and its centre is
            // raised 0.475 to rest on the ground. It turns with the row: at yaw 90 the 3.1 m side
            // runs along Z.
            var box = row.AddComponent<BoxCollider>();
            (box.size, box.center) = (SandbagFootprint, new Vector3(0f, SandbagFootprint.Y / 2f, 0f));
        }
        foreach (var (foot, yaw) in Masts) Place("Floodlight", Floodlight, foot, yaw);
    }

    private static SceneObject Place(string name, Model model, Vector3 foot, float yaw)
    {
        var obj = new SceneObject(name);
        obj.transform.position = foot;
        obj.transform.eulerAngles = new Vector3(0f, yaw, 0f);
        var renderer = obj.AddComponent<MeshRenderer>();
        (renderer.model, renderer.isStatic) = (model, true);
        return obj;
    }
}
