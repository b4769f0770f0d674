using Halvrek.Game.UI.Effects;
using Halvrek.Game.UI.Loading;

namespace Halvrek.Game.UI.Menus;

using Engine = Halvrek.Engine.Engine;

// Public names are fixed by stored data and callers (designer data, the kit): keep them letter for letter.
/// <summary>
/// The mode selection screen: a card for each row of the mode table, in the table's order, with a page dot each,
/// the arrows between them, and the play button, which stores the card's mode number and moves on. A mode stays
/// locked until the campaign levels its row asks for are completed.
/// </summary>
public sealed class GameModeSelection : Component
{
    private const float ChosenScale = 1.1f;

    /// <summary>First: the current page dot; second: the current card.</summary>
    public List<Sprite> selected = [];
    /// <summary>First: the other page dots; second: the other cards.</summary>
    public List<Sprite> unSelected = [];
    public List<Image> indexes = [];
    public List<Image> modes = [];
    public int index;

    [Separator("Scene")]
    /// <summary>Filled when the campaign is chosen.</summary>
    public LevelSelection levelSelection = null!;
    /// <summary>Asks for the difficulty on a profile's first way into a match.</summary>
    public DifficultyChoice difficultyChoice = null!;

    public void OnGameMode(int i) => Step(i);

    public void OnNext() => Step(index + 1 >= indexes.Count ? 0 : index + 1);

    public void OnPrevious() => Step(index - 1 < 0 ? indexes.Count - 1 : index - 1);

    /// <summary>Card <paramref name="i"/> and its dot show as chosen, the others plain.</summary>
    public void InitModeSelection(int i)
    {
        for (var d = 0; d < indexes.Count; d++) indexes[d].sprite = d == i ? selected[0] : unSelected[0];
        for (var c = 0; c < modes.Count; c++)
        {
            modes[c].sprite = c == i ? selected[1] : unSelected[1];
            modes[c].transform.localScale = new Vector3(c == i ? ChosenScale : 1f);
        }
    }

    /// <summary>
    /// Starts the mode on the current card, or says what unlocks it. A profile's first way into a match asks for
    /// the difficulty first and goes on once it is chosen.
    /// </summary>
    public void OnPlay()
    {
        if (ModeTable.Current.Rows.ElementAtOrDefault(index) is { } mode)
        {
            if (mode.Card.Unlock.IsOpenAt(CampaignProgress.CompletedCampaignLevels)) difficultyChoice.AskThen(() => GoInto(mode));
            else LockPopup(mode.Card.Unlock.Message);
        }
        GameConfiguration.PlayButtonSound();
    }

    /// <summary>On to the screen the mode's card names (the level selection filled first), or into its scene.</summary>
    private void GoInto(ModeEntry mode)
    {
        StoreMode(mode.Number);
        var manager = UIManager.Instance;
        if (mode.Card.Screen is { } screen)
        {
            manager?.GoToScreen(screen);
            if (screen == UIScreenType.Level_Selection) levelSelection.InitLevels();
            return;
        }
        manager?.GoToScreen(UIScreenType.Loading);
        Loading?.InitGamePlay();
    }

    protected override void OnStart() => InitModeSelection(index);

    private void Step(int to)
    {
        index = to;
        InitModeSelection(index);
        GameConfiguration.PlayButtonSound();
    }

    private static void StoreMode(int mode) => GameConfiguration.SetintegerGameValue(GameConfiguration.gameModeKey, mode);

    private static void LockPopup(string text) =>
        UIManager.Instance?.ShowPopup(UIPopupType.OneButtonPopup, "Message", text, false, ("OK", () => UIManager.Instance?.DismissPopup()));

    private static UILoading? Loading
    {
        get
        {
            var loading = Engine.Current.FindComponent<UILoading>();
            if (loading == null) Log.Error("The menu has no loading screen to start the mode's scene.");
            return loading;
        }
    }
}
