using Halvrek.Game.UI.Effects;
using Halvrek.Game.UI.Loading;

namespace Halvrek.Game.UI.Navigation;

using Engine = Halvrek.Engine.Engine;

// Public names are fixed by stored data and callers (designer data, the kit): keep them letter for letter.
/// <summary>
/// The menu scene's screen manager: one screen shown at a time with a fade, a history for the back buttons, the
/// popup over a dimming backdrop, the detour through the loading screen, the active screen's title and the bot
/// names. It does not register itself at creation: it is found by <see cref="Singleton{T}.Instance"/> and lives
/// and dies with the menu scene.
/// </summary>
public sealed partial class UIManager : Singleton<UIManager>
{
    public Dictionary<UIScreenType, UIScreen?> screenRefs = [];
    public UIPopup? popup;
    public UIScreen? activeScreen;
    public Stack<UIScreenType> historyStack = new();

    [Separator("Scene")]
    public Text? txt_ScreenName;
    /// <summary>The dimming backdrop behind the popup, active while a popup is shown.</summary>
    public SceneObject? fader;
    /// <summary>Names for computer-controlled team members; at least one.</summary>
    public List<string> botsName = [];

    protected override void OnCreate()
    {
        Cursor.lockState = CursorLockMode.None;
        Cursor.visible = true;
        historyStack = new Stack<UIScreenType>();
        screenRefs = [];
        foreach (var type in Enum.GetValues<UIScreenType>()) screenRefs[type] = null;
        if (transform.childCount >= 2) RegisterChildren();
        activeScreen = null;
        foreach (var type in Enum.GetValues<UIScreenType>())
            if (screenRefs[type] is { visibility: true } shown)
            {
                activeScreen = shown;
                break;
            }
    }

    protected override void OnUpdate()
    {
        if (activeScreen != null && txt_ScreenName != null) txt_ScreenName.text = GetScreenName(activeScreen.screenID);
    }

    /// <summary>
    /// Navigates forward: remembers the screen being left and shows <paramref name="type"/> once the old screen
    /// has faded out (until then the old one stays the active screen).
    /// </summary>
    public void GoToScreen(UIScreenType type)
    {
        if (activeScreen == null)
        {
            ShowScreen(type);
            return;
        }
        if (historyStack.Count == 0 || activeScreen.screenID != type) historyStack.Push(activeScreen.screenID);
        activeScreen.Hide(() => ShowScreen(type));
    }

    /// <summary>
    /// Returns to the last remembered screen once the current one has faded out. Leaving mode selection also
    /// runs the loading screen's bar once more, which goes back again when full.
    /// </summary>
    public void GoBack()
    {
        if (historyStack.Count > 0)
        {
            if (activeScreen != null) activeScreen.Hide(ShowPrevious);
            else ShowPrevious();
        }
        if (activeScreen?.screenID == UIScreenType.Mode_Selection) FindLoading()?.LoadingBack();
    }

    /// <summary>Shows one screen and makes it active, without touching the history.</summary>
    public void ShowScreen(UIScreenType type)
    {
        if (screenRefs.GetValueOrDefault(type) is not { } screen)
        {
            Log.Info(type + " screen is missing from the UI Root");
            return;
        }
        screen.Show(null);
        activeScreen = screen;
    }

    /// <summary>Hides one screen and leaves no screen active, without touching the history.</summary>
    public void HideScreen(UIScreenType type)
    {
        if (screenRefs.GetValueOrDefault(type) is not { } screen) return;
        screen.Hide(null);
        activeScreen = null;
    }

    /// <summary>Goes to the loading screen, whose bar then leads to <paramref name="scrn"/>; this detour shows no ad.</summary>
    public void LoadingScreen(UIScreenType scrn, bool ad)
    {
        GoToScreen(UIScreenType.Loading);
        FindLoading()?.LoadingScreen(scrn, ad);
    }

    public UIScreen? GetActiveScreen() => activeScreen;

    /// <summary>The title shown for a screen; unknown values show the main menu's.</summary>
    public string GetScreenName(UIScreenType scrn) => scrn switch
    {
        UIScreenType.MainMenu => "Main Menu",
        UIScreenType.Settings => "Settings",
        UIScreenType.Level_Selection => "Level Selection",
        UIScreenType.Weapon_Selection => "Weapons Store",
        UIScreenType.Store => "Store",
        UIScreenType.Loading => "Loading",
        UIScreenType.DailyBonus => "Daily Bonus",
        UIScreenType.Player_Profile => "Profile",
        UIScreenType.Mode_Selection => "Mode Selection",
        UIScreenType.Tdm_Teams => "TDM SQUAD MODE",
        _ => "Main Menu",
    };

    /// <summary>Screens are stored by their type (a later one replaces an earlier); the first popup found is the popup.</summary>
    private void RegisterChildren()
    {
        foreach (var child in transform.Children)
        {
            var obj = child.sceneObject;
            if (obj.GetComponent<UIScreen>() is { } screen) screenRefs[screen.screenID] = screen;
            else if (popup == null && obj.GetComponent<UIPopup>() is { } found) popup = found;
        }
    }

    private void ShowPrevious()
    {
        if (historyStack.TryPop(out var previous)) ShowScreen(previous);
    }

    private static UILoading? FindLoading()
    {
        var loading = Engine.Current.FindComponent<UILoading>();
        if (loading == null) Log.Error("The menu has no loading screen to run; the request is skipped.");
        return loading;
    }
}
