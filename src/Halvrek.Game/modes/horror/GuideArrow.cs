using System.Numerics;
using Halvrek.Engine;

namespace Halvrek.Game.Modes.Horror;

/// <summary>
/// The guide arrow: a flat 3D arrow held at the top of the view, turned by <see cref="LookAtTarget"/> towards
/// the current destination, with a light of its own, and the faint lantern light round the player that keeps
/// the next few metres of ground visible in the dark. The arrow's model is tipped up towards the eye, so a
/// destination straight ahead reads as an arrow pointing up the screen and one to a side as an arrow to that side.
/// </summary>
public static class GuideArrow
{
    private static readonly Color Orange = Color.FromHex("#FF8A1E");
    private static readonly Vector3 TipUp = new(40f, 0f, 0f);

    public static readonly Model Shape = new("Guide Arrow",
    [
        MeshPart.Of(PrimitiveShape.Box, new(0f, 0f, 0.05f), new(0.045f, 0.016f, 0.13f), Orange),
        MeshPart.Of(PrimitiveShape.Cone, new(0f, 0f, -0.06f), new(0.12f, 0.09f, 0.016f), Orange * 1.15f, new Vector3(-90f, 0f, 0f)),
    ]);

    /// <summary>Hangs the arrow and the lantern on <paramref name="view"/> (the player's camera); gives the arrow.</summary>
    public static LookAtTarget Build(Transform view)
    {
        var arrow = new SceneObject("Guide Arrow", view);
        arrow.transform.localPosition = new Vector3(0f, 0.2f, -0.7f);
        var model = new SceneObject("Arrow Model", arrow.transform);
        model.transform.localEulerAngles = TipUp;
        model.AddComponent<MeshRenderer>().model = Shape;
        var glow = new SceneObject("Arrow Light", view).AddComponent<Light>();
        glow.transform.localPosition = new Vector3(0f, 0.2f, -0.45f);
        (glow.type, glow.color, glow.intensity, glow.range) = (LightType.Point, Color.FromHex("#FFE2B0"), 1.6f, 0.6f);
        var lantern = new SceneObject("Lantern", view).AddComponent<Light>();
        lantern.transform.localPosition = new Vector3(0.15f, 0.1f, -0.2f);
        (lantern.type, lantern.color, lantern.intensity, lantern.range) = (LightType.Point, Color.FromHex("#FFD9A0"), 1.1f, 11f);
        return arrow.AddComponent<LookAtTarget>();
    }
}
