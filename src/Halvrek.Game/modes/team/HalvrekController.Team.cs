using System.Collections;
using System.Globalization;
using Halvrek.Game.Match.Rewards;
using Halvrek.Game.Modes.Team;
using Halvrek.Game.Player;
using Halvrek.Game.Services;
using Halvrek.Kit.Ai;

namespace Halvrek.Game.Match;

// The team deathmatch's room: two squads spawned side against side, a point per kill, refilled slots and a
// clock. The kill feed and the result screen come with the team results.
// Owns the fields and operations of the team files; touches besides them only the shared part in match/.
// In the match namespace like every partial of the controller.
public sealed partial class HalvrekController
{
    private const float SquadSpawnInterval = 0.5f;
    private const float OpponentHitPoints = 100f;
    private const float OpponentDamage = 5f;

    public float tdm_MatchTime;
    public Prefab[] playerCompanions = [];
    public Text? txt_TeamAScoreTDM;
    public Text? txt_TeamBScoreTDM;
    public Text? txt_TimerTDM;
    public int squadAScore;
    public int squadBScore;
    public List<TDMMemberStats> squadAData = [];
    public List<TDMMemberStats> squadBData = [];
    public Transform?[] ref_Transform_SquadA = [];
    public Transform?[] ref_Transform_SquadB = [];

    internal void StartTeamMatch()
    {
        PlayBy(new TeamRules(this));
        GameConfiguration.isTDM = true;
        currentMode = ModeNumbers.ModeOf(ModeNumbers.Team);
        currentModeIndex = ModeNumbers.Team;
        InitTeamsData();
        fader?.InitFader(0f, 0.8f);
        StartRoutine(TDMTimer());
        StartRoutine(SpawnSquads());
        InitModeObjects();
        StillLootSmoke();
        GiveCurrentWeapon();
        SendStartEvent(AnalyticsEvents.SquadModeStarted, logWhenMissing: true);
    }

    /// <summary>
    /// The maps' loot boxes give nothing in a team match, so their smoke, which marks a pickup, goes: across the
    /// yard it read as a pale figure among the fighters.
    /// </summary>
    private static void StillLootSmoke()
    {
        foreach (var box in Engine.Engine.Current.FindComponents<LootBox>()) box.smoke?.SetActive(false);
    }

    /// <summary>Test mode's made-up hand-over: both squads get the same five members.</summary>
    internal static void HandOverTestSquads()
    {
        GameConfiguration.isTDM = true;
        TDMMemberStats[] members = [new() { name = "1" }, new() { name = "2" }, new() { name = "3" }, new() { name = "4" }, new() { name = "5" }];
        GameConfiguration.squadAData = [.. members];
        GameConfiguration.squadBData = [.. members];
    }

    /// <summary>Takes the handed-over squads and makes one empty slot entry per member.</summary>
    public void InitTeamsData()
    {
        squadAData = GameConfiguration.squadAData;
        squadBData = GameConfiguration.squadBData;
        ref_Transform_SquadA = new Transform?[squadAData.Count];
        ref_Transform_SquadB = new Transform?[squadBData.Count];
    }

    /// <summary>Counts the match time down once a second; the match is over one second after 00:00 shows.</summary>
    public IEnumerator TDMTimer()
    {
        while (tdm_MatchTime >= 0f)
        {
            txt_TimerTDM?.text = MatchClock.Format(MathF.Floor(tdm_MatchTime));
            tdm_MatchTime -= 1f;
            yield return MatchClock.Tick;
        }
        Log.Info($"The team match clock ran out at {squadAScore} to {squadBScore}: {GetTDMMatchStatusString()}.");
        StartRoutine(TDMCompleted());
    }

    /// <summary>Squad A one by one: the player at a start point, then a companion per member; then squad B.</summary>
    public IEnumerator SpawnSquads()
    {
        yield return Wait.Seconds(SquadSpawnInterval);
        for (var i = 0; i < squadAData.Count; i++)
        {
            if (i == 0) PlaceTeamPlayer();
            else ref_Transform_SquadA[i] = SpawnCompanion(i, genericLevelStartPoints);
            yield return Wait.Seconds(SquadSpawnInterval);
        }
        StartRoutine(SpawnTeamB());
    }

    public IEnumerator SpawnTeamB()
    {
        yield return Wait.Seconds(SquadSpawnInterval);
        for (var i = 0; i < squadBData.Count; i++)
        {
            SpawnTDMEnemy(i);
            yield return Wait.Seconds(SquadSpawnInterval);
        }
        AssignCampanionTarget();
    }

    private void PlaceTeamPlayer()
    {
        if (player != null && genericLevelStartPoints.Length > 0)
        {
            var (start, heading) = TeamStart();
            player.transform.position = start.position;
            LookAlong(heading);
        }
        ref_Transform_SquadA[0] = player?.transform;
        Invoke(Delay, 2f);
    }

    /// <summary>A start point drawn at random and the clear view from it towards the opponents' side (<see cref="SpawnView"/>).</summary>
    private (Transform Start, Vector3 Heading) TeamStart() =>
        SpawnView.Choose(genericLevelStartPoints, GameRandom.Range(0, genericLevelStartPoints.Length), SpawnView.Middle(genericEnemySpawnPoints),
            [.. ref_Transform_SquadA.Skip(1).Where(IsLive).Select(mate => mate!.position)]);

    /// <summary>Turns the player's view level along <paramref name="heading"/>.</summary>
    private void LookAlong(Vector3 heading)
    {
        if (player?.GetComponentInChildren<SmoothMouseLook>() is { } look) look.FaceAt(look.transform.position + heading * 10f);
    }

    /// <summary>A start point drawn at random; while it lies on the player's view ray or his spot, the next one in turn is taken instead.</summary>
    private Transform? CompanionPoint(Transform[] points)
    {
        if (points.Length == 0) return null;
        var first = GameRandom.Range(0, points.Length);
        if (fps?.camera is not { } view || player is not { activeInHierarchy: true }) return points[first];
        var heading = SpawnView.Towards(Vector3.Zero, view.transform.forward);
        for (var i = 0; i < points.Length; i++)
        {
            var point = points[(first + i) % points.Length];
            if (!SpawnView.Blocks(view.transform.position, heading, point.position) && !SpawnView.OnTheSpot(player.transform.position, point.position)) return point;
        }
        return points[first];
    }

    /// <summary>An opponent in squad B slot <paramref name="id"/>, readied to fight the target the match gives it.</summary>
    public void SpawnTDMEnemy(int id)
    {
        if (isMissionEnded || !IsSlot(squadBData, id)) return;
        var template = GetRandomEnemy(EnemyType.Simple);
        var point = RandomEntry(genericEnemySpawnPoints);
        if (template == null || point == null)
        {
            Log.Error($"{this}: an opponent needs an enemy template and an enemy spawn point; slot {id} stays empty.");
            return;
        }
        var opponent = template.Instantiate(point.position, Quaternion.Identity);
        TagSlot(opponent, id);
        opponent.GetComponent<AI>()?.SetMyReady(null, false, false, false, false, OpponentHitPoints, OpponentDamage, null, EnemyType.Simple);
        opponent.name = squadBData[id].name;
        ref_Transform_SquadB[id] = opponent.transform;
        GiveTarget(opponent, "E");
    }

    /// <summary>A fresh companion in squad A slot <paramref name="id"/> at a companion start point.</summary>
    public void SpawnTDMCampanian(int id)
    {
        if (SpawnCompanion(id, playerTeamStartPoints) is not { } companion) return;
        ref_Transform_SquadA[id] = companion;
        GiveTarget(companion.sceneObject, "C");
    }

    private Transform? SpawnCompanion(int id, Transform[] points)
    {
        if (isMissionEnded || !IsSlot(squadAData, id)) return null;
        var template = RandomEntry(playerCompanions);
        var point = CompanionPoint(points);
        if (template == null || point == null)
        {
            Log.Error($"{this}: a companion needs a companion template and a start point; slot {id} stays empty.");
            return null;
        }
        var companion = template.Instantiate(point.position, Quaternion.Identity);
        TagSlot(companion, id);
        companion.name = squadAData[id].name;
        return companion.transform;
    }

    private bool IsSlot(List<TDMMemberStats> squad, int id)
    {
        if (id >= 0 && id < squad.Count) return true;
        Log.Error($"{this}: a squad of {squad.Count} has no slot {id}; nobody is spawned for it.");
        return false;
    }

    private static void TagSlot(SceneObject character, int id)
    {
        if (character.GetComponent<NPCAttack>() is { } attack) attack.id = id;
    }

    /// <summary>A squad A kill: a point, the victim's slot refilled at once, and a kill sound after every third.</summary>
    public void TDMEnemyKilledByA(int killerID, int killedID)
    {
        if (!IsKillReport(squadAData, killerID, squadBData, killedID)) return;
        countForDeathSounds++;
        squadAScore++;
        txt_TeamAScoreTDM?.text = squadAScore.ToString(CultureInfo.InvariantCulture);
        InitNewKillEntryByTeamA(killerID, killedID);
        SpawnTDMEnemy(killedID);
        if (countForDeathSounds < 3) return;
        Invoke(PlaySoundOnEnemyDeath, KillSoundDelay);
        countForDeathSounds = 0;
    }

    /// <summary>A squad B kill of a companion: a point and a fresh companion in the slot.</summary>
    public void TDMCampanionKilledByB(int killerID, int killedID)
    {
        if (!IsKillReport(squadBData, killerID, squadAData, killedID)) return;
        AddSquadBPoint();
        InitNewKillEntryByTeamB(killerID, killedID);
        SpawnTDMCampanian(killedID);
    }

    /// <summary>A point for squad B credited to a random opponent, whatever killed the player; he respawns after the fade.</summary>
    public void PlayerKilledInTDM()
    {
        if (!IsKillReport(squadBData, 0, squadAData, 0)) return;
        AddSquadBPoint();
        InitNewKillEntryByTeamB(GameRandom.Range(0, squadBData.Count), 0);
        RunDeathFade();
    }

    /// <summary>Kills count only while the match runs and between slots both squads have.</summary>
    private bool IsKillReport(List<TDMMemberStats> killers, int killerID, List<TDMMemberStats> victims, int killedID)
    {
        if (isMissionEnded)
        {
            Log.Info($"A kill reported after the team match ended (slot {killerID} on slot {killedID}) changes nothing.");
            return false;
        }
        if (killerID >= 0 && killerID < killers.Count && killedID >= 0 && killedID < victims.Count) return true;
        Log.Error($"{this}: a kill of slot {killedID} by slot {killerID} names a slot the squads of {killers.Count} and {victims.Count} do not have; it is not counted.");
        return false;
    }

    private void AddSquadBPoint()
    {
        squadBScore++;
        txt_TeamBScoreTDM?.text = squadBScore.ToString(CultureInfo.InvariantCulture);
    }

    public string GetTDMMatchStatusString() =>
        squadAScore == squadBScore ? "Match Drawn" : squadAScore > squadBScore ? "Victory" : "Defeated";
}
