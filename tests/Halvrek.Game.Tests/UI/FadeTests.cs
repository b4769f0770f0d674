/*
 * Tests the eased fader, the sliding drawer and the level-load overlay in one scene that holds all
 * three. Load builds that scene and Find picks out the component under test, which is then started
 * by a call and run frame by frame until it reports an end. Fader and drawer are judged by where
 * they come to rest. The overlay is judged by its timing, with RespawnProbe recording the moment a
 * fade-out asks for the respawn.
 */
using System.Numerics;
using Halvrek.Engine;
using Halvrek.Engine.UI;
using Halvrek.Game.UI.Navigation;

namespace Halvrek.Game.Tests.UI;

/// <summary>Stands in for the match: remembers when it was asked to respawn the player.</summary>
public sealed class RespawnProbe : Component, IPlayerRespawn
{
    /// <summary>
    /// Null until the first request, which lets a test wait on it; a later request would overwrite
    /// the time. Counted in seconds since the scene was loaded.
    /// </summary>
    public double? respawnedAt;
    public void ReSpawnPlayer() => respawnedAt = Time.timeSinceSceneLoad;
}

public class FadeTests
{
    private const string Scene = "Overlays";

    /// <summary>A gameplay-like scene: a black fader, a 300-wide drawer at x 0, the level-load overlay and the respawn probe.</summary>
    private static HeadlessHost Load()
    {
        var host = GameHost.Start(scenes: new SceneCatalogue().Add(Scene, () =>
        {
            var canvas = new SceneObject("Canvas").AddComponent<Canvas>();
            var fader = RectTransform.CreateObject("Fader", canvas.transform);
            fader.Fill();
            fader.AddComponent<Image>().color = Color.Black;
            fader.AddComponent<CanvasGroup>();
            fader.AddComponent<Fader>();
            var drawer = RectTransform.CreateObject("Drawer", canvas.transform);
            // The x of 0 is the closed position and the width of 300 is how far the drawer
            // travels. The y of 40 is there to show that sliding leaves it alone.
            drawer.Place(Vector2.Zero, new Vector2(0f, 40f), new Vector2(300f, 600f));
            drawer.AddComponent<UIDrawer>();
            var overlay = RectTransform.CreateObject("LevelLoadFade", canvas.transform);
            overlay.Fill();
            // The driver sits on its own object because the overlay starts inactive and is
            // switched off again after each fade.
            var fade = new SceneObject("FadeDriver").AddComponent<LevelLoadFade>();
            fade.LevelLoadFadeobj = overlay.sceneObject;
            fade.fadeImage = overlay.AddComponent<Image>();
            overlay.sceneObject.SetActive(false);
            new SceneObject("Match").AddComponent<RespawnProbe>();
        }));
        host.LoadScene(Scene);
        return host;
    }

    private static T Find<T>() where T : class => Engine.Engine.Current.FindComponent<T>()!;

    /// <summary>
    /// A gap of 0.01 is already too wide while 0.0099 is accepted, so the limit itself does not
    /// count as arrived.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.01f, false)]
    [InlineData(0f, 0.0099f, true)]
    [InlineData(0.5f, 0.4995f, true)]
    public void Values_count_as_arrived_only_strictly_within_the_tolerance(float a, float b, bool expected) =>
        Assert.Equal(expected, SmoothedUiComponent.IsApproximately(a, b, SmoothedUiComponent.SnapTolerance));

    [Fact]
    public void A_fader_eases_towards_its_target_without_overshooting_and_lands_exactly_on_it()
    {
        using var host = Load();
        var fader = Find<Fader>();
        var alphas = new List<float>();

        fader.InitFader(0f, 0.8f);
        host.RunUntil(() =>
        {
            // Sampled on each check, so the list follows the whole fade. If the alpha went past
            // its target and came back, a later sample would be higher than the one before it.
            alphas.Add(fader.canvasGroup.alpha);
            return !fader.isFading;
        }, 5f, "the fade ended");

        Assert.Equal(0f, fader.canvasGroup.alpha);
        Assert.True(alphas.Zip(alphas.Skip(1)).All(p => p.Second <= p.First));
    }

    [Fact]
    public void A_drawer_slides_open_by_its_own_width_and_closed_again_keeping_its_height()
    {
        using var host = Load();
        var drawer = Find<UIDrawer>();

        drawer.Show();
        host.RunUntil(() => !drawer.isSliding, 2f, "the drawer opened");
        // Opening adds the drawer's width to x: 0 + 300.
        Assert.Equal(new Vector2(300f, 40f), drawer.drawerRect.anchoredPosition);
        drawer.Dismiss();
        host.RunUntil(() => !drawer.isSliding, 2f, "the drawer closed");

        Assert.Equal(new Vector2(0f, 40f), drawer.drawerRect.anchoredPosition);
        Assert.Equal(0f, drawer.currentXPos);
    }

    [Fact]
    public void A_fade_in_started_with_the_scene_stays_opaque_until_0_8_s_after_the_load_then_fades_and_switches_off()
    {
        using var host = Load();
        var fade = Find<LevelLoadFade>();

        fade.FadeAndLoadLevel(Color.Black, 1.5f, fadeIn: true);
        Assert.Equal(LevelLoadFade.OverlayLayer, fade.LevelLoadFadeobj.layer);
        // The overlay must be fully opaque on each frame up to 0.8 s. The loop leaves on the first
        // frame past that mark, and one more frame is run before the alpha has to have dropped.
        while (Time.timeSinceSceneLoad <= 0.8f)
        {
            Assert.Equal(1f, fade.fadeImage.color.a);
            host.RunFrames(1);
        }
        host.RunFrames(1);
        Assert.True(fade.fadeImage.color.a < 1f);
        host.RunUntil(() => !fade.LevelLoadFadeobj.activeSelf, 3f, "the overlay switched off");

        // A hold of 0.8 s and a fade of 1.5 s end at 2.3 s, with 0.05 s, three frames, to spare.
        Assert.InRange(Time.timeSinceSceneLoad, 2.3f, 2.35f);
    }

    [Fact]
    public void A_fade_out_darkens_over_its_length_then_respawns_the_player_and_switches_off_a_second_later()
    {
        using var host = Load();
        var fade = Find<LevelLoadFade>();
        var probe = Find<RespawnProbe>();
        var start = Time.timeSinceSceneLoad;

        fade.FadeAndLoadLevel(Color.Black, 2f, fadeIn: false);
        host.RunSeconds(1f);
        // One second into a 2 s fade the overlay should be about half dark.
        Assert.InRange(fade.fadeImage.color.a, 0.45f, 0.55f);
        host.RunUntil(() => probe.respawnedAt != null, 2f, "the respawn");
        Assert.Equal(1f, fade.fadeImage.color.a);
        // Measured from the call, not from the scene load. The margins allow for the respawn
        // falling a frame or so to either side of 2 s.
        Assert.InRange(probe.respawnedAt!.Value - start, 1.98, 2.04);
        host.RunUntil(() => !fade.LevelLoadFadeobj.activeSelf, 2f, "the overlay switched off");

        Assert.InRange(Time.timeSinceSceneLoad - probe.respawnedAt.Value, 0.99, 1.03);
    }
}
