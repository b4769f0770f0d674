namespace Halvrek.Engine.UI;

/// <summary>
/// Keeps the modal screens, finds the top one each frame (highest canvas, then last in the hierarchy) and hands
/// it the frame's keyboard and gamepad answers. Only presses that begin while the screen is up count, so a key
/// or button already held when it appeared never answers it.
/// </summary>
internal sealed class ModalDispatch
{
    public const string SubmitButton = "Submit";
    public const string CancelButton = "Cancel";
    public const string PauseButton = "Pause";
    public const string FocusNextButton = "FocusNext";
    public const string FocusPreviousButton = "FocusPrevious";

    private readonly List<ModalScreen> screens = [];
    private readonly List<Button> focusable = [];
    private Button? focused;

    public ModalScreen? Top { get; private set; }

    /// <summary>True in a frame whose Escape, Enter or pad press a modal screen took; play should ignore it.</summary>
    public bool AnsweredThisFrame { get; private set; }

    public void Register(ModalScreen screen)
    {
        if (!screens.Contains(screen)) screens.Add(screen);
    }

    public void Unregister(ModalScreen screen) => screens.Remove(screen);

    /// <summary>Finds the top screen; unless <paramref name="answer"/> is false (the keyboard is another widget's), hands it the frame's presses.</summary>
    public void Update(InputState input, double realTime, bool answer)
    {
        AnsweredThisFrame = false;
        Top = null;
        foreach (var screen in screens)
        {
            var up = screen.isUp;
            if (up && !screen.wasUp) screen.shownAt = realTime;
            screen.wasUp = up;
            if (up && (Top == null || IsAbove(screen, Top))) Top = screen;
        }
        if (focused is { } f && (!f.IsAlive || !f.IsInteractable() || Top == null || !f.transform.IsChildOf(Top.transform))) Focus(null);
        if (!answer || Top == null || realTime - Top.shownAt < Top.answerDelay) return;
        if (input.ButtonDown(FocusNextButton)) MoveFocus(Top, +1);
        else if (input.ButtonDown(FocusPreviousButton)) MoveFocus(Top, -1);
        if (input.KeyDown(Key.Enter) || input.ButtonDown(SubmitButton)) Press(focused ?? ModalScreen.FirstLive(Top.submitButtons));
        else if (input.KeyDown(Key.Escape) || input.ButtonDown(CancelButton) || input.ButtonDown(PauseButton))
            Press(ModalScreen.FirstLive(Top.cancelButtons));
    }

    private void Press(Button? button)
    {
        if (button == null || !button.IsInteractable()) return;
        AnsweredThisFrame = true;
        button.onClick.Invoke();
    }

    private void MoveFocus(ModalScreen top, int step)
    {
        focusable.Clear();
        foreach (var button in top.sceneObject.GetComponentsInChildren<Button>())
            if (button.IsInteractable()) focusable.Add(button);
        if (focusable.Count == 0) return;
        var at = focused == null ? (step > 0 ? -1 : 0) : focusable.IndexOf(focused);
        Focus(focusable[((at + step) % focusable.Count + focusable.Count) % focusable.Count]);
    }

    private void Focus(Button? button)
    {
        if (focused is { IsAlive: true }) focused.keyFocus = false;
        focused = button;
        if (button != null) button.keyFocus = true;
    }

    private static bool IsAbove(ModalScreen a, ModalScreen b)
    {
        var ca = a.sceneObject.GetComponentInParent<Canvas>();
        var cb = b.sceneObject.GetComponentInParent<Canvas>();
        if (ca != null && cb != null && ca != cb)
        {
            var order = UiHierarchy.CompareDrawOrder(ca, cb);
            if (order != 0) return order > 0;
        }
        return UiHierarchy.CompareHierarchy(a.transform, b.transform) > 0;
    }
}
