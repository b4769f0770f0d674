/*
 * Tests how scenes replace one another and how prefabs build their trees. Scenes are registered by
 * name in a host and loaded through host.LoadScene, which returns once the load has finished or
 * failed, or through Scenes.LoadAsync, which leaves the frame to the test. The tests then look
 * objects up by name and check the returned load.
 */
using Halvrek.Engine;

namespace Halvrek.Engine.Tests.Core;

public class SceneLoadTests
{
    [Fact]
    public void Loading_a_scene_destroys_the_old_objects_but_keeps_those_marked_to_survive()
    {
        var journal = new List<string>();
        SceneObject? kept = null, dropped = null;
        using var host = TestScenes.Host(
            ("First", () =>
            {
                kept = new SceneObject("kept");
                kept.AddProbe(journal);
                kept.KeepAcrossSceneLoads();
                // Not marked itself: it must survive because its parent does.
                new SceneObject("keptChild", kept.transform);
                dropped = new SceneObject("dropped");
                dropped.AddProbe(journal);
            }),
            ("Second", () => new SceneObject("fresh")));
        host.LoadScene("First");
        journal.Clear();

        var load = host.LoadScene("Second");

        Assert.True(load.isDone);
        Assert.False(load.failed);
        Assert.Equal("Second", Scenes.activeScene.name);
        Assert.True(kept!.IsAlive);
        Assert.NotNull(SceneObject.Find("keptChild"));
        Assert.False(dropped!.IsAlive);
        // The kept probe adds nothing, so surviving a load does not disable and enable it again.
        Assert.Equal(["dropped.Disable", "dropped.Destroy"], journal);
        Assert.NotNull(SceneObject.Find("fresh"));
    }

    [Fact]
    public void A_load_happens_at_the_start_of_the_next_frame_not_at_the_request()
    {
        using var host = TestScenes.Host(("A", () => new SceneObject("a")), ("B", () => new SceneObject("b")));
        host.LoadScene("A");

        // Called directly because host.LoadScene would also run the frame, hiding the moment
        // between request and load.
        var load = Scenes.LoadAsync("B");

        Assert.False(load.isDone);
        Assert.NotNull(SceneObject.Find("a"));
        host.RunFrames(1);
        Assert.True(load.isDone);
        Assert.Null(SceneObject.Find("a"));
    }

    [Fact]
    public void An_unknown_scene_name_is_logged_and_the_current_scene_stays()
    {
        using var host = TestScenes.Host(("A", () => new SceneObject("a")));
        host.LoadScene("A");
        // Opened after the first load, so it captures only what the bad request logs.
        using var log = Log.Capture();

        var load = host.LoadScene("Nowhere");

        Assert.True(load.failed);
        Assert.Equal("A", Scenes.activeScene.name);
        Assert.NotNull(SceneObject.Find("a"));
        Assert.Contains(log.Errors, e => e.Contains("'Nowhere'"));
    }

    [Fact]
    public void A_redirect_replaces_only_the_next_request_for_that_name()
    {
        using var host = TestScenes.Host(("Menu", () => new SceneObject("menu")), ("Arena", () => new SceneObject("arena")));
        // The redirect is used up by the first request for "Menu", so the second one loads the
        // real menu.
        Scenes.RedirectOnce("Menu", "Arena");

        Assert.Equal("Arena", host.LoadScene("Menu").sceneName);
        Assert.Equal("Menu", host.LoadScene("Menu").sceneName);
    }

    [Fact]
    public void A_prefab_builds_a_fresh_tree_each_time_and_creates_it_once_complete()
    {
        var seen = new List<int>();
        var prefab = new Prefab("enemy", root =>
        {
            // Added before the children exist, yet OnCreate must count two. That holds only if
            // creation waits until the build action has returned.
            root.AddComponent<CountChildrenOnCreate>().Seen = seen;
            new SceneObject("head", root.transform);
            new SceneObject("body", root.transform);
        });
        using var host = TestScenes.Host(("S", () => { }));
        host.LoadScene("S");

        var a = prefab.Instantiate(new System.Numerics.Vector3(1, 0, 0), System.Numerics.Quaternion.Identity);
        var b = prefab.Instantiate(new System.Numerics.Vector3(2, 0, 0), System.Numerics.Quaternion.Identity);

        Assert.NotSame(a, b);
        // One entry per instance. A tree shared between the calls would not give two separate
        // counts of 2.
        Assert.Equal([2, 2], seen);
        Assert.Equal(2f, b.transform.position.X);
    }

    private sealed class CountChildrenOnCreate : Component
    {
        public List<int> Seen = [];
        protected override void OnCreate() => Seen.Add(transform.childCount);
    }
}
