using System.Globalization;
using Halvrek.Game.Services;

namespace Halvrek.Game.UI.Menus;

using Engine = Halvrek.Engine.Engine;

// Public names are fixed by stored data and callers (designer data, the kit): keep them letter for letter.
/// <summary>
/// The main menu: its buttons, the coin balance, the exit question (the same button is every other screen's
/// back button), and the first visit's trip to the profile screen. Link popups and free coins are in the
/// other part files.
/// </summary>
public sealed partial class UIMain : Component
{
    /// <summary>Scaled seconds between the daily bonus letting go and the first-visit profile check.</summary>
    public const float ProfileCheckDelay = 1f;

    /// <summary>1 once the menu has opened the profile screen by itself.</summary>
    public const string ProfileShownKey = "pf";

    public Button btn_Play = null!;
    public Button btn_PrivacyPolicy = null!;
    public Button btn_MoreGames = null!;
    public Button btn_Setting = null!;
    public Button btn_Store = null!;
    public Button btn_DailyBonus = null!;
    public Button btn_Exit = null!;
    public Text txt_Cash = null!;
    public string lnk_Privacy = "";
    public string lnk_MoreGames = "";

    /// <summary>Raised by the daily bonus when the menu may run the first-visit profile check.</summary>
    public bool firstTimeBackFromDB;

    /// <summary>The scene's main menu shows the stored balance again (after any coin change in the menu).</summary>
    public static void RefreshCash() => Engine.Current.FindComponent<UIMain>()?.InitCashAndCoins();

    public void InitCashAndCoins() =>
        txt_Cash.text = GameConfiguration.GetGameIntegerGameValue(GameConfiguration.gameCashKey).ToString(CultureInfo.InvariantCulture);

    public void OnPlay()
    {
        UIManager.Instance?.LoadingScreen(UIScreenType.Mode_Selection, true);
        GameConfiguration.PlayButtonSound();
    }

    public void OnSetting() => GoTo(UIScreenType.Settings);

    public void OnStore() => GoTo(UIScreenType.Store);

    public void OnDailyBonus() => GoTo(UIScreenType.DailyBonus);

    /// <summary>Back on every screen but the main menu; there, the question whether to leave the game.</summary>
    public void OnExit()
    {
        GameConfiguration.PlayButtonSound();
        var manager = UIManager.Instance;
        if (manager == null) return;
        if (manager.activeScreen?.screenID != UIScreenType.MainMenu)
        {
            manager.GoBack();
            return;
        }
        manager.ShowPopup(UIPopupType.TwoButtonPopup, "Message", "Are you sure?\n You want to exit from game.", true,
            ("Yes", OnYes), ("No", OnNo));
    }

    public void OnYes()
    {
        GameConfiguration.PlayButtonSound();
        Application.Quit();
    }

    /// <summary>Closes whichever of the main menu's popups is open.</summary>
    public void OnNo()
    {
        GameConfiguration.PlayButtonSound();
        UIManager.Instance?.DismissPopup();
    }

    protected override void OnCreate()
    {
        btn_Play.onClick.AddListener(OnPlay);
        btn_PrivacyPolicy.onClick.AddListener(OnPrivacy);
        btn_MoreGames.onClick.AddListener(OnMoreGames);
        btn_Setting.onClick.AddListener(OnSetting);
        btn_Store.onClick.AddListener(OnStore);
        btn_Exit.onClick.AddListener(OnExit);
        btn_DailyBonus.onClick.AddListener(OnDailyBonus);
    }

    protected override void OnStart()
    {
        // A match may have left the game paused.
        Time.timeScale = 1f;
        InitCashAndCoins();
        if (IntegrationManager.HasInstance) IntegrationManager.Instance?.ShowAppOpenAD();
    }

    protected override void OnUpdate()
    {
        if (!firstTimeBackFromDB) return;
        firstTimeBackFromDB = false;
        Invoke(CheckFirstVisit, ProfileCheckDelay);
    }

    private void CheckFirstVisit()
    {
        if (GameConfiguration.GetGameIntegerGameValue(ProfileShownKey) != 0) return;
        GameConfiguration.SetintegerGameValue(ProfileShownKey, 1);
        UIManager.Instance?.GoToScreen(UIScreenType.Player_Profile);
    }

    private static void GoTo(UIScreenType screen)
    {
        GameConfiguration.PlayButtonSound();
        UIManager.Instance?.GoToScreen(screen);
    }
}
