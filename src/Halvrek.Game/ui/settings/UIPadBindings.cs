namespace Halvrek.Game.UI.Settings;

/// <summary>
/// The settings screen's gamepad buttons (see <see cref="UIControlBindings{T}"/>): the pad's Back button stops
/// waiting as Esc does, so it is never taken.
/// </summary>
public sealed class UIPadBindings : UIControlBindings<PadButton>
{
    public const string Waiting = "Press a pad button…";

    private static readonly PadButton[] Buttons = Enum.GetValues<PadButton>().Where(b => b is not (PadButton.None or PadButton.Back)).ToArray();

    protected override ControlTable<PadButton> Table => PlayerSettings.Pad;
    protected override string WaitingLine => Waiting;
    protected override string Hint => "Press an action's button, then the new pad button. Esc or the pad's Back cancels.";
    protected override string NameOf(PadButton control) => ControlNames.Of(control);

    protected override bool Cancelled() => base.Cancelled() || Input.GetPadButtonDown(PadButton.Back);

    protected override PadButton? Pressed()
    {
        foreach (var button in Buttons)
            if (Input.GetPadButtonDown(button)) return button;
        return null;
    }
}
