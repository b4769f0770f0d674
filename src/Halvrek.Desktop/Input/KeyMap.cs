/*
 * Builds one list of engine-key and keyboard-key pairs, which the input code walks each frame to
 * report held keys, and derives from it an array that DeviceOf indexes by key.
 */
using Halvrek.Engine;
using Raylib_cs;

namespace Halvrek.Desktop.Input;

/// <summary>Each engine key and the keyboard key that drives it.</summary>
public static class KeyMap
{
    /// <summary>
    /// Must stay above Devices: static initializers run in textual order, and ByKey enumerates this
    /// array, which would still be null.
    /// </summary>
    public static readonly (Key Key, KeyboardKey Device)[] Pairs = Build();
    private static readonly KeyboardKey[] Devices = ByKey();

    /// <summary>The keyboard key that drives <paramref name="key"/>; <see cref="KeyboardKey.Null"/> for <see cref="Key.None"/>.</summary>
    public static KeyboardKey DeviceOf(Key key) => Devices[(int)key];

    private static KeyboardKey[] ByKey()
    {
        // Slots are indexed by the key's numeric value, so values must run from 0 to below the
        // member count; a larger one throws here. Keys without a pair keep the default 0,
        // KeyboardKey.Null.
        var devices = new KeyboardKey[Enum.GetValues<Key>().Length];
        foreach (var (key, device) in Pairs) devices[(int)key] = device;
        return devices;
    }

    private static (Key, KeyboardKey)[] Build()
    {
        var pairs = new List<(Key, KeyboardKey)>();
        // Relies on both enums numbering these runs consecutively: i = 2 pairs Key.A + 2 with
        // KeyboardKey.C.
        for (var i = 0; i < 26; i++) pairs.Add((Key.A + i, KeyboardKey.A + i));
        for (var i = 0; i < 10; i++) pairs.Add((Key.Digit0 + i, KeyboardKey.Zero + i));
        for (var i = 0; i < 12; i++) pairs.Add((Key.F1 + i, KeyboardKey.F1 + i));
        pairs.AddRange([
            (Key.Space, KeyboardKey.Space), (Key.Enter, KeyboardKey.Enter), (Key.Escape, KeyboardKey.Escape),
            (Key.Tab, KeyboardKey.Tab), (Key.Backspace, KeyboardKey.Backspace), (Key.Delete, KeyboardKey.Delete),
            (Key.Home, KeyboardKey.Home), (Key.End, KeyboardKey.End),
            (Key.Left, KeyboardKey.Left), (Key.Right, KeyboardKey.Right), (Key.Up, KeyboardKey.Up), (Key.Down, KeyboardKey.Down),
            (Key.LeftShift, KeyboardKey.LeftShift), (Key.RightShift, KeyboardKey.RightShift),
            (Key.LeftControl, KeyboardKey.LeftControl), (Key.RightControl, KeyboardKey.RightControl),
            (Key.LeftAlt, KeyboardKey.LeftAlt), (Key.RightAlt, KeyboardKey.RightAlt),
            (Key.Minus, KeyboardKey.Minus), (Key.Equals, KeyboardKey.Equal), (Key.Comma, KeyboardKey.Comma),
            (Key.Period, KeyboardKey.Period), (Key.Slash, KeyboardKey.Slash),
        ]);
        return pairs.ToArray();
    }
}
