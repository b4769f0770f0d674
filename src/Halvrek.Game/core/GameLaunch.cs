using Halvrek.Kit.Player;

namespace Halvrek.Game.Core;

/// <summary>How the host started the game; set once before the first scene loads.</summary>
public static class GameLaunch
{
    /// <summary>The game plays itself (menus and matches), for demos, soak runs and the screenshot tour.</summary>
    public static bool Autoplay { get; set; }

    /// <summary>The mode the menu autopilot picks when the game plays itself.</summary>
    public static AutoplayMode AutoplayMode { get; set; } = AutoplayMode.Campaign;

    /// <summary>How well the player plays himself under <see cref="Autoplay"/>.</summary>
    public static AutopilotSkill AutopilotSkill { get; set; } = AutopilotSkill.Expert;
}
