namespace Halvrek.Engine.Demos;

/// <summary>What an ad network told the game: an answer to a start-up or a load (the first four), or a step of a showing.</summary>
public enum AdEventKind : byte
{
    /// <summary>A start-up, or a request that needs no ad, has finished waiting.</summary>
    Ready,
    Filled,
    NoFill,
    ServerError,
    Shown,
    ShowFailed,
    Completed,
    Skipped,
    Closed,
}

/// <summary>
/// One ad event of a recorded match: the frame it came in (<see cref="Standing"/> for an answer the game already held
/// when the recording began), its kind, the channel it came on (a network's start-up, a placement or an ad unit) and,
/// for a failed showing, the reason the network gave.
/// </summary>
public readonly record struct AdEvent(int Frame, AdEventKind Kind, string Channel, string Detail = "")
{
    public const int Standing = -1;

    /// <summary>An answer to a request, as against a step of a showing.</summary>
    public bool IsAnswer => Kind <= AdEventKind.ServerError;
}
