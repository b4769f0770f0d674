using System.Numerics;
using Halvrek.Engine;
using Halvrek.Engine.Navigation;
using Halvrek.Engine.Physics;
using Halvrek.Kit.Damage;
using Halvrek.Kit.Effects;
using Halvrek.Kit.Player;
using Halvrek.Kit.Weapons;

namespace Halvrek.Kit.Ai;

/// <summary>
/// Character templates built from primitives. The root (on <see cref="KitLayers.CharacterBody"/>) walks on a
/// character mover and carries the agent, its damage receiver, its attack and the fall of its body; the model
/// below has head, torso, arm and leg hit zones on <see cref="KitLayers.HitZones"/>, tagged "Flesh", and the gun.
/// Enemies, the boss and the monster wait for their ready call; companions are ready at once. Every character
/// not of the player's side is outlined (<see cref="HostileOutline"/>).
/// </summary>
public static class CharacterPrefabs
{
    public static readonly Prefab Enemy = Template(CharacterLook.Raider);
    public static readonly Prefab EnemyAlternate = Template(CharacterLook.Mercenary);
    public static readonly Prefab Boss = Template(CharacterLook.Boss);
    public static readonly Prefab Companion = Template(CharacterLook.Companion);
    public static readonly Prefab Monster = Template(CharacterLook.Monster);

    /// <summary>
    /// A template of <paramref name="look"/> that plays <paramref name="sounds"/> (the engine's kit set without). A
    /// game that brings its own body (<paramref name="ownBody"/>) builds it under the animated model, hit zones and
    /// pose included; such a character fights hand to hand.
    /// </summary>
    public static Prefab Template(CharacterLook look, KitSounds? sounds = null, Action<Transform>? ownBody = null) =>
        new(look.name, root => Build(root, look, sounds ?? KitSoundSet.Current, ownBody));

    public static void Build(SceneObject root, CharacterLook look, KitSounds sounds, Action<Transform>? ownBody = null)
    {
        var s = look.scale;
        root.layer = KitLayers.CharacterBody;
        var mover = root.AddComponent<CharacterMover>();
        (mover.radius, mover.height) = (0.32f * s, 1.8f * s);
        mover.center = new Vector3(0f, 0.9f * s, 0f);
        var nav = root.AddComponent<NavAgent>();
        (nav.radius, nav.acceleration, nav.angularSpeed, nav.speed) = (0.35f, 14f, 540f, look.runSpeed);
        KitSoundSet.AddVoice(root, spatial: true);
        var body = root.AddComponent<CharacterDamage>();
        (body.hitPoints, body.isMonster, body.hitSound, body.deathSound, body.stature) = (look.hitPoints, look.monster, sounds.hit, sounds.hit, s);
        var attack = root.AddComponent<NPCAttack>();
        (attack.damage, attack.gunshotSound) = (look.damage, sounds.gunshot);
        root.AddComponent<BodyFall>();
        var agent = root.AddComponent<AI>();
        (agent.isPlayerCompanion, agent.enemyType, agent.runSpeed) = (look.companion, look.type, look.runSpeed);
        agent.eyeHeight = 1.6f * s;
        var ready = look.readyAtStart;
        (agent.enabled, body.enabled, attack.enabled) = (ready, ready, ready);

        var model = new SceneObject("Model", root.transform);
        model.transform.localScale = new Vector3(s);
        model.AddComponent<Animator>();
        if (ownBody != null)
        {
            ownBody(model.transform);
            attack.melee = true;
        }
        else
        {
            var pose = model.AddComponent<CharacterPose>();
            BuildBody(model.transform, look, pose);
            if (look.gun is { } gun) Arm(model.transform, gun, body, attack, pose);
            else (attack.melee, pose.armed) = (true, false);
        }
        if (!look.companion) HostileOutline.Mark(root);
    }

    private static void BuildBody(Transform model, CharacterLook look, CharacterPose pose)
    {
        var hunch = look.monster ? 0.12f : 0f;
        Zone(model, "Torso", PrimitiveShape.Box, new Vector3(0f, 1.22f, hunch * 0.5f), new Vector3(0.46f, 0.62f, 0.26f), look.shirt, look.bodyMultiplier);
        var head = Zone(model, "Head", PrimitiveShape.Sphere, new Vector3(0f, 1.66f - hunch, -hunch), new Vector3(0.27f), look.skin, look.headMultiplier, isHead: true);
        Part(head, PrimitiveShape.Sphere, new Vector3(0f, look.helmet ? 0.05f : 0.03f, 0.01f), new Vector3(look.helmet ? 1.12f : 1.04f, 0.7f, 1.06f), look.headgear);
        Part(head, PrimitiveShape.Box, new Vector3(0f, 0.02f, -0.45f), new Vector3(0.7f, 0.14f, 0.1f), look.monster ? new Color(0.9f, 0.8f, 0.1f) : new Color(0.1f, 0.1f, 0.1f));
        if (look.armoured)
        {
            Part(model, PrimitiveShape.Box, new Vector3(0f, 1.27f, -0.14f), new Vector3(0.4f, 0.4f, 0.06f), look.headgear);
            Part(model, PrimitiveShape.Box, new Vector3(-0.3f, 1.5f, 0f), new Vector3(0.2f, 0.1f, 0.24f), look.headgear);
            Part(model, PrimitiveShape.Box, new Vector3(0.3f, 1.5f, 0f), new Vector3(0.2f, 0.1f, 0.24f), look.headgear);
        }
        var armLength = look.monster ? 0.75f : 0.58f;
        pose.leftArm = Limb(model, "ArmL", new Vector3(-0.3f, 1.48f, 0f), new Vector3(0.12f, armLength, 0.12f), look.shirt, look.skin, look.limbMultiplier);
        pose.rightArm = Limb(model, "ArmR", new Vector3(0.3f, 1.48f, 0f), new Vector3(0.12f, armLength, 0.12f), look.shirt, look.skin, look.limbMultiplier);
        pose.leftLeg = Limb(model, "LegL", new Vector3(-0.12f, 0.92f, 0f), new Vector3(0.17f, 0.9f, 0.17f), look.trousers, new Color(0.1f, 0.09f, 0.08f), look.limbMultiplier);
        pose.rightLeg = Limb(model, "LegR", new Vector3(0.12f, 0.92f, 0f), new Vector3(0.17f, 0.9f, 0.17f), look.trousers, new Color(0.1f, 0.09f, 0.08f), look.limbMultiplier);
    }

    /// <summary>A gun in the right hand, raised with the arm; its muzzle is where the agent's rounds start.</summary>
    private static void Arm(Transform model, WeaponClass gun, CharacterDamage body, NPCAttack attack, CharacterPose pose)
    {
        var hand = pose.rightArm!;
        var gunObj = new SceneObject("Gun", hand);
        gunObj.transform.localPosition = new Vector3(-0.08f, -0.55f, -0.05f);
        gunObj.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -1.45f);
        gunObj.transform.localScale = new Vector3(1.25f);
        gunObj.AddComponent<MeshRenderer>().model = WeaponModels.For(gun);
        var muzzle = MuzzleBurst.Build(gunObj.transform, WeaponModels.Muzzle(gun));
        (body.gunObj, attack.muzzle, attack.muzzleFlash) = (gunObj, muzzle.transform, muzzle);
        if (gun is WeaponClass.SubmachineGun) (attack.fireInterval, attack.discipline) = (0.09f, FireDiscipline.Gunman);
        if (gun is WeaponClass.MachineGun) (attack.fireInterval, attack.range, attack.discipline) = (0.08f, 55f, FireDiscipline.Gunner);
    }

    private static Transform Zone(Transform parent, string name, PrimitiveShape shape, Vector3 at, Vector3 size, Color color, float multiplier,
        bool isHead = false)
    {
        var obj = new SceneObject(name, parent) { layer = KitLayers.HitZones, tag = HitZone.FleshTag };
        obj.transform.localPosition = at;
        obj.transform.localScale = size;
        var renderer = obj.AddComponent<MeshRenderer>();
        (renderer.shape, renderer.color) = (shape, color);
        if (shape == PrimitiveShape.Sphere) obj.AddComponent<SphereCollider>().radius = 0.5f;
        else obj.AddComponent<BoxCollider>();
        var zone = obj.AddComponent<HitZone>();
        (zone.isHead, zone.multiplier) = (isHead, multiplier);
        return obj.transform;
    }

    /// <summary>An arm or leg hanging from a joint at <paramref name="joint"/>, with a hand or boot at its end.</summary>
    private static Transform Limb(Transform parent, string name, Vector3 joint, Vector3 size, Color color, Color end, float multiplier)
    {
        var pivot = new SceneObject(name, parent);
        pivot.transform.localPosition = joint;
        Zone(pivot.transform, name + "Zone", PrimitiveShape.Box, new Vector3(0f, -size.Y * 0.5f, 0f), size, color, multiplier);
        Part(pivot.transform, PrimitiveShape.Box, new Vector3(0f, -size.Y, -0.03f), new Vector3(size.X * 1.05f, 0.08f, size.Z * 1.4f), end);
        return pivot.transform;
    }

    private static void Part(Transform parent, PrimitiveShape shape, Vector3 at, Vector3 size, Color color)
    {
        var obj = new SceneObject("Part", parent);
        obj.transform.localPosition = at;
        obj.transform.localScale = size;
        var renderer = obj.AddComponent<MeshRenderer>();
        (renderer.shape, renderer.color) = (shape, color);
    }
}
