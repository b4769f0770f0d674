using Halvrek.Engine.Physics;

namespace Halvrek.Kit;

/// <summary>The object layers the kit gives meaning to; level geometry stays on the default layer.</summary>
public static class KitLayers
{
    /// <summary>Objects rays never hit (effects, triggers, thrown grenades).</summary>
    public const int IgnoreRaycast = 2;

    /// <summary>The player's body capsule.</summary>
    public const int Player = 8;

    /// <summary>Agents' movement capsules: they block walking, shots pass them to reach the hit zones inside.</summary>
    public const int CharacterBody = 9;

    /// <summary>Head, body and limb colliders of every character.</summary>
    public const int HitZones = 13;

    /// <summary>What the player's shots and aim test meet: level geometry and hit zones.</summary>
    public static readonly LayerMask PlayerShots = LayerMask.All.Without(IgnoreRaycast, Player, CharacterBody);

    /// <summary>What agents' shots meet: level geometry, hit zones and the player.</summary>
    public static readonly LayerMask AgentShots = LayerMask.All.Without(IgnoreRaycast, CharacterBody);

    /// <summary>What blocks sight and blasts: level geometry only.</summary>
    public static readonly LayerMask Sight = LayerMask.All.Without(IgnoreRaycast, Player, CharacterBody, HitZones);
}
