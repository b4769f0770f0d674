using Halvrek.Engine.Physics;
using Halvrek.Kit.Damage;

namespace Halvrek.Kit.Player;

/// <summary>
/// The aim test: a ray of up to 1000 m from the camera along its view. On a body part the crosshair turns to
/// the aimed colour; with automatic fire on, only an enemy's body part does, and it also holds the fire input.
/// Nothing hit turns it back and releases fire; anything else leaves both as they were.
/// </summary>
public sealed partial class FPSPlayer
{
    public const float AimReach = 1000f;

    /// <summary>What the aim ray rests on this frame; none when it met nothing.</summary>
    public RaycastHit? aimHit { get; private set; }

    private void RunAimTest()
    {
        var autoShoot = KitKeys.Store.GetInt(KitKeys.AutoShoot) == 1;
        if (!autoShoot) input.autoFireHeld = false;
        aimHit = null;
        if (cameraControl is { thirdPerson: true })
        {
            LoseAim(autoShoot);
            return;
        }
        var view = camera.transform;
        if (!Physics.Raycast(view.position, view.forward, AimReach, KitLayers.PlayerShots, out var hit))
        {
            LoseAim(autoShoot);
            return;
        }
        aimHit = hit;
        if (hit.sceneObject.layer != KitLayers.HitZones) return;
        if (!autoShoot)
        {
            crosshair?.SetAimedColor();
            return;
        }
        if (hit.sceneObject.GetComponent<HitZone>()?.owner?.agent is { isPlayerCompanion: true }) return;
        crosshair?.SetAimedColor();
        input.autoFireHeld = !isDead;
    }

    private void LoseAim(bool autoShoot)
    {
        crosshair?.SetNormalColor();
        if (autoShoot) input.autoFireHeld = false;
    }
}
