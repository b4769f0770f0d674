using Halvrek.Game.Match;
using Halvrek.Game.Tour;

namespace Halvrek.Game.Core;

/// <summary>
/// Everything one mode is, in one row of the mode table: a room declares its row in its folder, and every list
/// of modes (numbers, records, scenes, menu cards, autoplay names, analytics names, tour, dispatch) reads it.
/// </summary>
public sealed record ModeEntry
{
    /// <summary>The number stored under "gameMode"; stored data fixes it, so a row never changes it.</summary>
    public required int Number { get; init; }
    public required GameModes GameMode { get; init; }
    /// <summary>The name of the mode's record in a gameplay scene.</summary>
    public required string Name { get; init; }
    public required ModeCard Card { get; init; }
    /// <summary>The name the command line's --mode takes.</summary>
    public required string AutoplayName { get; init; }
    /// <summary>The scenes the mode builds; a mode that plays in another's scenes has none.</summary>
    public IReadOnlyList<ModeScene> Scenes { get; init; } = [];
    /// <summary>The scene a match of the mode loads, chosen when it starts loading.</summary>
    public required Func<string> SceneToPlay { get; init; }
    public required ModeEvents Events { get; init; }
    public Func<IEnumerable<TourStop>> TourStops { get; init; } = () => [];
    /// <summary>The room's start, run by the match controller at the first frame when the stored number is this row's.</summary>
    public required Action<HalvrekController> Start { get; init; }
    /// <summary>What a developer start without the menu makes up before the start (values the menu would hand over).</summary>
    public Action<HalvrekController>? TestStart { get; init; }
}
