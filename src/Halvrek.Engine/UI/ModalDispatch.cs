namespace Halvrek.Engine.UI;

/// <summary>
/// Keeps the modal screens, finds the top one each frame (highest canvas, then last in the hierarchy) and hands
/// it the frame's keyboard and gamepad answers. Only presses that begin while the screen is up count, so a key
/// or button already held when it appeared never answers it. Tab (Shift+Tab back), the up and down arrows and
/// the pad move the focus over the screen's shown controls; Enter or the pad's A presses a focused button or
/// flips a focused switch, and the left and right arrows (or the pad's) move a focused slider by a step.
/// </summary>
internal sealed class ModalDispatch
{
    public const string SubmitButton = "Submit";
    public const string CancelButton = "Cancel";
    public const string PauseButton = "Pause";
    public const string FocusNextButton = "FocusNext";
    public const string FocusPreviousButton = "FocusPrevious";
    public const string DecreaseButton = "Decrease";
    public const string IncreaseButton = "Increase";
    /// <summary>A slider's step for a key press, as a share of its range.</summary>
    public const float SliderStep = 0.05f;

    private readonly List<ModalScreen> screens = [];
    private readonly List<Selectable> focusable = [];
    private Selectable? focused;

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
        var shift = input.Key(Key.LeftShift) || input.Key(Key.RightShift);
        if (input.ButtonDown(FocusNextButton) || input.KeyDown(Key.Down) || (input.KeyDown(Key.Tab) && !shift)) MoveFocus(Top, +1);
        else if (input.ButtonDown(FocusPreviousButton) || input.KeyDown(Key.Up) || (input.KeyDown(Key.Tab) && shift)) MoveFocus(Top, -1);
        if (focused is Slider slider) Slide(slider, input);
        if (input.KeyDown(Key.Enter) || input.ButtonDown(SubmitButton)) Press(focused ?? ModalScreen.FirstLive(Top.submitButtons));
        else if (input.KeyDown(Key.Escape) || input.ButtonDown(CancelButton) || input.ButtonDown(PauseButton))
            Press(ModalScreen.FirstLive(Top.cancelButtons));
    }

    private void Press(Selectable? control)
    {
        if (control == null || !control.IsInteractable()) return;
        switch (control)
        {
            case Button button:
                AnsweredThisFrame = true;
                button.onClick.Invoke();
                break;
            case Toggle toggle:
                AnsweredThisFrame = true;
                toggle.isOn = !toggle.isOn;
                break;
        }
    }

    private static void Slide(Slider slider, InputState input)
    {
        var direction = input.KeyDown(Key.Right) || input.ButtonDown(IncreaseButton) ? 1 : input.KeyDown(Key.Left) || input.ButtonDown(DecreaseButton) ? -1 : 0;
        if (direction == 0 || !slider.IsInteractable()) return;
        var step = (slider.maxValue - slider.minValue) * SliderStep;
        if (slider.wholeNumbers) step = MathF.Max(1f, MathF.Round(step));
        slider.value = Math.Clamp(slider.value + direction * step, slider.minValue, slider.maxValue);
    }

    private void MoveFocus(ModalScreen top, int step)
    {
        focusable.Clear();
        foreach (var control in top.sceneObject.GetComponentsInChildren<Selectable>())
            if (control is Button or Toggle or Slider && control.IsInteractable()) focusable.Add(control);
        if (focusable.Count == 0) return;
        var at = focused == null ? (step > 0 ? -1 : 0) : focusable.IndexOf(focused);
        Focus(focusable[((at + step) % focusable.Count + focusable.Count) % focusable.Count]);
    }

    private void Focus(Selectable? control)
    {
        if (focused is { IsAlive: true }) focused.keyFocus = false;
        focused = control;
        if (control != null) control.keyFocus = true;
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
