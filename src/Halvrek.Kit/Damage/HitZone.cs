using Halvrek.Engine;
using Halvrek.Engine.Physics;

namespace Halvrek.Kit.Damage;

/// <summary>
/// One body part of a character: a collider object on <see cref="KitLayers.HitZones"/>, tagged "Flesh", whose
/// collider it makes query-only. Shots that meet it hurt its owner by the shot's damage times <see cref="multiplier"/>.
/// </summary>
public sealed class HitZone : Component
{
    public const string FleshTag = "Flesh";

    public CharacterDamage owner = null!;
    public bool isHead;
    public float multiplier = 1f;

    protected override void OnCreate()
    {
        // A body part only takes hits: the character's mover keeps bodies apart, so the part blocks nothing.
        if (GetComponent<Collider>() is { } part) part.isQueryOnly = true;
        owner ??= sceneObject.GetComponentInParent<CharacterDamage>()!;
        if (owner == null) Log.Error($"{this}: a hit zone needs a CharacterDamage on itself or a parent; it takes no hits.");
    }

    /// <summary>The character this zone belongs to, when it can still be hurt.</summary>
    public CharacterDamage? LiveOwner => owner is { isDead: false, isActiveAndEnabled: true } ? owner : null;
}
