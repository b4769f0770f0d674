/*
 * Checks the life of singletons across scene loads, lookup and shutdown, using one class that is
 * kept across loads and one that dies with its scene. Each test builds a host whose two scenes run
 * a given action when loaded, then loads them in a chosen order and compares what Instance
 * answers. The registered instance is static state of each singleton class, so the tests depend on
 * a fresh host to start without one.
 */
using Halvrek.Engine;
using Halvrek.Game.Core;

namespace Halvrek.Game.Tests.Core;

/// <summary>A singleton that registers itself in its creation step and survives loads.</summary>
public sealed class KeptService : Singleton<KeptService>;

/// <summary>A singleton with its own creation step that never registers; found by lookup, dies with its scene.</summary>
public sealed class SceneService : Singleton<SceneService>
{
    protected override void OnCreate() { }
}

public class SingletonTests
{
    private static readonly string[] Scenes = ["One", "Two"];

    /// <summary>
    /// Both scenes share the build action, which receives the scene's name and runs anew on each
    /// load, so loading a scene twice creates its objects twice.
    /// </summary>
    private static HeadlessHost Host(Action<string> build)
    {
        var catalogue = new SceneCatalogue();
        foreach (var name in Scenes) catalogue.Add(name, () => build(name));
        return GameHost.Start(scenes: catalogue);
    }

    [Fact]
    public void Loading_a_scene_with_a_kept_singleton_twice_keeps_the_first_copy_only()
    {
        using var host = Host(_ => new SceneObject("service").AddComponent<KeptService>());
        host.LoadScene("One");
        var first = KeptService.Instance;

        host.LoadScene("Two");
        // The second load of "One" adds another KeptService beside the one that was carried over.
        // After one more frame the newcomer must be gone, and the first must still be the
        // registered instance.
        host.LoadScene("One");
        host.RunFrames(1);

        Assert.Same(first, KeptService.Instance);
        Assert.Single(Engine.Engine.Current.FindComponents<KeptService>());
    }

    [Fact]
    public void A_scene_singleton_is_found_anew_after_its_old_scene_was_unloaded()
    {
        using var host = Host(name => new SceneObject("controller-" + name).AddComponent<SceneService>());
        host.LoadScene("One");
        // Reading Instance here makes the class remember this object. The later read must notice
        // that it is dead and look again instead of handing it out.
        var old = SceneService.Instance!;

        host.LoadScene("Two");

        Assert.False(old.IsAlive);
        Assert.Equal("controller-Two", SceneService.Instance!.name);
    }

    [Fact]
    public void Without_any_instance_one_is_created_on_an_object_named_after_the_class_and_reused()
    {
        using var host = Host(_ => { });
        host.LoadScene("One");
        // IsDestroyed is read before Instance because reading Instance creates the missing object,
        // after which the class has one.
        Assert.True(SceneService.IsDestroyed);

        var created = SceneService.Instance!;

        Assert.Equal(nameof(SceneService), created.name);
        Assert.Same(created, SceneService.Instance);
        Assert.True(SceneService.HasInstance);
    }

    [Fact]
    public void After_quit_every_use_answers_none_and_logs_the_already_destroyed_line()
    {
        using var host = Host(_ => new SceneObject("service").AddComponent<KeptService>());
        host.LoadScene("One");
        // Captured before the shutdown, since the "instance destroyed" line is written while the
        // engine shuts down.
        using var log = Log.Capture();

        host.Engine.Shutdown();

        Assert.Null(KeptService.Instance);
        Assert.Null(KeptService.Instance);
        Assert.True(KeptService.IsDestroyed);
        Assert.False(KeptService.HasInstance);
        var line = typeof(KeptService).FullName + " [Kelb.Singleton] is already destroyed. Returning null. Please check HasInstance first before accessing instance in destructor.";
        // Two reads of Instance give two lines; IsDestroyed and HasInstance were also read before
        // this count and must add none.
        Assert.Equal(2, log.Count(line));
        Assert.Contains(log.Lines, l => l.StartsWith(typeof(KeptService).FullName + " [Kelb.Singleton] instance destroyed"));
    }

    [Fact]
    public void A_component_registered_by_lookup_before_its_creation_step_stays_registered()
    {
        KeptService? lookedUp = null;
        using var host = Host(_ =>
        {
            // The lookup runs inside the scene's build action, so the component is registered
            // before its creation step. That step must recognise itself as the registered
            // instance: taking itself for a duplicate would destroy it, and skipping its work
            // would leave it unkept at the next load.
            new SceneObject("service").AddComponent<KeptService>();
            lookedUp = KeptService.Instance;
        });

        host.LoadScene("One");
        host.RunFrames(1);

        Assert.NotNull(lookedUp);
        Assert.True(lookedUp!.IsAlive);
        Assert.Same(lookedUp, KeptService.Instance);
        Assert.True(lookedUp.sceneObject.IsKeptAcrossLoads);
    }
}
