/*
 * Checks the route marker's choice of goal, its distance and its place on the screen, and when the
 * guides fade for a monster, a panel or the start card. The tests read the scene's own components
 * from the engine after placing the player, the view or the arrow's target. The marker follows the
 * arrow's target unless a save point still in use lies on the way. The start card veils the guides
 * as well, so it has to be answered before they can be seen in full.
 */
using System.Numerics;
using Halvrek.Engine;
using Halvrek.Engine.UI;
using Halvrek.Game.Match;
using Halvrek.Game.Modes.Horror;
using Halvrek.Game.Player;
using Halvrek.Game.Scenes.Hud;

namespace Halvrek.Game.Tests.Modes.Horror;

using Engine = Halvrek.Engine.Engine;

/// <summary>The green marker of the way on, with its distance, and the start card that waits like every other screen.</summary>
public sealed class GuideMarkerTests : IDisposable
{
    /// <summary>
    /// Added to a point at the player's feet, so that Face looks level instead of down at the
    /// ground.
    /// </summary>
    private static readonly Vector3 Eye = new(0f, 1.6f, 0f);

    private readonly HorrorRun run = HorrorRun.Start();

    public void Dispose() => run.Dispose();

    private RouteMarker Route => Engine.Current.FindComponent<RouteMarker>()!;

    /// <summary>
    /// Found by its key, so the order of the save points in the run does not matter.
    /// </summary>
    private SavePointHandler Village => run.SavePoints.First(s => s.saveKey == HorrorRoute.SavePoints[0].saveKey);

    private void Face(Vector3 point) => Engine.Current.FindComponent<SmoothMouseLook>()!.FaceAt(point);

    /// <summary>On the stretch past the first destination, the village's save point lies on the way to the next one.</summary>
    private void OnTheVillageStretch()
    {
        // Sets the state in which the first destination has been reached: the arrow aims at the
        // second while the player stands at the first.
        run.Controller.arrow!.target = run.Mode.targetPoints[1];
        run.MovePlayerTo(run.Mode.targetPoints[0].position);
    }

    /// <summary>
    /// Height is left out, so a slope does not lengthen the distance. The result is rounded to
    /// whole metres, 12.6 becoming 13, to match the label.
    /// </summary>
    private static int Metres(Vector3 from, Vector3 to) => (int)MathF.Round(((to - from) with { Y = 0f }).Length());

    /// <summary>
    /// The rows place the monster in front, behind, and 6 m beyond the close range, so both the
    /// direction and the distance are needed for the fade.
    /// </summary>
    [Theory]
    [InlineData(6f, true)]
    [InlineData(-6f, false)]
    [InlineData(GuideHush.CloseMetres + 6f, false)]
    public void The_way_guides_fade_while_a_living_monster_is_close_in_front(float ahead, bool hushed)
    {
        run.Host.RunFrames(1);
        var here = run.Player.transform.position;
        var forward = run.Player.camera.transform.forward with { Y = 0f };
        // The flattened direction is normalised first, so the monster stands exactly the given
        // distance away even if the camera looks up or down; a negative value puts it behind.
        var at = here + Vector3.Normalize(forward) * ahead;
        run.Controller.SpawnMonster(at.X, at.Y, at.Z);
        var monster = Engine.Current.FindComponents<Kit.Damage.CharacterDamage>().Single(b => b.isMonster && !b.isDead);
        run.Host.RunSeconds(0.3f);
        var hush = Engine.Current.FindComponent<GuideHush>()!;
        Assert.Equal(hushed, hush.isHushed);

        // In the first row this death must lift the fade; in the others the guides were already
        // showing and must stay so.
        monster.ApplyDamage(100_000f, run.Player.transform, headShot: false);
        run.Host.RunSeconds(0.3f);
        Assert.False(hush.isHushed, "a dead monster leaves the guides be");
    }

    [Fact]
    public void At_the_start_the_marker_shows_the_first_destination_and_its_distance()
    {
        run.Host.RunFrames(1);
        var target = run.Controller.arrow!.target!;
        Assert.Same(target, Route.goal);
        Assert.True(Route.marker!.isShown);
        Assert.Equal($"{Metres(run.Player.transform.position, target.position)} m", Route.marker.label!.text);
    }

    [Fact]
    public void A_save_point_on_the_way_is_marked_before_the_destination_and_the_marker_points_at_it()
    {
        OnTheVillageStretch();
        var village = Village.transform;
        Assert.Same(village, Route.goal);
        Assert.Equal($"{Metres(run.Player.transform.position, village.position)} m", Route.marker!.label!.text);

        // The save point a quarter turn to the right: the marker stands at the right edge, pointing right.
        var here = run.Player.transform.position;
        var toVillage = Vector3.Normalize((village.position - here) with { Y = 0f });
        // Turns the direction to the village by 90 degrees about the vertical axis and looks 10
        // units along it.
        Face(here + Eye + Vector3.Transform(toVillage, Quaternion.CreateFromAxisAngle(Axes.Up, MathF.PI / 2f)) * 10f);
        run.Host.RunSeconds(0.3f);
        var at = Route.marker.placement;
        Assert.False(at.onScreen);
        Assert.True(at.pointing.X > 0.9f, $"the marker points {at.pointing}");
        var canvas = Route.sceneObject.GetComponentInParent<Canvas>()!;
        // The marker must stand in the last tenth of the canvas width.
        Assert.True(at.point.X > canvas.size.X * 0.9f, $"the marker stands at {at.point}");
    }

    [Fact]
    public void A_used_save_point_is_passed_over_for_the_destination()
    {
        OnTheVillageStretch();
        // An inactive save point counts as used, and the next frame lets the marker choose its
        // goal again.
        Village.sceneObject.SetActive(false);
        run.Host.RunFrames(1);
        Assert.Same(run.Mode.targetPoints[1], Route.goal);
    }

    private GuideVeil Veil => Engine.Current.FindComponent<GuideVeil>()!;

    /// <summary>The crosshair, the guide arrow and the route marker, as the eye sees them: faded out or not.</summary>
    private void GuidesShown(bool shown)
    {
        Assert.Equal(!shown, Veil.isVeiled);
        // The guides are judged by alpha, since they are faded and not switched off. The values
        // must be exactly 1 or 0, so a fade still under way fails.
        SceneObject[] guides = [Engine.Current.FindComponent<CrosshairController>()!.sceneObject, run.Controller.arrow!.sceneObject, Route.sceneObject];
        Assert.All(guides, guide => Assert.Equal(shown ? 1f : 0f, guide.GetComponent<CanvasGroup>()!.alpha));
    }

    [Fact]
    public void The_guides_fade_out_while_the_save_panel_waits_and_come_back_after()
    {
        // Answers the start card first, because its own veil would otherwise hide the guides
        // before the save panel opens.
        run.Host.Tap(Key.Enter);
        run.Host.RunFrames(2);
        GuidesShown(true);
        run.Controller.InitSavePoint(Village);
        run.Host.RunFrames(1);
        GuidesShown(false);
        run.Controller.OnCloseSavePointPanel();
        run.Host.RunFrames(1);
        GuidesShown(true);
    }

    /// <summary>
    /// The card is reached by name through the parent it shares with the save panel.
    /// </summary>
    private SceneObject Card => run.Mode.pnl_SaveGame!.transform.parent!.Find("HorrorStartCard")!.sceneObject;

    public static TheoryData<string> Answers => ["enter", "click"];

    [Theory]
    [MemberData(nameof(Answers))]
    public void The_start_card_frees_the_cursor_and_goes_on_its_answer(string answer)
    {
        Assert.True(Card.activeSelf);
        Assert.True(Engine.Current.GetSystem<UiSystem>().isWaitingForInput, "the card waits like every other screen");
        // The frames let the waiting card release the cursor and veil the guides before both are
        // read.
        run.Host.RunFrames(2);
        Assert.Equal(CursorLockMode.None, Cursor.lockState);
        GuidesShown(false);
        // Both answers go through simulated input, the key or a click on the button, and must lead
        // to the same state.
        if (answer == "enter") run.Host.Tap(Key.Enter);
        else run.Host.Ui().Click("HorrorStartCard/Buttons/BeginButton");
        run.Host.RunFrames(2);
        Assert.False(Card.activeSelf);
        Assert.False(Engine.Current.GetSystem<UiSystem>().isWaitingForInput);
        Assert.Equal(CursorLockMode.Locked, Cursor.lockState);
        GuidesShown(true);
    }
}
