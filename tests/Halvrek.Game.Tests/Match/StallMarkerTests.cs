/*
 * Plays a campaign level up to its first full wave, blinds the enemies and then checks the markers
 * that appear when contact is missing. The constructor prepares this state for each test, and most
 * tests call Stalled to bring the markers up without waiting. They then move enemies or cause a
 * contact, run a few frames and read the markers' count, placement, direction, label or size.
 * Screen positions have Y growing downwards, so a smaller Y is higher up.
 */
using System.Numerics;
using Halvrek.Engine;
using Halvrek.Engine.UI;
using Halvrek.Game.Match;
using Halvrek.Game.Scenes.Hud;
using Halvrek.Game.Tests.Modes.Campaign;
using Halvrek.Kit.Ai;

namespace Halvrek.Game.Tests.Match;

using Engine = Halvrek.Engine.Engine;

/// <summary>
/// A campaign level whose enemies cannot see or hear the player, so only the time without contact moves the
/// markers: they come after 30 s and not before, go when contact returns, and point the way to turn.
/// </summary>
public sealed class StallMarkerTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so no run is shared between tests.
    /// </summary>
    private readonly CampaignRun run = CampaignRun.Start(level: 2);
    private readonly StallMarkers stall;

    public StallMarkerTests()
    {
        run.PastIntro();
        // The whole wave must be out before Blind is called, because Blind changes only the agents
        // present at that moment. An enemy spawned later would still see and hear.
        run.RunUntil(() => run.Controller.waves.currentEnemyWaveIndex > 0, 10f, "the whole first wave");
        stall = Engine.Current.FindComponent<StallMarkers>()!;
        Blind();
    }

    public void Dispose() => run.Dispose();

    private ContactClock Clock => run.Controller.contactClock!;

    /// <summary>
    /// Each read builds a new list from the current roster, so the allocation test reads it only
    /// outside its measured stretch.
    /// </summary>
    private List<AI> Agents => [.. KitRoster.Current.Agents.Where(ContactClock.IsLiveEnemy)];

    /// <summary>The enemies neither see nor hear anybody: no contact comes of them.</summary>
    private void Blind()
    {
        foreach (var agent in Agents) (agent.Senses.sightRange, agent.Senses.closeSense, agent.Senses.hearing) = (0f, 0f, 0f);
    }

    private void Stalled()
    {
        // The clock is set straight to its limit, which saves running 30 seconds of frames. The
        // frames that follow let the markers react.
        Clock.secondsWithoutContact = ContactClock.DefaultStallSeconds;
        run.Host.RunFrames(2);
        Assert.True(stall.shownCount > 0, "the markers are up");
    }

    [Fact]
    public void Every_live_enemy_is_marked_after_30_seconds_without_contact_and_not_before()
    {
        // Contact restarts the count, so the time spent in the constructor does not shorten the
        // wait.
        Clock.Contact();
        run.Host.RunSeconds(ContactClock.DefaultStallSeconds - 1f);
        Assert.Equal(0, stall.shownCount);
        // The run now totals 30.5 s: 29 s without a marker, then 1.5 s that carry it past the
        // limit.
        run.Host.RunSeconds(1.5f);
        Assert.Equal(Agents.Count, stall.shownCount);
    }

    [Fact]
    public void Markers_following_the_enemies_allocate_nothing_per_frame()
    {
        Stalled();
        // The markers run for a while before counting begins, so allocations made on first use are
        // left out.
        run.Host.RunSeconds(2f);
        // The counter covers the current thread only, so it measures the frames because they run
        // on the test's own thread.
        var before = GC.GetAllocatedBytesForCurrentThread();
        run.Host.RunFrames(300);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        // Markers that had vanished would make a zero allocation meaningless, so they must still
        // be up.
        Assert.Equal(Agents.Count, stall.shownCount);
        Assert.Equal(0, allocated);
    }

    public static TheoryData<string> Contacts => ["hurt", "hit", "seen"];

    [Theory]
    [MemberData(nameof(Contacts))]
    public void The_markers_go_when_contact_comes_back(string contact)
    {
        Stalled();
        switch (contact)
        {
            case "hurt":
                // Invulnerability is taken away first, so that the damage can reach the player as
                // a real hurt.
                run.Player.invulnerable = false;
                run.Player.ApplyDamage(1f, null);
                break;
            case "hit":
                // The hit is reported to the controller with an amount of 0, so it is the report
                // that counts as contact and not any lost health.
                run.Controller.TriggerFloatingDamage(Agents[0].sceneObject, 0);
                break;
            case "seen":
                var agent = Agents[0];
                // Only this one agent gets its senses back, and it is placed 2 units from the
                // player. The half second gives it time to notice.
                agent.Senses.sightRange = 500f;
                agent.Senses.closeSense = 500f;
                agent.transform.position = run.Player.transform.position + new Vector3(2f, 0f, 0f);
                run.Host.RunSeconds(0.5f);
                break;
        }
        run.Host.RunFrames(2);
        Assert.Equal(0, stall.shownCount);
        // A low reading shows that the clock itself was restarted, not just that the markers were
        // hidden.
        Assert.True(Clock.secondsWithoutContact < 1f);
    }

    /// <summary>
    /// The two numbers give a direction relative to the view: right is positive to the right and
    /// back is positive behind, so ahead is (0, -1).
    /// </summary>
    public static TheoryData<string, float, float, bool> Sides => new()
    {
        { "ahead", 0f, -1f, true },
        { "right", 1f, 0f, false },
        { "left", -1f, 0f, false },
        { "behind", 0f, 1f, false },
    };

    /// <summary>Every enemy put at one side of the view: each marker points that way from that edge, or down over him ahead; edge markers stand apart.</summary>
    [Theory]
    [MemberData(nameof(Sides))]
    public void A_marker_points_the_way_to_turn(string side, float right, float back, bool inView)
    {
        Stalled();
        var view = run.Player.camera.transform;
        var flatForward = Vector3.Normalize(view.forward with { Y = 0f });
        var flatRight = Vector3.Normalize(view.right with { Y = 0f });
        // Enemies to the side or behind stand 15 units away at height 0. Ahead, the extra term
        // doubles this: 15 + 15 = 30 units in front.
        var where = view.position with { Y = 0f } + (flatRight * right - flatForward * back) * 15f + (inView ? flatForward * 15f : Vector3.Zero);
        foreach (var agent in Agents) agent.transform.position = where;
        run.Host.RunFrames(1);

        var canvas = stall.sceneObject.GetComponentInParent<Canvas>()!;
        var size = canvas.size;
        // In view, the triangle points down at the enemy's head. Otherwise right and back serve
        // directly as screen X and Y, so an enemy behind also gives a downward direction, (0, 1).
        var expected = inView ? new Vector2(0f, 1f) : new Vector2(right, back);
        foreach (var marker in stall.markers.Where(m => m.isShown))
        {
            var at = marker.placement;
            Assert.Equal(inView, at.onScreen);
            Assert.True(Vector2.Dot(ScreenTurn.Pointing(marker.triangle!.transform), expected) > 0.95f, $"{side}: the triangle points {ScreenTurn.Pointing(marker.triangle.transform)}");
            // The smallest of the four distances to the canvas edges must equal the inset,
            // compared to one decimal place, so the marker sits at one edge and no closer to
            // another.
            if (inView) Assert.InRange(at.point.Y, 0f, size.Y * 0.5f);
            else Assert.Equal(EdgeMarker.Inset, Math.Min(Math.Min(at.point.X, size.X - at.point.X), Math.Min(at.point.Y, size.Y - at.point.Y)), 1);
        }
        Assert.Equal(Agents.Count, stall.shownCount);
        // Enemies at one bearing: their edge markers stand apart along the edge instead of covering each other.
        var edge = stall.markers.Where(m => m.isShown && !m.placement.onScreen).Select(m => m.placement.point).ToList();
        // Each pair is compared once, by checking a marker only against those after it. With the
        // enemies ahead the list is empty and nothing is compared.
        foreach (var (a, i) in edge.Select((a, i) => (a, i)))
            Assert.All(edge.Skip(i + 1), b => Assert.True(Vector2.Distance(a, b) >= StallMarkers.EdgeSpacing - 0.5f, $"{side}: markers at {a} and {b}"));
    }

    /// <summary>Every enemy's head mark put right on the aim line: the markers stand above the crosshair, clear of it.</summary>
    [Fact]
    public void A_marker_on_the_aim_point_stands_clear_above_it()
    {
        const float distance = 6f;
        Stalled();
        var view = run.Player.camera.transform;
        foreach (var agent in Agents) agent.transform.position = view.position + view.forward * distance - StallMarkers.OverHead;
        run.Host.RunFrames(1);

        var middle = stall.sceneObject.GetComponentInParent<Canvas>()!.size * 0.5f;
        foreach (var marker in stall.markers.Where(m => m.isShown))
        {
            var at = marker.placement;
            Assert.True(at.onScreen, "an enemy ahead is in view");
            // Without the push the marker would stand at the middle, at distance 0. Half a unit of
            // tolerance is allowed.
            Assert.True(Vector2.Distance(at.point, middle) >= EdgePlacement.AimClearance - 0.5f, $"the marker stands at {at.point}, the middle is {middle}");
            Assert.True(at.point.Y < middle.Y, "the marker is pushed up, not down");
        }
        Assert.Equal(Agents.Count, stall.shownCount);
    }

    /// <summary>An enemy put 20 m ahead: his marker says "20 m" on its plate and beats a little larger and smaller over a beat.</summary>
    [Fact]
    public void A_marker_shows_its_enemys_distance_and_beats_gently()
    {
        Stalled();
        var view = run.Player.camera.transform;
        // The view direction is flattened before scaling, so looking up or down does not shorten
        // the 20 units along the ground.
        var ahead = Vector3.Normalize(view.forward with { Y = 0f }) * 20f;
        foreach (var agent in Agents) agent.transform.position = run.Player.transform.position + ahead;
        run.Host.RunFrames(1);

        // All the enemies stand in the same spot, so any marker would show this distance.
        var marker = stall.markers[0];
        Assert.Equal("20 m", marker.label!.text);
        var sizes = new List<float>();
        for (var frame = 0; frame < 90; frame++)
        {
            run.Host.RunFrames(1);
            sizes.Add(marker.size);
        }
        // The smallest size must be 5 to 15 percent below the base and the largest as much above
        // it, so a marker of constant size fails, and so does one that beats too strongly.
        Assert.InRange(sizes.Min(), StallMarkers.Size * 0.85f, StallMarkers.Size * 0.95f);
        Assert.InRange(sizes.Max(), StallMarkers.Size * 1.05f, StallMarkers.Size * 1.15f);
    }
}
