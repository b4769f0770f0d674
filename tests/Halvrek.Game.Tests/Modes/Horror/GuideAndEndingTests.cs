/*
 * Checks what leads the player through the horror map, the zones that redirect the guide arrow and
 * the arrow's turn on the screen, and how his death ends the walk. Each test works on its own
 * HorrorRun and moves the player or the arrow's target directly instead of walking the route.
 * Frames must run after such a change before the result is read.
 */
using System.Numerics;
using Halvrek.Engine;
using Halvrek.Engine.Physics;
using Halvrek.Game.Match;
using Halvrek.Game.Modes.Horror;
using Halvrek.Game.Scenes.Hud;
using Halvrek.Engine.UI;
using Halvrek.Kit.Damage;

namespace Halvrek.Game.Tests.Modes.Horror;

using Engine = Halvrek.Engine.Engine;

public sealed class GuideAndEndingTests : IDisposable
{
    private readonly HorrorRun run = HorrorRun.Start();

    public void Dispose() => run.Dispose();

    private TargetHandler Zone(int index) => Engine.Current.FindComponents<TargetHandler>()[index];

    [Fact]
    public void A_target_zone_hands_the_arrow_on_once_and_only_for_the_player()
    {
        var zone = Zone(2);
        var arrow = run.Controller.arrow!;
        var before = arrow.target;
        // A collider tagged as flesh stands inside the zone, so the zone meets a body that is not
        // the player's and must ignore it.
        var monster = new SceneObject("Monster Limb") { tag = HitZone.FleshTag };
        monster.AddComponent<BoxCollider>();
        monster.transform.position = zone.transform.position + new Vector3(0f, 1f, 0f);
        run.Host.RunFrames(2);
        Assert.Same(before, arrow.target);
        Assert.False(zone.isInit);

        run.MovePlayerTo(zone.transform.position);
        Assert.Same(zone.targetPoint, arrow.target);
        Assert.True(zone.isInit);

        // The old target is put back by hand, so a second handover would be visible.
        arrow.target = before;
        // Stepping 10 units away first makes the return a real second entry.
        run.MovePlayerTo(zone.transform.position + new Vector3(0f, 0f, 10f));
        run.MovePlayerTo(zone.transform.position);
        Assert.Same(before, arrow.target);
    }

    /// <summary>
    /// The two numbers place the target and also give the expected direction on the screen. The
    /// second grows downwards there, so ahead is -1 and behind is 1.
    /// </summary>
    public static TheoryData<string, float, float> Sides => new()
    {
        { "ahead", 0f, -1f },
        { "right", 1f, 0f },
        { "left", -1f, 0f },
        { "behind", 0f, 1f },
    };

    /// <summary>The arrow lies flat on the HUD and turns in the screen's plane: up for ahead, sideways for a side, down for behind.</summary>
    [Theory]
    [MemberData(nameof(Sides))]
    public void The_arrow_turns_on_the_screen_towards_its_target(string side, float right, float back)
    {
        var arrow = run.Controller.arrow!;
        var view = arrow.view!;
        var flatForward = Vector3.Normalize(view.forward with { Y = 0f });
        var flatRight = Vector3.Normalize(view.right with { Y = 0f });
        var target = new SceneObject("Test Destination").transform;
        // For ahead, back is -1, so subtracting it puts the target 20 units along the flat view
        // direction; for right it lies 20 units to the side.
        target.position = view.position + (flatRight * right - flatForward * back) * 20f;
        arrow.target = target;
        run.Host.RunFrames(1);
        var pointing = ScreenTurn.Pointing(arrow.transform);
        // For unit vectors, a dot product above 0.99 allows an error of about 8 degrees.
        Assert.True(Vector2.Dot(pointing, new Vector2(right, back)) > 0.99f, $"{side}: the arrow points {pointing}");
        Assert.NotNull(arrow.sceneObject.GetComponent<RectTransform>());
    }

    [Fact]
    public void The_players_death_ends_the_walk_on_the_failure_screen()
    {
        // The blow has no attacker, so the failure screen must follow from the death alone.
        run.Player.ApplyDamage(10_000f, null);
        run.Host.RunUntil(() => run.Controller.gameEndScreen!.sceneObject.activeSelf, 4f, "the result screen");
        Assert.Equal("Level Failed", run.Controller.gameEndScreen!.txt_Heading.text);
        Assert.False(run.Controller.arrow!.sceneObject.activeSelf, "the walk's HUD is put away");
    }
}
