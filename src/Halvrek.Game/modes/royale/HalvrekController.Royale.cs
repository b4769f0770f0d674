using System.Collections;
using System.Globalization;
using Halvrek.Game.Modes.Royale;
using Halvrek.Game.Services;

namespace Halvrek.Game.Match;

// The battle royale's room. After the landing it fights the shared waves (WaveFightRules). Its opening: a countdown in the waiting area, then the plane; the jumps and the
// landing are in the drop partial beside it.
// Owns the fields and operations below; touches besides them only the shared part in match/. In the match
// namespace like every partial of the controller.
public sealed partial class HalvrekController
{
    /// <summary>The battle royale content of a scene; empty in scenes without the mode.</summary>
    public sealed class BattleRoyale
    {
        public SceneObject? pnl_WaitAreaTime;
        public Text? txt_waitAreaTime;
        /// <summary>The plane with its camera rig; off until the waiting ends.</summary>
        public SceneObject? areoplaneController;
        public Button? btn_Jump;
        public Button? btn_OpenParchute;
        public float min_OffsetForFalling;
        public float max_OffsetForFalling;
        public int enemiesCount = 30;
        public int waitingTime = 15;
        public int[] weaponsIndexes = [];
        /// <summary>Templates of the jumping bots, each carrying an <see cref="EnemyBotController"/>.</summary>
        public Prefab[] availableBots = [];
        public Color[] availalbeParachuteMaterials = [];
        public Color[] availableBagMaterials = [];
        /// <summary>The drop point the bots leave around; the camera rig's spawn point once they start jumping.</summary>
        public Transform? fallingPlayerCharacter;
        /// <summary>The anchors round the landed player the fight's opponents come in at.</summary>
        public WaveSpawnRing? spawnRing;
        /// <summary>Every bot that has jumped, in jump order.</summary>
        public List<EnemyBotController> ref_Bots = [];
    }

    public BattleRoyale battleRoyale = new();

    private void StartBattleRoyale()
    {
        currentMode = ModeNumbers.ModeOf(ModeNumbers.BattleRoyale);
        currentModeIndex = ModeNumbers.BattleRoyale;
        StartBattleRoyaleMode();
        SendStartEvent(AnalyticsEvents.BattleRoyaleModeStarted, logWhenMissing: false);
    }

    /// <summary>Fades in, switches the mode's objects and starts the waiting area.</summary>
    public void StartBattleRoyaleMode()
    {
        PlayBy(new WaveFightRules(this));
        fader?.InitFader(0f, 0.8f);
        InitModeObjects();
        StartRoutine(InitWaitingArea());
    }

    /// <summary>
    /// The player waits at a start point while the countdown runs; then everything but the first mode object goes
    /// and the plane comes. The player himself goes too, until he lands: his camera would otherwise take the view
    /// from the rig's.
    /// </summary>
    public IEnumerator InitWaitingArea()
    {
        var royale = battleRoyale;
        royale.pnl_WaitAreaTime?.SetActive(true);
        if (player != null && RandomEntry(playerTeamStartPoints) is { } start) player.transform.position = start.position;
        while (royale.waitingTime > 0)
        {
            royale.txt_waitAreaTime?.text = royale.waitingTime.ToString(CultureInfo.InvariantCulture);
            royale.waitingTime--;
            yield return Wait.Seconds(1f);
        }
        royale.pnl_WaitAreaTime?.SetActive(false);
        var shown = ModeAt(currentModeIndex)?.objectsToActive ?? [];
        for (var i = 1; i < shown.Length; i++) shown[i].SetActive(false);
        player?.SetActive(false);
        royale.areoplaneController?.SetActive(true);
    }
}
