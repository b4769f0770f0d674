/*
 * Checks screen geometry in a running horror match: the lowered weapon, the warning beside the
 * save panel, the route marker around the crosshair and the fading spawn omen. The tests drive the
 * controller directly, let game time pass so that movement settles, then compare transforms or
 * canvas rectangles. Canvas y grows downwards in these comparisons.
 */
using System.Numerics;
using Halvrek.Engine;
using Halvrek.Engine.UI;
using Halvrek.Game.Match;
using Halvrek.Game.Modes.Horror;
using Halvrek.Game.Player;

namespace Halvrek.Game.Tests.Modes.Horror;

using Engine = Halvrek.Engine.Engine;

/// <summary>What the horror panels, the warning, the route marker and the spawn omen leave on screen.</summary>
public sealed class HorrorPanelsTests : IDisposable
{
    /// <summary>
    /// The test framework builds a new instance for each test case, so no case inherits another's
    /// match.
    /// </summary>
    private readonly HorrorRun run = HorrorRun.Start();

    public void Dispose() => run.Dispose();

    private SavePointHandler Village => run.SavePoints.First(s => s.saveKey == HorrorRoute.SavePoints[0].saveKey);

    private Transform WeaponInHand => run.Player.weapons.currentWeapon!.transform;

    private static Rect CanvasRect(SceneObject obj) => obj.GetComponent<RectTransform>()!.canvasRect;

    /// <summary>
    /// The comparisons are strict, so rectangles that merely touch do not overlap: with a from 0 to
    /// 10 and b starting at 10, 10 &lt; 10 is false.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) => a.x < b.x + b.width && b.x < a.x + a.width && a.y < b.y + b.height && b.y < a.y + a.height;

    [Fact]
    public void The_weapon_goes_down_while_a_panel_waits_and_comes_back_to_where_it_was()
    {
        run.Host.Tap(Key.Enter);
        run.Host.RunSeconds(1f);
        // Read after a second of play, so that the weapon has settled and the exact comparison at
        // the end has a steady reference.
        var rest = WeaponInHand.localPosition;

        run.Controller.InitSavePoint(Village);
        run.Host.RunSeconds(1f);
        Assert.True(WeaponInHand.localPosition.Y < rest.Y - 0.5f, $"the weapon stands at {WeaponInHand.localPosition}, from {rest}");

        run.Controller.OnCloseSavePointPanel();
        run.Host.RunSeconds(1f);
        Assert.Equal(rest, WeaponInHand.localPosition);
    }

    [Fact]
    public void The_refusal_stands_clear_of_the_save_panel_opened_again()
    {
        run.Controller.InitSavePoint(Village);
        run.Controller.SavePrgressByUsingGameCurrency();
        // The refused payment closes the panel, so it is opened again to have warning and panel on
        // screen together.
        run.Controller.InitSavePoint(Village);
        // Two seconds give the message time to be typed out, since the text is compared in full.
        run.Host.RunSeconds(2f);

        Assert.Equal(HalvrekController.NotEnoughCurrencyMessage, run.Controller.txt_Message!.text);
        Assert.False(Overlap(CanvasRect(run.Controller.pnl_Message!), CanvasRect(run.Mode.pnl_SaveGame!)), "the warning covers the panel");
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-0.35f)]
    public void The_route_marker_is_one_piece_clear_of_the_crosshair_and_the_top_plates(float pitch)
    {
        run.Host.Tap(Key.Enter);
        var route = Engine.Current.FindComponent<RouteMarker>()!;
        run.Host.RunFrames(1);
        // The goal straight under the crosshair, or high above it.
        var eye = run.Player.camera.transform.position;
        // The aim is taken at a point 3.1 above the goal's own position.
        var goal = route.goal!.position + new Vector3(0f, 3.1f, 0f);
        var level = Vector3.Normalize((goal - eye) with { Y = 0f });
        // Turns the line of sight about the horizontal axis to its right. Pitch 0 looks straight
        // at the point; -0.35 rad turns the view about 20° down, which leaves the goal high above
        // the crosshair.
        Engine.Current.FindComponent<SmoothMouseLook>()!.FaceAt(eye + Vector3.Transform(goal - eye, Quaternion.CreateFromAxisAngle(Vector3.Cross(level, Axes.Up), pitch)));
        run.Host.RunSeconds(0.3f);

        var marker = route.marker!;
        Assert.True(marker.placement.onScreen);
        var plate = CanvasRect(marker.label!.transform.parent!.sceneObject);
        var triangle = CanvasRect(marker.triangle!.sceneObject);
        // The triangle's top may reach 2 units into the plate or hang up to 6 below it, and still
        // reads as one piece.
        Assert.InRange(triangle.y - (plate.y + plate.height), -2f, 6f);
        Assert.Equal(plate.x + plate.width / 2f, triangle.x + triangle.width / 2f, 1f);
        var middle = marker.sceneObject.GetComponentInParent<Canvas>()!.size / 2f;
        // A 48 by 48 square around the canvas centre stands for the crosshair's area.
        var aim = new Rect(middle.X - 24f, middle.Y - 24f, 48f, 48f);
        Assert.False(Overlap(plate, aim) || Overlap(triangle, aim), $"the marker {plate} {triangle} covers the crosshair");
        Assert.True(plate.y > 80f, $"the plate {plate} runs under the top plates");
    }

    [Fact]
    public void The_spawn_omen_leaves_nothing_on_the_ground_once_the_monster_is_up()
    {
        var at = Village.transform.position + new Vector3(0f, 0f, 8f);
        run.Controller.SpawnParictle(at.X, at.Y, at.Z);
        var omen = Engine.Current.FindComponent<SpawnEffect>()!.sceneObject;
        run.Host.RunSeconds(SpawnEffect.Seconds * 0.3f);
        // At 30% of the omen's life at least one renderer must be plainly visible; without this
        // the later check would also pass for an omen that never showed.
        Assert.Contains(omen.GetComponentsInChildren<MeshRenderer>(), r => r.color.a > 0.2f && r.transform.localScale.X > 0.5f);

        // 0.3 + 0.62 puts the omen at 92% of its life: still alive, but with nothing left to see.
        run.Host.RunSeconds(SpawnEffect.Seconds * 0.62f);
        Assert.True(omen.IsAlive, "the omen is still there to look at");
        // A renderer counts as gone when it is either transparent or shrunk to almost nothing, so
        // both ways of vanishing pass.
        Assert.All(omen.GetComponentsInChildren<MeshRenderer>(), r => Assert.True(r.color.a < 0.01f || r.transform.localScale.X < 0.01f,
            $"{r.sceneObject.name} still shows"));
        // The total is now 102% of its life, just past the end, when the object itself must be
        // destroyed.
        run.Host.RunSeconds(SpawnEffect.Seconds * 0.1f);
        Assert.False(omen.IsAlive);
    }
}
