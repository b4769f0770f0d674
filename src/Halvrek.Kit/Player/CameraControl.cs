using System.Numerics;
using Halvrek.Engine;

namespace Halvrek.Kit.Player;

/// <summary>
/// The player's camera: first or third person, the scope's field of view, the forced-move mark that makes the
/// look snap, the easing back of weapon recoil, and the fall of the view when the player dies.
/// </summary>
public sealed class CameraControl : Component
{
    public SceneObject playerObj = null!;
    public bool thirdPerson;
    /// <summary>Where the camera sits behind the player's head in third person (local to the pivot).</summary>
    public Vector3 thirdPersonOffset = new(0.4f, 0.5f, 3.2f);
    /// <summary>How fast pending recoil eases back, per second.</summary>
    public float recoilRecovery = 9f;
    public float normalFieldOfView = 65f;

    private FPSPlayer? player;
    private Camera? view;
    private bool dead;
    private float fall;

    protected override void OnCreate()
    {
        playerObj ??= sceneObject.transform.root.sceneObject;
        player = playerObj.GetComponent<FPSPlayer>();
        view = GetComponent<Camera>();
        if (view != null) view.fieldOfView = normalFieldOfView;
    }

    /// <summary>The player was just moved by force: the look takes its new orientation at once.</summary>
    public void MarkPlayerMoved()
    {
        var look = Look;
        if (look != null) look.playerMovedTime = Time.time;
    }

    /// <summary>Drops any pending recoil at once.</summary>
    public void ResetRecoil()
    {
        var look = Look;
        if (look == null) return;
        look.recoilX = 0f;
        look.recoilY = 0f;
    }

    internal void PlayDeath() => dead = true;

    internal void Revive()
    {
        (dead, fall) = (false, 0f);
        ResetRecoil();
    }

    protected override void OnLateUpdate()
    {
        var dt = Time.deltaTime;
        var look = Look;
        if (look != null)
        {
            look.thirdPerson = thirdPerson;
            var keep = MathF.Exp(-recoilRecovery * dt);
            look.recoilX *= keep;
            look.recoilY *= keep;
        }
        if (dead) fall = MathF.Min(1f, fall + dt * 1.6f);
        var drop = fall * fall;
        var rest = thirdPerson ? thirdPersonOffset : Vector3.Zero;
        transform.localPosition = rest + new Vector3(0f, -1.25f * drop, 0f);
        transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 1.2f * drop);
        if (view != null) view.fieldOfView += (WantedFieldOfView() - view.fieldOfView) * MathF.Min(1f, dt * 14f);
    }

    private float WantedFieldOfView()
    {
        var weapon = player?.weapons?.currentWeapon;
        var zoomed = player?.Match is { isZoomed: true } && weapon is { zoomFieldOfView: > 0f };
        return zoomed ? weapon!.zoomFieldOfView : normalFieldOfView;
    }

    private ILookComponent? Look => player?.mouseLook;
}
