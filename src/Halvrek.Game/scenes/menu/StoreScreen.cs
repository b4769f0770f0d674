/*
 * Builds two gift cards and wires their buttons to one UIStore component, which is returned to the
 * caller. Gift only lays out a card and returns its button, so Build decides what a click does.
 * Both clicks call FreeGift, and the flag tells them apart: true for the gold card, false for the
 * cash card.
 */
using Halvrek.Game.UI.Menus;

namespace Halvrek.Game.Scenes.Menu;

/// <summary>The store screen: two free-gift cards side by side, each paying coins for a watched video.</summary>
internal static class StoreScreen
{
    /// <summary>
    /// With centres at -210 and 210, a width of 380 leaves a gap of 40 between the cards.
    /// </summary>
    private static readonly Vector2 CardSize = new(380f, 400f);

    public static UIStore Build(UIScreen screen)
    {
        var store = screen.AddComponent<UIStore>();
        Gift(screen.transform, "GoldGift", "FREE GOLD", "A bag of gold for one short video.", MenuArt.Coin, new Vector2(-210f, 10f))
            .onClick.AddListener(() => store.FreeGift(true));
        Gift(screen.transform, "CashGift", "FREE CASH", "Cash in hand for one short video.", MenuArt.Gift, new Vector2(210f, 10f))
            .onClick.AddListener(() => store.FreeGift(false));
        return store;
    }

    private static Button Gift(Transform parent, string name, string title, string line, Sprite icon, Vector2 position)
    {
        var card = Card(parent, name, Centre, position, CardSize).transform;
        Icon(card, "Icon", icon, TopCentre, new Vector2(0f, 36f), new Vector2(120f, 120f));
        Label(card, "GiftName", title, 32f, TopCentre, new Vector2(0f, 176f), new Vector2(340f, 44f), TextAnchor.MiddleCenter);
        // Read from the store's own constant, so both cards print the same amount and follow any
        // change to it.
        Label(card, "Reward", "+" + UIStore.GiftReward + " COINS", 26f, TopCentre, new Vector2(0f, 222f), new Vector2(340f, 36f),
            TextAnchor.MiddleCenter, MenuLook.Amber);
        Label(card, "Line", line, 20f, TopCentre, new Vector2(0f, 262f), new Vector2(320f, 30f), TextAnchor.MiddleCenter, MenuLook.Muted);
        return Button(card, name + "Button", "WATCH VIDEO", BottomCentre, new Vector2(0f, -30f), new Vector2(300f, 64f), primary: true);
    }
}
