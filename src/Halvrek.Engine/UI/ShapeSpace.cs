using System.Numerics;

namespace Halvrek.Engine.UI;

/// <summary>Maps a sprite's unit box onto a box of a widget's rectangle and on to window pixels.</summary>
internal readonly struct ShapeSpace
{
    public readonly Matrix3x2 toPixels;
    public readonly Rect box;
    public readonly float axisX, axisY, rotation, unitPixels;

    public ShapeSpace(in Matrix3x2 toPixels, Rect box)
    {
        this.toPixels = toPixels;
        this.box = box;
        axisX = UiMath.AxisX(toPixels);
        axisY = UiMath.AxisY(toPixels);
        rotation = UiMath.RotationDegrees(toPixels);
        unitPixels = Math.Min(box.width * axisX, box.height * axisY);
    }

    /// <summary>A unit-box point in the widget's own units.</summary>
    public Vector2 Local(Vector2 unit) => box.min + unit * box.size;

    public Vector2 Pixel(Vector2 unit) => Vector2.Transform(Local(unit), toPixels);

    public Vector2 LocalToPixel(Vector2 local) => Vector2.Transform(local, toPixels);

    /// <summary>A radius or thickness (fraction of the shorter side) in pixels.</summary>
    public float Pixels(float fraction) => fraction * unitPixels;

    /// <summary>A radius or thickness (fraction of the shorter side) in the widget's own units.</summary>
    public float LocalLength(float fraction) => fraction * Math.Min(box.width, box.height);

    /// <summary>The pixel bounds of the whole box.</summary>
    public Rect PixelBounds => UiMath.Bounds(toPixels, box);
}
