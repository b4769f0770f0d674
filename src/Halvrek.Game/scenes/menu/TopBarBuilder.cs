using Halvrek.Game.UI.Menus;
using Halvrek.Game.UI.Settings;

namespace Halvrek.Game.Scenes.Menu;

/// <summary>
/// The bar across the top of the menus: exit/back at the left, the screen's title in the middle, the coin
/// balance (its "+" opens the store) and the profile badge at the right. The badge's picture "ProfileIcon"
/// and name "PlayerName" are what the profile screen keeps up to date.
/// </summary>
internal static class TopBarBuilder
{
    private const float PlateEdge = 2f;

    /// <summary>
    /// Title starts empty and Exit has no click handler yet; Cash starts at "0" and changes only
    /// when someone writes to it.
    /// </summary>
    public sealed record Parts(Text Title, Button Exit, Text Cash);

    public static Parts Build(Transform parent)
    {
        var bar = RectTransform.CreateObject("TopBar", parent);
        bar.anchorMin = Vector2.Zero;
        bar.anchorMax = new Vector2(1f, 0f);
        bar.pivot = TopCentre;
        bar.sizeDelta = new Vector2(0f, 96f);
        var controls = RectTransform.CreateObject("Controls", bar.transform);
        controls.Fill();
        var shade = RectTransform.CreateObject("Shade", controls.transform);
        shade.Fill();
        var tint = shade.AddComponent<Image>();
        tint.color = MenuLook.Night.WithAlpha(0.55f);
        tint.raycastTarget = false;

        var titleBar = Plate(bar.transform, "TitleBar");
        titleBar.rectTransform.Place(TopCentre, new Vector2(0f, 22f), new Vector2(340f, 52f));
        var title = Widgets.Label(titleBar.transform, "ScreenName", "", 26f, TextAnchor.MiddleCenter);
        title.rectTransform.Fill();

        var exit = IconButton(controls.transform, "ExitButton", "EXIT", MenuArt.Power, TopLeft, new Vector2(28f, 22f), new Vector2(170f, 52f));
        var cash = CoinChip(controls.transform);
        ProfileBadge(controls.transform);

        var state = bar.AddComponent<MenuTopBar>();
        state.img_Exit = exit.transform.Find("Icon")!.sceneObject.GetComponent<Image>()!;
        state.txt_Exit = exit.transform.GetChild(0).sceneObject.GetComponent<Text>()!;
        state.spr_Exit = MenuArt.Power;
        state.spr_Back = MenuArt.Back;
        state.obj_Controls = controls.sceneObject;
        return new Parts(title, exit, cash);
    }

    /// <summary>
    /// A dark pill with a fine lighter edge. The bar's shade over a dark backdrop (the weapon showroom) comes out
    /// as dark as the pill itself, so without its edge the pill melted into the bar and its text floated.
    /// </summary>
    private static Image Plate(Transform parent, string name)
    {
        var edge = Widgets.Panel(parent, name, MenuLook.SlateLight, MenuLook.Pill);
        var fill = Widgets.Panel(edge.transform, "Fill", MenuLook.Slate, MenuLook.Pill);
        fill.rectTransform.Fill(PlateEdge, PlateEdge, PlateEdge, PlateEdge);
        fill.raycastTarget = false;
        return edge;
    }

    private static Text CoinChip(Transform parent)
    {
        var chip = Plate(parent, "CoinBalance");
        chip.rectTransform.Place(TopRight, new Vector2(-252f, 22f), new Vector2(200f, 52f));
        Icon(chip.transform, "Coin", MenuArt.Coin, LeftMiddle, new Vector2(10f, 0f), new Vector2(36f, 36f));
        var cash = Label(chip.transform, "CashText", "0", 26f, LeftMiddle, new Vector2(54f, 0f), new Vector2(100f, 40f), color: MenuLook.Amber);
        var more = RoundButton(chip.transform, "CoinStoreButton", Sprites.Cross(MenuLook.InkOnAmber), RightMiddle, new Vector2(-7f, 0f), 38f, primary: true);
        more.transform.Find("Icon")!.localEulerAngles = new Vector3(0f, 0f, 45f);
        more.onClick.AddListener(() =>
        {
            GameConfiguration.PlayButtonSound();
            UIManager.Instance?.GoToScreen(UIScreenType.Store);
        });
        return cash;
    }

    private static void ProfileBadge(Transform parent)
    {
        var badge = Plate(parent, "ProfileBadge");
        badge.rectTransform.Place(TopRight, new Vector2(-28f, 22f), new Vector2(210f, 52f));
        var profile = badge.AddComponent<ProfileBadge>();
        profile.img_ProfileIcon = Icon(badge.transform, "ProfileIcon", MenuArt.Avatar, LeftMiddle, new Vector2(6f, 0f), new Vector2(42f, 42f));
        profile.txt_PlayerName = Label(badge.transform, "PlayerName", GameConfiguration.GetStringGameKeyValue(GameConfiguration.gamePlayerNameKey), 22f,
            LeftMiddle, new Vector2(58f, 0f), new Vector2(140f, 40f));
        badge.AddComponent<Button>().onClick.AddListener(() =>
        {
            GameConfiguration.PlayButtonSound();
            UIManager.Instance?.GoToScreen(UIScreenType.Player_Profile);
        });
    }
}
