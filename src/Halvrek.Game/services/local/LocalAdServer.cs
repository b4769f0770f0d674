namespace Halvrek.Game.Services.Local;

/// <summary>What a local ad request comes back with.</summary>
internal enum LocalLoadOutcome { Filled, NoFill, ServerError }

/// <summary>Answers local ad requests after the configured latency, with the configured fill and error rates.</summary>
internal sealed class LocalAdServer(LocalAdSettings settings)
{
    // The server's own draws: taken from the game's random numbers, an ad loading in the background would change
    // the match it plays beside, and a recorded match would not play back the same.
    private readonly Random rolls = new(1);

    public LocalAdSettings Settings { get; } = settings.Checked();

    /// <summary>Calls <paramref name="answer"/> on the main thread once the latency has passed.</summary>
    public void Request(Action<LocalLoadOutcome> answer) => Later(() => answer(Roll()));

    /// <summary>Calls <paramref name="action"/> on the main thread once the latency has passed.</summary>
    public void Later(Action action) => LocalAdStage.Current.After(Settings.LoadLatencySeconds, action);

    private LocalLoadOutcome Roll()
    {
        if (Happens(Settings.ErrorRate)) return LocalLoadOutcome.ServerError;
        return Happens(Settings.FillRate) ? LocalLoadOutcome.Filled : LocalLoadOutcome.NoFill;
    }

    // A draw in [0, 1] can be 1 itself, so certainty is tested apart.
    private bool Happens(float chance) => chance >= 1f || rolls.NextSingle() < chance;
}
