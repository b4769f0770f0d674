using System.Globalization;
using Halvrek.Engine.Storage;

namespace Halvrek.Game.UI.Daily;

using Engine = Halvrek.Engine.Engine;

// Public names are fixed by stored data and callers (designer data, the kit): keep them letter for letter.
/// <summary>
/// The daily bonus rules. A clock started from the device time when the menu loads (and advanced by whole
/// seconds of game time) is compared with the stored last claim: less than 24 hours since it, nothing to claim;
/// 24 to 48 hours, the day after the last claimed one (day 1 again after the last day of the cycle); 48 hours
/// or more, day 1 again. A last claim in the future counts like one as far in the past.
/// </summary>
public sealed class DailyRewards : Component
{
    public const string LAST_REWARD_TIME = "LastRewardTime";
    public const string LAST_REWARD = "LastReward";
    /// <summary>The round-trip date format: seven fractional second digits and the offset from universal time.</summary>
    public const string FMT = "O";

    /// <summary>The device's time in universal time; tests put a clock of their own here.</summary>
    public static Func<DateTime> UtcNow { get; set; } = () => DateTime.UtcNow;

    /// <summary>The cycle; its length is the number of days.</summary>
    public List<DailyReward> rewards = [];
    /// <summary>The clock all decisions use, in universal time.</summary>
    public DateTime timer;
    /// <summary>The stored last claim, in universal time.</summary>
    public DateTime lastRewardTime;
    /// <summary>The day that can be claimed now; 0 when none.</summary>
    public int availableReward;
    /// <summary>The day claimed last; 0 once the cycle has restarted.</summary>
    public int lastReward;
    public float t;
    public bool isInitialized;

    private static IPreferenceStore Store => Engine.Current.Preferences;

    /// <summary>Sets the clock to the device's time.</summary>
    public void Initialize()
    {
        timer = DateTime.SpecifyKind(UtcNow(), DateTimeKind.Utc);
        isInitialized = true;
    }

    protected override void OnUpdate()
    {
        if (!isInitialized) return;
        t += Time.deltaTime;
        if (t < 1f) return;
        timer = timer.AddSeconds(1);
        t = 0f;
    }

    /// <summary>Decides <see cref="availableReward"/> from the clock and the stored last claim.</summary>
    public void CheckRewards()
    {
        if (!isInitialized) Initialize();
        var stored = Store.GetString(LAST_REWARD_TIME);
        lastReward = StoredLastReward();
        if (stored.Length == 0)
        {
            availableReward = 1;
            return;
        }
        if (!DateTimeOffset.TryParseExact(stored, FMT, CultureInfo.InvariantCulture, DateTimeStyles.None, out var claimed))
        {
            Log.Error($"The stored last claim '{stored}' is not a date in the round-trip format; the daily bonus counts no claim and offers day 1.");
            lastReward = 0;
            availableReward = 1;
            return;
        }
        lastRewardTime = claimed.UtcDateTime;
        var hours = (timer - lastRewardTime).TotalHours;
        Log.Info("Last claim was " + (int)hours + " hours ago.");
        var days = (int)(Math.Abs(hours) / 24);
        if (days == 0) availableReward = 0;
        else if (days == 1 && lastReward == rewards.Count) (availableReward, lastReward) = (1, 0);
        else if (days == 1)
        {
            availableReward = lastReward + 1;
            Log.Info("Player can claim prize " + availableReward);
        }
        else
        {
            (availableReward, lastReward) = (1, 0);
            Log.Info("Prize reset ");
        }
    }

    /// <summary>Claims <paramref name="day"/> if it is the claimable one (storing the day and the clock's time); then decides again.</summary>
    public void ClaimPrize(int day)
    {
        if (day == availableReward)
        {
            Log.Info("Reward [" + rewards[day - 1].GetType().Name + "] Claimed!");
            Store.SetInt(LAST_REWARD, availableReward);
            Store.SetString(LAST_REWARD_TIME, new DateTimeOffset(timer).ToLocalTime().ToString(FMT, CultureInfo.InvariantCulture));
        }
        else if (lastReward >= day) Log.Info("Reward already claimed. Try again tomorrow");
        else Log.Info("Cannot Claim this reward! Can only claim reward #" + availableReward);
        CheckRewards();
    }

    /// <summary>Forgets the last claim. The store cannot delete, so the two entries read as absent: an empty time and day 0.</summary>
    public void Reset()
    {
        Store.SetString(LAST_REWARD_TIME, "");
        Store.SetInt(LAST_REWARD, 0);
        lastRewardTime = DateTime.MinValue;
    }

    private int StoredLastReward()
    {
        var stored = Store.GetInt(LAST_REWARD);
        if (stored >= 0 && stored <= rewards.Count) return stored;
        Log.Error($"The stored last claimed day {stored} is not a day of the {rewards.Count}-day cycle; it counts as none.");
        return 0;
    }
}
