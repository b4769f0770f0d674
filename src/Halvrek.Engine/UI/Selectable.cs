namespace Halvrek.Engine.UI;

/// <summary>The tints a selectable gives its target graphic in each state.</summary>
public readonly record struct ColorBlock(Color normalColor, Color highlightedColor, Color pressedColor, Color disabledColor)
{
    public static readonly ColorBlock Default = new(Color.White, new Color(0.96f, 0.96f, 0.96f), new Color(0.78f, 0.78f, 0.78f),
        new Color(0.78f, 0.78f, 0.78f, 0.5f));
}

/// <summary>
/// A widget the pointer works (button, slider, toggle, input field). It reacts only while
/// <see cref="IsInteractable"/>: its own flag, enabled on an active object, and every canvas group above
/// interactable. A non-interactable widget still takes the pointer from what lies behind it; it only ignores
/// it. Its <see cref="targetGraphic"/> (by default the graphic on its own object) is tinted by state.
/// </summary>
public abstract class Selectable : UiComponent, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler
{
    private int hovering;
    private int pressing;

    public bool interactable = true;
    /// <summary>The graphic tinted by state; none leaves every graphic as it is.</summary>
    public Graphic? targetGraphic;
    public ColorBlock colors = ColorBlock.Default;

    /// <summary>Some pointer is over this widget.</summary>
    public bool isHovered => hovering > 0;

    /// <summary>Some press that began on this widget is still held.</summary>
    public bool isPressed => pressing > 0;

    /// <summary>The keyboard or gamepad focus is on this widget; it looks as if hovered.</summary>
    public bool keyFocus { get; internal set; }

    public bool IsInteractable() => interactable && isActiveAndEnabled && UiHierarchy.Groups(transform).Interactable;

    public virtual void OnPointerEnter(PointerEvent e) => hovering++;

    public virtual void OnPointerExit(PointerEvent e) => hovering = Math.Max(0, hovering - 1);

    public virtual void OnPointerDown(PointerEvent e)
    {
        if (IsInteractable()) pressing++;
    }

    public virtual void OnPointerUp(PointerEvent e) => pressing = Math.Max(0, pressing - 1);

    protected UiSystem uiSystem => sceneObject.Engine.GetSystem<UiSystem>();

    protected override void OnCreate()
    {
        base.OnCreate();
        targetGraphic ??= GetComponent<Graphic>();
    }

    protected override void OnEnable() => uiSystem.Register(this);

    protected override void OnDisable()
    {
        hovering = pressing = 0;
        keyFocus = false;
        if (targetGraphic != null) targetGraphic.stateTint = Color.White;
        uiSystem.Unregister(this);
    }

    internal void RefreshTint()
    {
        if (targetGraphic == null) return;
        targetGraphic.stateTint = !IsInteractable() ? colors.disabledColor
            : pressing > 0 ? colors.pressedColor
            : hovering > 0 || keyFocus ? colors.highlightedColor
            : colors.normalColor;
    }
}
