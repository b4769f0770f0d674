using System.Numerics;
using Halvrek.Engine;

namespace Halvrek.Game.Modes.Horror;

/// <summary>
/// The omen where a monster is about to appear: a ring of cracks glows in the ground, a red column rises out
/// of it and sinks again while a light throbs and embers spiral up out of the cracks, then the effect removes itself.
/// </summary>
public sealed class SpawnEffect : Component
{
    public const float Seconds = 1.6f;
    private const int EmberCount = 6;
    private const float EmberRise = 3.2f;

    public Transform? column, ring;
    public Transform[] embers = [];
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
        for (var i = 0; i < embers.Length; i++)
        {
            // Each ember starts at its own moment, so they rise one after another rather than as a ring.
            var own = (t + (float)i / embers.Length) % 1f;
            var turn = i * MathF.Tau / embers.Length + own * 2.5f;
            var radius = 1.1f - 0.6f * own;
            embers[i].localPosition = new Vector3(MathF.Cos(turn) * radius, own * EmberRise, MathF.Sin(turn) * radius);
            embers[i].localScale = Vector3.One * (0.2f * (1f - own) * rise + 0.03f);
        }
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
        effect.embers = [.. Enumerable.Range(0, EmberCount).Select(i => Ember(root, i))];
        // The first frame shows the effect at its start, not at the unit sizes.
        column.transform.localScale = new Vector3(0.5f, 0.1f, 0.5f);
        ring.transform.localScale = new Vector3(1.2f, 0.02f, 1.2f);
        glow.intensity = 0f;
    }

    private static Transform Ember(SceneObject root, int index)
    {
        var ember = new SceneObject($"Ember {index + 1}", root.transform);
        var renderer = ember.AddComponent<MeshRenderer>();
        (renderer.shape, renderer.color, renderer.unlit) = (PrimitiveShape.Sphere, Color.FromHex("#FF6A30"), true);
        ember.transform.localScale = Vector3.One * 0.02f;
        return ember.transform;
    }
}
