/*
 * Checks level props that react to damage or to being enabled: crates that break, an effect
 * handler that fires an explosive, and an invisible explosion that releases a prefab. Each prop is
 * built by hand on a loaded host. Reactions are read straight after the call, and delayed
 * destruction by running the host to just before and just after the due time.
 */
using System.Numerics;
using Halvrek.Engine;
using Halvrek.Engine.Physics;
using Halvrek.Game.Match.Rewards;
using Halvrek.Kit.Ai;
using Halvrek.Kit.Damage;
using static Halvrek.Game.Tests.Match.ControllerFixture;

namespace Halvrek.Game.Tests.Modes.Campaign;

public class RewardTests
{
    /// <summary>
    /// Health is set after the component is added, so each test's value replaces whatever the crate
    /// started with.
    /// </summary>
    private static LevelRewardItem Crate(float health)
    {
        var crate = new SceneObject("Crate");
        crate.AddComponent<BoxCollider>();
        var item = crate.AddComponent<LevelRewardItem>();
        item.health = health;
        return item;
    }

    /// <summary>
    /// Damage is taken off in full, with no stop at zero: 150 less seven hits of 20 leaves 10, and
    /// the eighth breaks the crate at -10. Half a point left keeps it whole.
    /// </summary>
    [Theory]
    [InlineData(150f, 150, 1, true, 0f)]
    [InlineData(150.5f, 150, 1, false, 0.5f)]
    [InlineData(150f, 20, 7, false, 10f)]
    [InlineData(150f, 20, 8, true, -10f)]
    [InlineData(140f, 20, 7, true, 0f)]
    public void A_crate_breaks_on_the_hit_that_brings_it_to_zero_or_below(float health, int damage, int hits, bool broken, float left)
    {
        using var host = Load();
        var crate = Crate(health);

        for (var i = 0; i < hits; i++) crate.ApplyDamage(damage);

        Assert.Equal(broken, !crate.sceneObject.activeSelf);
        Assert.Equal(left, crate.health, 3);
    }

    [Fact]
    public void A_broken_crate_is_gone_at_once_and_destroyed_two_seconds_later()
    {
        using var host = Load();
        var crate = Crate(20f);

        crate.ApplyDamage(20);
        Assert.False(crate.sceneObject.activeSelf);
        // An inactive object can still be alive, so activeSelf and IsAlive are checked apart. The
        // waits end at 1.9 and 2.1 seconds, either side of the two-second delay.
        host.RunSeconds(1.9f);
        Assert.True(crate.sceneObject.IsAlive);
        host.RunSeconds(0.2f);

        Assert.False(crate.sceneObject.IsAlive);
    }

    [Fact]
    public void An_effect_handler_sets_off_its_explosive_when_enabled_and_goes_three_seconds_later()
    {
        using var host = Load();
        var prop = new SceneObject("Barrel");
        // The prop is kept inactive while it is put together, so enabling it later finds both the
        // explosive and the handler's destroyObject flag in place.
        prop.SetActive(false);
        var explosive = prop.AddComponent<ExplosiveObject>();
        prop.AddComponent<EffectHandler>().destroyObject = true;

        prop.SetActive(true);
        Assert.True(explosive.detonated);
        host.RunSeconds(2.9f);
        Assert.True(prop.IsAlive);
        host.RunSeconds(0.2f);

        Assert.False(prop.IsAlive);
    }

    [Fact]
    public void An_invisible_explosion_releases_its_damage_object_where_it_stands_each_time_it_is_enabled()
    {
        using var host = Load();
        var released = new List<SceneObject>();
        var spot = new SceneObject("Blast Spot");
        spot.SetActive(false);
        spot.transform.position = new Vector3(3f, 0f, -2f);
        spot.transform.rotation = Quaternion.CreateFromAxisAngle(Axes.Up, 1f);
        // The prefab's build action adds each new object to the list, which makes the list a
        // record of every release.
        spot.AddComponent<InvisibleExpolsion>().damageObject = new Prefab("Blast", released.Add);
        using var log = Log.Capture();

        spot.SetActive(true);
        spot.SetActive(false);
        spot.SetActive(true);

        Assert.Equal(2, released.Count);
        // The spot is turned by one radian, yet the blast must come out unturned: only the
        // position is taken over.
        Assert.All(released, b => Assert.Equal((new Vector3(3f, 0f, -2f), Quaternion.Identity), (b.transform.position, b.transform.rotation)));
        Assert.Equal(2, log.Count("object Instantiated"));
    }

    [Fact]
    public void An_effect_handler_without_an_explosive_says_so()
    {
        using var host = Load();
        using var log = Log.Capture();

        // The object is active from the start, so the handler is enabled as it is added and logs
        // its error without a frame being run.
        new SceneObject("Lonely").AddComponent<EffectHandler>();

        Assert.Single(log.Errors);
    }
}
