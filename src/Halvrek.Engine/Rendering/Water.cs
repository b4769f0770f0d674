namespace Halvrek.Engine;

/// <summary>
/// Marks a flat renderer (a plane) as open water: the renderer draws it as a moving surface of crossing swells
/// instead of a still sheet. Heights are in metres, the speed in swell lengths per ten seconds.
/// </summary>
public sealed class Water : Component
{
    public float waveHeight = 0.3f;
    public float waveLength = 24f;
    public float speed = 1f;
}
