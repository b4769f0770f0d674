/*
 * Keeps started routines and delayed invokes in two lists that RunPhase works through against the
 * engine's clock. Start already runs a routine to its first wait, and RunPhase resumes it from
 * there. Stopping only marks a routine; its entry stays listed until the sweep in RunPhase.
 */
using System.Collections;

namespace Halvrek.Engine;

/// <summary>Runs every component's routines and delayed invokes once per frame, after the updates.</summary>
internal sealed class RoutineScheduler(Engine engine)
{
    private readonly List<Routine> routines = [];
    private readonly List<(Component Owner, Action Action, double Due)> invokes = [];

    public Routine Start(Component owner, IEnumerator body)
    {
        ArgumentNullException.ThrowIfNull(body);
        var routine = new Routine(owner, body);
        if (!owner.InEffect)
        {
            Log.Warning($"Routine not started: {owner} is inactive or disabled.");
            routine.Stop();
            return routine;
        }
        // Listed before its first step, so a StopAll called from inside the body finds it.
        routines.Add(routine);
        routine.Step(engine);
        return routine;
    }

    public void StopAll(Component owner)
    {
        foreach (var r in routines)
            if (r.Owner == owner) r.Stop();
    }

    public void Invoke(Component owner, Action action, float delay) =>
        invokes.Add((owner, action, engine.Clock.Time + Math.Max(0f, delay)));

    /// <summary>Drops the owner's pending invokes; run for every component destroyed, so it builds no predicate.</summary>
    public void CancelInvokes(Component owner)
    {
        // Runs backwards so that a removal doesn't shift entries still to be checked.
        for (var i = invokes.Count - 1; i >= 0; i--)
            if (invokes[i].Owner == owner) invokes.RemoveAt(i);
    }

    public bool HasInvokes(Component owner)
    {
        foreach (var invoke in invokes)
            if (invoke.Owner == owner) return true;
        return false;
    }

    public void RunPhase()
    {
        // Fixes the count first: routines started during this loop have already run to their first
        // wait and are next looked at in a later phase.
        var count = routines.Count;
        for (var i = 0; i < count; i++)
        {
            var r = routines[i];
            if (r.IsRunning && r.IsReady(engine.Clock)) r.Step(engine);
        }
        routines.RemoveAll(r => !r.IsRunning);

        for (var i = 0; i < invokes.Count; i++)
        {
            var (owner, action, due) = invokes[i];
            if (engine.Clock.Time < due - 1e-6) continue;
            // Leaves the list before its action runs, so HasInvokes no longer counts it; stepping
            // i back keeps the entry that slides into its place from being skipped.
            invokes.RemoveAt(i--);
            if (!owner.Destroyed) engine.Safely(owner, action);
        }
    }
}
