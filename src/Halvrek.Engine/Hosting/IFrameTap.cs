namespace Halvrek.Engine;

/// <summary>Stands between the host and the engine's frame: a recorder reads each frame's time and input, a player replaces them.</summary>
public interface IFrameTap
{
    /// <summary>Before the input snapshot: the frame time the engine is to use, given the host's.</summary>
    float BeforeTick(Engine engine, float hostDeltaSeconds);

    /// <summary>After the frame has run.</summary>
    void AfterTick(Engine engine);
}
