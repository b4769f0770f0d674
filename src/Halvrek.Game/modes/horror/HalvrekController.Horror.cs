using System.Globalization;
using Halvrek.Game.Modes.Horror;
using Halvrek.Game.Services;

namespace Halvrek.Game.Match;

using Engine = Halvrek.Engine.Engine;

// The horror room: the mode's content and its start, the player at the start point or where the save left him.
// Owns the fields and operations below and those of the room's other partials (Monsters, SavePoints); touches
// besides them only the shared part in match/. In the match namespace like every partial of the controller.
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
        /// <summary>Builds a <see cref="CollectableController"/> with its kinds.</summary>
        public Prefab? collectableItem;
        public AudioSource? monsterSpawnSFX;
        public Transform? horrorStartPoint;
        /// <summary>The map's monster spawners in a fixed order: the order is part of the saved game.</summary>
        public SpawnerHandler[] monsterSpawners = [];
        /// <summary>Designer list of the destinations; read by nothing.</summary>
        public Transform[] targetPoints = [];
        public Text? txt_Cash;
        /// <summary>What an ammunition box gave, over the ammunition counter.</summary>
        public PickupLine? ammoPickup;
        /// <summary>What a money box gave, under the cash counter.</summary>
        public PickupLine? cashPickup;
    }

    public LookAtTarget? arrow;
    public MonsterMode monsterMode = new();
    public int offsetForBriefCase;
    public bool isHealthKitSpawn;

    internal void StartHorror()
    {
        PlayBy(new HorrorRules(this));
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
        if (IsProgressSaved())
        {
            LoadFromSavedData();
            PointArrowAhead();
        }
        else if (monsterMode.horrorStartPoint is { } start && player != null) player.transform.position = start.position;
        else Log.Error($"{this}: the horror start needs the player and a start point; the player stays where he is.");
    }

    /// <summary>
    /// A restored player is put on the route between two destinations: the arrow points at the one ahead of
    /// the stretch of route nearest him, not back at the first.
    /// </summary>
    private void PointArrowAhead()
    {
        var points = monsterMode.targetPoints;
        if (arrow == null || player == null || points.Length == 0 || monsterMode.horrorStartPoint is not { } start) return;
        var here = player.transform.position;
        var from = start.position;
        var best = float.MaxValue;
        foreach (var point in points)
        {
            var distance = DistanceToStretch(here, from, point.position);
            if (distance < best) (best, arrow.target) = (distance, point);
            from = point.position;
        }
    }

    private static float DistanceToStretch(Vector3 p, Vector3 a, Vector3 b)
    {
        var ab = b - a;
        var t = ab.LengthSquared() > 0f ? Math.Clamp(Vector3.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f) : 0f;
        return Vector3.Distance(p, a + ab * t);
    }
}
