using System.Numerics;
using Halvrek.Engine;

namespace Halvrek.Kit.Effects;

/// <summary>
/// A thin column of smoke: a few soft puffs that rise from its foot, swell, drift and fade, each taking the place
/// of the last as it goes. A puff the camera comes within <see cref="ClearOfEyeMetres"/> of is not drawn, so a
/// camera standing in the column looks through it rather than at a grey wall.
/// </summary>
public sealed class SmokeColumn : Component
{
    public const int PuffCount = 6;
    /// <summary>Seconds a puff takes from the foot to where it has faded.</summary>
    public const float RiseSeconds = 4.2f;
    public const float RiseMetres = 2.1f;
    public const float PeakOpacity = 0.26f;
    public const float ClearOfEyeMetres = 2.5f;
    /// <summary>Small puffs that swell little: a wisp that stays clear of the props beside it, not a stack of balls.</summary>
    private const float FirstWidth = 0.16f;
    private const float LastWidth = 0.5f;
    private const float DriftMetres = 0.18f;

    private readonly List<MeshRenderer> puffs = [];
    private Color colour;
    private float age;

    /// <summary>A column under <paramref name="parent"/> rising from <paramref name="foot"/> in its space.</summary>
    public static SmokeColumn Build(Transform parent, Vector3 foot, Color colour)
    {
        var obj = new SceneObject("Smoke", parent);
        obj.transform.localPosition = foot;
        var column = obj.AddComponent<SmokeColumn>();
        column.colour = colour;
        for (var i = 0; i < PuffCount; i++)
        {
            var renderer = new SceneObject("Puff", obj.transform).AddComponent<MeshRenderer>();
            renderer.shape = PrimitiveShape.Sphere;
            column.puffs.Add(renderer);
        }
        column.Place();
        return column;
    }

    protected override void OnUpdate()
    {
        age = (age + Time.deltaTime) % RiseSeconds;
        Place();
    }

    private void Place()
    {
        var eye = Camera.main?.transform.position;
        for (var i = 0; i < puffs.Count; i++)
        {
            // Each puff is a share of the way up, evenly apart, so the column always holds the same few.
            var t = (age / RiseSeconds + (float)i / puffs.Count) % 1f;
            var puff = puffs[i];
            var sway = MathF.Sin((t + i) * 2.7f) * DriftMetres * t;
            puff.transform.localPosition = new Vector3(sway, t * RiseMetres, sway * 0.6f);
            puff.transform.localScale = new Vector3(FirstWidth + (LastWidth - FirstWidth) * t);
            // Fades in at the foot and out at the top; the last of it lightens as it thins.
            var opacity = PeakOpacity * MathF.Sin(MathF.PI * t);
            puff.color = Color.Lerp(colour, Color.White, t * 0.3f) with { a = opacity };
            puff.enabled = opacity > 0.02f && (eye is not { } e || Vector3.Distance(e, puff.transform.position) > ClearOfEyeMetres + puff.transform.lossyScale.X * 0.5f);
        }
    }
}
