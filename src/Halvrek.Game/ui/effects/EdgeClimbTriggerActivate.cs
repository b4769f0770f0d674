using Halvrek.Engine.Physics;
using Halvrek.Game.Content.Sounds;

namespace Halvrek.Game.UI.Effects;

/// <summary>Switches another trigger volume on when anything enters its own.</summary>
public sealed class EdgeClimbTriggerActivate : Component
{
    public BoxCollider triggerToActivate = null!;

    protected override void OnTriggerEnter(Collider other) => triggerToActivate.enabled = true;
}
