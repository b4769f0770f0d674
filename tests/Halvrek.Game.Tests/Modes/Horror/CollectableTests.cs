/*
 * Checks which collectable the horror mode drops, what touching one gives, and how the two video
 * rewards are claimed and paid. xUnit builds a new instance for each test, so the once-per-match
 * heal and the briefcase counter start afresh with a new HorrorRun. Drop lets the controller
 * choose the kind, while Lying replaces that choice so that pickup tests do not depend on it, and
 * Touch then walks the player onto the collectable. Touching a reward only opens its panel: Claim
 * presses the button there, and the way the video ends decides the payment.
 */
using System.Numerics;
using Halvrek.Engine;
using Halvrek.Engine.Physics;
using Halvrek.Engine.UI;
using Halvrek.Game.Core;
using Halvrek.Game.Modes.Horror;
using Halvrek.Game.Services;
using Halvrek.Kit.Damage;

namespace Halvrek.Game.Tests.Modes.Horror;

using Engine = Halvrek.Engine.Engine;

public sealed class CollectableTests : IDisposable
{
    /// <summary>Open ground on the forest road, away from every zone of the map.</summary>
    private static readonly Vector3 Spot = new(-38f, 0f, 32f);

    private readonly HorrorRun run = HorrorRun.Start();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Spawns through the controller, so the reward rules and the briefcase counter apply as in
    /// play. The last component found is taken to be the new one.
    /// </summary>
    private CollectableController Drop()
    {
        run.Controller.SpawnCollectable(Spot.X, Spot.Y, Spot.Z - 6f);
        return Engine.Current.FindComponents<CollectableController>()[^1];
    }

    /// <summary>
    /// Each call is a real drop that moves the briefcase counter, so the number and order of calls
    /// matter to the tests.
    /// </summary>
    private CollectableType DropKind() => Drop().item!.item_Type;

    /// <summary>A collectable of <paramref name="kind"/> lying at the spot, the player a few metres off.</summary>
    private CollectableController Lying(CollectableType kind)
    {
        // The player is moved away before the drop, so that he does not pick it up before its kind
        // is set.
        run.MovePlayerTo(Spot + new Vector3(0f, 0f, 5f));
        var collectable = Drop();
        // The chosen model must be hidden before item is replaced, because item is the way to
        // reach it here; otherwise two models could show at once.
        collectable.item!.item_Model!.SetActive(false);
        // Single throws if the prefab lacks the kind or holds it twice.
        collectable.item = collectable.collectableItems.Single(i => i.item_Type == kind);
        collectable.item.item_Model!.SetActive(true);
        return collectable;
    }

    private void Touch(CollectableController collectable) => run.MovePlayerTo(collectable.transform.position);

    /// <summary>
    /// The kinds that pay on touch; the two rewards and none fall outside.
    /// </summary>
    private static bool Ordinary(CollectableType kind) => kind is CollectableType.AmmoBox or CollectableType.HealthBox or CollectableType.MoneyBox;

    /// <summary>
    /// 49 and 50 stand on either side of the limit, which is strict. In the second row none means
    /// that no reward is expected, so any ordinary kind passes.
    /// </summary>
    [Theory]
    [InlineData(49f, CollectableType.Reward_HealthKit)]
    [InlineData(50f, CollectableType.none)]
    public void A_player_below_50_with_a_video_ready_gets_the_full_heal_once_per_match(float hitPoints, CollectableType expected)
    {
        run.VideoReady();
        run.Player.hitPoints = hitPoints;

        var first = DropKind();
        var second = DropKind();

        if (expected == CollectableType.none) Assert.True(Ordinary(first), $"{first} is an ordinary kind");
        else Assert.Equal(expected, first);
        // In the first row health is still 49 and a video was made ready, so the second drop is
        // ordinary only because the heal has already been given.
        Assert.True(Ordinary(second), "no second full heal in the match");
        Assert.Equal(hitPoints < 50f, run.Controller.isHealthKitSpawn);
    }

    [Fact]
    public void A_monster_the_player_kills_leaves_a_collectable_where_it_fell_and_counts_without_waves_or_an_end()
    {
        run.MovePlayerTo(Spot + new Vector3(0f, 0f, 5f));
        run.Controller.SpawnMonster(Spot.X, Spot.Y, Spot.Z);
        var monster = Engine.Current.FindComponents<CharacterDamage>().Single(b => b.isMonster && !b.isDead);
        run.Host.RunFrames(1);
        // Read before the blow, to compare the drop with the place where the monster was hit.
        var fell = monster.transform.position;

        monster.ApplyDamage(100_000f, run.Player.transform, headShot: false);
        run.Host.RunSeconds(1f);

        var dropped = Assert.Single(Engine.Current.FindComponents<CollectableController>());
        Assert.True(Vector3.Distance(fell, dropped.transform.position) < 0.5f, $"the collectable lies at {dropped.transform.position}, the monster fell at {fell}");
        Assert.Equal((1, 1), (run.Controller.totalEnemiesKilledCount, run.Store.GetInt(GameConfiguration.gameKillsKey)));
        // A kill here must not start the campaign's waves or end the mission, though it counts in
        // both kill totals.
        Assert.Equal((0, false), (run.Controller.waves.enemyWaves.Count, run.Controller.isMissionEnded));
    }

    [Fact]
    public void The_15th_collectable_is_the_briefcase_when_a_video_is_ready_and_the_counter_starts_again()
    {
        run.VideoReady();
        // ToList makes the fifteen drops once and in order; a lazy query would drop again each
        // time it was read.
        var kinds = Enumerable.Range(0, 15).Select(_ => DropKind()).ToList();

        // The first fourteen are checked too, so a briefcase that comes early also fails.
        Assert.All(kinds.Take(14), k => Assert.True(Ordinary(k)));
        Assert.Equal(CollectableType.Reward_MoneyBag, kinds[14]);
        Assert.Equal(0, run.Controller.offsetForBriefCase);
    }

    [Fact]
    public void Without_a_video_the_briefcase_waits_for_the_first_collectable_dropped_once_one_is_ready()
    {
        // Seventeen drops go past the fifteenth, which shows that the counter does not wrap round
        // while no video is ready.
        var kinds = Enumerable.Range(0, 17).Select(_ => DropKind()).ToList();
        Assert.All(kinds, k => Assert.True(Ordinary(k)));

        run.VideoReady();
        Assert.Equal(CollectableType.Reward_MoneyBag, DropKind());
        Assert.Equal(0, run.Controller.offsetForBriefCase);
    }

    [Fact]
    public void When_both_rewards_are_due_the_full_heal_wins_and_the_briefcase_counter_keeps_counting()
    {
        // Fifteen ordinary drops make the briefcase due, and the video and the low health then
        // make the heal due as well.
        for (var i = 0; i < 15; i++) DropKind();
        run.VideoReady();
        run.Player.hitPoints = 30f;

        Assert.Equal(CollectableType.Reward_HealthKit, DropKind());
        // The fifteen drops and the heal make 16. The heal does not reset the counter, so the
        // briefcase is still due and comes next.
        Assert.Equal(16, run.Controller.offsetForBriefCase);
        Assert.Equal(CollectableType.Reward_MoneyBag, DropKind());
    }

    [Fact]
    public void A_collectable_of_one_ordinary_kind_and_the_two_rewards_always_gives_that_kind()
    {
        // A prefab with a single ordinary kind leaves the draw one valid answer, so a reward drawn
        // by chance would show up in the twelve drops. No video is made ready here and twelve is
        // below fifteen, so neither reward is due.
        run.Mode.collectableItem = new Prefab("Three Kinds", root =>
        {
            var c = root.AddComponent<CollectableController>();
            c.collectableItems = [.. new[] { CollectableType.HealthBox, CollectableType.Reward_MoneyBag, CollectableType.Reward_HealthKit }
                .Select(t => new CollectableItem { item_Type = t, item_Model = new SceneObject(t.ToString(), root.transform) })];
        });
        Assert.All(Enumerable.Range(0, 12).Select(_ => DropKind()), k => Assert.Equal(CollectableType.HealthBox, k));
    }

    [Fact]
    public void A_dead_monster_leaves_a_collectable_with_one_model_shown()
    {
        var collectable = Drop();
        Assert.NotNull(collectable.item);
        // Comparing the whole list of active models catches both a second model left on and the
        // wrong one shown.
        Assert.Equal([collectable.item!.item_Model], collectable.collectableItems.Select(i => i.item_Model).Where(m => m!.activeSelf));
        Assert.Equal(1, run.Controller.offsetForBriefCase);
    }

    [Fact]
    public void Instant_pickups_give_50_rounds_20_health_and_5_cash_then_vanish_with_their_sound()
    {
        var weapon = run.Controller.curr_Weapon!;
        var rounds = weapon.ammo;
        Touch(Lying(CollectableType.AmmoBox));
        Assert.Equal(rounds + 50, weapon.ammo);
        Assert.Equal("+50 ammo", Shown(run.Mode.ammoPickup!));

        // Starting from 50 leaves room for the whole 20, giving 70 without touching the maximum.
        run.Player.hitPoints = 50f;
        var health = Lying(CollectableType.HealthBox);
        Touch(health);
        Assert.Equal(70f, run.Player.hitPoints);
        Assert.False(health.sceneObject.activeSelf);

        var cash = run.Cash;
        Touch(Lying(CollectableType.MoneyBox));
        Assert.Equal(cash + 5, run.Cash);
        Assert.Equal("+5 cash", Shown(run.Mode.cashPickup!));
        // The counts of the three sounds are added up, so one sound for each pickup gives 3.
        Assert.Equal(3, new[] { "ammo_pickup", "health_pickup", "cash_pickup" }.Sum(run.Host.Audio.CountOf));

        // Waits just past the display time, after which the lines must have hidden themselves.
        run.Host.RunSeconds(PickupLine.ShownSeconds + 0.1f);
        Assert.False(run.Mode.ammoPickup!.sceneObject.activeSelf);
        Assert.False(run.Mode.cashPickup!.sceneObject.activeSelf);
    }

    /// <summary>
    /// Gives null for a hidden line, so text left over in it cannot pass for a message on screen.
    /// </summary>
    private static string? Shown(PickupLine line) => line.sceneObject.activeSelf ? line.text.text : null;

    [Fact]
    public void A_reward_stays_with_its_panel_open_and_walking_away_hides_both_panels()
    {
        var briefCase = Lying(CollectableType.Reward_MoneyBag);
        // Opened by hand, since the player only touches the briefcase; this lets the test see that
        // leaving closes the other panel too.
        run.Mode.pnl_FullHealth!.SetActive(true);
        Touch(briefCase);
        Assert.True(run.Mode.pnl_MoneyBrifCase!.activeSelf);
        Assert.Same(briefCase, run.Controller.rewardBriefCase);
        Assert.True(briefCase.sceneObject.activeSelf);

        run.MovePlayerTo(Spot + new Vector3(0f, 0f, 8f));

        Assert.False(run.Mode.pnl_MoneyBrifCase.activeSelf);
        Assert.False(run.Mode.pnl_FullHealth.activeSelf);
        Assert.Null(run.Controller.rewardBriefCase);
        Assert.True(briefCase.sceneObject.activeSelf, "the reward waits on the ground");
    }

    /// <summary>
    /// Searches from the parent that holds the reward panels, so the heal's button is found the
    /// same way as the briefcase's. Inactive buttons are included, and Invoke runs the click
    /// handlers without a pointer.
    /// </summary>
    private void Claim(string button) => run.Mode.pnl_MoneyBrifCase!.transform.parent!.sceneObject.GetComponentsInChildren<Button>(includeInactive: true)
        .Single(b => b.sceneObject.name == button).onClick.Invoke();

    [Theory]
    [InlineData(VideoShowCompletionState.Completed, 300)]
    [InlineData(VideoShowCompletionState.Skipped, 0)]
    public void The_briefcase_pays_300_only_after_a_completed_video(VideoShowCompletionState end, int paid)
    {
        var briefCase = Lying(CollectableType.Reward_MoneyBag);
        Touch(briefCase);
        run.VideoReady();
        var cash = run.Cash;

        Claim("ClaimBriefCaseButton");
        run.FinishVideo(end);

        Assert.Equal(cash + paid, run.Cash);
        // When nothing is paid, the briefcase and its panel must both remain, so that the player
        // can try again.
        Assert.Equal(paid == 0, briefCase.sceneObject.activeSelf);
        Assert.Equal(paid == 0, run.Mode.pnl_MoneyBrifCase!.activeSelf);
    }

    [Fact]
    public void A_full_heal_claimed_before_walking_away_is_still_paid_and_the_kit_stays_on_the_ground()
    {
        run.VideoReady();
        run.Player.hitPoints = 30f;
        var kit = Lying(CollectableType.Reward_HealthKit);
        Touch(kit);

        Claim("ClaimHealthKitButton");
        // Leaving after the claim but before the video ends takes away the touched reward, so the
        // payment must not depend on the player still standing there.
        run.MovePlayerTo(Spot + new Vector3(0f, 0f, 8f));
        run.FinishVideo(VideoShowCompletionState.Completed);

        Assert.Equal(run.Player.maximumHitPoints, run.Player.hitPoints);
        Assert.True(kit.sceneObject.activeSelf);
        Assert.Equal(1, run.Host.Audio.CountOf("reward_pickup"));
    }

    [Fact]
    public void A_claim_without_a_video_ready_asks_the_network_and_pays_nothing()
    {
        var briefCase = Lying(CollectableType.Reward_MoneyBag);
        Touch(briefCase);
        var cash = run.Cash;

        Claim("ClaimBriefCaseButton");
        run.Host.RunSeconds(1f);

        // The request still goes to the network once, even though no video was made ready.
        Assert.Equal(1, run.VideoShows);
        Assert.Equal(cash, run.Cash);
        Assert.True(run.Mode.pnl_MoneyBrifCase!.activeSelf, "the offer stays for another try");
    }
}
