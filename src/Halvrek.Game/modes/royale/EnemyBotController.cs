using Halvrek.Game.Match;
using Halvrek.Game.Modes.Royale.Models;

namespace Halvrek.Game.Modes.Royale;

/// <summary>What of a jumping bot can be dressed.</summary>
public enum EnemyBotAccessories { Avatar = 0, Parachute = 1, Bag = 2 }

/// <summary>
/// One parachutist leaving the plane: scenery, never a fighter. It dives head first, opens its canopy after 15 s
/// (or sooner, when its landing checker meets the opening altitude) and vanishes when it lands.
/// </summary>
public sealed class EnemyBotController : Component
{
    /// <summary>Degrees the body tips forward in the dive; under the canopy it hangs level.</summary>
    public const float DivePitch = 30f;
    public const float ParachuteDelay = 15f;
    /// <summary>Seconds from the opening to the canopy being out.</summary>
    public const float CanopyUnfolds = 1.1f;
    public const float CanopySpeed = 0.2f;

    public int avatarIndex;
    public SceneObject? parachute;
    public SceneObject? bag;
    public SceneObject? landCheck;
    /// <summary>Fall per reference frame along its own down axis.</summary>
    public float speed = 0.22f;
    public bool isFalling;
    public bool isParachuteOpened;

    private Animator? animator;

    protected override void OnCreate() => animator = GetComponent<Animator>();

    /// <summary>Colours the canopy and the backpack from the match's lists and hides both until they are needed.</summary>
    public void InitBotEnemy()
    {
        var controller = HalvrekController.Instance;
        if (parachute != null && parachute.transform.childCount > 0 && parachute.transform.GetChild(0).sceneObject.GetComponent<MeshRenderer>() is { } canopy)
            canopy.color = controller?.GetParachuteMaterial() ?? canopy.color;
        parachute?.SetActive(false);
        if (bag?.GetComponent<MeshRenderer>() is { } pack) pack.color = controller?.GetBagMaterial() ?? pack.color;
        bag?.SetActive(false);
    }

    /// <summary>With true: backpack on, head-first dive, canopy due in 15 s. False does nothing.</summary>
    public void InitAnimator(bool val)
    {
        if (!val) return;
        bag?.SetActive(true);
        isFalling = true;
        var angles = transform.eulerAngles;
        transform.eulerAngles = new Vector3(-DivePitch, angles.Y, angles.Z);
        Invoke(OpenParachute, ParachuteDelay);
    }

    protected override void OnUpdate()
    {
        if (isFalling) transform.position -= transform.up * DropStep.Of(speed);
    }

    /// <summary>Starts the opening once: the hanging pose, level, and the canopy out 1.1 s later.</summary>
    public void OpenParachute()
    {
        if (isParachuteOpened) return;
        isParachuteOpened = true;
        animator?.SetBool(SkydiverPose.HangFlag, true);
        var angles = transform.eulerAngles;
        transform.eulerAngles = new Vector3(0f, angles.Y, angles.Z);
        Invoke(ActiveParachute, CanopyUnfolds);
    }

    private void ActiveParachute()
    {
        parachute?.SetActive(true);
        landCheck?.SetActive(true);
        speed = CanopySpeed;
    }
}
