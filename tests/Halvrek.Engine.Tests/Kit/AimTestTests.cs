/*
 * Drives the aim test by turning the camera onto fixed points and reading the crosshair calls, the
 * fire input and the pistol's clip. Open stores the autoShoot preference and builds the targets;
 * Look then aims and runs frames so that the kit can react. State carries over from one Look to
 * the next, so the order of targets matters: a wall keeps what the enemy set, and only a ray that
 * finds nothing resets it.
 */
using System.Numerics;
using Halvrek.Kit.Ai;
using Halvrek.Kit.Weapons;

namespace Halvrek.Engine.Tests.Kit;

/// <summary>An enemy straight ahead, a companion to the right, a wall to the left and open sky above.</summary>
public sealed class AimTestTests
{
    private static readonly Vector3 EnemyChest = new(0f, 1.2f, -10f);
    private static readonly Vector3 CompanionChest = new(6f, 1.2f, -10f);
    /// <summary>
    /// The wall built in Open is centred at Z -10.5 and 1 m deep, so its near face lies at -10, the
    /// depth of this point.
    /// </summary>
    private static readonly Vector3 WallFace = new(-6f, 1.2f, -10f);
    private static readonly Vector3 Sky = new(0f, 200f, -10f);

    private static KitArena Open(bool autoShoot)
    {
        // The preference goes in through prepare, which KitArena.Open runs before it loads the
        // scene, so the player is built with it already stored.
        var arena = KitArena.Open(Vector3.Zero, prepare: store => store.SetInt("autoShoot", autoShoot ? 1 : 0),
            scenery: () => KitArena.Wall("Wall", new Vector3(-6f, 1.5f, -10.5f), new Vector3(2f, 3f, 1f)));
        // Neither agent is readied: they stand still and take no damage, which is all the aim test needs.
        CharacterPrefabs.Enemy.Instantiate(new Vector3(0f, 0f, -10f), Quaternion.Identity);
        var companion = CharacterPrefabs.Companion.Instantiate(new Vector3(6f, 0f, -10f), Quaternion.Identity);
        companion.GetComponent<AI>()!.enabled = false;
        // Ammo is counted apart from the loaded clip: the tests still find bulletsLeft equal to
        // bulletsPerClip after this, so shots show up as a drop in bulletsLeft.
        arena.Player.weapons.currentWeapon!.ammo = 0;
        return arena;
    }

    private static void Look(KitArena arena, Vector3 at)
    {
        // Aim only turns the pivot. The frames that follow let the kit's updates see the new
        // direction, and FakeLook leaves the pivot where it was put.
        arena.Aim(at);
        arena.Host.RunFrames(2);
    }

    [Fact]
    public void Sweeping_from_an_enemy_onto_a_wall_keeps_the_aimed_colour_until_the_ray_finds_nothing()
    {
        using var arena = Open(autoShoot: false);

        Look(arena, EnemyChest);
        Assert.Equal("aimed", arena.Crosshair.Last);
        // The number of calls is compared because Last would read "aimed" even if the wall had set
        // that colour a second time.
        var calls = arena.Crosshair.Calls.Count;
        Look(arena, WallFace);
        Assert.Equal(calls, arena.Crosshair.Calls.Count);
        Look(arena, Sky);
        Assert.Equal("normal", arena.Crosshair.Last);
    }

    [Fact]
    public void Without_automatic_fire_a_companion_tints_the_crosshair_but_nothing_fires()
    {
        using var arena = Open(autoShoot: false);
        var pistol = arena.Player.weapons.currentWeapon!;

        Look(arena, CompanionChest);

        Assert.Equal("aimed", arena.Crosshair.Last);
        Assert.False(arena.Player.input.autoFireHeld);
        Assert.Equal(pistol.bulletsPerClip, pistol.bulletsLeft);
    }

    [Fact]
    public void With_automatic_fire_an_enemy_is_fired_on_until_the_ray_finds_nothing_and_a_companion_never()
    {
        using var arena = Open(autoShoot: true);
        var pistol = arena.Player.weapons.currentWeapon!;
        Assert.Equal(GameWeapons.assault_M1911, pistol.weaponKey);

        Look(arena, CompanionChest);
        // Searches the whole history, so a tint that appeared and was reset within the two frames
        // would also fail.
        Assert.DoesNotContain("aimed", arena.Crosshair.Calls);
        Assert.False(arena.Player.input.autoFireHeld);
        Assert.Equal(pistol.bulletsPerClip, pistol.bulletsLeft);

        Look(arena, EnemyChest);
        // Holds the aim long enough for a second round, since one shot would not show that the
        // pistol repeats while the input is held.
        arena.Host.RunSeconds(0.5f);
        Assert.True(arena.Player.input.autoFireHeld);
        var fired = pistol.bulletsPerClip - pistol.bulletsLeft;
        Assert.True(fired >= 2, $"a single-shot pistol keeps firing while held ({fired} rounds)");

        Look(arena, WallFace);
        Assert.True(arena.Player.input.autoFireHeld, "a wall leaves the fire input as it was");

        Look(arena, Sky);
        Assert.False(arena.Player.input.autoFireHeld);
        Assert.Equal("normal", arena.Crosshair.Last);
    }
}
