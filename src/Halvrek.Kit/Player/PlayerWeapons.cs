using System.Collections;
using Halvrek.Engine;
using Halvrek.Kit.Weapons;

namespace Halvrek.Kit.Player;

/// <summary>
/// The player's weapons in slot order and the one in hand. Selection is a short routine: the weapon in hand
/// goes down, the new one comes up, and at the end the match is told. Digit keys and next/previous pick owned
/// weapons; the grenade button throws one without a switch. A dry gun hands over to one with rounds (see
/// <see cref="DryGunHandover"/>).
/// </summary>
public sealed class PlayerWeapons : Component
{
    public WeaponBehavior[] weaponOrder = [];
    public WeaponBehavior? currentWeapon;
    public int currentIndex = -1;
    /// <summary>Seconds from the start of a switch until the new weapon is ready.</summary>
    public float switchTime = 0.4f;

    private FPSPlayer? player;
    private InputControl? input;
    private int selection;
    private DryGunHandover handover = null!;

    /// <summary>A switch is under way; no weapon fires.</summary>
    public bool isSwitching { get; private set; }

    protected override void OnCreate()
    {
        player = GetComponent<FPSPlayer>();
        input = GetComponent<InputControl>();
        handover = new DryGunHandover(this);
        CollectWeapons();
    }

    /// <summary>Takes the weapons below this object, in hierarchy order, when none were set.</summary>
    internal void CollectWeapons()
    {
        if (weaponOrder.Length == 0) weaponOrder = [.. sceneObject.GetComponentsInChildren<WeaponBehavior>(includeInactive: true)];
    }

    protected override void OnStart()
    {
        if (currentWeapon != null) return;
        for (var i = 0; i < weaponOrder.Length; i++)
        {
            if (!weaponOrder[i].haveWeapon || weaponOrder[i].weaponClass == WeaponClass.Grenade) continue;
            Equip(i);
            return;
        }
    }

    /// <summary>The slot of the weapon with key <paramref name="key"/>, or −1.</summary>
    public int GetWeaponIndex(GameWeapons key)
    {
        for (var i = 0; i < weaponOrder.Length; i++)
            if (weaponOrder[i].weaponKey == key) return i;
        return -1;
    }

    /// <summary>Switches to slot <paramref name="index"/>; the match's current weapon is set at the end. An unowned or unknown slot is refused.</summary>
    public IEnumerator SelectWeapon(int index)
    {
        if (index < 0 || index >= weaponOrder.Length)
        {
            Log.Error($"{this}: there is no weapon slot {index} (the player has {weaponOrder.Length}); keeping the weapon in hand.");
            yield break;
        }
        var next = weaponOrder[index];
        if (!next.haveWeapon)
        {
            Log.Info($"{this}: the player does not own '{next.weaponName}' (slot {index}); keeping the weapon in hand.");
            yield break;
        }
        var serial = ++selection;
        isSwitching = true;
        var previous = currentWeapon;
        if (previous != null && previous != next)
        {
            // The scope belongs to the rifle going away.
            if (previous.weaponType == WeaponType.sniper && player?.Match is { isZoomed: true } match) match.ZoomToggle();
            previous.Holster();
            yield return Wait.Seconds(switchTime * 0.5f);
            if (serial != selection) yield break;
            previous.Hide();
        }
        Equip(index);
        yield return Wait.Seconds(switchTime * 0.5f);
        if (serial != selection) yield break;
        isSwitching = false;
        player?.Match?.SetCurrentWeapon(next);
    }

    protected override void OnUpdate()
    {
        if (input == null || player is { isDead: true } || isSwitching) return;
        var loaded = handover.Check(Time.deltaTime);
        if (loaded >= 0 && loaded != currentIndex)
        {
            StartRoutine(SelectWeapon(loaded));
            return;
        }
        if (input.grenadePress) ThrowGrenade();
        var wanted = input.gunNumberPress > 0 ? OwnedGunSlot(input.gunNumberPress) : input.weaponSlotPress;
        if (input.nextWeaponPress) wanted = NextOwnedGun(+1);
        else if (input.previousWeaponPress) wanted = NextOwnedGun(-1);
        if (wanted >= 0 && wanted < weaponOrder.Length && wanted != currentIndex && weaponOrder[wanted].haveWeapon)
            StartRoutine(SelectWeapon(wanted));
    }

    private void Equip(int index)
    {
        currentIndex = index;
        currentWeapon = weaponOrder[index];
        currentWeapon.Draw();
    }

    /// <summary>An owned weapon that is fired, not thrown: the weapon cycle and the number keys visit only these.</summary>
    public bool IsOwnedGun(int slot) => slot >= 0 && slot < weaponOrder.Length && weaponOrder[slot].haveWeapon && !weaponOrder[slot].isGrenade;

    /// <summary>The slot of the <paramref name="number"/>-th owned gun (from 1, in slot order); −1 when there are fewer.</summary>
    public int OwnedGunSlot(int number)
    {
        for (var i = 0; i < weaponOrder.Length; i++)
            if (IsOwnedGun(i) && --number == 0) return i;
        return -1;
    }

    private int NextOwnedGun(int step)
    {
        var n = weaponOrder.Length;
        for (var k = 1; k < n; k++)
        {
            var i = ((currentIndex + step * k) % n + n) % n;
            if (IsOwnedGun(i)) return i;
        }
        return -1;
    }

    private void ThrowGrenade()
    {
        var slot = GetWeaponIndex(GameWeapons.misc_Grenades);
        if (slot >= 0 && slot != currentIndex) weaponOrder[slot].ThrowOnce();
    }
}
