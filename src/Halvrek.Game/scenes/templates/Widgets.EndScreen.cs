namespace Halvrek.Game.Scenes.Templates;

/// <summary>The parts the end-of-match screens share, in the menus' look: a dimmed screen, a card, stars, a row of buttons.</summary>
public static partial class Widgets
{
    /// <summary>A hidden full-screen layer that dims the match behind it and takes every press.</summary>
    public static RectTransform Screen(Transform parent, string name)
    {
        var screen = RectTransform.CreateObject(name, parent);
        screen.Fill();
        screen.AddComponent<Image>().color = MenuLook.Dim;
        screen.sceneObject.SetActive(false);
        return screen;
    }

    /// <summary>A slate card of <paramref name="size"/> in the middle of <paramref name="parent"/>, with an amber top edge.</summary>
    public static Transform Card(Transform parent, Vector2 size)
    {
        var card = Panel(parent, "Card", MenuLook.Slate);
        card.rectTransform.Place(Centre, Vector2.Zero, size);
        var edge = Panel(card.transform, "Edge", MenuLook.Amber, MenuLook.Pill);
        edge.rectTransform.Place(TopCentre, new Vector2(0f, 10f), new Vector2(size.X * 0.4f, 6f));
        edge.raycastTarget = false;
        return card.transform;
    }

    /// <summary>A text centred at <paramref name="y"/> from the top of <paramref name="parent"/>.</summary>
    public static Text Title(Transform parent, string name, string text, float y, float fontSize, Color color, float width = 640f)
    {
        var title = Label(parent, name, text, fontSize, TextAnchor.MiddleCenter, color);
        title.rectTransform.Place(TopCentre, new Vector2(0f, y), new Vector2(width, fontSize * 1.4f));
        return title;
    }

    /// <summary>A row of <paramref name="count"/> stars, the middle one raised and larger.</summary>
    public static RectTransform Stars(Transform parent, string name, float y, float size, bool lit = true, int count = 3)
    {
        var row = RectTransform.CreateObject(name, parent);
        row.Place(TopCentre, new Vector2(0f, y), new Vector2(size * (count + 1), size * 1.2f));
        for (var i = 0; i < count; i++)
        {
            var raised = i == count / 2;
            var side = raised ? size * 1.2f : size;
            var star = RectTransform.CreateObject("Star" + (i + 1), row.transform);
            var x = (i - (count - 1) / 2f) * size * 1.15f;
            star.Place(TopCentre, new Vector2(x, raised ? 0f : size * 0.2f), new Vector2(side, side));
            var image = star.AddComponent<Image>();
            image.sprite = lit ? MenuLook.StarLit : MenuLook.StarUnlit;
            image.raycastTarget = false;
        }
        return row;
    }

    /// <summary>A row of buttons, centred at <paramref name="y"/> from the bottom of <paramref name="parent"/>; hidden buttons close up.</summary>
    public static Transform ButtonRow(Transform parent, float y, float width, float height)
    {
        var row = RectTransform.CreateObject("Buttons", parent);
        row.Place(BottomCentre, new Vector2(0f, -y), new Vector2(width, height));
        var layout = row.AddComponent<HorizontalLayoutGroup>();
        layout.spacing = 20f;
        layout.childAlignment = TextAnchor.MiddleCenter;
        return row.transform;
    }

    /// <summary>Makes <paramref name="screen"/> answer Enter with the first shown of <paramref name="submit"/> and Escape with <paramref name="cancel"/>.</summary>
    public static void Answers(RectTransform screen, Button?[] submit, Button?[] cancel)
    {
        var modal = screen.AddComponent<ModalScreen>();
        (modal.submitButtons, modal.cancelButtons) = (submit, cancel);
    }

    public static Button Button(Transform parent, string name, string caption, Vector2 size, Action onClick, bool primary = false)
    {
        var button = Button(parent, name, caption, size, primary);
        button.onClick.AddListener(onClick);
        return button;
    }
}
