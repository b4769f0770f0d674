/*
 * Checks the arrow that guides the player through the horror map, the zones that give it a new
 * target, and the failure screen after his death. Each test starts its own HorrorRun. Zones react
 * to contact, so objects are placed or moved into them and the arrow's target is read afterwards.
 */
using System.Numerics;
using Halvrek.Engine;
using Halvrek.Engine.Physics;
using Halvrek.Game.Match;
using Halvrek.Game.Modes.Horror;
using Halvrek.Kit.Damage;

namespace Halvrek.Game.Tests.Modes.Horror;

using Engine = Halvrek.Engine.Engine;

public sealed class GuideAndEndingTests : IDisposable
{
    private readonly HorrorRun run = HorrorRun.Start();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The index follows the order in which FindComponents lists the zones, so a change in that
    /// order makes a test use another zone.
    /// </summary>
    private TargetHandler Zone(int index) => Engine.Current.FindComponents<TargetHandler>()[index];

    [Fact]
    public void A_target_zone_hands_the_arrow_on_once_and_only_for_the_player()
    {
        var zone = Zone(2);
        var arrow = run.Controller.arrow!;
        var before = arrow.target;
        var monster = new SceneObject("Monster Limb") { tag = HitZone.FleshTag };
        monster.AddComponent<BoxCollider>();
        monster.transform.position = zone.transform.position + new Vector3(0f, 1f, 0f);
        // Two frames give the zone time to notice the limb, so the unchanged target means it was
        // ignored.
        run.Host.RunFrames(2);
        Assert.Same(before, arrow.target);
        Assert.False(zone.isInit);

        run.MovePlayerTo(zone.transform.position);
        Assert.Same(zone.targetPoint, arrow.target);
        Assert.True(zone.isInit);

        // The old target is put back, so a second hand-over on re-entry would show. The player
        // must first leave the zone to enter it again.
        arrow.target = before;
        run.MovePlayerTo(zone.transform.position + new Vector3(0f, 0f, 10f));
        run.MovePlayerTo(zone.transform.position);
        Assert.Same(before, arrow.target);
    }

    [Fact]
    public void The_arrow_turns_to_face_its_target_every_frame()
    {
        var arrow = run.Controller.arrow!;
        run.Host.RunFrames(1);
        var towards = Vector3.Normalize(arrow.target!.position - arrow.transform.position);
        // A dot product above 0.999 allows the arrow to be about 2.5 degrees off.
        Assert.True(Vector3.Dot(arrow.transform.forward, towards) > 0.999f);
    }

    [Fact]
    public void The_players_death_ends_the_walk_on_the_failure_screen()
    {
        run.Player.ApplyDamage(10_000f, null);
        run.Host.RunUntil(() => run.Controller.gameEndScreen!.sceneObject.activeSelf, 4f, "the result screen");
        Assert.Equal("Level Failed", run.Controller.gameEndScreen!.txt_Heading.text);
        Assert.False(run.Controller.arrow!.sceneObject.activeSelf, "the walk's HUD is put away");
    }
}
