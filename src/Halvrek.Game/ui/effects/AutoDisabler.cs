namespace Halvrek.Game.UI.Effects;

/// <summary>
/// Deactivates its object <see cref="time"/> seconds after each activation. A head-shot icon first shrinks to
/// nothing and goes 2 s after that; it gets its scale back when it is shown again. The seconds are read off
/// the game clock each frame, so showing the icon again and again in a fire fight costs nothing.
/// </summary>
public sealed class AutoDisabler : Component
{
    /// <summary>Seconds a shrunk head-shot icon stays before it is deactivated.</summary>
    public const float HeadshotLinger = 2f;

    // A little slack, so a wait of whole frames ends on its last frame despite float steps.
    private const float Slack = 1e-4f;

    private Vector3 shownScale = Vector3.One;
    private float shownAt;

    public float time = 2f;
    public bool isHeadshotAnim;

    protected override void OnCreate() => shownScale = transform.localScale;

    protected override void OnEnable()
    {
        transform.localScale = shownScale;
        shownAt = Time.time;
    }

    protected override void OnUpdate()
    {
        var shown = Time.time - shownAt + Slack;
        if (shown < time) return;
        if (isHeadshotAnim && shown < time + HeadshotLinger)
        {
            transform.localScale = Vector3.Zero;
            return;
        }
        sceneObject.SetActive(false);
    }
}
