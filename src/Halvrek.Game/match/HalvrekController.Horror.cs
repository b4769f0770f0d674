using System.Globalization;
using System.Numerics;
using Halvrek.Engine;
using Halvrek.Engine.UI;
using Halvrek.Game.Core;

namespace Halvrek.Game.Match;

// The horror mode's content and its saved game: where the player was and which monster spawners had run.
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

    public string saveGameKey = "gameProgressSaved";
    public string playerHealthKey = "playerHealth";
    public int offsetForBriefCase;
    public bool isHealthKitSpawn;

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
