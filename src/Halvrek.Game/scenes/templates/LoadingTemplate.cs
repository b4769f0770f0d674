using Halvrek.Game.Scenes.Menu;
using Halvrek.Game.UI.Loading;

namespace Halvrek.Game.Scenes.Templates;

/// <summary>
/// Builds the loading screen's view on <paramref name="root"/>: the backdrop, the game's name, the bar, its
/// percentage and a tip. The screen's title sits in the header band as every menu screen's does; where the menu's own top
/// bar already shows it, the screen leaves it off.
/// </summary>
public static class LoadingTemplate
{
    /// <summary>How long a menu's loading screen takes to come in: it cuts in rather than showing the scene through it.</summary>
    public const float CoverFadeSeconds = 0.02f;

    /// <summary>A line for the wait, in the clear sky under the bar.</summary>
    public const string Tip = "Tip: head shots pay extra coins when a campaign mission ends";

    public static UILoading Create(RectTransform root, float speed, bool isInitial = false, bool captioned = true)
    {
        if (root.GetComponent<UIScreen>() is { } screen) screen.timeToFade = CoverFadeSeconds;
        var backdrop = Widgets.Panel(root.transform, "Backdrop", Color.White, LoadingBackdrop.Sprite);
        backdrop.rectTransform.Fill();
        if (captioned) Caption(root.transform);
        var centre = new Vector2(0.5f, 0.5f);
        var title = Widgets.Label(root.transform, "GameName", "HALVREK", 96f, TextAnchor.MiddleCenter, MenuLook.Amber);
        title.rectTransform.Place(centre, new Vector2(0f, -150f), new Vector2(900f, 120f));
        var bar = Widgets.ProgressBar(root.transform, "ProgressBar");
        bar.rectTransform.Place(centre, new Vector2(0f, -40f), new Vector2(640f, 22f));
        var counter = Widgets.Label(root.transform, "Percentage", "", 30f, TextAnchor.MiddleCenter);
        counter.rectTransform.Place(centre, new Vector2(0f, 6f), new Vector2(300f, 44f));
        var tip = Widgets.Label(root.transform, "Tip", Tip, 22f, TextAnchor.MiddleCenter, MenuLook.Muted);
        tip.rectTransform.Place(centre, new Vector2(0f, 70f), new Vector2(900f, 34f));
        tip.raycastTarget = false;

        var loading = root.AddComponent<UILoading>();
        loading.sldr = bar;
        loading.txtCounter = counter;
        loading.speed = speed;
        loading.isInitial = isInitial;
        return loading;
    }

    /// <summary>The title pill where the menus' top bar puts a screen's title, so every loading screen looks the same.</summary>
    private static void Caption(Transform root)
    {
        var pill = Widgets.Panel(root, "Caption", MenuArt.Glass, MenuLook.Pill);
        pill.raycastTarget = false;
        pill.rectTransform.Place(TopCentre, new Vector2(0f, 22f), new Vector2(340f, 52f));
        Widgets.Label(pill.transform, "CaptionText", "Loading", 26f, TextAnchor.MiddleCenter);
    }
}
