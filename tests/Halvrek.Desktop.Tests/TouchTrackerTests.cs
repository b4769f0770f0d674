/*
 * Checks how TouchTracker turns the raw points of each frame into touches with a phase. The
 * tracker remembers the previous frame, so Frame must be called in sequence on the same instance.
 */
using System.Numerics;
using Halvrek.Desktop.Input;
using Halvrek.Engine;

namespace Halvrek.Desktop.Tests;

public class TouchTrackerTests
{
    private static List<Touch> Frame(TouchTracker tracker, params (int Id, float X)[] points)
    {
        tracker.BeginFrame();
        foreach (var (id, x) in points) tracker.Add(id, new Vector2(x, 0));
        tracker.EndFrame();
        // Copied so that the result stays as it was when the tracker moves on to the next frame.
        return [.. tracker.Touches];
    }

    [Fact]
    public void A_finger_begins_moves_rests_and_ends_once()
    {
        var tracker = new TouchTracker();
        Assert.Equal([new Touch(7, new(10, 0), Vector2.Zero, TouchPhase.Began)], Frame(tracker, (7, 10)));
        Assert.Equal([new Touch(7, new(25, 0), new(15, 0), TouchPhase.Moved)], Frame(tracker, (7, 25)));
        // A drift of 0.2 is too small to count as a move, but the position still follows, as the
        // end at 25.2 shows.
        Assert.Equal(TouchPhase.Stationary, Assert.Single(Frame(tracker, (7, 25.2f))).phase);
        Assert.Equal([new Touch(7, new(25.2f, 0), Vector2.Zero, TouchPhase.Ended)], Frame(tracker));
        Assert.Empty(Frame(tracker));
    }

    [Fact]
    public void Fingers_are_told_apart_by_id_not_by_order()
    {
        var tracker = new TouchTracker();
        Frame(tracker, (1, 0), (2, 100));
        var next = Frame(tracker, (2, 100), (3, 50));
        // Present fingers come first in the order added; the lifted one is reported after them.
        Assert.Equal([(2, TouchPhase.Stationary), (3, TouchPhase.Began), (1, TouchPhase.Ended)], next.Select(t => (t.fingerId, t.phase)));
    }

    [Fact]
    public void After_a_reset_nothing_is_reported_ended()
    {
        var tracker = new TouchTracker();
        Frame(tracker, (1, 0));
        tracker.Reset();
        Assert.Empty(Frame(tracker));
    }
}
