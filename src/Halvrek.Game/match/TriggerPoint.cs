using Halvrek.Engine.Physics;
using Halvrek.Kit.Ai;
using Halvrek.Kit.Damage;

namespace Halvrek.Game.Match;

/// <summary>
/// A place enemies must not reach: the first hit zone of an AI agent to enter its volume takes that agent out
/// of the scene and fails the match. Later entries do nothing.
/// </summary>
public sealed class TriggerPoint : Component
{
    public bool isTriggered;

    protected override void OnTriggerEnter(Collider other)
    {
        if (isTriggered || other.sceneObject.tag != HitZone.FleshTag) return;
        isTriggered = true;
        other.sceneObject.GetComponentInParent<AI>()?.sceneObject.SetActive(false);
        HalvrekController.Instance?.OnGameFail();
    }
}
