using Halvrek.Game.UI.Daily;
using Halvrek.Game.UI.Menus;

namespace Halvrek.Game.Scenes.Menu;

/// <summary>
/// The store screen: two free-gift cards, each paying coins for a watched video, and a third card that points
/// to where the larger sums come from. The cards are opaque so the camp behind does not show through the copy.
/// </summary>
internal static class StoreScreen
{
    private static readonly Vector2 CardSize = new(360f, 400f);
    private const float CardSpacing = 390f;

    public static UIStore Build(UIScreen screen)
    {
        var store = screen.AddComponent<UIStore>();
        Gift(screen.transform, "GoldGift", "COIN BAG", "Coins straight to your balance.", MenuArt.Coin, -CardSpacing)
            .onClick.AddListener(() => store.FreeGift(true));
        Gift(screen.transform, "CashGift", "GIFT BOX", "Watch another video for another gift.", MenuArt.Gift, 0f)
            .onClick.AddListener(() => store.FreeGift(false));
        MoreCoins(screen.transform);
        return store;
    }

    private static Button Gift(Transform parent, string name, string title, string line, Sprite icon, float x)
    {
        var card = Face(parent, name, title, icon, x);
        Label(card, "Reward", "+" + UIStore.GiftReward + " COINS", 26f, TopCentre, new Vector2(0f, 222f), new Vector2(320f, 36f),
            TextAnchor.MiddleCenter, MenuLook.Amber);
        Label(card, "Line", line, 18f, TopCentre, new Vector2(0f, 262f), new Vector2(320f, 30f), TextAnchor.MiddleCenter, MenuLook.Muted);
        return Button(card, name + "Button", "WATCH VIDEO", BottomCentre, new Vector2(0f, -30f), new Vector2(300f, 64f), primary: true);
    }

    /// <summary>No button: the missions and the daily bonus have their own screens.</summary>
    private static void MoreCoins(Transform parent)
    {
        var card = Face(parent, "MoreCoins", "MORE COINS", MenuArt.Calendar, CardSpacing);
        var top = DailyRewardsInterface.DayCoins;
        Label(card, "Reward", $"UP TO {top[^1]} COINS", 26f, TopCentre, new Vector2(0f, 222f), new Vector2(320f, 36f),
            TextAnchor.MiddleCenter, MenuLook.Amber);
        Label(card, "Daily", $"From the daily bonus, on day {top.Count}.", 18f, TopCentre, new Vector2(0f, 262f), new Vector2(320f, 30f),
            TextAnchor.MiddleCenter, MenuLook.Muted);
        Label(card, "Missions", "Every mission you win pays coins too.", 18f, TopCentre, new Vector2(0f, 296f), new Vector2(320f, 30f),
            TextAnchor.MiddleCenter, MenuLook.Muted);
    }

    private static Transform Face(Transform parent, string name, string title, Sprite icon, float x)
    {
        var card = Card(parent, name, Centre, new Vector2(x, 10f), CardSize, MenuLook.Slate).transform;
        Icon(card, "Icon", icon, TopCentre, new Vector2(0f, 36f), new Vector2(120f, 120f));
        Label(card, "GiftName", title, 32f, TopCentre, new Vector2(0f, 176f), new Vector2(320f, 44f), TextAnchor.MiddleCenter);
        return card;
    }
}
