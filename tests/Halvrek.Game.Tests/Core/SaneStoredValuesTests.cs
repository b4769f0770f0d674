/*
 * Checks that stored numbers outside their usable range are corrected when read, while the store
 * keeps what it held. Most tests put one raw value into a memory store, start a host on it and
 * read through GameConfiguration, with the log captured to count the lines written. Two further
 * tests follow damaged values into the running game: the level list of the campaign menu and the
 * player's look in a mission.
 */
using Halvrek.Engine;
using Halvrek.Engine.Storage;
using Halvrek.Game.Core;
using Halvrek.Game.UI.Menus;
using static Halvrek.Game.Tests.Menus.MenuRun;

namespace Halvrek.Game.Tests.Core;

public class SaneStoredValuesTests
{
    /// <summary>
    /// Integers move to the nearest limit: 61 completed levels read as 60, and a selected level of
    /// 0 reads as 1. Floats that are not finite have no nearest usable value, so even positive
    /// infinity goes back to a default, 3 for the sensitivity and 1 for the volumes.
    /// </summary>
    public static TheoryData<string, PreferenceValue, float> Damaged => new()
    {
        { "1_completedLevels", PreferenceValue.Of(-3), 0 },
        { "1_completedLevels", PreferenceValue.Of(int.MaxValue), 60 },
        { "2_completedLevels", PreferenceValue.Of(61), 60 },
        { "selectedLevel", PreferenceValue.Of(0), 1 },
        { "selectedLevel", PreferenceValue.Of(999), 60 },
        { "medicalKit", PreferenceValue.Of(-2), 0 },
        { "grenadeCount", PreferenceValue.Of(int.MinValue), 0 },
        { "totalKills", PreferenceValue.Of(-1), 0 },
        { "sensitivity", PreferenceValue.Of(float.NaN), 3f },
        { "sensitivity", PreferenceValue.Of(float.PositiveInfinity), 3f },
        { "music", PreferenceValue.Of(float.NegativeInfinity), 1f },
        { "sound", PreferenceValue.Of(float.NaN), 1f },
    };

    [Theory]
    [MemberData(nameof(Damaged))]
    public void A_damaged_stored_value_reads_as_a_usable_one_and_is_logged_once(string key, PreferenceValue stored, float usable)
    {
        using var host = GameHost.Start(new MemoryPreferenceStore([new(key, stored)]));
        using var log = Log.Capture();

        // Reads three times because the game reads settings repeatedly: each read must be
        // corrected, yet Assert.Single below allows one error line for the three.
        for (var read = 0; read < 3; read++)
        {
            var value = stored.Type == PreferenceType.Float ? GameConfiguration.GetFloatGameKeyValue(key) : GameConfiguration.GetGameIntegerGameValue(key);
            Assert.Equal(usable, value);
        }

        Assert.Contains($"\"{key}\"", Assert.Single(log.Errors));
        // The correction happens on the way out only; the damaged value itself is still in the
        // store.
        Assert.Equal(stored, Stored(host, key));
    }

    [Fact]
    public void A_float_without_a_first_run_value_is_left_to_its_reader_even_when_it_is_not_a_number()
    {
        using var host = GameHost.Start(new MemoryPreferenceStore([new("posX", PreferenceValue.Of(float.NaN))]));

        Assert.True(float.IsNaN(GameConfiguration.GetFloatGameKeyValue("posX")));
    }

    /// <summary>
    /// The value is stored as an integer and read as a float, so 500 comes back as 500f.
    /// selectedLevel is absent from this store and reads as 0, although a stored 0 would be
    /// corrected to 1: a missing key is not treated as damage.
    /// </summary>
    [Theory]
    [InlineData("coin", 500)]
    [InlineData("1_completedLevels", 60)]
    [InlineData("sensitivity", 0)]
    public void Values_in_range_and_keys_never_written_read_as_they_are_without_a_line(string key, int value)
    {
        using var host = GameHost.Start(new MemoryPreferenceStore([new(key, PreferenceValue.Of(value))]));
        using var log = Log.Capture();

        Assert.Equal((float)value, GameConfiguration.GetFloatGameKeyValue(key));
        Assert.Equal(0, GameConfiguration.GetGameIntegerGameValue("selectedLevel"));
        Assert.Empty(log.Lines);
    }

    /// <summary>
    /// In the first row the plain sum would pass int.MaxValue by 490 and wrap to a negative
    /// balance. The last row shows that an ordinary overdraft is not cut off.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue - 10, 500, int.MaxValue)]
    [InlineData(int.MinValue + 10, -1000, int.MinValue)]
    [InlineData(600, -1000, -400)]
    public void Coin_arithmetic_stops_at_the_integer_limits_instead_of_wrapping(int coins, int delta, int expected)
    {
        using var host = GameHost.Start(new MemoryPreferenceStore([new("coin", PreferenceValue.Of(coins))]));

        GameConfiguration.SetVariableIntegerGameValue(GameConfiguration.gameCashKey, delta);

        Assert.Equal(expected, host.Preferences.GetInt("coin"));
    }

    [Theory]
    [InlineData(-3, 1)]
    [InlineData(int.MaxValue, 10)]
    public void Damaged_progress_never_locks_the_first_level_and_the_most_unlocks_every_level(int stored, int open)
    {
        using var host = Boot(("1_completedLevels", stored));
        host.OpenCampaign();

        var items = Find<LevelSelection>().levelBtns;
        // A level's lock panel is expected to be active when its number is above the open count.
        // With -3 stored, level 1 is open and 2 to 10 are locked; with int.MaxValue all ten are
        // open.
        Assert.Equal(Enumerable.Range(1, 10).Select(level => level > open), items.Take(10).Select(i => i.pnl_Locked.activeSelf));
    }

    [Fact]
    public void A_stored_sensitivity_that_is_not_a_number_leaves_the_look_turning_with_one_line_in_the_log()
    {
        // The capture has to begin before the run, because the sensitivity may already be read,
        // and its error logged, while the level loads.
        using var log = Log.Capture();
        using var run = Modes.Campaign.CampaignRun.Start(level: 1, beforeLoad: store => store.SetFloat("sensitivity", float.NaN));
        run.PastIntro();
        var before = run.Look.transform.localEulerAngles;

        run.Host.SetAxis("Mouse X", 1f);
        run.Host.RunSeconds(1f);

        Assert.Equal(SaneStoredValues.FirstRunSensitivity, run.Look.sensitivity);
        var after = run.Look.transform.localEulerAngles;
        // A sensitivity that is not a number would spread into the angles with the first mouse
        // movement, and they would not recover from it.
        Assert.True(float.IsFinite(after.X) && float.IsFinite(after.Y), $"the look turned to {after}");
        Assert.NotEqual(before, after);
        Assert.Single(log.Errors, l => l.Contains("\"sensitivity\""));
    }

    /// <summary>
    /// Reads the raw entry straight from the memory store, past the corrections GameConfiguration
    /// applies.
    /// </summary>
    private static PreferenceValue Stored(HeadlessHost host, string key)
    {
        Assert.True(((MemoryPreferenceStore)host.Preferences).TryGet(key, out var value));
        return value;
    }
}
