namespace Halvrek.Desktop.Hosting;

/// <summary>The frame time handed to the engine: the real one, capped so a stall does not make the game jump.</summary>
public static class FrameClock
{
    /// <summary>The longest frame the game sees, in seconds.</summary>
    public const float MaxFrameSeconds = 0.1f;
    /// <summary>The step of headless and scripted runs: one fixed sixtieth of a second per frame.</summary>
    public const float FixedStep = 1f / 60f;

    public static float Cap(float realSeconds) =>
        float.IsFinite(realSeconds) && realSeconds > 0f ? Math.Min(realSeconds, MaxFrameSeconds) : 0f;
}
