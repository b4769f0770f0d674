using Halvrek.Engine;

namespace Halvrek.Desktop.Hosting;

/// <summary>Scripts a windowed run frame by frame (the screenshot tour): it may fix the step, act before a tick and look at the drawn frame.</summary>
public interface IFrameDirector
{
    /// <summary>A fixed frame time instead of the real one, or null.</summary>
    float? FixedStep { get; }

    /// <summary>True once the script is done; the window then closes.</summary>
    bool Finished { get; }

    void BeforeTick(Engine.Engine engine);

    /// <summary>Called after the frame is drawn and before it is shown: the back buffer holds the finished picture.</summary>
    void AfterDraw(Engine.Engine engine);
}
