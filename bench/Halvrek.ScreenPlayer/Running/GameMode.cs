namespace Halvrek.ScreenPlayer.Running;

/// <summary>A mode a play can be of: its name on the command line and the mode card it is behind.</summary>
internal sealed record GameMode(string Name, string Card)
{
    public static readonly GameMode Campaign = new("campaign", "Mode1");
    public static readonly GameMode Team = new("team", "Mode2");
    public static readonly GameMode Royale = new("royale", "Mode0");

    public static readonly IReadOnlyList<GameMode> All = [Campaign, Team, Royale];

    public static GameMode? Named(string name) => All.FirstOrDefault(mode => mode.Name == name);
}
