using Halvrek.Game.UI.Access;
using Halvrek.Kit.Player;

namespace Halvrek.Game.Tests.Player;

/// <summary>Sprint held or toggled, as the player's input reads the sprint button and the move axis frame by frame.</summary>
public class SprintToggleTests
{
    /// <summary>One frame each: the sprint button held, and the player moving.</summary>
    private static readonly (bool Sprint, bool Moving)[] Frames =
        [(true, true), (false, true), (true, true), (false, true), (true, true), (false, false), (false, true)];

    [Theory]
    [InlineData(false, new[] { true, false, true, false, true, false, false })]
    [InlineData(true, new[] { true, true, false, false, true, false, false })]
    public void Sprint_lasts_while_held_or_from_one_press_to_the_next_and_a_toggled_sprint_ends_when_the_player_stops(bool toggle, bool[] sprinting)
    {
        using var host = GameHost.Start();
        AccessSettings.SprintToggle = toggle;
        var input = new Engine.SceneObject("Player").AddComponent<InputControl>();

        var seen = Frames.Select(frame =>
        {
            host.SetButton("Sprint", frame.Sprint);
            host.SetAxis("Vertical", frame.Moving ? 1f : 0f);
            host.RunFrames(1);
            return input.sprintHold;
        }).ToArray();

        Assert.Equal(sprinting, seen);
    }
}
