namespace Halvrek.Engine.UI;

/// <summary>Runs its <see cref="onClick"/> listeners when a press begins and ends on it while it is interactable.</summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    public Button() => onClick = new UiEvent(this);

    public UiEvent onClick { get; }

    public void OnPointerClick(PointerEvent e)
    {
        if (IsInteractable()) onClick.Invoke();
    }
}
