using System.Collections;
using Halvrek.Game.Content;

namespace Halvrek.Game.UI.Menus;

/// <summary>
/// Plays the menus by itself when the game autoplays: from the main menu through mode selection (the launch's
/// autoplay mode, or the campaign while that mode is locked) and, for the campaign, the next unlocked level to
/// the weapon store, where it takes the dearest weapon it owns or can buy. It presses one shown button at a
/// time, as a player would, at a steady pace of real time; it answers the first match's difficulty question with
/// its highlighted default, closes popups with their last button, leaves every other screen with the back
/// button, and waits while the run's
/// <see cref="MatchAutopilot"/> deals with a consent form or an ad.
/// </summary>
public sealed class MenuAutopilot : Component
{
    /// <summary>Real seconds between two presses.</summary>
    public const float StepSeconds = 0.4f;

    public UIMain mainMenu = null!;
    public GameModeSelection modeSelection = null!;
    public Button modePlay = null!;
    public DifficultyChoice difficultyChoice = null!;
    public LevelSelection levelSelection = null!;
    public WeaponStore weaponStore = null!;

    protected override void OnStart() => StartRoutine(Drive());

    private IEnumerator Drive()
    {
        while (true)
        {
            yield return Wait.RealSeconds(StepSeconds);
            Step();
        }
    }

    private void Step()
    {
        var manager = UIManager.Instance;
        if (manager == null || AutopilotPresses.OverlayShown) return;
        if (difficultyChoice.isAsking)
        {
            Press(difficultyChoice.btn_Levels[DifficultyLevels.Recruit]);
            return;
        }
        if (manager.popup is { targetScale: 1f, isScaling: false } popup)
        {
            Press(popup.button2.sceneObject.activeInHierarchy ? popup.button2 : popup.button1);
            return;
        }
        if (manager.activeScreen is not { isFading: false, visibility: true } screen) return;
        switch (screen.screenID)
        {
            case UIScreenType.MainMenu: Press(mainMenu.btn_Play); break;
            case UIScreenType.Loading:
            case UIScreenType.Tdm_Teams: break;
            case UIScreenType.Mode_Selection: ChooseMode(); break;
            case UIScreenType.Level_Selection: ChooseNextLevel(); break;
            case UIScreenType.Weapon_Selection: ChooseWeapon(); break;
            default: Press(mainMenu.btn_Exit); break;
        }
    }

    private void ChooseMode()
    {
        var card = AutoplayCards.CardFor(GameLaunch.AutoplayMode, CampaignProgress.CompletedCampaignLevels, ref lockReported);
        if (modeSelection.index == card) Press(modePlay);
        else Press(modeSelection.modes[card].GetComponent<Button>());
    }

    private bool lockReported;

    /// <summary>The level after the last completed one (the last level once all are done), paging to it when needed.</summary>
    private void ChooseNextLevel()
    {
        var next = Math.Min(CampaignProgress.CompletedCampaignLevels + 1, CampaignProgress.LevelCount);
        var item = levelSelection.levelBtns.Find(i => i.index == next && i.sceneObject.activeInHierarchy);
        Press(item != null ? item.btn_Level : levelSelection.rightBtn);
    }

    /// <summary>
    /// Pages back to the dearest weapon it owns or can pay for, buys it if need be, then starts the match with it.
    /// </summary>
    private void ChooseWeapon()
    {
        var coins = GameConfiguration.GetGameIntegerGameValue(GameConfiguration.gameCashKey);
        var best = weaponStore.weapons.Where(w => Owned(w) || w.purchasingAttributes.weaponPrice <= coins)
            .MaxBy(w => w.purchasingAttributes.weaponPrice);
        if (best != null && weaponStore.currentWeaponItem != best) Press(weaponStore.btn_PreviousWeapon);
        else if (best != null && !Owned(best)) Press(weaponStore.btn_SelectWeapon);
        else Press(weaponStore.btn_Next);
    }

    private static bool Owned(Weapon w) => w.purchasingAttributes.weaponPrice <= 0 || WeaponStore.IsOwned(w);

    private static bool Press(Button? button) => ButtonPress.Press(button);
}
