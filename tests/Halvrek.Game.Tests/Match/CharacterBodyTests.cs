/*
 * Spawns characters in a started arena, lets the engine run, then measures the resulting
 * transforms in world space. The grip test looks a character up by name, sets its animator's
 * aiming flag and compares the hand ends with points on the gun, once for the pose's own arms and
 * once for the shown ones. The death test damages the arena's own enemy and follows the height of
 * its head. In both, frames have to run between the change and the measurement.
 */
using System.Numerics;
using Halvrek.Engine;
using Halvrek.Game.Scenes.Arena;
using Halvrek.Kit.Ai;
using Halvrek.Kit.Damage;
using Halvrek.Kit.Weapons;

namespace Halvrek.Game.Tests.Match;

/// <summary>Characters hold their gun in both hands at the ready and at the shoulder, and fall and lie when they die.</summary>
public class CharacterBodyTests
{
    /// <summary>How far a hand may be from its place on the gun: about a palm's width.</summary>
    private const float HandSlack = 0.06f;

    /// <summary>
    /// The theory passes only a name, and this table turns it back into a prefab and a look. A name
    /// listed in Looks but missing here throws on lookup.
    /// </summary>
    private static readonly Dictionary<string, (Prefab Template, CharacterLook Look)> Characters = new()
    {
        [nameof(CharacterLook.Raider)] = (CharacterPrefabs.Enemy, CharacterLook.Raider),
        [nameof(CharacterLook.Mercenary)] = (CharacterPrefabs.EnemyAlternate, CharacterLook.Mercenary),
        [nameof(CharacterLook.Boss)] = (CharacterPrefabs.Boss, CharacterLook.Boss),
        [nameof(CharacterLook.Companion)] = (CharacterPrefabs.Companion, CharacterLook.Companion),
    };

    /// <summary>
    /// Mercenary and Companion come only with aiming on, so the low-ready checks after the loop run
    /// for Raider and Boss alone.
    /// </summary>
    public static TheoryData<string, bool> Looks() => new()
    {
        { nameof(CharacterLook.Raider), false }, { nameof(CharacterLook.Raider), true },
        { nameof(CharacterLook.Mercenary), true }, { nameof(CharacterLook.Boss), false }, { nameof(CharacterLook.Boss), true },
        { nameof(CharacterLook.Companion), true },
    };

    [Theory]
    [MemberData(nameof(Looks))]
    public void Both_hands_hold_the_gun_at_its_grip_and_its_fore_end(string look, bool aiming)
    {
        using var run = ArenaRun.Start(ArenaRun.Plan());
        var (template, carried) = Characters[look];
        var character = template.Instantiate(new Vector3(4f, 0f, 4f), Quaternion.Identity);
        var model = character.transform.Find("Model")!;
        model.sceneObject.GetComponent<Animator>()!.SetBool("Aiming", aiming);
        run.Host.RunSeconds(1f);

        var pose = model.sceneObject.GetComponent<CharacterPose>()!;
        // This length is in the forearm's local units. Hand converts it to world space, so the
        // model's scale is left out here, while the world-space tolerances below are multiplied by
        // it.
        var reach = CharacterPose.Forearm * pose.reach;
        var scale = model.lossyScale.X;
        var muzzleAt = WeaponModels.For(carried.gun!.Value).muzzle;
        // The arms that are hit and the gun that fires, and the arms and gun that are seen.
        var holds = new[] { (new CharacterPose.Arms(pose.leftArm, pose.leftForearm, pose.rightArm, pose.rightForearm), pose.gun!), (pose.shown!.Value.arms, pose.shown.Value.gun) };
        foreach (var (arms, gun) in holds)
        {
            Assert.InRange(Vector3.Distance(Hand(arms.RightLower!, reach), gun.position), 0f, HandSlack * scale);
            Assert.InRange(Vector3.Distance(Hand(arms.LeftLower!, reach), gun.TransformPoint(pose.support)), 0f, HandSlack * scale);
            // The dot product is how far the muzzle leads the grip along the character's forward
            // axis, so a gun held sideways or backwards fails.
            Assert.True(Vector3.Dot(gun.TransformPoint(muzzleAt) - gun.position, character.transform.forward) > 0.3f * scale, "the muzzle points ahead of the character");
        }
        if (aiming) return;
        // At the low ready the seen gun points down and across the body, so its length shows from the front.
        var shown = pose.shown.Value.gun;
        var along = shown.TransformPoint(muzzleAt) - shown.position;
        Assert.True(along.Y < -0.2f * scale, $"the muzzle is down at the low ready ({along})");
        // Right is negated so that a muzzle to the left counts as positive: with along (-0.2,
        // -0.3, 0.4) and right (1, 0, 0) the result is 0.2, which passes at scale 1.
        Assert.True(Vector3.Dot(along, -character.transform.right) > 0.1f * scale, $"the muzzle points across to the left ({along})");
    }

    [Fact]
    public void A_killed_character_topples_over_a_short_moment_then_lies_on_the_floor()
    {
        using var run = ArenaRun.Start(ArenaRun.Plan(enemies: [new ArenaEnemy(EnemyBehaviour.StandWatch, new Vector3(0f, 0f, 6f))]));
        var enemy = run.Enemy();
        var head = enemy.transform.Find("Model")!.Find("Head")!;
        var floor = enemy.transform.position.Y;

        enemy.GetComponent<CharacterDamage>()!.ApplyDamage(1000f, run.Player.transform, headShot: false);
        run.Host.RunSeconds(0.15f);
        // A body that drops at once fails here, because the head must still be at least 1.2 above
        // the floor after 0.15 s. After one second in all it may be no higher than 0.45.
        Assert.InRange(head.position.Y - floor, 1.2f, 2f);
        run.Host.RunSeconds(0.85f);
        var lying = head.position;
        Assert.InRange(lying.Y - floor, 0f, 0.45f);
        run.Host.RunSeconds(2f);
        // Two more seconds may move the head by 0.01 at most, so a body that keeps sliding or
        // sinking fails.
        Assert.InRange(Vector3.Distance(head.position, lying), 0f, 0.01f);
    }

    /// <summary>
    /// The hand is taken as the far end of the forearm, down its local negative Y axis.
    /// </summary>
    private static Vector3 Hand(Transform forearm, float length) => forearm.TransformPoint(new Vector3(0f, -length, 0f));
}
