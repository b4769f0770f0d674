using System.Numerics;
using Halvrek.Engine;

namespace Halvrek.Game.Modes.Horror;

/// <summary>
/// The guide arrow: a small 3D arrow held above the middle of the view, turned by <see cref="LookAtTarget"/>
/// towards the current destination, and the faint lantern light round the player that keeps it (and the
/// next few metres of ground) visible in the dark.
/// </summary>
public static class GuideArrow
{
    private static readonly Color Orange = Color.FromHex("#FF8A1E");

    public static readonly Model Shape = new("Guide Arrow",
    [
        MeshPart.Of(PrimitiveShape.Box, new(0f, 0f, 0.05f), new(0.035f, 0.02f, 0.16f), Orange),
        MeshPart.Of(PrimitiveShape.Cone, new(0f, 0f, -0.07f), new(0.09f, 0.1f, 0.03f), Orange * 1.1f, new Vector3(-90f, 0f, 0f)),
    ]);

    /// <summary>Hangs the arrow and the lantern on <paramref name="view"/> (the player's camera); gives the arrow.</summary>
    public static LookAtTarget Build(Transform view)
    {
        var arrow = new SceneObject("Guide Arrow", view);
        arrow.transform.localPosition = new Vector3(0f, 0.13f, -0.6f);
        arrow.AddComponent<MeshRenderer>().model = Shape;
        var lantern = new SceneObject("Lantern", view).AddComponent<Light>();
        lantern.transform.localPosition = new Vector3(0.15f, 0.1f, -0.2f);
        (lantern.type, lantern.color, lantern.intensity, lantern.range) = (LightType.Point, Color.FromHex("#FFD9A0"), 0.9f, 9f);
        return arrow.AddComponent<LookAtTarget>();
    }
}
