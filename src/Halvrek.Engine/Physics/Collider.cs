using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Halvrek.Engine.Physics;

/// <summary>
/// Base of every collision shape. A collider takes part in physics while it is enabled on an active object: it
/// blocks movers and rigid bodies, answers ray casts and overlap queries and, as a trigger, reports overlaps
/// instead of blocking. Its layer and tag are its object's. It follows its transform (position, rotation, scale,
/// parent moves); moves made by game code are picked up at the next physics step.
/// </summary>
public abstract partial class Collider : Component
{
    private bool isTriggerValue;
    private bool isQueryOnlyValue;
    private Vector3 centerValue;

    /// <summary>
    /// A trigger blocks nothing; it reports <c>OnTriggerEnter</c> and <c>OnTriggerExit</c> to every live component of
    /// both objects, each getting the other's collider. Every collider that overlaps it counts, moving or not
    /// (level geometry it sits in too); colliders of its own object or of an ancestor or descendant never do.
    /// Reports come in the physics step, exits before enters, in the order the colliders first took part.
    /// Leaving physics (disabled, object deactivated or destroyed) ends an overlap with an exit.
    /// </summary>
    public bool isTrigger
    {
        get => isTriggerValue;
        set
        {
            if (isTriggerValue == value) return;
            isTriggerValue = value;
            ShapeChanged();
        }
    }

    /// <summary>
    /// Found by ray casts, overlap queries and triggers, but blocks nothing: character movers pass through it and
    /// rigid bodies make no contact with it. For parts that only take hits, such as a character's body parts
    /// inside its mover's capsule, so that a crowd costs no more to move than its capsules. Such parts are placed only
    /// when a query comes near them: where the last step left the object they hang under, turned as their joints are
    /// at the first query of the step that reaches them.
    /// </summary>
    public bool isQueryOnly
    {
        get => isQueryOnlyValue;
        set
        {
            if (isQueryOnlyValue == value) return;
            isQueryOnlyValue = value;
            ShapeChanged();
        }
    }

    /// <summary>Middle of the shape in the object's local space (scaled with the object).</summary>
    public Vector3 center
    {
        get => centerValue;
        set
        {
            if (!float.IsFinite(value.X) || !float.IsFinite(value.Y) || !float.IsFinite(value.Z))
            {
                Log.Error($"{this}: center must be finite, not {value}; keeping {centerValue}.");
                return;
            }
            centerValue = value;
            ShapeChanged();
        }
    }

    /// <summary>The rigid body that simulates this collider, or null for a collider that only follows its transform.</summary>
    public Rigidbody? attachedRigidbody { get; internal set; }

    /// <summary>Whether the collider takes part in physics now (enabled, on an active object).</summary>
    public bool isSimulated => World != null;

    internal PhysicsWorld? World;
    internal ColliderShape? Shape;
    /// <summary>The rig a query-only collider is filed in.</summary>
    internal QueryOnlyRig? Rig;
    /// <summary>The body that carries <see cref="Shape"/> when no rigid body does (static, or a mover's kinematic capsule).</summary>
    internal RigidBody? OwnBody;
    /// <summary>Registration order; fixes the order in which trigger callbacks are delivered.</summary>
    internal long Serial;
    internal int RegistryIndex = -1;
    internal int TriggerIndex = -1;
    /// <summary>A mover's slot among the movers whose bodies lag behind them until the next simulated step.</summary>
    internal int LagSlot = -1;
    internal Matrix4x4 SyncedMatrix;
    internal Vector3 SyncedScale;

    /// <summary>The primitive at the given object scale, centred on its own origin.</summary>
    internal abstract RigidBodyShape CreatePrimitive(Vector3 scale);

    /// <summary>A kinematic capsule that stays upright and is moved by its own code (the character mover).</summary>
    internal virtual bool IsMover => false;

    protected sealed override void OnEnable() => sceneObject.Engine.GetSystem<PhysicsWorld>().Register(this);

    protected sealed override void OnDisable() => World?.Unregister(this);

    /// <summary>Rebuilds the shape after its size, centre or trigger flag changed.</summary>
    protected void ShapeChanged() => World?.Refresh(this);

    /// <summary>Query-only parts are filed with the layers they are on, so a change of layer files this one again.</summary>
    internal void LayerChanged()
    {
        if (isQueryOnly) ShapeChanged();
    }

    /// <summary>Takes a new length for a dimension of the shape, or logs why not and keeps the old one.</summary>
    protected void SetLength(ref float field, float value, string setting, bool zeroAllowed = false)
    {
        if (!SettingCheck.Positive(this, setting, value, field, zeroAllowed)) return;
        field = value;
        ShapeChanged();
    }
}
