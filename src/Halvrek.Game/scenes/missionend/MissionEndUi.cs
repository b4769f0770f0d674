using Halvrek.Game.Content.Sounds;
using Halvrek.Game.Match;
using Halvrek.Game.UI.Access;
using Halvrek.Game.UI.MissionEnd;
using Halvrek.Kit.Player;
using Halvrek.Kit.Weapons;

namespace Halvrek.Game.Scenes.MissionEnd;

/// <summary>
/// The end of a gameplay scene's match, built under its HUD: the pause button, the victory banner, the result
/// screen, the two weapon-gift notices and the pause menu on an overlay above the HUD, and the loading screen
/// above everything. Fills the controller's fields for them and its level-complete sounds.
/// </summary>
public static class MissionEndUi
{
    /// <summary>Coins the result screen pays per kill and per head shot.</summary>
    public const int CoinsPerKill = 20;
    public const int CoinsPerHeadShot = 10;

    /// <summary>
    /// Above the HUD, the cut scenes' title cards, the match fader and the fade of death: nothing drawn for an
    /// effect covers a screen that waits for the player. The loading screen is above everything.
    /// </summary>
    public const int OverlaySortOrder = 50;
    public const int LoadingSortOrder = 200;

    /// <summary>Builds the end of the match under <paramref name="hudRoot"/>; the veil its cards lay over the play HUD lives there too.</summary>
    public static PlayHudVeil Build(Transform hudRoot, HalvrekController controller)
    {
        PauseButton.Build(hudRoot, controller);
        var veil = hudRoot.sceneObject.AddComponent<PlayHudVeil>();
        (veil.roots, veil.player) = ([hudRoot], controller.player?.GetComponent<FPSPlayer>());
        var overlay = Overlay(hudRoot, "MissionEnd", OverlaySortOrder);
        controller.scrnVictory = VictoryBanner.Build(overlay);
        // The mission is over once its banner shows: the play HUD and the gun go with it, not piece by piece.
        controller.scrnVictory.AddComponent<HidesPlayHud>().veil = veil;
        controller.gameEndScreen = ResultScreen.Build(overlay, controller, CoinsPerKill, CoinsPerHeadShot);
        controller.gameEndScreen.AddComponent<HidesPlayHud>().veil = veil;
        // A gift's notice comes up over the result screen; the result's card steps aside while it shows.
        var result = controller.gameEndScreen.transform.Find("Card")!.sceneObject.AddComponent<CanvasGroup>();
        controller.rewardWeaponPanel = WeaponGiftPanel.Build(overlay, "RewardWeaponPanel", "CARBINE", GameWeapons.assault_Carbine, result);
        controller.rewardWeaponMachinePanel = WeaponGiftPanel.Build(overlay, "RewardWeaponMachinePanel", "GATLING", GameWeapons.heavy_M134_GAU_17, result);
        controller.scrnPaused = PauseMenu.Build(overlay, controller);
        controller.scrnLoading = Loading(hudRoot);
        controller.gameWinSounds = [SoundBank.Shared.LevelComplete];
        foreach (var gift in new[] { controller.rewardWeaponPanel, controller.rewardWeaponMachinePanel }) gift.AddComponent<HidesPlayHud>().veil = veil;
        return veil;
    }

    private static Transform Overlay(Transform parent, string name, int sortOrder)
    {
        var rect = RectTransform.CreateObject(name, parent);
        rect.Fill();
        rect.AddComponent<Canvas>().sortOrder = sortOrder;
        rect.AddComponent<AccessScaler>().kind = AccessScaler.Kind.Menu;
        return rect.transform;
    }

    private static SceneObject Loading(Transform hudRoot)
    {
        var screen = RectTransform.CreateObject("LoadingScreen", Overlay(hudRoot, "Loading", LoadingSortOrder));
        screen.Fill();
        LoadingTemplate.Create(screen, MenuSceneBuilder.LoadingBarSpeed);
        screen.sceneObject.SetActive(false);
        return screen.sceneObject;
    }
}
