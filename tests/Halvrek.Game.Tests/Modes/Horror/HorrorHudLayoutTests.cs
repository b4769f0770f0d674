/*
 * Measures the horror start card and the cash plate in pixels after a real headless load. The card
 * is laid out once without a save and once with one, and the gap above its button is compared. The
 * plate is measured before and after the cash changes, to show that it grows to the right from a
 * left edge that stays put.
 */
using Halvrek.Engine;
using Halvrek.Engine.Storage;
using Halvrek.Engine.UI;
using Halvrek.Game.Modes.Horror;

namespace Halvrek.Game.Tests.Modes.Horror;

public sealed class HorrorHudLayoutTests
{
    private static readonly SavePointPlan Village = HorrorRoute.SavePoints[0];

    /// <summary>
    /// Passed to HorrorRun.Start, which runs it before the scene loads, so the load already finds
    /// the saved game. It writes just the flag and the position.
    /// </summary>
    private static void SavedAtTheVillage(IPreferenceStore store)
    {
        store.SetInt("gameProgressSaved", 1);
        store.SetFloat("posX", Village.position.X);
        store.SetFloat("posY", Village.position.Y);
        store.SetFloat("posZ", Village.position.Z);
    }

    /// <summary>The room between the card's last shown line and its button, in pixels.</summary>
    private static float RoomAboveTheButton(bool saved)
    {
        using var run = HorrorRun.Start(saved ? SavedAtTheVillage : null);
        run.Host.RunFrames(1);
        var card = SceneObject.Find("HorrorStartCard")!.transform;
        Assert.Equal(saved, card.Find("Resumed")!.sceneObject.activeSelf);
        // The "Resumed" line is active on a restored walk alone, so the last shown line differs
        // between the two cases.
        var lastLine = card.Find(saved ? "Resumed" : "Save")!.sceneObject.GetComponent<RectTransform>()!.pixelRect;
        var button = card.Find("Buttons/BeginButton")!.sceneObject.GetComponent<RectTransform>()!.pixelRect;
        Assert.True(button.yMax < card.sceneObject.GetComponent<RectTransform>()!.pixelRect.yMax, "the button stays on the card");
        // Pixel y grows downwards, so a positive result means that the button lies below the line.
        return button.yMin - lastLine.yMax;
    }

    [Fact]
    public void The_resumed_note_grows_the_card_so_its_line_keeps_the_room_the_last_line_has_on_a_new_walk()
    {
        var fresh = RoomAboveTheButton(saved: false);
        var resumed = RoomAboveTheButton(saved: true);

        Assert.True(fresh > 0f, $"the new walk's card leaves {fresh} px");
        // The third argument is a tolerance: the two gaps may differ by up to 6 px.
        Assert.Equal(fresh, resumed, 6f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(500)]
    [InlineData(1234567)]
    public void The_cash_plate_fits_the_sum_from_a_fixed_left_edge(int cash)
    {
        using var run = HorrorRun.Start();
        var plate = run.Mode.txt_Cash!.transform.parent!.sceneObject.GetComponent<RectTransform>()!;
        run.Host.RunFrames(1);
        // The left edge is taken before the cash changes, as the reference for the fixed side.
        var leftEdge = plate.pixelRect.xMin;
        run.Cash = cash;
        run.Host.RunFrames(2);

        var sum = run.Mode.txt_Cash.rectTransform.pixelRect;
        var room = plate.pixelRect.xMax - sum.xMax;
        Assert.Equal(leftEdge, plate.pixelRect.xMin, 0.5f);
        Assert.True(sum.xMin > plate.pixelRect.xMin && room > 0f, $"the sum {sum} lies on the plate {plate.pixelRect}");
        // The room on the right has to be above zero and below twice the margin, which fails both
        // a sum that spills over and a plate that stays wide for a short one.
        Assert.True(room < 2f * CashCounter.RightMargin, $"no empty half beside the sum ({room} px)");
    }
}
