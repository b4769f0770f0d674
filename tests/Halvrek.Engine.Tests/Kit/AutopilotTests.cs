/*
 * Puts a PlayerAutopilot on the player and lets it play through the same input component a person
 * would use. It takes that input over from the devices while enabled and gives it back when
 * disabled. The tests cover walking and shooting, the delay before the first shot, and the call
 * for a medical kit; those that need it to aim open the arena with turningLook, so that look input
 * really turns the camera.
 */
using System.Numerics;
using Halvrek.Kit.Ai;
using Halvrek.Kit.Damage;
using Halvrek.Kit.Player;

namespace Halvrek.Engine.Tests.Kit;

public sealed class AutopilotTests
{
    [Fact]
    public void The_autopilot_walks_round_a_wall_to_an_enemy_and_kills_it()
    {
        // The wall spans X from -10 to 10 on a floor that reaches 20 m each way, which leaves a 10
        // m gap at either end to walk through.
        using var arena = KitArena.Open(new Vector3(0f, 0f, 12f), withMatch: false, turningLook: true,
            scenery: () => KitArena.Wall("Wall", new Vector3(0f, 1.5f, 0f), new Vector3(20f, 3f, 0.5f)));
        arena.Player.invulnerable = true;
        var enemy = arena.Spawn(CharacterPrefabs.Enemy, new Vector3(4f, 0f, -10f), standWatch: true);
        var autopilot = arena.Player.sceneObject.AddComponent<PlayerAutopilot>();

        arena.Host.RunUntil(() => enemy.GetComponent<CharacterDamage>()!.isDead, 40f, "the autopilot kills the enemy");

        Assert.False(arena.Player.input.driveFromDevices);
        autopilot.enabled = false;
        Assert.True(arena.Player.input.driveFromDevices);
    }

    [Theory]
    [InlineData("expert")]
    [InlineData("novice")]
    public void The_autopilot_first_fires_its_reaction_time_after_an_enemy_comes_into_sight(string hand)
    {
        var skill = hand == "novice" ? AutopilotSkill.Novice : AutopilotSkill.Expert;
        using var arena = KitArena.Open(Vector3.Zero, withMatch: false, turningLook: true);
        arena.Player.invulnerable = true;
        arena.Spawn(CharacterPrefabs.Enemy, new Vector3(1f, 0f, -10f), standWatch: true);
        arena.Player.sceneObject.AddComponent<PlayerAutopilot>().skill = skill;
        // Read right after the autopilot is added, with no frame in between, so the enemy already
        // standing ahead is first seen after this moment.
        var start = Time.time;

        arena.Host.RunUntil(() => arena.Player.input.fireHold, 3f, "the first shot");

        Assert.InRange(Time.time - start, skill.reactionSeconds, skill.reactionSeconds + 0.5f);
    }

    [Fact]
    public void The_autopilot_uses_a_medical_kit_when_low()
    {
        using var arena = KitArena.Open(Vector3.Zero, withMatch: false);
        var used = 0;
        // The callback only counts and heals nothing, so hit points stay low for all three frames
        // and a repeated request would raise the count above one.
        arena.Player.sceneObject.AddComponent<PlayerAutopilot>().useMedicalKit = () => used++;
        arena.Player.hitPoints = 20f;

        arena.Host.RunFrames(3);

        Assert.Equal(1, used);
    }
}
