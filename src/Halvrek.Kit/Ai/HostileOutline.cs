using Halvrek.Engine;
using Halvrek.Kit.Damage;

namespace Halvrek.Kit.Ai;

/// <summary>
/// The rim that tells an enemy at a glance on any map: a hostile character's hit zones are outlined in
/// <see cref="Colour"/> from the moment it is built; the rim goes when it dies, so a fallen body no longer reads
/// as a threat.
/// </summary>
public sealed class HostileOutline : Component
{
    /// <summary>The colour of an enemy's outline; nothing else in a scene is drawn in it.</summary>
    public static readonly Color Colour = Color.FromHex("#FF3020");

    private List<MeshRenderer> rims = [];
    private CharacterDamage? body;

    /// <summary>Outlines the hit zones built under <paramref name="root"/> so far and takes the rims off at its death.</summary>
    public static void Mark(SceneObject root)
    {
        var outline = root.AddComponent<HostileOutline>();
        outline.body = root.GetComponent<CharacterDamage>();
        outline.rims = [.. root.GetComponentsInChildren<HitZone>(includeInactive: true).Select(zone => zone.GetComponent<MeshRenderer>()).OfType<MeshRenderer>()];
        foreach (var rim in outline.rims) rim.outline = Colour;
    }

    protected override void OnUpdate()
    {
        if (body is not { isDead: true }) return;
        foreach (var rim in rims) rim.outline = null;
        enabled = false;
    }
}
