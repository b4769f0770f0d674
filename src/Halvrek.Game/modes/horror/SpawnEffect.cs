using System.Numerics;
using Halvrek.Engine;

namespace Halvrek.Game.Modes.Horror;

/// <summary>
/// The omen where a monster comes up out of the ground: the earth heaves into a mound and splits in glowing
/// cracks, a red light throbs up from them, dust bursts out and rolls away and embers rise, so the monster seems
/// to climb out of the mound; then the ground settles, every trace fades, and the effect removes itself.
/// </summary>
public sealed class SpawnEffect : Component
{
    public const float Seconds = 1.6f;
    private const int CrackCount = 7, DustCount = 6, EmberCount = 10;
    private const float EmberRise = 3f;

    private static readonly Color Earth = HorrorProps.Mud * 1.5f, Scorch = Color.FromHex("#120B08"), Fire = Color.FromHex("#FF5A1E"),
        Dust = Color.FromHex("#4E443C"), Ember = Color.FromHex("#FF7A30");

    public Transform? mound;
    public MeshRenderer? scorch;
    public MeshRenderer[] cracks = [], dust = [], embers = [];
    public Light? glow;

    private float age;

    protected override void OnUpdate()
    {
        age += Time.deltaTime;
        var t = Math.Clamp(age / Seconds, 0f, 1f);
        var heave = Ramp(t, 0f, 0.14f) * (1f - Ramp(t, 0.3f, 0.65f));
        var burning = Ramp(t, 0f, 0.08f) * (1f - Ramp(t, 0.5f, 0.8f));
        mound?.localScale = heave > 0.001f ? new Vector3(1.8f, 1.9f * heave, 1.8f) : Vector3.Zero;
        if (scorch != null)
        {
            var width = 1.2f + 1.2f * Ramp(t, 0f, 0.25f);
            scorch.transform.localScale = new Vector3(width, 0.004f, width);
            scorch.color = Scorch.WithAlpha(0.75f * (1f - Ramp(t, 0.6f, 0.9f)));
        }
        var crackLength = 0.3f + 0.55f * Ramp(t, 0f, 0.2f);
        for (var i = 0; i < cracks.Length; i++)
        {
            var along = Around(i, cracks.Length, 0.3f);
            var crack = cracks[i].transform;
            crack.localPosition = along * (0.75f + crackLength / 2f) + new Vector3(0f, 0.03f, 0f);
            // Thin and of uneven widths, so they read as splits in the earth rather than laid strips.
            crack.localScale = new Vector3(0.035f + 0.01f * (i % 2), 0.01f, crackLength * (0.7f + 0.3f * (i % 3)));
            cracks[i].color = Fire.WithAlpha(burning * (0.8f + 0.2f * MathF.Sin(age * 30f + i)));
        }
        for (var i = 0; i < dust.Length; i++)
        {
            var puff = Ramp(t, 0.06f + 0.015f * i, 0.7f + 0.03f * i);
            var along = Around(i, dust.Length, 0.9f);
            dust[i].transform.localPosition = along * (0.7f + 1.2f * puff) + new Vector3(0f, 0.2f + (i % 2) * 0.35f + 0.9f * puff, 0f);
            dust[i].transform.localScale = Vector3.One * (puff > 0f ? 0.35f + 0.7f * puff : 0.001f);
            dust[i].color = Dust.WithAlpha(0.14f * (1f - puff) * (1f - puff) * Ramp(puff, 0f, 0.15f));
        }
        for (var i = 0; i < embers.Length; i++)
        {
            // Each ember starts at its own moment, so they rise one after another rather than as a ring.
            var own = (t * 1.6f + (float)i / embers.Length) % 1f;
            var turn = i * MathF.Tau / embers.Length + own * 2.5f;
            var radius = 1f - 0.4f * own;
            var ember = embers[i].transform;
            ember.localPosition = new Vector3(MathF.Cos(turn) * radius, own * EmberRise, MathF.Sin(turn) * radius);
            ember.localScale = Vector3.One * (0.09f * (1f - own) * burning + 0.001f);
        }
        glow?.intensity = 1.8f * burning * (0.75f + 0.25f * MathF.Sin(age * 40f));
        if (age >= Seconds) SceneObject.Destroy(sceneObject);
    }

    /// <summary>0 before <paramref name="from"/>, 1 after <paramref name="to"/>, eased in between.</summary>
    private static float Ramp(float t, float from, float to)
    {
        var x = Math.Clamp((t - from) / (to - from), 0f, 1f);
        return x * x * (3f - 2f * x);
    }

    /// <summary>The level direction of the <paramref name="index"/>th of <paramref name="count"/> pieces set round the middle, turned by <paramref name="offset"/> radians.</summary>
    private static Vector3 Around(int index, int count, float offset)
    {
        var angle = index * MathF.Tau / count + offset + 0.4f * MathF.Sin(index * 2.3f);
        return new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle));
    }

    /// <summary>The effect's template, as the horror scene hands it to the controller.</summary>
    public static readonly Prefab Template = new("Spawn Effect", Build);

    private static void Build(SceneObject root)
    {
        var effect = root.AddComponent<SpawnEffect>();
        effect.scorch = Piece(root, "Scorch", PrimitiveShape.Cylinder, Scorch.WithAlpha(0f), unlit: false);
        effect.scorch.transform.localPosition = new Vector3(0f, 0.025f, 0f);
        effect.mound = Piece(root, "Mound", PrimitiveShape.Sphere, Earth, unlit: false).transform;
        effect.cracks = [.. Enumerable.Range(0, CrackCount).Select(i => Turned(Piece(root, $"Crack {i + 1}", PrimitiveShape.Box, Fire.WithAlpha(0f), unlit: true), i))];
        effect.dust = [.. Enumerable.Range(0, DustCount).Select(i => Piece(root, $"Dust {i + 1}", PrimitiveShape.Sphere, Dust.WithAlpha(0f), unlit: true))];
        effect.embers = [.. Enumerable.Range(0, EmberCount).Select(i => Piece(root, $"Ember {i + 1}", PrimitiveShape.Sphere, Ember, unlit: true))];
        var glow = new SceneObject("Glow", root.transform).AddComponent<Light>();
        glow.transform.localPosition = new Vector3(0f, 2.3f, 0f);
        (glow.type, glow.color, glow.range, glow.intensity) = (LightType.Point, Fire, 6f, 0f);
        effect.glow = glow;
        // The first frame shows the ground still flat, not the pieces at their unit sizes.
        foreach (var piece in root.GetComponentsInChildren<MeshRenderer>()) piece.transform.localScale = Vector3.One * 0.001f;
    }

    /// <summary>A crack lies along its direction from the middle, a little askew, so the splits run jagged.</summary>
    private static MeshRenderer Turned(MeshRenderer crack, int index)
    {
        var along = Around(index, CrackCount, 0.3f);
        crack.transform.localRotation = Quaternion.CreateFromAxisAngle(Axes.Up, MathF.Atan2(along.X, along.Z) + 0.3f * MathF.Sin(index * 3.7f));
        return crack;
    }

    private static MeshRenderer Piece(SceneObject root, string name, PrimitiveShape shape, Color colour, bool unlit)
    {
        var renderer = new SceneObject(name, root.transform).AddComponent<MeshRenderer>();
        (renderer.shape, renderer.color, renderer.unlit) = (shape, colour, unlit);
        return renderer;
    }
}
