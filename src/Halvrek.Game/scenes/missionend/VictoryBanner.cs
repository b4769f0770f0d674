/*
 * Assembles the banner from an image band, two rules, stars and two titles, and returns it
 * inactive for the controller to show. It has no buttons, and its band and rules are not raycast
 * targets, so they leave pointer input to whatever lies beneath.
 */
namespace Halvrek.Game.Scenes.MissionEnd;

/// <summary>The victory banner: a dark band across the middle of the screen with stars and the news, over the still-running scene.</summary>
internal static class VictoryBanner
{
    private const float BandHeight = 250f;

    public static SceneObject Build(Transform parent)
    {
        var banner = RectTransform.CreateObject("VictoryBanner", parent);
        banner.Place(Centre, Vector2.Zero, new Vector2(Canvas.ReferenceWidth, BandHeight));
        var band = banner.AddComponent<Image>();
        band.color = MenuLook.Night.WithAlpha(0.82f);
        band.raycastTarget = false;
        Rule(banner.transform, "TopRule", 0f);
        // A rule is 4 high, so it starts at 250 - 4 = 246 to end flush with the band.
        Rule(banner.transform, "BottomRule", BandHeight - 4f);

        Stars(banner.transform, "Stars", 22f, 52f);
        Title(banner.transform, "Title", "MISSION COMPLETE", 106f, 76f, MenuLook.Amber, width: 1100f);
        Title(banner.transform, "Line", "All hostiles down", 188f, 26f, MenuLook.Ink);
        banner.sceneObject.SetActive(false);
        return banner.sceneObject;
    }

    /// <summary>
    /// The sprite is stretched over the full width but leaves its outer 5% empty at each end, so
    /// the visible line covers 90% of it.
    /// </summary>
    private static void Rule(Transform banner, string name, float y)
    {
        var rule = RectTransform.CreateObject(name, banner);
        rule.Place(TopCentre, new Vector2(0f, y), new Vector2(Canvas.ReferenceWidth, 4f));
        var image = rule.AddComponent<Image>();
        image.sprite = EndScreenSprites.Rule;
        image.raycastTarget = false;
    }
}
