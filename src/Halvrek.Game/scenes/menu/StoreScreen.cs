using Halvrek.Game.UI.Daily;
using Halvrek.Game.UI.Menus;

namespace Halvrek.Game.Scenes.Menu;

/// <summary>
/// The store screen: two free-gift cards, each paying coins for a watched video, and a third card that points
/// to where the larger sums come from, with a button there. The cards are opaque so the camp behind does not show through the copy.
/// </summary>
internal static class StoreScreen
{
    private static readonly Vector2 CardSize = new(360f, 400f);
    private const float CardSpacing = 390f;

    public static UIStore Build(UIScreen screen)
    {
        var store = screen.AddComponent<UIStore>();
        var gift = "+" + UIStore.GiftReward + " COINS";
        Offer(screen.transform, "GoldGift", "COIN BAG", StoreArt.CoinBag, gift, "Coins straight to your balance.", "WATCH VIDEO", -CardSpacing)
            .onClick.AddListener(() => store.FreeGift(true));
        Offer(screen.transform, "CashGift", "GIFT BOX", StoreArt.CoinGift, gift, "Watch another video for another gift.", "WATCH VIDEO", 0f)
            .onClick.AddListener(() => store.FreeGift(false));
        // The daily bonus pays the larger sums; this card's button opens it, as the main menu's does.
        var top = DailyRewardsInterface.DayCoins;
        Offer(screen.transform, "MoreCoins", "MORE COINS", MenuArt.Calendar, $"UP TO {top[^1]} COINS", $"From the daily bonus, on day {top.Count}.",
            "DAILY BONUS", CardSpacing).onClick.AddListener(() =>
            {
                GameConfiguration.PlayButtonSound();
                UIManager.Instance?.GoToScreen(UIScreenType.DailyBonus);
            });
        return store;
    }

    /// <summary>One card: picture, name, the amber sum, a line of copy and the button that gets it.</summary>
    private static Button Offer(Transform parent, string name, string title, Sprite icon, string reward, string line, string caption, float x)
    {
        var card = Card(parent, name, Centre, new Vector2(x, 10f), CardSize, MenuLook.Slate).transform;
        Icon(card, "Icon", icon, TopCentre, new Vector2(0f, 36f), new Vector2(120f, 120f));
        Label(card, "GiftName", title, 32f, TopCentre, new Vector2(0f, 176f), new Vector2(320f, 44f), TextAnchor.MiddleCenter);
        Label(card, "Reward", reward, 26f, TopCentre, new Vector2(0f, 222f), new Vector2(320f, 36f), TextAnchor.MiddleCenter, MenuLook.Amber);
        Label(card, "Line", line, 18f, TopCentre, new Vector2(0f, 262f), new Vector2(320f, 30f), TextAnchor.MiddleCenter, MenuLook.Muted);
        return Button(card, name + "Button", caption, BottomCentre, new Vector2(0f, -30f), new Vector2(300f, 64f), primary: true);
    }
}
