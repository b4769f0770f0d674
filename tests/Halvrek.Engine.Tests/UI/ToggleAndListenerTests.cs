/*
 * Checks toggles that share a group, and what happens when a click listener throws. Pair loads two
 * grouped toggles whose listeners write their name and new state to a list, so the order of events
 * can be compared. The last test captures the log and checks that the failure is recorded there.
 */
using Halvrek.Engine.UI;

namespace Halvrek.Engine.Tests.UI;

public class ToggleAndListenerTests
{
    /// <summary>Two toggles with check marks in one group; state changes are written to <paramref name="changes"/>.</summary>
    private static UiHarness Pair(List<string> changes, bool allowSwitchOff) => UiHarness.Load(() =>
    {
        var canvas = Make.Canvas();
        var group = canvas.sceneObject.AddComponent<ToggleGroup>();
        // Decides whether the group may be left with no toggle on, which is what a second click on
        // the active one asks for.
        group.allowSwitchOff = allowSwitchOff;
        foreach (var (name, x) in new[] { ("Easy", 0f), ("Hard", 200f) })
        {
            var toggle = Make.Image(canvas, name, x, 0f, 100f, 100f).AddComponent<Toggle>();
            toggle.graphic = Make.Image(toggle.transform, "Check", 20f, 20f, 60f, 60f);
            toggle.group = group;
            toggle.onValueChanged.AddListener(on => changes.Add($"{name} {(on ? "on" : "off")}"));
        }
    });

    [Fact]
    public void Turning_one_toggle_of_a_group_on_turns_the_other_off_and_shows_only_its_check()
    {
        var changes = new List<string>();
        using var ui = Pair(changes, allowSwitchOff: false);

        ui.Ui.Click("Easy");
        ui.Ui.Click("Hard");

        // Both start off. The second click reports the old toggle going off before the new one
        // goes on.
        Assert.Equal(["Easy on", "Easy off", "Hard on"], changes);
        Assert.False(ui.Ui.Find<Image>("Easy/Check").enabled);
        Assert.True(ui.Ui.Find<Image>("Hard/Check").enabled);
    }

    /// <summary>
    /// Without permission the second click leaves the toggle on; with it, the click turns the
    /// toggle off.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Clicking_the_toggle_that_is_on_turns_it_off_only_when_the_group_allows(bool allowSwitchOff, bool stillOn)
    {
        using var ui = Pair([], allowSwitchOff);

        ui.Ui.Click("Easy");
        ui.Ui.Click("Easy");

        Assert.Equal(stillOn, ui.Ui.Find<Toggle>("Easy").isOn);
    }

    [Fact]
    public void A_failing_click_listener_is_logged_with_its_button_and_the_next_listener_still_runs()
    {
        var clicks = new List<string>();
        using var log = Log.Capture();
        using var ui = UiHarness.Load(() =>
        {
            var button = Make.Button(Make.Canvas(), "Buy", 0f, 0f, 100f, 100f, clicks);
            // Removes the listener that records the button's own name, so "after" is the only
            // entry a working click can add.
            button.onClick.RemoveAllListeners();
            button.onClick.AddListener(() => throw new InvalidOperationException("no coins"));
            // Added after the throwing listener, so it runs only if the exception is caught for
            // each listener separately.
            button.onClick.AddListener(() => clicks.Add("after"));
        }, rethrow: false);

        ui.Ui.Click("Buy");

        Assert.Equal(["after"], clicks);
        // One entry must hold both the button's name and the message, so that the log shows which
        // button failed and why.
        Assert.Contains(log.Errors, e => e.Contains("Button on 'Buy'") && e.Contains("no coins"));
    }
}
