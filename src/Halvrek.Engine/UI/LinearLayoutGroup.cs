using System.Numerics;

namespace Halvrek.Engine.UI;

/// <summary>
/// Stacks children one after another along one axis with <see cref="spacing"/> between them. Each child keeps
/// its own size, except across the stack when <see cref="stretchAcross"/> makes it as wide (or tall) as the group.
/// </summary>
public abstract class LinearLayoutGroup : LayoutGroup
{
    /// <summary>Canvas units between neighbours.</summary>
    public float spacing;
    /// <summary>Gives every child the full width of a vertical group (height of a horizontal one).</summary>
    public bool stretchAcross;

    private protected abstract bool vertical { get; }

    private protected override void Place(List<RectTransform> children, Vector2 inner)
    {
        var room = Along(inner);
        var total = spacing * (children.Count - 1);
        for (var i = 0; i < children.Count; i++) total += Along(children[i].sizeDelta).X;
        var place = Along(childAlignment.Fractions());
        var position = (room.X - total) * place.X;
        for (var i = 0; i < children.Count; i++)
        {
            var size = Along(children[i].sizeDelta);
            if (stretchAcross) size.Y = room.Y;
            Put(children[i], Along(new Vector2(position, (room.Y - size.Y) * place.Y)), Along(size));
            position += size.X + spacing;
        }
    }

    /// <summary>Swaps to (along the stack, across it) and back: a no-op for rows, X and Y swapped for columns.</summary>
    private Vector2 Along(Vector2 v) => vertical ? new Vector2(v.Y, v.X) : v;
}

/// <summary>Stacks children top to bottom.</summary>
public sealed class VerticalLayoutGroup : LinearLayoutGroup
{
    private protected override bool vertical => true;
}

/// <summary>Lines children up left to right.</summary>
public sealed class HorizontalLayoutGroup : LinearLayoutGroup
{
    private protected override bool vertical => false;
}
