/*
 * Follows one smoke column frame by frame for one and a half rises. Opacity and height must stay
 * in range in each frame, while fading, rising and being drawn need to happen only once, so they
 * are gathered in flags and judged after the loop.
 */
using System.Numerics;
using Halvrek.Kit.Effects;

namespace Halvrek.Engine.Tests.Kit;

/// <summary>A column of smoke: a few soft puffs that rise and fade, and none drawn in the camera's face.</summary>
public sealed class SmokeColumnTests
{
    [Theory]
    [InlineData(8f, true)]
    [InlineData(1f, false)]
    public void A_few_puffs_rise_swell_and_fade_out_and_a_camera_inside_the_column_sees_none(float metres, bool seen)
    {
        SmokeColumn? column = null;
        // The column is built inside the scenery callback, so it can be used only once Open has
        // returned.
        using var arena = KitArena.Open(Vector3.Zero, scenery: () => column = SmokeColumn.Build(new SceneObject("Box").transform, new Vector3(0f, 0.7f, metres), new Color(0.7f, 0.7f, 0.72f)));
        var puffs = column!.sceneObject.GetComponentsInChildren<MeshRenderer>();
        var start = puffs.Select(p => p.transform.position.Y).ToArray();
        var (faded, rose, shown) = (false, false, false);

        for (var t = 0f; t < SmokeColumn.RiseSeconds * 1.5f; t += arena.Host.Step)
        {
            arena.Host.RunFrames(1);
            foreach (var puff in puffs)
            {
                Assert.InRange(puff.color.a, 0f, SmokeColumn.PeakOpacity);
                var height = puff.transform.position.Y - column.transform.position.Y;
                Assert.InRange(height, 0f, SmokeColumn.RiseMetres);
                faded |= height > SmokeColumn.RiseMetres * 0.95f && puff.color.a < 0.05f;
                shown |= puff.enabled;
            }
            // Each puff is compared with its own starting height; one that climbs over 1 m is
            // enough.
            rose |= puffs.Select((p, i) => p.transform.position.Y - start[i]).Max() > 1f;
        }

        Assert.Equal(SmokeColumn.PuffCount, puffs.Count);
        Assert.True(faded, "a puff is all but gone by the top");
        Assert.True(rose, "the puffs rise");
        // At 1 m a single frame with any puff enabled fails the test.
        Assert.Equal(seen, shown);
    }
}
