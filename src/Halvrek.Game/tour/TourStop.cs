namespace Halvrek.Game.Tour;

/// <summary>One step of a tour stop and the game time that passes before the next one.</summary>
public readonly record struct TourStep(Action Run, float WaitSeconds);

/// <summary>
/// One picture of the screenshot tour, saved as <c>NAME.png</c>. A stop sets up everything it shows: it writes
/// the stored values it needs, loads its scene and takes its own steps to its screen, each step followed by a
/// named wait in seconds of game time; the picture is taken a moment after the last step. No stop relies on
/// what the stop before it left behind, so any stop can be played alone.
/// </summary>
public sealed class TourStop
{
    /// <summary>A loading screen's bar is part way: long enough to be seen, short of the next scene.</summary>
    public const float LoadingBarSeconds = 0.8f;

    private readonly List<TourStep> steps = [];

    private TourStop(string name) => Name = name;

    public string Name { get; }

    public IReadOnlyList<TourStep> Steps => steps;

    /// <summary>A stop without steps yet: its first step sets up its scene.</summary>
    public static TourStop Named(string name) => new(name);

    /// <summary>A stop that writes <paramref name="store"/>'s values, loads <paramref name="scene"/> and lets <paramref name="seconds"/> pass.</summary>
    public static TourStop In(string name, string scene, float seconds, Action? store = null) =>
        Named(name).Then(() =>
        {
            // A stop before may have paused its match; time runs again as after any way out of a match.
            Time.timeScale = 1f;
            store?.Invoke();
            Halvrek.Engine.Scenes.LoadAsync(scene);
        }, seconds);

    public TourStop Then(Action step, float seconds)
    {
        steps.Add(new TourStep(step, seconds));
        return this;
    }

    /// <summary>Presses shown buttons in turn, as clicks would, then lets <paramref name="seconds"/> pass.</summary>
    public TourStop Press(float seconds, params string[] buttonNames) => Then(() => PressAll(buttonNames), seconds);

    public TourStop Wait(float seconds) => Then(() => { }, seconds);

    /// <summary>A button the stop cannot press is logged as an error; the tour goes on, and its test fails.</summary>
    private void PressAll(string[] buttonNames)
    {
        foreach (var buttonName in buttonNames)
            if (!ButtonPress.Press(buttonName)) Log.Error($"The tour stop '{Name}' found no shown button '{buttonName}' to press.");
    }
}
