using Halvrek.Game.UI.Effects;

namespace Halvrek.Game.UI.Navigation;

// Public names are fixed by stored data and callers (designer data, the kit): keep them letter for letter.
/// <summary>
/// One full-screen menu: a canvas group faded in and out. Its object stays active; a hidden screen has alpha 0
/// and lets touches pass through. Every screen starts with <see cref="CanvasGroupFade.visibility"/> set. Its
/// navigation buttons and back button are bound at creation.
/// </summary>
public sealed class UIScreen : CanvasGroupFade
{
    private Action? _postFadeAction;

    public UIScreen()
    {
        OnShow = new UiEvent(this);
        OnHide = new UiEvent(this);
    }

    [Separator("Navigation")]
    public UIScreenType screenID;
    public List<NavigationPair> ButtonToScreenList = [];
    public Button? backButton;

    /// <summary>Run when the screen starts to show.</summary>
    public UiEvent OnShow { get; }

    /// <summary>Run when the screen starts to hide.</summary>
    public UiEvent OnHide { get; }

    /// <summary>Sets the visibility and fades towards it, with no action at the end.</summary>
    public bool isVisible
    {
        get => visibility;
        set => FadeTo(value, null);
    }

    /// <summary>Fades in, taking touches at once; <paramref name="postFadeAction"/> runs once when fully shown.</summary>
    public void Show(Action? postFadeAction)
    {
        FadeTo(true, postFadeAction);
        canvasGroup.blocksRaycasts = true;
        OnShow.Invoke();
    }

    /// <summary>Fades out, letting touches through at once; <paramref name="postFadeAction"/> runs once when fully hidden.</summary>
    public void Hide(Action? postFadeAction)
    {
        FadeTo(false, postFadeAction);
        canvasGroup.blocksRaycasts = false;
        OnHide.Invoke();
    }

    /// <summary>Whether the screen takes touches; nothing else changes.</summary>
    public void ToggleInteractivity(bool val) => canvasGroup.blocksRaycasts = val;

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var pair in ButtonToScreenList)
        {
            var screen = pair.screen;
            pair.button.onClick.AddListener(() =>
            {
                UIManager.Instance?.GoToScreen(screen);
                GameConfiguration.PlayButtonSound();
            });
        }
        backButton?.onClick.AddListener(() =>
        {
            UIManager.Instance?.GoBack();
            GameConfiguration.PlayButtonSound();
        });
    }

    protected override void OnFaded()
    {
        var action = _postFadeAction;
        _postFadeAction = null;
        action?.Invoke();
    }

    /// <summary>Starts fading towards shown or hidden; the action replaces any earlier one, which then never runs.</summary>
    private void FadeTo(bool show, Action? postFadeAction)
    {
        visibility = show;
        targetAlpha = show ? 1f : 0f;
        isFading = true;
        _postFadeAction = postFadeAction;
    }
}
