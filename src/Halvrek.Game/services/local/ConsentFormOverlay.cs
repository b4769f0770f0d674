namespace Halvrek.Game.Services.Local;

/// <summary>The consent form on screen: a short text and two answers. Forms shown while it is up share its answer.</summary>
internal sealed class ConsentFormOverlay : Component
{
    private readonly List<Action<bool>> answered = [];

    private static readonly Vector2 CardSize = new(700f, 324f);
    private static readonly Vector2 AnswerSize = new(240f, 64f);
    private const float HeaderInset = 14f;
    private const float HeaderHeight = 72f;

    /// <summary>The title bar's corners follow the card's, less the inset, so the two read as one piece.</summary>
    private static readonly Sprite HeaderPlate = Sprites.RoundedPanel(Color.White, (CardSize.Y * 0.08f - HeaderInset) / HeaderHeight);

    /// <summary>Built as the game's popups are: a slate window under an amber title bar, the two answers on equal plates.</summary>
    public static ConsentFormOverlay Open(Transform parent)
    {
        var root = Widgets.Block(parent, "Consent form", AdLook.QuestionDim);
        root.Fill();
        var overlay = root.AddComponent<ConsentFormOverlay>();
        var card = Widgets.Panel(root.transform, "Card", AdLook.Dialog).rectTransform;
        card.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, CardSize);
        var header = Widgets.Panel(card.transform, "Header", AdLook.Accent, HeaderPlate);
        header.rectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, HeaderInset), new Vector2(CardSize.X - 2f * HeaderInset, HeaderHeight));
        Widgets.Label(header.transform, "Title", "Your privacy", 34f, TextAnchor.MiddleCenter, AdLook.InkOnAccent);
        Widgets.Label(card.transform, "Text",
            "Halvrek is free because it shows ads. May our ad partners use data about your play to show ads that suit you? You can play either way.",
            24f, TextAnchor.UpperCenter, AdLook.Ink).rectTransform.Fill(44f, 108f, 44f, 100f);
        var bottom = new Vector2(0.5f, 1f);
        var accept = Widgets.Button(card.transform, "Accept", "Accept", bottom, new Vector2(134f, -28f), AnswerSize, AdLook.Button,
            () => overlay.Answer(true));
        var decline = Widgets.Button(card.transform, "Decline", "Decline", bottom, new Vector2(-134f, -28f), AnswerSize, AdLook.SecondButton,
            () => overlay.Answer(false));
        var answers = root.AddComponent<ModalScreen>();
        (answers.submitButtons, answers.cancelButtons) = ([accept], [decline]);
        return overlay;
    }

    public void Await(Action<bool> onAnswer) => answered.Add(onAnswer);

    private void Answer(bool accepted)
    {
        // Destroy is requested before the callbacks run, in the order Await added them. None of
        // them may call Await on this same overlay, because adding to a List during its foreach
        // throws.
        SceneObject.Destroy(sceneObject);
        foreach (var listener in answered) listener(accepted);
    }
}
