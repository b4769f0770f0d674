using Halvrek.Game.Match;
using Halvrek.Game.Modes.Royale.Models;

namespace Halvrek.Game.Modes.Royale;

using Engine = Halvrek.Engine.Engine;

/// <summary>
/// The drop's camera rig: flies the plane, orbits the camera round the plane and then round the falling player
/// with the look axes (or <see cref="Aim"/>), lets the player fall, and opens his canopy. Angles are kept as a
/// player reads them: <see cref="x"/> turns right, <see cref="y"/> looks down.
/// </summary>
public sealed class OrbitCamera : Component
{
    /// <summary>Camera distance after the jump, and once the canopy is out.</summary>
    public const float FallDistance = 5f;
    public const float CanopyDistance = 10f;
    /// <summary>Seconds after the jump before the Open-parachute button is offered.</summary>
    public const float OfferDelay = 5f;
    /// <summary>How far one unit of a look axis turns the orbit, before the speeds.</summary>
    public const float AxisScale = 0.02f;

    public SceneObject? plane;
    public SceneObject? target;
    public SceneObject? landCheck;
    /// <summary>Plane movement per reference frame along its own forward axis.</summary>
    public float speedPlane = 1f;
    public float distance = FallDistance;
    public float xSpeed = 120f;
    public float ySpeed = 120f;
    public float yMinLimit = -20f;
    public float yMaxLimit = 80f;
    public float distanceMin = 0.5f;
    public float distanceMax = 15f;
    public float x;
    public float y;
    public bool goingDown;
    public Transform? character;
    public SceneObject? parachute;
    public Transform? spawnPoint;
    /// <summary>The player's fall per reference frame along the character's own down axis, canopy or not.</summary>
    public float speed = 0.2f;
    public bool isParachuteOpened;
    /// <summary>Shown when the opening is offered; the match sets it.</summary>
    public Button? btn_OpenParchute;

    protected override void OnStart()
    {
        var angles = transform.eulerAngles;
        x = -Signed(angles.Y);
        y = -Signed(angles.X);
    }

    private UiSystem? ui;

    protected override void OnUpdate()
    {
        HoldCursor();
        plane?.transform.Translate(Vector3.UnitZ * -DropStep.Of(speedPlane));
        Aim(new Vector2(Input.GetAxis("Mouse X"), Input.GetAxis("Mouse Y")));
        if (goingDown && character != null) character.position -= character.up * DropStep.Of(speed);
    }

    /// <summary>The mouse orbits the view, so the rig holds the cursor, except in a pause or while something waits for a click.</summary>
    private void HoldCursor()
    {
        var held = Time.timeScale > 0f && !(ui ??= Engine.Current.GetSystem<UiSystem>()).isWaitingForInput;
        Cursor.lockState = held ? CursorLockMode.Locked : CursorLockMode.None;
        Cursor.visible = !held;
    }

    /// <summary>Landed or gone: the cursor is free until the player's own look takes it.</summary>
    protected override void OnDisable()
    {
        Cursor.lockState = CursorLockMode.None;
        Cursor.visible = true;
    }

    /// <summary>Orbits as the look axes do: right turns the view right, up raises it.</summary>
    public void Aim(Vector2 direction)
    {
        x += direction.X * xSpeed * distance * AxisScale;
        y -= direction.Y * ySpeed * AxisScale;
    }

    protected override void OnLateUpdate()
    {
        if (target == null) return;
        if (y < -360f) y += 360f;
        if (y > 360f) y -= 360f;
        y = Math.Clamp(y, yMinLimit, yMaxLimit);
        var rotation = EulerAngles.ToQuaternion(new Vector3(-y, -x, 0f));
        transform.rotation = rotation;
        // Forward is −Z, so +Z of the view is behind the target.
        transform.position = target.transform.position + Vector3.Transform(new Vector3(0, 0, distance), rotation);
    }

    /// <summary>The Jump press: the character leaves the plane where it is and falls; the opening is offered 5 s later.</summary>
    public void OnJump()
    {
        if (character == null) return;
        character.SetParent(null, worldPositionStays: true);
        target = character.sceneObject;
        distance = FallDistance;
        character.sceneObject.SetActive(true);
        goingDown = true;
        landCheck?.SetActive(true);
        Invoke(Delay, OfferDelay);
    }

    private void Delay()
    {
        if (!isParachuteOpened) btn_OpenParchute?.sceneObject.SetActive(true);
    }

    /// <summary>Opens once: the button goes, the character hangs level facing the camera's way, the canopy is out 1.1 s later.</summary>
    public void OpenParachute()
    {
        if (isParachuteOpened) return;
        btn_OpenParchute?.sceneObject.SetActive(false);
        isParachuteOpened = true;
        if (character != null)
        {
            character.sceneObject.GetComponent<Animator>()?.SetBool(SkydiverPose.HangFlag, true);
            character.eulerAngles = new Vector3(0f, transform.eulerAngles.Y, 0f);
        }
        Invoke(ActiveParachute, EnemyBotController.CanopyUnfolds);
    }

    private void ActiveParachute()
    {
        distance = CanopyDistance;
        if (parachute?.GetComponentInChildren<MeshRenderer>(includeInactive: true) is { } canopy && HalvrekController.Instance is { } controller)
            canopy.color = controller.GetParachuteMaterial();
        parachute?.SetActive(true);
    }

    /// <summary>An angle in [0, 360) as one in (−180, 180].</summary>
    private static float Signed(float degrees) => degrees > 180f ? degrees - 360f : degrees;
}
