using System.Numerics;
using System.Text;

namespace Halvrek.Engine.UI;

/// <summary>
/// A one-line text box. A click gives it the keyboard; typed characters are added at the end (up to
/// <see cref="characterLimit"/>), a backspace removes the last one, and Enter, a press elsewhere or losing
/// the keyboard ends the edit (<see cref="onEndEdit"/>). It shows its text in <see cref="textComponent"/>,
/// shows <see cref="placeholder"/> while the text is empty, and paints a blinking caret while it has the keyboard.
/// </summary>
public sealed class InputField : Selectable, IPointerClickHandler, IPaintsOverlay
{
    private readonly StringBuilder editing = new();
    private string textValue = "";
    private int characterLimitValue;
    private double focusedAt;

    public InputField()
    {
        onValueChanged = new UiEvent<string>(this);
        onEndEdit = new UiEvent<string>(this);
    }

    /// <summary>The text widget that shows what is typed.</summary>
    public Text? textComponent;
    /// <summary>Shown (enabled) only while the text is empty.</summary>
    public Text? placeholder;
    public Color caretColor = Color.White;

    /// <summary>Caret width in canvas units.</summary>
    public float caretWidth = 2f;

    /// <summary>Caret blinks per second (on for the first half of each).</summary>
    public float caretBlinkRate = 0.85f;

    /// <summary>Called with the text after each change, except through <see cref="SetTextWithoutNotify"/>.</summary>
    public UiEvent<string> onValueChanged { get; }

    /// <summary>Called with the text when an edit ends.</summary>
    public UiEvent<string> onEndEdit { get; }

    /// <summary>Most characters the text may hold; 0 means no limit.</summary>
    public int characterLimit
    {
        get => characterLimitValue;
        set
        {
            if (value < 0) Log.Error($"{this}: a character limit cannot be negative ({value}); the field has no limit.");
            characterLimitValue = Math.Max(0, value);
            if (characterLimitValue > 0 && textValue.Length > characterLimitValue) text = textValue[..characterLimitValue];
        }
    }

    public string text
    {
        get => textValue;
        set => SetText(value, notify: true);
    }

    public bool isFocused => uiSystem.focusedInputField == this;

    public void SetTextWithoutNotify(string value) => SetText(value, notify: false);

    /// <summary>Gives this field the keyboard.</summary>
    public void ActivateInputField() => uiSystem.Focus(this);

    /// <summary>Ends the edit if this field has the keyboard.</summary>
    public void DeactivateInputField()
    {
        if (isFocused) uiSystem.Unfocus();
    }

    public void OnPointerClick(PointerEvent e)
    {
        if (IsInteractable()) ActivateInputField();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Show();
    }

    protected override void OnDisable()
    {
        DeactivateInputField();
        base.OnDisable();
    }

    internal void FocusGained(double now) => focusedAt = now;

    internal void FocusLost() => onEndEdit.Invoke(textValue);

    /// <summary>Applies one frame's typed characters; '\b' removes the last character, other control characters are ignored.</summary>
    internal void Type(string typed)
    {
        foreach (var c in typed)
        {
            editing.Clear().Append(textValue);
            if (c == '\b')
            {
                if (editing.Length == 0) continue;
                editing.Length--;
            }
            else if (char.IsControl(c) || (characterLimitValue > 0 && editing.Length >= characterLimitValue)) continue;
            else editing.Append(c);
            SetText(editing.ToString(), notify: true);
        }
    }

    void IPaintsOverlay.PaintOverlay(UiPainter painter, float groupAlpha)
    {
        if (!isFocused || textComponent is not { isActiveAndEnabled: true } shown) return;
        var phase = (sceneObject.Engine.Clock.RealTime - focusedAt) * caretBlinkRate;
        if (phase - Math.Floor(phase) >= 0.5) return;
        var paint = caretColor.WithAlpha(caretColor.a * groupAlpha);
        if (paint.a <= 0f) return;
        var rect = shown.rectTransform;
        var corner = shown.EndOfText(rect, out var lineHeight);
        var space = new ShapeSpace(rect.toPixels, new Rect(corner.X, corner.Y, caretWidth, lineHeight));
        painter.Add(ShapeEmitter.Box(UiDrawKind.Rect, Vector2.Zero, Vector2.One, space, paint));
    }

    private void SetText(string? value, bool notify)
    {
        value ??= "";
        if (characterLimitValue > 0 && value.Length > characterLimitValue) value = value[..characterLimitValue];
        if (value == textValue) return;
        textValue = value;
        Show();
        if (notify) onValueChanged.Invoke(textValue);
    }

    private void Show()
    {
        if (textComponent != null) textComponent.text = textValue;
        if (placeholder != null) placeholder.enabled = textValue.Length == 0;
    }
}
