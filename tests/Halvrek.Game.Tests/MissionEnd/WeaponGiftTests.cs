/*
 * Checks the weapons given for completing levels 1 and 6: what is stored, which notice appears,
 * and how that notice shares the screen with the result card and the play HUD. The tests call
 * GiveLevelWeaponGifts on the controller of a MissionRun directly, so no level has to be played
 * and the level passed in need not be the run's own. Two stored flags, one for each gift, decide
 * whether it is still due. The last test looks only at the pictures on the notices.
 */
using Halvrek.Engine;
using Halvrek.Engine.UI;
using Halvrek.Game.Core;

namespace Halvrek.Game.Tests.MissionEnd;

public class WeaponGiftTests
{
    [Theory]
    // level, carbine given, gatling given → carbine owned, gatling owned, selected weapon, carbine notice, gatling notice
    [InlineData(1, 0, 0, 1, 0, 2, true, false)]
    [InlineData(1, 1, 0, 0, 0, 5, false, false)]
    [InlineData(6, 0, 0, 0, 1, 9, false, true)]
    [InlineData(6, 1, 1, 0, 0, 5, false, false)]
    [InlineData(2, 0, 0, 0, 0, 5, false, false)]
    public void Completing_a_level_grants_its_weapon_gift_once(int level, int carbineGiven, int gatlingGiven,
        int carbine, int gatling, int selected, bool carbineNotice, bool gatlingNotice)
    {
        using var run = MissionRun.Start(beforeLoad: store =>
        {
            // Seeded before the scene loads, together with a selection of 5 that belongs to
            // neither gift, so a changed selection can only come from the grant.
            store.SetInt("wepaonGive", carbineGiven);
            store.SetInt("wepaonGiveMachine", gatlingGiven);
            store.SetInt(GameConfiguration.gameSelectedWeapon, 5);
        });
        var controller = run.Controller;

        controller.GiveLevelWeaponGifts(level);

        // In the second and fourth rows the flag is set but the weapon is not owned, and it stays
        // that way: the flag, not ownership, decides whether a gift is due.
        Assert.Equal((carbine, gatling), (run.Store.GetInt("Carbine "), run.Store.GetInt("Gatling ")));
        Assert.Equal(selected, run.Store.GetInt(GameConfiguration.gameSelectedWeapon));
        Assert.Equal((carbineNotice, gatlingNotice), (controller.rewardWeaponPanel!.activeSelf, controller.rewardWeaponMachinePanel!.activeSelf));
        // Level 1 ends with its flag at 1 whether the gift was granted now or earlier; another
        // level leaves the flag as it was seeded. Level 6 treats its own flag the same way.
        Assert.Equal(level == 1 ? 1 : carbineGiven, run.Store.GetInt("wepaonGive"));
        Assert.Equal(level == 6 ? 1 : gatlingGiven, run.Store.GetInt("wepaonGiveMachine"));
    }

    [Fact]
    public void The_gift_notice_hides_the_result_card_under_it_and_goes_away_with_its_button()
    {
        using var run = MissionRun.Start();
        run.Controller.gameEndScreen!.sceneObject.SetActive(true);
        var result = run.Ui.Find("ResultScreen/Card").GetComponent<CanvasGroup>()!;
        run.Controller.GiveLevelWeaponGifts(1);
        // The card is hidden through its canvas group and not switched off: it turns transparent
        // and stops taking input, while its object stays in place for the return.
        Assert.Equal((0f, false), (result.alpha, result.interactable));

        run.Tap(run.Ui.Find("RewardWeaponPanel/Card/CloseButton"));

        Assert.False(run.Controller.rewardWeaponPanel!.activeSelf);
        Assert.Equal((1f, true), (result.alpha, result.interactable));
    }

    [Fact]
    public void The_play_hud_and_the_gun_in_hand_stay_away_from_the_victory_banner_on_while_any_card_is_up_and_come_back_with_the_last()
    {
        using var run = MissionRun.Start();
        var controller = run.Controller;
        var plates = new[] { controller.img_HealthBar!.sceneObject, controller.txt_Ammo!.sceneObject, run.Ui.Find("PauseButton") };
        // Takes in the renderers of inactive weapons as well, so none of them can go on drawing
        // while a card is up.
        var gun = controller.fps!.weapons.weaponOrder.SelectMany(w => w.sceneObject.GetComponentsInChildren<MeshRenderer>(includeInactive: true)).ToList();
        var headShot = controller.headShot!;
        // One enabled part is enough for the gun, since the list spans the whole weapon order, but
        // every plate has to be visible.
        bool Shown() => plates.All(p => p.activeInHierarchy) && gun.Any(part => part.enabled);
        Assert.True(Shown());

        controller.scrnVictory!.SetActive(true);
        Assert.All(plates, p => Assert.False(p.activeInHierarchy));
        // The result screen comes up before the banner goes, so at least one card is up
        // throughout.
        controller.gameEndScreen!.sceneObject.SetActive(true);
        controller.scrnVictory.SetActive(false);
        controller.GiveLevelWeaponGifts(1);
        Assert.All(plates, p => Assert.False(p.activeInHierarchy));
        Assert.All(gun, part => Assert.False(part.enabled));
        run.Tap(run.Ui.Find("RewardWeaponPanel/Card/CloseButton"));
        // Closing the notice is not enough, because the result screen beneath it is still up.
        Assert.All(plates, p => Assert.False(p.activeInHierarchy));

        controller.gameEndScreen.sceneObject.SetActive(false);
        Assert.True(Shown());
        // Bringing the HUD back must not switch on the head-shot sign, which was not showing
        // before.
        Assert.False(headShot.activeSelf);
    }

    [Theory]
    [InlineData("RewardWeaponPanel", "Carbine")]
    [InlineData("RewardWeaponMachinePanel", "RotaryGun")]
    public void Each_notice_draws_its_own_weapons_model_from_the_side_within_its_picture(string panel, string model)
    {
        using var run = MissionRun.Start();

        var picture = run.Ui.Find(panel + "/Card/Weapon").GetComponent<Image>()!.sprite!;

        Assert.Equal(model + "Profile", picture.name);
        // Gathers the points that span the drawing: three corners of a triangle, two ends of a
        // line, and only the first point of any other shape, whose size is therefore not counted.
        var points = picture.shapes.SelectMany(s => s.kind switch
        {
            SpriteShapeKind.Triangle => new[] { s.a, s.b, s.c },
            SpriteShapeKind.Line => [s.a, s.b],
            _ => [s.a],
        }).ToArray();
        // Picture coordinates run from 0 to 1 on both axes, so a point beyond them would be drawn
        // outside the frame.
        Assert.All(points, p => Assert.True(p.X is >= 0f and <= 1f && p.Y is >= 0f and <= 1f, $"{p} lies outside the picture."));
        var (left, right) = (points.Min(p => p.X), points.Max(p => p.X));
        var (top, bottom) = (points.Min(p => p.Y), points.Max(p => p.Y));
        // Filling one direction is enough, as a long gun drawn in proportion leaves the other
        // partly empty: a span from 0.04 to 0.96 across gives 0.92 and passes at any height.
        Assert.True(right - left > 0.9f || bottom - top > 0.8f, "The gun fills neither the picture's width nor its height.");
    }
}
