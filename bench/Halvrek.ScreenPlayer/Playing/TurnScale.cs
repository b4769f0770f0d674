namespace Halvrek.ScreenPlayer.Playing;

/// <summary>
/// How mouse counts turn the view, as measured from the picture: counts per degree and which way each axis goes.
/// Angles on screen come from a pinhole view with the horizontal field of view a person takes the picture to have.
/// </summary>
internal sealed record TurnScale(double CountsPerDegreeX, double CountsPerDegreeY, int ScreenWidth)
{
    public const double AssumedFieldOfView = 90;

    /// <summary>The focal length in pixels of the assumed view.</summary>
    public double Focal => ScreenWidth / 2.0 / Math.Tan(AssumedFieldOfView / 2 * Math.PI / 180);

    /// <summary>Degrees to turn to bring a point this many pixels from the centre to the centre.</summary>
    public double DegreesFor(double pixels) => Math.Atan(pixels / Focal) * 180 / Math.PI;
}
