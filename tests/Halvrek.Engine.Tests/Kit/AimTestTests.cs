/*
 * Sweeps the player's aim over named targets and checks the crosshair colour, the automatic-fire
 * input and the pistol's rounds half a second after the last one. Open builds the arena with the
 * autoShoot preference, Point turns each word of a sweep into a position, and Look aims there. The
 * last stop decides the expected result; an earlier one leaves a state that has to be dropped.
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
    /// Lies on the wall's front: its centre is at z -10.5 and it is 1 deep, so the face is at -10.
    /// </summary>
    private static readonly Vector3 WallFace = new(-6f, 1.2f, -10f);
    private static readonly Vector3 Sky = new(0f, 200f, -10f);

    private static KitArena Open(bool autoShoot)
    {
        var arena = KitArena.Open(Vector3.Zero, prepare: store => store.SetInt("autoShoot", autoShoot ? 1 : 0),
            scenery: () => KitArena.Wall("Wall", new Vector3(-6f, 1.5f, -10.5f), new Vector3(2f, 3f, 1f)));
        // Neither agent is readied: they stand still and take no damage, which is all the aim test needs.
        CharacterPrefabs.Enemy.Instantiate(new Vector3(0f, 0f, -10f), Quaternion.Identity);
        var companion = CharacterPrefabs.Companion.Instantiate(new Vector3(6f, 0f, -10f), Quaternion.Identity);
        companion.GetComponent<AI>()!.enabled = false;
        // With no spare rounds a reload cannot refill the magazine and hide the shots being
        // counted.
        arena.Player.weapons.currentWeapon!.ammo = 0;
        return arena;
    }

    private static void Look(KitArena arena, Vector3 at)
    {
        arena.Aim(at);
        arena.Host.RunFrames(2);
    }

    private static Vector3 Point(string name) => name switch
    {
        "enemy" => EnemyChest,
        "companion" => CompanionChest,
        "wall" => WallFace,
        _ => Sky,
    };

    [Theory]
    [InlineData("enemy", true, "aimed", true)]
    [InlineData("enemy", false, "aimed", false)]
    [InlineData("enemy wall", true, "normal", false)]
    [InlineData("enemy wall", false, "normal", false)]
    [InlineData("enemy sky", true, "normal", false)]
    [InlineData("companion", true, "normal", false)]
    [InlineData("companion", false, "normal", false)]
    [InlineData("sky", true, "normal", false)]
    public void Only_an_enemy_under_the_crosshair_gives_the_aimed_colour_and_holds_automatic_fire(string sweep, bool autoShoot, string colour, bool fires)
    {
        using var arena = Open(autoShoot);
        var pistol = arena.Player.weapons.currentWeapon!;
        Assert.Equal(GameWeapons.assault_M1911, pistol.weaponKey);

        foreach (var stop in sweep.Split(' ')) Look(arena, Point(stop));
        // Read after the sweep, so shots at earlier stops do not count. The last check wants two
        // rounds gone, as one could be a single shot.
        var clip = pistol.bulletsLeft;
        arena.Host.RunSeconds(0.5f);

        Assert.Equal(colour, arena.Crosshair.Last);
        Assert.Equal(fires, arena.Player.input.autoFireHeld);
        // A single-shot pistol fires again and again while the input is held.
        Assert.Equal(fires, pistol.bulletsLeft <= clip - 2);
    }
}
