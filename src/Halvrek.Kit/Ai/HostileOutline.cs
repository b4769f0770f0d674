using Halvrek.Engine;
using Halvrek.Kit.Damage;

namespace Halvrek.Kit.Ai;

/// <summary>
/// The rim that tells an enemy at a glance on any map: a hostile character's hit zones (and the arms an armed
/// body shows in place of its arm zones) are outlined in
/// <see cref="Colour"/> from the moment it is built, and follow it when it changes (a colour-vision palette); the
/// rim goes when it dies, so a fallen body no longer reads as a threat.
/// </summary>
public sealed class HostileOutline : Component
{
    /// <summary>The outline's colour unless the game picks another; nothing else in a scene is drawn in it.</summary>
    public static readonly Color Default = Color.FromHex("#FF3020");

    /// <summary>The colour every living enemy's outline takes, from the next frame on.</summary>
    public static Color Colour { get; set; } = Default;

    private Color drawn;

    private List<MeshRenderer> rims = [];
    private CharacterDamage? body;

    /// <summary>Outlines the hit zones built under <paramref name="root"/> so far and takes the rims off at its death.</summary>
    public static void Mark(SceneObject root)
    {
        var outline = root.AddComponent<HostileOutline>();
        outline.body = root.GetComponent<CharacterDamage>();
        outline.rims = [.. root.GetComponentsInChildren<HitZone>(includeInactive: true).Select(zone => zone.GetComponent<MeshRenderer>()).OfType<MeshRenderer>(),
            .. ShownArms(root)];
        outline.Paint(Colour);
    }

    /// <summary>The arms an armed body shows in place of its arm zones, hands included, which are rimmed as the zones are.</summary>
    private static IEnumerable<MeshRenderer> ShownArms(SceneObject root) =>
        root.GetComponentInChildren<CharacterPose>()?.shown is { arms: var arms }
            ? new[] { arms.LeftUpper, arms.LeftLower, arms.RightUpper, arms.RightLower }.OfType<Transform>().SelectMany(part => part.sceneObject.GetComponentsInChildren<MeshRenderer>())
            : [];

    protected override void OnUpdate()
    {
        if (body is not { isDead: true })
        {
            if (drawn != Colour) Paint(Colour);
            return;
        }
        foreach (var rim in rims) rim.outline = null;
        enabled = false;
    }

    private void Paint(Color colour)
    {
        drawn = colour;
        foreach (var rim in rims) rim.outline = colour;
    }
}
