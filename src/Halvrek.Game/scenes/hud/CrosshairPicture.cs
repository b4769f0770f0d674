using Halvrek.Game.Player;
using static Halvrek.Game.Scenes.Hud.HudLook;

namespace Halvrek.Game.Scenes.Hud;

/// <summary>
/// Builds a crosshair in the player's look: four arms, a centre dot and a ring, each stroke over a dark rim that
/// keeps it apart from bright sky and red-outlined enemies alike; on a character each stroke also shows a light
/// centre, so the X reads on clothing of its own colour. The HUD shows one, the settings screen another.
/// </summary>
public static class CrosshairPicture
{
    public static readonly Vector2 Size = new(48f, 48f);
    private const float RingDiameter = 40f;
    private static readonly Vector2 RimMargin = new(6f, 6f);
    private static readonly Color RimColour = Ink.WithAlpha(0.95f);
    private static readonly Vector2 CoreInset = new(2f, 2f);

    private static readonly (Vector2 At, Vector2 Size)[] Arms =
        [(new(-15f, 0f), new(14f, 4f)), (new(15f, 0f), new(14f, 4f)), (new(0f, -15f), new(4f, 14f)), (new(0f, 15f), new(4f, 14f))];

    // The rim's ring is wider than the stroke's on both sides.
    // Warm white: reads as light on every palette's colour without turning the X into the neutral cross.
    private static readonly Color CoreColour = Color.FromHex("#FFF6E8");

    private static readonly Sprite Ring = RingSprite("CrosshairRing", 0.47f, 0.05f);
    private static readonly Sprite RingRim = RingSprite("CrosshairRingRim", 0.5f, 0.11f);

    public static CrosshairController Build(Transform parent, string name, Vector2 anchor, Vector2 position)
    {
        var holder = Rect(parent, name, anchor, position, Size);
        var shape = Rect(holder.transform, "Shape", Centre, Vector2.Zero, Size);
        var controller = holder.AddComponent<CrosshairController>();
        controller.shape = shape.transform;
        var rims = new List<Image>();
        var strokes = new List<Image>();
        var cores = new List<Image>();
        var arms = Group(shape.transform, "Arms");
        foreach (var (at, size) in Arms) Stroke(arms, at, size, rims, strokes, cores);
        var dot = Group(shape.transform, "Dot");
        Stroke(dot, Vector2.Zero, new Vector2(4f, 4f), rims, strokes, cores);
        var ring = Group(shape.transform, "Ring");
        rims.Add(Picture(ring, "Rim", Centre, Vector2.Zero, new Vector2(RingDiameter, RingDiameter), RingRim, RimColour));
        strokes.Add(Picture(ring, "Stroke", Centre, Vector2.Zero, new Vector2(RingDiameter, RingDiameter), Ring, Color.White));
        (controller.imgsRim, controller.imgsCrossHair, controller.imgsCore) = (rims.ToArray(), strokes.ToArray(), cores.ToArray());
        foreach (var core in cores) core.enabled = false;
        controller.aimedColor = Danger;
        var look = holder.AddComponent<CrosshairLook>();
        (look.arms, look.dot, look.ring, look.controller) = (arms.sceneObject, dot.sceneObject, ring.sceneObject, controller);
        return controller;
    }

    private static Transform Group(Transform shape, string name) => Stretch(shape, name).transform;

    private static void Stroke(Transform group, Vector2 at, Vector2 size, List<Image> rims, List<Image> strokes, List<Image> cores)
    {
        rims.Add(Picture(group, "Rim", Centre, at, size + RimMargin, null, RimColour));
        strokes.Add(Picture(group, "Stroke", Centre, at, size, null, Color.White));
        cores.Add(Picture(group, "Core", Centre, at, size - CoreInset, null, CoreColour));
    }

    private static Sprite RingSprite(string name, float outerRadius, float thickness) =>
        Sprite.FromShapes(name, [SpriteShape.Ring(new Vector2(0.5f, 0.5f), outerRadius, thickness, Color.White)]);
}
