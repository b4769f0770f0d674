using Halvrek.Engine.Demos;

namespace Halvrek.Game.Services.Local;

/// <summary>What a local ad request comes back with.</summary>
internal enum LocalLoadOutcome { Filled, NoFill, ServerError }

/// <summary>
/// Answers local ad requests on one channel (a network's start-up, a placement, an ad unit) after the configured
/// latency, with the configured fill and error rates. Every answer goes through the engine's <see cref="AdTape"/>,
/// which a demo's playback answers from instead.
/// </summary>
internal sealed class LocalAdServer
{
    // The server's own draws: taken from the game's random numbers, an ad loading in the background would change
    // the match it plays beside. Shared by a network's channels.
    private readonly Random rolls;
    private readonly string channel;

    public LocalAdServer(LocalAdSettings settings, string channel) : this(settings.Checked(), new Random(1), channel)
    {
    }

    private LocalAdServer(LocalAdSettings checkedSettings, Random rolls, string channel) =>
        (Settings, this.rolls, this.channel) = (checkedSettings, rolls, channel);

    public LocalAdSettings Settings { get; }

    /// <summary>The same server answering on <paramref name="name"/>.</summary>
    public LocalAdServer On(string name) => new(Settings, rolls, name);

    /// <summary>Calls <paramref name="answer"/> on the main thread once the latency has passed.</summary>
    public void Request(Action<LocalLoadOutcome> answer) =>
        AdTape.Current.Ask(channel, Settings.LoadLatencySeconds, Roll, kind => answer(Outcome(kind)));

    /// <summary>Calls <paramref name="action"/> on the main thread once the latency has passed.</summary>
    public void Later(Action action) => AdTape.Current.Ask(channel, Settings.LoadLatencySeconds, () => AdEventKind.Ready, _ => action());

    private AdEventKind Roll()
    {
        if (Happens(Settings.ErrorRate)) return AdEventKind.ServerError;
        return Happens(Settings.FillRate) ? AdEventKind.Filled : AdEventKind.NoFill;
    }

    private LocalLoadOutcome Outcome(AdEventKind kind)
    {
        switch (kind)
        {
            case AdEventKind.Filled: return LocalLoadOutcome.Filled;
            case AdEventKind.NoFill: return LocalLoadOutcome.NoFill;
            case AdEventKind.ServerError: return LocalLoadOutcome.ServerError;
            default:
                Log.Error($"The ad answer {kind} on '{channel}' is no load's answer; it is taken as a server error.");
                return LocalLoadOutcome.ServerError;
        }
    }

    // A draw in [0, 1] can be 1 itself, so certainty is tested apart.
    private bool Happens(float chance) => chance >= 1f || rolls.NextSingle() < chance;
}
