/*
 * Checks that the aim assist switches its stored setting on at the start, turns its rig towards a
 * target, and leaves the rig alone when the setting is off or no target exists. The Scene helper
 * builds a one-rig scene, loads it and returns the host, which the calling test must dispose.
 */
using System.Numerics;
using Halvrek.Engine;
using Halvrek.Game.Core;
using Halvrek.Game.Player;

namespace Halvrek.Game.Tests.Player;

public class AimAssistTests
{
    private static readonly Vector3 TargetPosition = new(10f, 0f, 0f);

    /// <summary>A scene with an aim assist at the origin facing −Z and, when asked, a target to the east.</summary>
    private static (HeadlessHost Host, AimAssist Assist) Scene(bool withTarget)
    {
        var host = GameHost.Start(scenes: new SceneCatalogue().Add("Range", () =>
        {
            var assist = new SceneObject("Rig").AddComponent<AimAssist>();
            if (!withTarget) return;
            var target = new SceneObject("Target");
            target.transform.position = TargetPosition;
            assist.SetTarget(target.transform);
        }));
        host.LoadScene("Range");
        return (host, host.Engine.FindComponent<AimAssist>()!);
    }

    [Fact]
    public void Starting_a_scene_with_an_aim_assist_switches_the_stored_setting_on_and_the_rig_faces_its_target()
    {
        var (host, assist) = Scene(withTarget: true);
        using var _ = host;

        host.RunFrames(1);

        Assert.Equal(1, GameConfiguration.GetGameIntegerGameValue(GameConfiguration.gameAimAsistKey));
        // The rig starts facing −Z and the target lies along +X, so it must turn a quarter circle;
        // a dot product above 0.999 allows an error of about 2.5 degrees.
        Assert.True(Vector3.Dot(assist.transform.forward, Vector3.UnitX) > 0.999f);
    }

    [Fact]
    public void With_the_stored_setting_switched_off_later_the_rig_no_longer_turns()
    {
        var (host, assist) = Scene(withTarget: true);
        using var _ = host;
        host.RunFrames(1);
        // The setting can be cleared only after the first frame, since starting the scene switches
        // it on. Resetting the rotation then makes any further turn visible.
        GameConfiguration.SetintegerGameValue(GameConfiguration.gameAimAsistKey, 0);
        assist.transform.rotation = Quaternion.Identity;

        host.RunFrames(5);

        Assert.Equal(Quaternion.Identity, assist.transform.rotation);
    }

    [Fact]
    public void Without_a_target_the_rig_stays_as_it_is()
    {
        var (host, assist) = Scene(withTarget: false);
        using var _ = host;

        host.RunFrames(5);

        Assert.Equal(Quaternion.Identity, assist.transform.rotation);
        Assert.False(assist.isAimAssist);
    }
}
