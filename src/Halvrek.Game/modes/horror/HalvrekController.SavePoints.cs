using System.Globalization;
using Halvrek.Engine;
using Halvrek.Game.Core;
using Halvrek.Game.Modes.Horror;

namespace Halvrek.Game.Match;

// The horror mode's save points: the save panel's three buttons and the save itself. Owns currentSavePoint;
// touches besides only the shared player, fps, the message panel and the horror content in monsterMode.
public sealed partial class HalvrekController
{
    public const int SaveCost = 1000;
    public const string NotEnoughCurrencyMessage = "You Don't Have Enough Currency.";
    public const string NoRewardedVideoMessage = "Right Now Rewarded Ad is not Available. \n Try Later.";

    /// <summary>The save point whose panel is open, kept after a refused payment until the next save, close or save point.</summary>
    public SavePointHandler? currentSavePoint;

    public void InitSavePoint(SavePointHandler sp)
    {
        currentSavePoint = sp;
        monsterMode.pnl_SaveGame?.SetActive(true);
    }

    public void SavePrgressByUsingGameCurrency()
    {
        monsterMode.pnl_SaveGame?.SetActive(false);
        if (GameConfiguration.GetGameIntegerGameValue(GameConfiguration.gameCashKey) < SaveCost) ShowMessage(NotEnoughCurrencyMessage);
        else
        {
            GameConfiguration.SetVariableIntegerGameValue(GameConfiguration.gameCashKey, -SaveCost);
            SaveProgress();
        }
        GameConfiguration.PlayButtonSound();
    }

    /// <summary>The save happens only when the video completes; a skipped or failed one saves nothing and says nothing.</summary>
    public void SaveProgressByWatchingAd()
    {
        monsterMode.pnl_SaveGame?.SetActive(false);
        if (IsRewardedVideoAvailable) Integration.Live!.ShowRewardedVideo(SaveProgress);
        else ShowMessage(NoRewardedVideoMessage);
        GameConfiguration.PlayButtonSound();
    }

    public void OnCloseSavePointPanel()
    {
        monsterMode.pnl_SaveGame?.SetActive(false);
        currentSavePoint = null;
        GameConfiguration.PlayButtonSound();
    }

    /// <summary>Writes the save in its fixed order: the flag, the health, the used save point, the position, the spawners that have run.</summary>
    public void SaveProgress()
    {
        GameConfiguration.SetintegerGameValue(saveGameKey, 1);
        GameConfiguration.SetFloatGameValue(playerHealthKey, fps?.hitPoints ?? 0f);
        if (currentSavePoint != null)
        {
            GameConfiguration.SetintegerGameValue(currentSavePoint.saveKey, 1);
            currentSavePoint.sceneObject.SetActive(false);
            currentSavePoint = null;
        }
        else Log.Error($"{this}: saved with no save point open; no save point is marked used.");
        if (player != null)
        {
            var at = player.transform.position;
            GameConfiguration.SetFloatGameValue("posX", at.X);
            GameConfiguration.SetFloatGameValue("posY", at.Y);
            GameConfiguration.SetFloatGameValue("posZ", at.Z);
        }
        var spawners = monsterMode.monsterSpawners;
        for (var i = 0; i < spawners.Length; i++)
            if (spawners[i].GetComponent<SpawnerHandler>() is { isInit: true }) GameConfiguration.SetintegerGameValue(SpawnerKey(spawners[i], i), 1);
    }

    /// <summary>A spawner's saved entry: its object's name, an underscore and its place in the list.</summary>
    public static string SpawnerKey(SceneObject spawner, int index) => spawner.name + "_" + index.ToString(CultureInfo.InvariantCulture);

    private void ShowMessage(string message) => StartRoutine(TypeText(pnl_Message, txt_Message, message));
}
