namespace Halvrek.ScreenPlayer.Seeing;

/// <summary>What a red patch on screen is taken for.</summary>
internal enum SightingKind
{
    /// <summary>An enemy's figure: aim at its chest.</summary>
    Figure,

    /// <summary>The small down-pointing triangle the game shows above an enemy out of contact too long.</summary>
    MarkerAbove,

    /// <summary>A triangle at the screen's edge pointing toward an enemy off screen.</summary>
    EdgeMarker,
}

/// <summary>A red patch seen on screen and the point to aim at (or to head for, for a marker).</summary>
internal sealed record Sighting(SightingKind Kind, Box Box, double AimX, double AimY, int Pixels);
