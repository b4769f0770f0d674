using Halvrek.Engine.Demos;

namespace Halvrek.Game.Services.Local;

using Engine = Halvrek.Engine.Engine;

/// <summary>
/// What the local ad networks decide passes through here: every answer to a start-up or a load, and every step of a
/// showing. Live, each is told to <see cref="Reported"/> (a match recording keeps them), and the last answer on every
/// channel is kept so that a recording can start from the answers the game already holds. In a demo's playback the
/// recording decides instead (<see cref="Replay"/>), so the match meets the ads it met.
/// </summary>
public sealed class AdTape : EngineSystem
{
    private readonly Dictionary<string, AdEventKind> lastAnswers = new(StringComparer.Ordinal);
    private readonly Dictionary<string, int> unanswered = new(StringComparer.Ordinal);
    private AdReplay? replay;

    /// <summary>The running engine's tape.</summary>
    public static AdTape Current => Engine.Current.GetSystem<AdTape>();

    /// <summary>Every live ad event: its kind, channel and detail.</summary>
    public event Action<AdEventKind, string, string>? Reported;

    /// <summary>The answers the game holds now: each channel's last, where no request waits for a newer one.</summary>
    public IEnumerable<AdEvent> StandingAnswers() =>
        lastAnswers.Where(answer => unanswered.GetValueOrDefault(answer.Key) == 0)
            .OrderBy(answer => answer.Key, StringComparer.Ordinal)
            .Select(answer => new AdEvent(AdEvent.Standing, answer.Value, answer.Key));

    /// <summary>From now on the answers and showings are <paramref name="events"/>'s, on the frames <paramref name="frame"/> counts.</summary>
    public void Replay(IReadOnlyList<AdEvent> events, Func<int> frame)
    {
        replay = new AdReplay(events, frame);
        LocalAdStage.Current.StartRoutine(replay.Pump());
    }

    /// <summary>
    /// A request on <paramref name="channel"/>: live, <paramref name="decide"/> gives the answer once the latency has
    /// passed; in playback the recording does.
    /// </summary>
    internal void Ask(string channel, float latencySeconds, Func<AdEventKind> decide, Action<AdEventKind> answer)
    {
        if (replay != null)
        {
            replay.Ask(channel, answer);
            return;
        }
        unanswered[channel] = unanswered.GetValueOrDefault(channel) + 1;
        LocalAdStage.Current.After(latencySeconds, () =>
        {
            var kind = decide();
            unanswered[channel]--;
            lastAnswers[channel] = kind;
            Reported?.Invoke(kind, channel, "");
            answer(kind);
        });
    }

    /// <summary>A step of a showing as the network found it; what the game is told (in playback, the recorded step).</summary>
    internal (AdEventKind Kind, string Detail) Step(string channel, AdEventKind kind, string detail = "")
    {
        if (replay != null) return replay.Step(channel, kind, detail);
        Reported?.Invoke(kind, channel, detail);
        return (kind, detail);
    }
}
