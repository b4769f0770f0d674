using System.Numerics;

namespace Halvrek.Engine.UI;

/// <summary>
/// A screen overlay: the root of a tree of UI objects laid out on the 1280×720 reference canvas. The canvas is
/// scaled to the window by the smaller of width/1280 and height/720 and centred, so it keeps its aspect and the
/// rest of the window is left empty (letterbox). Canvases draw in ascending <see cref="sortOrder"/>, ties in
/// hierarchy order; the one drawn last is hit first. A canvas below another canvas is an overlay of its own:
/// it covers the whole reference canvas and is left out of its parent's drawing and hit-testing.
/// </summary>
public sealed class Canvas : UiComponent
{
    public const float ReferenceWidth = 1280f;
    public const float ReferenceHeight = 720f;

    /// <summary>The reference canvas size in canvas units.</summary>
    public static Vector2 ReferenceSize => new(ReferenceWidth, ReferenceHeight);

    /// <summary>Higher orders draw above lower ones and get the pointer first.</summary>
    public int sortOrder;

    public const float MinimumScale = 0.5f;
    public const float MaximumScale = 2f;
    private float uiScaleValue = 1f;
    private float textScaleValue = 1f;

    /// <summary>
    /// Grows or shrinks everything on this canvas about the window's edges: the canvas is laid out on the
    /// reference size divided by the scale and drawn that much larger, so anchored widgets stay at their edges.
    /// </summary>
    public float uiScale
    {
        get => uiScaleValue;
        set => uiScaleValue = Math.Clamp(float.IsFinite(value) ? value : 1f, MinimumScale, MaximumScale);
    }

    /// <summary>
    /// Grows or shrinks the letters of every text on this canvas; a text grown past its rectangle is drawn at
    /// the largest size that fits (never below its own size), so larger text never spills onto its neighbours.
    /// </summary>
    public float textScale
    {
        get => textScaleValue;
        set => textScaleValue = Math.Clamp(float.IsFinite(value) ? value : 1f, MinimumScale, MaximumScale);
    }

    /// <summary>The canvas's own size in its units: the reference size divided by <see cref="uiScale"/>.</summary>
    public Vector2 size => ReferenceSize / uiScaleValue;

    /// <summary>Window pixels per canvas unit for the current window.</summary>
    public float scaleFactor => ScaleFor(sceneObject.Engine.ScreenWidth, sceneObject.Engine.ScreenHeight);

    /// <summary>Window pixel of a canvas point.</summary>
    public Vector2 CanvasToPixels(Vector2 canvasPoint) => Vector2.Transform(canvasPoint, CanvasToPixelMatrix(sceneObject.Engine));

    /// <summary>Canvas point under a window pixel.</summary>
    public Vector2 PixelsToCanvas(Vector2 pixel) => PixelToCanvas(sceneObject.Engine, pixel);

    internal static float ScaleFor(int width, int height) =>
        Math.Max(0f, Math.Min(width / ReferenceWidth, height / ReferenceHeight));

    /// <summary>Scale by the letterbox factor, then move the canvas to the middle of the window.</summary>
    internal static Matrix3x2 CanvasToPixelMatrix(Engine engine)
    {
        var (scale, offset) = Letterbox(engine);
        return Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(offset);
    }

    internal static Vector2 PixelToCanvas(Engine engine, Vector2 pixel)
    {
        var (scale, offset) = Letterbox(engine);
        return scale > 0f ? (pixel - offset) / scale : Vector2.Zero;
    }

    private static (float Scale, Vector2 Offset) Letterbox(Engine engine)
    {
        var scale = ScaleFor(engine.ScreenWidth, engine.ScreenHeight);
        var offset = new Vector2(engine.ScreenWidth - ReferenceWidth * scale, engine.ScreenHeight - ReferenceHeight * scale) * 0.5f;
        return (scale, offset);
    }

    protected override void OnEnable() => sceneObject.Engine.GetSystem<UiSystem>().Register(this);

    protected override void OnDisable() => sceneObject.Engine.GetSystem<UiSystem>().Unregister(this);
}
