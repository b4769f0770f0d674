using System.Globalization;
using Halvrek.Game.UI.Access;
using Halvrek.Game.UI.Menus;

namespace Halvrek.Game.Scenes.Menu;

/// <summary>
/// The campaign's levels, ten to a page in two rows over six pages, with arrows at the sides and a dot per page.
/// Each tile has its number, three stars, the highlight of the next level and a lock cover; above the tiles, the difficulty.
/// </summary>
internal static class LevelSelectionScreen
{
    /// <summary>
    /// Ten tiles over six pages give room for 60 levels. The grid's five columns turn ten tiles
    /// into two rows, so a change here also affects the grid's size.
    /// </summary>
    public const int ButtonsPerPage = 10;
    public const int Pages = 6;
    private static readonly Vector2 TileSize = new(170f, 150f);

    public static LevelSelection Build(UIScreen screen)
    {
        var at = screen.transform;
        var grid = Grid(at, "Levels", Centre, new Vector2(0f, -6f), new Vector2(1000f, 340f), TileSize, new Vector2(24f, 28f), 5, TextAnchor.MiddleCenter);

        var selection = screen.AddComponent<LevelSelection>();
        for (var i = 0; i < ButtonsPerPage; i++) selection.levelBtns.Add(Tile(grid.transform, i));
        selection.indexes = Dots(at, "PageDots", Pages, BottomCentre, new Vector2(0f, -70f));
        selection.spr_Selected = MenuArt.DotOn;
        selection.spr_UnSelected = MenuArt.DotOff;
        // One white star for both: the palette tints it lit or unlit.
        selection.gStar = selection.nStar = MenuLook.StarShape;
        selection.leftBtn = RoundButton(at, "PreviousPageButton", MenuArt.Back, Centre, new Vector2(-560f, -6f), 64f);
        selection.rightBtn = RoundButton(at, "NextPageButton", MenuArt.Next, Centre, new Vector2(560f, -6f), 64f);
        selection.leftBtn.onClick.AddListener(selection.Left);
        selection.rightBtn.onClick.AddListener(selection.Right);
        DifficultyChip(screen);
        return selection;
    }

    /// <summary>
    /// The difficulty the level will be played on, as a plain caption between the top bar and the tiles: a faint
    /// square-cornered backing only, so it does not pass for one of the pill buttons.
    /// </summary>
    private static void DifficultyChip(UIScreen screen)
    {
        var chip = Widgets.Panel(screen.transform, "DifficultyChip", MenuLook.Night.WithAlpha(0.45f));
        chip.rectTransform.Place(TopCentre, new Vector2(0f, 128f), new Vector2(300f, 34f));
        chip.raycastTarget = false;
        var badge = chip.AddComponent<DifficultyBadge>();
        badge.txt_Difficulty = Widgets.Label(chip.transform, "DifficultyLabel", "", 20f, TextAnchor.MiddleCenter, MenuLook.Ink.WithAlpha(0.9f));
        screen.OnShow.AddListener(badge.Refresh);
    }

    private static UILevelItem Tile(Transform grid, int slot)
    {
        var tile = Widgets.Panel(grid, "Level" + (slot + 1).ToString(CultureInfo.InvariantCulture), MenuArt.Glass);
        tile.rectTransform.sizeDelta = TileSize;
        var item = tile.AddComponent<UILevelItem>();
        item.btn_Level = tile.AddComponent<Button>();
        // A locked tile stays a solid plate: the default disabled tint would halve it and let the outpost through.
        item.btn_Level.colors = ColorBlock.Default with { disabledColor = ColorBlock.Default.disabledColor.WithAlpha(1f) };

        var highlight = RectTransform.CreateObject("Highlight", tile.transform);
        highlight.Fill(-5f, -5f, -5f, -5f);
        var ring = highlight.AddComponent<Image>();
        ring.sprite = MenuArt.Highlight;
        ring.raycastTarget = false;
        item.selected = highlight.sceneObject;
        item.txt_LevelIndex = Label(tile.transform, "Number", "", 56f, TopCentre, new Vector2(0f, 16f), new Vector2(160f, 70f), TextAnchor.MiddleCenter);

        var stars = RectTransform.CreateObject("Stars", tile.transform);
        stars.Place(BottomCentre, new Vector2(0f, -18f), new Vector2(130f, 36f));
        var row = stars.AddComponent<HorizontalLayoutGroup>();
        row.spacing = 6f;
        row.childAlignment = TextAnchor.MiddleCenter;
        for (var i = 0; i < 3; i++)
        {
            var star = Icon(stars.transform, "LevelStar" + (i + 1).ToString(CultureInfo.InvariantCulture), MenuLook.StarShape, Centre, Vector2.Zero, new Vector2(34f, 34f));
            star.AddComponent<PaletteTint>().meaning = Meaning.StarUnlit;
            item.stars.Add(star);
        }

        var cover = Widgets.Panel(tile.transform, "Locked", MenuLook.Night.WithAlpha(0.55f));
        cover.rectTransform.Fill();
        cover.raycastTarget = false;
        cover.AddComponent<PaletteTint>().meaning = Meaning.TileLocked;
        item.txt_LevelIndex.AddComponent<PaletteTint>().meaning = Meaning.TileUnlocked;
        // Where a tile's stars would be: the number above stays whole and legible.
        Icon(cover.transform, "Padlock", MenuArt.Lock, BottomCentre, new Vector2(0f, -16f), new Vector2(40f, 40f));
        item.pnl_Locked = cover.sceneObject;
        return item;
    }
}
