using Halvrek.Game.UI.Loading;

namespace Halvrek.Game.Scenes.Templates;

/// <summary>
/// Builds the loading screen's view on <paramref name="root"/>: the game's name, the bar and its percentage. The
/// caption is left off where the menu's header already names the screen.
/// </summary>
public static class LoadingTemplate
{
    public static UILoading Create(RectTransform root, float speed, bool isInitial = false, bool captioned = true)
    {
        var backdrop = Widgets.Panel(root.transform, "Backdrop", Color.White, MenuLook.Backdrop);
        backdrop.rectTransform.Fill();
        var centre = new Vector2(0.5f, 0.5f);
        var title = Widgets.Label(root.transform, "GameName", "HALVREK", 96f, TextAnchor.MiddleCenter, MenuLook.Amber);
        title.rectTransform.Place(centre, new Vector2(0f, -120f), new Vector2(900f, 120f));
        if (captioned)
        {
            var caption = Widgets.Label(root.transform, "Caption", "LOADING", 26f, TextAnchor.MiddleCenter, MenuLook.Muted);
            caption.rectTransform.Place(centre, new Vector2(0f, -30f), new Vector2(600f, 40f));
        }
        var bar = Widgets.ProgressBar(root.transform, "ProgressBar");
        bar.rectTransform.Place(centre, new Vector2(0f, 40f), new Vector2(640f, 22f));
        var counter = Widgets.Label(root.transform, "Percentage", "", 30f, TextAnchor.MiddleCenter);
        counter.rectTransform.Place(centre, new Vector2(0f, 90f), new Vector2(300f, 44f));

        var loading = root.AddComponent<UILoading>();
        loading.sldr = bar;
        loading.txtCounter = counter;
        loading.speed = speed;
        loading.isInitial = isInitial;
        return loading;
    }
}
