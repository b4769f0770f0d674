namespace Halvrek.Game.UI.Menus;

/// <summary>Says which difficulty the next match is played on, as "Difficulty: Recruit"; the scene refreshes it whenever its screen shows.</summary>
public sealed class DifficultyBadge : Component
{
    public const string Prefix = "Difficulty: ";

    public Text txt_Difficulty = null!;

    public void Refresh() => txt_Difficulty.text = Prefix + Difficulty.Current.Name;

    protected override void OnStart() => Refresh();
}
