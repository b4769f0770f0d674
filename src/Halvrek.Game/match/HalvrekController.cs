using Halvrek.Engine;
using Halvrek.Engine.UI;
using Halvrek.Game.Core;
using Halvrek.Kit;
using Halvrek.Kit.Player;

namespace Halvrek.Game.Match;

/// <summary>
/// The match controller of a gameplay scene: its content, its heads-up display and the running state of the
/// match. It is registered by the first use of <see cref="Singleton{T}.Instance"/> in its scene and goes with
/// the scene; the kit reaches it as its <see cref="IShooterMatch"/>.
/// </summary>
public sealed partial class HalvrekController : Singleton<HalvrekController>, IShooterMatch
{
    public bool isTestMode;
    public int modeindex;
    public int testLevel;
    public Mode[] gameModes = [];
    public GameModes currentMode;
    public int currentModeIndex;
    public int currentLevelIndex;
    public Level? currentLevel;
    public SceneObject? player;
    public FPSPlayer? fps;
    public AudioSource? audioSource;
    public Button? btn_AutoShoot;
    public Slider? sldr_Sensitivity;
    public Transform[] genericLevelStartPoints = [];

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
        if (GameConfiguration.GetGameIntegerGameValue(GameConfiguration.gameModeKey) != 2) GameConfiguration.isTDM = false;
    }
}
