using Halvrek.ScreenPlayer.Acting;

namespace Halvrek.ScreenPlayer.Playing;

/// <summary>
/// Turns the view toward a point on screen no faster than a wrist can, taking most of the way each look and
/// correcting from the next picture, the way an eye and hand close in on a target. Keeps count of how far it has
/// turned, so directions can be remembered.
/// </summary>
internal sealed class Aim(Hand hand, TurnScale scale)
{
    /// <summary>Of the error seen, the part turned away before looking again: frames lag the mouse a little.</summary>
    private const double Gain = 0.8;

    /// <summary>
    /// Farthest it looks up or down. A person fights near the horizon; and past the game's own stop the view no
    /// longer follows the mouse, so the remembered pitch would part from the real one and levelling would tip the
    /// view at the sky.
    /// </summary>
    private const double MostPitch = 50;

    /// <summary>Degrees turned right since play began (the view's heading as the player keeps it in mind).</summary>
    public double Heading { get; private set; }

    public double Pitch { get; private set; }

    public TurnScale Scale => scale;

    /// <summary>Turns toward a point on screen; returns how many degrees off the centre it was.</summary>
    public double Toward(double x, double y, int width, int height, double seconds)
    {
        var yaw = scale.DegreesFor(x - width / 2.0);
        var pitch = scale.DegreesFor(y - height / 2.0);
        Turn(yaw * Gain, pitch * Gain, seconds);
        return Math.Sqrt(yaw * yaw + pitch * pitch);
    }

    /// <summary>
    /// Turns by degrees (right and down positive), capped at what the wrist manages in <paramref name="seconds"/>;
    /// returns the yaw actually turned.
    /// </summary>
    public double Turn(double yaw, double pitch, double seconds)
    {
        var most = Hand.MostDegreesPerSecond * Math.Clamp(seconds, 0.02, 0.15);
        var length = Math.Sqrt(yaw * yaw + pitch * pitch);
        if (length > most) (yaw, pitch) = (yaw * most / length, pitch * most / length);
        pitch = Math.Clamp(Pitch + pitch, -MostPitch, MostPitch) - Pitch;
        Heading += yaw;
        Pitch += pitch;
        hand.Move(yaw * scale.CountsPerDegreeX, pitch * scale.CountsPerDegreeY);
        return yaw;
    }

    /// <summary>
    /// The picture shows only sky, so the view looks up at least as far as it may, whatever the turns added up to
    /// (a cut scene or the game's own stop can part the two); levelling then brings it down.
    /// </summary>
    public void SawOnlySky() => Pitch = Math.Min(Pitch, -MostPitch);

    /// <summary>Brings the view back toward level, a little each look, as a player does when walking on.</summary>
    public void Level(double seconds) => Turn(0, -Pitch * 0.5, seconds);
}
