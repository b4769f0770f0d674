using System.Globalization;
using System.Numerics;
using Halvrek.Engine;
using Halvrek.Engine.Navigation;
using Halvrek.Game.Core;
using Halvrek.Game.Modes.Horror;

namespace Halvrek.Game.Match;

// The horror room's save points: the save panel's three buttons, the save itself and its restore. Owns
// currentSavePoint and the save's keys; touches besides only the shared player, fps and the message panel of
// the HUD, and the horror content in monsterMode.
public sealed partial class HalvrekController
{
    public const int SaveCost = 1000;
    /// <summary>How far from the nav mesh a restored position may lie.</summary>
    private const float StandingReach = 2f;
    public const string NotEnoughCurrencyMessage = "You Don't Have Enough Currency.";
    public const string NoRewardedVideoMessage = "Right Now Rewarded Ad is not Available. \n Try Later.";

    /// <summary>The flag that says a saved walk exists.</summary>
    public const string SavedGameFlag = "gameProgressSaved";

    public string saveGameKey = SavedGameFlag;
    public string playerHealthKey = "playerHealth";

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
            if (spawners[i].isInit) GameConfiguration.SetintegerGameValue(SpawnerKey(spawners[i], i), 1);
        // Said only once it is on disk: a save point is rare, and the player trusts the word.
        var store = Halvrek.Engine.Engine.Current.Preferences;
        store.Flush();
        var where = FormatPosition(player?.transform.position ?? Vector3.Zero);
        if (store.SaveNotice is { } notice) Log.Error($"Horror progress at {where} is kept in memory but not on disk yet: {notice}");
        else Log.Info($"Horror progress saved at {where}.");
    }

    public bool IsProgressSaved() => GameConfiguration.GetGameIntegerGameValue(saveGameKey) == 1;

    /// <summary>Puts the player where the save left him and switches off every spawner the save marks as run.</summary>
    public void LoadFromSavedData()
    {
        var at = new Vector3(GameConfiguration.GetFloatGameKeyValue("posX"), GameConfiguration.GetFloatGameKeyValue("posY"),
            GameConfiguration.GetFloatGameKeyValue("posZ"));
        if (!IsStandingPlace(at) && monsterMode.horrorStartPoint is { } start)
        {
            Log.Error($"The saved horror position {FormatPosition(at)} is not on walkable ground; the walk goes on from the start instead.");
            at = start.position;
        }
        if (player != null) player.transform.position = at;
        var spawners = monsterMode.monsterSpawners;
        var off = 0;
        for (var i = 0; i < spawners.Length; i++)
        {
            if (GameConfiguration.GetGameIntegerGameValue(SpawnerKey(spawners[i], i)) != 1) continue;
            spawners[i].sceneObject.SetActive(false);
            off++;
        }
        Log.Info($"Horror progress restored: the player starts at {FormatPosition(at)}; {off} of {spawners.Length} spawners had run and stay off.");
    }

    /// <summary>A place the player can stand: finite, and on the scene's nav mesh when it has one (a damaged save could name any point).</summary>
    private static bool IsStandingPlace(Vector3 at) =>
        float.IsFinite(at.X) && float.IsFinite(at.Y) && float.IsFinite(at.Z) &&
        (!NavMesh.isBaked || NavMesh.SamplePosition(at, StandingReach, NavMesh.AllAreas, out _));

    /// <summary>A spawner's saved entry: its object's name, an underscore and its place in the list.</summary>
    public static string SpawnerKey(SpawnerHandler spawner, int index) => spawner.sceneObject.name + "_" + index.ToString(CultureInfo.InvariantCulture);

    private static string FormatPosition(Vector3 at) => string.Create(CultureInfo.InvariantCulture, $"({at.X:0.0}, {at.Y:0.0}, {at.Z:0.0})");

    private void ShowMessage(string message) => StartRoutine(TypeText(pnl_Message, txt_Message, message));
}
