/*
 * Checks automatic fire by pointing the camera at an enemy, a companion, a wall or the sky and
 * watching the clip, with no fire button pressed. Each check first holds the aim briefly so it
 * settles, then notes the rounds left, then holds it again and compares. The option comes from the
 * store before the arena loads, except in the last test, where a tap on its button switches it
 * during play.
 */
using System.Numerics;
using Halvrek.Engine;
using Halvrek.Engine.UI;
using Halvrek.Game.Core;
using Halvrek.Game.Player;
using Halvrek.Game.Scenes.Arena;
using Halvrek.Kit.Ai;
using Halvrek.Kit.Weapons;

namespace Halvrek.Game.Tests.Match;

public class AutomaticFireTests
{
    /// <summary>
    /// Enemy and companion stand 6 metres apart at the same depth, with the wall point between them
    /// and nearer the middle, so only the aim decides which is under the crosshair.
    /// </summary>
    private static readonly Vector3 EnemyAt = new(-3f, 0f, 10f);
    private static readonly Vector3 CompanionAt = new(3f, 0f, 10f);
    private static readonly Vector3 WallPoint = new(0f, 1.5f, 0f);

    /// <summary>An enemy and a companion side by side in front of the player, automatic fire on or off.</summary>
    private static ArenaRun Range(bool autoShoot)
    {
        // The 5000 hit points keep the enemy standing through the bursts; a dead target would stop
        // the fire for the wrong reason.
        var enemy = new ArenaEnemy(EnemyBehaviour.StandWatch, EnemyAt, lookAt: new Vector3(-3f, 0f, 0f), hitPoints: 5000f);
        return ArenaRun.Start(ArenaRun.Plan(GameWeapons.assault_M4, [enemy], [CompanionAt]),
            store => store.SetInt(GameConfiguration.gameAutoShootKey, autoShoot ? 1 : 0));
    }

    /// <summary>
    /// Any name other than the first two, such as "wall", gives the wall point. Body positions are
    /// looked up at each call, so the aim follows a character that moves.
    /// </summary>
    private static Vector3 Aim(ArenaRun run, string target) => target switch
    {
        "enemy" => ArenaRun.PartOf(run.Enemy(), "Torso"),
        "companion" => ArenaRun.PartOf(run.Agents.First(a => a.isPlayerCompanion), "Torso"),
        _ => WallPoint,
    };

    [Theory]
    [InlineData("enemy", true, true)]
    [InlineData("companion", false, false)]
    [InlineData("wall", false, false)]
    public void Automatic_fire_shoots_while_the_aim_rests_on_an_enemy_only(string target, bool fires, bool tinted)
    {
        using var run = Range(autoShoot: true);
        var crosshair = run.Host.Engine.FindComponent<CrosshairController>()!;
        run.HoldAim(() => Aim(run, target), 0.1f);
        var clip = run.Weapon.bulletsLeft;

        run.HoldAim(() => Aim(run, target), 0.5f);

        // More than three rounds must go to count as firing: from a clip of 30, 26 or fewer left.
        // Three or fewer spent still counts as holding fire.
        Assert.Equal(fires, run.Weapon.bulletsLeft < clip - 3);
        Assert.Equal(tinted ? crosshair.aimedColor : crosshair.normalcolor, crosshair.imgsCrossHair[0].color);
    }

    [Fact]
    public void Automatic_fire_stops_as_soon_as_the_aim_leaves_an_enemy_for_a_wall_or_the_sky()
    {
        using var run = Range(autoShoot: true);
        run.HoldAim(() => Aim(run, "enemy"), 0.3f);
        // Lets the fire stop before the count is taken; from then on not one round may go.
        run.HoldAim(() => WallPoint, 0.1f);
        var clip = run.Weapon.bulletsLeft;

        run.HoldAim(() => WallPoint, 0.3f);
        Assert.Equal(clip, run.Weapon.bulletsLeft);

        // Starts the fire again, so the move to the sky is also a move away from an enemy.
        run.HoldAim(() => Aim(run, "enemy"), 0.3f);

        // The point is 10 metres above the camera and 3 along negative Z, worked out from its
        // current position.
        run.HoldAim(() => run.Camera.position + new Vector3(0f, 10f, -3f), 0.1f);
        // Counted afresh, because the second spell on the enemy used up rounds.
        clip = run.Weapon.bulletsLeft;
        run.HoldAim(() => run.Camera.position + new Vector3(0f, 10f, -3f), 0.3f);
        Assert.Equal(clip, run.Weapon.bulletsLeft);
    }

    [Fact]
    public void Switching_automatic_fire_on_hides_the_fire_buttons_and_shows_its_lit_picture()
    {
        using var run = Range(autoShoot: false);
        var button = run.Controller.btn_AutoShoot!;
        // The starting state is checked first, so the changes below can only come from the tap.
        Assert.All(run.Controller.btnsFire, b => Assert.True(b.activeSelf));
        Assert.Same(run.Controller.spr_AutoShootOFF, button.GetComponent<Image>()!.sprite);

        Tap(run, button.sceneObject);

        Assert.Equal(1, run.Store.GetInt(GameConfiguration.gameAutoShootKey));
        Assert.All(run.Controller.btnsFire, b => Assert.False(b.activeSelf));
        Assert.Same(run.Controller.spr_AutoShootOn, button.GetComponent<Image>()!.sprite);
    }

    /// <summary>A finger taps the middle of a HUD widget (the mouse is locked to the view in a match).</summary>
    internal static void Tap(ArenaRun run, SceneObject widget)
    {
        var ui = run.Ui;
        // Press and release use the same finger number, which makes them one tap.
        ui.TouchDown(7, ui.CentreOf(widget));
        ui.TouchUp(7);
    }
}
