using Halvrek.Game.Content.Sounds;
using Halvrek.Game.Match;
using Halvrek.Game.Scenes.Maps;
using Halvrek.Game.Scenes.Match;
using Halvrek.Game.UI.MissionEnd;

namespace Halvrek.Game.Modes.Team;

// The team room's scene content for the two team scenes: the clock, the squads' templates and start points, the
// team HUD, the result screen, the defeat sound and the death fade. A scene loaded for a team match takes the
// map's team start groups: squad A (and its replacements) on one side, squad B on the other.

public static class TeamScene
{
    /// <summary>Match length in seconds.</summary>
    public const float MatchSeconds = 180f;
    /// <summary>The team scenes: "Game1" and "Game2".</summary>
    public const int SceneCount = 2;

    /// <summary>The team's wiring of campaign map <paramref name="scene"/>'s match scene; none on a map without team matches.</summary>
    public static MapSceneGuest? GuestOn(int scene) => scene <= SceneCount ? Apply : null;

    /// <summary>True when the stored mode is the team match (the menu stores it before the scene is loaded).</summary>
    public static bool Stored => GameConfiguration.GetGameIntegerGameValue(GameConfiguration.gameModeKey) == ModeNumbers.Team;

    /// <summary>Fills the controller's team fields; <paramref name="otherHud"/> is hidden while the team match runs.</summary>
    public static void Apply(HalvrekController controller, MapLayout layout, Transform hudRoot, SceneObject otherHud)
    {
        controller.tdm_MatchTime = MatchSeconds;
        controller.playerCompanions = [SquadLooks.Companion];
        controller.playerTeamStartPoints = [.. layout.TeamStartPoints[0]];
        if (Stored)
        {
            controller.genericLevelStartPoints = [.. layout.TeamStartPoints[0]];
            controller.genericEnemySpawnPoints = [.. layout.TeamStartPoints[1]];
            controller.enemies = [SquadLooks.Opponent];
            if (controller.scrnVictory is { } banner) controller.victoryScore = VictoryWords(banner.transform);
        }
        var hud = TeamHud.Build(hudRoot);
        hud.root.SetActive(false);
        (controller.txt_TeamAScoreTDM, controller.txt_TeamBScoreTDM, controller.txt_TimerTDM) = (hud.scoreA, hud.scoreB, hud.clock);
        (controller.pnl_KillInfoShowcase, controller.itemKillInfo) = (hud.feed, KillLine.Template);
        controller.gameModes[2].objectsToActive = [hud.root];
        controller.gameModes[2].objectsToUnactive = [otherHud];
        controller.screen_TDMCompleted = ResultTable.Build(Overlay(hudRoot));
        controller.screen_TDMCompleted.AddComponent<HidesPlayHud>().veil = hudRoot.sceneObject.GetComponent<PlayHudVeil>();
        controller.sfxDefeated = SoundBank.Shared.Defeat;
        controller.deathFade = DeathFade.Template;
    }

    /// <summary>The shared victory banner speaks of the match won, not of a mission, and shows its final points.</summary>
    private static BannerScore VictoryWords(Transform banner)
    {
        if (banner.Find("Title")?.sceneObject.GetComponent<Text>() is { } title) title.text = "VICTORY";
        if (banner.Find("Line")?.sceneObject.GetComponent<Text>() is { } line) line.text = "Your squad outscored theirs";
        return BannerScore.AddTo(banner);
    }

    private static Transform Overlay(Transform hudRoot)
    {
        var rect = RectTransform.CreateObject("TeamResult", hudRoot);
        rect.Fill();
        rect.AddComponent<Canvas>().sortOrder = Scenes.MissionEnd.MissionEndUi.OverlaySortOrder;
        return rect.transform;
    }
}
