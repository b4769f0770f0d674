using System.Numerics;
using Jitter2.Dynamics;

namespace Halvrek.Engine.Physics;

/// <summary>
/// Simulates the solid colliders on its own object as one body in the Jitter2 world: gravity, bounces, knocks and
/// tumbling. A dynamic body writes its pose to the transform after each physics step; a kinematic one follows its
/// transform and dynamic bodies it moves into are pushed out of its way. Colliders on child objects are not part of the body; they
/// follow their transforms and never collide with it. Triggers and character movers on the object stay separate.
/// </summary>
public sealed class Rigidbody : Component
{
    private float massValue = 1f;
    private bool useGravityValue = true;
    private bool isKinematicValue;
    private bool freezeRotationValue;
    private float bouncinessValue;
    private float frictionValue = 0.5f;
    private Vector3 velocityValue;
    private Vector3 angularVelocityValue;

    internal PhysicsWorld? World;
    internal RigidBody? Body;
    internal readonly List<Collider> Colliders = [];
    /// <summary>Centre of mass in the object's scaled local frame; the Jitter2 body sits there.</summary>
    internal Vector3 CenterOfMass;
    internal Matrix4x4 SyncedMatrix;
    internal Vector3 SyncedScale;
    internal int RegistryIndex = -1;
    /// <summary>The thinnest extent of its shapes: how far it may move in one sub-step without skipping a wall.</summary>
    internal float SmallestExtent = float.PositiveInfinity;

    /// <summary>Kilograms; must be positive.</summary>
    public float mass
    {
        get => massValue;
        set
        {
            if (!SettingCheck.Positive(this, nameof(mass), value, massValue)) return;
            massValue = value;
            Body?.SetMassInertia(value);
        }
    }

    /// <summary>Whether <see cref="Physics.gravity"/> pulls on it.</summary>
    public bool useGravity { get => useGravityValue; set { useGravityValue = value; ReapplyMaterial(); } }

    /// <summary>A kinematic body is moved by its transform only; forces do not act on it.</summary>
    public bool isKinematic
    {
        get => isKinematicValue;
        set
        {
            if (isKinematicValue == value) return;
            isKinematicValue = value;
            World?.MotionChanged(this);
        }
    }

    /// <summary>Keeps the body upright: it moves but never turns.</summary>
    public bool freezeRotation { get => freezeRotationValue; set { freezeRotationValue = value; ReapplyMaterial(); } }

    /// <summary>0 (dead stop) to 1 (keeps all its speed) on impact.</summary>
    public float bounciness
    {
        get => bouncinessValue;
        set
        {
            if (SettingCheck.Within(this, nameof(bounciness), value, 0f, 1f, bouncinessValue)) bouncinessValue = value;
            ReapplyMaterial();
        }
    }

    /// <summary>Resistance to sliding, 0 for ice; must not be negative.</summary>
    public float friction
    {
        get => frictionValue;
        set
        {
            if (SettingCheck.Positive(this, nameof(friction), value, frictionValue, zeroAllowed: true)) frictionValue = value;
            ReapplyMaterial();
        }
    }

    /// <summary>For fast small bodies (grenades): physics steps finely enough that it cannot skip through a wall.</summary>
    public bool continuousCollision { get; set; }

    /// <summary>Metres per second in world space.</summary>
    public Vector3 velocity
    {
        get => Body?.Velocity.ToNumerics() ?? velocityValue;
        set
        {
            velocityValue = value;
            if (Body != null && !isKinematicValue) Body.Velocity = value.ToJitter();
        }
    }

    /// <summary>Radians per second about a world axis.</summary>
    public Vector3 angularVelocity
    {
        get => Body?.AngularVelocity.ToNumerics() ?? angularVelocityValue;
        set
        {
            angularVelocityValue = value;
            if (Body != null && !isKinematicValue) Body.AngularVelocity = value.ToJitter();
        }
    }

    /// <summary>Pushes the body through its centre of mass.</summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (!CanPush(force)) return;
        Body!.ApplyImpulse(ToImpulse(force, mode), wakeup: true);
    }

    /// <summary>Pushes the body at a world point, so an off-centre knock also turns it.</summary>
    public void AddForceAtPosition(Vector3 force, Vector3 position, ForceMode mode = ForceMode.Force)
    {
        if (!CanPush(force)) return;
        Body!.ApplyImpulse(ToImpulse(force, mode), position.ToJitter(), wakeup: true);
    }

    protected override void OnEnable() => sceneObject.Engine.GetSystem<PhysicsWorld>().Register(this);

    protected override void OnDisable() => World?.Unregister(this);

    /// <summary>Copies every setting onto a freshly created Jitter2 body.</summary>
    internal void ApplySettings(RigidBody body)
    {
        body.MotionType = isKinematicValue ? MotionType.Kinematic : MotionType.Dynamic;
        ApplyMaterial(body);
        if (isKinematicValue) return;
        body.Velocity = velocityValue.ToJitter();
        body.AngularVelocity = angularVelocityValue.ToJitter();
    }

    private void ReapplyMaterial()
    {
        if (Body != null) ApplyMaterial(Body);
    }

    private void ApplyMaterial(RigidBody body)
    {
        body.AffectedByGravity = useGravityValue;
        body.AllowedMotion = freezeRotationValue ? MotionAxes.Linear : MotionAxes.All;
        body.Restitution = bouncinessValue;
        body.Friction = frictionValue;
    }

    /// <summary>Keeps the motion of a body that leaves the world, for when it comes back.</summary>
    internal void RememberMotion(RigidBody body)
    {
        velocityValue = body.Velocity.ToNumerics();
        angularVelocityValue = body.AngularVelocity.ToNumerics();
    }

    private bool CanPush(Vector3 force)
    {
        if (!float.IsFinite(force.X) || !float.IsFinite(force.Y) || !float.IsFinite(force.Z))
        {
            Log.Error($"{this}: ignoring a non-finite force {force}.");
            return false;
        }
        if (Body != null) return !isKinematicValue;
        Log.Warning($"{this}: ignoring a force while the body takes no part in physics (disabled or inactive).");
        return false;
    }

    private Jitter2.LinearMath.JVector ToImpulse(Vector3 force, ForceMode mode) => (mode switch
    {
        ForceMode.Force => force * Time.deltaTime,
        ForceMode.Acceleration => force * (massValue * Time.deltaTime),
        ForceMode.Impulse => force,
        _ => force * massValue,
    }).ToJitter();
}
