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
    /// <summary>Room kept between the grid and the right edge: the health bar's margin on the left.</summary>
    public float edge = 24f;
    /// <summary>A piece of the corner the grid stands left of while it shows (the pause button), by name; it may sit on another canvas.</summary>
    public string cornerPiece = "";
    public float cornerGap = 12f;

    private Canvas? canvas;
    private RectTransform? left;
    private RectTransform? corner;
    private int shownCells = -1;
    private float shownRoom = -1f;

    /// <summary>The cells shown now (the owned guns): the grid is as tall as they need, no taller.</summary>
    private int ShownCells()
    {
        var count = 0;
        var cells = transform.Children;
        for (var i = 0; i < cells.Count; i++)
            if (cells[i].sceneObject.activeSelf) count++;
        return count;
    }

    protected override void OnStart() =>
        corner = cornerPiece.Length > 0 ? SceneObject.Find(cornerPiece)?.GetComponent<RectTransform>() : null;

    /// <summary>Room from the right edge to the grid: the corner piece's when it shows, else the margin alone.</summary>
    private float RightRoom(Canvas on)
    {
        if (corner is not { sceneObject.activeInHierarchy: true }) return edge;
        // In window pixels, since the piece may sit on a canvas of another size.
        var whole = on.rectTransform.pixelRect;
        return (whole.x + whole.width - corner.pixelRect.x) * on.size.X / whole.width + cornerGap;
    }

    protected override void OnLateUpdate()
    {
        canvas ??= sceneObject.GetComponentInParent<Canvas>();
        left ??= canvas?.transform.Find(leftPiece)?.sceneObject.GetComponent<RectTransform>();
        if (canvas == null || left == null) return;
        var beside = left.canvasRect;
        var rightRoom = RightRoom(canvas);
        var room = canvas.size.X - rightRoom - (beside.x + beside.width) - margin;
        var step = grid.cellSize.X + grid.spacing.X;
        var columns = Math.Clamp((int)((room + grid.spacing.X) / step), 1, maximumColumns);
        var shown = ShownCells();
        if (MathF.Abs(rightRoom - shownRoom) > 0.01f)
        {
            shownRoom = rightRoom;
            grid.rectTransform.anchoredPosition = new Vector2(-rightRoom, grid.rectTransform.anchoredPosition.Y);
        }
        if (columns == grid.constraintCount && shown == shownCells) return;
        (grid.constraintCount, shownCells) = (columns, shown);
        var rows = Math.Max(1, (shown + columns - 1) / columns);
        // As wide as the cells in the top row, so a short bar leaves the middle of the top edge free.
        grid.rectTransform.sizeDelta = new Vector2(Math.Clamp(shown, 1, columns) * step, rows * (grid.cellSize.Y + grid.spacing.Y));
    }
}
