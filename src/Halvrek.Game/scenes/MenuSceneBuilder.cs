using Halvrek.Game.Content.Sounds;
using Halvrek.Game.Match;
using Halvrek.Game.Scenes.Menu;
using Halvrek.Game.Modes.Team;
using Halvrek.Game.Services;
using Halvrek.Game.UI.Access;
using Halvrek.Game.UI.Menus;

namespace Halvrek.Game.Scenes;

/// <summary>
/// The menu scene: a camera circling a 3D outpost with the menu music, and over it the screen manager with a
/// screen for every screen type, the top bar (exit/back, title, coins, profile badge), the popup over its
/// backdrop, the first match's difficulty question and the integration holder. With autoplay on, the menu
/// autopilot drives it.
/// </summary>
public static class MenuSceneBuilder
{
    /// <summary>Progress per second of the menu's loading bar.</summary>
    public const float LoadingBarSpeed = 0.8f;

    public static void Build()
    {
        var camera = BuildCamera();
        MenuDiorama.Build();
        var canvas = new SceneObject("MenuCanvas").AddComponent<Canvas>();
        canvas.AddComponent<AccessScaler>().kind = AccessScaler.Kind.Menu;
        var root = RectTransform.CreateObject("UIRoot", canvas.transform);
        root.Fill();

        var mainScreen = Screen(root, UIScreenType.MainMenu);
        SettingsScreen.Build(Screen(root, UIScreenType.Settings));
        var levels = LevelSelectionScreen.Build(Screen(root, UIScreenType.Level_Selection));
        var weapons = WeaponStoreScreen.Build(Screen(root, UIScreenType.Weapon_Selection), camera.transform);
        StoreScreen.Build(Screen(root, UIScreenType.Store));
        var loading = LoadingTemplate.Create(Screen(root, UIScreenType.Loading).GetComponent<RectTransform>()!, LoadingBarSpeed, captioned: false);
        DailyBonusScreen.Build(Screen(root, UIScreenType.DailyBonus));
        ProfileScreen.Build(Screen(root, UIScreenType.Player_Profile));
        var modeScreen = Screen(root, UIScreenType.Mode_Selection);
        var modes = ModeSelectionScreen.Build(modeScreen, levels, out var modePlay);
        var rosterScreen = Screen(root, UIScreenType.Tdm_Teams);
        var roster = RosterScreen.Build(rosterScreen, loading);
        // Numbering starts again at level 1 each time the campaign is chosen, not when coming back from the store.
        modeScreen.OnHide.AddListener(levels.Reset);

        var manager = root.AddComponent<UIManager>();
        var bar = TopBarBuilder.Build(root.transform);
        manager.txt_ScreenName = bar.Title;
        manager.fader = PopupTemplate.CreateBackdrop(root.transform);
        var popup = PopupTemplate.Create(root.transform);
        modes.difficultyChoice = DifficultyChoicePopup.Build(root.transform);
        manager.botsName = [.. SquadNames.Bots];
        var main = MainMenuScreen.Build(mainScreen, bar);
        MenuAnswers.Wire(root, bar.Exit, main, modePlay, weapons, popup);
        RosterScreen.AddQuickMatch(rosterScreen, roster, main);

        IntegrationHolder.Create(AdIdentifiers.Release);
        if (GameLaunch.Autoplay) AddAutopilot(main, modes, modePlay, levels, weapons);
    }

    private static Camera BuildCamera()
    {
        var obj = new SceneObject("Main Camera");
        var camera = obj.AddComponent<Camera>();
        camera.backgroundColor = MenuDiorama.Sky;
        camera.fieldOfView = 60f;
        var orbit = obj.AddComponent<CameraOrbit>();
        orbit.radius = 31f;
        orbit.height = 12f;
        orbit.degreesPerSecond = 2.5f;
        orbit.startDegrees = 150f;
        // The outpost stands in the open right of the menus' left column, whole, rather than behind it.
        orbit.aimLeft = 11f;
        orbit.restartsWithScene = true;
        var music = obj.AddComponent<AudioSource>();
        music.clip = SoundBank.Shared.MenuLoop;
        music.loop = true;
        music.volume = GameConfiguration.GetFloatGameKeyValue(GameConfiguration.gameMusicKey);
        music.playOnAwake = true;
        return camera;
    }

    private static UIScreen Screen(RectTransform root, UIScreenType type) =>
        ScreenTemplate.Create(root.transform, type, shown: type == UIScreenType.MainMenu);

    private static void AddAutopilot(UIMain main, GameModeSelection modes, Button modePlay, LevelSelection levels, WeaponStore weapons)
    {
        var pilot = new SceneObject("MenuAutopilot").AddComponent<MenuAutopilot>();
        pilot.mainMenu = main;
        pilot.modeSelection = modes;
        pilot.modePlay = modePlay;
        pilot.difficultyChoice = modes.difficultyChoice;
        pilot.levelSelection = levels;
        pilot.weaponStore = weapons;
        MatchAutopilot.EnsureOne();
    }
}
