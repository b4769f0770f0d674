/*
 * Checks transform arithmetic: parent and child poses, angles in degrees, aiming, reparenting and
 * sibling order. Each test opens a host and creates objects straight away, without loading the
 * empty scene. Expected positions are worked out by hand and compared through Near, which allows
 * for rounding.
 */
using System.Numerics;
using Halvrek.Engine;

namespace Halvrek.Engine.Tests.Core;

public class TransformTests
{
    private static HeadlessHost Host() => TestScenes.Host(("S", () => { }));

    /// <summary>
    /// Compares by distance, since rotations go through floating-point trigonometry and seldom give
    /// exact values.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    [Fact]
    public void A_child_moves_and_turns_with_its_parent()
    {
        using var host = Host();
        var parent = new SceneObject("p");
        var child = new SceneObject("c", parent.transform);
        // Set before the parent moves, so the world position must follow later changes of the
        // parent. The child ends 2 units along the turned forward axis: 10 - 2 = 8.
        child.transform.localPosition = new Vector3(0, 0, -2);

        parent.transform.position = new Vector3(10, 0, 0);
        parent.transform.eulerAngles = new Vector3(0, 90, 0);

        // Yaw 90° turns forward (−Z) to −X.
        Near(new Vector3(8, 0, 0), child.transform.position);
        Near(new Vector3(-1, 0, 0), child.transform.forward);
    }

    [Theory]
    [InlineData(30, 0, 0)]
    [InlineData(0, 45, 0)]
    [InlineData(10, 200, 5)]
    [InlineData(-20, 370, 0)]
    public void Euler_angles_round_trip_in_degrees(float x, float y, float z)
    {
        using var host = Host();
        var t = new SceneObject("t").transform;

        t.eulerAngles = new Vector3(x, y, z);

        // A yaw of 370 is the same turn as 10, so the input is wrapped before it is compared with
        // what the getter returns.
        Near(new Vector3(EulerAngles.Wrap(x), EulerAngles.Wrap(y), EulerAngles.Wrap(z)), t.eulerAngles);
    }

    [Fact]
    public void A_positive_pitch_raises_the_view()
    {
        using var host = Host();
        var t = new SceneObject("t").transform;
        t.eulerAngles = new Vector3(30, 0, 0);
        // The sine of 30° is 0.5; the bound of 0.49 leaves room for rounding and still fails if
        // pitch has the opposite sign.
        Assert.True(t.forward.Y > 0.49f);
    }

    [Fact]
    public void LookAt_points_forward_at_the_target()
    {
        using var host = Host();
        var t = new SceneObject("t").transform;
        t.position = new Vector3(1, 2, 3);

        t.LookAt(new Vector3(4, 6, 3));

        // The offset is (4, 6, 3) - (1, 2, 3) = (3, 4, 0), of length 5, so forward is (0.6, 0.8,
        // 0).
        Near(Vector3.Normalize(new Vector3(3, 4, 0)), t.forward);
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_unless_asked_not_to()
    {
        using var host = Host();
        var parent = new SceneObject("p");
        parent.transform.position = new Vector3(5, 0, 0);
        parent.transform.localScale = new Vector3(2, 2, 2);
        var a = new SceneObject("a");
        a.transform.position = new Vector3(1, 1, 1);
        var b = new SceneObject("b");
        b.transform.position = new Vector3(1, 1, 1);

        a.transform.SetParent(parent.transform);
        b.transform.SetParent(parent.transform, worldPositionStays: false);

        // To stay in place under the parent, a needs the local position (-2, 0.5, 0.5): in X, (1 -
        // 5) / 2 = -2.
        Near(new Vector3(1, 1, 1), a.transform.position);
        // Here (1, 1, 1) is kept as the local position, so the parent's scale and offset apply: 5
        // + 2 × 1 = 7 in X, and 2 in Y and Z.
        Near(new Vector3(7, 2, 2), b.transform.position);
    }

    [Fact]
    public void SetAsFirstSibling_reorders_children()
    {
        using var host = Host();
        var parent = new SceneObject("p");
        new SceneObject("a", parent.transform);
        var b = new SceneObject("b", parent.transform);

        b.transform.SetAsFirstSibling();

        Assert.Equal(["b", "a"], parent.transform.Children.Select(c => c.sceneObject.name));
        Assert.Equal(0, b.transform.GetSiblingIndex());
    }
}
