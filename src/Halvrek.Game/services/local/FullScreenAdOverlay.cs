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

    private FullScreenAdPlay play = null!;
    private Action<bool> onEnd = null!;
    private Text countdown = null!;
    private Image progress = null!;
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
        var card = Widgets.Panel(root, "House ad", AdLook.Card).rectTransform;
        card.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(880f, 440f));
        card.AddComponent<Button>().onClick.AddListener(onClick);
        var art = Widgets.Panel(card.transform, "Picture", Color.White, AdArt.Drop);
        art.raycastTarget = false;
        art.rectTransform.Place(new Vector2(0f, 0.5f), new Vector2(24f, 0f), new Vector2(392f, 392f));
        Widgets.Label(card.transform, "Title", "HALVREK", 72f, TextAnchor.MiddleCenter, AdLook.Accent).rectTransform.Fill(440f, 40f, 24f, 300f);
        Widgets.Label(card.transform, "Headline", "Drop in. Hold the line.", 30f, TextAnchor.MiddleCenter, AdLook.Ink).rectTransform.Fill(440f, 150f, 24f, 236f);
        Widgets.Label(card.transform, "Tagline", "Campaign, squads, the royale drop and the horror nights. One shooter.", 22f, TextAnchor.UpperCenter, MenuLook.Muted)
            .rectTransform.Fill(460f, 214f, 44f, 130f);
        var cta = Widgets.Panel(card.transform, "PlayNow", AdLook.Accent, MenuLook.Pill);
        cta.raycastTarget = false;
        cta.rectTransform.Place(new Vector2(1f, 1f), new Vector2(-114f, -40f), new Vector2(240f, 60f));
        Widgets.Label(cta.transform, "Caption", "PLAY FREE", 26f, TextAnchor.MiddleCenter, AdLook.InkOnAccent);
        // A small amber "AD" tag says what this is; the caption beside it says what it asks of the player.
        var tag = Widgets.Panel(root, "AdTag", AdLook.Accent, MenuLook.Pill);
        tag.rectTransform.Place(new Vector2(0f, 0f), new Vector2(24f, 24f), new Vector2(56f, 32f));
        Widgets.Label(tag.transform, "Caption", "AD", 18f, TextAnchor.MiddleCenter, AdLook.InkOnAccent);
        Widgets.Label(root, "Caption", play.TestAd ? play.Caption + " (test ad)" : play.Caption, 22f, TextAnchor.MiddleLeft, MenuLook.Muted)
            .rectTransform.Fill(92f, 24f, 400f, 664f);
        countdown = Widgets.Label(root, "Countdown", "", 24f, TextAnchor.LowerCenter, AdLook.Ink);
        countdown.rectTransform.Fill(0f, 620f, 0f, 44f);
        var track = Widgets.Panel(root, "ProgressTrack", MenuLook.SlateLight, MenuLook.Pill);
        track.rectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -20f), new Vector2(480f, 10f));
        progress = Widgets.Block(track.transform, "Progress", AdLook.Accent).GetComponent<Image>()!;
        progress.rectTransform.Fill();
        skip = Widgets.Button(root, "Skip", "Skip", new Vector2(1f, 0f), new Vector2(-24f, 20f), AdLook.ButtonSize, AdLook.SecondButton, () => End(watched: false));
        close = Widgets.Button(root, "Close", "Close", new Vector2(1f, 0f), new Vector2(-24f, 20f), AdLook.ButtonSize, AdLook.Button, () => End(watched: true));
        if (play.Rewarded) SkipNote(skip.transform);
        // The first half second's guard against stray presses must not grey the buttons out: they look as live as they are.
        skip.colors = close.colors = ColorBlock.Default with { disabledColor = Color.White };
    }

    /// <summary>Under a rewarded video's skip: skipping is allowed, and it costs the reward.</summary>
    private static void SkipNote(Transform skipButton) =>
        Widgets.Label(skipButton, "SkipNote", "No reward if skipped", 16f, TextAnchor.UpperCenter, MenuLook.Muted)
            .rectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, 30f), new Vector2(240f, 24f));

    private void Refresh()
    {
        var remaining = Math.Max(0f, play.LengthSeconds - elapsed);
        var finished = remaining <= 0f;
        group.interactable = elapsed >= ReadySeconds;
        progress.fillAmount = play.LengthSeconds > 0f ? 1f - remaining / play.LengthSeconds : 1f;
        skip.sceneObject.SetActive(!finished && play.SkipAfterSeconds is { } after && elapsed >= after);
        close.sceneObject.SetActive(finished);
        var seconds = (int)MathF.Ceiling(remaining);
        if (seconds == shownSeconds) return;
        shownSeconds = seconds;
        countdown.text = finished ? "" : $"Ad ends in {seconds} s";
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
