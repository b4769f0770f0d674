/*
 * Starts a match, drags the view with the mouse axis and checks the camera, once with look
 * settings written to the store beforehand and once without them. The two tests use the same drag,
 * so their results can be compared.
 */
using Halvrek.Engine;
using Halvrek.Game.Tests.Match;
using Halvrek.Game.UI.Settings;
using Halvrek.Kit.Player;

namespace Halvrek.Game.Tests.Settings;

/// <summary>The stored look settings in a match: the player's camera takes them at its start.</summary>
public class SettingsInMatchTests
{
    [Fact]
    public void A_stored_inverted_look_and_field_of_view_of_90_act_on_the_players_camera()
    {
        using var run = ArenaRun.Start(ArenaRun.Plan(), store =>
        {
            store.SetInt(PlayerSettings.InvertLookKey, 1);
            store.SetFloat(PlayerSettings.FieldOfViewKey, 90f);
        });
        run.Host.RunFrames(10);
        var camera = run.Player.camera;
        // The camera's live value is compared to one decimal, the normal value held by its control
        // exactly.
        Assert.Equal(90f, camera.fieldOfView, 1);
        Assert.Equal(90f, camera.GetComponent<CameraControl>()!.normalFieldOfView);

        // The same drag of 2 gives a positive rotationY without stored settings, so the negative
        // sign below shows the inversion.
        run.Host.SetAxis("Mouse Y", 2f);
        run.Host.RunFrames(10);

        Assert.True(run.Look.invertVerticalLook);
        Assert.True(run.Look.rotationY < 0f, "dragging up lowers the view when the look is inverted");
    }

    [Fact]
    public void Without_stored_look_settings_the_view_rises_with_the_drag_at_the_kits_field_of_view()
    {
        using var run = ArenaRun.Start(ArenaRun.Plan());
        run.Host.SetAxis("Mouse Y", 2f);
        run.Host.RunFrames(10);

        Assert.True(run.Look.rotationY > 0f);
        Assert.Equal(PlayerSettings.DefaultFieldOfView, run.Player.camera.fieldOfView, 1);
    }
}
