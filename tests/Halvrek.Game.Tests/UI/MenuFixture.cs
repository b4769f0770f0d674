using System.Numerics;
using Halvrek.Engine;
using Halvrek.Engine.UI;
using Halvrek.Game.Core;
using Halvrek.Game.Scenes.Templates;
using Halvrek.Game.Services;
using Halvrek.Game.UI.Loading;
using Halvrek.Game.UI.Navigation;

namespace Halvrek.Game.Tests.UI;

/// <summary>
/// A small menu built from the game's templates: main menu (with a button to settings), settings (with a back
/// button), mode selection and a loading screen at speed 0.5, the popup over its backdrop, a title text, the
/// click sound and the integration component. It has no store screen. "Game1" to "Game3" are empty scenes.
/// </summary>
internal static class MenuFixture
{
    public const string Scene = "TestMenu";
    public const float LoadingSpeed = 0.5f;
    public static readonly string[] Bots = ["Raven", "Vex", "Mara"];

    public static HeadlessHost Load()
    {
        var catalogue = new SceneCatalogue().Add(Scene, Build);
        foreach (var name in new[] { "Game1", "Game2", "Game3" }) catalogue.Add(name, () => { });
        var host = GameHost.Start(scenes: catalogue);
        host.LoadScene(Scene);
        return host;
    }

    public static UIManager Manager => UIManager.Instance!;
    public static UIScreen Screen(UIScreenType type) => Manager.screenRefs[type]!;
    public static UIPopup Popup => Manager.popup!;
    public static UILoading Loading => Engine.Engine.Current.FindComponent<UILoading>()!;

    /// <summary>Runs until every screen and the popup have stopped animating.</summary>
    public static void Settle(this HeadlessHost host, float timeoutSeconds = 3f) =>
        host.RunUntil(() => Manager.screenRefs.Values.All(s => s is not { isFading: true }) && !Popup.isScaling, timeoutSeconds, "the menu at rest");

    private static void Build()
    {
        var holder = new SceneObject(nameof(GameConfiguration));
        holder.AddComponent<GameConfiguration>();
        new SceneObject("Click", holder.transform).AddComponent<AudioSource>().clip = new AudioClip("click", new float[441]);

        var root = RectTransform.CreateObject("UIRoot", new SceneObject("Canvas").AddComponent<Canvas>().transform);
        root.Fill();
        var main = ScreenTemplate.Create(root.transform, UIScreenType.MainMenu, shown: true);
        var settings = ScreenTemplate.Create(root.transform, UIScreenType.Settings, shown: false);
        ScreenTemplate.Create(root.transform, UIScreenType.Mode_Selection, shown: false);
        var loading = ScreenTemplate.Create(root.transform, UIScreenType.Loading, shown: false);
        LoadingTemplate.Create(loading.GetComponent<RectTransform>()!, LoadingSpeed);
        main.ButtonToScreenList.Add(new NavigationPair(Button(main, "ToSettings", 100f), UIScreenType.Settings));
        settings.backButton = Button(settings, "SettingsBack", 300f);

        var manager = root.AddComponent<UIManager>();
        manager.txt_ScreenName = Widgets.Label(root.transform, "ScreenName", "", 24f, TextAnchor.MiddleCenter);
        manager.fader = PopupTemplate.CreateBackdrop(root.transform);
        PopupTemplate.Create(root.transform);
        manager.botsName = [.. Bots];
        IntegrationHolder.Create(AdIdentifiers.Release);
    }

    private static Button Button(UIScreen screen, string name, float x)
    {
        var button = Widgets.Button(screen.transform, name, name, new Vector2(180f, 60f));
        button.rectTransform.Place(Vector2.Zero, new Vector2(x, 600f), new Vector2(180f, 60f));
        return button;
    }
}
