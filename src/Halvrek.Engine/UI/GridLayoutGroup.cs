using System.Numerics;

namespace Halvrek.Engine.UI;

/// <summary>How a grid decides its number of columns.</summary>
public enum GridConstraint { Flexible, FixedColumnCount, FixedRowCount }

/// <summary>
/// Places children in cells of <see cref="cellSize"/>, row by row from the top-left. Flexible grids take as many
/// columns as fit the width; fixed ones take <see cref="constraintCount"/> columns, or as many columns as
/// <see cref="constraintCount"/> rows need (counts below 1 count as 1).
/// </summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    public Vector2 cellSize = new(100f, 100f);
    /// <summary>Canvas units between columns (X) and rows (Y).</summary>
    public Vector2 spacing;
    public GridConstraint constraint;
    public int constraintCount = 2;

    private protected override void Place(List<RectTransform> children, Vector2 inner)
    {
        var n = children.Count;
        var count = Math.Max(1, constraintCount);
        var columns = constraint switch
        {
            GridConstraint.FixedColumnCount => count,
            GridConstraint.FixedRowCount => (n + count - 1) / count,
            _ => (int)MathF.Floor((inner.X + spacing.X) / Math.Max(cellSize.X + spacing.X, 1e-3f)),
        };
        columns = Math.Clamp(columns, 1, n);
        var rows = (n + columns - 1) / columns;
        var pitch = cellSize + spacing;
        var block = new Vector2(columns, rows) * pitch - spacing;
        var start = (inner - block) * childAlignment.Fractions();
        for (var i = 0; i < n; i++) Put(children[i], start + new Vector2(i % columns, i / columns) * pitch, cellSize);
    }
}
