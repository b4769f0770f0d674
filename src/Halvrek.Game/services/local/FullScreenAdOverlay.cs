namespace Halvrek.Game.Services.Local;

/// <summary>
/// A full-screen house ad with a countdown in real time. While it is on screen the game's time scale is 0; it
/// is set back when the ad ends, by a skip or by closing it after the countdown. It takes no press for its
/// first half second, and none that began before it showed, so a shot or a key meant for the game is not a
/// click on the ad.
/// </summary>
internal sealed class FullScreenAdOverlay : Component
{
    /// <summary>Real seconds the ad is up before a press on it counts.</summary>
    public const float ReadySeconds = 0.5f;

    private const float HeaderHeight = 112f;
    private const string Finished = "Ad complete";

    private FullScreenAdPlay play = null!;
    private Action<bool> onEnd = null!;
    private Text countdown = null!;
    private Slider progress = null!;
    private Button skip = null!;
    private Button close = null!;
    private CanvasGroup group = null!;
    private float elapsed;
    private int shownSeconds = -1;
    private float pausedTimeScale;
    private bool ended;

    public static FullScreenAdOverlay Open(Transform parent, FullScreenAdPlay play, Action onClick, Action<bool> onEnd)
    {
        var root = Widgets.Block(parent, "Full-screen ad", AdLook.Backdrop);
        root.Fill();
        var overlay = root.AddComponent<FullScreenAdOverlay>();
        overlay.play = play;
        overlay.onEnd = onEnd;
        overlay.Build(root.transform, onClick);
        overlay.group = root.AddComponent<CanvasGroup>();
        var answers = root.AddComponent<ModalScreen>();
        (answers.submitButtons, answers.cancelButtons, answers.answerDelay) = ([overlay.close], [overlay.skip, overlay.close], ReadySeconds);
        overlay.pausedTimeScale = Time.timeScale;
        Time.timeScale = 0f;
        overlay.Refresh();
        return overlay;
    }

    protected override void OnUpdate()
    {
        elapsed += Time.unscaledDeltaTime;
        Refresh();
    }

    private void Build(Transform root, Action onClick)
    {
        Header(root);
        var card = Widgets.Panel(root, "House ad", AdLook.Card).rectTransform;
        card.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, 14f), new Vector2(880f, 430f));
        // The guard against early presses turns the group off; the card keeps its colour all the same.
        var cardButton = card.AddComponent<Button>();
        cardButton.colors = ColorBlock.Default with { disabledColor = Color.White };
        cardButton.onClick.AddListener(onClick);
        var art = Widgets.Panel(card.transform, "Picture", Color.White, AdArt.Drop);
        art.raycastTarget = false;
        art.rectTransform.Place(new Vector2(0f, 0.5f), new Vector2(20f, 0f), new Vector2(390f, 390f));
        Widgets.Label(card.transform, "Title", "HALVREK", 72f, TextAnchor.MiddleCenter, AdLook.Accent).rectTransform.Fill(440f, 40f, 24f, 290f);
        Widgets.Label(card.transform, "Headline", "Drop in. Hold the line.", 30f, TextAnchor.MiddleCenter, AdLook.Ink).rectTransform.Fill(440f, 150f, 24f, 226f);
        Widgets.Label(card.transform, "Tagline", "Campaign, squads, the royale drop and the horror nights. One shooter.", 22f, TextAnchor.UpperCenter, MenuLook.Muted)
            .rectTransform.Fill(460f, 214f, 44f, 120f);
        var cta = Widgets.Panel(card.transform, "PlayNow", AdLook.Accent, MenuLook.Pill);
        cta.raycastTarget = false;
        cta.rectTransform.Place(new Vector2(1f, 1f), new Vector2(-114f, -40f), new Vector2(240f, 60f));
        Widgets.Label(cta.transform, "Caption", "PLAY FREE", 26f, TextAnchor.MiddleCenter, AdLook.InkOnAccent);
        Progress(root);
        skip = Rimmed(Widgets.Button(root, "Skip", "Skip", new Vector2(1f, 0f), new Vector2(-24f, 20f), AdLook.ButtonSize, AdLook.ExitButton,
            () => End(watched: false)));
        close = Rimmed(Widgets.Button(root, "Close", "Close", new Vector2(1f, 0f), new Vector2(-24f, 20f), AdLook.ButtonSize, AdLook.ExitButton,
            () => End(watched: true)));
        if (play.Rewarded) SkipNote(skip.transform);
        // The first half second's guard against stray presses must not grey the buttons out: they look as live as they are.
        skip.colors = close.colors = ColorBlock.Default with { disabledColor = Color.White };
    }

    /// <summary>
    /// A slate strip across the top, as the menus' top bar: a small amber "AD" tag says what this is, and the
    /// caption beside it, in full ink, what it asks of the player. Skip and Close sit in it.
    /// </summary>
    private void Header(Transform root)
    {
        var strip = Widgets.Block(root, "Header", AdLook.Dialog);
        (strip.anchorMin, strip.anchorMax, strip.pivot, strip.sizeDelta) = (Vector2.Zero, new Vector2(1f, 0f), TopCentre, new Vector2(0f, HeaderHeight));
        var tag = Widgets.Panel(strip.transform, "AdTag", AdLook.Accent, MenuLook.Pill);
        tag.rectTransform.Place(new Vector2(0f, 0f), new Vector2(24f, 32f), new Vector2(56f, 32f));
        Widgets.Label(tag.transform, "Caption", "AD", 18f, TextAnchor.MiddleCenter, AdLook.InkOnAccent);
        Widgets.Label(strip.transform, "Caption", play.TestAd ? play.Caption + " (test ad)" : play.Caption, 22f, TextAnchor.MiddleLeft, AdLook.Ink)
            .rectTransform.Place(new Vector2(0f, 0f), new Vector2(96f, 28f), new Vector2(820f, 40f));
    }

    /// <summary>The countdown and its bar on one plate at the foot of the screen; the plate stays, full, once the ad is over.</summary>
    private void Progress(Transform root)
    {
        var plate = Widgets.Panel(root, "ProgressPlate", AdLook.Dialog);
        plate.rectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -16f), new Vector2(560f, 80f));
        countdown = Widgets.Label(plate.transform, "Countdown", "", 22f, TextAnchor.MiddleCenter, AdLook.Ink);
        countdown.rectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 8f), new Vector2(520f, 34f));
        progress = Widgets.ProgressBar(plate.transform, "ProgressTrack");
        progress.rectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -16f), new Vector2(480f, 16f));
    }

    /// <summary>Fills an <see cref="AdLook.ExitButton"/> with slate inside its face, under the caption, so the face shows as a rim.</summary>
    private static Button Rimmed(Button button)
    {
        var fill = Widgets.Panel(button.transform, "Fill", AdLook.Dialog, MenuLook.Pill);
        fill.raycastTarget = false;
        fill.rectTransform.Fill(2.5f, 2.5f, 2.5f, 2.5f);
        fill.transform.SetAsFirstSibling();
        return button;
    }

    /// <summary>Under a rewarded video's skip: skipping is allowed, and it costs the reward.</summary>
    private static void SkipNote(Transform skipButton) =>
        Widgets.Label(skipButton, "SkipNote", "No reward if skipped", 18f, TextAnchor.UpperCenter, AdLook.Ink)
            .rectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, 30f), new Vector2(240f, 24f));

    private void Refresh()
    {
        var remaining = Math.Max(0f, play.LengthSeconds - elapsed);
        var finished = remaining <= 0f;
        group.interactable = elapsed >= ReadySeconds;
        progress.value = play.LengthSeconds > 0f ? 1f - remaining / play.LengthSeconds : 1f;
        skip.sceneObject.SetActive(!finished && play.SkipAfterSeconds is { } after && elapsed >= after);
        close.sceneObject.SetActive(finished);
        var seconds = (int)MathF.Ceiling(remaining);
        if (seconds == shownSeconds) return;
        shownSeconds = seconds;
        countdown.text = finished ? Finished : $"Ad ends in {seconds} s";
    }

    private void End(bool watched)
    {
        if (ended) return;
        ended = true;
        Time.timeScale = pausedTimeScale;
        SceneObject.Destroy(sceneObject);
        onEnd(watched);
    }
}
