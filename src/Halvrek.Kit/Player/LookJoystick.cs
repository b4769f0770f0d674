using System.Numerics;
using Halvrek.Engine;
using Halvrek.Engine.UI;

namespace Halvrek.Kit.Player;

/// <summary>
/// An on-screen stick for looking around: pressing inside its pad and dragging moves the knob, and the
/// knob's offset from the middle (−1 to 1 each way, up positive) is the player's joystick look while the pad
/// is held. Letting go recentres it.
/// </summary>
public sealed class LookJoystick : UiComponent, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    public InputControl? input;
    public RectTransform? knob;
    /// <summary>Canvas units from the middle to full deflection.</summary>
    public float reach = 70f;
    /// <summary>Deflection below this fraction counts as none.</summary>
    public float deadZone = 0.12f;

    private Vector2 pressedAt;

    /// <summary>The stick's deflection now.</summary>
    public Vector2 value { get; private set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        input ??= Halvrek.Engine.Engine.Current.FindComponent<InputControl>();
    }

    public void OnPointerDown(PointerEvent e)
    {
        pressedAt = e.canvasPosition;
        Deflect(Vector2.Zero);
    }

    public void OnDrag(PointerEvent e) => Deflect(e.canvasPosition - pressedAt);

    public void OnPointerUp(PointerEvent e) => Deflect(Vector2.Zero);

    protected override void OnDisable() => Deflect(Vector2.Zero);

    private void Deflect(Vector2 canvasOffset)
    {
        var offset = canvasOffset / MathF.Max(reach, 1f);
        if (offset.Length() > 1f) offset = Vector2.Normalize(offset);
        if (knob != null) knob.anchoredPosition = offset * reach;
        // Canvas Y grows downwards; looking up is positive.
        var stick = new Vector2(offset.X, -offset.Y);
        value = stick.Length() < deadZone ? Vector2.Zero : stick;
        if (input != null) input.joystickLook = value;
    }
}
