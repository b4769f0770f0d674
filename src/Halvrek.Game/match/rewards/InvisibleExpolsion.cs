namespace Halvrek.Game.Match.Rewards;

/// <summary>Releases a copy of <see cref="damageObject"/> (as a rule a damaging blast) where it stands, every time it is enabled.</summary>
public sealed class InvisibleExpolsion : Component
{
    public Prefab? damageObject;

    protected override void OnEnable()
    {
        if (damageObject == null)
        {
            Log.Error($"{this} has no damage object to release.");
            return;
        }
        damageObject.Instantiate(transform.position, Quaternion.Identity);
        Log.Info("object Instantiated");
    }
}
