/*
 * Builds the mode selection screen and wires it to a GameModeSelection component, which receives
 * the presses of the cards, arrows and play button. Build makes one Card per mode and an equal
 * number of dots; Card adds a LockBadge where campaign levels are required. A mode's position in
 * the table is its identity throughout: it orders the cards and is the number a press reports.
 */
using System.Globalization;
using Halvrek.Game.UI.Menus;

namespace Halvrek.Game.Scenes.Menu;

/// <summary>
/// The mode table's cards in a row, in its order, with a lock on those that campaign progress opens, arrows, page
/// dots and play.
/// </summary>
internal static class ModeSelectionScreen
{
    /// <summary>
    /// Four cards fit the 1120 wide row: 4 * 250 + 3 * 30 = 1090. A fifth would need 1370, more
    /// than the row's width.
    /// </summary>
    private static readonly Vector2 CardSize = new(250f, 330f);

    public static GameModeSelection Build(UIScreen screen, LevelSelection levels, out Button play)
    {
        var at = screen.transform;
        var row = RectTransform.CreateObject("Modes", at);
        row.Place(Centre, new Vector2(0f, -14f), new Vector2(1120f, 370f));
        var layout = row.AddComponent<HorizontalLayoutGroup>();
        layout.spacing = 30f;
        layout.childAlignment = TextAnchor.MiddleCenter;

        var selection = screen.AddComponent<GameModeSelection>();
        // The two arrays run parallel, with the dot first and the card face second, so a change of
        // order in one has to be made in the other.
        selection.selected = [MenuArt.DotOn, MenuArt.CardChosen];
        selection.unSelected = [MenuArt.DotOff, MenuArt.CardPlain];
        selection.levelSelection = levels;
        var cards = ModeTable.Current.Rows.Select(mode => mode.Card).ToList();
        for (var i = 0; i < cards.Count; i++) selection.modes.Add(Card(row.transform, cards[i], i, selection));
        selection.indexes = Dots(at, "ModeDots", cards.Count, BottomCentre, new Vector2(0f, -146f));

        // The row reaches 560 either side of its centre, so an offset of 600 puts the arrows
        // beyond its ends.
        var previous = RoundButton(at, "PreviousModeButton", MenuArt.Back, Centre, new Vector2(-600f, -14f), 60f);
        previous.onClick.AddListener(selection.OnPrevious);
        var next = RoundButton(at, "NextModeButton", MenuArt.Next, Centre, new Vector2(600f, -14f), 60f);
        next.onClick.AddListener(selection.OnNext);
        play = Button(at, "ModePlayButton", "PLAY", BottomCentre, new Vector2(0f, -66f), new Vector2(300f, 72f), primary: true);
        play.onClick.AddListener(selection.OnPlay);
        return selection;
    }

    private static Image Card(Transform row, ModeCard mode, int number, GameModeSelection selection)
    {
        var card = Widgets.Panel(row, "Mode" + number.ToString(CultureInfo.InvariantCulture), Color.White, MenuArt.CardPlain);
        // Only the size is set here; the row's layout group decides the position.
        card.rectTransform.sizeDelta = CardSize;
        // The lambda captures this call's own number. Capturing the loop's i in Build instead
        // would make each card report the final count.
        card.AddComponent<Button>().onClick.AddListener(() => selection.OnGameMode(number));
        // Below the lock badge's band at the top, so a badge never sits on the picture.
        Icon(card.transform, "Icon", mode.Icon, TopCentre, new Vector2(0f, 52f), new Vector2(108f, 108f));
        Label(card.transform, "Name", mode.Title, 25f, TopCentre, new Vector2(0f, 186f), new Vector2(236f, 36f), TextAnchor.MiddleCenter);
        var line = Label(card.transform, "Line", mode.Line, 19f, TopCentre, new Vector2(0f, 230f), new Vector2(210f, 80f), TextAnchor.UpperCenter,
            MenuLook.Muted);
        line.wrap = true;
        // A requirement of zero means the mode is open from the start and gets no badge.
        if (mode.Unlock.CampaignLevels > 0) LockBadge(card.transform, mode.Unlock.CampaignLevels);
        return card;
    }

    private static void LockBadge(Transform card, int levels)
    {
        var chip = Widgets.Panel(card, "Locked", MenuLook.Night.WithAlpha(0.88f), MenuLook.Pill);
        chip.rectTransform.Place(TopCentre, new Vector2(0f, 10f), new Vector2(132f, 34f));
        // The chip ignores the pointer, so a press on it goes to the card beneath.
        chip.raycastTarget = false;
        Icon(chip.transform, "Padlock", MenuArt.Lock, LeftMiddle, new Vector2(10f, 0f), new Vector2(24f, 24f));
        Label(chip.transform, "Needs", levels.ToString(CultureInfo.InvariantCulture) + " LEVELS", 16f, LeftMiddle, new Vector2(40f, 0f),
            new Vector2(92f, 30f), color: MenuLook.Amber);
        // The badge component gets the same number that the label prints, so the two must change
        // together.
        chip.AddComponent<ModeLockBadge>().requiredLevels = levels;
    }
}
