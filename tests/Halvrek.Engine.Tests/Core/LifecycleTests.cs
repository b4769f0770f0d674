/*
 * Pins down the order in which the engine calls components: creation, start, per-frame steps,
 * disabling, destruction and quitting. Most tests build a scene whose probes write to a shared
 * journal, load it, and compare the journal with an exact list. LoadScene already runs one frame,
 * so Start steps are in the journal when it returns, and tests that care only about later events
 * clear the journal first. The small components at the end supply behaviour a probe lacks, such as
 * spawning objects or running a routine.
 */
using Halvrek.Engine;
using Halvrek.Engine.Physics;

namespace Halvrek.Engine.Tests.Core;

public class LifecycleTests
{
    [Fact]
    public void A_scene_creates_every_object_before_any_creation_step_runs_then_starts_them_in_hierarchy_order()
    {
        var journal = new List<string>();
        SceneObject? childSeenAtCreation = null;
        using var host = TestScenes.Host(("S", () =>
        {
            var root = new SceneObject("root");
            root.AddProbe(journal);
            // Found is assigned after AddComponent, which works because creation steps wait until
            // the whole build action has returned. The child does not exist yet at this point, so
            // finding it from root's OnCreate proves that all objects are made before any creation
            // step.
            var lookup = root.AddComponent<LookupOnCreate>();
            lookup.Found = o => childSeenAtCreation = o;
            new SceneObject("child", root.transform).AddProbe(journal);
            new SceneObject("second").AddProbe(journal);
        }));

        host.LoadScene("S");

        Assert.NotNull(childSeenAtCreation);
        Assert.Equal(
            ["root.Create", "root.Enable", "child.Create", "child.Enable", "second.Create", "second.Enable",
             "root.Start", "child.Start", "second.Start"], journal);
    }

    [Fact]
    public void A_prefab_instance_creates_its_parts_in_hierarchy_order_whatever_order_its_build_added_them()
    {
        var journal = new List<string>();
        var prefab = new Prefab("guard", root =>
        {
            // The build adds probes in the order hand, head, arm, root, the reverse of parent
            // before child. The expected journal runs guard, arm, hand, head, so order comes from
            // the tree, depth first, and not from the adding.
            var arm = new SceneObject("arm", root.transform);
            new SceneObject("hand", arm.transform).AddProbe(journal);
            new SceneObject("head", root.transform).AddProbe(journal);
            arm.AddProbe(journal);
            root.AddProbe(journal);
        });
        using var host = TestScenes.Host(("S", () =>
        {
            new SceneObject("before").AddProbe(journal);
            new SceneObject("holder");
        }));
        host.LoadScene("S");
        // Drops the entries of "before", leaving only what Instantiate causes. No frame runs after
        // it, so the expected list has Create and Enable but no Start.
        journal.Clear();

        prefab.Instantiate(SceneObject.Find("holder")!.transform);

        Assert.Equal(["guard.Create", "guard.Enable", "arm.Create", "arm.Enable", "hand.Create", "hand.Enable", "head.Create", "head.Enable"], journal);
    }

    [Fact]
    public void Each_frame_runs_update_then_routines_then_late_update()
    {
        var journal = new List<string>();
        using var host = TestScenes.Host(("S", () =>
        {
            var obj = new SceneObject("a");
            obj.AddProbe(journal, frames: true);
            obj.AddComponent<RoutineNoter>().Journal = journal;
        }));
        host.LoadScene("S");
        // The routine was started by OnStart during the load and is now waiting on its first
        // Wait.Frame. Clearing here leaves one full frame to compare.
        journal.Clear();

        host.RunFrames(1);

        Assert.Equal(["a.Update", "routine", "a.LateUpdate"], journal);
    }

    [Fact]
    public void A_component_on_an_inactive_object_is_created_only_when_the_object_first_becomes_active()
    {
        var journal = new List<string>();
        SceneObject? panel = null;
        using var host = TestScenes.Host(("S", () =>
        {
            panel = new SceneObject("panel");
            panel.AddProbe(journal);
            // Deactivating inside the build comes before any creation step, so the probe gets
            // neither Create nor Enable during the load.
            panel.SetActive(false);
        }));
        host.LoadScene("S");
        Assert.Empty(journal);

        panel!.SetActive(true);
        // Start needs a frame, while Create, Enable and Disable follow from SetActive. Without
        // this frame the journal would lack panel.Start.
        host.RunFrames(1);
        panel.SetActive(false);

        Assert.Equal(["panel.Create", "panel.Enable", "panel.Start", "panel.Disable"], journal);
    }

    [Fact]
    public void Destroy_takes_effect_at_frame_end_and_disables_before_destroying_children_too()
    {
        var journal = new List<string>();
        SceneObject? parent = null, child = null;
        using var host = TestScenes.Host(("S", () =>
        {
            parent = new SceneObject("parent");
            parent.AddProbe(journal);
            child = new SceneObject("child", parent.transform);
            child.AddProbe(journal);
        }));
        host.LoadScene("S");
        journal.Clear();

        SceneObject.Destroy(parent);
        // Destroy only marks the object. It stays alive until the end of the next frame, so code
        // running in between can still use it.
        Assert.True(parent!.IsAlive);
        host.RunFrames(1);

        Assert.False(parent.IsAlive);
        Assert.False(child!.IsAlive);
        // The parent goes through both steps before the child begins, so a child's OnDestroy runs
        // after its parent's.
        Assert.Equal(["parent.Disable", "parent.Destroy", "child.Disable", "child.Destroy"], journal);
        Assert.Null(SceneObject.Find("child"));
    }

    [Fact]
    public void A_delayed_destroy_waits_in_game_time_and_not_during_a_pause()
    {
        SceneObject? crate = null;
        using var host = TestScenes.Host(("S", () => crate = new SceneObject("crate")));
        host.LoadScene("S");

        SceneObject.Destroy(crate, 1f);
        host.RunSeconds(0.5f);
        Time.timeScale = 0f;
        host.RunSeconds(2f);
        Assert.True(crate!.IsAlive);
        Time.timeScale = 1f;
        // Game time reaches 0.5 + 0.55 = 1.05 s, just past the delay of 1 s. The 2 s spent paused
        // must not count, or the crate would already be gone at the check above.
        host.RunSeconds(0.55f);

        Assert.False(crate.IsAlive);
    }

    [Fact]
    public void Disabling_a_component_stops_updates_and_reenabling_does_not_start_it_twice()
    {
        var journal = new List<string>();
        Probe? probe = null;
        using var host = TestScenes.Host(("S", () => probe = new SceneObject("a").AddProbe(journal)));
        host.LoadScene("S");

        probe!.enabled = false;
        probe.enabled = true;
        // This probe does not record frame steps, so the two frames could add only a second Start,
        // which the exact list rules out.
        host.RunFrames(2);

        Assert.Equal(["a.Create", "a.Enable", "a.Start", "a.Disable", "a.Enable"], journal);
    }

    [Fact]
    public void Shutdown_runs_quit_callbacks_once()
    {
        var journal = new List<string>();
        // Has no using declaration because Dispose must run before the assert: the test asks
        // whether Dispose after Shutdown repeats the quit callbacks.
        var host = TestScenes.Host(("S", () => new SceneObject("a").AddProbe(journal)));
        host.LoadScene("S");

        host.Engine.Shutdown();
        host.Dispose();

        Assert.Equal(1, journal.Count(j => j == "a.Quit"));
    }

    [Fact]
    public void Each_step_reaches_every_component_with_code_for_it_in_creation_order_inherited_code_included()
    {
        var journal = new List<string>();
        using var host = TestScenes.Host(("S", () =>
        {
            new SceneObject("a").AddProbe(journal, frames: true);
            // A component that writes nothing to the journal, placed between the others to show
            // that the frame steps carry on past it in creation order.
            new SceneObject("b").AddComponent<BoxCollider>();
            new SceneObject("c").AddComponent<InheritedSteps>().Journal = journal;
            new SceneObject("d").AddComponent<LateOnly>().Journal = journal;
        }));
        host.LoadScene("S");
        journal.Clear();

        host.RunFrames(1);

        Assert.Equal(["a.Update", "c.Update", "a.LateUpdate", "c.LateUpdate", "d.LateUpdate"], journal);
    }

    [Fact]
    public void A_component_added_by_a_start_runs_that_frame_and_one_added_by_an_update_waits_for_the_next()
    {
        var journal = new List<string>();
        using var host = TestScenes.Host(("S", () => { new SceneObject("spawner").AddComponent<Spawner>().Journal = journal; }));
        host.LoadScene("S");
        // The load's single frame ran the spawner's OnStart and then its OnUpdate. The probe from
        // OnStart joined that same frame, while the one from OnUpdate has not started yet. Neither
        // shows Create or Enable, because outside a build those run inside AddComponent, before
        // AddProbe sets the shared journal.
        Assert.Equal(["fromStart.Start", "fromStart.Update", "fromStart.LateUpdate"], journal);
        journal.Clear();

        host.RunFrames(1);
        // The waiting probe starts before any update of this frame, then updates after fromStart,
        // which was created earlier.
        Assert.Equal(["fromUpdate.Start", "fromStart.Update", "fromUpdate.Update", "fromStart.LateUpdate", "fromUpdate.LateUpdate"], journal);
    }

    /// <summary>
    /// Holds the overrides for InheritedSteps, which declares none itself, so the engine must find
    /// step code in a base class too.
    /// </summary>
    private class StepsBase : Component
    {
        public List<string> Journal = [];
        protected override void OnUpdate() => Journal.Add($"{name}.Update");
        protected override void OnLateUpdate() => Journal.Add($"{name}.LateUpdate");
    }

    private sealed class InheritedSteps : StepsBase;

    private sealed class LateOnly : Component
    {
        public List<string> Journal = [];
        protected override void OnLateUpdate() => Journal.Add($"{name}.LateUpdate");
    }

    /// <summary>Adds a recording probe to a new object from its start, and another from its first update.</summary>
    private sealed class Spawner : Component
    {
        public List<string> Journal = [];
        /// <summary>
        /// Limits the spawning to the first update. Without it a new probe would appear every frame
        /// and break the exact journal.
        /// </summary>
        private bool spawned;

        protected override void OnStart() => new SceneObject("fromStart").AddProbe(Journal, frames: true);

        protected override void OnUpdate()
        {
            if (spawned) return;
            spawned = true;
            new SceneObject("fromUpdate").AddProbe(Journal, frames: true);
        }
    }

    private sealed class LookupOnCreate : Component
    {
        /// <summary>
        /// Starts as a callback that does nothing, so OnCreate can call it without a null check.
        /// </summary>
        public Action<SceneObject?> Found = _ => { };
        protected override void OnCreate() => Found(transform.Find("child")?.sceneObject);
    }

    private sealed class RoutineNoter : Component
    {
        public List<string> Journal = [];
        protected override void OnStart() => StartRoutine(Loop());

        private System.Collections.IEnumerator Loop()
        {
            while (true)
            {
                // Waits before writing, so starting the routine adds nothing and each later frame
                // adds one entry.
                yield return Wait.Frame;
                Journal.Add("routine");
            }
        }
    }
}
