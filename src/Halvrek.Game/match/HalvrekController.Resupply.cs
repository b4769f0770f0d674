namespace Halvrek.Game.Match;

// Shared: the resupply of the enemy waves (the campaign's, which the battle royale also fights). Rounds never
// make a level unwinnable: every wave, the boss included, comes with a resupply, so the player meets it with
// his guns' spare ammunition topped up to what they were issued with.
public sealed partial class HalvrekController
{
    /// <summary>Tops up the spare ammunition of every gun the player owns.</summary>
    public void ResupplyPlayer()
    {
        foreach (var weapon in weaponBehaviours) weapon.Resupply();
    }
}
