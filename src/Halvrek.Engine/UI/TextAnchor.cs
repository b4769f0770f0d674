using System.Numerics;

namespace Halvrek.Engine.UI;

/// <summary>Where content sits in its box: text lines in a text widget, the children block in a layout group.</summary>
public enum TextAnchor
{
    UpperLeft, UpperCenter, UpperRight,
    MiddleLeft, MiddleCenter, MiddleRight,
    LowerLeft, LowerCenter, LowerRight,
}

/// <summary>Turns an anchor into the fractions of free space placed before the content.</summary>
public static class TextAnchorExtensions
{
    /// <summary>X: 0 left, 0.5 centre, 1 right; Y: 0 top, 0.5 middle, 1 bottom.</summary>
    public static Vector2 Fractions(this TextAnchor anchor)
    {
        var index = (int)anchor;
        return new Vector2(index % 3 * 0.5f, index / 3 * 0.5f);
    }
}
