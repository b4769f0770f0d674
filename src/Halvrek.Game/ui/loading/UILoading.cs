using System.Globalization;
using Halvrek.Game.Match;
using Halvrek.Game.Scenes;
using Halvrek.Game.Services;
using Halvrek.Game.UI.Effects;

namespace Halvrek.Game.UI.Loading;

using Scenes = Halvrek.Engine.Scenes;

// Public names are fixed by stored data and callers (designer data, the kit): keep them letter for letter.
/// <summary>
/// The loading screen: a bar that fills at <see cref="speed"/> per scaled second (it does not measure a real
/// load) and, when it reaches 0.99, does every job it was given: load a scene 3 to 5 s later, go back a menu
/// screen, or open a menu screen.
/// </summary>
public sealed class UILoading : Component
{
    /// <summary>The bar counts as full from this value on.</summary>
    public const float FullAt = 0.99f;

    private const string IntegrationMissing = "Integration Manager instance is not present in scene.";
    private static readonly string[] Percentages =
        Enumerable.Range(0, 101).Select(p => p.ToString(CultureInfo.InvariantCulture) + "%").ToArray();

    public Slider sldr = null!;
    public string sceneName = "";
    /// <summary>The scene load last started.</summary>
    public SceneLoad? asy;
    /// <summary>Loads the menu at the first frame by itself.</summary>
    public bool isInitial;
    public Text txtCounter = null!;
    public float time;
    public bool loader;
    public float speed;

    [Separator("Jobs for when the bar is full")]
    public bool loadScene;
    public bool loadBack;
    public bool loadScreen;
    public bool loadAd;
    public UIScreenType screenID;

    /// <summary>Shows the medium-rectangle banner while enabled.</summary>
    public bool mediumBanner;

    /// <summary>Runs the bar, then loads <paramref name="str"/>; with <paramref name="Ad"/> an interstitial is asked for now.</summary>
    public void Init(string str, bool Ad)
    {
        sceneName = str;
        loader = true;
        loadScene = true;
        if (!Ad) return;
        if (Integration is { } integration) integration.ShowInterstitial();
        else Log.Info(IntegrationMissing);
    }

    /// <summary>
    /// The stored mode's match: its row picks the scene (the campaign's by the selected level, the team match's at
    /// random), and an interstitial is asked for. Without a mode stored the menu goes back where it came from.
    /// </summary>
    public void InitGamePlay()
    {
        if (ModeTable.Current.Stored is { } mode)
        {
            Init(mode.SceneToPlay(), true);
            return;
        }
        Log.Error($"No mode is stored under {GameConfiguration.GetGameIntegerGameValue(GameConfiguration.gameModeKey)}; there is no match to load.");
        UIManager.Instance?.GoBack();
    }

    /// <summary>Runs a fresh bar, then goes back a screen.</summary>
    public void LoadingBack()
    {
        ClearDisplay();
        loader = true;
        loadBack = true;
    }

    /// <summary>Runs a fresh bar, then opens <paramref name="id"/>.</summary>
    public void LoadingScreen(UIScreenType id, bool ad)
    {
        ClearDisplay();
        screenID = id;
        loader = true;
        loadScreen = true;
        loadAd = ad;
    }

    /// <summary>The medium-rectangle banner, when the integration component is in the scene.</summary>
    public void ShowMediumBanner() => Integration?.ShowCustomBannerAd();

    public void HideMediumBanner() => Integration?.HideCustomBannerAd();

    /// <summary>Replaces the current scene by <see cref="sceneName"/> (kept objects stay).</summary>
    public void LoadSceneName()
    {
        asy = Scenes.LoadAsync(sceneName);
        HideMediumBanner();
    }

    /// <summary>
    /// A scene the catalogue does not hold (a mode not in this build) would leave the menu on a full bar for
    /// good: the engine has logged the failure, so the menu goes back to the screen the player came from.
    /// </summary>
    private void ReturnFromFailedLoad()
    {
        asy = null;
        Halvrek.Engine.Engine.Current.FindComponent<UIManager>()?.GoBack();
    }

    protected override void OnEnable()
    {
        if (mediumBanner) ShowMediumBanner();
    }

    protected override void OnStart()
    {
        if (isInitial) Init(GameScenes.MenuScene, false);
    }

    protected override void OnUpdate()
    {
        if (asy is { isDone: true, failed: true }) ReturnFromFailedLoad();
        if (!loader) return;
        time += Time.deltaTime * speed;
        sldr.value = time;
        txtCounter.text = PercentText(time);
        if (time < FullAt) return;
        loader = false;
        time = 0f;
        RunJobs();
    }

    private void RunJobs()
    {
        if (loadScene)
        {
            loadScene = false;
            Invoke(LoadSceneName, GameRandom.Range(3, 6));
        }
        if (loadBack)
        {
            loadBack = false;
            UIManager.Instance?.GoBack();
        }
        if (loadScreen)
        {
            loadScreen = false;
            UIManager.Instance?.GoToScreen(screenID);
            // The detour through the loading screen shows no ad, whatever was asked.
            loadAd = false;
        }
    }

    /// <summary>The integration component if one is registered; never creates one.</summary>
    private static IntegrationManager? Integration => IntegrationManager.HasInstance ? IntegrationManager.Instance : null;

    private void ClearDisplay()
    {
        sldr.value = 0f;
        txtCounter.text = "";
    }

    /// <summary>The progress as a whole percentage, a half rounding to the even neighbour.</summary>
    private static string PercentText(float progress)
    {
        var percent = (int)Math.Round(progress * 100f, MidpointRounding.ToEven);
        return percent is >= 0 and <= 100 ? Percentages[percent] : percent.ToString(CultureInfo.InvariantCulture) + "%";
    }
}
