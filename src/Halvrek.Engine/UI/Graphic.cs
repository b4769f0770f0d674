namespace Halvrek.Engine.UI;

/// <summary>
/// A widget that paints into its rectangle (<see cref="Image"/>, <see cref="Text"/>). Its colour is multiplied
/// by the state tint of a selectable that targets it and by every canvas-group alpha above it.
/// </summary>
public abstract class Graphic : UiComponent
{
    /// <summary>Multiplies every part's colour, alpha included.</summary>
    public Color color = Color.White;

    /// <summary>Whether the pointer can hit this graphic; a hit graphic hides everything below it from the pointer.</summary>
    public bool raycastTarget = true;

    /// <summary>Set by the <see cref="Selectable"/> whose target this is (normal, hover, pressed, disabled colour).</summary>
    internal Color stateTint = Color.White;

    /// <summary>The colour a part of this graphic is painted with: its own colour, tint and the group alpha folded in.</summary>
    internal Color Final(Color partColor, float groupAlpha)
    {
        var c = partColor * color * stateTint;
        return c.WithAlpha(c.a * groupAlpha);
    }

    /// <summary>Adds this graphic's commands; <paramref name="groupAlpha"/> is the product of the canvas groups above.</summary>
    internal abstract void Paint(UiPainter painter, RectTransform rect, float groupAlpha);
}
