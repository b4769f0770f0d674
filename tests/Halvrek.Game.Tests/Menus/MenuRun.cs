using Halvrek.Engine;
using Halvrek.Engine.UI;
using Halvrek.Game.Tests.Daily;
using Halvrek.Game.Tests.UI;
using Halvrek.Game.UI.Menus;
using Halvrek.Game.UI.Navigation;

namespace Halvrek.Game.Tests.Menus;

/// <summary>The game booted into its real menu scene, with a few stored values to start from, and the steps a player takes there.</summary>
internal static class MenuRun
{
    public static HeadlessHost Boot(params (string Key, int Value)[] stored)
    {
        // A returning player, so neither the daily bonus nor the first-visit profile opens by itself.
        var store = ReturningPlayer.Store();
        foreach (var (key, value) in stored) store.SetInt(key, value);
        var host = GameHost.Boot(store);
        host.Settle();
        return host;
    }

    public static UIManager Manager => UIManager.Instance!;
    public static UIScreenType Active => Manager.activeScreen!.screenID;
    public static T Find<T>() where T : class => Engine.Engine.Current.FindComponent<T>()!;
    public static int Coins => Engine.Engine.Current.Preferences.GetInt("coin");

    /// <summary>The open popup's title, text and button captions (the second only on two-button popups); empty when none is open.</summary>
    public static string[] Popup
    {
        get
        {
            var popup = Manager.popup!;
            if (popup.targetScale != 1f) return [];
            var words = new List<string> { popup.title.text, popup.description.text, popup.button1Text.text };
            if (popup.button2.sceneObject.activeInHierarchy) words.Add(popup.button2Text.text);
            return [.. words];
        }
    }

    /// <summary>Clicks a shown widget by name and waits until the menu is at rest.</summary>
    public static void Press(this HeadlessHost host, string widget)
    {
        host.Ui().Click(widget);
        host.Settle();
    }

    public static void Open(this HeadlessHost host, UIScreenType screen)
    {
        Manager.GoToScreen(screen);
        host.Settle();
    }

    /// <summary>Mode selection, then the campaign card and play: the level selection filled from level 1.</summary>
    public static void OpenCampaign(this HeadlessHost host)
    {
        host.Open(UIScreenType.Mode_Selection);
        host.Press("Mode1");
        host.PressPlay();
    }

    /// <summary>
    /// The mode selection's play button; a profile's first way into a match asks for the difficulty, which is
    /// answered with the highlighted Recruit, as a player who takes the default would.
    /// </summary>
    public static void PressPlay(this HeadlessHost host)
    {
        host.Press("ModePlayButton");
        if (!DifficultyQuestion.isAsking) return;
        host.ShowQuestion();
        host.Press("DifficultyRecruit");
    }

    public static DifficultyChoice DifficultyQuestion => Find<DifficultyChoice>();

    /// <summary>Lets the difficulty question finish fading in.</summary>
    public static void ShowQuestion(this HeadlessHost host) =>
        host.RunUntil(() => DifficultyQuestion is { isAsking: true, isFading: false }, 3f, "the difficulty question shown");

    /// <summary>The level numbers on the level buttons, in page order (hidden buttons left out).</summary>
    public static int[] LevelsShown => Find<LevelSelection>().levelBtns.Where(b => b.sceneObject.activeSelf).Select(b => b.index).ToArray();
}
