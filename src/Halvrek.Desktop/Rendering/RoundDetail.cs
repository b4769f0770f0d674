namespace Halvrek.Desktop.Rendering;

/// <summary>
/// How finely the round primitives (sphere, capsule, cylinder, cone) are cut, from the full look down to what a
/// far or small object needs. A coarser cut is chosen only where its outline stays within
/// <see cref="MaxOutlinePixels"/> of the full one on screen, so the switch cannot be seen.
/// </summary>
public readonly record struct RoundDetail(int Segments, int Rings)
{
    /// <summary>Finest first; rings stay even so a capsule's ends meet at the equator.</summary>
    public static readonly RoundDetail[] Levels = [new(16, 10), new(12, 8), new(8, 6), new(6, 4)];

    public const int Finest = 0;

    /// <summary>How far on screen a coarser cut may move an outline.</summary>
    public const float MaxOutlinePixels = 1f;

    /// <summary>
    /// How far, as a share of the radius, the surface may sink inside the true round: the middle of a face,
    /// half a segment round and half a ring down from its corners. The outlines of two cuts are at most the
    /// coarser one's depth apart, as both have their corners on the true round.
    /// </summary>
    public float Depth => 1f - MathF.Cos(MathF.PI / Segments) * MathF.Cos(MathF.PI / (2 * Rings));

    /// <summary>
    /// The coarsest level at which a round part of <paramref name="radius"/> metres, at least
    /// <paramref name="distance"/> metres from the eye, keeps its outline within <see cref="MaxOutlinePixels"/>.
    /// </summary>
    /// <param name="focalPixels">Screen pixels a metre covers at a metre's distance.</param>
    public static int LevelFor(float radius, float distance, float focalPixels)
    {
        if (radius <= 0f) return Levels.Length - 1;
        if (!(distance > 0f)) return Finest;
        var level = Finest;
        while (level + 1 < Levels.Length && Levels[level + 1].Depth * radius * focalPixels / distance <= MaxOutlinePixels) level++;
        return level;
    }
}
