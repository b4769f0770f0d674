using System.Numerics;
using Halvrek.Engine;

namespace Halvrek.Desktop.Input;

/// <summary>
/// Turns the device's list of touch points (id and position, each frame) into engine touches with phases:
/// a new id begins, a known one moves or stays, and one that is gone is reported once as ended.
/// </summary>
public sealed class TouchTracker
{
    public const int MaxTouches = 10;
    private const float MoveThreshold = 0.5f;

    private readonly int[] previousIds = new int[MaxTouches];
    private readonly Vector2[] previousPositions = new Vector2[MaxTouches];
    private int previousCount;
    private readonly int[] ids = new int[MaxTouches];
    private readonly Vector2[] positions = new Vector2[MaxTouches];
    private int count;

    /// <summary>The touches of the frame just ended with <see cref="EndFrame"/>, ended ones included.</summary>
    public List<Touch> Touches { get; } = new(MaxTouches * 2);

    public void BeginFrame() => count = 0;

    public void Add(int id, Vector2 position)
    {
        if (count == MaxTouches) return;
        ids[count] = id;
        positions[count] = position;
        count++;
    }

    public void EndFrame()
    {
        Touches.Clear();
        for (var i = 0; i < count; i++)
        {
            var before = IndexOf(previousIds, previousCount, ids[i]);
            if (before < 0) Touches.Add(new Touch(ids[i], positions[i], Vector2.Zero, TouchPhase.Began));
            else
            {
                var delta = positions[i] - previousPositions[before];
                var phase = delta.LengthSquared() >= MoveThreshold * MoveThreshold ? TouchPhase.Moved : TouchPhase.Stationary;
                Touches.Add(new Touch(ids[i], positions[i], delta, phase));
            }
        }
        for (var i = 0; i < previousCount; i++)
            if (IndexOf(ids, count, previousIds[i]) < 0)
                Touches.Add(new Touch(previousIds[i], previousPositions[i], Vector2.Zero, TouchPhase.Ended));
        Array.Copy(ids, previousIds, count);
        Array.Copy(positions, previousPositions, count);
        previousCount = count;
    }

    /// <summary>Forgets every finger without reporting them ended (the window lost focus and input was released).</summary>
    public void Reset()
    {
        previousCount = 0;
        count = 0;
        Touches.Clear();
    }

    private static int IndexOf(int[] list, int length, int id)
    {
        for (var i = 0; i < length; i++)
            if (list[i] == id) return i;
        return -1;
    }
}
