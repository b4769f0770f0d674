using Halvrek.Engine;
using Halvrek.Engine.UI;
using Halvrek.Game.Core;
using Halvrek.Game.Modes.Horror;
using Halvrek.Game.Modes.Tdm;
using Halvrek.Game.Services;
using Halvrek.Game.UI;
using Halvrek.Kit;
using Halvrek.Kit.Player;

namespace Halvrek.Game.Match;

using Engine = Halvrek.Engine.Engine;

/// <summary>
/// The match controller of a gameplay scene: its content, its heads-up display and the running state of the
/// match. It is registered by the first use of <see cref="Singleton{T}.Instance"/> in its scene and goes with
/// the scene; the kit reaches it as its <see cref="IShooterMatch"/>. At the first frame it sets up the stored
/// mode: campaign, team deathmatch, horror or battle royale.
/// </summary>
public sealed partial class HalvrekController : Singleton<HalvrekController>, IShooterMatch
{
    public bool isTestMode;
    public int modeindex;
    public int testLevel;
    /// <summary>Per-mode content by mode number: 1 campaign, 2 team deathmatch, 6 horror, 7 battle royale.</summary>
    public Mode[] gameModes = [];
    public GameModes currentMode;
    public int currentModeIndex;
    public int currentLevelIndex;
    public Level? currentLevel;
    public SceneObject? player;
    public FPSPlayer? fps;
    public AudioSource? audioSource;
    public Fader? fader;
    public Button? btn_AutoShoot;
    public Slider? sldr_Sensitivity;
    public Transform[] genericLevelStartPoints = [];
    public LookAtTarget? arrow;
    public BattleRoyale battleRoyale = new();
    public MonsterMode monsterMode = new();

    public bool IsTeamMatch => GameConfiguration.isTDM;

    /// <summary>Wires the HUD controls; unlike other singletons it neither registers itself nor survives the scene.</summary>
    protected override void OnCreate()
    {
        audioSource = GetComponent<AudioSource>();
        btn_AutoShoot?.onClick.AddListener(OnAutoShoot);
        sldr_Sensitivity?.onValueChanged.AddListener(_ => OnSensitivity());
        fps = player?.GetComponent<FPSPlayer>();
    }

    protected override void OnStart()
    {
        InitGameMode();
        InitAutoShootButton();
        InitSensitivity();
    }

    /// <summary>Sets up the stored mode; a team match flag left over from an earlier match is cleared for any other mode.</summary>
    public void InitGameMode()
    {
        if (isTestMode) StartTestMode();
        var stored = GameConfiguration.GetGameIntegerGameValue(GameConfiguration.gameModeKey);
        if (stored != 2) GameConfiguration.isTDM = false;
        switch (stored)
        {
            case 1: StartCampaign(); break;
            case 2: StartTeamMatch(); break;
            case 6: StartHorror(); break;
            case 7: StartBattleRoyale(); break;
            default: Log.Info($"The stored game mode {stored} has no match in this scene; it stays as loaded."); break;
        }
    }

    /// <summary>A developer start without the menu: the test's mode is stored, and its hand-over values made up.</summary>
    private void StartTestMode()
    {
        GameConfiguration.SetintegerGameValue(GameConfiguration.gameModeKey, modeindex);
        switch (modeindex)
        {
            case 0:
                StartBattleRoyaleMode();
                break;
            case 2:
                GameConfiguration.isTDM = true;
                TDMMemberStats[] members = [new() { name = "1" }, new() { name = "2" }, new() { name = "3" }, new() { name = "4" }, new() { name = "5" }];
                GameConfiguration.squadAData = [.. members];
                GameConfiguration.squadBData = [.. members];
                break;
        }
    }

    private void StartCampaign()
    {
        currentMode = GameModes.Assault;
        currentModeIndex = 1;
        currentLevelIndex = GameConfiguration.GetGameIntegerGameValue(GameConfiguration.gameSelectedLevelKey);
        currentLevel = CampaignLevel();
        if (currentLevel == null) return;
        if (RandomEntry(genericLevelStartPoints) is { } start) currentLevel.startPosition = start;
        else Log.Error($"{this} has no generic level start points; level {currentLevelIndex} keeps its own start position.");
        StartRoutine(StartLevel());
        StartRoutine(StartGameTimer());
        GiveCurrentWeapon();
        SendStartEvent(AnalyticsEvents.LevelStarted(currentLevelIndex), logWhenMissing: true);
    }

    /// <summary>Level number <see cref="currentLevelIndex"/> of the campaign; a number outside the list plays the nearest level there is.</summary>
    private Level? CampaignLevel()
    {
        var levels = ModeAt(1)?.levels ?? [];
        if (levels.Length == 0)
        {
            Log.Error($"{this} has no campaign levels; the scene stays as loaded.");
            return null;
        }
        var number = Math.Clamp(currentLevelIndex, 1, levels.Length);
        if (number != currentLevelIndex)
        {
            Log.Error($"There is no campaign level {currentLevelIndex}; level {number} of {levels.Length} is played.");
            currentLevelIndex = number;
        }
        return levels[number - 1];
    }

    private void StartTeamMatch()
    {
        currentMode = GameModes.TDM;
        currentModeIndex = 2;
        InitTeamsData();
        fader?.InitFader(0f, 0.8f);
        StartRoutine(TDMTimer());
        StartRoutine(SpawnSquads());
        InitModeObjects();
        GiveCurrentWeapon();
        SendStartEvent(AnalyticsEvents.SquadModeStarted, logWhenMissing: true);
    }

    private void StartHorror()
    {
        currentModeIndex = 6;
        currentMode = GameModes.Horror;
        InitModeObjects();
        arrow = Engine.Current.FindComponent<LookAtTarget>();
        InitGameState();
        fader?.InitFader(0f, 0.8f);
        GiveCurrentWeapon();
        SendStartEvent(AnalyticsEvents.MonsterModeStarted, logWhenMissing: true);
    }

    private void StartBattleRoyale()
    {
        currentMode = GameModes.BattleRoyale;
        currentModeIndex = 7;
        StartBattleRoyaleMode();
        SendStartEvent(AnalyticsEvents.BattleRoyaleModeStarted, logWhenMissing: false);
    }

    private void GiveCurrentWeapon()
    {
        if (curr_Weapon != null) GiveWeapon(curr_Weapon.weaponKey);
        else Log.Error($"{this}: the player has no weapon to take into the match.");
    }

    private static void SendStartEvent(string name, bool logWhenMissing)
    {
        if (Integration.Live is { } integration) integration.SetEvent(name);
        else if (logWhenMissing) Log.Info(Integration.MissingLine);
    }

    /// <summary>Switches on every object of <paramref name="active"/>, then off every object of <paramref name="unactive"/>, each in order.</summary>
    public void InitObjects(SceneObject[] active, SceneObject[] unactive)
    {
        foreach (var obj in active) obj.SetActive(true);
        foreach (var obj in unactive) obj.SetActive(false);
    }

    /// <summary>The running mode's own objects on and off.</summary>
    private void InitModeObjects()
    {
        if (ModeAt(currentModeIndex) is { } mode) InitObjects(mode.objectsToActive, mode.objectsToUnactive);
    }

    /// <summary>Mode record <paramref name="index"/>; none (logged) when the scene's list is too short.</summary>
    private Mode? ModeAt(int index)
    {
        if (index >= 0 && index < gameModes.Length) return gameModes[index];
        Log.Error($"{this} has {gameModes.Length} mode records; there is none for mode index {index}.");
        return null;
    }

    /// <summary>The horror start: the saved game where there is one, otherwise the mode's start point.</summary>
    public void InitGameState()
    {
        if (IsProgressSaved()) LoadFromSavedData();
        else if (monsterMode.horrorStartPoint is { } start && player != null) player.transform.position = start.position;
        else Log.Error($"{this}: the horror start needs the player and a start point; the player stays where he is.");
    }

    /// <summary>Ends the player's invulnerability after a placement.</summary>
    public void Delay()
    {
        if (fps != null) fps.invulnerable = false;
    }

    /// <summary>A uniformly drawn entry of <paramref name="pool"/>; none when it is empty.</summary>
    private static T? RandomEntry<T>(T[] pool) where T : class => pool.Length > 0 ? pool[GameRandom.Range(0, pool.Length)] : null;
}
