using Halvrek.Kit.Player;

namespace Halvrek.Game.Core;

/// <summary>How the host started the game; set once before the first scene loads.</summary>
public static class GameLaunch
{
    /// <summary>The game plays itself (menus and matches), for demos, soak runs and the screenshot tour.</summary>
    public static bool Autoplay { get; set; }

    /// <summary>The autoplay name of the mode the menu autopilot picks when the game plays itself; none: the mode table's fallback.</summary>
    public static string? AutoplayMode { get; set; }

    /// <summary>How well the player plays himself under <see cref="Autoplay"/>.</summary>
    public static AutopilotSkill AutopilotSkill { get; set; } = AutopilotSkill.Expert;
}
