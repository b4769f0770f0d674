using System.Collections;

namespace Halvrek.Engine;

/// <summary>
/// A resumable sequence owned by a component. It runs at once up to its first wait, then resumes in the
/// routine phase of a later frame (after every OnUpdate) when its wait is over. It stops when it ends, when
/// stopped, or when its owner is disabled, deactivated or destroyed.
/// </summary>
public sealed class Routine
{
    private const double Epsilon = 1e-6;
    private readonly Stack<IEnumerator> stack = new();
    private int resumeFrame;
    private double resumeTime = double.NegativeInfinity;
    private double resumeRealTime = double.NegativeInfinity;
    private Func<bool>? until;
    private Routine? waitingFor;

    internal Routine(Component owner, IEnumerator body)
    {
        Owner = owner;
        stack.Push(body);
        IsRunning = true;
    }

    public Component Owner { get; }
    public bool IsRunning { get; private set; }

    public void Stop() => IsRunning = false;

    internal bool IsReady(TimeState clock) =>
        clock.FrameCount >= resumeFrame &&
        clock.Time >= resumeTime - Epsilon &&
        clock.RealTime >= resumeRealTime - Epsilon &&
        (waitingFor == null || !waitingFor.IsRunning) &&
        (until == null || until());

    /// <summary>Runs until the next wait or the end.</summary>
    internal void Step(Engine engine)
    {
        ClearWait();
        while (IsRunning)
        {
            var top = stack.Peek();
            bool moved;
            try { moved = top.MoveNext(); }
            catch (Exception ex)
            {
                IsRunning = false;
                engine.ReportError(Owner, ex);
                return;
            }
            if (!IsRunning) return;
            if (!moved)
            {
                stack.Pop();
                if (stack.Count == 0) IsRunning = false;
                continue;
            }
            var clock = engine.Clock;
            switch (top.Current)
            {
                case IEnumerator nested:
                    stack.Push(nested);
                    continue;
                case Routine other:
                    waitingFor = other;
                    return;
                case Wait.SecondsWait seconds:
                    resumeFrame = clock.FrameCount + 1;
                    if (seconds.Real) resumeRealTime = clock.RealTime + seconds.Duration;
                    else resumeTime = clock.Time + seconds.Duration;
                    return;
                case Wait.UntilWait condition:
                    until = condition.Condition;
                    return;
                default:
                    resumeFrame = clock.FrameCount + 1;
                    return;
            }
        }
    }

    private void ClearWait()
    {
        resumeFrame = 0;
        resumeTime = resumeRealTime = double.NegativeInfinity;
        until = null;
        waitingFor = null;
    }
}
