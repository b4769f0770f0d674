namespace Halvrek.Game.Core;

/// <summary>What the game plays when it plays itself; the names are the command line's.</summary>
public enum AutoplayMode { Campaign, Team, Royale, Horror }

public static class AutoplayModes
{
    /// <summary>The command-line name of each mode, in the enumeration's order.</summary>
    public static readonly IReadOnlyList<string> Names = ["campaign", "team", "royale", "horror"];

    public static bool TryParse(string name, out AutoplayMode mode)
    {
        var index = Names.ToList().IndexOf(name);
        mode = index < 0 ? AutoplayMode.Campaign : (AutoplayMode)index;
        return index >= 0;
    }
}
