using Halvrek.Engine.Physics;
using Halvrek.Game.UI.Settings;
using Halvrek.Kit;
using Halvrek.Kit.Player;

namespace Halvrek.Game.Player;

using Engine = Halvrek.Engine.Engine;

/// <summary>
/// Turns the first-person camera pivot from the look drags: yaw and pitch accumulate from the input
/// component's deltas, the weapon's pending recoil is added, the pitch is limited, and the pivot eases
/// towards the wanted orientation at a frame-rate-independent rate. Positive yaw turns right and positive
/// pitch raises the view. The update allocates nothing.
/// </summary>
public sealed class SmoothMouseLook : Component, ILookComponent
{
    private const float ForcedMoveSnapSeconds = 0.1f;

    public InputControl? InputComponent;
    public SceneObject? playerObj;
    public FPSPlayer? FPSPlayerComponent;
    public float sensitivity = 4f;
    public float sensitivityAmt = 4f;
    public float minimumX = -360f;
    public float maximumX = 360f;
    public float minimumY = -85f;
    public float maximumY = 85f;
    public float rotationX;
    public float rotationY { get; set; }
    public Quaternion xQuaternion;
    public Quaternion yQuaternion;
    public float inputY { get; private set; }
    public float horizontalDelta { get; private set; }
    public float smoothSpeed = 0.35f;
    public float playerMovedTime { get; set; }
    public Quaternion originalRotation = Quaternion.Identity;
    public Transform myTransform = null!;
    public float recoilX { get; set; }
    public float recoilY { get; set; }
    public bool dzAiming;
    public bool invertVerticalLook;
    public bool thirdPerson { get; set; }
    private UiSystem? uiSystem;

    /// <summary>Re-reads the stored sensitivity; the next frame's look uses it.</summary>
    public void InitSensitivityValue()
    {
        sensitivity = GameConfiguration.GetFloatGameKeyValue(GameConfiguration.gameSensitivityKey);
        sensitivityAmt = sensitivity;
    }

    /// <summary>Turns the view to face <paramref name="point"/> at once, dropping pending recoil (scripted views).</summary>
    public void FaceAt(Vector3 point)
    {
        var direction = Vector3.Transform(point - myTransform.position, Quaternion.Inverse(originalRotation));
        if (direction.LengthSquared() < 1e-8f) return;
        direction = Vector3.Normalize(direction);
        rotationX = MathF.Atan2(direction.X, -direction.Z) * (180f / MathF.PI);
        rotationY = MathF.Asin(Math.Clamp(direction.Y, -1f, 1f)) * (180f / MathF.PI);
        recoilX = recoilY = 0f;
        playerMovedTime = Time.time;
    }

    /// <summary>The remainder of <paramref name="angle"/> by 360 (sign kept), limited to [min, max].</summary>
    public static float ClampAngle(float angle, float min, float max)
    {
        angle %= 360f;
        if (angle < min) return min;
        return angle > max ? max : angle;
    }

    protected override void OnStart()
    {
        sensitivity = GameConfiguration.GetFloatGameKeyValue(GameConfiguration.gameSensitivityKey);
        invertVerticalLook = PlayerSettings.InvertVerticalLook;
        FindPlayer();
        PlayerSettings.ApplyFieldOfView(Camera.main?.GetComponent<CameraControl>());
        if (GetComponent<Rigidbody>() is { } body) body.freezeRotation = true;
        myTransform = transform;
        var parentAngles = transform.parent?.eulerAngles ?? Vector3.Zero;
        originalRotation = EulerAngles.ToQuaternion(new Vector3(parentAngles.X, parentAngles.Y, 0f));
        sensitivityAmt = sensitivity;
        Cursor.visible = false;
    }

    /// <summary>The cursor is the menus' again once the look is gone (the match ended or was left).</summary>
    protected override void OnDisable() => FreeCursor();

    private static void FreeCursor()
    {
        Cursor.lockState = CursorLockMode.None;
        Cursor.visible = true;
    }

    private UiSystem ui => uiSystem ??= Engine.Current.GetSystem<UiSystem>();

    private void FindPlayer()
    {
        var cameraControl = Camera.main?.GetComponent<CameraControl>();
        playerObj = cameraControl?.playerObj;
        if (playerObj == null)
        {
            Log.Error($"{this}: no camera control on the main camera names the player; the view turns by recoil only.");
            return;
        }
        InputComponent = playerObj.GetComponent<InputControl>();
        FPSPlayerComponent = playerObj.GetComponent<FPSPlayer>();
    }

    protected override void OnUpdate()
    {
        var timeScale = Time.timeScale;
        if (timeScale <= 0f || Time.smoothDeltaTime <= 0f)
        {
            FreeCursor();
            return;
        }
        // The cursor is the look's only while nothing on screen waits for a click (a result card, an ad).
        if (ui.isWaitingForInput) FreeCursor();
        else
        {
            Cursor.lockState = CursorLockMode.Locked;
            Cursor.visible = false;
        }

        var lookX = InputComponent?.lookX ?? 0f;
        var lookY = InputComponent?.lookY ?? 0f;
        var previousYaw = rotationX;
        Accumulate(lookX * sensitivityAmt * timeScale, lookY * sensitivityAmt * timeScale);
        horizontalDelta = DeltaAngle(previousYaw, rotationX);
        if (thirdPerson) return;
        Turn(originalRotation * xQuaternion * yQuaternion, timeScale);
    }

    /// <summary>Adds this frame's scaled look deltas, folds oversized recoil into the angles and limits them.</summary>
    private void Accumulate(float yawStep, float pitchStep)
    {
        if (!dzAiming)
        {
            rotationX += yawStep;
            rotationY += invertVerticalLook ? -pitchStep : pitchStep;
        }
        if (recoilY > maximumY - pitchStep)
        {
            rotationY += recoilY;
            recoilY = 0f;
        }
        if (recoilX > maximumX - yawStep)
        {
            rotationX += recoilX;
            recoilX = 0f;
        }
        rotationX = ClampAngle(rotationX, minimumX, maximumX);
        rotationY = ClampAngle(rotationY, minimumY - recoilY, maximumY - recoilY);
        inputY = rotationY + recoilY;
        xQuaternion = Quaternion.CreateFromAxisAngle(Axes.Up, -Radians(rotationX + recoilX));
        yQuaternion = Quaternion.CreateFromAxisAngle(Vector3.UnitX, Radians(rotationY + recoilY));
    }

    /// <summary>Eases towards <paramref name="target"/>, or jumps there just after a forced move, then drops any roll.</summary>
    private void Turn(Quaternion target, float timeScale)
    {
        var turned = Time.time > playerMovedTime + ForcedMoveSnapSeconds
            ? Quaternion.Slerp(myTransform.rotation, target, Math.Clamp(smoothSpeed * Time.smoothDeltaTime * 60f / timeScale, 0f, 1f))
            : target;
        var angles = EulerAngles.FromQuaternion(turned);
        myTransform.rotation = EulerAngles.ToQuaternion(new Vector3(angles.X, angles.Y, 0f));
    }

    /// <summary>The shortest signed turn in degrees from <paramref name="from"/> to <paramref name="to"/>, in [−180, 180].</summary>
    private static float DeltaAngle(float from, float to)
    {
        var delta = (to - from) % 360f;
        if (delta > 180f) return delta - 360f;
        return delta < -180f ? delta + 360f : delta;
    }

    private static float Radians(float degrees) => degrees * (MathF.PI / 180f);
}
