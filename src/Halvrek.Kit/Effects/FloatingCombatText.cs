using System.Numerics;
using Halvrek.Engine;
using Halvrek.Engine.UI;

namespace Halvrek.Kit.Effects;

/// <summary>
/// A critical-hit number over a character: it pops up above the character's head inside a HUD container,
/// drifts upwards and fades out within a second, then waits hidden among the container's spares. Hits on one
/// character (or on characters standing together) stack in a tight column, the older ones lifted and fading, so a burst
/// reads as separate numbers, and every number has a dark outline that holds it against sky and foliage alike.
/// </summary>
public sealed class FloatingCombatText : Component
{
    public float life = 0.9f;
    public float rise = 40f;

    /// <summary>The outline: dark copies of the number a couple of pixels off it on the four diagonals.</summary>
    private static readonly Vector2[] OutlineOffsets = [new(-2f, -2f), new(2f, -2f), new(-2f, 2f), new(2f, 2f)];
    private static readonly Color Outline = new(0.08f, 0.07f, 0.06f, 1f);
    private const float FontSize = 36f;
    /// <summary>How far over a character's feet its numbers start: just over the head, near where the hits land.</summary>
    private const float OverFeet = 1.9f;
    /// <summary>Where a number lifted by a later hit stands in its life at the least: already fading.</summary>
    private const float HurriedAge = 0.55f;

    private Text? label;
    private readonly Text[] outline = new Text[OutlineOffsets.Length];
    private RectTransform? rect;
    private FloatingCombatTextSpares? spares;
    private Vector2 start;
    private float age;

    /// <summary>Shows <paramref name="number"/> in <paramref name="colour"/> over <paramref name="over"/> inside <paramref name="container"/> (a UI object).</summary>
    public static void ShowCritical(SceneObject over, Transform container, int number, Color colour)
    {
        if (over == null || container == null || !container.sceneObject.IsAlive)
        {
            Log.Error("A critical-hit number needs a live object to show over and a UI container to show in; nothing shown.");
            return;
        }
        var parent = container.sceneObject.GetComponent<RectTransform>();
        if (parent == null)
        {
            Log.Error($"'{container.sceneObject.name}' is not a UI object (it has no RectTransform); the critical-hit number is not shown.");
            return;
        }
        var spares = FloatingCombatTextSpares.Of(container.sceneObject);
        var text = spares.Take() ?? Create(container, parent, spares);
        var place = Place(parent, over.transform.position + Axes.Up * OverFeet);
        text.Show(number, colour, place + spares.Stack(place, text));
    }

    private static FloatingCombatText Create(Transform container, RectTransform parent, FloatingCombatTextSpares spares)
    {
        var rect = RectTransform.CreateObject("Critical hit number", container);
        (rect.anchorMin, rect.anchorMax, rect.sizeDelta) = (parent.pivot, parent.pivot, new Vector2(160f, 50f));
        var text = rect.sceneObject.AddComponent<FloatingCombatText>();
        for (var i = 0; i < OutlineOffsets.Length; i++) text.outline[i] = Layer(rect, "Outline", OutlineOffsets[i]);
        (text.rect, text.label, text.spares) = (rect, Layer(rect, "Number", Vector2.Zero), spares);
        return text;
    }

    /// <summary>One copy of the number filling the number's box, moved by <paramref name="offset"/> pixels.</summary>
    private static Text Layer(RectTransform parent, string name, Vector2 offset)
    {
        var rect = RectTransform.CreateObject(name, parent.transform);
        (rect.anchorMin, rect.anchorMax, rect.sizeDelta, rect.anchoredPosition) = (Vector2.Zero, Vector2.One, Vector2.Zero, offset);
        var text = rect.sceneObject.AddComponent<Text>();
        (text.fontSize, text.alignment) = (FontSize, TextAnchor.MiddleCenter);
        return text;
    }

    /// <summary>Starts the number's rise from <paramref name="from"/>, on top of the numbers already showing.</summary>
    private void Show(int number, Color colour, Vector2 from)
    {
        label!.SetNumber(number);
        label.color = colour;
        foreach (var copy in outline)
        {
            copy.SetNumber(number);
            copy.color = Outline;
        }
        (start, age) = (from, 0f);
        rect!.anchoredPosition = from;
        rect.transform.localScale = Vector3.One;
        rect.transform.SetAsLastSibling();
        sceneObject.SetActive(true);
    }

    /// <summary>Where the number started, before its rise.</summary>
    internal Vector2 Start => start;

    /// <summary>Moves the number <paramref name="pixels"/> up its column for a later number under it, and hurries its fade.</summary>
    internal void Lift(float pixels)
    {
        start.Y -= pixels;
        if (rect != null) rect.anchoredPosition -= new Vector2(0f, pixels);
        Hurry();
    }

    /// <summary>Brings the number on to the fading half of its life, so it clears before the next lands near it.</summary>
    internal void Hurry() => age = MathF.Max(age, life * HurriedAge);

    /// <summary>The container-local point over a world point, or the container's middle when it is off screen.</summary>
    private static Vector2 Place(RectTransform parent, Vector3 world)
    {
        var camera = Camera.main;
        if (camera == null || !ScreenPoint.FromWorld(camera, world, out var pixel) || !parent.TryPixelToLocal(pixel, out var local))
            return Vector2.Zero;
        return local;
    }

    protected override void OnUpdate()
    {
        age += Time.unscaledDeltaTime;
        var t = MathF.Min(age / life, 1f);
        if (rect != null) rect.anchoredPosition = start - new Vector2(0f, rise * t);
        if (rect != null) rect.transform.localScale = new Vector3(1f + 0.5f * MathF.Max(0f, 1f - t * 5f));
        var alpha = 1f - t * t;
        if (label != null) label.color = label.color.WithAlpha(alpha);
        foreach (var copy in outline) copy.color = Outline.WithAlpha(alpha * alpha);
        if (t < 1f) return;
        sceneObject.SetActive(false);
        spares?.Return(this);
    }
}
