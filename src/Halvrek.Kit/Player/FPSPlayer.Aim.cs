using Halvrek.Engine;
using Halvrek.Engine.Physics;
using Halvrek.Kit.Damage;

namespace Halvrek.Kit.Player;

/// <summary>
/// The aim test: a ray of up to 1000 m from the camera along its view. Only a live enemy's body part gives the
/// crosshair the aimed colour, and with automatic fire on it also holds the fire input. Anything else (scenery,
/// a companion's body part, nothing at all, a third-person view) gives the normal colour and releases automatic fire.
/// </summary>
public sealed partial class FPSPlayer
{
    public const float AimReach = 1000f;

    /// <summary>What the aim ray rests on this frame; none when it met nothing.</summary>
    public RaycastHit? aimHit { get; private set; }

    private void RunAimTest()
    {
        var autoShoot = KitKeys.Store.GetInt(KitKeys.AutoShoot) == 1;
        aimHit = null;
        if (cameraControl is not { thirdPerson: true })
        {
            var view = camera.transform;
            if (Physics.Raycast(view.position, view.forward, AimReach, KitLayers.PlayerShots, out var hit)) aimHit = hit;
        }
        var onEnemy = aimHit is { } rest && IsEnemyPart(rest.sceneObject);
        if (onEnemy) crosshair?.SetAimedColor();
        else crosshair?.SetNormalColor();
        input.autoFireHeld = autoShoot && onEnemy && !isDead;
    }

    private static bool IsEnemyPart(SceneObject struck) =>
        struck.layer == KitLayers.HitZones && struck.GetComponent<HitZone>()?.owner is { isDead: false } owner &&
        owner.agent is not { isPlayerCompanion: true };
}
