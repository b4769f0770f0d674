namespace Halvrek.Game.Modes.Royale;

// The drop's tunables as the battle royale scene sets them, in one place so the map's checks use the same numbers.
public static class DropPlan
{
    /// <summary>The drop's per-frame amounts are the movement of one frame of this rate; other rates scale by their frame time.</summary>
    public const float ReferenceFrameRate = 60f;
    /// <summary>Plane movement per reference frame: 30 m/s, slow enough that every jump lands on the island.</summary>
    public const float PlaneSpeedPerFrame = 0.5f;
    /// <summary>Camera distance behind the plane during the flight; the jump brings it in to 5.</summary>
    public const float FlightCameraDistance = 22f;
    /// <summary>Per-axis distance of a jumping bot from the drop point.</summary>
    public const float MinBotOffset = 4f;
    public const float MaxBotOffset = 12f;
    /// <summary>The latest the automatic jump comes after the plane leaves the jump zone.</summary>
    public const float LatestAutomaticJump = 4f;
    /// <summary>The last bot leaves this long after the plane enters the jump zone.</summary>
    public const float LastBotJump = 0.5f + 9 * 0.35f;

    public static float PlaneSpeed => PlaneSpeedPerFrame * ReferenceFrameRate;
}
