namespace Halvrek.Game.UI.Access;

/// <summary>Where a sound came from relative to the view, in the words a caption uses.</summary>
public static class SoundDirection
{
    /// <summary>Nearer than this, a sound is the listener's own (his gun, his steps) and has no direction.</summary>
    public const float OwnRadius = 1.5f;

    /// <summary>"ahead", "left", "right" or "behind" on the ground plane; null when the source is at the listener.</summary>
    public static string? Of(Vector3 listener, Vector3 forward, Vector3 right, Vector3 source)
    {
        var to = source - listener;
        to.Y = 0;
        if (to.LengthSquared() < OwnRadius * OwnRadius) return null;
        var ahead = Vector3.Dot(Flat(forward), to);
        var side = Vector3.Dot(Flat(right), to);
        if (Math.Abs(side) > Math.Abs(ahead)) return side > 0 ? "right" : "left";
        return ahead >= 0 ? "ahead" : "behind";
    }

    private static Vector3 Flat(Vector3 v) => Vector3.Normalize(new Vector3(v.X, 0, v.Z) + new Vector3(0, 0, 1e-6f));
}
