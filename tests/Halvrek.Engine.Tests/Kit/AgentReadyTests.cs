/*
 * Checks how an agent template goes from inert to live. Instantiating a prefab gives an agent
 * whose AI, damage and attack components are disabled; SetMyReady or SetMonster then configures
 * and enables them. One call on the AI spreads its values over several components, so the
 * assertions read hit points from CharacterDamage, damage from NPCAttack and the controller from
 * the Animator below the agent. KitArena supplies the scene, and the last test makes the call from
 * inside the scene build instead of after it.
 */
using System.Numerics;
using Halvrek.Kit.Ai;
using Halvrek.Kit.Damage;

namespace Halvrek.Engine.Tests.Kit;

public sealed class AgentReadyTests
{
    [Fact]
    public void A_template_is_inert_until_its_ready_call_which_stores_the_route_flags_and_type_and_switches_it_on()
    {
        using var arena = KitArena.Open(new Vector3(0f, 0f, 15f));
        var agent = CharacterPrefabs.Enemy.Instantiate(new Vector3(0f, 0f, -5f), Quaternion.Identity).GetComponent<AI>()!;
        var body = agent.GetComponent<CharacterDamage>()!;
        var attack = agent.GetComponent<NPCAttack>()!;
        // Dealt before the ready call, so it must have no effect: a hit that landed would leave 50
        // of the 100 hit points asserted below.
        body.ApplyDamage(50f, null, headShot: false);
        Assert.False(agent.enabled || body.enabled || attack.enabled);
        Assert.Equal(100f, body.hitPoints);

        var route = new SceneObject("Route").AddComponent<WaypointGroup>();
        var controller = new AnimatorController("Custom");
        agent.SetMyReady(route, true, false, true, true, 250f, 7f, controller, EnemyType.Boss);

        Assert.Same(route, agent.route);
        Assert.Equal((true, false, true, true, EnemyType.Boss), (agent.walkOnPatrol, agent.standWatch, agent.huntPlayer, agent.patrolOnce, agent.enemyType));
        // The 250 and 7 passed to one call end up on two components, hit points on the body and
        // damage on the attack.
        Assert.Equal((250f, 7f), (body.hitPoints, attack.damage));
        Assert.Same(controller, agent.GetComponentInChildren<Animator>()!.controller);
        Assert.True(agent.enabled && body.enabled && attack.enabled);
    }

    [Fact]
    public void Without_a_controller_the_model_keeps_its_own()
    {
        using var arena = KitArena.Open(new Vector3(0f, 0f, 15f));
        var agent = CharacterPrefabs.Enemy.Instantiate(new Vector3(0f, 0f, -5f), Quaternion.Identity).GetComponent<AI>()!;
        var own = new AnimatorController("Own");
        // Set before the ready call, so that Assert.Same can tell whether the null controller
        // passed below replaced it.
        agent.GetComponentInChildren<Animator>()!.controller = own;

        agent.SetMyReady(null, false, true, false, false, 100f, 5f, null, EnemyType.Simple);

        Assert.Same(own, agent.GetComponentInChildren<Animator>()!.controller);
        Assert.Null(agent.route);
    }

    [Fact]
    public void The_monster_set_up_hunts_the_player_with_a_hundred_hit_points_and_three_damage()
    {
        using var arena = KitArena.Open(new Vector3(0f, 0f, 15f));
        var agent = CharacterPrefabs.Monster.Instantiate(new Vector3(0f, 0f, -5f), Quaternion.Identity).GetComponent<AI>()!;

        agent.SetMonster();

        Assert.True(agent.huntPlayer && agent.enabled);
        Assert.Equal((100f, 3f), (agent.GetComponent<CharacterDamage>()!.hitPoints, agent.GetComponent<NPCAttack>()!.damage));
        Assert.True(agent.GetComponent<CharacterDamage>()!.isMonster);
    }

    [Fact]
    public void A_ready_call_made_while_the_scene_is_being_built_takes_effect()
    {
        AI agent = null!;
        using var arena = KitArena.Open(new Vector3(0f, 0f, 15f), scenery: () =>
        {
            // The scenery callback runs while KitArena.Open is still loading the scene, so the
            // agent is handed out through the captured local and is set by the time Open returns.
            agent = CharacterPrefabs.Enemy.Instantiate(new Vector3(0f, 0f, -5f), Quaternion.Identity).GetComponent<AI>()!;
            agent.SetMyReady(null, false, true, false, false, 180f, 4f, null, EnemyType.Simple);
        });

        Assert.True(agent.isActiveAndEnabled && agent.GetComponent<CharacterDamage>()!.isActiveAndEnabled);
        Assert.Equal((180f, 4f), (agent.GetComponent<CharacterDamage>()!.hitPoints, agent.GetComponent<NPCAttack>()!.damage));
    }
}
