using System.Numerics;

namespace Halvrek.Engine.UI;

/// <summary>
/// Lays out the canvases, dispatches pointer input to widgets and builds the frame's draw list. Every frame,
/// before the updates, it lays out, routes the mouse (pointer id −1; ignored while the cursor is locked) and
/// each touch (its finger id), then hands typed characters to the focused input field. The host calls
/// <see cref="BuildDrawList"/> after each tick.
/// </summary>
public sealed class UiSystem : EngineSystem
{
    private readonly UiDrawList drawList = new();
    private readonly UiPainter painter;
    private readonly PointerRouter pointers;
    private readonly List<Canvas> canvases = [];
    private readonly List<Selectable> selectables = [];
    private InputField? focused;
    internal readonly ModalDispatch modals = new();

    public UiSystem()
    {
        painter = new UiPainter(drawList);
        pointers = new PointerRouter(this);
    }

    /// <summary>The enabled canvases, bottom first, as of the last layout pass.</summary>
    public IReadOnlyList<Canvas> canvasesInDrawOrder => canvases;

    /// <summary>The top screen that waits for the person (see <see cref="ModalScreen"/>), if any is up.</summary>
    public ModalScreen? topModal => modals.Top;

    /// <summary>Something a person must answer is up: the cursor is theirs, not the look's.</summary>
    public bool isWaitingForInput => modals.Top != null;

    /// <summary>A modal screen took this frame's Enter, Escape or pad press; play must not act on it too.</summary>
    public bool modalAnsweredThisFrame => modals.AnsweredThisFrame;

    /// <summary>
    /// A component that takes every key for now (a key being rebound): while it is set and enabled, screens do not
    /// answer Enter, Escape or the pad. Its owner clears it when done.
    /// </summary>
    public Component? keyboardTaker { get; set; }

    /// <summary>
    /// A component that takes the mouse's buttons for now (a mouse button being rebound): while it is set and
    /// enabled, the mouse presses no widget. Its owner clears it when done.
    /// </summary>
    public Component? pointerTaker { get; set; }

    /// <summary>Every enabled selectable, in the order they were enabled.</summary>
    public IReadOnlyList<Selectable> registeredSelectables => selectables;

    /// <summary>The input field that has the keyboard, if any.</summary>
    public InputField? focusedInputField => focused is { IsAlive: true } ? focused : null;

    /// <summary>Whether the pointer was over a UI graphic that takes the pointer, this frame.</summary>
    public bool IsPointerOverUi(int pointerId) => pointers.Find(pointerId) is { present: true, overUi: true };

    /// <summary>
    /// Whether the pointer's press began on a UI graphic and is held (true also in the frame it is released).
    /// Camera look and other world input should ignore such pointers.
    /// </summary>
    public bool IsPointerCaptured(int pointerId) => pointers.Find(pointerId) is { captured: true };

    /// <summary>The top-most graphic that takes the pointer at a window pixel, with the last layout.</summary>
    public Graphic? RaycastAt(Vector2 pixel) => UiRaycaster.Hit(canvases, pixel);

    /// <summary>Orders the canvases and computes every rectangle for the current window size.</summary>
    public void UpdateLayout()
    {
        SortCanvases();
        var canvasToPixels = Canvas.CanvasToPixelMatrix(Engine);
        for (var i = 0; i < canvases.Count; i++) UiLayoutPass.Run(canvases[i], canvasToPixels);
    }

    /// <summary>The draw list of the current frame, in window pixels. The list is reused by the next call.</summary>
    public UiDrawList BuildDrawList()
    {
        drawList.Clear();
        UpdateLayout();
        for (var i = 0; i < selectables.Count; i++) selectables[i].RefreshTint();
        for (var i = 0; i < canvases.Count; i++)
            painter.PaintCanvas(canvases[i], UiHierarchy.Groups(canvases[i].transform.parent).Alpha);
        return drawList;
    }

    protected internal override void BeforeUpdate()
    {
        UpdateLayout();
        var input = Engine.Input;
        var mouseFree = input.LockState != CursorLockMode.Locked && pointerTaker is not { isActiveAndEnabled: true };
        pointers.Mouse(mouseFree, input.Mouse(0), input.MouseDown(0), input.PointerPosition);
        pointers.Touches(input.Touches);
        modals.Update(input, Engine.Clock.RealTime, answer: focusedInputField == null && keyboardTaker is not { isActiveAndEnabled: true });
        Keyboard(input);
    }

    private void Keyboard(InputState input)
    {
        var field = focusedInputField;
        if (field == null) return;
        if (!field.IsInteractable())
        {
            Unfocus();
            return;
        }
        if (input.Typed.Length > 0) field.Type(input.Typed);
        if (input.KeyDown(Key.Enter)) Unfocus();
    }

    internal void Focus(InputField field)
    {
        if (focusedInputField == field) return;
        Unfocus();
        focused = field;
        field.FocusGained(Engine.Clock.RealTime);
    }

    /// <summary>Ends the current edit, if any.</summary>
    internal void Unfocus()
    {
        var field = focusedInputField;
        focused = null;
        field?.FocusLost();
    }

    internal void Register(Canvas canvas)
    {
        if (!canvases.Contains(canvas)) canvases.Add(canvas);
        SortCanvases();
    }

    internal void Unregister(Canvas canvas) => canvases.Remove(canvas);

    internal void Register(Selectable selectable)
    {
        if (!selectables.Contains(selectable)) selectables.Add(selectable);
    }

    internal void Unregister(Selectable selectable) => selectables.Remove(selectable);

    /// <summary>Insertion sort: stable, allocation-free, and the list is nearly always in order already.</summary>
    private void SortCanvases()
    {
        for (var i = 1; i < canvases.Count; i++)
        {
            var item = canvases[i];
            var j = i - 1;
            for (; j >= 0 && UiHierarchy.CompareDrawOrder(canvases[j], item) > 0; j--) canvases[j + 1] = canvases[j];
            canvases[j + 1] = item;
        }
    }
}
