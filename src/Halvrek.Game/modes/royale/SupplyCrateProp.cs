/*
 * Assembles one crate per call at the point's position and rotation: the root holds the trigger
 * and the SupplyCrate that answers it, and the lid is its own child because SupplyCrate recolours
 * it as the stock changes.
 */
using Halvrek.Engine.Physics;

namespace Halvrek.Game.Modes.Royale;

// Builds a supply crate: an olive box with a painted band and a lid that shows whether it is stocked,
// a solid body and a walk-in trigger round it.
public static class SupplyCrateProp
{
    private static readonly Color Olive = Color.FromHex("#56603A");
    private static readonly Color Band = Color.FromHex("#E0B52A");
    private static readonly Color Empty = Color.FromHex("#2E2F2C");

    /// <summary>
    /// The band is 0.02 wider and deeper than the box, so it stands 0.01 proud on each side instead
    /// of sharing its faces.
    /// </summary>
    private static readonly Model Body = new("Supply Crate", [
        MeshPart.Of(PrimitiveShape.Box, new Vector3(0, 0.35f, 0), new Vector3(1.2f, 0.7f, 0.7f), Olive),
        MeshPart.Of(PrimitiveShape.Box, new Vector3(0, 0.4f, 0), new Vector3(1.22f, 0.12f, 0.72f), Band),
    ]);

    public static SupplyCrate Build(Transform parent, Transform point)
    {
        var root = new SceneObject("Supply Crate", parent);
        root.transform.position = point.position;
        root.transform.rotation = point.rotation;
        // Reaches (2.6 − 1.2) / 2 = 0.7 past the solid body in X and 0.75 in Z, so the player
        // enters it before the body stops him.
        var zone = root.AddComponent<BoxCollider>();
        (zone.isTrigger, zone.size, zone.center) = (true, new Vector3(2.6f, 2f, 2.2f), new Vector3(0f, 1f, 0f));
        var body = new SceneObject("Body", root.transform);
        var renderer = body.AddComponent<MeshRenderer>();
        (renderer.model, renderer.isStatic) = (Body, true);
        var solid = body.AddComponent<BoxCollider>();
        (solid.size, solid.center) = (new Vector3(1.2f, 0.7f, 0.7f), new Vector3(0f, 0.35f, 0f));
        var lid = new SceneObject("Lid", root.transform);
        // The body's top is at 0.7, so a lid 0.08 high centred at 0.74 rests on it.
        lid.transform.localPosition = new Vector3(0, 0.74f, 0);
        lid.transform.localScale = new Vector3(1.24f, 0.08f, 0.74f);
        var crate = root.AddComponent<SupplyCrate>();
        (crate.lid, crate.fullColor, crate.emptyColor) = (lid.AddComponent<MeshRenderer>(), Band, Empty);
        return crate;
    }
}
