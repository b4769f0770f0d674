namespace Halvrek.Game.Scenes.Hud;

/// <summary>
/// A right-aligned grid of cells that takes as many columns as fit between the HUD's right edge and a piece on
/// its left (the health bar), so a large HUD size wraps the weapon bar into more rows instead of covering it; its
/// rectangle is as wide and as tall as the shown cells need.
/// </summary>
public sealed class GridFitsBeside : Component
{
    public GridLayoutGroup grid = null!;
    /// <summary>The piece on the left, by its path under the HUD's canvas (it may be built after the grid).</summary>
    public string leftPiece = "";
    public int maximumColumns = 5;
    /// <summary>Room kept between the grid and the left piece.</summary>
    public float margin = 24f;
    /// <summary>Room kept between the grid and the right edge.</summary>
    public float rightRoom = 24f;

    private Canvas? canvas;
    private RectTransform? left;
    private int shownCells = -1;

    /// <summary>The cells shown now (the owned guns): the grid is as tall as they need, no taller.</summary>
    private int ShownCells()
    {
        var count = 0;
        var cells = transform.Children;
        for (var i = 0; i < cells.Count; i++)
            if (cells[i].sceneObject.activeSelf) count++;
        return count;
    }

    protected override void OnLateUpdate()
    {
        canvas ??= sceneObject.GetComponentInParent<Canvas>();
        left ??= canvas?.transform.Find(leftPiece)?.sceneObject.GetComponent<RectTransform>();
        if (canvas == null || left == null) return;
        var beside = left.canvasRect;
        var room = canvas.size.X - rightRoom - (beside.x + beside.width) - margin;
        var step = grid.cellSize.X + grid.spacing.X;
        var columns = Math.Clamp((int)((room + grid.spacing.X) / step), 1, maximumColumns);
        var shown = ShownCells();
        if (columns == grid.constraintCount && shown == shownCells) return;
        (grid.constraintCount, shownCells) = (columns, shown);
        var rows = Math.Max(1, (shown + columns - 1) / columns);
        // As wide as the cells in the top row, so a short bar leaves the middle of the top edge free.
        grid.rectTransform.sizeDelta = new Vector2(Math.Clamp(shown, 1, columns) * step, rows * (grid.cellSize.Y + grid.spacing.Y));
    }
}
