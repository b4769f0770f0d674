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
    /// <summary>
    /// These templates pass neither sounds nor a body builder, so they get KitSounds.Silent and the
    /// primitive body; a game that wants either calls Template itself.
    /// </summary>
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
        root.AddComponent<BodyFlash>();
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
            BuildBody(model.transform, look, pose, armed: look.gun != null);
            if (look.gun is { } gun) Arm(model.transform, gun, body, attack, pose, look);
            else attack.melee = true;
        }
        if (!look.companion) HostileOutline.Mark(root);
    }

    /// <summary>
    /// The body's hit zones, drawn; an <paramref name="armed"/> body's arm zones are not drawn, since the arms that
    /// are seen are its shown arms (<see cref="ShowArms"/>).
    /// </summary>
    private static void BuildBody(Transform model, CharacterLook look, CharacterPose pose, bool armed)
    {
        var hunch = look.monster ? 0.12f : 0f;
        Zone(model, "Torso", PrimitiveShape.Box, new Vector3(0f, 1.22f, hunch * 0.5f), new Vector3(0.46f, 0.62f, 0.26f), look.shirt, look.bodyMultiplier);
        var head = Zone(model, "Head", PrimitiveShape.Sphere, new Vector3(0f, 1.66f - hunch, -hunch), new Vector3(0.27f), look.skin, look.headMultiplier, isHead: true);
        var (trunk, face) = CharacterParts.For(look);
        new SceneObject("Trunk", model).AddComponent<MeshRenderer>().model = trunk;
        new SceneObject("Face", head).AddComponent<MeshRenderer>().model = face;
        var reach = pose.reach = look.monster ? 1.3f : 1f;
        var (arm, forearm) = (CharacterPose.UpperArm * reach, CharacterPose.Forearm * reach);
        (pose.leftArm, pose.leftForearm) = Limb(model, "ArmL", LeftShoulder, arm, forearm, ArmThickness, look.shirt, look.limbMultiplier, drawn: !armed);
        (pose.rightArm, pose.rightForearm) = Limb(model, "ArmR", RightShoulder, arm, forearm, ArmThickness, look.shirt, look.limbMultiplier, drawn: !armed);
        if (!armed)
        {
            Hand(pose.leftForearm, forearm, look);
            Hand(pose.rightForearm, forearm, look);
        }
        (pose.leftLeg, pose.leftShin) = Limb(model, "LegL", new Vector3(-0.12f, 0.92f, 0f), CharacterPose.Thigh, CharacterPose.Shin, 0.17f, look.trousers, look.limbMultiplier);
        (pose.rightLeg, pose.rightShin) = Limb(model, "LegR", new Vector3(0.12f, 0.92f, 0f), CharacterPose.Thigh, CharacterPose.Shin, 0.17f, look.trousers, look.limbMultiplier);
        foreach (var shin in (ReadOnlySpan<Transform>)[pose.leftShin, pose.rightShin])
            Part(shin, PrimitiveShape.Box, new Vector3(0f, -CharacterPose.Shin + 0.05f, -0.05f), new Vector3(0.15f, 0.1f, 0.28f), CharacterParts.Boot);
    }

    /// <summary>A hand at the end of a forearm: where the character grips its gun.</summary>
    private static void Hand(Transform forearm, float length, CharacterLook look) =>
        Part(forearm, PrimitiveShape.Box, new Vector3(0f, -length + 0.02f, 0f), new Vector3(0.08f, 0.1f, 0.09f), look.skin);

    private static readonly Vector3 LeftShoulder = new(-0.25f, 1.46f, 0f);
    private static readonly Vector3 RightShoulder = new(0.25f, 1.46f, 0f);
    private const float ArmThickness = 0.12f;

    /// <summary>
    /// A gun in both hands. The gun that fires is not drawn: its muzzle is where the agent's rounds start, and it
    /// keeps the carry play was tuned on; the gun that is seen, with the flash at its muzzle, hangs under it (so
    /// putting the gun away hides both) and is held in the shown arms.
    /// </summary>
    private static void Arm(Transform model, GameWeapons gun, CharacterDamage body, NPCAttack attack, CharacterPose pose, CharacterLook character)
    {
        var look = WeaponModels.For(gun);
        var gunObj = new SceneObject("Gun", model);
        gunObj.transform.localScale = new Vector3(CharacterPose.GunScale);
        var muzzle = new SceneObject("Muzzle", gunObj.transform);
        muzzle.transform.localPosition = look.muzzle;
        var shownGun = new SceneObject("Shown Gun", gunObj.transform);
        shownGun.AddComponent<MeshRenderer>().model = look.body;
        (body.gunObj, attack.muzzle, attack.muzzleFlash) = (gunObj, muzzle.transform, MuzzleBurst.Build(shownGun.transform, look.muzzle));
        (pose.gun, pose.support) = (gunObj.transform, look.support);
        pose.shown = new CharacterPose.ShownArms(shownGun.transform, ShowArms(model, character, pose.reach));
        var weaponClass = KitWeaponTable.Slots[KitWeaponTable.IndexOf(gun)].weaponClass;
        if (weaponClass is WeaponClass.SubmachineGun) (attack.fireInterval, attack.discipline) = (0.09f, FireDiscipline.Gunman);
        if (weaponClass is WeaponClass.MachineGun) (attack.fireInterval, attack.range, attack.discipline) = (0.08f, 55f, FireDiscipline.Gunner);
    }

    /// <summary>The arms that are seen on an armed body, drawn only, each ending in a hand; the pose puts them on the shown gun.</summary>
    private static CharacterPose.Arms ShowArms(Transform model, CharacterLook look, float reach)
    {
        var (arm, forearm) = (CharacterPose.UpperArm * reach, CharacterPose.Forearm * reach);
        var (leftUpper, leftLower) = ShownLimb(model, "ShownArmL", LeftShoulder, arm, forearm, look.shirt);
        var (rightUpper, rightLower) = ShownLimb(model, "ShownArmR", RightShoulder, arm, forearm, look.shirt);
        Hand(leftLower, forearm, look);
        Hand(rightLower, forearm, look);
        return new CharacterPose.Arms(leftUpper, leftLower, rightUpper, rightLower);
    }

    /// <summary>A limb that is only drawn: two boxes hanging from the joint and from the elbow, as a hit-zone limb's are.</summary>
    private static (Transform Upper, Transform Lower) ShownLimb(Transform model, string name, Vector3 joint, float upperLength, float lowerLength, Color color) =>
        Joints(model, name, joint, upperLength, lowerLength, ArmThickness, (part, at, size) => Part(part, PrimitiveShape.Box, at, size, color));

    private static Transform Zone(Transform parent, string name, PrimitiveShape shape, Vector3 at, Vector3 size, Color color, float multiplier,
        bool isHead = false, bool drawn = true)
    {
        var obj = new SceneObject(name, parent) { layer = KitLayers.HitZones, tag = HitZone.FleshTag };
        obj.transform.localPosition = at;
        obj.transform.localScale = size;
        // An undrawn zone keeps its (switched off) shape, so it still stands for its part of the body.
        var renderer = obj.AddComponent<MeshRenderer>();
        (renderer.shape, renderer.color, renderer.enabled) = (shape, color, drawn);
        if (shape == PrimitiveShape.Sphere) obj.AddComponent<SphereCollider>().radius = 0.5f;
        else obj.AddComponent<BoxCollider>();
        var zone = obj.AddComponent<HitZone>();
        (zone.isHead, zone.multiplier) = (isHead, multiplier);
        return obj.transform;
    }

    /// <summary>
    /// An arm or leg in two hit zones: the upper part hangs from its joint at <paramref name="joint"/>, the lower
    /// (an object of the model's own, placed each frame by the pose) from the elbow or knee.
    /// </summary>
    private static (Transform Upper, Transform Lower) Limb(Transform model, string name, Vector3 joint, float upperLength, float lowerLength,
        float thickness, Color color, float multiplier, bool drawn = true) =>
        Joints(model, name, joint, upperLength, lowerLength, thickness,
            (part, at, size) => Zone(part, part.sceneObject.name + "Zone", PrimitiveShape.Box, at, size, color, multiplier, drawn: drawn));

    /// <summary>
    /// The two parts of a limb: the upper hangs from <paramref name="joint"/>, the lower (an object of the model's
    /// own, placed each frame by the pose) from the elbow or knee; <paramref name="dress"/> puts a box of the given
    /// place and size on each.
    /// </summary>
    private static (Transform Upper, Transform Lower) Joints(Transform model, string name, Vector3 joint, float upperLength, float lowerLength,
        float thickness, Action<Transform, Vector3, Vector3> dress)
    {
        var upper = new SceneObject(name, model).transform;
        upper.localPosition = joint;
        dress(upper, new Vector3(0f, -upperLength * 0.5f, 0f), new Vector3(thickness, upperLength, thickness));
        var lower = new SceneObject(name + "Lower", model).transform;
        lower.localPosition = joint - new Vector3(0f, upperLength, 0f);
        dress(lower, new Vector3(0f, -lowerLength * 0.5f, 0f), new Vector3(thickness * 0.85f, lowerLength, thickness * 0.85f));
        return (upper, lower);
    }

    private static void Part(Transform parent, PrimitiveShape shape, Vector3 at, Vector3 size, Color color)
    {
        // Gets a renderer but no collider or HitZone, so it adds nothing to hit.
        var obj = new SceneObject("Part", parent);
        obj.transform.localPosition = at;
        obj.transform.localScale = size;
        var renderer = obj.AddComponent<MeshRenderer>();
        (renderer.shape, renderer.color) = (shape, color);
    }
}
