/*
 * Drives the match controller directly on a loaded fixture instead of playing whole levels. The
 * tests put a level or single fields on the controller, call one method or start one routine, and
 * read back the waves, texts and panels. The level must be set before InitGenericLevel, which
 * takes the wave range and the enemy total from it.
 */
using Halvrek.Engine;
using Halvrek.Game.Core;
using static Halvrek.Game.Tests.Match.ControllerFixture;

namespace Halvrek.Game.Tests.Modes.Campaign;

public class LevelFlowTests
{
    /// <summary>
    /// Levels 9 and 10 stand on either side of a change of range: up to 9 the rows expect waves of
    /// 1 to 3, from 10 on waves of 2 to 4, as max is exclusive.
    /// </summary>
    [Theory]
    [InlineData(3, 5, 1, 4)]
    [InlineData(12, 4, 2, 5)]
    [InlineData(9, 1, 1, 4)]
    [InlineData(9, 4, 1, 4)]
    [InlineData(10, 2, 2, 5)]
    [InlineData(10, 5, 2, 5)]
    [InlineData(59, 38, 2, 5)]
    public void Wave_sizes_come_from_the_levels_range_a_smaller_last_one_aside_and_always_sum_to_the_enemies(int level, int enemies, int min, int max)
    {
        using var host = Load();
        var c = Controller;
        (c.currentLevelIndex, c.currentLevel) = (level, new Level { type = LevelType.Shooting, enemiesCount = enemies });
        c.InitGenericLevel();
        Assert.Equal((min, max), (c.waves.min_offset, c.waves.max_offset));

        for (var seed = 0; seed < 200; seed++)
        {
            // A fixed seed for each pass makes a failing draw repeatable.
            GameRandom.Seed(seed);
            var waves = new List<int>();
            c.waves.InitEnemyWaves(waves, enemies);

            Assert.Equal(enemies, waves.Sum());
            // Fewer enemies than max come as one wave: 2 enemies under a max of 5 give [2].
            if (enemies < max) Assert.Equal([enemies], waves);
            Assert.All(waves[..^1], size => Assert.InRange(size, min, max - 1));
            // The last wave holds what is left and may fall below min: of 5 enemies with min 2, a
            // first wave of 4 leaves 1.
            Assert.InRange(waves[^1], 1, max - 1);
        }
    }

    [Fact]
    public void A_boss_level_of_six_keeps_one_enemy_back_for_its_boss()
    {
        using var host = Load();
        var c = Controller;
        (c.currentLevelIndex, c.currentLevel) = (6, new Level { type = LevelType.Boss, enemiesCount = 6 });

        c.InitGenericLevel();

        // The total still includes the boss, while the waves hold only the other five.
        Assert.Equal(6, c.waves.totalLevelEnemies);
        Assert.Equal(5, c.waves.enemyWaves.Sum());
    }

    [Fact]
    public void A_fighting_level_of_no_enemies_spawns_nothing()
    {
        using var host = Load();
        var c = Controller;
        c.currentLevel = new Level { type = LevelType.Shooting, enemiesCount = 0 };

        c.InitGenericLevel();
        host.RunSeconds(2f);

        Assert.Empty(c.waves.enemyWaves);
        Assert.Equal(0, c.waves.currentEnemyWaveIndex);
    }

    /// <summary>
    /// The last row passes the hour: 3660 seconds are 61 minutes, of which only the 1 beyond the
    /// hour is shown.
    /// </summary>
    [Theory]
    [InlineData(0f, "00:00")]
    [InlineData(75f, "01:15")]
    [InlineData(3599f, "59:59")]
    [InlineData(3660f, "01:00")]
    public void The_clock_shows_minutes_within_the_hour_and_seconds(float seconds, string shown)
    {
        using var host = Load();
        var c = Controller;
        c.gametime = seconds;

        c.StartRoutine(c.StartGameTimer());

        // No frame has run since the routine was started, so its first step must already have
        // written the text and then added one second.
        Assert.Equal(shown, c.txt_GameTime!.text);
        Assert.Equal(seconds + 1f, c.gametime);
    }

    [Fact]
    public void A_typed_message_goes_after_what_the_text_held_and_is_cleared_with_its_panel_three_seconds_after_the_last_letter()
    {
        using var host = Load();
        var c = Controller;
        c.txt_Message!.text = "Hi ";

        c.StartRoutine(c.TypeText(c.pnl_Message, c.txt_Message, "Go!"));
        Assert.True(c.pnl_Message!.activeSelf);
        // A lead of 0.2 s, three letters at 0.05 s each and a margin of 0.02 s make 0.37 s.
        host.RunSeconds(0.2f + 3 * 0.05f + 0.02f);
        Assert.Equal("Hi Go!", c.txt_Message.text);
        // The panel is due to close at about 3.35 s; this wait ends at 3.27 s and the next one at
        // 3.42 s, so the two checks enclose that moment.
        host.RunSeconds(2.9f);
        Assert.True(c.pnl_Message.activeSelf);
        host.RunSeconds(0.15f);

        Assert.False(c.pnl_Message.activeSelf);
        Assert.Equal("", c.txt_Message.text);
    }

    [Theory]
    [InlineData(LevelType.Boss, 4, false)]
    [InlineData(LevelType.Boss, 5, true)]
    [InlineData(LevelType.Shooting, 5, false)]
    public void The_boss_is_summoned_by_the_kill_that_leaves_one_enemy_of_a_boss_level(LevelType type, int kills, bool summoned)
    {
        using var host = Load(setUp: c => c.bosses = [new Prefab("TestBoss", _ => { })]);
        var c = Controller;
        (c.currentLevel, c.waves.totalLevelEnemies, c.waves.currentWaveEnemiesCount) = (new Level { type = type, enemiesCount = 6 }, 6, 99);

        // The current wave is set to 99 so that these few kills cannot clear it. Of six enemies,
        // five kills leave one and call the boss, while four leave two and do not.
        for (var i = 0; i < kills; i++) c.SetEnemiesKilledCount();
        host.RunSeconds(1.6f);

        // The open message panel serves as the sign that the boss was summoned.
        Assert.Equal(summoned, c.pnl_Message!.activeSelf);
    }
}
