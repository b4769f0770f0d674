using System.Numerics;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Halvrek.Engine.Physics;

/// <summary>
/// Where the query-only colliders are: grouped by the root they hang under into <see cref="QueryOnlyRig"/>s, each
/// filed in <see cref="CoveredColumns{T}"/> by a box about its root. A step re-files each rig by where its root
/// stands; a rig's parts are placed only when a query reaches its box, so a crowd whose body parts are seldom
/// asked about costs a root's pose a character, not every animated part's.
/// </summary>
/// <remarks>
/// A rig's box holds its parts however the joints between them and the root turn: its reach adds up the lengths
/// of the offsets from the root down to each part and the part's size. Moving a part, rescaling or reparenting
/// changes the root's <see cref="Transform.LayoutVersion"/>, and the reach is measured again at the next step.
/// Parts are met where the last step (or their joining) left their root, turned as their joints are at the first
/// query of the step that reaches them. Layers are those of joining; a collider's layer change rebuilds it.
/// </remarks>
internal sealed class QueryOnlyIndex
{
    private readonly List<QueryOnlyRig> rigs = [];
    private readonly Dictionary<Transform, QueryOnlyRig> rigOfRoot = [];
    private readonly CoveredColumns<QueryOnlyRig> columns = new();
    // Room for a long ray through a crowd from the start, so no fight's first volley grows it.
    private readonly List<QueryOnlyRig> met = new(512);
    private readonly List<Collider> strays = [];
    private int step;

    public bool IsEmpty => rigs.Count == 0;

    /// <summary>Whether a query on these layers could meet any shape here.</summary>
    public bool Holds(int layerMask) => columns.Holds(layerMask);

    public void Add(Collider c)
    {
        var root = c.transform.root;
        if (!rigOfRoot.TryGetValue(root, out var rig))
        {
            rig = new QueryOnlyRig(root);
            rigOfRoot.Add(root, rig);
            SlotList.Add(rigs, rig, (r, slot) => r.Slot = slot);
        }
        SlotList.Add(rig.Parts, c, (part, slot) => part.RegistryIndex = slot);
        c.Rig = rig;
        Reshape(c);
        // A newcomer is met at once, not from the next step on.
        rig.LayoutSeen = -1;
        Settle(rig);
    }

    public void Remove(Collider c)
    {
        if (c.Rig is not { } rig) return;
        SlotList.Remove(rig.Parts, c.RegistryIndex, (part, slot) => part.RegistryIndex = slot);
        (c.RegistryIndex, c.Rig, c.Shape) = (-1, null, null);
        if (rig.Parts.Count > 0)
        {
            // The box may only shrink; it is measured again at the next step.
            rig.LayoutSeen = -1;
            return;
        }
        columns.Leave(rig.Entry);
        rigOfRoot.Remove(rig.Root);
        SlotList.Remove(rigs, rig.Slot, (r, slot) => r.Slot = slot);
        rig.Slot = -1;
    }

    /// <summary>Re-files every rig where its root now stands, after regrouping parts that changed roots.</summary>
    public void Follow()
    {
        step++;
        Regroup();
        columns.Uncover();
        foreach (var rig in rigs) Settle(rig);
    }

    /// <summary>Places <paramref name="c"/>'s rig's parts for this step, if a query has not already.</summary>
    public void Place(Collider c) => Place(c.Rig!);

    /// <summary>Adds to <paramref name="sink"/> every shape whose bounds meet <paramref name="box"/>.</summary>
    public void Query(List<IDynamicTreeProxy> sink, in JBoundingBox box)
    {
        met.Clear();
        columns.Query(met, box);
        Gather(sink, new BoxTest(box));
    }

    /// <summary>
    /// Adds to <paramref name="sink"/> every shape whose bounds the ray from <paramref name="origin"/> along the unit
    /// <paramref name="direction"/> meets within <paramref name="maxDistance"/>.
    /// </summary>
    public void Query(List<IDynamicTreeProxy> sink, in JVector origin, in JVector direction, float maxDistance)
    {
        met.Clear();
        columns.Query(met, origin, direction, maxDistance);
        Gather(sink, new RayTest(origin, direction, maxDistance));
    }

    private void Gather<TTest>(List<IDynamicTreeProxy> sink, in TTest test) where TTest : struct, IBoundsTest
    {
        foreach (var rig in met)
        {
            // The box is filed in the columns; the ball it holds is tighter, and placing the parts is what costs.
            if (!test.MeetsSphere(rig.RootAtStep.Translation.ToJitter(), rig.Reach)) continue;
            Place(rig);
            foreach (var part in rig.Parts)
                if (test.Meets(part.Shape!.Bounds)) sink.Add(part.Shape);
        }
    }

    /// <summary>Moves the parts whose root is no longer their rig's (reparented) to their new root's rig.</summary>
    private void Regroup()
    {
        strays.Clear();
        foreach (var rig in rigs)
        {
            if (rig.LayoutSeen == rig.Root.LayoutVersion) continue;
            foreach (var part in rig.Parts)
                if (part.transform.root != rig.Root) strays.Add(part);
        }
        foreach (var part in strays)
        {
            Remove(part);
            Add(part);
        }
    }

    /// <summary>Files the rig where its root now stands, measuring its reach first if its layout changed.</summary>
    private void Settle(QueryOnlyRig rig)
    {
        rig.RootAtStep = rig.Root.localToWorldMatrix;
        rig.RootRotationAtStep = rig.Root.rotation;
        rig.PlacedAt = -1;
        if (rig.LayoutSeen != rig.Root.LayoutVersion) Measure(rig);
        columns.File(rig.Entry, rig.Box, rig.Layers);
    }

    private void Measure(QueryOnlyRig rig)
    {
        Place(rig);
        (rig.Reach, rig.Layers) = (0f, 0);
        foreach (var part in rig.Parts)
        {
            rig.Reach = MathF.Max(rig.Reach, ReachFromRoot(part.transform, rig.Root, out _) + Extent(part));
            rig.Layers |= part.Shape!.LayerBit;
        }
        rig.LayoutSeen = rig.Root.LayoutVersion;
    }

    /// <summary>
    /// Puts the rig's parts where they are for this step: turned as their joints now are, about their root where it
    /// stood at the step (game code may have moved it since).
    /// </summary>
    private void Place(QueryOnlyRig rig)
    {
        if (rig.PlacedAt == step) return;
        rig.PlacedAt = step;
        var rootNow = rig.Root.localToWorldMatrix;
        var moved = rootNow != rig.RootAtStep;
        var back = Matrix4x4.Identity;
        var turnBack = Quaternion.Identity;
        if (moved && Matrix4x4.Invert(rootNow, out var inverse))
        {
            back = inverse * rig.RootAtStep;
            turnBack = rig.RootRotationAtStep * Quaternion.Inverse(rig.Root.rotation);
        }
        foreach (var part in rig.Parts)
        {
            var t = part.transform;
            if (t.lossyScale != part.SyncedScale) Reshape(part);
            part.Shape!.PlaceOwnPose(Vector3.Transform(t.position, back), turnBack * t.rotation);
        }
    }

    /// <summary>Gives the part a shape at its object's scale now.</summary>
    private static void Reshape(Collider part)
    {
        part.SyncedScale = part.transform.lossyScale;
        part.Shape = ColliderShape.For(part, part.SyncedScale);
    }

    /// <summary>
    /// How far <paramref name="t"/>'s origin can be from <paramref name="root"/>'s, whatever the turns of the objects
    /// between: the lengths of their offsets, each stretched as far as the scales above it can stretch it.
    /// </summary>
    private static float ReachFromRoot(Transform t, Transform root, out float stretch)
    {
        var scale = t.localScale;
        var own = MathF.Max(MathF.Abs(scale.X), MathF.Max(MathF.Abs(scale.Y), MathF.Abs(scale.Z)));
        if (t == root || t.parent == null)
        {
            stretch = own;
            return 0f;
        }
        var above = ReachFromRoot(t.parent, root, out var parentStretch);
        stretch = parentStretch * own;
        return above + t.localPosition.Length() * parentStretch;
    }

    /// <summary>How far the part's shape reaches from its object's origin: to the farthest corner of its bounds.</summary>
    private static float Extent(Collider part)
    {
        var origin = part.transform.position.ToJitter();
        var bounds = part.Shape!.Bounds;
        var far = JVector.Max(JVector.Abs(bounds.Min - origin), JVector.Abs(bounds.Max - origin));
        return far.Length();
    }
}
