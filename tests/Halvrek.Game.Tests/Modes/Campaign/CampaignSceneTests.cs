/*
 * Checks the three campaign scenes as they are built: the content their controllers rely on, the
 * enemy templates, the intros, the loot boxes and the reward crates. CampaignRun loads a scene at
 * a given level and the tests inspect the controller or search the engine for components. Tests
 * that move the player or read the HUD first call PastIntro, because the intro holds the camera
 * and hides the HUD until the level begins. OpenGroundFacing and Height supply the geometry for
 * the crate and boss tests.
 */
using System.Numerics;
using Halvrek.Engine;
using Halvrek.Engine.Physics;
using Halvrek.Game.Core;
using Halvrek.Game.Match;
using Halvrek.Game.Match.Rewards;
using Halvrek.Game.UI.CutScenes;
using Halvrek.Kit;
using Halvrek.Kit.Ai;
using Halvrek.Kit.Damage;
using Halvrek.Kit.Weapons;

namespace Halvrek.Game.Tests.Modes.Campaign;

using Engine = Halvrek.Engine.Engine;

/// <summary>The three campaign scenes as built: what their controllers need, their intros and their pickups.</summary>
public class CampaignSceneTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Every_campaign_scene_gives_its_controller_the_content_and_screens_it_needs(int scene)
    {
        using var run = CampaignRun.Start(level: 3, scene: scene);
        var c = run.Controller;

        Assert.True(c.gameModes.Length >= 8);
        Assert.Equal(60, c.gameModes[1].levels.Length);
        // Four intros and, in the last place, the victory scene. They must start inactive and have
        // a positive stay time.
        Assert.Equal(5, c.cutScene.Length);
        Assert.All(c.cutScene, s => Assert.True(s.cutscene != null && !s.cutscene.activeSelf && s.stayTime > 0f));
        Assert.NotEmpty(c.genericLevelStartPoints);
        Assert.NotEmpty(c.genericEnemySpawnPoints);
        Assert.True(c.enemies.Length >= 2);
        Assert.Single(c.bosses);
        Assert.NotNull(c.enemySpawner);
        Assert.NotNull(c.fader);
        Assert.NotNull(c.sfxBoss);
        Assert.All(new object?[] { c.txt_TotalEnemies, c.txt_levelIndex, c.img_EnemiesIcon, c.spr_Skull, c.txt_GameTime, c.pnl_Message, c.txt_Message,
            c.scrnVictory, c.scrnPaused, c.scrnLoading, c.gameEndScreen, c.rewardWeaponPanel, c.rewardWeaponMachinePanel }, Assert.NotNull);
        // A reward level has no waves, so its enemy depends on the guard post on the level's
        // object.
        Assert.All(c.gameModes[1].levels.Where(l => l.type == LevelType.Reward), l => Assert.NotNull(l.obj?.GetComponent<GuardPost>()));
        Assert.NotEmpty(Engine.Current.FindComponents<LevelRewardItem>());
        Assert.NotEmpty(Engine.Current.FindComponents<LootBox>());
        Assert.NotEmpty(Engine.Current.FindComponents<ExplosiveObject>());
    }

    [Fact]
    public void The_boss_template_is_bigger_and_tougher_than_the_ordinary_ones()
    {
        using var run = CampaignRun.Start(level: 1);
        var c = run.Controller;
        // The characters are created 50 m below the origin, away from the level's floor and its
        // fighting.
        var boss = c.bosses[0].Instantiate(new Vector3(0f, -50f, 0f), Quaternion.Identity);
        var ordinary = c.enemies.Select(e => e.Instantiate(new Vector3(0f, -50f, 0f), Quaternion.Identity)).ToList();

        // The boss has to be more than a fifth taller than the tallest ordinary enemy.
        Assert.All(ordinary, e => Assert.True(Height(boss) > Height(e) * 1.2f));
        Assert.All(ordinary, e => Assert.True(boss.GetComponent<CharacterDamage>()!.hitPoints > e.GetComponent<CharacterDamage>()!.hitPoints));
        // Two different names show that the ordinary enemies are not copies of a single template.
        Assert.Equal(2, ordinary.Select(e => e.name).Distinct().Count());
    }

    /// <summary>A spot on the floor 5 m from <paramref name="crate"/> from which an eye sees it with nothing between.</summary>
    private static Vector3 OpenGroundFacing(LevelRewardItem crate)
    {
        var target = crate.transform.position;
        // Sixteen steps of 22.5 degrees go once around the crate. Step 0 stands 5 m along +Z from
        // it and step 4, at 90 degrees, 5 m along +X.
        for (var step = 0; step < 16; step++)
        {
            var angle = step * MathF.PI / 8f;
            var foot = new Vector3(target.X + 5f * MathF.Sin(angle), 0.01f, target.Z + 5f * MathF.Cos(angle));
            var eye = foot + Axes.Up * 1.63f;
            // The ray uses the layers that player shots hit, and the first thing it meets must be
            // this crate; a wall or another crate in between rejects the spot.
            if (Physics.Raycast(eye, Vector3.Normalize(target - eye), 10f, KitLayers.PlayerShots, out var hit) && hit.sceneObject == crate.sceneObject)
                return foot;
        }
        // Fails here with the crate's position, which is clearer than a shot that later misses for
        // no visible reason.
        throw new InvalidOperationException($"No open ground around the crate at {target}.");
    }

    /// <summary>
    /// Reads the vertical scale of the Model child, so the values are good for comparing characters
    /// and are not metres.
    /// </summary>
    private static float Height(SceneObject character) => character.transform.Find("Model")!.localScale.Y;

    [Fact]
    public void The_intro_takes_the_view_with_its_title_card_and_hides_the_hud_until_the_level_begins()
    {
        using var run = CampaignRun.Start(level: 2);
        var c = run.Controller;
        // The intro's index is the level less one, so level 2 uses entry 1.
        var intro = c.cutScene[1].cutscene!;
        run.RunUntil(() => intro.activeSelf, 2f, "the intro");

        Assert.Same(intro.GetComponentInChildren<Camera>(), Camera.main);
        Assert.Equal("Mission 2", intro.GetComponentInChildren<MissionTitleCard>()!.heading.text);
        Assert.Equal(c.currentLevel!.levelShortDescription, intro.GetComponentInChildren<MissionTitleCard>()!.line.text);
        // Asks about the whole hierarchy because the HUD may be hidden through a parent while the
        // text's own flag stays on.
        Assert.False(c.txt_TotalEnemies!.sceneObject.activeInHierarchy);
        run.PastIntro();

        Assert.False(intro.activeSelf);
        // The view must return to the player's camera once the intro is over.
        Assert.Same(run.Player.camera, Camera.main);
        Assert.True(c.txt_TotalEnemies.sceneObject.activeInHierarchy);
        Assert.Equal("Level: 2", c.txt_levelIndex!.text);
        Assert.Equal($"0/{c.currentLevel.enemiesCount}", c.txt_TotalEnemies.text);
        Assert.Same(c.spr_Skull, c.img_EnemiesIcon!.sprite);
    }

    /// <summary>
    /// Levels 2 and 4 have the fixed entries 1 and 3. Level 9 may draw any of 0 to 3, but not entry
    /// 4, the victory scene.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { 1 })]
    [InlineData(4, new[] { 3 })]
    [InlineData(9, new[] { 0, 1, 2, 3 })]
    public void The_first_four_levels_have_their_own_intro_and_later_ones_draw_one(int level, int[] intros)
    {
        var shown = new HashSet<int>();
        // Each seed gets a fresh run, disposed before the next begins, and the set collects the
        // intros that appeared.
        for (var seed = 1; seed <= 8; seed++)
        {
            using var run = CampaignRun.Start(level: level, seed: seed);
            var scenes = run.Controller.cutScene;
            run.RunUntil(() => scenes.Any(s => s.cutscene!.activeSelf), 2f, "an intro");
            shown.Add(Array.FindIndex(scenes, s => s.cutscene!.activeSelf));
        }

        // The first argument is the allowed set, so an intro outside it fails. For a single
        // allowed intro this already fixes the answer.
        Assert.Subset(intros.ToHashSet(), shown);
        // One seed could not show a draw; at least two different intros must turn up over the
        // eight.
        if (intros.Length > 1) Assert.True(shown.Count > 1, "later levels draw their intro");
    }

    [Fact]
    public void A_loot_box_opens_for_the_player_once_and_stays_shut_for_an_enemy()
    {
        using var run = CampaignRun.Start(level: 3);
        run.PastIntro();
        var boxes = Engine.Current.FindComponents<LootBox>();
        var (forPlayer, forEnemy) = (boxes[0], boxes[1]);
        run.RunUntil(() => run.Enemies.Count > 0, 10f, "an enemy");
        // Puts an enemy on the second box, where he has all the frames below to open it if he
        // could.
        run.Enemies[0].transform.position = forEnemy.transform.position;

        run.Player.transform.position = forPlayer.transform.position + new Vector3(0f, 0.05f, 0f);
        run.Host.RunFrames(3);
        // Steps 8 m away and back again, so the player enters the box twice and a second entry
        // would reveal a box that resets.
        run.Player.transform.position = forPlayer.transform.position + new Vector3(0f, 0.05f, 8f);
        run.Host.RunFrames(3);
        run.Player.transform.position = forPlayer.transform.position + new Vector3(0f, 0.05f, 0f);
        run.Host.RunFrames(3);

        Assert.True(forPlayer.istrigger);
        Assert.False(forPlayer.smoke!.activeSelf);
        Assert.False(forEnemy.istrigger);
        Assert.True(forEnemy.smoke!.activeSelf);
    }

    [Fact]
    public void One_sniper_shot_breaks_a_reward_crate()
    {
        using var run = CampaignRun.Start(level: 1);
        run.PastIntro();
        // Sorted by distance so that the crate nearest the player is used.
        var crates = Engine.Current.FindComponents<LevelRewardItem>().OrderBy(k => Vector3.Distance(k.transform.position, run.Player.transform.position)).ToList();
        var crate = crates[0];
        run.Player.transform.position = OpenGroundFacing(crate);
        run.Controller.GiveWeapon(KitWeaponTable.IndexOf(GameWeapons.sniper_Blaser_R93));
        // Waits for the switch to finish as well as for the sniper to be current, so that the
        // trigger is not pulled in the middle of the change.
        run.RunUntil(() => run.Player.weapons is { isSwitching: false, currentWeapon.weaponType: WeaponType.sniper }, 3f, "the rifle in hand");
        run.HoldAim(crate.transform.position, 0.3f);

        run.Host.SetButton("Fire", true);
        // Keeps correcting the aim while the trigger is held, so the view stays on the crate as
        // the shot goes off.
        run.HoldAim(crate.transform.position, 0.1f);
        run.Host.SetButton("Fire", false);

        Assert.False(crate.sceneObject.activeSelf);
    }
}
