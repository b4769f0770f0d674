namespace Halvrek.Engine.UI;

/// <summary>
/// Runs its <see cref="onClick"/> listeners when a press begins and ends on it while it is interactable: a press
/// that began while it was not (a screen not yet ready) clicks nothing when released.
/// </summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    private bool armed;

    public Button() => onClick = new UiEvent(this);

    public UiEvent onClick { get; }

    public override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        armed = IsInteractable();
    }

    public void OnPointerClick(PointerEvent e)
    {
        var wasArmed = armed;
        armed = false;
        if (wasArmed && IsInteractable()) onClick.Invoke();
    }
}
