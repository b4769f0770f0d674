/*
 * Checks that the crosshair keeps its aimed colour while the aim sweeps from an enemy to a wall,
 * and returns to normal when the ray hits nothing. The order matters: the wall is tested straight
 * after the enemy, because the colour there is carried over.
 */
using System.Numerics;
using Halvrek.Engine;
using Halvrek.Game.Player;
using Halvrek.Game.Scenes.Arena;
using Halvrek.Game.Tests.Match;
using Halvrek.Kit.Ai;

namespace Halvrek.Game.Tests.Player;

public class CrosshairTests
{
    [Fact]
    public void Sweeping_from_an_enemy_onto_a_wall_keeps_the_aimed_colour_until_the_ray_meets_nothing()
    {
        var enemy = new ArenaEnemy(EnemyBehaviour.StandWatch, new Vector3(-3f, 0f, 10f), lookAt: new Vector3(-3f, 0f, 0f), hitPoints: 5000f);
        using var run = ArenaRun.Start(ArenaRun.Plan(enemies: [enemy]));
        var crosshair = run.Host.Engine.FindComponent<CrosshairController>()!;
        var wall = new Vector3(0f, 1.5f, 0f);
        // Lies 10 up and 3 back from the camera, so the ray leaves the arena without a hit.
        var sky = run.Camera.position + new Vector3(0f, 10f, -3f);
        Color Shown() => crosshair.imgsCrossHair[0].color;

        run.HoldAim(() => ArenaRun.PartOf(run.Enemy(), "Torso"), 0.1f);
        Assert.Equal(crosshair.aimedColor, Shown());
        run.HoldAim(() => wall, 0.2f);
        Assert.Equal(crosshair.aimedColor, Shown());
        run.HoldAim(() => sky, 0.1f);
        Assert.Equal(crosshair.normalcolor, Shown());
        Assert.All(crosshair.imgsCrossHair, image => Assert.Equal(crosshair.normalcolor, image.color));
    }
}
