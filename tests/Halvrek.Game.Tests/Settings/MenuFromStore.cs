using Halvrek.Engine;
using Halvrek.Engine.Storage;
using Halvrek.Game.Core;
using Halvrek.Game.Scenes;
using Halvrek.Game.Tests.Menus;
using Halvrek.Game.Tests.UI;
using Halvrek.Game.UI.Menus;
using Halvrek.Game.UI.Navigation;

namespace Halvrek.Game.Tests.Settings;

/// <summary>
/// The game's menu scene, loaded after the configuration holder wrote the first-run values as the boot does.
/// The first-visit trip to the profile screen counts as made unless a test stores "pf" = 0 itself.
/// </summary>
internal static class MenuFromStore
{
    /// <summary>
    /// Loads the menu on <paramref name="store"/> (fresh when null); <paramref name="beforeLoad"/> may change the store after the
    /// first-run values, <paramref name="onHost"/> tell the host's part (the monitor's resolutions) as a desktop host would.
    /// </summary>
    public static HeadlessHost Load(IPreferenceStore? store = null, Action<IPreferenceStore>? beforeLoad = null, Action? onHost = null)
    {
        var host = GameHost.Start(store);
        onHost?.Invoke();
        var holder = new SceneObject(nameof(GameConfiguration));
        new SceneObject("Click", holder.transform).AddComponent<AudioSource>().clip = new AudioClip("click", new float[441]);
        holder.AddComponent<GameConfiguration>();
        host.Preferences.SetInt(UIMain.ProfileShownKey, 1);
        beforeLoad?.Invoke(host.Preferences);
        host.LoadScene(GameScenes.MenuScene);
        host.RunFrames(1);
        return host;
    }

    /// <summary>Loads the menu as <see cref="Load"/> does and opens <paramref name="screen"/> once the menu is at rest.</summary>
    public static HeadlessHost Open(UIScreenType screen, Action<IPreferenceStore>? beforeLoad = null, Action? onHost = null)
    {
        var host = Load(beforeLoad: beforeLoad, onHost: onHost);
        host.Settle();
        host.Open(screen);
        return host;
    }

    public static AudioSource Music => Camera.main!.GetComponent<AudioSource>()!;
}
