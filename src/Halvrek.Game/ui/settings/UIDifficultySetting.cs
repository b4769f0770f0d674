namespace Halvrek.Game.UI.Settings;

/// <summary>
/// The settings row of the difficulty: a button per difficulty, the current one marked. A press stores it at once
/// (and counts as the player's choice, so the first match asks no more) and the kit fights by it from then on.
/// </summary>
public sealed class UIDifficultySetting : Component
{
    /// <summary>One button per difficulty, in table order.</summary>
    public List<Button> btn_Levels = [];

    public void OnLevel(int level)
    {
        Difficulty.Choose(level);
        InitDifficulty();
        GameConfiguration.PlayButtonSound();
    }

    /// <summary>Marks the stored difficulty's button.</summary>
    public void InitDifficulty()
    {
        var current = Difficulty.Index;
        for (var i = 0; i < btn_Levels.Count; i++) SettingsLook.ShowChoice(btn_Levels[i], i == current);
    }

    protected override void OnStart()
    {
        for (var i = 0; i < btn_Levels.Count; i++)
        {
            var level = i;
            btn_Levels[i].onClick.AddListener(() => OnLevel(level));
        }
        InitDifficulty();
    }
}
