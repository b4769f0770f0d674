using Halvrek.Game.UI.Menus;

namespace Halvrek.Game.Scenes.Menu;

/// <summary>
/// The main menu: a see-through column at the left with the game's name, play and the other screens, the
/// three link buttons under it, and a free-coins card at the bottom right; the 3D backdrop shows between them.
/// </summary>
internal static class MainMenuScreen
{
    public const string PrivacyLink = "https://halvrek.example/privacy";
    public const string MoreGamesLink = "https://store.halvrek.example/developer?id=halvrek";

    private static readonly Vector2 WideButton = new(380f, 58f);
    private const float LinkDiameter = 46f;
    /// <summary>Both cards end this far above the screen's bottom, clear of a bottom banner's top.</summary>
    private const float CardsBottomMargin = 70f;
    private const float ColumnTop = 116f;
    private const float ColumnHeight = 720f - CardsBottomMargin - ColumnTop;

    public static UIMain Build(UIScreen screen, TopBarBuilder.Parts bar)
    {
        // 420 wide: its right edge keeps clear of a centred bottom banner.
        var column = Card(screen.transform, "MenuColumn", TopLeft, new Vector2(40f, ColumnTop), new Vector2(420f, ColumnHeight)).transform;
        Label(column, "GameName", "HALVREK", 84f, TopCentre, new Vector2(0f, 18f), new Vector2(400f, 100f), TextAnchor.MiddleCenter, MenuLook.Amber);
        Label(column, "Tagline", "FIRST-PERSON SHOOTER", 22f, TopCentre, new Vector2(0f, 108f), new Vector2(400f, 30f), TextAnchor.MiddleCenter,
            MenuLook.Muted);
        var play = Button(column, "PlayButton", "PLAY", TopCentre, new Vector2(0f, 150f), new Vector2(380f, 80f), primary: true);
        var store = IconButton(column, "StoreButton", "STORE", MenuArt.Cart, TopCentre, new Vector2(0f, 240f), WideButton);
        var bonus = IconButton(column, "DailyBonusButton", "DAILY BONUS", MenuArt.Calendar, TopCentre, new Vector2(0f, 306f), WideButton);
        var settings = IconButton(column, "SettingsButton", "SETTINGS", MenuArt.Gear, TopCentre, new Vector2(0f, 372f), WideButton);

        var links = RectTransform.CreateObject("Links", column);
        links.Place(TopCentre, new Vector2(0f, 444f), new Vector2(380f, LinkDiameter + 24f));
        var rate = Link(links.transform, "RateUsButton", MenuLook.StarLit, "RATE US", -120f);
        var privacy = Link(links.transform, "PrivacyButton", MenuArt.Shield, "PRIVACY", 0f);
        var more = Link(links.transform, "MoreGamesButton", MenuArt.Tiles, "MORE GAMES", 120f);

        var main = screen.AddComponent<UIMain>();
        main.btn_Play = play;
        main.btn_PrivacyPolicy = privacy;
        main.btn_MoreGames = more;
        main.btn_Setting = settings;
        main.btn_Store = store;
        main.btn_DailyBonus = bonus;
        main.btn_Exit = bar.Exit;
        main.txt_Cash = bar.Cash;
        main.lnk_Privacy = PrivacyLink;
        main.lnk_MoreGames = MoreGamesLink;
        rate.onClick.AddListener(main.OnRateUs);
        FreeCoinsCard(screen.transform, main);
        return main;
    }

    private static void FreeCoinsCard(Transform parent, UIMain main)
    {
        var card = Card(parent, "FreeCoins", BottomRight, new Vector2(-40f, -CardsBottomMargin), new Vector2(340f, 164f)).transform;
        Icon(card, "Gift", MenuArt.Gift, LeftMiddle, new Vector2(22f, -18f), new Vector2(76f, 76f));
        Label(card, "Reward", "+" + UIMain.FreeCashReward + " COINS", 30f, TopLeft, new Vector2(118f, 22f), new Vector2(210f, 40f), color: MenuLook.Amber);
        Label(card, "Offer", "Watch a short video", 20f, TopLeft, new Vector2(118f, 62f), new Vector2(210f, 28f), color: MenuLook.Muted);
        var watch = Button(card, "FreeCashButton", "WATCH", BottomRight, new Vector2(-20f, -16f), new Vector2(190f, 46f), primary: true);
        // Live in one look on every screen: pressed without a video ready, it explains why nothing plays.
        watch.onClick.AddListener(main.OnFreeCash);
    }

    /// <summary>A round link button with its short name under it, <paramref name="x"/> from the row's middle.</summary>
    private static Button Link(Transform row, string name, Sprite icon, string caption, float x)
    {
        var button = RoundButton(row, name, icon, TopCentre, new Vector2(x, 0f), LinkDiameter);
        Label(row, name + "Caption", caption, 15f, TopCentre, new Vector2(x, LinkDiameter + 4f), new Vector2(116f, 20f), TextAnchor.MiddleCenter,
            MenuLook.Muted).raycastTarget = false;
        return button;
    }
}
