using Halvrek.Engine.Physics;

namespace Halvrek.Game.Match.Rewards;

/// <summary>A walk-in loot box: the first time the player steps into its trigger it opens and its smoke goes; it never closes again.</summary>
public sealed class LootBox : Component
{
    private const string PlayerTag = "Player";

    public bool istrigger;
    public SceneObject? smoke;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.sceneObject.tag != PlayerTag || istrigger) return;
        istrigger = true;
        HalvrekController.Instance?.LootBoxTriggered(this);
        smoke?.SetActive(false);
    }
}
