using Halvrek.Engine;
using Halvrek.Engine.Physics;

namespace Halvrek.Game.Modes.Horror;

using Engine = Halvrek.Engine.Engine;

/// <summary>A zone on the horror route: the first time the player walks in, it turns the guide arrow to the next destination.</summary>
public sealed class TargetHandler : Component
{
    private const string PlayerTag = "Player";

    public bool isInit;
    public Transform? targetPoint;

    private BoxCollider? zone;
    private LookAtTarget? arrow;

    /// <summary>The arrow is the scene's single guide arrow, the one the controller also finds.</summary>
    protected override void OnCreate()
    {
        zone = GetComponent<BoxCollider>();
        arrow = Engine.Current.FindComponent<LookAtTarget>();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.sceneObject.tag != PlayerTag || isInit) return;
        isInit = true;
        zone?.enabled = false;
        if (arrow != null) arrow.target = targetPoint;
        else Log.Error($"{this}: the scene has no guide arrow to point at the next destination.");
    }
}
