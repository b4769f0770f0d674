namespace Halvrek.Game.UI.Settings;

/// <summary>
/// The settings screen's keys (see <see cref="UIControlBindings{T}"/>). Esc stops waiting and F11 is the window's
/// fullscreen key, so neither is ever taken.
/// </summary>
public sealed class UIKeyBindings : UIControlBindings<Key>
{
    public const string Waiting = "Press a key…";

    private static readonly Key[] Keys = Enum.GetValues<Key>().Where(k => k is not (Key.None or Key.Escape or Key.F11)).ToArray();

    protected override ControlTable<Key> Table => PlayerSettings.Keys;
    protected override string WaitingLine => Waiting;
    protected override string Hint => "Press an action's button, then the new key. Esc cancels.";
    protected override string NameOf(Key control) => KeyNames.Of(control);

    protected override Key? Pressed()
    {
        foreach (var key in Keys)
            if (Input.GetKeyDown(key)) return key;
        return null;
    }
}
