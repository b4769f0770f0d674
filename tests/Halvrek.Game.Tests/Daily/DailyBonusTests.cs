/*
 * Runs the menu with the daily bonus on a fixed clock and checks the rules, the screen and the
 * stored claim together. A test usually writes a last claim some hours before the clock's time,
 * loads the menu from that store, lets the screens settle, and then clicks through the UI or calls
 * the rules directly. The day on offer follows from the hours since the last claim: under 24
 * nothing, from 24 the next day, and from 48 day 1 again. The stored day and time must be written
 * before the menu loads, because the offer is worked out from them.
 */
using System.Globalization;
using Halvrek.Engine;
using Halvrek.Engine.UI;
using Halvrek.Game.Core;
using Halvrek.Game.Tests.Menus;
using Halvrek.Game.Tests.Settings;
using Halvrek.Game.Tests.UI;
using Halvrek.Game.UI.Daily;
using Halvrek.Game.UI.Menus;
using Halvrek.Game.UI.Navigation;

namespace Halvrek.Game.Tests.Daily;

/// <summary>The seven-day bonus on a clock the test sets: which day is offered, what it pays and what the screen shows.</summary>
public class DailyBonusTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so the clock is replaced before the
    /// test body runs. DailyRewards.UtcNow is static, so Dispose has to put the previous one back
    /// or the fixed time would leak into other tests.
    /// </summary>
    private readonly DailyClock clock = new();

    public void Dispose() => clock.Dispose();

    private static DailyRewards Rules => Engine.Engine.Current.FindComponent<DailyRewards>()!;
    private static DailyRewardsInterface Screen => Engine.Engine.Current.FindComponent<DailyRewardsInterface>()!;
    private static int Coins => GameConfiguration.GetGameIntegerGameValue(GameConfiguration.gameCashKey);

    /// <summary>
    /// The captions of the claim buttons for days 1 to 7, so index 0 belongs to day 1.
    /// </summary>
    private static string[] Labels(HeadlessHost host) =>
        Enumerable.Range(1, 7).Select(d => host.Ui().ReadText($"Claim{d}/Caption")).ToArray();

    [Fact]
    public void On_a_first_run_day_1_opens_by_itself_pays_100_and_a_second_later_the_countdown_shows_23_59_59()
    {
        using var host = MenuFromStore.Load();
        host.Settle();
        Assert.Equal(UIScreenType.DailyBonus, MenuRun.Active);
        Assert.True(Screen.firstTime);
        Assert.False(host.Ui().IsVisible("TimeDue"));

        host.Ui().Click("Claim1");
        host.Settle();

        // The 500 starting coins plus the 100 of day 1.
        Assert.Equal(600, Coins);
        Assert.Equal("600", host.Ui().ReadText("CashText"));
        Assert.Equal(["Congratulation", "You got 100 Game Cash!"], new[] { host.Ui().ReadText("Title"), host.Ui().ReadText("Description") });
        Assert.Equal(1, host.Preferences.GetInt(DailyRewards.LAST_REWARD));
        var stored = host.Preferences.GetString(DailyRewards.LAST_REWARD_TIME);
        Assert.Equal(DateTimeOffset.Parse(stored, CultureInfo.InvariantCulture).UtcDateTime, Rules.lastRewardTime);
        // The round-trip format: seven decimals of a second and a numeric offset. The offset lets
        // the text be turned back into the same moment in universal time, as the line above
        // checks.
        Assert.Matches(@"^\d{4}-\d\d-\d\dT\d\d:\d\d:\d\d\.\d{7}[+-]\d\d:\d\d$", stored);
        Assert.Equal("CLAIMED", Labels(host)[0]);

        host.Ui().Click("Button1");
        // The wait goes by the text because the popup and its closing take simulated time; the
        // full 24 hours have to have lost one second within two.
        host.RunUntil(() => host.Ui().ReadText("TimeDue").Contains("23:59:59"), 2f, "the countdown one second on");
        Assert.Equal("Return in 23:59:59 to claim your reward", host.Ui().ReadText("TimeDue"));
    }

    /// <summary>
    /// Day 3 claimed 30 hours ago offers day 4, while 50 hours ago is too late and starts over at
    /// day 1. After day 7 the round also starts at day 1, even in time. A claim in the future
    /// counts by its distance: -30 hours behaves like 30 and -50 like 50, though the log keeps the
    /// sign.
    /// </summary>
    [Theory]
    [InlineData(3, 30.0, 4, 3, 800, "Player can claim prize 4")]
    [InlineData(3, 50.0, 1, 0, 100, "Prize reset ")]
    [InlineData(7, 25.0, 1, 0, 100, "Last claim was 25 hours ago.")]
    [InlineData(3, -30.0, 4, 3, 800, "Last claim was -30 hours ago.")]
    [InlineData(5, -50.0, 1, 0, 100, "Prize reset ")]
    public void A_stored_claim_decides_the_day_on_offer_and_what_it_pays(int lastDay, double hoursAgo, int offered, int claimedThrough, int pays, string logLine)
    {
        using var log = Log.Capture();
        using var host = MenuFromStore.Load(beforeLoad: store => DailyClock.Claimed(store, lastDay, hoursAgo));
        host.Settle();

        Assert.Contains(logLine, log.Lines);
        Assert.Equal(offered, Rules.availableReward);
        var labels = Labels(host);
        // Days up to claimedThrough read CLAIMED. After a reset it is 0, so all seven read CLAIM
        // again.
        Assert.Equal(Enumerable.Range(1, 7).Select(d => d <= claimedThrough ? "CLAIMED" : "CLAIM"), labels);
        Assert.Equal(Enumerable.Range(1, 7).Select(d => d == offered), Screen.rewards.Select(r => r.isAvailable));
        Assert.True(host.Ui().IsVisible($"Day{offered}/Ornament"));
        var before = Coins;

        host.Ui().Click($"Claim{offered}");

        Assert.Equal(before + pays, Coins);
        Assert.Equal(offered, host.Preferences.GetInt(DailyRewards.LAST_REWARD));
        // An availableReward of 0 means that nothing can be claimed; a successful claim leads
        // there at once.
        Assert.Equal(0, Rules.availableReward);
    }

    [Fact]
    public void Ten_hours_after_a_claim_nothing_is_offered_the_countdown_shows_14_hours_and_a_later_day_says_come_back_tomorrow()
    {
        using var log = Log.Capture();
        using var host = MenuFromStore.Load(beforeLoad: store => DailyClock.Claimed(store, 4, 10.0));
        host.Settle();
        Assert.Equal(UIScreenType.MainMenu, MenuRun.Active);
        host.Open(UIScreenType.DailyBonus);

        Assert.Equal(0, Rules.availableReward);
        // Fourteen hours are left at the start, but the simulated time spent settling and opening
        // the screen may already have taken the display down to 13:59.
        Assert.Matches(@"^Return in 1[34]:\d\d:\d\d to claim your reward$", host.Ui().ReadText("TimeDue"));
        host.Ui().Click("Claim6");
        host.Settle();
        Assert.Equal(["Message", "You have already claimed today's reward.\n Try tommorow to claim your next reward."],
            new[] { host.Ui().ReadText("Title"), host.Ui().ReadText("Description") });
        host.Ui().Click("Button1");
        host.Settle();
        Assert.False(host.Ui().IsVisible("Popup"));

        // These calls go past the screen to the rules. Day 6 lies beyond the last claimed day 4
        // and is refused with the number on offer, here 0; day 2 lies before it and counts as
        // already claimed. The exact list also shows that the click on Claim6 above logged neither
        // line.
        Rules.ClaimPrize(6);
        Rules.ClaimPrize(2);
        Assert.Equal(["Cannot Claim this reward! Can only claim reward #0", "Reward already claimed. Try again tomorrow"],
            log.Lines.Where(l => l.StartsWith("Cannot", StringComparison.Ordinal) || l.StartsWith("Reward already", StringComparison.Ordinal)));
    }

    [Fact]
    public void When_the_countdown_runs_out_the_next_day_is_offered_and_the_countdown_hides()
    {
        // Puts the claim 2.5 seconds short of 24 hours ago. The countdown shows whole seconds,
        // hence 00:00:02, and day 3 comes on offer while the screen is open.
        using var host = MenuFromStore.Load(beforeLoad: store => DailyClock.Claimed(store, 2, 24.0 - 2.5 / 3600.0));
        host.Open(UIScreenType.DailyBonus);
        Assert.Equal("Return in 00:00:02 to claim your reward", host.Ui().ReadText("TimeDue"));

        host.RunUntil(() => Rules.availableReward == 3, 4f, "day 3 on offer");

        Assert.False(host.Ui().IsVisible("TimeDue"));
        Assert.Equal("CLAIM", host.Ui().ReadText("Claim3/Caption"));
    }

    [Fact]
    public void Leaving_the_screen_it_opened_by_itself_sends_a_first_visit_to_the_profile_a_second_later()
    {
        using var host = MenuFromStore.Load(beforeLoad: store => store.SetInt(UIMain.ProfileShownKey, 0));
        host.Settle();
        // Longer than the one-second wait for the profile, which shows that the wait does not run
        // out while the bonus screen is open. It only leads to the profile after the return to the
        // main menu.
        host.RunSeconds(1.5f);
        Assert.Equal(UIScreenType.DailyBonus, MenuRun.Active);

        host.Ui().Click("ExitButton");
        host.Settle();
        Assert.Equal(UIScreenType.MainMenu, MenuRun.Active);
        host.RunSeconds(1.2f);
        host.Settle();

        Assert.Equal(UIScreenType.Player_Profile, MenuRun.Active);
        Assert.Equal(1, host.Preferences.GetInt(UIMain.ProfileShownKey));
    }

    [Fact]
    public void With_nothing_to_claim_the_menu_stays_on_the_main_menu_and_a_first_visit_goes_to_the_profile()
    {
        using var host = MenuFromStore.Load(beforeLoad: store =>
        {
            store.SetInt(UIMain.ProfileShownKey, 0);
            // Claimed two hours ago, so the bonus screen has no reason to open by itself and the
            // wait for the profile starts on the main menu.
            DailyClock.Claimed(store, 1, 2.0);
        });
        host.Settle();
        Assert.Equal(UIScreenType.MainMenu, MenuRun.Active);

        host.RunSeconds(1.2f);
        host.Settle();

        Assert.Equal(UIScreenType.Player_Profile, MenuRun.Active);
    }

    /// <summary>
    /// Without a readable time the stored day 3 is worth nothing either: the captions all read
    /// CLAIM and day 1 pays its 100. The new claim then replaces the damaged text with one that
    /// parses.
    /// </summary>
    [Fact]
    public void A_damaged_last_claim_time_is_logged_and_counts_as_no_claim()
    {
        using var log = Log.Capture();
        using var host = MenuFromStore.Load(beforeLoad: store =>
        {
            store.SetString(DailyRewards.LAST_REWARD_TIME, "yesterday at noon");
            store.SetInt(DailyRewards.LAST_REWARD, 3);
        });
        host.Settle();

        Assert.Contains(log.Errors, e => e.Contains("'yesterday at noon'", StringComparison.Ordinal));
        Assert.Equal(UIScreenType.DailyBonus, MenuRun.Active);
        Assert.All(Labels(host), l => Assert.Equal("CLAIM", l));
        host.Ui().Click("Claim1");
        Assert.Equal(600, Coins);
        Assert.True(DateTimeOffset.TryParseExact(host.Preferences.GetString(DailyRewards.LAST_REWARD_TIME), "O", CultureInfo.InvariantCulture,
            DateTimeStyles.None, out _));
    }

    [Fact]
    public void The_last_claim_is_written_and_read_the_same_whatever_the_culture_and_offset()
    {
        var culture = CultureInfo.CurrentCulture;
        // The Thai culture uses the Buddhist calendar, in which 2025 is the year 2568. A date
        // written or read with the current culture would therefore be centuries off.
        CultureInfo.CurrentCulture = new CultureInfo("th-TH");
        try
        {
            // The half-hour offset changes the written text but not the moment: the claim is still
            // 30 hours old, so day 4 is on offer.
            using var host = MenuFromStore.Load(beforeLoad: store => DailyClock.Claimed(store, 3, 30.0, TimeSpan.FromHours(5.5)));
            host.Settle();
            Assert.Equal(4, Rules.availableReward);

            host.Ui().Click("Claim4");

            var stored = host.Preferences.GetString(DailyRewards.LAST_REWARD_TIME);
            Assert.StartsWith("2025-", stored, StringComparison.Ordinal);
            Assert.Equal(Rules.timer, DateTimeOffset.ParseExact(stored, "O", CultureInfo.InvariantCulture).UtcDateTime);
        }
        finally { CultureInfo.CurrentCulture = culture; }
    }

    [Fact]
    public void The_test_operations_forget_the_claim_and_move_the_clock_by_a_day_or_an_hour()
    {
        using var host = MenuFromStore.Load(beforeLoad: store => DailyClock.Claimed(store, 2, 1.0));
        host.Settle();
        Assert.Equal(0, Rules.availableReward);

        // The claim is one hour old, so 23 more hours reach the 24 at which day 3 is offered. The
        // extra day then brings it to 48, which is too late, and the offer falls back to day 1.
        for (var i = 0; i < 23; i++) Screen.OnAdvanceHourClick();
        Assert.Equal(3, Rules.availableReward);
        Screen.OnAdvanceDayClick();
        Assert.Equal(1, Rules.availableReward);
        Assert.All(Labels(host), l => Assert.Equal("CLAIM", l));
        Screen.OnResetClick();
        Assert.Equal((1, 0, ""), (Rules.availableReward, Rules.lastReward, host.Preferences.GetString(DailyRewards.LAST_REWARD_TIME)));
    }
}
