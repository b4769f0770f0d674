namespace Halvrek.Desktop.Audio;

/// <summary>
/// The device's pan of a sound from the side it comes from. The device's pan runs from 1 (left ear only) through
/// 0.5 (both alike) to 0 (right ear only); a sound fully to one side keeps a little of the other ear, as a real
/// one would. Mono sound puts every sound in both ears alike.
/// </summary>
public static class DevicePan
{
    public const float Centre = 0.5f;
    /// <summary>How far from the centre a sound fully to one side goes.</summary>
    public const float Spread = 0.4f;

    /// <param name="side">−1 fully left to 1 fully right.</param>
    public static float Of(float side, bool mono) => mono || !float.IsFinite(side) ? Centre : Centre - Math.Clamp(side, -1f, 1f) * Spread;
}
