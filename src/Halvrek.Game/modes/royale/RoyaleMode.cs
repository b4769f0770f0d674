using Halvrek.Game.Match;
using Halvrek.Game.Scenes.Menu;

namespace Halvrek.Game.Modes.Royale;

/// <summary>The battle royale's row of the mode table: the drop over the island and the fight after it.</summary>
public static class RoyaleMode
{
    public const string SceneName = "BattleRoyale";

    public static readonly ModeEntry Entry = new()
    {
        Number = ModeNumbers.BattleRoyale,
        GameMode = GameModes.BattleRoyale,
        Name = "Battle Royale",
        Card = new("BATTLE ROYALE", "Drop in by parachute with ten rivals and fight on.", MenuArt.Drop, ModeUnlock.Open),
        AutoplayName = "royale",
        Scenes = [new(SceneName, RoyaleScene.Build)],
        SceneToPlay = () => SceneName,
        Events = new("Game_BattleRoyale_Mode_Started."),
        TourStops = RoyaleTourStops.All,
        Start = c => c.StartBattleRoyale(),
    };
}
