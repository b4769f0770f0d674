using Halvrek.Kit.Damage;

namespace Halvrek.Game.Match.Rewards;

/// <summary>Sets off the kit's explosive object on its own object every time it is enabled; with <see cref="destroyObject"/> the object goes 3 s later.</summary>
public sealed class EffectHandler : Component
{
    private const float RemoveDelay = 3f;

    public ExplosiveObject? ExplosiveObjectComponent;
    public bool destroyObject;

    protected override void OnEnable()
    {
        ExplosiveObjectComponent = GetComponent<ExplosiveObject>();
        if (ExplosiveObjectComponent == null)
        {
            Log.Error($"{this} needs an explosive object on its own object; nothing explodes.");
            return;
        }
        ExplosiveObjectComponent.ApplyDamage(ExplosiveObjectComponent.hitPoints + 1f);
        if (destroyObject) SceneObject.Destroy(sceneObject, RemoveDelay);
    }
}
