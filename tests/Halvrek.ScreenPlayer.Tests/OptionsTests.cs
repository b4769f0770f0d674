using Halvrek.ScreenPlayer.Running;

namespace Halvrek.ScreenPlayer.Tests;

/// <summary>
/// Checks that Options.Parse accepts each listed difficulty in any letter case and goes on to read
/// the options that follow it.
/// </summary>
public class OptionsTests
{
    [Theory]
    [InlineData("Recruit")]
    [InlineData("regular")]
    [InlineData("Veteran")]
    [InlineData("ELITE")]
    public void Every_difficulty_is_taken_by_name_and_the_options_after_it_still_count(string name)
    {
        var options = Options.Parse(["--difficulty", name, "--levels", "2", "--seed", "7"], defaultParallel: 1, TextWriter.Null);

        Assert.NotNull(options);
        // Compared without case, so the test does not fix which spelling is kept.
        Assert.Equal(name, options.Request.Difficulty, StringComparer.OrdinalIgnoreCase);
        Assert.Equal(2, options.Request.Levels);
        Assert.Equal(7, options.Request.Seed);
    }
}
