using System.Numerics;

namespace Halvrek.Engine.UI;

/// <summary>How a partly filled image is cut.</summary>
public enum FillMethod { Horizontal, Vertical, Radial360 }

/// <summary>Where the fill starts: Left or Right for horizontal fills, Top or Bottom for vertical ones, any for radial fills.</summary>
public enum FillOrigin { Left, Right, Top, Bottom }

/// <summary>
/// Paints a <see cref="Sprite"/> (or, without one, a plain rectangle) over its rectangle, tinted by its colour.
/// <see cref="fillAmount"/> below 1 shows only part of it: a horizontal or vertical strip from the fill origin
/// (sprites are clipped; a plain rectangle shrinks, exactly even when turned), or a wedge about the middle,
/// clockwise or not from the origin. A file sprite cannot be cut radially and is then shown whole, with a warning.
/// </summary>
public sealed class Image : Graphic
{
    private static readonly SpriteShape[] Plain = [SpriteShape.Rect(Vector2.Zero, Vector2.One, Color.White)];

    private float fillAmountValue = 1f;
    private bool warnedRadialFile;

    /// <summary>What to show; none paints a plain rectangle of <see cref="Graphic.color"/>.</summary>
    public Sprite? sprite;

    /// <summary>Fits the sprite's aspect inside the rectangle, centred, instead of stretching it.</summary>
    public bool preserveAspect;

    public FillMethod fillMethod = FillMethod.Horizontal;
    public FillOrigin fillOrigin = FillOrigin.Left;
    public bool fillClockwise = true;

    /// <summary>0 (nothing) to 1 (all); out-of-range values are clamped.</summary>
    public float fillAmount
    {
        get => fillAmountValue;
        set => fillAmountValue = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    internal override void Paint(UiPainter painter, RectTransform rect, float groupAlpha)
    {
        if (fillAmountValue <= 0f) return;
        var space = new ShapeSpace(rect.toPixels, preserveAspect && sprite != null ? Fit(rect.rect, sprite.aspect) : rect.rect);
        var whole = fillAmountValue >= 1f;
        if (sprite?.texturePath is { } path) PaintFile(painter, space, path, whole, groupAlpha);
        else if (whole) PaintShapes(painter, space, groupAlpha);
        else if (fillMethod == FillMethod.Radial360)
            RadialFill.Paint(painter, Shapes, space, RadialFill.Wedge.For(space.box, fillAmountValue, fillOrigin, fillClockwise), this, groupAlpha);
        else if (sprite == null)
        {
            var (from, to) = Strip();
            Emit(painter, SpriteShape.Rect(from, to, Color.White), space, groupAlpha);
        }
        else
        {
            painter.PushClip(StripPixels(space));
            PaintShapes(painter, space, groupAlpha);
            painter.PopClip();
        }
    }

    private IReadOnlyList<SpriteShape> Shapes => sprite?.shapes ?? Plain;

    private void PaintShapes(UiPainter painter, in ShapeSpace space, float groupAlpha)
    {
        var shapes = Shapes;
        for (var i = 0; i < shapes.Count; i++) Emit(painter, shapes[i], space, groupAlpha);
    }

    private void Emit(UiPainter painter, in SpriteShape shape, in ShapeSpace space, float groupAlpha)
    {
        var paint = Final(shape.color, groupAlpha);
        if (paint.a > 0f) ShapeEmitter.Emit(painter, shape, space, paint);
    }

    private void PaintFile(UiPainter painter, in ShapeSpace space, string path, bool whole, float groupAlpha)
    {
        var paint = Final(Color.White, groupAlpha);
        if (paint.a <= 0f) return;
        var command = ShapeEmitter.Box(UiDrawKind.Texture, Vector2.Zero, Vector2.One, space, paint);
        command.TexturePath = path;
        var strip = !whole && fillMethod != FillMethod.Radial360;
        if (!whole && !strip && !warnedRadialFile)
        {
            warnedRadialFile = true;
            Log.Warning($"{this}: a file sprite cannot be filled radially; it is shown whole.");
        }
        if (strip) painter.PushClip(StripPixels(space));
        painter.Add(command);
        if (strip) painter.PopClip();
    }

    /// <summary>The filled part of the unit box for a horizontal or vertical fill.</summary>
    private (Vector2 From, Vector2 To) Strip()
    {
        var f = fillAmountValue;
        if (fillMethod == FillMethod.Horizontal)
            return fillOrigin == FillOrigin.Right ? (new Vector2(1f - f, 0f), Vector2.One) : (Vector2.Zero, new Vector2(f, 1f));
        return fillOrigin == FillOrigin.Bottom ? (new Vector2(0f, 1f - f), Vector2.One) : (Vector2.Zero, new Vector2(1f, f));
    }

    private Rect StripPixels(in ShapeSpace space)
    {
        var (from, to) = Strip();
        return UiMath.Bounds(space.toPixels, Rect.FromCorners(space.Local(from), space.Local(to)));
    }

    private static Rect Fit(Rect box, float aspect)
    {
        var width = Math.Min(box.width, box.height * aspect);
        var height = width / aspect;
        return new Rect(box.x + (box.width - width) * 0.5f, box.y + (box.height - height) * 0.5f, width, height);
    }
}
