using System.Collections;
using Halvrek.Engine.Demos;

namespace Halvrek.Game.Services.Local;

/// <summary>
/// A recording's ad events given back: an answer the game held when the recording began comes at once when asked
/// for; the others on their frames, to the request waiting on their channel (or the last one made on it, since a game
/// in playback may ask at other moments); each showing's steps in order, whatever the overlay found.
/// </summary>
internal sealed class AdReplay
{
    private readonly Func<int> frame;
    private readonly Dictionary<string, AdEventKind> standing = new(StringComparer.Ordinal);
    private readonly Queue<AdEvent> answers = new();
    private readonly Dictionary<string, Queue<AdEvent>> showings = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Action<AdEventKind>> waiting = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Action<AdEventKind>> lastAsked = new(StringComparer.Ordinal);

    public AdReplay(IReadOnlyList<AdEvent> events, Func<int> frame)
    {
        this.frame = frame;
        foreach (var e in events)
        {
            if (e.Frame == AdEvent.Standing) standing[e.Channel] = e.Kind;
            else if (e.IsAnswer) answers.Enqueue(e);
            else if (showings.TryGetValue(e.Channel, out var steps)) steps.Enqueue(e);
            else showings[e.Channel] = new Queue<AdEvent>([e]);
        }
    }

    public void Ask(string channel, Action<AdEventKind> answer)
    {
        if (standing.Remove(channel, out var held))
        {
            answer(held);
            return;
        }
        waiting[channel] = answer;
        lastAsked[channel] = answer;
    }

    /// <summary>Runs on the ad stage: each frame's answers in the routine step, where the live ones come.</summary>
    public IEnumerator Pump()
    {
        yield return null;
        while (answers.Count > 0)
        {
            while (answers.Count > 0 && answers.Peek().Frame <= frame()) Deliver(answers.Dequeue());
            yield return null;
        }
    }

    private void Deliver(AdEvent e)
    {
        if (waiting.Remove(e.Channel, out var answer) || lastAsked.TryGetValue(e.Channel, out answer)) answer(e.Kind);
        else Log.Error($"The demo's ad answer {e.Kind} on '{e.Channel}' (frame {e.Frame}) meets no request; it is dropped.");
    }

    public (AdEventKind Kind, string Detail) Step(string channel, AdEventKind found, string detail)
    {
        var now = frame();
        if (showings.TryGetValue(channel, out var steps) && steps.Count > 0 && Starts(steps.Peek().Kind) == Starts(found))
        {
            var recorded = steps.Dequeue();
            if (recorded.Frame != now) Log.Info($"The demo's ad step {recorded.Kind} on '{channel}' was on frame {recorded.Frame}; playback meets it on frame {now}.");
            return (recorded.Kind, recorded.Detail);
        }
        Log.Error($"The demo holds no ad step like {found} on '{channel}' at frame {now}; the network's own is used.");
        return (found, detail);
    }

    private static bool Starts(AdEventKind kind) => kind is AdEventKind.Shown or AdEventKind.ShowFailed;
}
