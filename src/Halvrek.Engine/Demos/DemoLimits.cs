namespace Halvrek.Engine.Demos;

/// <summary>
/// The largest values a demo may hold. A demo comes from anywhere (a bug report, a download), so every count and
/// length read from one is checked against these before anything is made of it.
/// </summary>
public static class DemoLimits
{
    public const int MaxFileBytes = 64 << 20;
    public const int MaxPayloadBytes = 256 << 20;
    /// <summary>Three hours at 60 frames a second.</summary>
    public const int MaxFrames = 60 * 60 * 60 * 3;
    public const int MaxSettings = 4096;
    public const int MaxNameLength = 128;
    public const int MaxTextLength = 256;
    public const int MaxNamedInputs = 128;
    public const int MaxTouches = 10;
    /// <summary>Ad events of one demo; a match meets a few dozen.</summary>
    public const int MaxAdEvents = 65536;
}
