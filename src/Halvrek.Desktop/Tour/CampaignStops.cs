using Halvrek.Engine;
using Halvrek.Game.Core;
using Halvrek.Game.Match;
using Halvrek.Game.Modes.Campaign;

namespace Halvrek.Desktop.Tour;

/// <summary>
/// Campaign levels in play on each of the three maps, an intro cut scene with its title card, and the boss
/// warning on a boss level.
/// </summary>
internal static class CampaignStops
{
    /// <summary>Frames from the scene load into the intro's flight: the first fade is over, the camera on its way.</summary>
    private const int IntoIntroFrames = 150;
    /// <summary>Frames from the scene load to the fight: the fades and the intro's stay.</summary>
    private const int PastIntroFrames = 440;
    /// <summary>Frames from the boss's summons until the warning is typed out and the boss has come.</summary>
    private const int WarningFrames = 290;

    public static IEnumerable<TourStop> All()
    {
        yield return new TourStop("campaign-intro", _ => Level(scene: 2, level: 3), IntoIntroFrames);
        yield return new TourStop("campaign-harbour-in-play", _ => Level(scene: 1, level: 4), PastIntroFrames, Shield);
        yield return new TourStop("campaign-desert-in-play", _ => Level(scene: 2, level: 8), PastIntroFrames, Shield);
        yield return new TourStop("campaign-snow-in-play", _ => Level(scene: 3, level: 5), PastIntroFrames, Shield);
        yield return new TourStop("campaign-boss-warning", _ => Controller.StartRoutine(Controller.SpawnBoss()), WarningFrames);
    }

    private static HalvrekController Controller => HalvrekController.Instance!;

    /// <summary>Stores the campaign and level <paramref name="level"/>, then loads "Game<paramref name="scene"/>".</summary>
    private static void Level(int scene, int level)
    {
        GameConfiguration.SetintegerGameValue(GameConfiguration.gameModeKey, 1);
        GameConfiguration.SetintegerGameValue(GameConfiguration.gameSelectedLevelKey, level);
        Scenes.LoadAsync(CampaignScene.Name(scene));
    }

    /// <summary>Enemies' hits would flash the screen red at random moments; the pictures keep the player unhurt.</summary>
    private static void Shield(TourContext context) => Controller.fps!.invulnerable = true;
}
