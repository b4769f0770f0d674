using Halvrek.Kit;

namespace Halvrek.Game.Match.Rewards;

/// <summary>
/// A shootable reward crate: each player shot takes a fixed amount of health (the kit passes 150 for a sniper
/// rifle, 20 otherwise); at 0 or below it reports its reward, vanishes at once and is destroyed 2 s later.
/// </summary>
public sealed class LevelRewardItem : Component, IDamageableProp
{
    private const float RemoveDelay = 2f;

    public SceneObject? box;
    public Transform? spawnPoint;
    public float health;
    public GameReward? myReward;

    public void Init(GameReward reward)
    {
        myReward = reward;
        box?.SetActive(true);
    }

    public void ApplyDamage(int val)
    {
        health -= val;
        if (health > 0f) return;
        var at = (spawnPoint ?? transform).position;
        HalvrekController.Instance?.SpawnReward(myReward, at.X, at.Y, at.Z);
        SceneObject.Destroy(sceneObject, RemoveDelay);
        sceneObject.SetActive(false);
    }
}
