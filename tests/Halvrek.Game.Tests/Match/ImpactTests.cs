/*
 * Fires or places impacts in an arena and looks for the effects by name among the scene's root
 * objects. Shown counts the active ones and Made counts inactive ones too, which tells a reused
 * mark from a newly created one. The first test follows one real shot from trigger to faded mark,
 * the second calls the effect directly to go past the limit on marks, and the third compares a
 * torso's colour before, during and after a hit.
 */
using System.Numerics;
using Halvrek.Engine;
using Halvrek.Game.Scenes.Arena;
using Halvrek.Kit.Ai;
using Halvrek.Kit.Damage;
using Halvrek.Kit.Effects;
using Halvrek.Kit.Weapons;

namespace Halvrek.Game.Tests.Match;

/// <summary>Where a shot lands shows: dust and a mark that fades on the level, a flash on a body.</summary>
public class ImpactTests
{
    private const string Mark = "Effect Mark";

    private static List<SceneObject> Shown(string name) =>
        [.. Engine.Engine.Current.ActiveScene.RootObjects.Where(o => o.name == name && o.activeSelf)];

    private static int Made(string name) => Engine.Engine.Current.ActiveScene.RootObjects.Count(o => o.name == name);

    [Fact]
    public void A_shot_into_the_floor_raises_dust_and_leaves_a_flat_mark_there_that_is_gone_after_a_while()
    {
        using var run = ArenaRun.Start(ArenaRun.Plan(GameWeapons.assault_M1911));
        // The player's root position gives the height, so the aim point lies level with the
        // player's feet, 4 units ahead.
        var target = run.Player.transform.position + run.Player.transform.forward * 4f;
        run.HoldAim(() => target, 0.3f);

        run.Host.SetButton("Fire", true);
        // The trigger is released after two frames, because the check below expects exactly one
        // mark.
        run.Host.RunFrames(2);
        run.Host.SetButton("Fire", false);

        Assert.NotEmpty(Shown("Effect Puff"));
        var mark = Assert.Single(Shown(Mark));
        Assert.InRange(Vector3.Distance(mark.transform.position, target), 0f, 0.6f);
        Assert.InRange(mark.transform.position.Y - target.Y, -0.02f, 0.02f);
        // The absolute value accepts a mark whose forward axis points up or down; a result near 1
        // means that it lies flat.
        Assert.InRange(MathF.Abs(Vector3.Dot(mark.transform.forward, Axes.Up)), 0.99f, 1.01f);
        run.Host.RunSeconds(5f);
        // The mark must still be there after 5 s and be gone 4 s later.
        Assert.Single(Shown(Mark));
        run.Host.RunSeconds(4f);
        Assert.Empty(Shown(Mark));
    }

    [Fact]
    public void More_shots_than_marks_kept_move_the_oldest_marks_and_make_no_new_ones()
    {
        using var run = ArenaRun.Start(ArenaRun.Plan());
        var extra = 10;
        // Impacts lie 0.5 apart along X, so the position of a mark tells its age. Alternating
        // metal brings out the sparks checked at the end.
        for (var i = 0; i < EffectPool.MarksKept + extra; i++) Effect.Impact(new Vector3(i * 0.5f, 0f, 0f), Axes.Up, metal: i % 2 == 0);
        run.Host.RunFrames(1);

        var marks = Shown(Mark);
        Assert.Equal(EffectPool.MarksKept, marks.Count);
        Assert.Equal(EffectPool.MarksKept, Made(Mark));
        // The ten oldest impacts lie at X 0 to 4.5 and the first one kept at 5, so the limit of
        // 4.9 falls between them.
        Assert.DoesNotContain(marks, m => m.transform.position.X < extra * 0.5f - 0.1f);
        Assert.NotEmpty(Shown("Effect Spark"));
    }

    [Fact]
    public void A_hit_lights_the_body_for_a_moment_and_it_takes_its_own_colours_again()
    {
        using var run = ArenaRun.Start(ArenaRun.Plan(enemies: [new ArenaEnemy(EnemyBehaviour.StandWatch, new Vector3(0f, 0f, 6f))]));
        var enemy = run.Enemy().GetComponent<CharacterDamage>()!;
        var torso = enemy.transform.Find("Model")!.Find("Torso")!.sceneObject.GetComponent<MeshRenderer>()!;
        var own = torso.color;

        enemy.ApplyDamage(10f, run.Player.transform, headShot: false);
        run.Host.RunFrames(1);
        Assert.True(torso.color.r > own.r + 0.2f && torso.color.g > own.g + 0.2f, $"the torso lights up from {own}, not {torso.color}");
        run.Host.RunSeconds(0.2f);
        // The colour must match exactly, so a flash that leaves a slight tint behind fails.
        Assert.Equal(own, torso.color);
    }
}
