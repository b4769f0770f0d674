using System.Numerics;

namespace Halvrek.Engine;

/// <summary>
/// The current frame's input. Axes include "Mouse X", "Mouse Y" (look deltas) and "Horizontal", "Vertical"
/// (move, −1 to 1); buttons are named actions ("Fire", "Jump" …) the host maps devices onto.
/// Pointer positions are window pixels with the origin at the top left.
/// </summary>
public static class Input
{
    private static InputState State => Engine.Current.Input;

    public static bool GetKey(Key key) => State.Key(key);
    public static bool GetKeyDown(Key key) => State.KeyDown(key);
    public static bool GetKeyUp(Key key) => State.KeyUp(key);
    public static bool anyKeyDown => State.AnyKeyDown;
    public static float GetAxis(string name) => State.Axis(name);
    public static bool GetButton(string name) => State.Button(name);
    public static bool GetButtonDown(string name) => State.ButtonDown(name);
    public static bool GetButtonUp(string name) => State.ButtonUp(name);
    public static bool GetMouseButton(int button) => State.Mouse(button);
    public static bool GetMouseButtonDown(int button) => State.MouseDown(button);
    public static bool GetMouseButtonUp(int button) => State.MouseUp(button);
    public static bool GetPadButton(PadButton button) => State.Pad(button);
    public static bool GetPadButtonDown(PadButton button) => State.PadDown(button);
    public static Vector2 mousePosition => State.PointerPosition;
    public static float mouseScrollDelta => State.ScrollDelta;
    public static IReadOnlyList<Touch> touches => State.Touches;
    public static int touchCount => State.Touches.Count;
    /// <summary>A touch has been seen since the engine started: the player plays by touch.</summary>
    public static bool touchSeen => State.TouchSeen;
    public static Touch GetTouch(int index) => State.Touches[index];

    /// <summary>Characters typed this frame; '\b' stands for backspace.</summary>
    public static string inputString => State.Typed;
}

/// <summary>Cursor lock and visibility; the desktop host applies them to the real cursor.</summary>
public static class Cursor
{
    public static CursorLockMode lockState
    {
        get => Engine.Current.Input.LockState;
        set => Engine.Current.Input.LockState = value;
    }

    public static bool visible
    {
        get => Engine.Current.Input.CursorVisible;
        set => Engine.Current.Input.CursorVisible = value;
    }
}

/// <summary>Size of the window in pixels, set by the host.</summary>
public static class Screen
{
    public static int width => Engine.Current.ScreenWidth;
    public static int height => Engine.Current.ScreenHeight;
}
