using Halvrek.Kit;
using Halvrek.Kit.Player;

namespace Halvrek.Game.Match;

// The part every room shares: the player, the fader, the mode records, the map's anchors, the mission state
// and the dispatch to each room's start. The rooms' partials live in modes/<mode>/; the shared ones here in match/.

// Public names are fixed by stored data and callers (designer data, the kit): keep them letter for letter.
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
    /// <summary>Per-mode content by stored mode number (<see cref="ModeNumbers"/>).</summary>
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
    /// <summary>The map's anchors, which every room draws its start and spawn points from.</summary>
    public Transform[] genericLevelStartPoints = [];
    public Transform[] genericEnemySpawnPoints = [];
    public Transform[] playerTeamStartPoints = [];
    /// <summary>Entries 0 to 3 are level intros; the last is the victory scene every mission end shows.</summary>
    public CutSceneAttribute[] cutScene = [];
    /// <summary>The kills the kit reported this match; mission end pays them.</summary>
    public int totalEnemiesKilledCount;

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
        if (stored != ModeNumbers.Team) GameConfiguration.isTDM = false;
        switch (stored)
        {
            case ModeNumbers.Campaign: StartCampaign(); break;
            case ModeNumbers.Team: StartTeamMatch(); break;
            case ModeNumbers.Horror: StartHorror(); break;
            case ModeNumbers.BattleRoyale: StartBattleRoyale(); break;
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
            case ModeNumbers.Team:
                HandOverTestSquads();
                break;
        }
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

    /// <summary>Ends the player's invulnerability after a placement.</summary>
    public void Delay()
    {
        if (fps != null) fps.invulnerable = false;
    }

    /// <summary>A uniformly drawn entry of <paramref name="pool"/>; none when it is empty.</summary>
    private static T? RandomEntry<T>(T[] pool) where T : class => pool.Length > 0 ? pool[GameRandom.Range(0, pool.Length)] : null;
}
