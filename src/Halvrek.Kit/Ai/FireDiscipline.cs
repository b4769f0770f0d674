namespace Halvrek.Kit.Ai;

/// <summary>
/// How a gunman fires as a person would: he needs a moment to react to a foe he has just seen, fires in
/// bursts with pauses, and misses more the farther, the faster-moving and the better hidden his foe is.
/// One record serves enemies, companions and team bots alike; guns vary it with <c>with</c>.
/// </summary>
public sealed record FireDiscipline
{
    /// <summary>The usual gunman.</summary>
    public static readonly FireDiscipline Rifleman = new();

    /// <summary>A submachine gun: looser aim, longer bursts.</summary>
    public static readonly FireDiscipline Gunman = Rifleman with { baseError = 2.2f, burstMax = 5 };

    /// <summary>A machine gun: long bursts that climb hard and long pauses to lay the gun again.</summary>
    public static readonly FireDiscipline Gunner = Rifleman with
    {
        burstMin = 3, burstMax = 5, pauseMin = 1.8f, pauseMax = 3f, baseError = 2.4f, climbPerRound = 1.2f,
    };

    /// <summary>Seconds from seeing a foe (first, or again after losing him) to the first round.</summary>
    public float reactionSeconds { get; init; } = 0.75f;

    /// <summary>Up to this many seconds more, drawn per sighting, so a group does not open fire on one frame.</summary>
    public float reactionSpread { get; init; } = 0.5f;

    /// <summary>A foe out of sight this long counts as lost: seeing him again needs a fresh reaction.</summary>
    public float lostSightSeconds { get; init; } = 0.4f;

    /// <summary>Fewest and most rounds in one burst.</summary>
    public int burstMin { get; init; } = 2;

    public int burstMax { get; init; } = 4;

    /// <summary>Shortest and longest pause between bursts, seconds.</summary>
    public float pauseMin { get; init; } = 0.9f;

    public float pauseMax { get; init; } = 1.8f;

    /// <summary>Half-angle of the aim error cone, degrees, at <see cref="steadyRange"/> or nearer.</summary>
    public float baseError { get; init; } = 1.6f;

    /// <summary>Metres within which distance costs no accuracy.</summary>
    public float steadyRange { get; init; } = 8f;

    /// <summary>Degrees of error added for every 10 m beyond <see cref="steadyRange"/>.</summary>
    public float errorPerTenMetres { get; init; } = 1.4f;

    /// <summary>Degrees of error added per metre a second the foe moves across the line of fire.</summary>
    public float errorPerCrossingSpeed { get; init; } = 0.9f;

    /// <summary>Degrees of error added while the gunman himself is on the move.</summary>
    public float movingError { get; init; } = 2.5f;

    /// <summary>Degrees of error added for each round of a burst after the first (the muzzle climbs).</summary>
    public float climbPerRound { get; init; } = 0.5f;

    /// <summary>Error factor for a crouching foe.</summary>
    public float crouchFactor { get; init; } = 1.4f;

    /// <summary>Error factor added for each of the foe's three marks (head, chest, hips) hidden behind cover.</summary>
    public float coverFactorPerHiddenMark { get; init; } = 0.5f;
}
