using Halvrek.Kit.Player;

namespace Halvrek.Game.Modes.Royale;

/// <summary>
/// The autopilot's errand on the island: once the gun in hand has nothing left in reserve, or its health runs low,
/// it heads for the nearest stocked supply crate at once, enemies or not (a dry gun or a last stand wins no fight);
/// supplied again, it fights as usual.
/// </summary>
public sealed class SupplyErrands : Component
{
    private PlayerAutopilot? autopilot;
    private FPSPlayer? player;
    private IReadOnlyList<SupplyCrate> crates = [];
    private float usualPatience;

    /// <summary>Below this share of his hit points the player goes for first aid.</summary>
    public const float LowHealth = 0.45f;

    /// <summary>Gives <paramref name="pilot"/> the crates as its errands.</summary>
    public void Serve(PlayerAutopilot pilot, FPSPlayer? fighter, IReadOnlyList<SupplyCrate> stock)
    {
        (autopilot, player, crates) = (pilot, fighter, stock);
        usualPatience = pilot.errandPatience;
        pilot.nextErrand = NearestStockedCrate;
    }

    protected override void OnUpdate()
    {
        if (autopilot != null) autopilot.errandPatience = InNeed() ? 0f : usualPatience;
    }

    private bool InNeed() => player != null &&
        (player.weapons.currentWeapon is { isGrenade: false, ammo: 0 } || player.hitPoints < player.maximumHitPoints * LowHealth);

    private Vector3? NearestStockedCrate()
    {
        if (player == null || !InNeed()) return null;
        var here = player.transform.position;
        SupplyCrate? best = null;
        var bestDistance = float.MaxValue;
        foreach (var crate in crates)
        {
            if (!crate.isStocked) continue;
            var d = Vector3.DistanceSquared(crate.transform.position, here);
            if (d < bestDistance) (best, bestDistance) = (crate, d);
        }
        return best?.transform.position;
    }
}
