using Halvrek.Engine;
using Halvrek.Kit.Weapons;

namespace Halvrek.Kit;

/// <summary>
/// The match the kit reports to. The kit finds it once at creation; a scene without one (a test arena) is
/// fine and the reports are skipped.
/// </summary>
public interface IShooterMatch
{
    /// <summary>
    /// True while the match gives every agent its target: agents then fight those and neither hunt nor follow the
    /// player of their own accord.
    /// </summary>
    bool AssignsTargets { get; }

    bool isZoomed { get; }

    /// <summary>The player's creation step hands over its weapon list, in slot order.</summary>
    void InitWeapons(WeaponBehavior[] weapons);

    /// <summary>The end of every weapon selection.</summary>
    void SetCurrentWeapon(WeaponBehavior weapon);

    /// <summary>Zoom input, and a sniper reload while zoomed.</summary>
    void ZoomToggle();

    /// <summary>A player shot hit an enemy's head zone.</summary>
    void SetHeadShotCount();

    /// <summary>A player shot hit a zone of a live agent; <paramref name="id"/> is 0.</summary>
    void TriggerFloatingDamage(SceneObject target, int id);

    /// <summary>A character or the player died; every death is reported once.</summary>
    void ReportDeath(in DeathReport death);
}
