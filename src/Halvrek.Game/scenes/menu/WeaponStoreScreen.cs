using Halvrek.Game.Content;
using Halvrek.Game.UI.Menus;

namespace Halvrek.Game.Scenes.Menu;

/// <summary>
/// The weapons store: a card at the left with the weapon's name, class, description, three stat bars, its
/// price and buy or start; the turning model at the right between the paging arrows. The model is shown only
/// while the screen is (its show and hide lists); the store's popups lie over it and leave it in view.
/// </summary>
internal static class WeaponStoreScreen
{
    private const float BarWidth = 436f;
    private const float PriceRowY = 356f;

    public static WeaponStore Build(UIScreen screen, Transform camera)
    {
        var at = screen.transform;
        BarBacking(at);
        var card = Card(at, "WeaponCard", TopLeft, new Vector2(40f, 116f), new Vector2(500f, 560f)).transform;
        var store = screen.AddComponent<WeaponStore>();
        store.weapons = [.. WeaponCatalogue.Create()];
        store.txt_WeaponName = Label(card, "WeaponName", "", 40f, TopLeft, new Vector2(32f, 22f), new Vector2(436f, 52f), color: MenuLook.Amber);
        store.txt_WeaponType = Label(card, "WeaponType", "", 18f, TopLeft, new Vector2(34f, 76f), new Vector2(200f, 24f), color: MenuLook.Muted);
        store.txt_WeaponDescription = Label(card, "WeaponDescription", "", 20f, TopLeft, new Vector2(32f, 108f), new Vector2(436f, 60f),
            TextAnchor.UpperLeft);
        store.img_WeaponDamage = StatBar(card, "DamageBar", "DAMAGE", new Vector2(32f, 186f), BarWidth);
        store.img_WeaponClip = StatBar(card, "ClipBar", "CLIP SIZE", new Vector2(32f, 240f), BarWidth);
        store.img_WeaponRange = StatBar(card, "RangeBar", "RANGE", new Vector2(32f, 294f), BarWidth);
        // With the price gone, the owned mark takes the middle of its row.
        store.obj_Owned = Badge(card, "Owned", "OWNED", Sprites.CheckMark(MenuLook.Amber), MenuLook.Amber, TopCentre, new Vector2(0f, PriceRowY + 6f));
        store.obj_Locked = Badge(card, "LockedBadge", "LOCKED", Sprites.Lock(MenuLook.Muted), MenuLook.Muted, TopRight, new Vector2(-32f, PriceRowY + 6f));

        var price = Widgets.Panel(card, "PricePanel", MenuLook.Night.WithAlpha(0.7f), MenuLook.Pill);
        price.rectTransform.Place(TopLeft, new Vector2(32f, PriceRowY), new Vector2(220f, 56f));
        Icon(price.transform, "Coin", MenuArt.Coin, LeftMiddle, new Vector2(12f, 0f), new Vector2(36f, 36f));
        store.txt_WeaponPrice = Label(price.transform, "WeaponPrice", "", 28f, LeftMiddle, new Vector2(58f, 0f), new Vector2(150f, 44f),
            color: MenuLook.Amber);
        store.pnl_price = price.sceneObject;
        store.obj_ShortOfCoins = ShortOfCoins(card);
        store.btn_SelectWeapon = Button(card, "BuyButton", "BUY", BottomCentre, new Vector2(0f, -30f), new Vector2(436f, 72f), primary: true);
        store.btn_Next = Button(card, "StartButton", "START MISSION", BottomCentre, new Vector2(0f, -30f), new Vector2(436f, 72f), primary: true);

        store.btn_PreviousWeapon = RoundButton(at, "PreviousWeaponButton", MenuArt.Back, TopLeft, new Vector2(572f, 526f), 64f);
        store.btn_NextWeapon = RoundButton(at, "NextWeaponButton", MenuArt.Next, TopRight, new Vector2(-40f, 526f), 64f);
        var page = Widgets.Panel(at, "WeaponPage", MenuArt.Glass, MenuLook.Pill);
        page.rectTransform.Place(BottomCentre, new Vector2(280f, -44f), new Vector2(140f, 44f));
        store.txt_Page = Widgets.Label(page.transform, "PageText", "", 22f, TextAnchor.MiddleCenter);
        store.txt_Page.rectTransform.Fill();

        var showcase = WeaponShowcase.Build(camera, store.weapons);
        screen.OnShow.AddListener(() => showcase.SetActive(true));
        screen.OnHide.AddListener(() => showcase.SetActive(false));
        return store;
    }

    /// <summary>An opaque band under the menus' top bar, whose shade alone lets the showroom's wall show through.</summary>
    private static void BarBacking(Transform screen)
    {
        var band = RectTransform.CreateObject("TopBarBacking", screen);
        band.anchorMin = Vector2.Zero;
        band.anchorMax = new Vector2(1f, 0f);
        band.pivot = TopCentre;
        band.sizeDelta = new Vector2(0f, 96f);
        var fill = band.AddComponent<Image>();
        fill.color = MenuLook.Night;
        fill.raycastTarget = false;
    }

    /// <summary>A warning under the price, shown while the price is above the balance; the buy button stays live and answers with its popup.</summary>
    private static SceneObject ShortOfCoins(Transform card)
    {
        var note = Label(card, "ShortOfCoins", "NOT ENOUGH COINS", 16f, TopLeft, new Vector2(46f, PriceRowY + 62f), new Vector2(300f, 22f),
            TextAnchor.MiddleLeft, MenuLook.Warning);
        note.sceneObject.SetActive(false);
        return note.sceneObject;
    }

    /// <summary>A status mark in the price row, not a button: an icon and a word, on no plate.</summary>
    private static SceneObject Badge(Transform card, string name, string text, Sprite icon, Color color, Vector2 anchor, Vector2 position)
    {
        var badge = RectTransform.CreateObject(name, card);
        badge.Place(anchor, position, new Vector2(128f, 44f));
        Icon(badge.transform, "Icon", icon, LeftMiddle, new Vector2(4f, 0f), new Vector2(30f, 30f));
        Label(badge.transform, "Text", text, 22f, LeftMiddle, new Vector2(42f, 0f), new Vector2(108f, 40f), TextAnchor.MiddleLeft, color);
        return badge.sceneObject;
    }
}
