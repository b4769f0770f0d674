using Halvrek.Engine;
using Halvrek.Kit.Damage;

namespace Halvrek.Kit.Effects;

/// <summary>
/// A hit shows on the body struck: its hit zones take a lighter tint of their own colours for a moment (the
/// clothes stay recognisable rather than washing out) and then their own colours again.
/// </summary>
public sealed class BodyFlash : Component
{
    public float seconds = 0.08f;
    /// <summary>How far towards white a flash takes each zone's colour.</summary>
    public float strength = 0.42f;

    private static readonly Color Flare = Color.White;

    private MeshRenderer[] zones = [];
    private Color[] own = [];
    private float left;

    protected override void OnCreate()
    {
        zones = [.. sceneObject.GetComponentsInChildren<HitZone>(includeInactive: true).Select(zone => zone.GetComponent<MeshRenderer>()).OfType<MeshRenderer>()];
        own = new Color[zones.Length];
    }

    /// <summary>Lights the body's zones; a flash already showing only lasts longer.</summary>
    public void Flash()
    {
        if (left <= 0f)
            for (var i = 0; i < zones.Length; i++)
            {
                own[i] = zones[i].color;
                zones[i].color = Color.Lerp(own[i], Flare, strength);
            }
        left = seconds;
    }

    protected override void OnUpdate()
    {
        if (left <= 0f) return;
        left -= Time.deltaTime;
        if (left <= 0f) Restore();
    }

    protected override void OnDisable()
    {
        if (left > 0f) Restore();
        left = 0f;
    }

    private void Restore()
    {
        for (var i = 0; i < zones.Length; i++) zones[i].color = own[i];
    }
}
