/*
 * Shots are judged by measuring what the camera would show. A test fires in a headless arena,
 * finds the active tracer by its object name, gets its two end points from Ends and turns metres
 * into pixels with PixelsAcross. Flash and tracer are read right after the frame of the shot,
 * while they are still active.
 */
using System.Numerics;
using Halvrek.Kit.Ai;
using Halvrek.Kit.Effects;
using Halvrek.Kit.Weapons;

namespace Halvrek.Engine.Tests.Kit;

/// <summary>What a shot shows: a flash at the gun, seen from afar, and a tracer from the muzzle that stays out of the camera's face.</summary>
public sealed class ShotEffectsTests
{
    private const float ViewHeightPixels = 720f;

    private static List<PooledEffect> TracersShown() =>
        [.. Engine.Current.FindComponents<PooledEffect>().Where(e => e.sceneObject.name == "Effect Tracer" && e.sceneObject.activeInHierarchy)];

    private static (Vector3 A, Vector3 B) Ends(PooledEffect tracer)
    {
        // The tracer lies along its own Z axis around its middle, so a Z scale of 4 puts the ends
        // 2 m either way. Which end is at the muzzle is not known here, and callers must work it
        // out.
        var half = Vector3.Transform(Vector3.UnitZ, tracer.transform.rotation) * tracer.transform.localScale.Z * 0.5f;
        return (tracer.transform.position - half, tracer.transform.position + half);
    }

    /// <summary>
    /// The share of the view's span at that point, times the view height: 0.5 m where the view
    /// spans 10 m is 36 pixels.
    /// </summary>
    private static float PixelsAcross(Vector3 at, float metres) => metres / ScreenPoint.ViewSpanAt(at) * ViewHeightPixels;

    [Theory]
    [InlineData(4f)]
    [InlineData(16f)]
    [InlineData(34f)]
    public void Every_enemy_shot_shows_an_unlit_flash_of_at_least_22_pixels_and_a_tracer_towards_the_player_kept_3_m_from_the_camera(float metres)
    {
        using var arena = KitArena.Open(new Vector3(0f, 0f, metres / 2f));
        (arena.Player.hitPoints, arena.Player.maximumHitPoints) = (1e6f, 1e6f);
        var gun = arena.Spawn(CharacterPrefabs.Enemy, new Vector3(0f, 0f, -metres / 2f), standWatch: true).GetComponent<NPCAttack>()!;
        var eye = Camera.main!.transform;
        var checkedRounds = 0;

        // Gives the enemy 6 s to fire three rounds; the pauses after each checked round are not
        // counted in t.
        for (var t = 0f; t < 6f && checkedRounds < 3; t += arena.Host.Step)
        {
            var fired = gun.roundsFired;
            arena.Host.RunFrames(1);
            if (gun.roundsFired == fired) continue;
            checkedRounds++;
            var flash = gun.muzzleFlash!;
            Assert.True(flash.activeInHierarchy);
            Assert.All(Glowing(flash), part => Assert.True(part.unlit));
            Assert.True(PixelsAcross(flash.transform.position, flash.transform.lossyScale.X) >= 22f - 0.5f, "the flash is seen");
            var (a, b) = Ends(Assert.Single(TracersShown()));
            Assert.All(new[] { a, b }, end => Assert.True(Vector3.Distance(end, eye.position) >= 3f - 0.01f, "the tracer keeps clear of the camera"));
            // It heads at the player: off the line to his eye by no more than the scatter of a miss from afar.
            var (near, far) = Vector3.Distance(a, eye.position) < Vector3.Distance(b, eye.position) ? (a, b) : (b, a);
            // The angle at the far end between the tracer and the line to the eye. Rounding can
            // push the dot product just past 1, where Acos gives NaN, hence the clamp.
            var degreesOff = MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.Normalize(near - far), Vector3.Normalize(eye.position - far)), -1f, 1f)) * 180f / MathF.PI;
            Assert.InRange(degreesOff, 0f, 12f);
            // Lets this tracer go before the next sample, as Assert.Single allows one at a time.
            // Rounds fired during the pause are not checked.
            arena.Host.RunSeconds(0.15f);
        }
        Assert.Equal(3, checkedRounds);
    }

    [Fact]
    public void The_players_shot_flashes_a_star_at_the_muzzle_and_its_tracer_leaves_the_muzzle()
    {
        using var arena = KitArena.Open(Vector3.Zero);
        var rifle = arena.Select(GameWeapons.assault_M4);
        arena.Aim(new Vector3(0f, 1.2f, 15f));

        arena.Host.SetButton("Fire", true);
        arena.Host.RunFrames(1);
        arena.Host.SetButton("Fire", false);

        var flash = rifle.muzzleFlash!;
        var blades = Glowing(flash);
        Assert.True(blades.Count >= 4, "a star of blades, not one blob");
        Assert.All(blades, part => Assert.True(part.unlit));
        Assert.InRange(PixelsAcross(flash.transform.position, flash.transform.lossyScale.X), 40f, 240f);
        var (a, b) = Ends(Assert.Single(TracersShown()));
        var muzzle = flash.transform.position;
        // Ends come in no known order, so the one closer to the muzzle counts.
        Assert.InRange(MathF.Min(Vector3.Distance(a, muzzle), Vector3.Distance(b, muzzle)), 0f, 0.3f);
    }

    /// <summary>The parts of a flash that shine: all but its puff of smoke.</summary>
    private static List<MeshRenderer> Glowing(SceneObject flash) =>
        [.. flash.GetComponentsInChildren<MeshRenderer>().Where(part => part.sceneObject.name != MuzzleBurst.SmokeName)];
}
