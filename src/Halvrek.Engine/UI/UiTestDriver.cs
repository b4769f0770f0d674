using System.Numerics;

namespace Halvrek.Engine.UI;

/// <summary>
/// Works the UI of a headless host the way a player does, through real pointer and keyboard input: every
/// action moves, presses or releases and runs one frame. Widgets are named by object name or by a path of
/// names separated by '/' (the first name anywhere, the rest below it). Failures to reach a widget throw
/// with what stood in the way, so a test reads like the steps a player takes.
/// </summary>
public sealed class UiTestDriver(HeadlessHost host)
{
    private const int DragSteps = 4;

    public UiSystem system => host.Engine.GetSystem<UiSystem>();

    /// <summary>The live object with this name or path (active or not).</summary>
    public SceneObject Find(string nameOrPath)
    {
        var slash = nameOrPath.IndexOf('/');
        var first = slash < 0 ? nameOrPath : nameOrPath[..slash];
        var rest = slash < 0 ? "" : nameOrPath[(slash + 1)..];
        var found = host.Engine.FindObject(o => o.name == first && (rest.Length == 0 || o.transform.Find(rest) != null));
        if (found == null) throw new InvalidOperationException($"No object '{nameOrPath}' in the loaded scenes.");
        return rest.Length == 0 ? found : found.transform.Find(rest)!.sceneObject;
    }

    /// <summary>The component of type <typeparamref name="T"/> on the object with this name or path.</summary>
    public T Find<T>(string nameOrPath) where T : class =>
        Find(nameOrPath).GetComponent<T>() ?? throw new InvalidOperationException($"'{nameOrPath}' has no {typeof(T).Name}.");

    /// <summary>The window pixel at the middle of an object's rectangle, after a fresh layout.</summary>
    public Vector2 CentreOf(SceneObject obj)
    {
        var rect = obj.GetComponent<RectTransform>() ?? throw new InvalidOperationException($"'{obj.name}' has no RectTransform.");
        system.UpdateLayout();
        return rect.LocalToPixel(rect.rect.center);
    }

    public void MoveMouse(Vector2 pixel)
    {
        host.Input.PointerPosition = pixel;
        host.RunFrames(1);
    }

    public void PressMouse()
    {
        host.Input.SetMouseButton(0, true);
        host.RunFrames(1);
    }

    public void ReleaseMouse()
    {
        host.Input.SetMouseButton(0, false);
        host.RunFrames(1);
    }

    /// <summary>Moves the mouse to a pixel, presses and releases there (three frames).</summary>
    public void ClickAt(Vector2 pixel)
    {
        MoveMouse(pixel);
        PressMouse();
        ReleaseMouse();
    }

    /// <summary>Clicks the middle of a widget; throws when something else would take the click.</summary>
    public void Click(string nameOrPath) => Click(Find(nameOrPath));

    public void Click(SceneObject widget) => ClickAt(Reachable(widget, CentreOf(widget)));

    /// <summary>Presses the slider's handle (or its track at the current value), drags to <paramref name="target"/> in a few frames and releases.</summary>
    public void DragSlider(string nameOrPath, float target) => DragSlider(Find<Slider>(nameOrPath), target);

    public void DragSlider(Slider slider, float target)
    {
        system.UpdateLayout();
        var range = slider.maxValue - slider.minValue;
        var fraction = range == 0f ? 0f : Math.Clamp((target - slider.minValue) / range, 0f, 1f);
        var grip = slider.handleRect != null ? CentreOf(slider.handleRect.sceneObject) : slider.PixelAt(slider.normalizedValue);
        var to = grip + slider.PixelAt(fraction) - slider.PixelAt(slider.normalizedValue);
        MoveMouse(Reachable(slider.sceneObject, grip));
        PressMouse();
        for (var step = 1; step <= DragSteps; step++) MoveMouse(Vector2.Lerp(grip, to, step / (float)DragSteps));
        ReleaseMouse();
    }

    /// <summary>Clicks an input field, types <paramref name="typed"/> in one frame ('\b' is a backspace) and, if asked, presses Enter.</summary>
    public void Type(string nameOrPath, string typed, bool submit = true) => Type(Find<InputField>(nameOrPath), typed, submit);

    public void Type(InputField field, string typed, bool submit = true)
    {
        Click(field.sceneObject);
        host.Input.Type(typed);
        host.RunFrames(1);
        if (!submit) return;
        host.Tap(Key.Enter);
        host.RunFrames(1);
    }

    /// <summary>What a text widget (or an input field) shows.</summary>
    public string ReadText(string nameOrPath)
    {
        var obj = Find(nameOrPath);
        return obj.GetComponent<Text>()?.text ?? obj.GetComponent<InputField>()?.text ??
               throw new InvalidOperationException($"'{nameOrPath}' shows no text.");
    }

    /// <summary>Active in the hierarchy with a non-zero product of canvas-group alphas.</summary>
    public bool IsVisible(string nameOrPath) => IsVisible(Find(nameOrPath));

    public static bool IsVisible(SceneObject obj) =>
        obj.IsAlive && obj.activeInHierarchy && UiHierarchy.Groups(obj.transform).Alpha > 0f;

    /// <summary>Puts finger <paramref name="fingerId"/> down at a pixel for one frame; it stays down until <see cref="TouchUp"/>.</summary>
    public void TouchDown(int fingerId, Vector2 pixel) => TouchFrame(fingerId, pixel, TouchPhase.Began);

    public void TouchMove(int fingerId, Vector2 pixel) => TouchFrame(fingerId, pixel, TouchPhase.Moved);

    /// <summary>Lifts a finger: one frame with the touch ended, then it is gone.</summary>
    public void TouchUp(int fingerId)
    {
        var index = TouchIndex(fingerId);
        if (index < 0) throw new InvalidOperationException($"Finger {fingerId} is not down.");
        TouchFrame(fingerId, host.Input.Touches[index].position, TouchPhase.Ended);
        host.Input.Touches.RemoveAt(TouchIndex(fingerId));
    }

    private void TouchFrame(int fingerId, Vector2 pixel, TouchPhase phase)
    {
        var touches = host.Input.Touches;
        var index = TouchIndex(fingerId);
        var delta = index >= 0 ? pixel - touches[index].position : Vector2.Zero;
        var touch = new Touch(fingerId, pixel, delta, phase);
        if (index >= 0) touches[index] = touch;
        else touches.Add(touch);
        host.RunFrames(1);
        index = TouchIndex(fingerId);
        if (phase != TouchPhase.Ended) touches[index] = touch with { deltaPosition = Vector2.Zero, phase = TouchPhase.Stationary };
    }

    private int TouchIndex(int fingerId) => host.Input.Touches.FindIndex(t => t.fingerId == fingerId);

    private Vector2 Reachable(SceneObject widget, Vector2 at)
    {
        if (!widget.activeInHierarchy) throw new InvalidOperationException($"'{widget.name}' is not active.");
        var hit = system.RaycastAt(at);
        if (hit == null) throw new InvalidOperationException($"Nothing under '{widget.name}' at {at} takes the pointer.");
        if (!hit.transform.IsChildOf(widget.transform))
            throw new InvalidOperationException($"'{widget.name}' is covered by '{hit.name}' at {at}.");
        return at;
    }
}

/// <summary>Reaches the UI test driver from a headless host: <c>host.Ui().Click("Play")</c>.</summary>
public static class HeadlessHostUiExtensions
{
    /// <summary>A driver for the host's UI; it keeps no state of its own, so getting one per call is fine.</summary>
    public static UiTestDriver Ui(this HeadlessHost host) => new(host);
}
