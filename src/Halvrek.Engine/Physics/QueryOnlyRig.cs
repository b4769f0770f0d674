using System.Numerics;
using Jitter2.LinearMath;

namespace Halvrek.Engine.Physics;

/// <summary>
/// The query-only parts under one root (a character's body parts), filed as one: within a box about the root
/// wide enough to hold every part however the joints between turn. Its parts are placed only when a query
/// comes near, once a step at most.
/// </summary>
internal sealed class QueryOnlyRig
{
    public QueryOnlyRig(Transform root)
    {
        Root = root;
        Entry = new ColumnEntry<QueryOnlyRig>(this);
    }

    public Transform Root { get; }
    public List<Collider> Parts { get; } = [];
    public ColumnEntry<QueryOnlyRig> Entry { get; }

    /// <summary>The farthest any point of a part can be from the root's origin.</summary>
    public float Reach;

    /// <summary>Its parts' layers, as a layer mask.</summary>
    public int Layers;

    /// <summary>The root's <see cref="Transform.LayoutVersion"/> when <see cref="Reach"/> was measured; -1 to measure again.</summary>
    public int LayoutSeen = -1;

    /// <summary>The step whose poses the parts hold; -1 when they hold none.</summary>
    public int PlacedAt = -1;

    /// <summary>The slot among the index's rigs.</summary>
    public int Slot = -1;

    /// <summary>Where the root stood at the last step (or when the rig last changed): the pose the parts are met in.</summary>
    public Matrix4x4 RootAtStep;
    public Quaternion RootRotationAtStep;

    /// <summary>The box the rig is filed with.</summary>
    public JBoundingBox Box
    {
        get
        {
            var middle = RootAtStep.Translation.ToJitter();
            var reach = new JVector(Reach);
            return new JBoundingBox(middle - reach, middle + reach);
        }
    }
}
