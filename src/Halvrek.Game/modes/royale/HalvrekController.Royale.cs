using System.Collections;
using System.Globalization;
using Halvrek.Engine;
using Halvrek.Engine.UI;
using Halvrek.Game.Core;
using Halvrek.Game.Services;

namespace Halvrek.Game.Match;

// The battle royale's room. Its opening: a countdown in the waiting area, then the plane. The flight, the jumps
// and the landing come with the drop sequence.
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
        public Transform? fallingPlayerCharacter;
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
        fader?.InitFader(0f, 0.8f);
        InitModeObjects();
        StartRoutine(InitWaitingArea());
    }

    /// <summary>The player waits at a start point while the countdown runs; then everything but the first mode object goes and the plane comes.</summary>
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
        royale.areoplaneController?.SetActive(true);
    }
}
