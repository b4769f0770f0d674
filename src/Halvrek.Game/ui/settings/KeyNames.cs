/*
 * Builds a table of key captions from a switch, splitting the enum name into words for unlisted
 * keys, then looks captions up by the key's number.
 */
namespace Halvrek.Game.UI.Settings;

/// <summary>How the settings screen writes a key: "W", "Space", "Left Shift", "1", "Esc". Made once per key.</summary>
public static class KeyNames
{
    /// <summary>
    /// GetValues sorts by number, so index and key match only while Key runs from 0 without gaps or
    /// duplicate values.
    /// </summary>
    private static readonly string[] Names = Enum.GetValues<Key>().Select(Name).ToArray();

    public static string Of(Key key) => Names[(int)key];

    /// <summary>
    /// Digit3 gives '0' + 3, hence "3", which relies on consecutive digit members.
    /// </summary>
    private static string Name(Key key) => key switch
    {
        Key.None => "—",
        >= Key.Digit0 and <= Key.Digit9 => ((char)('0' + (key - Key.Digit0))).ToString(),
        Key.Escape => "Esc",
        Key.LeftControl => "Left Ctrl",
        Key.RightControl => "Right Ctrl",
        Key.Left or Key.Right or Key.Up or Key.Down => key + " Arrow",
        Key.Minus => "-",
        Key.Equals => "=",
        Key.Comma => ",",
        Key.Period => ".",
        Key.Slash => "/",
        _ => SpacedWords(key.ToString()),
    };

    /// <summary>"LeftShift" → "Left Shift".</summary>
    private static string SpacedWords(string name) =>
        string.Concat(name.Select((c, i) => i > 0 && char.IsUpper(c) ? " " + c : c.ToString()));
}
