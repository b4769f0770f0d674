using Halvrek.Engine.Physics;
using Halvrek.Game.Match;
using Halvrek.Game.Modes.Royale.Map;

namespace Halvrek.Game.Modes.Royale;

// Rides with the plane and tells the match when it enters and leaves the jump zone. The automatic jump after the
// exit is its own routine, so it stops if the plane is switched off.
public sealed class CollisionDetector : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        Log.Info($"The plane's jump detector entered '{other.sceneObject.name}'.");
        if (other.sceneObject.tag == DropTags.HeliJump) HalvrekController.Instance?.InitJumpButton(true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.sceneObject.tag == DropTags.HeliJump && HalvrekController.Instance is { } controller) StartRoutine(controller.JumpPlayerFromPlane());
    }
}
