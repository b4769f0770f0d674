using Halvrek.Game.Scenes.Hud;

namespace Halvrek.Game.Modes.Horror;

/// <summary>
/// The guide arrow: a flat orange arrow on the HUD below the cash counter, turned by <see cref="LookAtTarget"/>
/// towards the current destination, and the faint lantern light round the player that keeps the next few
/// metres of ground visible in the dark. Drawn on the HUD, it reads the same from every angle, and the panels
/// built after it cover it.
/// </summary>
public static class GuideArrow
{
    private static readonly Color Orange = Color.FromHex("#FF8A1E");
    private static readonly Vector2 Where = new(0f, 176f);
    private static readonly Vector2 Size = new(56f, 64f);

    /// <summary>Puts the arrow on <paramref name="hud"/> and the lantern on <paramref name="view"/> (the player's camera); gives the arrow.</summary>
    public static LookAtTarget Build(Transform hud, Transform view)
    {
        var arrow = Picture(hud, "Guide Arrow", TopCentre, Where, Size, HudSprites.GuideArrow(Orange), Color.White);
        arrow.rectTransform.pivot = Centre;
        var lantern = new SceneObject("Lantern", view).AddComponent<Light>();
        lantern.transform.localPosition = new Vector3(0.15f, 0.1f, -0.2f);
        (lantern.type, lantern.color, lantern.intensity, lantern.range) = (LightType.Point, Color.FromHex("#FFD9A0"), 1.1f, 11f);
        var look = arrow.AddComponent<LookAtTarget>();
        look.view = view;
        return look;
    }
}
