/*
 * Checks the health rules on an arena player by changing the player's fields directly, making one
 * call and reading the hit points back.
 */
using System.Numerics;

namespace Halvrek.Engine.Tests.Kit;

public sealed class PlayerHealthTests
{
    /// <summary>
    /// Below 1 hit point healing is ignored, so 0.5 stays 0.5; at exactly 1 it works, and 60 + 80
    /// is capped at 100.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 50f, 0.5f)]
    [InlineData(0f, 50f, 0f)]
    [InlineData(1f, 10f, 11f)]
    [InlineData(60f, 80f, 100f)]
    public void Healing_adds_up_to_the_maximum_and_does_nothing_below_one_hit_point(float before, float heal, float after)
    {
        using var arena = KitArena.Open(Vector3.Zero);
        arena.Player.hitPoints = before;

        arena.Player.HealPlayer(heal);

        Assert.Equal(after, arena.Player.hitPoints);
    }

    [Fact]
    public void An_invulnerable_player_takes_no_damage()
    {
        using var arena = KitArena.Open(Vector3.Zero);
        arena.Player.invulnerable = true;

        arena.Player.ApplyDamage(500f, null);

        Assert.Equal(100f, arena.Player.hitPoints);
        Assert.False(arena.Player.isDead);
    }
}
