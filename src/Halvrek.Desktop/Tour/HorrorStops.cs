using System.Numerics;
using Halvrek.Engine;
using Halvrek.Game.Core;
using Halvrek.Game.Match;
using Halvrek.Game.Modes.Horror;
using Halvrek.Game.Player;
using Halvrek.Game.Scenes;
using Halvrek.Kit.Ai;
using Halvrek.Kit.Damage;

namespace Halvrek.Desktop.Tour;

/// <summary>
/// The horror walk: its start card, the dark route with the guide arrow, a spawner waking (omen and monster),
/// a monster close, a collectable and its pickup, a reward offer, the save panel and its refusal, and a walk
/// restored after a save. The first stop clears any saved walk, so the tour starts as a new player would.
/// </summary>
internal static class HorrorStops
{
    /// <summary>Frames from the scene load past the fade, with the start card still up.</summary>
    private const int PastFadeFrames = 110;

    public static IEnumerable<TourStop> All()
    {
        yield return new TourStop("horror-start-card", _ => NewWalk(), PastFadeFrames, Shield);
        yield return TourStop.Stay("horror-route-arrow", 30, _ => Find<StartCard>()?.Dismiss());
        yield return new TourStop("horror-spawner-waking", _ => WakeFirstSpawner(), 50, _ => Face(Spawner.availableSpawnPositions[0].position + Up));
        yield return TourStop.Stay("horror-monster-close", 70, FaceNearestMonster);
        yield return new TourStop("horror-collectable", _ => DropBeforePlayer(CollectableType.AmmoBox), 20);
        yield return TourStop.Stay("horror-pickup", 20, _ => Controller.player!.transform.position = Ahead(3f));
        yield return new TourStop("horror-reward-panel", _ => DropBeforePlayer(CollectableType.Reward_MoneyBag), 20,
            _ => Controller.player!.transform.position = Ahead(3f));
        yield return new TourStop("horror-save-panel", _ => OpenSavePoint(), 30);
        yield return new TourStop("horror-not-enough-currency", _ =>
        {
            GameConfiguration.SetintegerGameValue(GameConfiguration.gameCashKey, 400);
            Controller.SavePrgressByUsingGameCurrency();
        }, 130);
        yield return new TourStop("horror-restored-start", _ => SaveAndComeBack(), PastFadeFrames, Shield);
    }

    private static readonly Vector3 Up = new(0f, 1.2f, 0f);

    private static HalvrekController Controller => HalvrekController.Instance!;

    private static SpawnerHandler Spawner => Controller.monsterMode.monsterSpawners[0];

    private static T? Find<T>() where T : class => Engine.Engine.Current.FindComponent<T>();

    private static void NewWalk()
    {
        GameConfiguration.SetintegerGameValue(GameConfiguration.gameModeKey, ModeNumbers.Horror);
        GameConfiguration.SetintegerGameValue(HalvrekController.SavedGameFlag, 0);
        foreach (var savePoint in HorrorRoute.SavePoints) GameConfiguration.SetintegerGameValue(savePoint.saveKey, 0);
        Scenes.LoadAsync(GameScenes.MonsterMode);
    }

    /// <summary>Monsters' claws would flash the screen red at random moments; the pictures keep the player unhurt.</summary>
    private static void Shield(TourContext context) => Controller.fps!.invulnerable = true;

    private static void WakeFirstSpawner() => Controller.player!.transform.position = Spawner.transform.position;

    private static void Face(Vector3 point) => Find<SmoothMouseLook>()?.FaceAt(point);

    private static void FaceNearestMonster(TourContext context)
    {
        var here = Controller.player!.transform.position;
        var monster = KitRoster.Current.Agents.Where(a => a.GetComponent<CharacterDamage>() is { isDead: false })
            .OrderBy(a => Vector3.Distance(a.transform.position, here)).FirstOrDefault();
        if (monster != null) Face(monster.transform.position + Up);
    }

    private static Vector3 Ahead(float metres)
    {
        var player = Controller.player!.transform;
        var forward = player.forward with { Y = 0f };
        return player.position + Vector3.Normalize(forward) * metres;
    }

    /// <summary>A collectable of <paramref name="kind"/> on the ground three metres ahead, the view lowered onto it.</summary>
    private static void DropBeforePlayer(CollectableType kind)
    {
        UnableMonsters();
        var at = Ahead(3f);
        Controller.SpawnCollectable(at.X, at.Y, at.Z);
        var collectable = Engine.Engine.Current.FindComponents<CollectableController>()[^1];
        collectable.item?.item_Model?.SetActive(false);
        collectable.item = collectable.collectableItems.First(i => i.item_Type == kind);
        collectable.item.item_Model?.SetActive(true);
        Face(at + new Vector3(0f, 0.3f, 0f));
    }

    /// <summary>The monsters of the earlier stops go, so the quiet pictures stay quiet.</summary>
    private static void UnableMonsters()
    {
        foreach (var agent in KitRoster.Current.Agents.ToList()) agent.sceneObject.SetActive(false);
    }

    private static void OpenSavePoint()
    {
        Controller.UnRegisterCollectableItem();
        var savePoint = Engine.Engine.Current.FindComponents<SavePointHandler>()[0];
        Controller.player!.transform.position = savePoint.transform.position;
    }

    private static void SaveAndComeBack()
    {
        GameConfiguration.SetintegerGameValue(GameConfiguration.gameCashKey, 1000);
        Controller.InitSavePoint(Engine.Engine.Current.FindComponents<SavePointHandler>()[0]);
        Controller.SavePrgressByUsingGameCurrency();
        Scenes.LoadAsync(GameScenes.MonsterMode);
    }
}
