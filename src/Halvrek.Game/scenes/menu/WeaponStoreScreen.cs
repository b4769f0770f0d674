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

    public static WeaponStore Build(UIScreen screen, Transform camera)
    {
        var at = screen.transform;
        var card = Card(at, "WeaponCard", TopLeft, new Vector2(40f, 116f), new Vector2(500f, 560f)).transform;
        var store = screen.AddComponent<WeaponStore>();
        store.weapons = [.. WeaponCatalogue.Create()];
        store.txt_WeaponName = Label(card, "WeaponName", "", 40f, TopLeft, new Vector2(32f, 22f), new Vector2(436f, 52f), color: MenuLook.Amber);
        store.txt_WeaponType = Label(card, "WeaponType", "", 18f, TopLeft, new Vector2(34f, 76f), new Vector2(200f, 24f), color: MenuLook.Muted);
        store.txt_WeaponDescription = Label(card, "WeaponDescription", "", 20f, TopLeft, new Vector2(32f, 108f), new Vector2(436f, 60f),
            TextAnchor.UpperLeft);
        store.img_WeaponDamage = StatBar(card, "DamageBar", "DAMAGE", new Vector2(32f, 192f), BarWidth);
        store.img_WeaponClip = StatBar(card, "ClipBar", "CLIP SIZE", new Vector2(32f, 250f), BarWidth);
        store.img_WeaponRange = StatBar(card, "RangeBar", "RANGE", new Vector2(32f, 308f), BarWidth);
        store.obj_Owned = Badge(card, "Owned", "OWNED", MenuLook.Amber);
        store.obj_Locked = Badge(card, "LockedBadge", "LOCKED", MenuLook.Muted);

        var price = Widgets.Panel(card, "PricePanel", MenuLook.Night.WithAlpha(0.7f), MenuLook.Pill);
        price.rectTransform.Place(TopLeft, new Vector2(32f, 392f), new Vector2(220f, 56f));
        Icon(price.transform, "Coin", MenuArt.Coin, LeftMiddle, new Vector2(12f, 0f), new Vector2(36f, 36f));
        store.txt_WeaponPrice = Label(price.transform, "WeaponPrice", "", 28f, LeftMiddle, new Vector2(58f, 0f), new Vector2(150f, 44f),
            color: MenuLook.Amber);
        store.pnl_price = price.sceneObject;
        store.btn_SelectWeapon = Button(card, "BuyButton", "BUY", BottomCentre, new Vector2(0f, -30f), new Vector2(436f, 72f), primary: true);
        store.obj_ShortOfCoins = ShortOfCoins(store.btn_SelectWeapon.transform);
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

    /// <summary>
    /// A muted face over the buy button for a price above the balance; it lets clicks through, so the button
    /// still answers with its popup.
    /// </summary>
    private static SceneObject ShortOfCoins(Transform buy)
    {
        var face = Widgets.Panel(buy, "ShortOfCoins", MenuLook.SlateLight, MenuLook.Pill);
        face.rectTransform.Fill();
        face.raycastTarget = false;
        Label(face.transform, "Caption", "BUY", 30f, TopCentre, new Vector2(0f, 6f), new Vector2(436f, 36f), TextAnchor.MiddleCenter, MenuLook.Muted);
        Label(face.transform, "Hint", "NOT ENOUGH COINS", 16f, BottomCentre, new Vector2(0f, -8f), new Vector2(436f, 22f), TextAnchor.MiddleCenter, MenuLook.Muted);
        face.sceneObject.SetActive(false);
        return face.sceneObject;
    }

    /// <summary>A chip beside the price: owned weapons show one, weapons still to buy the other.</summary>
    private static SceneObject Badge(Transform card, string name, string text, Color color)
    {
        var chip = Widgets.Panel(card, name, MenuLook.Night.WithAlpha(0.7f), MenuLook.Pill);
        chip.rectTransform.Place(TopRight, new Vector2(-32f, 398f), new Vector2(150f, 44f));
        chip.raycastTarget = false;
        var label = Widgets.Label(chip.transform, "Text", text, 20f, TextAnchor.MiddleCenter, color);
        label.rectTransform.Fill();
        return chip.sceneObject;
    }
}
