namespace Halvrek.Game.UI.Menus;

// Public names are fixed by stored data and callers (designer data, the kit): keep them letter for letter.
/// <summary>
/// The campaign's levels in pages: each page fills its buttons with the level numbers after the last one
/// shown; the arrows page on and back, wrapping at both ends; a page dot marks the current page. Choosing a
/// level stores it and opens the weapon store. The scene runs <see cref="Reset"/> before the level selection
/// is entered anew, so numbering starts again from level 1.
/// </summary>
public sealed class LevelSelection : Component
{
    public List<UILevelItem> levelBtns = [];
    public List<Image> indexes = [];
    public Button rightBtn = null!;
    public Button leftBtn = null!;
    public Sprite? spr_Selected;
    public Sprite? spr_UnSelected;
    /// <summary>Star of a completed level.</summary>
    public Sprite? gStar;
    /// <summary>Star of the level to play next.</summary>
    public Sprite? nStar;
    public int pageNum;
    /// <summary>The last level number put on a button.</summary>
    public int lvl_Index;
    /// <summary>Buttons per page.</summary>
    public int offset;

    private int Pages => indexes.Count;

    /// <summary>Puts the next <see cref="offset"/> level numbers on the buttons.</summary>
    public void InitLevels()
    {
        foreach (var item in levelBtns)
        {
            lvl_Index += 1;
            item.InitStats(lvl_Index, this);
        }
    }

    public void Right()
    {
        pageNum += 1;
        if (pageNum < Pages) leftBtn.interactable = true;
        else
        {
            pageNum = 0;
            lvl_Index = 0;
        }
        Refill();
    }

    public void Left()
    {
        pageNum -= 1;
        if (pageNum < 0)
        {
            pageNum = Pages - 1;
            lvl_Index = offset * (Pages - 1);
        }
        else lvl_Index -= 2 * offset;
        Refill();
    }

    public void Reset()
    {
        pageNum = 0;
        lvl_Index = 0;
        offset = levelBtns.Count;
        InitIndexes();
    }

    [System.Diagnostics.CodeAnalysis.SuppressMessage("Style", "IDE1006", Justification = "The name is fixed by its callers.")]
    public void levelSelected(int num)
    {
        GameConfiguration.SetintegerGameValue(GameConfiguration.gameSelectedLevelKey, num);
        UIManager.Instance?.GoToScreen(UIScreenType.Weapon_Selection);
    }

    public void InitIndexes()
    {
        for (var i = 0; i < indexes.Count; i++) indexes[i].sprite = i == pageNum ? spr_Selected : spr_UnSelected;
    }

    protected override void OnStart()
    {
        offset = levelBtns.Count;
        InitIndexes();
    }

    private void Refill()
    {
        InitLevels();
        InitIndexes();
        GameConfiguration.PlayButtonSound();
    }
}
