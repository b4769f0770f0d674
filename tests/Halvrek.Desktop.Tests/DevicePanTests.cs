/*
 * Checks that DevicePan.Of maps sides -1 to 1 onto pans 0.9 to 0.1, clamps beyond that, and
 * answers 0.5 for NaN or mono.
 */
using Halvrek.Desktop.Audio;

namespace Halvrek.Desktop.Tests;

public class DevicePanTests
{
    [Theory]
    [InlineData(0f, false, 0.5f)]
    [InlineData(-1f, false, 0.9f)]
    [InlineData(1f, false, 0.1f)]
    [InlineData(3f, false, 0.1f)]
    [InlineData(float.NaN, false, 0.5f)]
    [InlineData(-1f, true, 0.5f)]
    [InlineData(1f, true, 0.5f)]
    public void A_sound_is_panned_towards_its_side_keeping_some_of_the_other_ear_and_mono_puts_it_in_the_middle(float side, bool mono, float pan) =>
        Assert.Equal(pan, DevicePan.Of(side, mono), 4);
}
