using System.Numerics;
using Halvrek.Engine;

namespace Halvrek.Game.Modes.Horror;

/// <summary>
/// The omen where a monster is about to appear: a ring of cracks glows in the ground, a red column rises out
/// of it and sinks again while a light throbs, then the effect removes itself.
/// </summary>
public sealed class SpawnEffect : Component
{
    public const float Seconds = 1.6f;

    public Transform? column, ring;
    public Light? glow;

    private float age;

    protected override void OnUpdate()
    {
        age += Time.deltaTime;
        var t = Math.Clamp(age / Seconds, 0f, 1f);
        var rise = MathF.Sin(t * MathF.PI);
        column?.localScale = new Vector3(0.5f + 0.4f * rise, 0.1f + 2.6f * rise, 0.5f + 0.4f * rise);
        column?.localPosition = new Vector3(0f, 1.3f * rise, 0f);
        ring?.localScale = new Vector3(1.2f + 1.4f * t, 0.02f, 1.2f + 1.4f * t);
        glow?.intensity = 2.2f * rise * (0.75f + 0.25f * MathF.Sin(age * 40f));
        if (age >= Seconds) SceneObject.Destroy(sceneObject);
    }

    /// <summary>The effect's template, as the horror scene hands it to the controller.</summary>
    public static readonly Prefab Template = new("Spawn Effect", Build);

    private static void Build(SceneObject root)
    {
        var effect = root.AddComponent<SpawnEffect>();
        var ring = new SceneObject("Cracks", root.transform);
        var ringRenderer = ring.AddComponent<MeshRenderer>();
        (ringRenderer.shape, ringRenderer.color) = (PrimitiveShape.Cylinder, Color.FromHex("#8E1410"));
        ring.transform.localPosition = new Vector3(0f, 0.02f, 0f);
        var column = new SceneObject("Column", root.transform);
        var columnRenderer = column.AddComponent<MeshRenderer>();
        (columnRenderer.shape, columnRenderer.color) = (PrimitiveShape.Cylinder, Color.FromHex("#D4261C").WithAlpha(0.8f));
        var glow = new SceneObject("Glow", root.transform).AddComponent<Light>();
        glow.transform.localPosition = new Vector3(0f, 1.2f, 0f);
        (glow.type, glow.color, glow.range) = (LightType.Point, Color.FromHex("#FF3020"), 7f);
        (effect.column, effect.ring, effect.glow) = (column.transform, ring.transform, glow);
        // The first frame shows the effect at its start, not at the unit sizes.
        column.transform.localScale = new Vector3(0.5f, 0.1f, 0.5f);
        ring.transform.localScale = new Vector3(1.2f, 0.02f, 1.2f);
        glow.intensity = 0f;
    }
}
