using Halvrek.Game.UI.Access;
using static Halvrek.Game.Scenes.Hud.HudLook;

namespace Halvrek.Game.Scenes.Hud;

/// <summary>
/// What the HUD adds for players who cannot rely on colour or sound: the sound captions on plates at the bottom
/// in the middle, between the counters in the corners and well below the crosshair, and the damage-direction
/// marker on a ring around the crosshair; and the enemies' outline in the player's palette.
/// </summary>
public static class AccessHud
{
    /// <summary>The widest a caption may be: the bottom's room between the grenade counts and the ammunition counter.</summary>
    private const float CaptionWidth = 640f;

    public static void Build(Transform root)
    {
        root.sceneObject.AddComponent<OutlinePalette>();
        var captions = Rect(root, "Captions", BottomCentre, new Vector2(0f, -24f), new Vector2(CaptionWidth, CaptionLayout.LineHeight));
        var feed = captions.AddComponent<CaptionFeed>();
        var layout = captions.AddComponent<CaptionLayout>();
        layout.plates = [.. Enumerable.Range(0, CaptionFeed.MaximumLines).Select(i =>
        {
            var plate = Picture(captions.transform, "Caption" + (i + 1), BottomCentre, Vector2.Zero, new Vector2(CaptionWidth, CaptionLayout.LineHeight),
                Sprites.RoundedPanel(PanelTint.WithAlpha(0.85f), 0.4f), Color.White);
            plate.raycastTarget = false;
            plate.enabled = false;
            return plate;
        })];
        feed.lines = layout.lines = [.. layout.plates.Select(plate =>
        {
            var text = Label(plate.transform, "Text", "", CaptionLayout.FontSize, TextAnchor.MiddleCenter, Color.White);
            text.wrap = false;
            return text;
        })];

        var ring = Rect(root, "DamageDirection", Centre, Vector2.Zero, Vector2.Zero);
        var marker = Picture(ring.transform, "Marker", Centre, Vector2.Zero, new Vector2(58f, 26f), Sprites.Arrow(ArrowDirection.Up, Color.White), Danger);
        marker.raycastTarget = false;
        var direction = ring.AddComponent<DamageDirectionMarker>();
        direction.marker = marker;
    }
}
