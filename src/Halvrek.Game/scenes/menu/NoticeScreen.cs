namespace Halvrek.Game.Scenes.Menu;

/// <summary>
/// A screen with one card: an icon, a heading and a line of text, for the screens whose own controls are built
/// elsewhere (settings, profile, daily bonus, team roster); the top bar gives it its title and back button.
/// </summary>
internal static class NoticeScreen
{
    public static void Build(UIScreen screen, Sprite icon, string heading, string line)
    {
        var card = Card(screen.transform, "Notice", Centre, new Vector2(0f, 20f), new Vector2(620f, 300f)).transform;
        Icon(card, "Icon", icon, TopCentre, new Vector2(0f, 34f), new Vector2(96f, 96f));
        Label(card, "Heading", heading, 34f, TopCentre, new Vector2(0f, 150f), new Vector2(560f, 46f), TextAnchor.MiddleCenter, MenuLook.Amber);
        Label(card, "Line", line, 22f, TopCentre, new Vector2(0f, 206f), new Vector2(540f, 60f), TextAnchor.UpperCenter, MenuLook.Ink);
    }
}
