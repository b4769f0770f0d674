/*
 * Drives agents across the walled yard and checks arrival, spacing, facing, stopping and memory
 * use. Agents are created in the callback given to Yard.Open, after the floor, wall and pen exist,
 * and are kept in captured locals for the test. SetDestination only sets the goal; movement
 * happens as the host runs frames. Several tests repeat with and without a CharacterMover on the
 * same object.
 */
using System.Numerics;
using Halvrek.Engine.Navigation;
using Halvrek.Engine.Physics;

namespace Halvrek.Engine.Tests.Navigation;

public class NavAgentTests
{
    private static NavAgent Agent(string name, Vector3 at, bool withMover)
    {
        var obj = new SceneObject(name);
        obj.transform.position = at;
        if (withMover) obj.AddComponent<CharacterMover>();
        return obj.AddComponent<NavAgent>();
    }

    [Theory]
    [InlineData(false, 1f / 60f)]
    [InlineData(true, 1f / 60f)]
    [InlineData(true, 1f / 30f)]
    public void An_agent_reaches_a_goal_on_the_far_side_of_a_wall(bool withMover, float step)
    {
        NavAgent? agent = null;
        using var host = Yard.Open(() => agent = Agent("guard", new Vector3(-3f, 0f, 0f), withMover), step);
        var goal = new Vector3(3f, 0f, 0f);

        Assert.True(agent!.SetDestination(goal));
        var previous = agent.transform.position;
        // The condition doubles as a per-step check: every move since the last call is tested
        // against the wall, and the run ends once the agent is both within 0.1 m and nearly still.
        host.RunUntil(() =>
        {
            var now = agent.transform.position;
            // The wall ends at z = ±6, so with the 0.2 margin a move across x = 0 is accepted only
            // from 6.2 m out.
            Assert.False(Yard.CrossesWall(previous, now, 0.2f), $"walked through the wall at {now}");
            previous = now;
            return agent.remainingDistance < 0.1f && agent.velocity.Length() < 0.05f;
        }, 15f, "the guard arrives");

        Assert.Equal(goal.X, agent.transform.position.X, 0.15f);
        Assert.Equal(goal.Z, agent.transform.position.Z, 0.15f);
        Assert.Equal(0f, agent.transform.position.Y, 0.05f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Two_agents_sent_to_the_same_spot_settle_apart_near_it(bool withMover)
    {
        NavAgent? a = null, b = null;
        using var host = Yard.Open(() =>
        {
            a = Agent("a", new Vector3(3f, 0f, -4f), withMover);
            b = Agent("b", new Vector3(3f, 0f, 4f), withMover);
        });
        var spot = new Vector3(4f, 0f, 0f);

        a!.SetDestination(spot);
        b!.SetDestination(spot);
        host.RunSeconds(8f);

        var gap = Vector3.Distance(a.transform.position, b.transform.position);
        // Both cannot stand on the spot itself; they may overlap by at most 5 cm, yet must stay
        // within 2.5 m of each other.
        Assert.InRange(gap, a.radius + b.radius - 0.05f, 2.5f);
        Assert.InRange(Vector3.Distance(a.transform.position, spot), 0f, 1.5f);
        Assert.InRange(Vector3.Distance(b.transform.position, spot), 0f, 1.5f);
        Assert.True(a.velocity.Length() < 0.05f && b.velocity.Length() < 0.05f, "both have come to rest");
    }

    /// <summary>Each keeps apart from where the other stood as the frame began, so neither gets its way by updating first.</summary>
    [Fact]
    public void Two_agents_pressed_together_part_evenly_about_where_they_met()
    {
        NavAgent? a = null, b = null;
        using var host = Yard.Open(() =>
        {
            // The two start 0.4 m apart, evenly about z = 0, and are given no destination, so
            // separation alone moves them.
            a = Agent("a", new Vector3(3f, 0f, -0.2f), withMover: false);
            b = Agent("b", new Vector3(3f, 0f, 0.2f), withMover: false);
        });

        host.RunFrames(20);

        Assert.True(b!.transform.position.Z - a!.transform.position.Z > 0.6f, $"still pressed together: {a.transform.position} and {b.transform.position}");
        // The positions began as -0.2 and 0.2; a sum still at zero means that both gave way by the
        // same amount.
        Assert.Equal(0f, a.transform.position.Z + b.transform.position.Z, 1e-4f);
    }

    [Fact]
    public void An_agent_faces_where_it_walks_and_holds_still_when_stopped()
    {
        NavAgent? agent = null;
        using var host = Yard.Open(() => agent = Agent("guard", new Vector3(3f, 0f, -6f), withMover: false));
        agent!.SetDestination(new Vector3(3f, 0f, 6f));

        host.RunSeconds(1f);
        Assert.True(Vector3.Dot(agent.transform.forward, Vector3.UnitZ) > 0.99f);
        Assert.Equal(agent.speed, agent.velocity.Length(), 0.01f);

        agent.isStopped = true;
        // A second to come to rest before the position is noted; the half second after it must
        // then change nothing at all.
        host.RunSeconds(1f);
        var held = agent.transform.position;
        host.RunSeconds(0.5f);
        Assert.Equal(held, agent.transform.position);
        // Stopping holds the agent but keeps its path.
        Assert.True(agent.hasPath);
    }

    [Fact]
    public void Agents_following_paths_allocate_nothing_once_warm()
    {
        var agents = new List<NavAgent>();
        using var host = Yard.Open(() =>
        {
            // Agents with even numbers get a mover and the others do not, so both ways of moving
            // are measured.
            for (var i = 0; i < 6; i++) agents.Add(Agent($"guard{i}", new Vector3(-3f - i * 0.5f, 0f, i - 3f), withMover: i % 2 == 0));
        });
        void Chase()
        {
            foreach (var agent in agents) agent.SetDestination(new Vector3(3f, 0f, 2f));
            host.RunFrames(1);
        }
        // The first round lets buffers grow and code warm up, so that it falls outside the count.
        Chase();

        // The counter covers the current thread only, so it sees allocations made by work done on
        // this thread.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 30; i++) Chase();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
