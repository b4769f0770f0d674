namespace Halvrek.Game.Modes.Team;

// The team room's name pools: a named list of candidate member names.

/// <summary>A named pool of candidate member names.</summary>
public sealed class TeamAttributes
{
    public string name = "";
    public string[] members = [];
}
