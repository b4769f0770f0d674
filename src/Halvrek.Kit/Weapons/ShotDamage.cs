namespace Halvrek.Kit.Weapons;

/// <summary>How much a player shot takes from what it hits.</summary>
public static class ShotDamage
{
    /// <summary>A crate hit by a sniper rifle loses 150, by any other weapon 20.</summary>
    public static int PropDamage(WeaponType type) => type == WeaponType.sniper ? 150 : 20;

    /// <summary>Full damage up to <paramref name="range"/>, then less, down to a quarter at three times the range and beyond.</summary>
    public static float AtDistance(float damage, float range, float distance)
    {
        if (distance <= range || range <= 0f) return damage;
        return damage * MathF.Max(0.25f, 1f - 0.375f * (distance - range) / range);
    }
}
