using System.Numerics;
using Halvrek.Engine;
using Halvrek.Engine.Storage;
using Halvrek.Game.Core;
using Halvrek.Game.Match;
using Halvrek.Game.Modes.Horror;
using Halvrek.Game.Scenes;
using Halvrek.Game.Services;
using Halvrek.Game.Tests.Services.Scripted;
using Halvrek.Kit.Player;

namespace Halvrek.Game.Tests.Modes.Horror;

using Engine = Halvrek.Engine.Engine;
using Scenes = Halvrek.Engine.Scenes;

/// <summary>
/// The horror scene as a player reaches it: booted to the menu with scripted ad networks, the horror mode
/// stored, then "MonsterMode" loaded. The test moves the player where it wants him and decides when a
/// rewarded video is ready and how it ends.
/// </summary>
internal sealed class HorrorRun : IDisposable
{
    private const string Rewarded = AdIdentifiers.RewardedPlacement;

    private readonly ScriptedServices services;

    private HorrorRun(ScriptedServices services, HeadlessHost host)
    {
        this.services = services;
        Host = host;
        Controller = HalvrekController.Instance!;
        Player = Controller.fps!;
    }

    public HeadlessHost Host { get; }
    public HalvrekController Controller { get; }
    public FPSPlayer Player { get; }
    public IPreferenceStore Store => Host.Preferences;
    public MemoryAnalyticsLogger Analytics => services.MemoryAnalytics;
    public HalvrekController.MonsterMode Mode => Controller.monsterMode;
    public SpawnerHandler[] Spawners => Mode.monsterSpawners;
    public List<SavePointHandler> SavePoints => Engine.Current.FindComponents<SavePointHandler>(includeInactive: true);

    /// <summary>Starts a horror match; <paramref name="beforeLoad"/> sees the store first (a saved game, say).</summary>
    public static HorrorRun Start(Action<IPreferenceStore>? beforeLoad = null, bool autoplay = false, IPreferenceStore? store = null)
    {
        GameLaunch.Autoplay = autoplay;
        var services = new ScriptedServices();
        var host = services.BootWithNetworks(store);
        host.Preferences.SetInt(GameConfiguration.gameModeKey, ModeNumbers.Horror);
        beforeLoad?.Invoke(host.Preferences);
        Scenes.LoadAsync(HorrorMode.SceneName);
        host.RunUntil(() => Scenes.activeScene.name == HorrorMode.SceneName, 10f, "the horror scene loaded");
        host.RunFrames(2);
        return new HorrorRun(services, host);
    }

    /// <summary>Starts the next horror match on the same store, as a replay would.</summary>
    public void Replay()
    {
        Scenes.LoadAsync(HorrorMode.SceneName);
        Host.RunFrames(3);
    }

    public HalvrekController ControllerNow => HalvrekController.Instance!;

    /// <summary>Puts the player at <paramref name="at"/> and lets physics see him there.</summary>
    public void MovePlayerTo(Vector3 at)
    {
        ControllerNow.player!.transform.position = at;
        Host.RunFrames(2);
    }

    public int Cash
    {
        get => Store.GetInt(GameConfiguration.gameCashKey);
        set => Store.SetInt(GameConfiguration.gameCashKey, value);
    }

    /// <summary>The network has a rewarded video ready.</summary>
    public void VideoReady() => services.Video.FillLoad(Rewarded);

    public void FinishVideo(VideoShowCompletionState end) => services.Video.FinishShow(Rewarded, end);

    public int VideoShows => services.Video.ShowRequests.Count(p => p == Rewarded);

    public void Dispose()
    {
        Host.Dispose();
        services.Dispose();
        GameLaunch.Autoplay = false;
    }
}
