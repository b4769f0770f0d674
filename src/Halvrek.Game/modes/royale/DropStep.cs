namespace Halvrek.Game.Modes.Royale;

// The drop's movement is given per frame of a 60 Hz game; this turns such an amount into this frame's share,
// so the plane flies and everyone falls the same metres per second at any frame rate (and not at all in a pause).
public static class DropStep
{
    /// <summary><paramref name="perReferenceFrame"/> scaled by this frame's game time against one 1/60 s frame.</summary>
    public static float Of(float perReferenceFrame) => perReferenceFrame * Time.deltaTime * DropPlan.ReferenceFrameRate;
}
