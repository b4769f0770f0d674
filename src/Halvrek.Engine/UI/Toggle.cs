namespace Halvrek.Engine.UI;

/// <summary>
/// An on/off switch flipped by clicks. Its <see cref="graphic"/> (a check mark) is enabled while it is on. In a
/// <see cref="ToggleGroup"/> at most one toggle is on; a click cannot turn the on one off unless the group allows it.
/// </summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    private bool isOnValue;
    private ToggleGroup? groupValue;

    public Toggle() => onValueChanged = new UiEvent<bool>(this);

    public Graphic? graphic;

    /// <summary>Called with the new state whenever it changes, except through <see cref="SetIsOnWithoutNotify"/>.</summary>
    public UiEvent<bool> onValueChanged { get; }

    public bool isOn
    {
        get => isOnValue;
        set => Set(value, notify: true);
    }

    public ToggleGroup? group
    {
        get => groupValue;
        set
        {
            if (groupValue == value) return;
            groupValue?.Remove(this);
            groupValue = value;
            value?.Add(this);
            if (isOnValue) value?.TurnOffOthers(this);
        }
    }

    public void SetIsOnWithoutNotify(bool on) => Set(on, notify: false);

    public void OnPointerClick(PointerEvent e)
    {
        if (!IsInteractable()) return;
        if (isOnValue && groupValue is { allowSwitchOff: false }) return;
        isOn = !isOnValue;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ShowState();
    }

    protected override void OnDestroy() => group = null;

    private void Set(bool on, bool notify)
    {
        if (on == isOnValue) return;
        isOnValue = on;
        if (on) groupValue?.TurnOffOthers(this);
        ShowState();
        if (notify) onValueChanged.Invoke(on);
    }

    private void ShowState()
    {
        if (graphic != null) graphic.enabled = isOnValue;
    }
}
