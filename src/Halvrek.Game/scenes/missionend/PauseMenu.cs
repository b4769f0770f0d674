using Halvrek.Game.Match;

namespace Halvrek.Game.Scenes.MissionEnd;

/// <summary>The pause menu: the match stands still behind it; resume, restart the level or go home.</summary>
internal static class PauseMenu
{
    private static readonly Vector2 ButtonSize = new(340f, 70f);

    public static SceneObject Build(Transform parent, HalvrekController controller)
    {
        var screen = Screen(parent, "PauseMenu");
        var card = Card(screen.transform, new Vector2(480f, 480f));
        Title(card, "Title", "PAUSED", 62f, 56f, MenuLook.Ink);
        // The card's amber edge becomes a short rule over the title, where it reads as part of the heading.
        (card.Find("Edge")?.sceneObject.GetComponent<RectTransform>())?.Place(TopCentre, new Vector2(0f, 46f), new Vector2(56f, 4f));
        Title(card, "Hint", "The match is on hold · Esc resumes", 136f, 22f, MenuLook.Muted);

        var column = RectTransform.CreateObject("Buttons", card);
        column.Place(TopCentre, new Vector2(0f, 190f), new Vector2(ButtonSize.X, ButtonSize.Y * 3f + 2f * 22f));
        var layout = column.AddComponent<VerticalLayoutGroup>();
        layout.spacing = 22f;
        layout.childAlignment = TextAnchor.UpperCenter;
        var resume = Button(column.transform, "ResumeButton", "RESUME", ButtonSize, controller.OnResume, primary: true);
        Button(column.transform, "RestartButton", "RESTART", ButtonSize, controller.OnReplay);
        Button(column.transform, "HomeButton", "HOME", ButtonSize, controller.OnHome);
        Answers(screen, [resume], [resume]);
        return screen.sceneObject;
    }
}
