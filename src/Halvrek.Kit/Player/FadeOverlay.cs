using Halvrek.Engine;
using Halvrek.Engine.UI;

namespace Halvrek.Kit.Player;

/// <summary>
/// A full-screen tint over the view: a short flash when the player is hit (none with reduced motion), a slow fade
/// when he dies.
/// </summary>
public sealed class FadeOverlay : Component
{
    public Image image = null!;
    public Color fadeColor = Color.Black;

    private float alpha, target, speed;
    private Color flashColor;
    private float flash, flashDecay;

    protected override void OnCreate()
    {
        image ??= GetComponent<Image>()!;
        Paint();
    }

    /// <summary>Eases the fade to <paramref name="alphaTarget"/> over <paramref name="seconds"/>.</summary>
    public void FadeTo(float alphaTarget, float seconds)
    {
        target = Math.Clamp(alphaTarget, 0f, 1f);
        speed = seconds <= 0f ? float.MaxValue : MathF.Abs(target - alpha) / seconds;
    }

    /// <summary>A tint of <paramref name="color"/> at <paramref name="strength"/> that dies away over <paramref name="seconds"/>.</summary>
    public void Flash(Color color, float strength, float seconds)
    {
        if (ComfortOptions.Current.reducedMotion) return;
        flashColor = color;
        flash = MathF.Max(flash, Math.Clamp(strength, 0f, 1f));
        flashDecay = seconds <= 0f ? float.MaxValue : flash / seconds;
    }

    protected override void OnUpdate()
    {
        var dt = Time.unscaledDeltaTime;
        alpha = alpha < target ? MathF.Min(target, alpha + speed * dt) : MathF.Max(target, alpha - speed * dt);
        flash = MathF.Max(0f, flash - flashDecay * dt);
        Paint();
    }

    private void Paint()
    {
        if (image == null) return;
        var tint = flash > alpha ? flashColor.WithAlpha(flash) : fadeColor.WithAlpha(alpha);
        image.color = tint;
        image.enabled = tint.a > 0.001f;
    }
}
