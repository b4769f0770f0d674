namespace Halvrek.Game.Match;

/// <summary>A match's result screen, as the autopilot leaves it: the press that leads on (next after a win, home otherwise).</summary>
public interface IResultScreen
{
    /// <summary>Presses the way on the screen offers; false when none is shown to press.</summary>
    bool PressWayOn();
}
