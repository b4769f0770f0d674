using static Halvrek.Game.Scenes.Hud.HudLook;

namespace Halvrek.Game.Scenes.Hud;

/// <summary>
/// One marker of a world point on the HUD: a triangle at the screen's edge pointing towards the point while it
/// is out of view (or behind), a smaller one pointing down at it from just above while it is in view; with an optional distance
/// beside it. The caller shows it every frame it is wanted and hides it otherwise; nothing is made per frame.
/// </summary>
public sealed class EdgeMarker : Component
{
    /// <summary>How far inside the canvas's edges an edge marker stands, in canvas units.</summary>
    public const float Inset = 36f;
    private const float OnScreenScale = 0.6f;
    private const float LabelGap = 58f;
    private const float LabelSpacing = 4f;
    /// <summary>How far above its mark the tip of an in-view triangle stands, so it never covers what it points at.</summary>
    private const float TipGap = 8f;
    private static readonly Vector2 TriangleSize = new(34f, 30f);
    private static readonly Vector2 LabelSize = new(84f, 28f);

    public Image? triangle;
    public Text? label;
    /// <summary>How large the triangle stands against its usual size; a caller may change it every frame (a pulse).</summary>
    public float size = 1f;

    private RectTransform? rect;
    private Canvas? canvas;
    private int shownMetres = -1;

    /// <summary>Where it stands and which way it points, as last shown.</summary>
    public EdgePlacement placement { get; private set; }

    public bool isShown => sceneObject.activeSelf;

    /// <summary>
    /// A hidden marker in <paramref name="color"/> on <paramref name="layer"/> (a layer covering the canvas); with a
    /// distance label when asked, written in <paramref name="labelColor"/> or else the marker's colour.
    /// </summary>
    public static EdgeMarker Build(Transform layer, string name, Color color, bool withDistance, Color? labelColor = null)
    {
        var holder = RectTransform.CreateObject(name, layer);
        holder.Place(TopLeft, Vector2.Zero, Vector2.Zero);
        holder.pivot = Centre;
        var marker = holder.AddComponent<EdgeMarker>();
        marker.triangle = Picture(holder.transform, "Triangle", Centre, Vector2.Zero, TriangleSize, HudSprites.MarkerTriangle(color), Color.White);
        if (withDistance)
        {
            // On a plate like every HUD text: the marker's colour alone fades into a lit or foggy scene.
            var plate = Picture(holder.transform, "DistanceBox", Centre, Vector2.Zero, LabelSize, Sprites.RoundedPanel(PanelTint, 0.5f), Color.White);
            plate.raycastTarget = false;
            marker.label = Label(plate.transform, "Distance", "", 22f, TextAnchor.MiddleCenter, labelColor ?? color);
        }
        holder.sceneObject.SetActive(false);
        return marker;
    }

    protected override void OnCreate() => rect = GetComponent<RectTransform>();

    /// <summary>Marks <paramref name="world"/> as <paramref name="camera"/> sees it this frame.</summary>
    public void Show(Camera camera, Vector3 world)
    {
        canvas ??= sceneObject.GetComponentInParent<Canvas>();
        if (canvas == null || triangle == null) return;
        var at = EdgePlacement.Of(camera, world, canvas, Inset);
        placement = at;
        rect ??= GetComponent<RectTransform>();
        ScreenTurn.Point(triangle.transform, at.pointing);
        var scale = (at.onScreen ? OnScreenScale : 1f) * size;
        rect!.anchoredPosition = at.onScreen ? at.point - new Vector2(0f, TriangleSize.Y * scale / 2 + TipGap) : at.point;
        triangle.transform.localScale = new Vector3(scale, scale, 1f);
        label?.transform.parent!.sceneObject.GetComponent<RectTransform>()!.anchoredPosition = at.onScreen ? LabelAbove(scale) : LabelBeside(at.pointing, scale);
        if (!sceneObject.activeSelf) sceneObject.SetActive(true);
    }

    /// <summary>
    /// Slides the shown edge marker along its edge to <paramref name="spacing"/> units past the marker at
    /// <paramref name="other"/> (back the other way near the edge's end), so the two do not cover each other.
    /// </summary>
    public void SlideClearOf(Vector2 other, float spacing)
    {
        if (canvas == null || rect == null) return;
        var size = canvas.size;
        var point = placement.point;
        var onSide = MathF.Abs(point.X - Inset) < 0.5f || MathF.Abs(size.X - Inset - point.X) < 0.5f;
        var along = onSide ? other.Y : other.X;
        var end = (onSide ? size.Y : size.X) - Inset;
        var to = along + spacing <= end ? along + spacing : along - spacing;
        placement = placement with { point = onSide ? point with { Y = to } : point with { X = to } };
        rect.anchoredPosition = placement.point;
    }

    /// <summary>The label beside the triangle on the side away from the nearer side edge, so it stays on screen on every edge.</summary>
    private static Vector2 LabelBeside(Vector2 pointing, float scale)
    {
        var gap = LabelGap + TriangleSize.X * (scale - 1f) / 2;
        return new(pointing.X > 0f ? -gap : gap, 0f);
    }

    /// <summary>Over a marker in view, which points down at its mark, the label stands above, clear of the marks beside it.</summary>
    private static Vector2 LabelAbove(float scale) => new(0f, -(TriangleSize.Y * scale + LabelSize.Y) / 2 - LabelSpacing);

    /// <summary>Shows "<paramref name="metres"/> m" beside the marker; the text is rewritten only when the number changes.</summary>
    public void ShowMetres(int metres)
    {
        if (label == null || metres == shownMetres) return;
        shownMetres = metres;
        Span<char> text = stackalloc char[16];
        metres.TryFormat(text, out var length, provider: System.Globalization.CultureInfo.InvariantCulture);
        " m".AsSpan().CopyTo(text[length..]);
        label.SetText(text[..(length + 2)]);
    }

    public void Hide()
    {
        if (sceneObject.activeSelf) sceneObject.SetActive(false);
    }
}
