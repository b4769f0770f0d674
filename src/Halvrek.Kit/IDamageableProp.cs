namespace Halvrek.Kit;

/// <summary>A level prop player shots damage by a fixed amount per hit (see <see cref="Weapons.ShotDamage.PropDamage"/>).</summary>
public interface IDamageableProp
{
    void ApplyDamage(int val);
}
