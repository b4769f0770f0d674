using System.Globalization;
using Halvrek.Engine.Storage;
using Halvrek.Game.UI.Daily;
using Halvrek.Game.UI.Menus;

namespace Halvrek.Game.Tests.Daily;

/// <summary>
/// The store of a player who has been here before: today's daily bonus claimed a moment ago (by the real clock)
/// and the first visit's profile screen seen, so the menu opens on the main menu and stays there.
/// </summary>
internal static class ReturningPlayer
{
    public static MemoryPreferenceStore Store()
    {
        var store = new MemoryPreferenceStore();
        store.SetString(DailyRewards.LAST_REWARD_TIME, DateTimeOffset.Now.ToString(DailyRewards.FMT, CultureInfo.InvariantCulture));
        store.SetInt(DailyRewards.LAST_REWARD, 1);
        store.SetInt(UIMain.ProfileShownKey, 1);
        return store;
    }
}
