using System.Globalization;
using Halvrek.Game.UI.Menus;

namespace Halvrek.Game.UI.Daily;

using Engine = Halvrek.Engine.Engine;

// Public names are fixed by stored data and callers (designer data, the kit): keep them letter for letter.
/// <summary>
/// The daily bonus screen: seven day panels filled from the rules, a countdown to the next claim while nothing
/// can be claimed, and the screen opening by itself when the menu loads with a day to claim. The payments are
/// in the Payments part.
/// </summary>
public sealed partial class DailyRewardsInterface : Component
{
    private long shownSeconds = -1;

    /// <summary>The seven day panels in day order.</summary>
    public List<DailyRewardUI> rewards = [];
    public Text txtTimeDue = null!;
    public DailyRewards dailyRewards = null!;
    /// <summary>The screen was opened by itself at start.</summary>
    public bool firstTime;

    protected override void OnCreate()
    {
        if (Engine.Current.FindComponent<DailyRewards>() is { } rules) dailyRewards = rules;
        else Log.Error("The daily bonus screen finds no daily rewards in the scene; nothing can be claimed.");
    }

    protected override void OnStart()
    {
        if (dailyRewards == null) return;
        dailyRewards.CheckRewards();
        UpdateUI();
        CheckDailyReward();
    }

    /// <summary>Opens the screen when a day can be claimed; otherwise lets the menu's first-time profile check run.</summary>
    public void CheckDailyReward()
    {
        if (IsRewardAvailable())
        {
            UIManager.Instance?.GoToScreen(UIScreenType.DailyBonus);
            firstTime = true;
        }
        else LetProfileCheckRun();
    }

    public bool IsRewardAvailable() => rewards.Any(r => r.isAvailable);

    /// <summary>The screen's way out: after the screen opened by itself, the menu's first-time profile check may run.</summary>
    public void FirstTimeBack()
    {
        if (!firstTime) return;
        firstTime = false;
        LetProfileCheckRun();
    }

    public void OnClaimClick()
    {
        dailyRewards.ClaimPrize(dailyRewards.availableReward);
        UpdateUI();
    }

    /// <summary>Every panel shows its day's state; the countdown shows only while no day can be claimed.</summary>
    public void UpdateUI()
    {
        for (var i = 0; i < rewards.Count; i++)
        {
            var panel = rewards[i];
            if (i < dailyRewards.rewards.Count) panel.myEvent = dailyRewards.rewards[i].rwd_OnClaimEvent;
            panel.day = i + 1;
            panel.isAvailable = panel.day == dailyRewards.availableReward;
            panel.isClaimed = panel.day <= dailyRewards.lastReward;
            panel.Refresh();
        }
        txtTimeDue.sceneObject.SetActive(!IsRewardAvailable());
        shownSeconds = -1;
    }

    protected override void OnUpdate()
    {
        if (dailyRewards == null || !txtTimeDue.isActiveAndEnabled) return;
        var remaining = dailyRewards.lastRewardTime.AddHours(24) - dailyRewards.timer;
        if (remaining <= TimeSpan.Zero)
        {
            dailyRewards.CheckRewards();
            UpdateUI();
            return;
        }
        // The clock moves in whole seconds, so the text changes once a second and is built only then.
        var seconds = remaining.Ticks / TimeSpan.TicksPerSecond;
        if (seconds == shownSeconds) return;
        shownSeconds = seconds;
        // All the hours, not those below 24: right after a claim exactly 24 h remain, which would read 00:00:00.
        txtTimeDue.text = "Return in " + string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}:{2:D2}", (int)remaining.TotalHours,
            remaining.Minutes, remaining.Seconds) + " to claim your reward";
    }

    /// <summary>Test operation: forgets the last claim.</summary>
    public void OnResetClick()
    {
        dailyRewards.Reset();
        Recheck();
    }

    /// <summary>Test operation: the clock one day ahead.</summary>
    public void OnAdvanceDayClick() => Advance(TimeSpan.FromDays(1));

    /// <summary>Test operation: the clock one hour ahead.</summary>
    public void OnAdvanceHourClick() => Advance(TimeSpan.FromHours(1));

    private void Advance(TimeSpan by)
    {
        dailyRewards.timer += by;
        Recheck();
    }

    private void Recheck()
    {
        dailyRewards.CheckRewards();
        UpdateUI();
    }

    /// <summary>Raises the main menu's <see cref="UIMain.firstTimeBackFromDB"/>.</summary>
    private static void LetProfileCheckRun()
    {
        if (Engine.Current.FindComponent<UIMain>() is { } menu) menu.firstTimeBackFromDB = true;
        else Log.Info("The scene has no main menu to run the first-visit profile check.");
    }
}
