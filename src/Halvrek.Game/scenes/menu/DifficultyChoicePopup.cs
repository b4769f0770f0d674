using Halvrek.Game.Content;
using Halvrek.Game.UI.Menus;

namespace Halvrek.Game.Scenes.Menu;

/// <summary>
/// The difficulty question over a dimmed menu: a window titled "Difficulty" with a row per difficulty, its
/// button (named "Difficulty" and its name) and what it means beside it. The easiest is the highlighted
/// default: Enter and Escape (the pad's A and B) both choose it, so the question is never a dead end.
/// </summary>
internal static class DifficultyChoicePopup
{
    private static readonly Vector2 WindowSize = new(880f, 500f);
    private static readonly Vector2 ButtonSize = new(200f, 64f);
    private const float FirstRowTop = 112f, RowStep = 84f;

    public static DifficultyChoice Build(Transform root)
    {
        var layer = RectTransform.CreateObject("DifficultyPopup", root);
        layer.Fill();
        layer.AddComponent<Image>().color = MenuLook.Dim;
        layer.AddComponent<CanvasGroup>();

        var window = Widgets.Panel(layer.transform, "Window", MenuLook.Slate);
        window.rectTransform.Place(Centre, Vector2.Zero, WindowSize);
        var header = Widgets.Panel(window.transform, "Header", MenuLook.Amber);
        header.rectTransform.Place(TopCentre, new Vector2(0f, 14f), new Vector2(WindowSize.X - 28f, 72f));
        Widgets.Label(header.transform, "Title", "Difficulty", 34f, TextAnchor.MiddleCenter, MenuLook.InkOnAmber);

        var choice = layer.AddComponent<DifficultyChoice>();
        for (var i = 0; i < DifficultyLevels.All.Count; i++) choice.btn_Levels.Add(Row(window.transform, DifficultyLevels.All[i], i, choice));
        Label(window.transform, "Later", "You can change it at any time in Settings.", 20f, BottomCentre, new Vector2(0f, -18f),
            new Vector2(WindowSize.X - 80f, 32f), TextAnchor.MiddleCenter, MenuLook.Muted);

        var answers = layer.AddComponent<ModalScreen>();
        var easiest = choice.btn_Levels[DifficultyLevels.Recruit];
        (answers.submitButtons, answers.cancelButtons) = ([easiest], [easiest]);
        return choice;
    }

    private static Button Row(Transform window, DifficultyLevel level, int index, DifficultyChoice choice)
    {
        var top = FirstRowTop + index * RowStep;
        var button = Widgets.Button(window, "Difficulty" + level.Name, level.Name, TopLeft, new Vector2(40f, top), ButtonSize,
            primary: index == DifficultyLevels.Recruit);
        button.onClick.AddListener(() => choice.Choose(index));
        var meaning = Label(window, "Difficulty" + level.Name + "Meaning", level.Meaning, 22f, TopLeft, new Vector2(264f, top),
            new Vector2(WindowSize.X - 304f, ButtonSize.Y), TextAnchor.MiddleLeft);
        meaning.wrap = true;
        return button;
    }
}
