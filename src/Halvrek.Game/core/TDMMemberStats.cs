namespace Halvrek.Game.Core;

/// <summary>One squad member of a team match, handed from the menu to the match; its place in the squad's list is its slot for the whole match. Shared by reference with the match.</summary>
// Public names are fixed by stored data and callers (designer data, the kit): keep them letter for letter.
public sealed class TDMMemberStats
{
    public string name = "";
    public Sprite? flag;
    public Sprite? avatar;
    public int kills;
    public int deaths;
}
