/*
 * Checks the trigger volume that fails the level when an enemy reaches it. Place builds the
 * volume, Walk puts a body inside it and runs a few frames so the contact is noticed, and the
 * tests then read the point and the controller. Place needs a running scene, so MissionRun.Start
 * comes first.
 */
using System.Numerics;
using Halvrek.Engine;
using Halvrek.Engine.Physics;
using Halvrek.Game.Match;

namespace Halvrek.Game.Tests.MissionEnd;

public class TriggerPointTests
{
    private static readonly Vector3 Spot = new(0f, 0f, -2f);

    /// <summary>
    /// Raises the two-metre-high box by one metre so that it stands on the floor at Spot. The
    /// enemies' posts at z = -10 lie outside it.
    /// </summary>
    private static TriggerPoint Place()
    {
        var volume = new SceneObject("TriggerPoint");
        volume.transform.position = Spot + new Vector3(0f, 1f, 0f);
        var box = volume.AddComponent<BoxCollider>();
        box.size = new Vector3(3f, 2f, 3f);
        box.isTrigger = true;
        return volume.AddComponent<TriggerPoint>();
    }

    private static void Walk(MissionRun run, SceneObject who)
    {
        who.transform.position = Spot;
        run.Host.RunFrames(3);
    }

    [Fact]
    public void The_first_hit_zone_to_reach_the_point_takes_its_enemy_out_and_fails_the_level_once()
    {
        using var run = MissionRun.Start();
        var point = Place();
        var (first, second) = (run.Enemies[0], run.Enemies[1]);
        using var log = Log.Capture();

        Walk(run, first.sceneObject);
        // The second enemy arrives after the point has been used, so it must not report another
        // failure.
        Walk(run, second.sceneObject);

        Assert.True(point.isTriggered);
        Assert.False(first.sceneObject.activeSelf);
        Assert.True(run.Controller.isMissionEnded);
        run.Host.RunSeconds(2.05f);
        Assert.Equal("Level Failed", run.End.txt_Heading.text);
        // The second enemy is removed by the failure sequence's clearing, not by the point.
        Assert.False(second.sceneObject.activeSelf);
        // A second failure report would log this line, so its absence shows that the point
        // reported once.
        Assert.DoesNotContain("The match has already ended; a later failure changes nothing.", log.Lines);
    }

    [Fact]
    public void Bodies_that_are_not_an_agents_flesh_do_nothing()
    {
        using var run = MissionRun.Start();
        var point = Place();
        var crate = new SceneObject("Crate");
        crate.AddComponent<BoxCollider>().size = Vector3.One;

        Walk(run, crate);
        // The player has a body too, but reaching the point must not cost him the level.
        Walk(run, run.Controller.player!);

        Assert.False(point.isTriggered);
        Assert.False(run.Controller.isMissionEnded);
    }
}
