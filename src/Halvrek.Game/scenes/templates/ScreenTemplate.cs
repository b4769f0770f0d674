namespace Halvrek.Game.Scenes.Templates;

/// <summary>Builds an empty menu screen over its whole parent, shown or hidden (alpha 0, touches pass through).</summary>
public static class ScreenTemplate
{
    public static UIScreen Create(Transform parent, UIScreenType id, bool shown)
    {
        var rect = RectTransform.CreateObject(id.ToString(), parent);
        rect.Fill();
        var group = rect.AddComponent<CanvasGroup>();
        group.alpha = shown ? 1f : 0f;
        group.blocksRaycasts = shown;
        var screen = rect.AddComponent<UIScreen>();
        screen.screenID = id;
        return screen;
    }
}
