
namespace Halvrek.Game.UI.CutScenes;

/// <summary>
/// Flies its object (a cut scene's camera) through <see cref="points"/> on a smooth curve, turning through
/// <see cref="rotations"/>, in <see cref="duration"/> seconds of real time from each time it is enabled: cut
/// scenes play on whatever the time scale is.
/// </summary>
public sealed class CutSceneFlight : Component
{
    public Vector3[] points = [];
    public Quaternion[] rotations = [];
    public float duration = 4f;

    private float elapsed;

    protected override void OnEnable()
    {
        elapsed = 0f;
        Pose();
    }

    protected override void OnUpdate()
    {
        elapsed += Time.unscaledDeltaTime;
        Pose();
    }

    private void Pose()
    {
        if (points.Length == 0 || points.Length != rotations.Length) return;
        var progress = duration > 0f ? Math.Clamp(elapsed / duration, 0f, 1f) : 1f;
        var along = progress * progress * (3f - 2f * progress) * (points.Length - 1);
        var i = Math.Min((int)along, points.Length - 2);
        if (i < 0)
        {
            transform.position = points[0];
            transform.rotation = rotations[0];
            return;
        }
        var f = along - i;
        transform.position = CatmullRom(points[Math.Max(i - 1, 0)], points[i], points[i + 1], points[Math.Min(i + 2, points.Length - 1)], f);
        transform.rotation = Quaternion.Slerp(rotations[i], rotations[i + 1], f);
    }

    /// <summary>The point at <paramref name="f"/> between <paramref name="b"/> and <paramref name="c"/> on the curve through all four.</summary>
    private static Vector3 CatmullRom(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float f)
    {
        var f2 = f * f;
        var f3 = f2 * f;
        return 0.5f * (2f * b + (c - a) * f + (2f * a - 5f * b + 4f * c - d) * f2 + (3f * b - a - 3f * c + d) * f3);
    }
}
