using Halvrek.Engine;
using Halvrek.Game.Core;
using Halvrek.Game.Match;
using Halvrek.Game.UI.Menus;

namespace Halvrek.Game.Modes.Horror;

/// <summary>
/// Answers the horror panels for the autoplaying player, a moment after they open: a save is paid with cash
/// when he has 1000, else with a video when one is ready, else the panel is closed; a reward is claimed when a
/// video is ready and left otherwise.
/// </summary>
public sealed class HorrorPanelPilot : Component
{
    private const float ThinkSeconds = 0.6f;
    /// <summary>A video asked for takes a while; the panel is not answered again meanwhile.</summary>
    private const float VideoPatience = 6f;

    public HalvrekController? controller;

    private float openFor;

    protected override void OnUpdate()
    {
        if (controller == null) return;
        var mode = controller.monsterMode;
        var open = IsShown(mode.pnl_SaveGame) || IsShown(mode.pnl_MoneyBrifCase) || IsShown(mode.pnl_FullHealth);
        // A video already on screen is watched to its end before anything else is asked for.
        openFor = open && !AutopilotPresses.OverlayShown ? openFor + Time.unscaledDeltaTime : 0f;
        if (openFor < ThinkSeconds) return;
        openFor = 0f;
        var video = controller.IsRewardedVideoAvailable;
        if (IsShown(mode.pnl_SaveGame))
        {
            if (GameConfiguration.GetGameIntegerGameValue(GameConfiguration.gameCashKey) >= HalvrekController.SaveCost) controller.SavePrgressByUsingGameCurrency();
            else if (video) controller.SaveProgressByWatchingAd();
            else controller.OnCloseSavePointPanel();
        }
        else if (!video) controller.UnRegisterCollectableItem();
        else
        {
            if (IsShown(mode.pnl_MoneyBrifCase)) controller.GetFreeBriefCase();
            else controller.GetFreeHealthKit();
            openFor = -VideoPatience;
        }
    }

    private static bool IsShown(SceneObject? panel) => panel is { activeInHierarchy: true };
}
