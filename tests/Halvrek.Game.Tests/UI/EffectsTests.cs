/*
 * Tests small visual and scene components one at a time, each in a scene built just for it. Load
 * takes a build action that creates the objects, registers it as the only scene and loads it on a
 * headless host with a fixed frame time. The test then fetches the component with Find, or keeps
 * references captured while building, and advances the host by frames, seconds or until a
 * condition holds. Waits are measured by SecondsUntil on the game's own clock, so the results
 * depend on the frame step and not on the speed of the machine.
 */
using System.Numerics;
using Halvrek.Engine;
using Halvrek.Engine.Physics;
using Halvrek.Engine.UI;
using Halvrek.Game.Tests.Menus;
using Halvrek.Game.UI.Effects;
using Halvrek.Kit.Effects;

namespace Halvrek.Game.Tests.UI;

/// <summary>
/// Times are mostly compared to two decimals because a change can only be seen at a frame boundary,
/// and frames are 1/60 s apart unless a test asks for another step.
/// </summary>
public class EffectsTests
{
    /// <summary>
    /// The build action runs during LoadScene, so the objects exist when this returns. The step is
    /// the length of a frame in seconds, and the caller disposes the host.
    /// </summary>
    private static HeadlessHost Load(Action build, float step = 1f / 60f)
    {
        Log.ConsoleEnabled = false;
        var host = new HeadlessHost(new SceneCatalogue().Add("Effects", build), step: step);
        host.LoadScene("Effects");
        return host;
    }

    /// <summary>
    /// Takes the first match, so a scene should hold one component of the type asked for. Inactive
    /// objects are included because several tests begin with, or cause, a hidden one.
    /// </summary>
    private static T Find<T>() where T : class => Engine.Engine.Current.FindComponents<T>(includeInactive: true)[0];

    /// <summary>Runs until the condition holds and returns the scaled seconds that took.</summary>
    private static float SecondsUntil(HeadlessHost host, Func<bool> condition, float timeout = 10f)
    {
        var start = Time.time;
        host.RunUntil(condition, timeout);
        return Time.time - start;
    }

    /// <summary>
    /// An ordinary icon vanishes after 2 s. A headshot icon shrinks to nothing at 2 s but its
    /// object stays active until 4 s.
    /// </summary>
    [Theory]
    [InlineData(false, 2f, 2f)]
    [InlineData(true, 2f, 4f)]
    public void An_auto_disabler_hides_its_object_after_each_activation(bool headshot, float shrinkAt, float goneAt)
    {
        using var host = Load(() => new SceneObject("Icon").AddComponent<AutoDisabler>().isHeadshotAnim = headshot);
        var icon = Find<AutoDisabler>().sceneObject;

        // The second round shows that activating the object again restarts the wait and restores
        // the full scale, which a headshot icon has lost by then.
        for (var round = 0; round < 2; round++)
        {
            icon.SetActive(true);
            Assert.Equal(Vector3.One, icon.transform.localScale);
            // An ordinary icon is hidden without having shrunk first, so either event ends this
            // wait. For it the second wait then adds nothing and both times come to 2 s.
            var shrunk = SecondsUntil(host, () => icon.transform.localScale == Vector3.Zero || !icon.activeSelf);
            var gone = shrunk + SecondsUntil(host, () => !icon.activeSelf);

            Assert.Equal(shrinkAt, shrunk, 2);
            Assert.Equal(goneAt, gone, 2);
        }
    }

    [Fact]
    public void Critical_hit_numbers_that_have_faded_are_shown_again_on_top_for_later_hits()
    {
        // Filled in by the build action, which has run by the time Load returns.
        Transform container = null!;
        SceneObject target = null!;
        using var host = Load(() =>
        {
            container = RectTransform.CreateObject("Numbers", new SceneObject("Canvas").AddComponent<Canvas>().transform).transform;
            target = new SceneObject("Target");
        });
        // Both are functions, so each call looks at the container afresh and sees numbers that
        // were added, hidden or reordered since.
        var numbers = () => Numbers(container);
        var shown = () => numbers().Where(t => t.sceneObject.activeInHierarchy).Select(t => t.text);

        FloatingCombatText.ShowCritical(target, container, 13, Color.White);
        FloatingCombatText.ShowCritical(target, container, 14, Color.White);
        Assert.Equal(["13", "14"], shown());
        // A second is long enough for both numbers to fade and be hidden, which leaves two objects
        // free for reuse.
        host.RunSeconds(1f);
        Assert.Empty(shown());

        FloatingCombatText.ShowCritical(target, container, 20, Color.White);
        // Half a second keeps 20 on the screen, so 15 has to take the other hidden number and not
        // this one.
        host.RunSeconds(0.5f);
        FloatingCombatText.ShowCritical(target, container, 15, Color.White);

        // Still two objects after four hits, so the faded ones were used again. The order "20",
        // "15" follows the hierarchy, where later siblings are drawn on top, so a reused number
        // must be moved to the end.
        Assert.Equal(2, numbers().Count);
        Assert.Equal(["20", "15"], shown());
        // Fading had changed the colour of the reused text, so it must be set back in full.
        Assert.Equal(Color.White, numbers().First(t => t.text == "15").color);
    }

    /// <summary>The numbers' own texts, without the dark copies that outline them.</summary>
    private static List<Text> Numbers(Transform container) =>
        [.. container.sceneObject.GetComponentsInChildren<Text>(includeInactive: true).Where(t => t.sceneObject.name == "Number")];

    [Fact]
    public void Hits_landing_together_stack_their_numbers_apart_and_each_is_outlined()
    {
        Transform container = null!;
        SceneObject first = null!, second = null!;
        using var host = Load(() =>
        {
            container = RectTransform.CreateObject("Numbers", new SceneObject("Canvas").AddComponent<Canvas>().transform).transform;
            (first, second) = (new SceneObject("First"), new SceneObject("Second"));
        });
        // Finds active numbers only, so those that have faded do not appear in a later call.
        var places = () => container.sceneObject.GetComponentsInChildren<FloatingCombatText>()
            .Select(t => t.GetComponent<RectTransform>()!.anchoredPosition).ToList();

        // The hits span 0.4 s in all, less than a number's life, so the four are on the screen
        // together.
        for (var hit = 0; hit < 4; hit++)
        {
            FloatingCombatText.ShowCritical(first, container, 10 + hit, Color.White);
            host.RunSeconds(0.1f);
        }
        var run = places();
        Assert.Equal(4, run.Count);
        Assert.All(run, a => Assert.All(run.Where(b => b != a), b => Assert.True(Vector2.Distance(a, b) > 30f, $"{a} and {b} overlap")));

        // Two characters standing together: the later number lifts the earlier one out of its way too.
        host.RunSeconds(1f);
        FloatingCombatText.ShowCritical(second, container, 7, Color.White);
        FloatingCombatText.ShowCritical(first, container, 8, Color.White);
        // The wait above has cleared the earlier run, so the two entries are the hits on the
        // second and first target.
        var pair = places();
        Assert.True(Vector2.Distance(pair[0], pair[1]) > 30f, $"{pair[0]} and {pair[1]} overlap");

        var outline = container.sceneObject.GetComponentsInChildren<Text>().Where(t => t.sceneObject.name == "Outline").ToList();
        // Each number has four dark copies behind it, and two numbers are showing, which makes
        // eight. The copies must carry the same text as their number, or an old value would show
        // through after reuse.
        Assert.Equal(8, outline.Count);
        Assert.All(outline, t => Assert.True(t.color.r < 0.2f && t.text is "7" or "8"));
    }

    [Fact]
    public void An_animation_controller_enables_its_elements_one_time_offset_apart()
    {
        using var host = Load(() =>
        {
            var canvas = new SceneObject("Canvas").AddComponent<Canvas>();
            var controller = new SceneObject("Sequence").AddComponent<UIAnimController>();
            controller.timeOffset = 0.2f;
            for (var i = 0; i < 3; i++)
            {
                var element = RectTransform.CreateObject("Element" + i, canvas.transform).AddComponent<UIElementAnimationController>();
                // Starts switched off, because being enabled is the signal the controller gives
                // and the test times.
                element.enabled = false;
                controller.uiAnimContainer.Add(element);
            }
        });
        var elements = Find<UIAnimController>().uiAnimContainer;
        var enabledAt = new float[3];
        var start = Time.time;

        host.RunUntil(() =>
        {
            // Notes the first frame in which each element is seen enabled. Zero stands for not
            // seen yet, which works because the first is enabled only after one full offset.
            for (var i = 0; i < 3; i++)
                if (elements[i].enabled && enabledAt[i] == 0f) enabledAt[i] = Time.time - start;
            return elements[2].enabled;
        }, 2f);

        // The first element waits an offset too, so with 0.2 s the times are 0.2, 0.4 and 0.6 and
        // not 0, 0.2 and 0.4.
        Assert.Equal([0.2f, 0.4f, 0.6f], enabledAt.Select(t => MathF.Round(t, 2)));
    }

    [Fact]
    public void An_element_jumps_to_its_start_waits_then_slides_in_overshooting_and_repeats_3_to_5_s_later()
    {
        using var host = Load(() =>
        {
            var rect = RectTransform.CreateObject("Banner", new SceneObject("Canvas").AddComponent<Canvas>().transform);
            // Placed away from both ends of the slide, so that the jump to the start position can
            // be told from standing still.
            rect.anchoredPosition = new Vector2(50f, 50f);
            var element = rect.AddComponent<UIElementAnimationController>();
            element.startPos = new Vector3(-400f, 100f, 0f);
            element.moveToPos = new Vector3(0f, 100f, 0f);
            element.speed = 0.5f;
            element.startWait = 0.25f;
            element.repeat = true;
        });
        var rect = Find<UIElementAnimationController>().rectTransform;
        // Already true before a frame is run: the element goes to its start on loading and spends
        // the wait there.
        Assert.Equal(new Vector2(-400f, 100f), rect.anchoredPosition);
        var furthest = -400f;

        var landed = SecondsUntil(host, () =>
        {
            // Remembers the largest X reached on the way, since the final position alone would not
            // reveal an overshoot.
            furthest = MathF.Max(furthest, rect.anchoredPosition.X);
            return rect.anchoredPosition == new Vector2(0f, 100f);
        });

        // The 0.25 s wait and the 0.5 s slide add up to 0.75 s, so speed is the slide's duration
        // in seconds: a larger value is slower.
        Assert.Equal(0.25f + 0.5f, landed, 2);
        Assert.True(furthest > 0f, "the back-out curve goes past the target and settles");
        // The repeat starts by jumping back to the start position, so reaching X -400 again marks
        // its beginning.
        var again = SecondsUntil(host, () => rect.anchoredPosition.X == -400f);
        // The extra 0.02 s above 5 leaves room for a little over one frame, since the jump is only
        // seen at the end of the frame it falls in.
        Assert.InRange(landed - 0.25f + again, 3f, 5.02f); // counted from the start of the slide
    }

    [Fact]
    public void An_object_enabler_activates_its_object_after_the_wait_each_time_it_is_enabled()
    {
        using var host = Load(() =>
        {
            var target = new SceneObject("Target");
            // The target starts hidden, and the enabler sits on another object so that it keeps
            // running meanwhile.
            target.SetActive(false);
            var enabler = new SceneObject("Enabler").AddComponent<ObjectEnabler>();
            enabler.obj = target;
            enabler.waitTime = 1.5f;
        });
        var enabler = Find<ObjectEnabler>();

        Assert.Equal(1.5f, SecondsUntil(host, () => enabler.obj.activeSelf), 2);
        // Hides the target by hand and switches the enabler off and on, so the second measurement
        // needs a wait that starts again from zero.
        enabler.obj.SetActive(false);
        enabler.enabled = false;
        enabler.enabled = true;
        Assert.Equal(1.5f, SecondsUntil(host, () => enabler.obj.activeSelf), 2);
    }

    [Fact]
    public void A_text_typer_types_one_letter_at_a_time_a_frame_and_a_pause_apart()
    {
        using var host = Load(() =>
        {
            var line = RectTransform.CreateObject("Line").AddComponent<Text>();
            line.text = "Ten letter";
            line.AddComponent<TextTyper>().letterPause = 0.1f;
        });
        var text = Find<Text>();
        // The first letter is already showing after the load, so it is recorded as frame 0 and
        // nine more remain.
        var shown = new List<string> { text.text };
        var letterFrames = new List<int> { 0 };

        // Nine letters at seven frames each take 63 frames; the rest of the 90 would reveal
        // anything typed after the end.
        for (var frame = 1; frame <= 90; frame++)
        {
            host.RunFrames(1);
            // Most frames fall within a pause and change nothing. Only a new length is recorded,
            // together with the frame that brought it.
            if (text.text.Length == shown[^1].Length) continue;
            shown.Add(text.text);
            letterFrames.Add(frame);
        }

        Assert.Equal(Enumerable.Range(1, 10).Select(n => "Ten letter"[..n]), shown);
        Assert.All(letterFrames.Zip(letterFrames.Skip(1)), p => Assert.Equal(1 + 6, p.Second - p.First)); // one frame, then 0.1 s
    }

    [Fact]
    public void A_text_typer_on_an_empty_text_ends_at_once_with_an_empty_text()
    {
        using var host = Load(() => RectTransform.CreateObject("Line").AddComponent<Text>().sceneObject.AddComponent<TextTyper>());
        host.RunFrames(2);
        Assert.Equal("", Find<Text>().text);
        Assert.Equal("", Find<TextTyper>().message);
    }

    /// <summary>
    /// The turn is one degree per frame at speed 1, so half a second gives 30 degrees at 60 frames
    /// a second but only 15 at 30.
    /// </summary>
    [Theory]
    [InlineData(1f / 60f, 60f)]
    [InlineData(1f / 30f, 30f)]
    public void Rotate_turns_a_fixed_angle_per_frame_whatever_the_frame_time(float step, float degreesPerSecond)
    {
        using var host = Load(() =>
        {
            var spinner = new SceneObject("Spinner").AddComponent<Rotate>();
            spinner._axis = Axis.y;
            spinner.speed = 1f;
        }, step);
        var spinner = Find<Rotate>().transform;
        var before = spinner.localEulerAngles.Y;

        // Half a second is 30 or 15 frames. The division is rounded because a float result just
        // below a whole number would otherwise lose a frame.
        host.RunFrames((int)MathF.Round(0.5f / step));

        Assert.Equal(degreesPerSecond * 0.5f, spinner.localEulerAngles.Y - before, 2);
    }

    [Fact]
    public void Move_shifts_its_object_10_units_along_its_own_x_axis_each_frame_the_left_arrow_is_held()
    {
        using var host = Load(() => new SceneObject("Probe").AddComponent<Move>());
        var probe = Find<Move>().transform;
        // Turned a quarter round Y, so the object's own X axis no longer matches the world's and
        // the two can be told apart.
        probe.localEulerAngles = new Vector3(0f, 90f, 0f);
        var start = probe.position;

        host.Press(Key.Left);
        // Three frames with the key held give 3 x 10 = 30 units; the three after the release must
        // add nothing.
        host.RunFrames(3);
        host.Release(Key.Left);
        host.RunFrames(3);

        Assert.Equal(30f, Vector3.Distance(start, probe.position), 3);
        // A dot product of 1 between unit vectors means the same direction, so the left arrow
        // moves the object towards its positive X axis.
        Assert.Equal(1f, Vector3.Dot(Vector3.Normalize(probe.position - start), probe.right), 3);
    }

    [Fact]
    public void Texture_assignment_collects_every_descendant_depth_first_and_says_it_is_unfinished()
    {
        using var host = Load(() =>
        {
            var model = new SceneObject("Model");
            model.AddComponent<AssignTextureToMesh>();
            // Arm hangs under Body and Head is Body's sibling, so depth first gives Body, Arm,
            // Head, where level by level would give Body, Head, Arm. The model itself is not
            // listed.
            var body = new SceneObject("Body", model.transform);
            new SceneObject("Arm", body.transform);
            new SceneObject("Head", model.transform);
        });
        // Opened after the load, so the lines compared below come from InitFBX alone.
        using var log = Log.Capture();

        var assign = Find<AssignTextureToMesh>();
        assign.InitFBX();

        Assert.Equal(["Body", "Arm", "Head"], assign.renderers.Select(t => t.sceneObject.name));
        Assert.Equal(["remaining implementation here"], log.Lines);
    }

    [Fact]
    public void Entering_the_edge_trigger_switches_the_climb_trigger_on()
    {
        using var host = Load(() =>
        {
            var edge = new SceneObject("Edge");
            edge.AddComponent<BoxCollider>().isTrigger = true;
            var climb = new SceneObject("Climb").AddComponent<BoxCollider>();
            climb.isTrigger = true;
            // The climb trigger starts off, which makes its being enabled later the visible result
            // of entering the edge.
            climb.enabled = false;
            edge.AddComponent<EdgeClimbTriggerActivate>().triggerToActivate = climb;
            var walker = new SceneObject("Walker");
            // Five units away, with a radius of 0.3, the walker is clear of the edge at the
            // origin.
            walker.transform.position = new Vector3(5f, 0f, 0f);
            walker.AddComponent<SphereCollider>().radius = 0.3f;
        });
        var climb = Find<EdgeClimbTriggerActivate>().triggerToActivate;
        // Runs with the walker still outside first, so that the trigger is shown to stay off until
        // something enters.
        host.RunFrames(2);
        Assert.False(climb.enabled);

        // Puts the walker inside the edge's box; the overlap is only noticed as frames run, so two
        // follow before the check.
        SceneObject.Find("Walker")!.transform.position = Vector3.Zero;
        host.RunFrames(2);

        Assert.True(climb.enabled);
    }
}
