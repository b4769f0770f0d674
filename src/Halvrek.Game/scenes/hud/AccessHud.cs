using Halvrek.Game.UI.Access;
using static Halvrek.Game.Scenes.Hud.HudLook;

namespace Halvrek.Game.Scenes.Hud;

/// <summary>
/// What the HUD adds for players who cannot rely on colour or sound: the sound captions low in the middle of the
/// screen, above the weapon counters, and the damage-direction marker on a ring around the crosshair.
/// </summary>
public static class AccessHud
{
    private static readonly Vector2 LineSize = new(520f, 30f);

    public static void Build(Transform root)
    {
        var captions = Rect(root, "Captions", BottomCentre, new Vector2(0f, -150f), new Vector2(LineSize.X, LineSize.Y * CaptionFeed.MaximumLines));
        var feed = captions.AddComponent<CaptionFeed>();
        feed.lines = Enumerable.Range(0, CaptionFeed.MaximumLines).Select(i =>
        {
            var line = Rect(captions.transform, "Caption" + (i + 1), TopCentre, new Vector2(0f, i * LineSize.Y), LineSize);
            var text = Label(line.transform, "Text", "", 22f, TextAnchor.MiddleCenter, Color.White);
            text.raycastTarget = false;
            return text;
        }).ToArray();

        var ring = Rect(root, "DamageDirection", Centre, Vector2.Zero, Vector2.Zero);
        var marker = Picture(ring.transform, "Marker", Centre, Vector2.Zero, new Vector2(36f, 18f), Sprites.Arrow(ArrowDirection.Up, Color.White), Danger);
        marker.raycastTarget = false;
        var direction = ring.AddComponent<DamageDirectionMarker>();
        direction.marker = marker;
    }
}
