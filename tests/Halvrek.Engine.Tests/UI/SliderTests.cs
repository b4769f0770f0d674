/*
 * Checks the slider's value, its change events and the placing of its handle and fill, under
 * dragging, clicking and setting from code. Screen loads one slider and lets a test configure it
 * before the listener is attached. The list of changes therefore holds only what happens after
 * setup.
 */
using System.Numerics;
using Halvrek.Engine.UI;

namespace Halvrek.Engine.Tests.UI;

public class SliderTests
{
    /// <summary>A 400-unit slider at (100, 100) whose value changes are written to <paramref name="changes"/>.</summary>
    private static UiHarness Screen(List<float> changes, Action<Slider>? configure = null) => UiHarness.Load(() =>
    {
        var slider = Make.Slider(Make.Canvas(), "Volume", 100f, 100f, 400f, 40f);
        configure?.Invoke(slider);
        slider.onValueChanged.AddListener(changes.Add);
    });

    [Fact]
    public void Dragging_the_handle_moves_the_value_and_reports_each_change()
    {
        var changes = new List<float>();
        using var ui = Screen(changes, s => s.SetValueWithoutNotify(0.5f));
        var slider = ui.Ui.Find<Slider>("Volume");

        ui.Ui.DragSlider(slider, 0.7f);

        Assert.Equal(0.7f, slider.value, 4);
        // The drag moves the pointer in several steps, and each one that alters the value is
        // reported once.
        Assert.Equal(4, changes.Count);
        Assert.Equal(0.7f, changes[^1], 4);
        // The track is 400 wide from x = 100, so 0.7 puts the handle's centre at 380 and makes the
        // fill 280 wide.
        Assert.Equal(100f + 0.7f * 400f, slider.handleRect!.canvasRect.center.X, 2);
        Assert.Equal(0.7f * 400f, slider.fillRect!.canvasRect.width, 2);
    }

    [Fact]
    public void Pressing_the_handle_off_centre_keeps_the_value_and_pressing_the_track_jumps()
    {
        var changes = new List<float>();
        using var ui = Screen(changes, s => s.SetValueWithoutNotify(0.5f));
        var slider = ui.Ui.Find<Slider>("Volume");

        // Eight pixels off the centre is still on the handle. The grip offset is kept, as
        // otherwise the value would jump by 8 / 400 = 0.02 and be reported.
        ui.Ui.MoveMouse(slider.PixelAt(0.5f) + new Vector2(8f, 0f));
        ui.Ui.PressMouse();
        ui.Ui.ReleaseMouse();
        Assert.Empty(changes);

        ui.Ui.ClickAt(slider.PixelAt(0.25f));
        Assert.Equal([0.25f], changes);
    }

    /// <summary>
    /// Targets go to the nearest whole number on a range of 0 to 10, so 9.5 ends at the maximum.
    /// </summary>
    [Theory]
    [InlineData(3.4f, 3f)]
    [InlineData(3.6f, 4f)]
    [InlineData(9.5f, 10f)]
    public void A_whole_number_slider_snaps_dragged_values(float target, float expected)
    {
        var changes = new List<float>();
        using var ui = Screen(changes, s =>
        {
            s.maxValue = 10f;
            s.wholeNumbers = true;
        });

        ui.Ui.DragSlider("Volume", target);

        Assert.Equal(expected, ui.Ui.Find<Slider>("Volume").value);
        Assert.All(changes, v => Assert.Equal(MathF.Round(v), v));
        // Steps of the drag that round to the value already held must not be reported again, so no
        // number occurs twice.
        Assert.Equal(changes.Distinct().Count(), changes.Count);
    }

    /// <summary>
    /// The range here is the default 0 to 1, so -3 and 12 end at its two ends.
    /// </summary>
    [Theory]
    [InlineData(-3f, 0f)]
    [InlineData(0.3f, 0.3f)]
    [InlineData(12f, 1f)]
    public void Values_are_kept_within_the_range(float set, float kept)
    {
        using var ui = Screen([]);
        var slider = ui.Ui.Find<Slider>("Volume");

        slider.value = set;

        Assert.Equal(kept, slider.value);
    }

    [Fact]
    public void Setting_without_notifying_moves_the_handle_silently_and_a_shrunk_range_clamps_with_notice()
    {
        var changes = new List<float>();
        using var ui = Screen(changes);
        var slider = ui.Ui.Find<Slider>("Volume");

        slider.SetValueWithoutNotify(0.9f);
        // The handle follows the value when a frame runs, here to 100 + 360 = 460.
        ui.Host.RunFrames(1);
        Assert.Empty(changes);
        Assert.Equal(100f + 0.9f * 400f, slider.handleRect!.canvasRect.center.X, 2);

        // The value of 0.9 no longer fits and is cut to 0.5. This happens in the setter, before
        // any frame, and notifies the listener.
        slider.maxValue = 0.5f;
        Assert.Equal([0.5f], changes);
    }
}
