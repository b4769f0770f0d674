/*
 * Covers the life of a horror save: opening the panel by walking in, paying with cash or a video,
 * refusal, closing, and restoring on the next load. Most tests move the player onto a save point,
 * call the controller's handler as a button would, then read the preference store and the panels.
 * The restore tests load the scene again, on the same store or on a prepared damaged one.
 */
using System.Numerics;
using Halvrek.Engine;
using Halvrek.Engine.UI;
using Halvrek.Game.Modes.Horror;
using Halvrek.Game.Scenes.Templates;
using Halvrek.Game.Services;

namespace Halvrek.Game.Tests.Modes.Horror;

using Engine = Halvrek.Engine.Engine;

public sealed class SavePointTests : IDisposable
{
    private readonly HorrorRun run = HorrorRun.Start();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Looks the point up afresh and includes inactive ones, so used save points are found too.
    /// Single fails the test if a key is missing or appears twice.
    /// </summary>
    private SavePointHandler SavePoint(string key) => run.SavePoints.Single(s => s.saveKey == key);

    /// <summary>Walks into the save point, which opens the panel.</summary>
    private void Open(SavePointHandler savePoint)
    {
        // MovePlayerTo runs two frames, in which physics notices the player and the panel opens.
        run.MovePlayerTo(savePoint.transform.position);
        Assert.True(run.Mode.pnl_SaveGame!.activeSelf, "the save panel opened");
        Assert.Same(savePoint, run.Controller.currentSavePoint);
    }

    /// <summary>Waits until the message panel has typed <paramref name="expected"/> out in full.</summary>
    private void AssertTyped(string expected) =>
        run.Host.RunUntil(() => run.Controller.pnl_Message!.activeSelf && run.Controller.txt_Message!.text == expected, 8f, $"\"{expected}\" typed out");

    /// <summary>
    /// Allows 5 cm of drift. A NaN coordinate makes the distance NaN, the comparison false and the
    /// test fail.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 0.05f, $"{actual} is at {expected}");

    private void WakeSpawner(int index)
    {
        // Spawners wake by the player's arrival, so the test goes through the real trigger and
        // does not set the state itself.
        run.MovePlayerTo(run.Spawners[index].transform.position);
        Assert.True(run.Spawners[index].isInit);
    }

    [Fact]
    public void Paying_with_exactly_1000_saves_the_flag_health_save_point_position_and_run_spawners_in_order()
    {
        // Keeps the monsters of the two woken spawners from hurting the player during the test.
        run.Player.invulnerable = true;
        WakeSpawner(2);
        WakeSpawner(5);
        var village = SavePoint("savePoint_Village");
        Open(village);
        run.Cash = 1000;
        run.Player.hitPoints = 64f;
        // Read before the save, since this is the position that the store must hold to the last
        // digit.
        var at = run.Controller.player!.transform.position;

        run.Controller.SavePrgressByUsingGameCurrency();

        Assert.Equal(0, run.Cash);
        Assert.False(run.Mode.pnl_SaveGame!.activeSelf);
        Assert.False(village.sceneObject.activeSelf, "the used save point is gone");
        Assert.Null(run.Controller.currentSavePoint);
        Assert.Equal(1, run.Store.GetInt("gameProgressSaved"));
        Assert.Equal(64f, run.Store.GetFloat("playerHealth"));
        Assert.Equal(1, run.Store.GetInt("savePoint_Village"));
        Assert.Equal(at, new Vector3(run.Store.GetFloat("posX"), run.Store.GetFloat("posY"), run.Store.GetFloat("posZ")));
        // Every spawner of the map is named alike: the index tells them apart.
        Assert.Equal([2, 5], Enumerable.Range(0, run.Spawners.Length).Where(i => run.Store.GetInt("Spawner_" + i) == 1));
    }

    [Fact]
    public void With_999_the_payment_is_refused_with_its_message_and_nothing_is_saved()
    {
        var village = SavePoint("savePoint_Village");
        Open(village);
        // One below the price, the nearest sum that must be refused.
        run.Cash = 999;
        // The buttons take their colours from the cash in a frame, so one has to pass after the
        // change.
        run.Host.RunFrames(1);
        var buttons = run.Mode.pnl_SaveGame!.GetComponent<AffordableOffer>()!;
        Assert.Equal(MenuLook.Muted, buttons.pay.GetComponentInChildren<Text>()!.color);
        Assert.Equal(MenuLook.Amber, buttons.other.GetComponent<Image>()!.color);

        run.Controller.SavePrgressByUsingGameCurrency();

        AssertTyped("You Don't Have Enough Currency.");
        run.Host.RunFrames(1);
        Assert.True(Engine.Current.FindComponent<GuideHush>()!.isHushed, "the way guides give way to the warning");
        Assert.Equal(999, run.Cash);
        Assert.Equal(0, run.Store.GetInt("gameProgressSaved"));
        Assert.True(village.sceneObject.activeSelf);
        Assert.False(run.Mode.pnl_SaveGame!.activeSelf);
        // Unlike closing the panel, a refusal keeps the current save point.
        Assert.Same(village, run.Controller.currentSavePoint);
    }

    [Fact]
    public void Without_a_video_ready_the_video_button_says_so_and_saves_nothing()
    {
        Open(SavePoint("savePoint_Camp"));
        // VideoReady has not been called, so the request finds no video to show.
        run.Controller.SaveProgressByWatchingAd();

        AssertTyped("Right Now Rewarded Ad is not Available. \n Try Later.");
        Assert.Equal(0, run.Store.GetInt("gameProgressSaved"));
    }

    [Theory]
    [InlineData(VideoShowCompletionState.Completed, 1)]
    [InlineData(VideoShowCompletionState.Skipped, 0)]
    public void A_save_by_video_happens_only_when_the_video_completes(VideoShowCompletionState end, int saved)
    {
        var camp = SavePoint("savePoint_Camp");
        Open(camp);
        // The video has to be ready before the request, or the controller answers with the refusal
        // of the test above.
        run.VideoReady();

        run.Controller.SaveProgressByWatchingAd();
        // Asking for the video saves nothing yet; how it ends decides. The expected 1 or 0 serves
        // for both the general flag and the camp's own key.
        run.FinishVideo(end);
        run.Host.RunSeconds(1f);

        Assert.Equal(saved, run.Store.GetInt("gameProgressSaved"));
        Assert.Equal(saved, run.Store.GetInt("savePoint_Camp"));
        Assert.False(run.Controller.pnl_Message!.activeSelf, "a video save says nothing");
    }

    [Fact]
    public void Closing_the_panel_forgets_the_save_point_and_walking_in_again_reopens_it()
    {
        var village = SavePoint("savePoint_Village");
        Open(village);
        run.Controller.OnCloseSavePointPanel();
        Assert.Null(run.Controller.currentSavePoint);
        Assert.False(run.Mode.pnl_SaveGame!.activeSelf);

        // The player still stands on the point after closing, so he is moved six metres off and
        // can walk in anew.
        run.MovePlayerTo(village.transform.position + new Vector3(0f, 0f, 6f));
        Open(village);
    }

    [Fact]
    public void Two_saves_in_a_row_restore_at_the_second_with_both_save_points_gone_and_later_spawners_awake()
    {
        run.Player.invulnerable = true;
        WakeSpawner(0);
        // Enough for two saves at 1000, with 500 left over.
        run.Cash = 2500;
        Open(SavePoint("savePoint_Village"));
        run.Controller.SavePrgressByUsingGameCurrency();
        WakeSpawner(1);
        var camp = SavePoint("savePoint_Camp");
        Open(camp);
        run.Controller.SavePrgressByUsingGameCurrency();
        var second = run.Controller.player!.transform.position;
        // Woken after the second save, so the store knows of spawners 0 and 1 but not of 3.
        WakeSpawner(3);

        using var log = Log.Capture();
        run.Replay();

        // The reload builds a new controller. run.Controller still refers to the first one, so the
        // restored state is read through ControllerNow.
        var restored = run.ControllerNow;
        AssertNear(second, restored.player!.transform.position);
        Assert.All(run.SavePoints.Where(s => s.saveKey is "savePoint_Village" or "savePoint_Camp"), s => Assert.False(s.sceneObject.activeSelf));
        Assert.All(run.SavePoints.Where(s => s.saveKey is not ("savePoint_Village" or "savePoint_Camp")), s => Assert.True(s.sceneObject.activeSelf));
        var spawners = restored.monsterMode.monsterSpawners;
        // Spawners 0 and 1 were saved as run and stay off; 3 is on again because no save followed
        // its waking. This matches the "2 of 7" in the log line.
        Assert.Equal([false, false, true, true, true, true, true], spawners.Select(s => s.sceneObject.activeSelf));
        Assert.Contains(log.Lines, line => line.Contains("Horror progress restored") && line.Contains("2 of 7 spawners"));
        Assert.Same(restored.monsterMode.targetPoints[3], restored.arrow!.target);

        run.MovePlayerTo(spawners[3].transform.position);
        Assert.True(spawners[3].isInit, "a spawner woken after the last save wakes again");
    }

    [Fact]
    public void The_save_panel_answers_the_mouse_and_its_keys()
    {
        var village = SavePoint("savePoint_Village");
        Open(village);
        // Escape must do what OnCloseSavePointPanel does: hide the panel and forget the save
        // point.
        run.Host.Tap(Key.Escape);
        Assert.False(run.Mode.pnl_SaveGame!.activeSelf);
        Assert.Null(run.Controller.currentSavePoint);

        run.MovePlayerTo(village.transform.position + new Vector3(0f, 0f, 6f));
        Open(village);
        run.Cash = 1000;
        // Enter pays with cash. That uses up the village point, so the mouse is tried at the camp.
        run.Host.Tap(Key.Enter);
        Assert.Equal(1, run.Store.GetInt("gameProgressSaved"));

        var camp = SavePoint("savePoint_Camp");
        Open(camp);
        run.Host.Ui().Click("SaveGamePanel/Buttons/VideoButton");
        AssertTyped("Right Now Rewarded Ad is not Available. \n Try Later.");
        Assert.Equal(0, run.Store.GetInt("savePoint_Camp"));
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(400f)]
    public void A_saved_position_off_the_walkable_ground_is_logged_and_the_walk_goes_on_from_the_start(float x)
    {
        // The match lives in static state such as Engine.Current and HalvrekController.Instance,
        // so the one from the field ends before the damaged one starts. The class's Dispose then
        // calls run.Dispose a second time.
        run.Dispose();
        // Captured before the start because the error is logged while the scene loads.
        using var log = Log.Capture();
        using var damaged = HorrorRun.Start(store =>
        {
            store.SetInt("gameProgressSaved", 1);
            // NaN stands for a corrupt number and 400 for a real number off the map. In both cases
            // the start point must be used in place of the saved position.
            store.SetFloat("posX", x);
            store.SetFloat("posZ", 10f);
        });

        AssertNear(damaged.Mode.horrorStartPoint!.position, damaged.Controller.player!.transform.position);
        Assert.Contains(log.Errors, e => e.Contains("not on walkable ground"));
    }

    [Fact]
    public void Without_a_save_a_new_walk_starts_at_the_start_point_with_the_card_and_the_arrow_on_the_first_destination()
    {
        AssertNear(run.Mode.horrorStartPoint!.position, run.Controller.player!.transform.position);
        Assert.Same(run.Mode.targetPoints[0], run.Controller.arrow!.target);
        Assert.NotNull(Halvrek.Engine.SceneObject.Find("HorrorStartCard"));
        run.Host.RunFrames(1);
        // The plate shows plain digits in the invariant culture, with no thousands separators.
        Assert.Equal(run.Cash.ToString(System.Globalization.CultureInfo.InvariantCulture), run.Mode.txt_Cash!.text);
    }
}
