using Halvrek.Engine;
using Halvrek.Engine.Physics;
using Halvrek.Game.Match;

namespace Halvrek.Game.Modes.Horror;

/// <summary>A zone on the horror route: the first time the player walks in, it turns the guide arrow to the next destination.</summary>
public sealed class TargetHandler : Component
{
    private const string PlayerTag = "Player";

    public bool isInit;
    public Transform? targetPoint;

    private BoxCollider? zone;

    protected override void OnCreate() => zone = GetComponent<BoxCollider>();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.sceneObject.tag != PlayerTag || isInit) return;
        isInit = true;
        zone?.enabled = false;
        if (HalvrekController.Instance?.arrow is { } arrow) arrow.target = targetPoint;
        else Log.Error($"{this}: the scene has no guide arrow to point at the next destination.");
    }
}
