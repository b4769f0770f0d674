using System.Numerics;
using Halvrek.Engine;
using Halvrek.Engine.Storage;
using Halvrek.Engine.UI;
using Halvrek.Game.Core;
using Halvrek.Game.SceneBuilders;
using Halvrek.Game.UI;

namespace Halvrek.Game.Tests.Settings;

/// <summary>
/// A menu of the game's own settings, profile and daily bonus screens, built by their builders, with an empty
/// main menu that carries the profile badge and a <see cref="MainMenuProbe"/>, the popup over its backdrop, the
/// configuration holder with its click, and a main camera playing music. Loaded after the holder wrote the
/// first-run values, as the boot does.
/// </summary>
internal static class OwnScreensMenu
{
    public const string Scene = "OwnScreens";

    /// <summary>Loads the menu on <paramref name="store"/> (fresh when null); <paramref name="beforeLoad"/> may change the store after the first-run values.</summary>
    public static HeadlessHost Load(IPreferenceStore? store = null, Action<IPreferenceStore>? beforeLoad = null)
    {
        var host = GameHost.Start(store, new SceneCatalogue().Add(Scene, Build));
        var holder = new SceneObject(nameof(GameConfiguration));
        new SceneObject("Click", holder.transform).AddComponent<AudioSource>().clip = new AudioClip("click", new float[441]);
        holder.AddComponent<GameConfiguration>();
        beforeLoad?.Invoke(host.Preferences);
        host.LoadScene(Scene);
        host.RunFrames(1);
        return host;
    }

    public static UIManager Manager => UIManager.Instance!;
    public static MainMenuProbe Probe => Engine.Engine.Current.FindComponent<MainMenuProbe>()!;
    public static AudioSource Music => Camera.main!.GetComponent<AudioSource>()!;

    /// <summary>Shows <paramref name="type"/> as the main menu's buttons would and waits until it is fully in.</summary>
    public static void Open(this HeadlessHost host, UIScreenType type)
    {
        Manager.GoToScreen(type);
        host.RunUntil(() => Manager.activeScreen?.screenID == type && !Manager.activeScreen.isFading, 3f, type + " shown");
    }

    /// <summary>Runs until no screen fades and the popup has stopped scaling.</summary>
    public static void Settle(this HeadlessHost host) =>
        host.RunUntil(() => Manager.screenRefs.Values.All(s => s is not { isFading: true }) && !Manager.popup!.isScaling, 3f, "the menu at rest");

    private static void Build()
    {
        var camera = new SceneObject("Main Camera");
        camera.AddComponent<Camera>();
        var music = camera.AddComponent<AudioSource>();
        (music.clip, music.loop) = (new AudioClip("music", new float[4410]), true);

        var root = RectTransform.CreateObject("UIRoot", new SceneObject("Canvas").AddComponent<Canvas>().transform);
        root.Fill();
        var main = ScreenTemplate.Create(root.transform, UIScreenType.MainMenu, shown: true);
        ProfileScreenBuilder.BuildBadge(main.transform);
        main.AddComponent<MainMenuProbe>();
        SettingsScreenBuilder.Build(ScreenTemplate.Create(root.transform, UIScreenType.Settings, shown: false));
        DailyBonusScreenBuilder.Build(ScreenTemplate.Create(root.transform, UIScreenType.DailyBonus, shown: false));
        ProfileScreenBuilder.Build(ScreenTemplate.Create(root.transform, UIScreenType.Player_Profile, shown: false));

        var manager = root.AddComponent<UIManager>();
        manager.txt_ScreenName = MenuWidgets.Label(root.transform, "ScreenName", "", 24f, TextAnchor.MiddleCenter);
        manager.txt_ScreenName.rectTransform.Place(new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(10f, 10f));
        manager.fader = PopupTemplate.CreateBackdrop(root.transform);
        PopupTemplate.Create(root.transform);
        manager.botsName = ["Raven"];
    }
}

/// <summary>Stands in for the main menu: counts what the daily bonus asks of it.</summary>
internal sealed class MainMenuProbe : Component, IMainMenu
{
    public int CoinRefreshes { get; private set; }
    public int FirstTimeBacks { get; private set; }

    public void InitCashAndCoins() => CoinRefreshes++;

    public void RaiseFirstTimeBackFromDB() => FirstTimeBacks++;
}
