namespace Halvrek.Kit.Player;

/// <summary>
/// How well the autopilot plays: how long it takes to react to an enemy, how far off its aim settles and how
/// fast its hand can turn the view. The expert plays as well as the look allows; the novice plays as a person
/// new to a mouse does.
/// </summary>
public sealed record AutopilotSkill
{
    /// <summary>Reacts at once, aims true (save the wobble), for the head when near, and turns as fast as the look goes.</summary>
    public static readonly AutopilotSkill Expert = new() { headShotRange = 12f };

    /// <summary>A person new to the game at a keyboard and mouse.</summary>
    public static readonly AutopilotSkill Novice = new()
    {
        name = "novice", reactionSeconds = 0.4f, aimErrorDegrees = 3f, turnDegreesPerSecond = 200f,
    };

    public string name { get; init; } = "expert";

    /// <summary>Seconds from an enemy coming into sight (or back into sight) to the first shot at him.</summary>
    public float reactionSeconds { get; init; }

    /// <summary>Largest angle, degrees, by which its aim settles off the mark; drawn anew at every re-aim.</summary>
    public float aimErrorDegrees { get; init; }

    /// <summary>Seconds it holds one aim before it corrects (and draws a new error).</summary>
    public float reaimSeconds { get; init; } = 0.7f;

    /// <summary>Within this many metres it aims for the head rather than the chest.</summary>
    public float headShotRange { get; init; }

    /// <summary>Fastest turn of the view, degrees a second; 0 for no limit.</summary>
    public float turnDegreesPerSecond { get; init; }
}
