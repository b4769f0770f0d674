using System.Numerics;
using Halvrek.Engine;
using Halvrek.Game.Core;
using Halvrek.Game.Match;
using Halvrek.Game.Player;
using Halvrek.Game.Scenes;
using Halvrek.Game.Tour;
using Halvrek.Kit.Ai;
using Halvrek.Kit.Damage;

namespace Halvrek.Game.Modes.Horror;

using Engine = Halvrek.Engine.Engine;

/// <summary>
/// The horror room's tour stops: the start card, the dark route with the guide arrow, the green marker of the
/// way on at the screen's edge, a spawner waking (omen and monster), a monster close, a collectable and its
/// pickup, a reward offer, the save panel and its refusal for want of cash, and a walk restored after a save. Each starts a walk of its own: a new one, or
/// one saved at the village.
/// </summary>
public static class HorrorTourStops
{
    /// <summary>The scene is in and its fade is over; the start card is still up.</summary>
    private const float PastFadeSeconds = 1.9f;
    /// <summary>The spawn omen has risen and the first monster stands in it.</summary>
    private const float OmenSeconds = 0.85f;
    /// <summary>The monster has come a few steps towards the player.</summary>
    private const float ApproachSeconds = 1.2f;
    private const float SettleSeconds = 0.3f;
    /// <summary>How far from the omen its picture is taken.</summary>
    private const float OmenDistance = 5f;
    /// <summary>The refusal is typed out.</summary>
    private const float MessageSeconds = 2.2f;

    /// <summary>How far back from the save point the save panel is seen, and how far its lantern stands aside of the view (radians).</summary>
    private const float LanternDistance = 7f, LanternAside = 0.76f;

    /// <summary>Turn off the open road's line, so the hut beside it stays out from under the plates at the top.</summary>
    private const float CollectableTurn = -0.45f;

    /// <summary>A turn (radians) that takes a point ahead just past the view's left edge.</summary>
    private const float PastTheEdge = -1.05f;

    private static readonly Vector3 Chest = new(0f, 1.2f, 0f), BesideOmen = new(0f, 0f, 1.6f);

    public static IEnumerable<TourStop> All() =>
    [
        NewWalk("horror-start-card"),
        Walking("horror-route-arrow"),
        Walking("horror-edge-marker").Then(FaceAwayFromGoal, SettleSeconds),
        Walking("horror-spawner-waking").Then(WakeFirstSpawner, OmenSeconds).Then(WatchTheOmen, 0f),
        Walking("horror-monster-close").Then(WakeFirstSpawner, OmenSeconds + ApproachSeconds).Then(FaceNearestMonster, 0f),
        // Down the road, turned a little off the hut beside it, so no roof runs under the plates at the top.
        Walking("horror-collectable").Then(() => Turn(CollectableTurn), SettleSeconds).Then(() => DropAhead(Modes.Horror.CollectableType.AmmoBox), SettleSeconds),
        PickedUpAmmo("horror-pickup"),
        // The same walk a little later: the ammunition taken, a briefcase lying ahead with its offer open.
        PickedUpAmmo("horror-reward-panel").Wait(PickupLine.ShownSeconds).Then(() => DropAhead(Modes.Horror.CollectableType.Reward_MoneyBag), SettleSeconds)
            .Then(OfferTheBriefcase, SettleSeconds),
        Walking("horror-save-panel").Then(OpenVillageSavePoint, SettleSeconds),
        // Refused for want of cash, then walked into again: the warning stands over the panel opened anew.
        Walking("horror-not-enough-currency").Then(OpenVillageSavePoint, SettleSeconds).Then(() => Controller.SavePrgressByUsingGameCurrency(), MessageSeconds)
            .Then(() => Controller.InitSavePoint(VillageSavePoint), SettleSeconds),
        TourStop.In("horror-restored-start", HorrorMode.SceneName, PastFadeSeconds, SavedAtTheVillage).Then(Shield, 0f),
    ];

    private static HalvrekController Controller => HalvrekController.Instance!;

    private static SpawnerHandler FirstSpawner => Controller.monsterMode.monsterSpawners[0];

    private static TourStop NewWalk(string name) => TourStop.In(name, HorrorMode.SceneName, PastFadeSeconds, NoSavedWalk).Then(Shield, 0f);

    /// <summary>A new walk under way: the start card read and put away.</summary>
    private static TourStop Walking(string name) => NewWalk(name).Then(() => Engine.Current.FindComponent<StartCard>()?.Dismiss(), SettleSeconds);

    /// <summary>Ten campaign levels done (the mode is open), the horror mode stored, and no walk saved.</summary>
    private static void NoSavedWalk()
    {
        TourStates.Returning(completedLevels: HorrorMode.Entry.Card.Unlock.CampaignLevels);
        GameConfiguration.SetintegerGameValue(GameConfiguration.gameModeKey, ModeNumbers.Horror);
        GameConfiguration.SetintegerGameValue(HalvrekController.SavedGameFlag, 0);
        foreach (var savePoint in HorrorRoute.SavePoints) GameConfiguration.SetintegerGameValue(savePoint.saveKey, 0);
    }

    /// <summary>A walk saved at the village's save point after the first spawner had run.</summary>
    private static void SavedAtTheVillage()
    {
        NoSavedWalk();
        var village = HorrorRoute.SavePoints[0];
        GameConfiguration.SetintegerGameValue(HalvrekController.SavedGameFlag, 1);
        GameConfiguration.SetintegerGameValue(village.saveKey, 1);
        GameConfiguration.SetFloatGameValue("posX", village.position.X);
        GameConfiguration.SetFloatGameValue("posY", village.position.Y);
        GameConfiguration.SetFloatGameValue("posZ", village.position.Z);
        GameConfiguration.SetintegerGameValue("Spawner_0", 1);
    }

    /// <summary>Monsters' claws would flash the screen red at random moments; the pictures keep the player unhurt.</summary>
    private static void Shield() => Controller.fps!.invulnerable = true;

    /// <summary>
    /// The view turned right of the way on, just far enough that its marker stands at the left edge with its
    /// distance, while the road and its signpost still lead off at the left.
    /// </summary>
    private static void FaceAwayFromGoal()
    {
        var here = Controller.player!.transform.position;
        var goal = Engine.Current.FindComponent<RouteMarker>()?.goal?.position ?? Controller.arrow!.target!.position;
        var away = Vector3.Transform((goal - here) with { Y = 0f }, Quaternion.CreateFromAxisAngle(Axes.Up, PastTheEdge));
        Face(here + away + Chest);
    }

    /// <summary>The view turned level about the vertical by <paramref name="radians"/>.</summary>
    private static void Turn(float radians)
    {
        var here = Controller.player!.transform.position;
        var ahead = Vector3.Transform(Heading, Quaternion.CreateFromAxisAngle(Axes.Up, radians));
        Face(here + ahead * 10f + Chest - new Vector3(0f, 0.6f, 0f));
    }

    private static void WakeFirstSpawner() => Controller.player!.transform.position = FirstSpawner.transform.position;

    /// <summary>
    /// A few steps from the omen, where the player's lantern still lights the monster coming up, the view just
    /// beside it so the plain crosshair stands clear of it.
    /// </summary>
    private static void WatchTheOmen()
    {
        var omen = FirstSpawner.availableSpawnPositions[0].position;
        var back = Vector3.Normalize((FirstSpawner.transform.position - omen) with { Y = 0f });
        Controller.player!.transform.position = omen + back * OmenDistance;
        Face(omen + Chest + BesideOmen);
    }

    private static void Face(Vector3 point) => Engine.Current.FindComponent<SmoothMouseLook>()?.FaceAt(point);

    private static void FaceNearestMonster()
    {
        var here = Controller.player!.transform.position;
        var monster = KitRoster.Current.Agents.Where(a => a.GetComponent<CharacterDamage>() is { isDead: false })
            .OrderBy(a => Vector3.Distance(a.transform.position, here)).FirstOrDefault();
        if (monster != null) Face(monster.transform.position + Chest);
    }

    /// <summary>The way the view looks, level.</summary>
    private static Vector3 Heading => Vector3.Normalize((Controller.fps!.camera?.transform ?? Controller.player!.transform).forward with { Y = 0f });

    private static Vector3 Ahead(float metres) => Controller.player!.transform.position + Heading * metres;

    /// <summary>A collectable of <paramref name="kind"/> on the ground three metres ahead, the view lowered onto it.</summary>
    private static void DropAhead(CollectableType kind)
    {
        var at = Ahead(3f);
        Controller.SpawnCollectable(at.X, at.Y, at.Z);
        var collectable = Engine.Current.FindComponents<CollectableController>()[^1];
        collectable.item?.item_Model?.SetActive(false);
        collectable.item = collectable.collectableItems.First(i => i.item_Type == kind);
        collectable.item.item_Model?.SetActive(true);
        Face(at + new Vector3(0f, 0.3f, 0f));
    }

    private static void StepAhead() => Controller.player!.transform.position = Ahead(3f);

    /// <summary>An ammunition box dropped ahead and walked into.</summary>
    private static TourStop PickedUpAmmo(string name) =>
        Walking(name).Then(() => DropAhead(Modes.Horror.CollectableType.AmmoBox), SettleSeconds).Then(StepAhead, SettleSeconds);

    /// <summary>
    /// The briefcase's offer, as walking into it opens it, but seen from a step short of it, so the case stands in
    /// view above the panel instead of under the player's feet.
    /// </summary>
    private static void OfferTheBriefcase()
    {
        var briefcase = Engine.Current.FindComponents<CollectableController>()[^1];
        Controller.GiveCollectableItemToplayer(briefcase);
        Face(briefcase.transform.position - new Vector3(0f, 0.35f, 0f));
    }

    private static SavePointHandler VillageSavePoint =>
        Engine.Current.FindComponents<SavePointHandler>().First(s => s.saveKey == HorrorRoute.SavePoints[0].saveKey);

    /// <summary>
    /// The village save point's panel, as stepping onto it opens it, seen from a few metres east across the
    /// square (clear of every spawner's zone) so its green lantern shows beside the panel. The walk's cash stays what the store holds (500, short of the price).
    /// </summary>
    private static void OpenVillageSavePoint()
    {
        var village = VillageSavePoint;
        var lantern = village.transform.position + SaveLantern.Glass;
        Controller.player!.transform.position = village.transform.position + Vector3.UnitX * LanternDistance;
        var aside = Vector3.Transform(lantern - Controller.player.transform.position, Quaternion.CreateFromAxisAngle(Axes.Up, LanternAside));
        Face(Controller.player.transform.position + aside);
        Controller.InitSavePoint(village);
    }
}
