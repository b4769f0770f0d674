/*
 * Checks value animation over simulated frames. The spring test calls SmoothDamp directly in its
 * own frame loop, while the tween tests start a Tween on a Marker component in a headless host and
 * let the host's frames drive it. The setters passed to the tweens record values, and the asserts
 * read those.
 */
using Halvrek.Engine;

namespace Halvrek.Engine.Tests.Core;

public class AnimationTests
{
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(1f, 0f)]
    [InlineData(-3f, 5f)]
    public void The_spring_reaches_its_target_without_overshooting(float from, float to)
    {
        var value = from;
        var velocity = 0f;
        for (var frame = 0; frame < 120; frame++)
        {
            // The velocity goes back in by ref every frame; resetting it would restart the spring
            // from rest. The 120 steps of 1/60 s cover 2 s, against a smoothing time of 0.15 s.
            value = Smoothing.SmoothDamp(value, to, ref velocity, 0.15f, 1f / 60f);
            Assert.True(to > from ? value <= to : value >= to, $"overshot at frame {frame}: {value}");
        }
        Assert.True(Smoothing.IsApproximately(value, to, 0.01f));
    }

    [Fact]
    public void A_back_out_tween_overshoots_then_lands_exactly_and_completes_once()
    {
        using var host = TestScenes.Host(("S", () => new SceneObject("t").AddComponent<Marker>()));
        host.LoadScene("S");
        var owner = Engine.Current.FindComponent<Marker>()!;
        var values = new List<float>();
        var completions = 0;

        new Tween(0f, 1f, 0.5f, values.Add) { Ease = Ease.OutBack, OnComplete = () => completions++ }.Start(owner);
        host.RunSeconds(1f);

        Assert.True(values.Max() > 1f);
        // Exact equality: the last value set must be the target itself, despite the overshoot.
        Assert.Equal(1f, values[^1]);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void A_game_time_tween_waits_during_a_pause_and_a_real_time_one_does_not()
    {
        using var host = TestScenes.Host(("S", () => new SceneObject("t").AddComponent<Marker>()));
        host.LoadScene("S");
        var owner = Engine.Current.FindComponent<Marker>()!;
        float game = 0, real = 0;
        Time.timeScale = 0f;

        new Tween(0f, 1f, 0.5f, v => game = v).Start(owner);
        new Tween(0f, 1f, 0.5f, v => real = v) { Real = true }.Start(owner);
        host.RunSeconds(1f);

        Assert.Equal(0f, game);
        Assert.Equal(1f, real);
    }

    private sealed class Marker : Component;
}
