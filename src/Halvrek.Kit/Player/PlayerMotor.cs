/*
 * Turns the move axes into walking, crouching, jumping and view bob once per frame. OnUpdate
 * settles the crouch first, because sprint, top speed and jumping depend on it, then eases the
 * flat velocity toward the wanted one and hands it to the mover. What the mover reports back
 * becomes the start of the next frame's easing and sets the pace of the bob. Height and vertical
 * speed belong to the mover; only X and Z are kept here.
 */
using System.Numerics;
using Halvrek.Engine;
using Halvrek.Engine.Physics;

namespace Halvrek.Kit.Player;

/// <summary>
/// Walks the player on its character mover relative to where the camera faces: acceleration on the ground,
/// little control in the air, sprint (forward only), jump, and crouch that lowers the capsule and the view. The
/// view bobs with the stride and the weapon holder sways behind it.
/// </summary>
public sealed class PlayerMotor : Component
{
    public float walkSpeed = 4.5f;
    public float sprintSpeed = 7f;
    public float crouchSpeed = 2.2f;
    public float groundAcceleration = 40f;
    public float airAcceleration = 8f;
    public float jumpSpeed = 5.2f;
    public float standingHeight = 1.8f;
    public float crouchingHeight = 1.15f;
    public float eyeHeight = 1.62f;
    public float bobAmount = 0.035f;
    public Transform? cameraPivot;
    public Transform? weaponHolder;

    private CharacterMover? mover;
    private InputControl? input;
    private FPSPlayer? player;
    private Vector3 velocity;
    /// <summary>
    /// Eased from 0 standing to 1 crouched; it drives capsule and eye height, while isCrouching
    /// flips at once.
    /// </summary>
    private float crouch;
    private float stride;
    private Vector3 holderRest;

    public bool isGrounded => mover?.isGrounded ?? true;
    public bool isCrouching { get; private set; }
    public bool isSprinting { get; private set; }

    /// <summary>Metres per second over the floor.</summary>
    public float speed => new Vector3(velocity.X, 0f, velocity.Z).Length();

    protected override void OnCreate()
    {
        mover = GetComponent<CharacterMover>();
        input = GetComponent<InputControl>();
        player = GetComponent<FPSPlayer>();
        cameraPivot ??= transform.Find("CameraPivot");
        // Sway is added to this rest position each frame, so it never accumulates.
        if (weaponHolder != null) holderRest = weaponHolder.localPosition;
        if (mover == null) Log.Error($"{this}: needs a CharacterMover on its object; the player cannot walk.");
    }

    protected override void OnUpdate()
    {
        var dt = Time.deltaTime;
        if (dt <= 0f || mover is not { isSimulated: true } || input == null) return;
        var alive = player is not { isDead: true };
        // A dead player still passes through the mover with a zero wish, so he slows down instead
        // of freezing.
        var wish = alive ? Wish() : Vector3.Zero;
        Crouch(alive && input.crouchHold, dt);
        isSprinting = alive && input.sprintHold && input.moveY > 0.3f && !isCrouching && mover.isGrounded;
        var top = isCrouching ? crouchSpeed : isSprinting ? sprintSpeed : walkSpeed;
        var accel = mover.isGrounded ? groundAcceleration : airAcceleration;
        var target = wish * top;
        var change = target - velocity;
        var step = accel * dt;
        // At 40 m/s² and a 0.02 s frame the step is 0.8, so reaching 4.5 from rest takes six
        // frames. Landing on the target within one step also keeps a zero change out of Normalize.
        velocity = change.Length() <= step ? target : velocity + Vector3.Normalize(change) * step;
        if (alive && input.jumpPress && !isCrouching) mover.Jump(jumpSpeed);
        mover.Move(velocity, dt);
        var moved = mover.velocity;
        velocity = new Vector3(moved.X, 0f, moved.Z);
        Bob(dt);
    }

    /// <summary>The wanted direction from the move axes, flat, relative to the camera's heading.</summary>
    private Vector3 Wish()
    {
        var basis = cameraPivot ?? transform;
        var forward = basis.forward;
        forward.Y = 0f;
        // Looking straight up or down leaves no flat heading to normalize.
        forward = forward.LengthSquared() > 1e-6f ? Vector3.Normalize(forward) : -Vector3.UnitZ;
        var right = new Vector3(-forward.Z, 0f, forward.X);
        var wish = forward * input!.moveY + right * input.moveX;
        // Both axes at 1 give length 1.41, cut to 1; smaller deflections keep their size and walk
        // slower.
        return wish.LengthSquared() > 1f ? Vector3.Normalize(wish) : wish;
    }

    private void Crouch(bool wanted, float dt)
    {
        // With the default heights the ray runs from 1.05 to 1.85, just above standing height.
        if (!wanted && isCrouching && Blocked()) wanted = true;
        isCrouching = wanted;
        // The cap prevents overshoot in frames longer than 1/12 s.
        crouch += ((wanted ? 1f : 0f) - crouch) * MathF.Min(1f, dt * 12f);
        var height = standingHeight + (crouchingHeight - standingHeight) * crouch;
        if (MathF.Abs(mover!.height - height) > 0.005f)
        {
            mover.height = height;
            // Centring at half the height keeps the capsule's bottom at the object's origin.
            mover.center = new Vector3(0f, height * 0.5f, 0f);
        }
    }

    /// <summary>Something overhead keeps a crouching player down.</summary>
    private bool Blocked() =>
        Halvrek.Engine.Physics.Physics.Raycast(transform.position + Axes.Up * (crouchingHeight - 0.1f), Axes.Up,
            standingHeight - crouchingHeight + 0.15f, Kit.KitLayers.Sight, out _);

    private void Bob(float dt)
    {
        var pace = mover!.isGrounded && !ComfortOptions.Current.reducedMotion ? MathF.Min(speed / walkSpeed, 1.6f) : 0f;
        stride += dt * (6f + 4f * pace) * (pace > 0.05f ? 1f : 0f);
        var bob = MathF.Sin(stride * 2f) * bobAmount * pace;
        var sway = MathF.Cos(stride) * bobAmount * 0.6f * pace;
        // Fully crouched, the eye sits at 1.62 − 0.65 = 0.97.
        var eye = eyeHeight + (crouchingHeight - standingHeight) * crouch;
        if (cameraPivot != null) cameraPivot.localPosition = new Vector3(0f, eye + bob, 0f);
        if (weaponHolder != null) weaponHolder.localPosition = holderRest + new Vector3(sway, bob * 0.5f, 0f);
    }
}
