/*
 * Checks the waits RetryBackoff hands out: doubling up to a cap, starting over after a reset, and
 * bad arguments refused at construction.
 */
using Halvrek.Game.Services;

namespace Halvrek.Game.Tests.Services;

public class RetryBackoffTests
{
    [Theory]
    [InlineData(1f, 60f, new[] { 1f, 2f, 4f, 8f, 16f, 32f, 60f, 60f, 60f })]
    [InlineData(5f, 5f, new[] { 5f, 5f, 5f })]
    [InlineData(0.5f, 3f, new[] { 0.5f, 1f, 2f, 3f, 3f })]
    public void Waits_double_from_the_first_up_to_the_cap(float first, float cap, float[] expected)
    {
        var backoff = new RetryBackoff(first, cap);

        var waits = expected.Select(_ => backoff.NextDelay()).ToArray();

        Assert.Equal(expected, waits);
    }

    [Fact]
    public void A_reset_starts_again_from_the_first_wait()
    {
        var backoff = new RetryBackoff(1f, 60f);
        // Ten draws go well past the cap, which 1, 2, 4, 8, 16, 32, 60 reaches on the seventh, so
        // a 1 afterwards can only come from the reset.
        for (var i = 0; i < 10; i++) backoff.NextDelay();

        backoff.Reset();

        Assert.Equal([1f, 2f], new[] { backoff.NextDelay(), backoff.NextDelay() });
    }

    [Theory]
    [InlineData(0f, 10f)]
    [InlineData(-1f, 10f)]
    [InlineData(10f, 5f)]
    [InlineData(float.NaN, 10f)]
    public void A_first_wait_that_is_not_positive_or_above_the_cap_is_refused(float first, float cap) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => new RetryBackoff(first, cap));
}
