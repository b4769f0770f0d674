/*
 * Checks how rigid bodies bounce, tip, slide and get pushed by running short scenes and looking at
 * where the bodies end up. Body turns a collider's object into a rigid body, and Throw builds on
 * it to set up the grenade scene that two tests share, each at two step lengths. Motion is judged
 * by bounds or coarse rounding, not by exact positions, so the numbers asserted leave room for
 * differences between steps.
 */
using System.Numerics;
using Halvrek.Engine.Physics;

namespace Halvrek.Engine.Tests.Physics;

public class RigidbodyTests
{
    private static Rigidbody Body(Collider collider, float mass = 1f)
    {
        var body = collider.sceneObject.AddComponent<Rigidbody>();
        body.mass = mass;
        return body;
    }

    /// <summary>A bouncy continuous grenade over the floor, thrown at <paramref name="velocity"/> among what <paramref name="extra"/> adds.</summary>
    private static HeadlessHost Throw(Vector3 from, float radius, Vector3 velocity, float step, out Rigidbody grenade, Action? extra = null)
    {
        // A lambda cannot capture an out parameter, so the body goes through a local, which
        // Level.Run has filled by the time it returns.
        Rigidbody? thrown = null;
        var host = Level.Run(() =>
        {
            Level.Floor();
            extra?.Invoke();
            thrown = Body(Level.Sphere("grenade", from, radius), 0.4f);
            thrown.bounciness = 0.6f;
            thrown.continuousCollision = true;
            thrown.velocity = velocity;
        }, step);
        grenade = thrown!;
        return host;
    }

    [Theory]
    [InlineData(1f / 60f)]
    [InlineData(1f / 30f)]
    public void A_bouncy_grenade_bounces_off_the_floor_and_comes_to_rest_on_it(float step)
    {
        using var host = Throw(new Vector3(0f, 3f, 0f), 0.1f, Vector3.Zero, step, out var grenade);
        var wentUp = false;
        var lowest = float.MaxValue;

        for (var i = 0; i < (int)(5f / step); i++)
        {
            host.RunFrames(1);
            // The grenade starts at rest, so a clear upward speed shows a bounce.
            wentUp |= i * step > 0.8f && grenade.velocity.Y > 1f;
            lowest = MathF.Min(lowest, grenade.transform.position.Y);
        }

        Assert.True(wentUp);
        // The centre may dip to half the 0.1 m radius above the floor during an impact, but no
        // further.
        Assert.True(lowest > 0.05f);
        Assert.Equal(0.1f, grenade.transform.position.Y, 1);
    }

    [Theory]
    [InlineData(1f / 30f)]
    [InlineData(1f / 60f)]
    public void A_fast_continuous_grenade_bounces_off_a_thin_wall_instead_of_passing_through(float step)
    {
        // At 40 m/s a step covers 0.67 m or 1.33 m, well over the 0.22 m of wall and grenade
        // together, so a check of end positions alone could miss the wall.
        using var host = Throw(new Vector3(0f, 1.5f, 0f), 0.06f, new Vector3(40f, 2f, 0f), step, out var grenade,
            () => Level.Box("wall", new Vector3(3f, 1.5f, 0f), new Vector3(0.1f, 3f, 6f)));

        host.RunSeconds(0.25f);

        Assert.True(grenade.transform.position.X < 3f - 0.05f - 0.06f);
        Assert.True(grenade.velocity.X < -5f);
    }

    [Fact]
    public void A_barrel_knocked_high_on_its_side_tips_over_unless_its_rotation_is_frozen()
    {
        Rigidbody? free = null, frozen = null;
        using var host = Level.Run(() =>
        {
            Level.Floor();
            // Pivot at the foot: the collider's centre is half the height up.
            foreach (var (name, x) in new[] { ("free", -3f), ("frozen", 3f) })
            {
                var box = Level.Box(name, new Vector3(x, 0f, 0f), new Vector3(0.6f, 1.2f, 0.6f));
                box.center = new Vector3(0f, 0.6f, 0f);
                var body = Body(box, 20f);
                if (name == "free") free = body;
                else frozen = body;
            }
            frozen!.freezeRotation = true;
        });
        host.RunSeconds(0.5f);
        Assert.Equal(0f, free!.transform.position.Y, 1);

        // An impulse of 60 on 20 kg gives 3 m/s, and at 1.1 m up it acts 0.5 m above the box's
        // centre, which is what turns the free barrel over.
        foreach (var body in new[] { free, frozen! })
            body.AddForceAtPosition(new Vector3(60f, 0f, 0f), body.transform.position + new Vector3(0f, 1.1f, 0f), ForceMode.Impulse);
        host.RunSeconds(3f);

        // An up vector with a dot product of 0.3 leans about 73 degrees; the 0.999 below allows
        // less than 3.
        Assert.True(Vector3.Dot(free.transform.up, Axes.Up) < 0.3f, $"still standing: up {free.transform.up}");
        Assert.True(Vector3.Dot(frozen!.transform.up, Axes.Up) > 0.999f);
        Assert.True(frozen.transform.position.X > 3.5f);
    }

    [Fact]
    public void A_mover_walking_into_a_crate_shoves_it_along()
    {
        Rigidbody? crate = null;
        using var host = Level.Run(() =>
        {
            Level.Floor();
            crate = Body(Level.Box("crate", new Vector3(2f, 0.25f, 0f), new Vector3(0.5f, 0.5f, 0.5f)), 5f);
            // Unhindered, the mover would cover 6 m in 3 s, so it meets the crate's side at x =
            // 1.75 early on and has time to push it past 4.
            Level.Mover("player", Vector3.Zero).sceneObject.AddComponent<Walker>().Velocity = new Vector3(2f, 0f, 0f);
        });

        host.RunSeconds(3f);

        Assert.True(crate!.transform.position.X > 4f, $"crate at {crate.transform.position}");
    }

    [Fact]
    public void A_bad_setting_is_logged_and_the_previous_value_kept()
    {
        using var host = Level.Run(() => { });
        var body = new SceneObject("body").AddComponent<Rigidbody>();
        using var log = Log.Capture();

        body.mass = -2f;
        body.bounciness = 3f;

        // Both are the values from before the bad settings: 3 is refused outright, not clamped to
        // a limit.
        Assert.Equal(1f, body.mass);
        Assert.Equal(0f, body.bounciness);
        Assert.Equal(2, log.Errors.Count);
    }
}
