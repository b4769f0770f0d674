using System.Globalization;
using System.Numerics;
using Halvrek.Engine;
using Halvrek.Engine.UI;
using Halvrek.Game.Core;
using Halvrek.Game.Modes.Horror;
using Halvrek.Game.Services;

namespace Halvrek.Game.Match;

using Engine = Halvrek.Engine.Engine;

// The horror room: the mode's content and its saved game, where the player was and which monster spawners had run.
// Owns the fields and operations below; touches besides them only the shared part in match/. In the match
// namespace like every partial of the controller.
public sealed partial class HalvrekController
{
    /// <summary>The horror content of a scene; empty in scenes without the mode.</summary>
    public sealed class MonsterMode
    {
        public Prefab? monster;
        public Prefab? spawnParticle;
        public SceneObject? pnl_FullHealth;
        public SceneObject? pnl_MoneyBrifCase;
        public SceneObject? pnl_SaveGame;
        public Prefab? collectableItem;
        public AudioSource? monsterSpawnSFX;
        public Transform? horrorStartPoint;
        /// <summary>The map's monster spawners in a fixed order: the order is part of the saved game.</summary>
        public SceneObject[] monsterSpawners = [];
        public Transform[] targetPoints = [];
        public Text? txt_Cash;
    }

    public LookAtTarget? arrow;
    public MonsterMode monsterMode = new();
    public string saveGameKey = "gameProgressSaved";
    public string playerHealthKey = "playerHealth";
    public int offsetForBriefCase;
    public bool isHealthKitSpawn;

    private void StartHorror()
    {
        currentModeIndex = ModeNumbers.Horror;
        currentMode = ModeNumbers.ModeOf(ModeNumbers.Horror);
        InitModeObjects();
        arrow = Engine.Current.FindComponent<LookAtTarget>();
        InitGameState();
        fader?.InitFader(0f, 0.8f);
        GiveCurrentWeapon();
        SendStartEvent(AnalyticsEvents.MonsterModeStarted, logWhenMissing: true);
    }

    /// <summary>The horror start: the saved game where there is one, otherwise the mode's start point.</summary>
    public void InitGameState()
    {
        if (IsProgressSaved()) LoadFromSavedData();
        else if (monsterMode.horrorStartPoint is { } start && player != null) player.transform.position = start.position;
        else Log.Error($"{this}: the horror start needs the player and a start point; the player stays where he is.");
    }

    public bool IsProgressSaved() => GameConfiguration.GetGameIntegerGameValue(saveGameKey) == 1;

    /// <summary>Puts the player where the save left him and switches off every spawner the save marks as run.</summary>
    public void LoadFromSavedData()
    {
        if (player != null)
            player.transform.position = new Vector3(GameConfiguration.GetFloatGameKeyValue("posX"), GameConfiguration.GetFloatGameKeyValue("posY"),
                GameConfiguration.GetFloatGameKeyValue("posZ"));
        var spawners = monsterMode.monsterSpawners;
        for (var i = 0; i < spawners.Length; i++)
            if (GameConfiguration.GetGameIntegerGameValue(spawners[i].name + "_" + i.ToString(CultureInfo.InvariantCulture)) == 1)
                spawners[i].SetActive(false);
    }

    /// <summary>A dead monster leaves a collectable where it fell.</summary>
    public void SpawnCollectable(float x, float y, float z)
    {
        if (monsterMode.collectableItem is not { } item)
        {
            Log.Error($"{this}: a monster died but the scene has no collectable template; nothing is dropped.");
            return;
        }
        item.Instantiate(new Vector3(x, y, z), Quaternion.Identity);
        offsetForBriefCase++;
    }
}
