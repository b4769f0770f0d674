using System.Numerics;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Halvrek.Engine.Physics;

/// <summary>
/// The engine's physics: one Jitter2 world holding every simulated collider. Each physics step it steps the
/// dynamic bodies (in sub-steps of at most 1/60 s, finer while a fast continuous body is in flight), writes their
/// poses to the transforms, moves the colliders whose transforms game code moved, and reports trigger enters
/// and exits.
/// </summary>
/// <remarks>
/// A collider without a rigid body gets a body of its own: static until its transform first moves, kinematic
/// from then on (Jitter2 moves kinematic proxies in its tree far more cheaply than static ones). Kinematic
/// bodies are placed exactly where their transforms are, so queries always see them there; Jitter2's contact
/// solver pushes dynamic bodies out of them, and movers also shove what they walk into. A mover's body is placed
/// only before the simulation steps: re-placing a crowd's capsules in Jitter2's tree at every move was the dearest
/// part of a crowd's physics, and queries meet movers where they stand through <see cref="MoverSurroundings"/>. Query-only
/// colliders stay out of the Jitter2 world, in an index of their own (<see cref="QueryOnlyIndex"/>): queries and
/// triggers look in both, while contacts, sweeps and the moving of everything else never meet them. Movers sweep
/// against <see cref="MoverSurroundings"/>, which the world keeps in step with every shape's joining, move and
/// leaving.
/// </remarks>
internal sealed class PhysicsWorld : EngineSystem
{
    /// <summary>Jitter2 is tuned for steps of 1/60 s or less.</summary>
    private const float LongestSubstep = 1f / 60f;

    /// <summary>Bounds the extra sub-steps fast continuous bodies may ask for in one frame.</summary>
    private const int MostSubsteps = 16;

    private readonly List<Collider> followers = [];
    private readonly List<Rigidbody> rigidbodies = [];
    private readonly List<Collider> laggingMovers = [];
    private readonly TriggerTracker triggers = new();

    private readonly QueryOnlyIndex queryOnly = new();
    private readonly MoverSurroundings surroundings = new();
    private World? jitter;
    private PhysicsQueries? queries;
    private Vector3 gravity = new(0f, -9.81f, 0f);
    private long serials;
    private int dynamicBodies;

    /// <summary>Frees the world's unmanaged buffers when the engine is disposed.</summary>
    protected internal override void Dispose()
    {
        jitter?.Dispose();
        jitter = null;
        queries = null;
    }

    /// <summary>The Jitter2 world, created when the first collider or body arrives.</summary>
    internal World Jitter => jitter ??= CreateWorld();

    internal bool HasWorld => jitter != null;

    internal QueryOnlyIndex QueryOnly => queryOnly;

    internal MoverSurroundings Surroundings => surroundings;

    internal PhysicsQueries Queries => queries ??= new PhysicsQueries(this);

    /// <summary>Colliders with bodies of their own (everything but the solid colliders of rigid bodies).</summary>
    internal IReadOnlyList<Collider> Followers => followers;

    internal Vector3 Gravity
    {
        get => gravity;
        set
        {
            gravity = value;
            if (jitter != null) jitter.Gravity = value.ToJitter();
        }
    }

    public void Register(Collider c)
    {
        if (c.World != null) return;
        c.World = this;
        if (c.Serial == 0) c.Serial = ++serials;
        Attach(c);
    }

    public void Unregister(Collider c)
    {
        if (c.World != this) return;
        Detach(c);
        c.World = null;
    }

    /// <summary>Rebuilds a registered collider after its shape or trigger flag changed.</summary>
    public void Refresh(Collider c)
    {
        if (c.World != this) return;
        Detach(c);
        Attach(c);
    }

    public void Register(Rigidbody rb)
    {
        if (rb.World != null) return;
        rb.World = this;
        var body = Jitter.CreateRigidBody();
        rb.Body = body;
        rb.ApplySettings(body);
        if (!rb.isKinematic) dynamicBodies++;
        SlotList.Add(rigidbodies, rb, (body, slot) => body.RegistryIndex = slot);
        foreach (var component in rb.sceneObject.Components)
        {
            if (component is not Collider { World: not null, attachedRigidbody: null } c || !JoinsBody(c)) continue;
            RemoveOwnBody(c);
            JoinBody(c, rb);
        }
        RebuildBody(rb);
    }

    public void Unregister(Rigidbody rb)
    {
        if (rb.World != this || rb.Body == null) return;
        rb.RememberMotion(rb.Body);
        if (!rb.isKinematic) dynamicBodies--;
        SlotList.Remove(rigidbodies, rb.RegistryIndex, (body, slot) => body.RegistryIndex = slot);
        rb.RegistryIndex = -1;
        Jitter.Remove(rb.Body);
        rb.Body = null;
        rb.World = null;
        foreach (var c in rb.Colliders)
        {
            c.attachedRigidbody = null;
            DropShape(c);
            CreateOwnBody(c);
        }
        rb.Colliders.Clear();
    }

    /// <summary>Switches a registered body between dynamic and kinematic.</summary>
    public void MotionChanged(Rigidbody rb)
    {
        if (rb.Body == null) return;
        dynamicBodies += rb.isKinematic ? -1 : 1;
        rb.Body.MotionType = rb.isKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (!rb.isKinematic) return;
        rb.Body.Velocity = JVector.Zero;
        rb.Body.AngularVelocity = JVector.Zero;
    }

    /// <summary>Puts a mover's capsule where its transform now is, so movers after it in the frame see it there.</summary>
    public void MoverMoved(Collider mover)
    {
        if (mover.OwnBody != null) PlaceOwnBody(mover, mover.transform.localToWorldMatrix);
    }

    protected internal override void PhysicsStep()
    {
        if (jitter != null)
        {
            var dt = Engine.Clock.DeltaTime;
            if (dt > 0f && dynamicBodies > 0) Simulate(dt);
            FollowTransforms();
            surroundings.Refit();
        }
        else if (queryOnly.IsEmpty) return;
        queryOnly.Follow();
        triggers.Update(this);
    }

    private void Simulate(float dt)
    {
        PlaceLaggingMovers();
        var steps = SubstepsFor(dt);
        var substep = dt / steps;
        for (var i = 0; i < steps; i++) jitter!.Step(substep, multiThread: false);
        foreach (var rb in rigidbodies)
            if (!rb.isKinematic && WriteBack(rb)) ShapesMoved(rb);
    }

    /// <summary>
    /// Enough sub-steps that no continuous body moves more than half its smallest size in one. Jitter2's own
    /// continuous collision stops a body at the surface and swallows its bounce, so grenades get this instead.
    /// </summary>
    private int SubstepsFor(float dt)
    {
        var steps = (int)MathF.Ceiling(dt / LongestSubstep - 1e-3f);
        foreach (var rb in rigidbodies)
        {
            if (!rb.continuousCollision || rb.isKinematic) continue;
            var travel = rb.Body!.Velocity.Length() * dt;
            steps = Math.Max(steps, (int)MathF.Ceiling(travel / (0.5f * rb.SmallestExtent)));
        }
        return Math.Clamp(steps, 1, MostSubsteps);
    }

    /// <summary>Puts the transform where the simulation left the body; false if the body is asleep.</summary>
    private static bool WriteBack(Rigidbody rb)
    {
        var body = rb.Body!;
        if (!body.IsActive) return false;
        var rotation = body.Orientation.ToNumerics();
        var t = rb.transform;
        t.rotation = rotation;
        t.position = body.Position.ToNumerics() - Vector3.Transform(rb.CenterOfMass, rotation);
        rb.SyncedMatrix = t.localToWorldMatrix;
        return true;
    }

    /// <summary>Picks up every move, turn and rescale that game code made since the last step.</summary>
    private void FollowTransforms()
    {
        foreach (var rb in rigidbodies)
        {
            var m = rb.transform.localToWorldMatrix;
            if (m == rb.SyncedMatrix) continue;
            if (rb.transform.lossyScale != rb.SyncedScale)
            {
                RebuildBody(rb);
                continue;
            }
            PlaceRigidbody(rb);
        }
        foreach (var c in followers)
        {
            var m = c.transform.localToWorldMatrix;
            if (m == c.SyncedMatrix) continue;
            if (c.transform.lossyScale != c.SyncedScale) RebuildOwnShape(c);
            else
            {
                if (c.OwnBody!.MotionType == MotionType.Static) c.OwnBody.MotionType = MotionType.Kinematic;
                PlaceOwnBody(c, m);
            }
        }
    }

    private void Attach(Collider c)
    {
        var rb = JoinsBody(c) ? c.GetComponent<Rigidbody>() : null;
        if (rb is { World: not null })
        {
            JoinBody(c, rb);
            RebuildBody(rb);
        }
        else CreateOwnBody(c);
        if (c.isTrigger) triggers.Add(c);
    }

    private void Detach(Collider c)
    {
        triggers.Remove(c);
        if (c.attachedRigidbody is { } rb)
        {
            rb.Colliders.Remove(c);
            c.attachedRigidbody = null;
            DropShape(c);
            RebuildBody(rb);
        }
        else RemoveOwnBody(c);
    }

    private static bool JoinsBody(Collider c) => !c.isTrigger && !c.IsMover && !c.isQueryOnly;

    private static void JoinBody(Collider c, Rigidbody rb)
    {
        rb.Colliders.Add(c);
        c.attachedRigidbody = rb;
    }

    private void CreateOwnBody(Collider c)
    {
        if (c.isQueryOnly)
        {
            queryOnly.Add(c);
            return;
        }
        var body = Jitter.CreateRigidBody();
        body.MotionType = c.IsMover ? MotionType.Kinematic : MotionType.Static;
        c.OwnBody = body;
        SlotList.Add(followers, c, (follower, slot) => follower.RegistryIndex = slot);
        RebuildOwnShape(c);
    }

    private void RemoveOwnBody(Collider c)
    {
        // The flag may have changed already: where the shape is tells where the collider was filed.
        if (c.Shape is { IsLoose: true })
        {
            queryOnly.Remove(c);
            return;
        }
        if (c.OwnBody == null) return;
        DropShape(c);
        StopLagging(c);
        c.OwnBody.World.Remove(c.OwnBody);
        c.OwnBody = null;
        SlotList.Remove(followers, c.RegistryIndex, (follower, slot) => follower.RegistryIndex = slot);
        c.RegistryIndex = -1;
    }

    private void RebuildOwnShape(Collider c)
    {
        var body = c.OwnBody!;
        var scale = c.transform.lossyScale;
        if (c.Shape != null)
        {
            surroundings.Leave(c.Shape);
            body.RemoveShape(c.Shape, MassInertiaUpdateMode.Preserve);
        }
        c.Shape = ColliderShape.For(c, scale);
        body.AddShape(c.Shape, MassInertiaUpdateMode.Preserve);
        c.SyncedScale = scale;
        PlaceOwnBody(c, c.transform.localToWorldMatrix);
        surroundings.Join(c.Shape);
    }

    private void PlaceOwnBody(Collider c, Matrix4x4 worldMatrix)
    {
        if (c.IsMover)
        {
            // A mover's capsule stays upright however its object turns.
            c.Shape!.PlaceOwnPose(worldMatrix.Translation, Quaternion.Identity);
            if (c.LagSlot < 0) SlotList.Add(laggingMovers, c, (mover, slot) => mover.LagSlot = slot);
        }
        else BodyPlacement.Place(c.OwnBody!, worldMatrix.Translation, c.transform.rotation);
        c.SyncedMatrix = worldMatrix;
        surroundings.Moved(c.Shape!);
    }

    /// <summary>Brings the bodies of the movers that moved since the last step to where the movers now are.</summary>
    private void PlaceLaggingMovers()
    {
        foreach (var mover in laggingMovers)
        {
            BodyPlacement.Place(mover.OwnBody!, mover.Shape!.Position.ToNumerics(), Quaternion.Identity);
            mover.LagSlot = -1;
        }
        laggingMovers.Clear();
    }

    private void StopLagging(Collider c)
    {
        if (c.LagSlot < 0) return;
        SlotList.Remove(laggingMovers, c.LagSlot, (mover, slot) => mover.LagSlot = slot);
        c.LagSlot = -1;
    }

    /// <summary>Takes the collider's shape out of what movers walk into and forgets it.</summary>
    private void DropShape(Collider c)
    {
        if (c.Shape != null) surroundings.Leave(c.Shape);
        c.Shape = null;
    }

    private void ShapesMoved(Rigidbody rb)
    {
        foreach (var c in rb.Colliders) surroundings.Moved(c.Shape!);
    }

    /// <summary>
    /// Rebuilds a body's shapes, then shifts them so the body's origin is their common centre of mass: Jitter2
    /// turns a body about its origin, and a barrel whose pivot is at its foot should still tumble about its middle.
    /// </summary>
    private void RebuildBody(Rigidbody rb)
    {
        var body = rb.Body!;
        var scale = rb.transform.lossyScale;
        foreach (var c in rb.Colliders) DropShape(c);
        body.ClearShapes(MassInertiaUpdateMode.Preserve);
        var weighted = JVector.Zero;
        var volume = 0f;
        foreach (var c in rb.Colliders)
        {
            c.Shape = ColliderShape.For(c, scale);
            c.Shape.OriginalShape.CalculateMassInertia(out _, out _, out var shapeVolume);
            weighted += c.Shape.LocalCenter * shapeVolume;
            volume += shapeVolume;
        }
        var centerOfMass = volume > 0f ? weighted * (1f / volume) : JVector.Zero;
        foreach (var c in rb.Colliders)
        {
            c.Shape!.Translation = c.Shape.LocalCenter - centerOfMass;
            body.AddShape(c.Shape, MassInertiaUpdateMode.Preserve);
        }
        body.SetMassInertia(rb.mass);
        rb.CenterOfMass = centerOfMass.ToNumerics();
        rb.SyncedScale = scale;
        PlaceRigidbody(rb);
        foreach (var c in rb.Colliders) surroundings.Join(c.Shape!);
        rb.SmallestExtent = SmallestExtent(rb.Colliders);
    }

    private static float SmallestExtent(List<Collider> colliders)
    {
        var smallest = float.PositiveInfinity;
        foreach (var c in colliders)
        {
            var box = c.Shape!.WorldBoundingBox;
            var size = box.Max - box.Min;
            smallest = MathF.Min(smallest, MathF.Min(size.X, MathF.Min(size.Y, size.Z)));
        }
        return MathF.Max(smallest, ShapeScale.SmallestExtent);
    }

    private void PlaceRigidbody(Rigidbody rb)
    {
        var body = rb.Body!;
        var t = rb.transform;
        var rotation = t.rotation;
        BodyPlacement.Place(body, t.position + Vector3.Transform(rb.CenterOfMass, rotation), rotation);
        rb.SyncedMatrix = t.localToWorldMatrix;
        ShapesMoved(rb);
    }

    private World CreateWorld()
    {
        var world = new World { Gravity = gravity.ToJitter(), BroadPhaseFilter = new ContactFilter() };
        world.DynamicTree.Filter = ContactFilter.MayTouch;
        return world;
    }
}
