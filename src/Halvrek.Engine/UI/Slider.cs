using System.Numerics;

namespace Halvrek.Engine.UI;

/// <summary>Which way a slider's value grows.</summary>
public enum SliderDirection { LeftToRight, RightToLeft, TopToBottom, BottomToTop }

/// <summary>
/// A value between <see cref="minValue"/> and <see cref="maxValue"/> (rounded when <see cref="wholeNumbers"/>)
/// set by pressing and dragging along its track: the parent rectangle of the handle (or of the fill), else the
/// slider's own. Pressing the handle keeps the grip where it was taken; pressing the track jumps there. The fill
/// rectangle's anchors cover the part up to the value and the handle's anchors sit at the value.
/// </summary>
public sealed class Slider : Selectable, IDragHandler
{
    private float minValueField;
    private float maxValueField = 1f;
    private float valueField;
    private bool wholeNumbersField;
    private float grip;

    public Slider() => onValueChanged = new UiEvent<float>(this);

    /// <summary>A rectangle whose anchors the slider sets to cover the track up to the value.</summary>
    public RectTransform? fillRect;
    /// <summary>A rectangle whose anchors the slider puts at the value; pressing it keeps the grip.</summary>
    public RectTransform? handleRect;
    public SliderDirection direction;

    /// <summary>Called with the new value whenever it changes, except through <see cref="SetValueWithoutNotify"/>.</summary>
    public UiEvent<float> onValueChanged { get; }

    public float minValue
    {
        get => minValueField;
        set { minValueField = value; Set(valueField, notify: true); }
    }

    public float maxValue
    {
        get => maxValueField;
        set { maxValueField = value; Set(valueField, notify: true); }
    }

    public bool wholeNumbers
    {
        get => wholeNumbersField;
        set { wholeNumbersField = value; Set(valueField, notify: true); }
    }

    /// <summary>The value, kept within the range (and whole when asked).</summary>
    public float value
    {
        get => valueField;
        set => Set(value, notify: true);
    }

    /// <summary>The value as a fraction of the range, 0 at <see cref="minValue"/>.</summary>
    public float normalizedValue
    {
        get => maxValueField == minValueField ? 0f : Math.Clamp((valueField - minValueField) / (maxValueField - minValueField), 0f, 1f);
        set => Set(minValueField + (maxValueField - minValueField) * Math.Clamp(value, 0f, 1f), notify: true);
    }

    public void SetValueWithoutNotify(float newValue) => Set(newValue, notify: false);

    public override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        if (!IsInteractable()) return;
        var at = FractionAt(e.position);
        if (handleRect != null && handleRect.ContainsPixel(e.position)) grip = at - normalizedValue;
        else
        {
            grip = 0f;
            normalizedValue = at;
        }
    }

    public void OnDrag(PointerEvent e)
    {
        if (IsInteractable() && isPressed) normalizedValue = FractionAt(e.position) - grip;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        UpdateVisuals();
    }

    private bool horizontal => direction is SliderDirection.LeftToRight or SliderDirection.RightToLeft;
    private bool reversed => direction is SliderDirection.RightToLeft or SliderDirection.BottomToTop;

    /// <summary>The rectangle the value runs along.</summary>
    public RectTransform track =>
        handleRect?.transform.parent?.sceneObject.GetComponent<RectTransform>() ??
        fillRect?.transform.parent?.sceneObject.GetComponent<RectTransform>() ?? rectTransform;

    /// <summary>The fraction of the track under a window pixel (unclamped).</summary>
    private float FractionAt(Vector2 pixel)
    {
        var t = track;
        var r = t.rect;
        if (!t.TryPixelToLocal(pixel, out var local) || r.width <= 0f || r.height <= 0f) return normalizedValue;
        var along = horizontal ? (local.X - r.x) / r.width : (local.Y - r.y) / r.height;
        return reversed ? 1f - along : along;
    }

    /// <summary>The window pixel on the track's centre line at a fraction of the range (as of the last layout pass).</summary>
    public Vector2 PixelAt(float fraction)
    {
        var t = track;
        var r = t.rect;
        var along = reversed ? 1f - fraction : fraction;
        var local = horizontal ? new Vector2(r.x + along * r.width, r.center.Y) : new Vector2(r.center.X, r.y + along * r.height);
        return t.LocalToPixel(local);
    }

    private void Set(float newValue, bool notify)
    {
        if (float.IsNaN(newValue))
        {
            Log.Error($"{this}: a slider value must be a number; it stays {valueField}.");
            return;
        }
        var low = Math.Min(minValueField, maxValueField);
        var high = Math.Max(minValueField, maxValueField);
        if (wholeNumbersField) newValue = MathF.Round(newValue, MidpointRounding.AwayFromZero);
        newValue = Math.Clamp(newValue, low, high);
        var changed = newValue != valueField;
        valueField = newValue;
        UpdateVisuals();
        if (changed && notify) onValueChanged.Invoke(newValue);
    }

    private void UpdateVisuals()
    {
        var n = reversed ? 1f - normalizedValue : normalizedValue;
        if (fillRect != null)
        {
            var start = reversed ? n : 0f;
            var end = reversed ? 1f : n;
            fillRect.anchorMin = horizontal ? new Vector2(start, 0f) : new Vector2(0f, start);
            fillRect.anchorMax = horizontal ? new Vector2(end, 1f) : new Vector2(1f, end);
        }
        if (handleRect != null)
        {
            handleRect.anchorMin = horizontal ? new Vector2(n, 0f) : new Vector2(0f, n);
            handleRect.anchorMax = horizontal ? new Vector2(n, 1f) : new Vector2(1f, n);
        }
    }
}
