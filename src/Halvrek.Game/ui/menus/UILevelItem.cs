using System.Globalization;
using Halvrek.Game.UI.Access;

namespace Halvrek.Game.UI.Menus;

// Public names are fixed by stored data and callers (designer data, the kit): keep them letter for letter.
/// <summary>
/// One level button: its number (01 to 08, then 9, 10 …), gold stars when completed, grey stars and the
/// highlight on the level to play next, a lock cover on levels further on. Numbers past the campaign hide it.
/// </summary>
public sealed class UILevelItem : Component
{
    /// <summary>The highlight of the level to play next.</summary>
    public SceneObject selected = null!;
    public Button btn_Level = null!;
    public Text txt_LevelIndex = null!;
    public SceneObject pnl_Locked = null!;
    public List<Image> stars = [];
    /// <summary>The level number shown.</summary>
    public int index;
    public LevelSelection? controller;

    /// <summary>Two digits at least, so the tiles of one page line up: "01" … "09", "10".</summary>
    private static string Label(int level) => level.ToString("D2", CultureInfo.InvariantCulture);

    public void InitStats(int i, LevelSelection c)
    {
        sceneObject.SetActive(i <= CampaignProgress.LevelCount);
        controller = c;
        index = i;
        txt_LevelIndex.text = Label(i);
        CheckStatus();
    }

    public void CheckStatus()
    {
        var mode = GameConfiguration.GetGameIntegerGameValue(GameConfiguration.gameModeKey);
        var next = CampaignProgress.CompletedLevels(mode) + 1;
        var locked = index > next;
        pnl_Locked.SetActive(locked);
        selected.SetActive(index == next);
        btn_Level.interactable = !locked;
        foreach (var star in stars)
        {
            star.sceneObject.SetActive(!locked);
            if (locked) continue;
            star.sprite = index < next ? controller?.gStar : controller?.nStar;
            star.GetComponent<PaletteTint>()?.Set(index < next ? Meaning.StarLit : Meaning.StarUnlit);
        }
    }

    public void OnLevel()
    {
        controller?.levelSelected(index);
        GameConfiguration.PlayButtonSound();
    }

    protected override void OnCreate() => btn_Level.onClick.AddListener(OnLevel);
}
