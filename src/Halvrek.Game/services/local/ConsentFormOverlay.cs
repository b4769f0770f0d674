namespace Halvrek.Game.Services.Local;

/// <summary>The consent form on screen: a short text and two answers. Forms shown while it is up share its answer.</summary>
internal sealed class ConsentFormOverlay : Component
{
    private readonly List<Action<bool>> answered = [];

    public static ConsentFormOverlay Open(Transform parent)
    {
        var root = Widgets.Block(parent, "Consent form", AdLook.Backdrop with { a = 0.8f });
        root.Fill();
        var overlay = root.AddComponent<ConsentFormOverlay>();
        var card = Widgets.Panel(root.transform, "Card", AdLook.Card).rectTransform;
        card.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(720f, 360f));
        Widgets.Label(card.transform, "Title", "Your privacy", 40f, TextAnchor.UpperCenter, AdLook.Accent).rectTransform.Fill(32f, 28f, 32f, 260f);
        Widgets.Label(card.transform, "Text",
            "Halvrek is free because it shows ads. May our ad partners use data about your play to show ads that suit you? You can play either way.",
            24f, TextAnchor.UpperLeft, AdLook.Ink).rectTransform.Fill(40f, 100f, 40f, 110f);
        var accept = Widgets.Button(card.transform, "Accept", "Accept", new Vector2(0.75f, 1f), new Vector2(0f, -28f), AdLook.ButtonSize, AdLook.Button,
            () => overlay.Answer(true));
        var decline = Widgets.Button(card.transform, "Decline", "Decline", new Vector2(0.25f, 1f), new Vector2(0f, -28f), AdLook.ButtonSize, AdLook.SecondButton,
            () => overlay.Answer(false));
        var answers = root.AddComponent<ModalScreen>();
        (answers.submitButtons, answers.cancelButtons) = ([accept], [decline]);
        return overlay;
    }

    public void Await(Action<bool> onAnswer) => answered.Add(onAnswer);

    private void Answer(bool accepted)
    {
        SceneObject.Destroy(sceneObject);
        foreach (var listener in answered) listener(accepted);
    }
}
