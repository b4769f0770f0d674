using Halvrek.Engine;
using Halvrek.Kit.Weapons;

namespace Halvrek.Kit;

/// <summary>
/// The match the kit reports to. The kit finds it once at creation; a scene without one (a test arena) is
/// fine and the reports are skipped.
/// </summary>
public interface IShooterMatch
{
    bool IsTeamMatch { get; }

    /// <summary>False in a mode whose deaths the match does not hear outside team matches: no kill reports, no game fail.</summary>
    bool ReportsDeaths { get; }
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

    void SpawnRandomReward(float x, float y, float z);
    void SetEnemiesKilledCount();

    /// <summary>The player died outside a team match.</summary>
    void OnGameFail();

    void TDMEnemyKilledByA(int killerID, int killedID);
    void TDMCampanionKilledByB(int killerID, int killedID);
    void PlayerKilledInTDM();

    /// <summary>A character marked as a monster died.</summary>
    void SpawnCollectable(float x, float y, float z);
}
