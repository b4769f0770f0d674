using Halvrek.Engine;

namespace Halvrek.Game.Modes.Horror;

/// <summary>A failing lamp: its light stutters round its own brightness and now and then drops out for a moment.</summary>
public sealed class FlickeringLight : Component
{
    /// <summary>Seconds between drop-outs, drawn anew each time.</summary>
    public float minGap = 0.6f, maxGap = 3.5f;

    private Light? lamp;
    private float brightness;
    private float clock;
    private float darkFor;

    protected override void OnCreate()
    {
        lamp = GetComponent<Light>();
        brightness = lamp?.intensity ?? 0f;
        clock = GameRandom.Range(minGap, maxGap);
    }

    protected override void OnUpdate()
    {
        if (lamp == null) return;
        var dt = Time.deltaTime;
        clock -= dt;
        if (clock <= 0f)
        {
            clock = GameRandom.Range(minGap, maxGap);
            darkFor = GameRandom.Range(0.05f, 0.3f);
        }
        darkFor -= dt;
        lamp.intensity = darkFor > 0f ? brightness * 0.08f : brightness * GameRandom.Range(0.75f, 1f);
    }
}
