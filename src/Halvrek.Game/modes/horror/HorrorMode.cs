/*
 * Publishes one static ModeEntry that gathers the mode's number, card, scene and start call. Its
 * builder, scene choice and start are held as delegates, so loading this entry neither builds the
 * scene nor starts a walk.
 */
using Halvrek.Game.Match;
using Halvrek.Game.Scenes.Menu;

namespace Halvrek.Game.Modes.Horror;

/// <summary>The horror mode's row of the mode table: the night walk between save points.</summary>
public static class HorrorMode
{
    /// <summary>
    /// One constant keeps the scene list, SceneToPlay and the tour stops asking for the same scene.
    /// </summary>
    public const string SceneName = "MonsterMode";

    public static readonly ModeEntry Entry = new()
    {
        Number = ModeNumbers.Horror,
        GameMode = GameModes.Horror,
        Name = "Horror",
        Card = new("HORROR", "Cross a night of monsters to the last save point.", MenuArt.Horror,
            new ModeUnlock(10, "Complete the first 10 levels of Campaign Mode to unlock this mode.")),
        AutoplayName = "horror",
        Scenes = [new(SceneName, MonsterModeScene.Build)],
        SceneToPlay = () => SceneName,
        Events = new("Game_Monster_Mode_Started."),
        TourStops = HorrorTourStops.All,
        Start = c => c.StartHorror(),
    };
}
