using Halvrek.Game.UI.Daily;
using Halvrek.Game.UI.Menus;

namespace Halvrek.Game.Scenes.Menu;

/// <summary>
/// The store screen: two free-gift cards, each paying coins for a watched video, and a third card that points
/// to where the larger sums come from, with a button there. The cards are opaque so the camp behind does not show through the copy.
/// </summary>
internal static class StoreScreen
{
    private static readonly Vector2 CardSize = new(360f, 440f);
    private const float CardSpacing = 390f;
    /// <summary>The cards' middle below the screen's, halfway down the room the top bar leaves.</summary>
    private const float CardsDrop = 48f;

    public static UIStore Build(UIScreen screen)
    {
        var store = screen.AddComponent<UIStore>();
        // The camp behind is all but hidden: only its dusk shows through, no prop between the cards.
        var shade = RectTransform.CreateObject("Backdrop", screen.transform);
        shade.Fill();
        var tint = shade.AddComponent<Image>();
        tint.color = MenuLook.Night.WithAlpha(0.95f);
        tint.raycastTarget = false;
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
        var card = Card(parent, name, Centre, new Vector2(x, CardsDrop), CardSize, MenuLook.SlateLight).transform;
        Icon(card, "Icon", icon, TopCentre, new Vector2(0f, 44f), new Vector2(128f, 128f));
        Label(card, "GiftName", title, 32f, TopCentre, new Vector2(0f, 196f), new Vector2(320f, 44f), TextAnchor.MiddleCenter);
        Label(card, "Reward", reward, 26f, TopCentre, new Vector2(0f, 244f), new Vector2(320f, 36f), TextAnchor.MiddleCenter, MenuLook.Amber);
        Label(card, "Line", line, 18f, TopCentre, new Vector2(0f, 286f), new Vector2(320f, 30f), TextAnchor.MiddleCenter, MenuLook.Muted);
        return Button(card, name + "Button", caption, BottomCentre, new Vector2(0f, -30f), new Vector2(300f, 64f), primary: true);
    }
}
