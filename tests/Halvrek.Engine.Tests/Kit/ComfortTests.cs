/*
 * Checks the comfort options by switching them on ComfortOptions.Current once the arena is open,
 * then driving the player through simulated axes and buttons. Reduced motion must remove the
 * visual effect and leave the game itself alone, so those tests also check that the player walked
 * or lost hit points. The input test counts and samples InputControl frame by frame to tell a
 * toggle from a held button.
 */
using System.Numerics;
using Halvrek.Kit.Player;

namespace Halvrek.Engine.Tests.Kit;

public sealed class ComfortTests
{
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Reduced_motion_stills_the_head_bob_of_a_walking_player(bool reduced, bool bobs)
    {
        using var arena = KitArena.Open(Vector3.Zero);
        ComfortOptions.Current.reducedMotion = reduced;
        arena.Host.SetAxis("Vertical", 1f);
        var heights = new List<float>();
        for (var i = 0; i < 60; i++)
        {
            arena.Host.RunFrames(1);
            heights.Add(arena.Pivot.localPosition.Y);
        }
        // The bob is the spread between the highest and lowest pivot over 60 frames; more than 5
        // mm counts as bobbing.
        Assert.Equal(bobs, heights.Max() - heights.Min() > 0.005f);
        // Forward is negative Z. Without this check, a player who never moved would pass the
        // reduced motion case.
        Assert.True(arena.Player.transform.position.Z < -1f, "the player walked");
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Reduced_motion_drops_the_full_screen_flash_of_a_hit(bool reduced, bool flashes)
    {
        using var arena = KitArena.Open(Vector3.Zero);
        ComfortOptions.Current.reducedMotion = reduced;
        arena.Player.ApplyDamage(10f, null);
        arena.Host.RunFrames(1);
        var overlay = arena.Host.Engine.FindComponent<FadeOverlay>()!;
        Assert.Equal(flashes, overlay.image.enabled);
        Assert.Equal(90f, arena.Player.hitPoints);
    }

    [Fact]
    public void Crouch_can_toggle_on_each_press_and_aim_can_follow_the_held_button()
    {
        using var arena = KitArena.Open(Vector3.Zero);
        var input = arena.Player.input;
        ComfortOptions.Current.crouchToggle = true;
        ComfortOptions.Current.aimHold = true;
        var zooms = 0;

        // The first press sets crouch and its release keeps it; the second press clears it, and
        // that release must not set it again.
        Hold("Crouch", () => Assert.True(input.crouchHold));
        Assert.True(input.crouchHold);
        Hold("Crouch", () => Assert.False(input.crouchHold));
        Assert.False(input.crouchHold);

        arena.Host.SetButton("Aim", true);
        for (var i = 0; i < 5; i++) Frame();
        arena.Host.SetButton("Aim", false);
        for (var i = 0; i < 5; i++) Frame();
        // One zoom press comes from pushing the button and one from letting go. A signal that
        // lasted more than one frame would be counted again by Frame and exceed two.
        Assert.Equal(2, zooms);

        void Frame()
        {
            arena.Host.RunFrames(1);
            if (input.zoomPress) zooms++;
        }

        void Hold(string button, Action whileHeld)
        {
            arena.Host.SetButton(button, true);
            arena.Host.RunFrames(3);
            whileHeld();
            arena.Host.SetButton(button, false);
            arena.Host.RunFrames(3);
        }
    }
}
