/*
 * Carries one frame of input between the engine, a demo's bytes and playback. Write takes it from
 * the live InputState, Read rebuilds and checks it, and Feed puts it into the InputFeed that
 * Engine.Tick snapshots next. Write and Read must list the same fields in the same order and
 * widths, because the bytes hold nothing to realign them.
 */
using System.Numerics;

namespace Halvrek.Engine.Demos;

/// <summary>
/// One frame's input as the engine read it: held keys, buttons and axes, mouse buttons, pointer, wheel, typed
/// characters and touches. Written straight from the engine's input state; read back and put into the feed, from
/// which the next tick takes exactly the same snapshot.
/// </summary>
public sealed class InputSnapshot
{
    /// <summary>
    /// Upper bound for the key byte in Read. It works as a range check only while Key values run
    /// from 0 without gaps.
    /// </summary>
    private static readonly int KeyCount = Enum.GetValues<Key>().Length;

    public required Key[] Keys { get; init; }
    public required string[] Buttons { get; init; }
    public required KeyValuePair<string, float>[] Axes { get; init; }
    public required bool[] Mouse { get; init; }
    public Vector2 Pointer { get; init; }
    public float Scroll { get; init; }
    public required string Typed { get; init; }
    public required Touch[] Touches { get; init; }

    internal static void Write(InputState state, DemoWriter writer)
    {
        // Each list is preceded by its count, which tells Read how many entries follow before the
        // next field. A key takes one byte, so Key values must stay within 0 to 255.
        writer.Write(state.HeldKeys.Count);
        foreach (var key in state.HeldKeys) writer.Write((byte)key);
        writer.Write(state.HeldButtons.Count);
        foreach (var button in state.HeldButtons) writer.Write(button);
        writer.Write(state.AxisValues.Count);
        foreach (var axis in state.AxisValues)
        {
            writer.Write(axis.Key);
            writer.Write(axis.Value);
        }
        var mouse = state.MouseButtons;
        // Packs three buttons into one byte: the first and third held give 1 | 4 = 5, which Read
        // unpacks to true, false, true.
        writer.Write((byte)((mouse[0] ? 1 : 0) | (mouse[1] ? 2 : 0) | (mouse[2] ? 4 : 0)));
        writer.Write(state.PointerPosition);
        writer.Write(state.ScrollDelta);
        writer.Write(state.Typed);
        var touches = state.Touches;
        writer.Write(touches.Count);
        for (var i = 0; i < touches.Count; i++)
        {
            var touch = touches[i];
            writer.Write(touch.fingerId);
            writer.Write(touch.position);
            writer.Write(touch.deltaPosition);
            writer.Write((byte)touch.phase);
        }
    }

    internal static InputSnapshot Read(ref DemoReader reader)
    {
        var keys = new Key[reader.ReadCount(DemoLimits.MaxNamedInputs, "held keys")];
        for (var i = 0; i < keys.Length; i++)
        {
            var key = reader.ReadByte();
            // Casting a number to an enum never fails by itself, so an unknown key has to be
            // caught here.
            keys[i] = key < KeyCount ? (Key)key : throw DemoReader.Damaged($"key {key} does not exist");
        }
        var buttons = new string[reader.ReadCount(DemoLimits.MaxNamedInputs, "held buttons")];
        for (var i = 0; i < buttons.Length; i++) buttons[i] = reader.ReadString(DemoLimits.MaxNameLength);
        var axes = new KeyValuePair<string, float>[reader.ReadCount(DemoLimits.MaxNamedInputs, "axes")];
        // Arguments are evaluated left to right, so the name is read before the value, as Write
        // put them.
        for (var i = 0; i < axes.Length; i++) axes[i] = new(reader.ReadString(DemoLimits.MaxNameLength), reader.ReadFloat());
        var mouseBits = reader.ReadByte();
        // Three buttons give at most 1 + 2 + 4 = 7; a larger value has a bit set that Write does
        // not produce.
        if (mouseBits > 7) throw DemoReader.Damaged("a mouse button does not exist");
        var pointer = reader.ReadVector2();
        var scroll = reader.ReadFloat();
        var typed = reader.ReadString(DemoLimits.MaxTextLength);
        var touches = new Touch[reader.ReadCount(DemoLimits.MaxTouches, "touches")];
        for (var i = 0; i < touches.Length; i++)
        {
            // The tuple's reads also run left to right, so reordering its elements would change
            // which bytes each one gets.
            var (id, position, delta, phase) = (reader.ReadInt(), reader.ReadVector2(), reader.ReadVector2(), reader.ReadByte());
            // Relies on Canceled being the highest TouchPhase value.
            if (phase > (byte)TouchPhase.Canceled) throw DemoReader.Damaged($"touch phase {phase} does not exist");
            touches[i] = new Touch(id, position, delta, (TouchPhase)phase);
        }
        return new InputSnapshot
        {
            Keys = keys,
            Buttons = buttons,
            Axes = axes,
            Mouse = [(mouseBits & 1) != 0, (mouseBits & 2) != 0, (mouseBits & 4) != 0],
            Pointer = pointer,
            Scroll = scroll,
            Typed = typed,
            Touches = touches,
        };
    }

    /// <summary>Replaces everything in the feed with this frame's input.</summary>
    public void Feed(InputFeed feed)
    {
        // Clearing first matters because the feed outlives the frame: a key held in the last frame
        // but not in this one would otherwise stay down.
        feed.Keys.Clear();
        foreach (var key in Keys) feed.Keys.Add(key);
        feed.Buttons.Clear();
        foreach (var button in Buttons) feed.Buttons.Add(button);
        feed.Axes.Clear();
        foreach (var axis in Axes) feed.Axes[axis.Key] = axis.Value;
        // Copies into the feed's own array, which must have room for the three entries Read
        // creates.
        Array.Copy(Mouse, feed.MouseButtons, Mouse.Length);
        feed.SetTouches(Touches);
        feed.PointerPosition = Pointer;
        feed.ScrollDelta = Scroll;
        feed.Typed.Clear();
        feed.Typed.Append(Typed);
    }
}
