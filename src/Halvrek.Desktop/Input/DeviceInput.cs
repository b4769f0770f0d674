using System.Numerics;
using Halvrek.Desktop.Hosting;
using Halvrek.Engine;
using Raylib_cs;

namespace Halvrek.Desktop.Input;

/// <summary>
/// Reads keyboard, mouse, gamepad and touch once per frame and writes them into the engine's input feed:
/// keys, mouse buttons, wheel, typed characters ('\b' for backspace), the pointer in viewport pixels, the
/// "Horizontal"/"Vertical" move axes (WASD, arrows, left stick), the "Mouse X"/"Mouse Y" look axes (mouse
/// movement while the cursor is locked, right stick), the pad's buttons, the named buttons, and touches. The
/// move keys and the buttons' keys, mouse controls and pad buttons are the player's, from the host settings; the
/// arrow keys move too. When the window loses focus every input is released and the cursor let go.
/// </summary>
public sealed class DeviceInput
{
    /// <summary>Look axis units per pixel of mouse movement.</summary>
    public const float MouseAxisPerPixel = 0.1f;
    /// <summary>Look axis units per second with the right stick fully over.</summary>
    public const float StickLookPerSecond = 60f;
    public const float StickDeadZone = 0.2f;
    private const int MaxGamepads = 4;

    private readonly CursorSync cursor = new();
    private readonly TouchTracker touches = new();
    private readonly HashSet<KeyboardKey> tappedKeys = [];
    private bool focused = true;

    public void Read(Engine.Engine engine, Viewport viewport, float frameSeconds, HostSettings settings)
    {
        var feed = engine.InputFeed;
        var nowFocused = Raylib.IsWindowFocused();
        cursor.Apply(Cursor.lockState, Cursor.visible, nowFocused,
            Raylib.IsMouseButtonDown(MouseButton.Left) || Raylib.IsMouseButtonDown(MouseButton.Right));
        if (!nowFocused)
        {
            if (focused)
            {
                feed.ReleaseAll();
                touches.Reset();
            }
            focused = false;
            return;
        }
        focused = true;

        ReadKeys(feed);
        var mouse = !cursor.SwallowsClick;
        for (var i = 0; i < MouseMap.Buttons.Length; i++) feed.SetMouseButton(i, mouse && Raylib.IsMouseButtonDown(MouseMap.Buttons[i]));
        var wheel = Raylib.GetMouseWheelMove();
        feed.ScrollDelta += wheel;
        feed.PointerPosition = cursor.IsLocked
            ? new Vector2(viewport.Width / 2f, viewport.Height / 2f)
            : Raylib.GetMousePosition() - new Vector2(viewport.X, viewport.Y);
        ReadTyped(feed);

        var pad = FirstGamepad();
        ReadMoveAxes(feed, pad, settings);
        ReadLookAxes(feed, pad, frameSeconds);
        foreach (var button in PadMap.All) feed.SetPadButton(button, PadMap.IsDown(pad, button));
        foreach (var name in ButtonBindings.Buttons)
            feed.SetButton(name, IsDown(KeyOf(settings, name)) || MouseMap.IsDown(settings.Mouse.Of(name), wheel, mouse) || PadMap.IsDown(pad, settings.Pad.Of(name)));
        foreach (var (name, button) in ButtonBindings.ScreenAnswers) feed.SetButton(name, PadMap.IsDown(pad, button));
        ReadTouches(feed, viewport);
    }

    private static void ReadTyped(InputFeed feed)
    {
        for (var c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
        {
            if (c <= char.MaxValue) feed.Type((char)c);
            else if (c <= 0x10FFFF)
            {
                feed.Type(HighSurrogate(c));
                feed.Type(LowSurrogate(c));
            }
        }
        if (Raylib.IsKeyPressed(KeyboardKey.Backspace) || Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace)) feed.Type('\b');
    }

    private static char HighSurrogate(int codepoint) => (char)(0xD800 + ((codepoint - 0x10000) >> 10));
    private static char LowSurrogate(int codepoint) => (char)(0xDC00 + ((codepoint - 0x10000) & 0x3FF));

    private static int FirstGamepad()
    {
        for (var i = 0; i < MaxGamepads; i++)
            if (Raylib.IsGamepadAvailable(i)) return i;
        return -1;
    }

    private static KeyboardKey KeyOf(HostSettings settings, string action) => KeyMap.DeviceOf(settings.KeyOf(action));

    private void ReadMoveAxes(InputFeed feed, int pad, HostSettings settings)
    {
        var x = Pressed(KeyOf(settings, ButtonBindings.MoveRight), KeyboardKey.Right) - Pressed(KeyOf(settings, ButtonBindings.MoveLeft), KeyboardKey.Left);
        var y = Pressed(KeyOf(settings, ButtonBindings.MoveForward), KeyboardKey.Up) - Pressed(KeyOf(settings, ButtonBindings.MoveBack), KeyboardKey.Down);
        if (pad >= 0)
        {
            var stick = Stick(pad, GamepadAxis.LeftX, GamepadAxis.LeftY);
            x += stick.X;
            y -= stick.Y;
        }
        feed.SetAxis("Horizontal", Math.Clamp(x, -1f, 1f));
        feed.SetAxis("Vertical", Math.Clamp(y, -1f, 1f));
    }

    private float Pressed(KeyboardKey a, KeyboardKey b) => IsDown(a) || IsDown(b) ? 1f : 0f;

    private bool IsDown(KeyboardKey key) => key != KeyboardKey.Null && (Raylib.IsKeyDown(key) || tappedKeys.Contains(key));

    /// <summary>
    /// Keys held now, and keys pressed and already let go since the last frame (from the window's queue of
    /// presses), so a tap shorter than a frame still counts as one frame held.
    /// </summary>
    private void ReadKeys(InputFeed feed)
    {
        tappedKeys.Clear();
        for (var k = Raylib.GetKeyPressed(); k != 0; k = Raylib.GetKeyPressed()) tappedKeys.Add((KeyboardKey)k);
        foreach (var (key, device) in KeyMap.Pairs) feed.SetKey(key, IsDown(device));
    }

    private void ReadLookAxes(InputFeed feed, int pad, float frameSeconds)
    {
        var look = Vector2.Zero;
        if (cursor.IsLocked && !cursor.JustLocked)
        {
            var delta = Raylib.GetMouseDelta();
            look = new Vector2(delta.X, -delta.Y) * MouseAxisPerPixel;
        }
        if (pad >= 0)
        {
            var stick = Stick(pad, GamepadAxis.RightX, GamepadAxis.RightY);
            look += new Vector2(stick.X, -stick.Y) * (StickLookPerSecond * frameSeconds);
        }
        feed.SetAxis("Mouse X", look.X);
        feed.SetAxis("Mouse Y", look.Y);
    }

    /// <summary>A stick with a round dead zone, rescaled so movement starts from zero at its edge.</summary>
    private static Vector2 Stick(int pad, GamepadAxis xAxis, GamepadAxis yAxis)
    {
        var v = new Vector2(Raylib.GetGamepadAxisMovement(pad, xAxis), Raylib.GetGamepadAxisMovement(pad, yAxis));
        var length = v.Length();
        if (length < StickDeadZone) return Vector2.Zero;
        return v / length * Math.Min(1f, (length - StickDeadZone) / (1f - StickDeadZone));
    }

    private void ReadTouches(InputFeed feed, Viewport viewport)
    {
        touches.BeginFrame();
        var count = Raylib.GetTouchPointCount();
        var offset = new Vector2(viewport.X, viewport.Y);
        for (var i = 0; i < count; i++) touches.Add(Raylib.GetTouchPointId(i), Raylib.GetTouchPosition(i) - offset);
        touches.EndFrame();
        if (touches.Touches.Count == 0) feed.ClearTouches();
        else feed.SetTouches(touches.Touches);
    }
}
