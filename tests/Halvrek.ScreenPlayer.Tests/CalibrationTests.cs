using Halvrek.ScreenPlayer.Playing;
using Halvrek.ScreenPlayer.Running;

namespace Halvrek.ScreenPlayer.Tests;

/// <summary>
/// Checks which vertical scale Calibration.UpAndDown returns, given the sideways scale and a
/// measured value that may be missing. Only size is compared with the sideways scale, so -3.8
/// accepts 4.5, but a negative, far larger or missing measurement falls back to the sideways value.
/// </summary>
public class CalibrationTests
{
    [Theory]
    [InlineData(3.8, 3.3, 3.3)]
    [InlineData(-3.8, 4.5, 4.5)]
    [InlineData(3.8, -3.0, 3.8)]
    [InlineData(3.8, 6.5, 3.8)]
    [InlineData(3.8, null, 3.8)]
    public void The_up_and_down_scale_is_believed_only_when_it_agrees_with_the_sideways_one(double across, double? measured, double taken)
    {
        var said = new StringWriter();
        Assert.Equal(taken, Calibration.UpAndDown(across, measured, new Timeline(said, null, "")), 6);
        // A fallback must also be reported; the null row counts, since a number never equals null.
        Assert.Equal(taken != measured, said.ToString().Contains("did not agree"));
    }
}
