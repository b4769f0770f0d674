using System.Numerics;
using Halvrek.Engine;
using Halvrek.Engine.UI;
using Halvrek.Game.Core;
using Halvrek.Game.Services;
using Halvrek.Game.UI;

namespace Halvrek.Game.SceneBuilders;

/// <summary>
/// The menu scene: the screen manager with the main menu, mode selection and loading screens, the title bar,
/// the popup over its backdrop, and the integration holder.
/// </summary>
public static class MenuSceneBuilder
{
    /// <summary>Progress per second of the menu's loading bar.</summary>
    public const float LoadingBarSpeed = 0.8f;

    private static readonly string[] BotNames = ["Raven", "Vex", "Mara", "Kite", "Brute", "Nox", "Sable", "Jinx"];
    private static readonly Vector2 LeftMiddle = new(0f, 0.5f);
    private static readonly Vector2 TopCentre = new(0.5f, 0f);

    public static void Build()
    {
        new SceneObject("Main Camera").AddComponent<Camera>();
        var canvas = new SceneObject("MenuCanvas").AddComponent<Canvas>();
        MenuWidgets.Panel(canvas.transform, "Backdrop", Color.White, MenuLook.Backdrop).rectTransform.Fill();

        var root = RectTransform.CreateObject("UIRoot", canvas.transform);
        root.Fill();
        BuildMainMenu(ScreenTemplate.Create(root.transform, UIScreenType.MainMenu, shown: true));
        SettingsScreenBuilder.Build(ScreenTemplate.Create(root.transform, UIScreenType.Settings, shown: false));
        DailyBonusScreenBuilder.Build(ScreenTemplate.Create(root.transform, UIScreenType.DailyBonus, shown: false));
        ProfileScreenBuilder.Build(ScreenTemplate.Create(root.transform, UIScreenType.Player_Profile, shown: false));
        BuildModeSelection(ScreenTemplate.Create(root.transform, UIScreenType.Mode_Selection, shown: false));
        var loading = ScreenTemplate.Create(root.transform, UIScreenType.Loading, shown: false);
        LoadingTemplate.Create(loading.GetComponent<RectTransform>()!, LoadingBarSpeed);

        var manager = root.AddComponent<UIManager>();
        manager.txt_ScreenName = BuildTitleBar(root.transform);
        manager.fader = PopupTemplate.CreateBackdrop(root.transform);
        PopupTemplate.Create(root.transform);
        manager.botsName = [.. BotNames];

        IntegrationHolder.Create(AdIdentifiers.Release);
    }

    private static Text BuildTitleBar(Transform parent)
    {
        var bar = MenuWidgets.Panel(parent, "TitleBar", MenuLook.Slate.WithAlpha(0.9f), MenuLook.Pill);
        bar.rectTransform.Place(TopCentre, new Vector2(0f, 18f), new Vector2(420f, 52f));
        var title = MenuWidgets.Label(bar.transform, "ScreenName", "", 26f, TextAnchor.MiddleCenter);
        title.rectTransform.Fill();
        return title;
    }

    private static void BuildMainMenu(UIScreen screen)
    {
        var at = screen.transform;
        ProfileScreenBuilder.BuildBadge(at);
        MenuWidgets.Label(at, "GameName", "HALVREK", 124f, TextAnchor.MiddleLeft, MenuLook.Amber)
            .rectTransform.Place(LeftMiddle, new Vector2(110f, -150f), new Vector2(700f, 150f));
        MenuWidgets.Label(at, "Tagline", "FIRST-PERSON SHOOTER", 26f, TextAnchor.MiddleLeft, MenuLook.Muted)
            .rectTransform.Place(LeftMiddle, new Vector2(118f, -62f), new Vector2(600f, 40f));
        var buttonSize = new Vector2(320f, 76f);
        var play = MenuWidgets.Button(at, "PlayButton", "PLAY", buttonSize, primary: true);
        play.rectTransform.Place(LeftMiddle, new Vector2(110f, 40f), buttonSize);
        play.onClick.AddListener(OnPlay);
        var exit = MenuWidgets.Button(at, "ExitButton", "EXIT", buttonSize);
        exit.rectTransform.Place(LeftMiddle, new Vector2(110f, 136f), buttonSize);
        exit.onClick.AddListener(OnExit);

        var sight = RectTransform.CreateObject("Emblem", at);
        sight.Place(new Vector2(1f, 0.5f), new Vector2(-92f, 36f), new Vector2(380f, 380f));
        var image = sight.AddComponent<Image>();
        image.sprite = MenuLook.Sight;
        image.raycastTarget = false;
    }

    private static void BuildModeSelection(UIScreen screen)
    {
        var at = screen.transform;
        var row = RectTransform.CreateObject("Modes", at);
        row.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, -10f), new Vector2(1160f, 330f));
        var layout = row.AddComponent<HorizontalLayoutGroup>();
        layout.spacing = 26f;
        layout.childAlignment = TextAnchor.MiddleCenter;
        ModeCard(row.transform, "CAMPAIGN", "Numbered levels, enemy waves and bosses.", Sprites.Star(MenuLook.Amber));
        ModeCard(row.transform, "TEAM DEATHMATCH", "Two squads, one clock.", Sprites.Cross(MenuLook.Amber));
        ModeCard(row.transform, "BATTLE ROYALE", "Drop in by parachute and fight on.", Sprites.Arrow(ArrowDirection.Down, MenuLook.Amber));
        ModeCard(row.transform, "HORROR", "Cross a map of monsters.", Sprites.Skull(MenuLook.Ink));

        var back = MenuWidgets.Button(at, "BackButton", "BACK", new Vector2(200f, 64f));
        back.rectTransform.Place(new Vector2(0f, 1f), new Vector2(40f, -36f), new Vector2(200f, 64f));
        screen.backButton = back;
    }

    private static void ModeCard(Transform row, string title, string line, Sprite icon)
    {
        var card = MenuWidgets.Panel(row, title, MenuLook.Slate);
        card.rectTransform.sizeDelta = new Vector2(270f, 330f);
        var picture = RectTransform.CreateObject("Icon", card.transform);
        picture.Place(TopCentre, new Vector2(0f, 40f), new Vector2(110f, 110f));
        picture.AddComponent<Image>().sprite = icon;
        MenuWidgets.Label(card.transform, "Name", title, 26f, TextAnchor.MiddleCenter)
            .rectTransform.Place(TopCentre, new Vector2(0f, 180f), new Vector2(250f, 40f));
        MenuWidgets.Label(card.transform, "Line", line, 20f, TextAnchor.UpperCenter, MenuLook.Muted)
            .rectTransform.Place(TopCentre, new Vector2(0f, 232f), new Vector2(220f, 80f));
    }

    private static void OnPlay()
    {
        UIManager.Instance?.LoadingScreen(UIScreenType.Mode_Selection, true);
        GameConfiguration.PlayButtonSound();
    }

    private static void OnExit()
    {
        UIManager.Instance?.ShowPopup(UIPopupType.TwoButtonPopup, "Message", "Are you sure?\n You want to exit from game.", true,
            ("Yes", Application.Quit), ("No", OnNo));
        GameConfiguration.PlayButtonSound();
    }

    private static void OnNo()
    {
        UIManager.Instance?.DismissPopup();
        GameConfiguration.PlayButtonSound();
    }
}
