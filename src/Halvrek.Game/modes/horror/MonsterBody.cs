using System.Numerics;
using Halvrek.Engine;
using Halvrek.Engine.Physics;
using Halvrek.Kit;
using Halvrek.Kit.Damage;

namespace Halvrek.Game.Modes.Horror;

/// <summary>What sets one monster apart from another: its hide, its flesh, and its eyes.</summary>
public sealed record MonsterLook(string name, Color hide, Color flesh, Color bone, Color eyes);

/// <summary>
/// A monster's body from primitives, facing −Z: a hunched spine over a narrow pelvis, a bald head thrust
/// forward with a hanging jaw and glowing eyes, arms that reach the knees and end in claws, bony ridges down
/// the back. Torso, head and limbs are hit zones on the kit's hit-zone layer, tagged "Flesh".
/// </summary>
public static class MonsterBody
{
    public static readonly MonsterLook Ghoul = new("Ghoul", Color.FromHex("#56604A"), Color.FromHex("#7A3B36"), Color.FromHex("#C9C0A4"),
        Color.FromHex("#FFD23A"));
    public static readonly MonsterLook Brute = new("Brute", Color.FromHex("#4A3E38"), Color.FromHex("#8C2F2A"), Color.FromHex("#D8CDB0"),
        Color.FromHex("#FF4A2A"));

    /// <summary>Builds the body under <paramref name="model"/> and gives the gait its joints.</summary>
    public static void Build(Transform model, MonsterLook look, MonsterGait gait)
    {
        Part(model, PrimitiveShape.Box, new Vector3(0f, 0.95f, 0f), new Vector3(0.36f, 0.2f, 0.24f), look.hide * 0.8f);
        gait.leftLeg = Leg(model, -0.14f, look);
        gait.rightLeg = Leg(model, 0.14f, look);
        var spine = Joint("Spine", model, new Vector3(0f, 0.98f, 0f));
        Zone(spine, "Torso", PrimitiveShape.Box, new Vector3(0f, 0.34f, 0f), new Vector3(0.52f, 0.66f, 0.32f), look.hide, 1f);
        for (var i = 0; i < 3; i++)
            Part(spine, PrimitiveShape.Box, new Vector3(0f, 0.2f + i * 0.14f, -0.165f), new Vector3(0.4f - i * 0.04f, 0.04f, 0.02f), look.flesh);
        for (var i = 0; i < 4; i++)
            Part(spine, PrimitiveShape.Cone, new Vector3(0f, 0.14f + i * 0.16f, 0.18f), new Vector3(0.07f, 0.16f, 0.07f), look.bone, new Vector3(-70f, 0f, 0f));
        gait.spine = spine;
        var neck = Joint("Neck", spine, new Vector3(0f, 0.68f, -0.06f));
        var skull = Zone(neck, "Head", PrimitiveShape.Sphere, new Vector3(0f, 0.1f, -0.12f), new Vector3(0.3f, 0.3f, 0.34f), look.hide * 1.1f, 2f, isHead: true);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            Part(skull, PrimitiveShape.Sphere, new Vector3(side * 0.22f, 0.08f, -0.42f), new Vector3(0.25f, 0.18f, 0.12f), look.eyes);
        var jaw = Part(neck, PrimitiveShape.Box, new Vector3(0f, -0.04f, -0.2f), new Vector3(0.22f, 0.06f, 0.2f), look.flesh, new Vector3(24f, 0f, 0f));
        for (var i = 0; i < 4; i++)
            Part(jaw.transform, PrimitiveShape.Cone, new Vector3(-0.3f + i * 0.2f, 1.2f, -0.35f), new Vector3(0.12f, 0.9f, 0.15f), look.bone);
        gait.head = neck;
        gait.leftArm = Arm(spine, -0.32f, look);
        gait.rightArm = Arm(spine, 0.32f, look);
        var eyesLight = new SceneObject("Eye Glow", skull).AddComponent<Light>();
        eyesLight.transform.localPosition = new Vector3(0f, 0f, -1.6f);
        (eyesLight.type, eyesLight.color, eyesLight.intensity, eyesLight.range) = (LightType.Point, look.eyes, 0.9f, 2.2f);
    }

    /// <summary>A long arm hanging from the shoulder, three claws at the end.</summary>
    private static Transform Arm(Transform spine, float x, MonsterLook look)
    {
        var shoulder = Joint(x < 0 ? "ArmL" : "ArmR", spine, new Vector3(x, 0.6f, -0.02f));
        Zone(shoulder, shoulder.sceneObject.name + "Zone", PrimitiveShape.Box, new Vector3(0f, -0.45f, 0f), new Vector3(0.11f, 0.9f, 0.12f), look.hide * 0.9f, 0.7f);
        for (var i = -1; i <= 1; i++)
            Part(shoulder, PrimitiveShape.Cone, new Vector3(i * 0.04f, -0.97f, -0.03f), new Vector3(0.035f, 0.16f, 0.035f), look.bone, new Vector3(180f, 0f, i * 12f));
        return shoulder;
    }

    /// <summary>A bowed leg from the hip with a splayed, clawed foot.</summary>
    private static Transform Leg(Transform model, float x, MonsterLook look)
    {
        var hip = Joint(x < 0 ? "LegL" : "LegR", model, new Vector3(x, 0.92f, 0f));
        Zone(hip, hip.sceneObject.name + "Zone", PrimitiveShape.Box, new Vector3(0f, -0.46f, 0.02f), new Vector3(0.15f, 0.92f, 0.16f), look.hide * 0.75f, 0.7f);
        Part(hip, PrimitiveShape.Box, new Vector3(0f, -0.9f, -0.06f), new Vector3(0.16f, 0.05f, 0.3f), look.flesh * 0.6f);
        return hip;
    }

    private static Transform Joint(string name, Transform parent, Vector3 at)
    {
        var joint = new SceneObject(name, parent).transform;
        joint.localPosition = at;
        return joint;
    }

    private static Transform Zone(Transform parent, string name, PrimitiveShape shape, Vector3 at, Vector3 size, Color color, float multiplier, bool isHead = false)
    {
        var obj = Part(parent, shape, at, size, color);
        (obj.name, obj.layer, obj.tag) = (name, KitLayers.HitZones, HitZone.FleshTag);
        if (shape == PrimitiveShape.Sphere) obj.AddComponent<SphereCollider>().radius = 0.5f;
        else obj.AddComponent<BoxCollider>();
        var zone = obj.AddComponent<HitZone>();
        (zone.isHead, zone.multiplier) = (isHead, multiplier);
        return obj.transform;
    }

    private static SceneObject Part(Transform parent, PrimitiveShape shape, Vector3 at, Vector3 size, Color color, Vector3 euler = default)
    {
        var obj = new SceneObject("Part", parent);
        obj.transform.localPosition = at;
        obj.transform.localEulerAngles = euler;
        obj.transform.localScale = size;
        var renderer = obj.AddComponent<MeshRenderer>();
        (renderer.shape, renderer.color) = (shape, color);
        return obj;
    }
}
