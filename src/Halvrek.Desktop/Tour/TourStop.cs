using Halvrek.Desktop.Hosting;

namespace Halvrek.Desktop.Tour;

/// <summary>What a tour stop can reach: the engine and the window (to set an overlay).</summary>
public sealed record TourContext(Engine.Engine Engine, DesktopWindow Window);

/// <summary>
/// One stop of the screenshot tour, written to <c>NAME.png</c>: <see cref="Enter"/> runs once (load a scene,
/// open a panel), <see cref="WaitFrames"/> frames of 1/60 s pass, the optional <see cref="Act"/> runs (press a
/// button, move the camera), a couple more frames settle, and the drawn frame is saved.
/// </summary>
public sealed record TourStop(string Name, Action<TourContext> Enter, int WaitFrames = 60, Action<TourContext>? Act = null)
{
    /// <summary>A stop that loads <paramref name="scene"/> and pictures it after <paramref name="waitFrames"/>.</summary>
    public static TourStop Scene(string name, string scene, int waitFrames = 60, Action<TourContext>? act = null, IUiOverlay? overlay = null) =>
        new(name, context =>
        {
            context.Window.Overlay = overlay;
            Halvrek.Engine.Scenes.LoadAsync(scene);
        }, waitFrames, act);

    /// <summary>A stop that stays in the current scene and pictures it after <paramref name="waitFrames"/> more frames.</summary>
    public static TourStop Stay(string name, int waitFrames, Action<TourContext>? act = null) => new(name, _ => { }, waitFrames, act);
}
