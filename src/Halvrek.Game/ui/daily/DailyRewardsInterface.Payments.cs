using Halvrek.Game.UI.Menus;

namespace Halvrek.Game.UI.Daily;

// What each day of the cycle pays, and the popup that says so.
public sealed partial class DailyRewardsInterface
{
    /// <summary>Coins paid for days 1 to 7.</summary>
    public static readonly IReadOnlyList<int> DayCoins = [100, 300, 500, 800, 1000, 2000, 5000];

    public void Day1() => Pay(1);
    public void Day2() => Pay(2);
    public void Day3() => Pay(3);
    public void Day4() => Pay(4);
    public void Day5() => Pay(5);
    public void Day6() => Pay(6);
    public void Day7() => Pay(7);

    /// <summary>The payments in day order, for binding to the days' rewards.</summary>
    public Action[] Payments => [Day1, Day2, Day3, Day4, Day5, Day6, Day7];

    public void OnCloseRewardsClick()
    {
        GameConfiguration.PlayButtonSound();
        UIManager.Instance?.DismissPopup();
    }

    private void Pay(int day)
    {
        var coins = DayCoins[day - 1];
        GameConfiguration.SetVariableIntegerGameValue(GameConfiguration.gameCashKey, coins);
        UIMain.RefreshCash();
        UIManager.Instance?.ShowPopup(UIPopupType.OneButtonPopup, "Congratulation", "You got " + coins + " Game Cash!", false,
            ("OK", OnCloseRewardsClick));
    }
}
