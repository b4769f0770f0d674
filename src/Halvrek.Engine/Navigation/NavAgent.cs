using System.Numerics;
using Halvrek.Engine.Physics;

namespace Halvrek.Engine.Navigation;

/// <summary>
/// Walks its object along nav mesh paths: steers for the next corner, speeds up and brakes within
/// <see cref="acceleration"/>, turns toward where it goes and keeps its distance from other agents. It moves
/// through the object's <see cref="CharacterMover"/> when it has one (so walls, steps and gravity apply), else
/// it sets the transform, held on the walkable floor. Paths are found at once (<see cref="pathPending"/> is never
/// true); a path that gets blocked (the agent was pushed aside) is found again. Once it arrives, or gets as close
/// as another agent already standing there allows, it stays (only making room for others) until sent again.
/// </summary>
public sealed class NavAgent : Component
{
    private const float ArrivalSlack = 0.05f;
    private const float PersonalSpace = 0.2f;
    private const float RecheckSeconds = 0.25f;
    private const float WidestRadius = 0.75f;

    private readonly NavMeshPath route = new();
    private float speedValue = 3.5f;
    private float angularSpeedValue = 360f;
    private float accelerationValue = 8f;
    private float stoppingDistanceValue;
    private float radiusValue = 0.4f;
    private int corner;
    private bool arrived;
    private float recheckClock;
    private NavigationSystem? system;

    internal int RegistryIndex = -1;
    internal int NeighbourSlot = -1;
    internal int Serial;

    /// <summary>Top speed, metres per second.</summary>
    public float speed
    {
        get => speedValue;
        set { if (SettingCheck.Positive(this, nameof(speed), value, speedValue, zeroAllowed: true)) speedValue = value; }
    }

    /// <summary>Fastest turn, degrees per second.</summary>
    public float angularSpeed
    {
        get => angularSpeedValue;
        set { if (SettingCheck.Positive(this, nameof(angularSpeed), value, angularSpeedValue, zeroAllowed: true)) angularSpeedValue = value; }
    }

    /// <summary>How quickly it changes velocity, metres per second squared.</summary>
    public float acceleration
    {
        get => accelerationValue;
        set { if (SettingCheck.Positive(this, nameof(acceleration), value, accelerationValue)) accelerationValue = value; }
    }

    /// <summary>It stops this far short of its destination.</summary>
    public float stoppingDistance
    {
        get => stoppingDistanceValue;
        set { if (SettingCheck.Positive(this, nameof(stoppingDistance), value, stoppingDistanceValue, zeroAllowed: true)) stoppingDistanceValue = value; }
    }

    /// <summary>Its personal space against other agents, metres (up to 0.75).</summary>
    public float radius
    {
        get => radiusValue;
        set { if (SettingCheck.Within(this, nameof(radius), value, 0.05f, WidestRadius, radiusValue)) radiusValue = value; }
    }

    /// <summary>Areas it may walk, as bits (see <see cref="NavMesh.AllAreas"/>).</summary>
    public int areaMask { get; set; } = NavMesh.AllAreas;

    /// <summary>Whether it turns its object toward its motion.</summary>
    public bool updateRotation { get; set; } = true;

    /// <summary>Holds it where it is (it still keeps out of other agents' way); the path is kept.</summary>
    public bool isStopped { get; set; }

    /// <summary>Where it was last sent.</summary>
    public Vector3 destination { get; private set; }

    /// <summary>Its velocity over the floor, metres per second.</summary>
    public Vector3 velocity { get; private set; }

    /// <summary>Metres left along its path (0 without one).</summary>
    public float remainingDistance { get; private set; }

    /// <summary>Whether it holds a path (complete or partial), arrived or not.</summary>
    public bool hasPath => route.status != NavMeshPathStatus.Invalid && route.Corners.Count > 0;

    /// <summary>Always false: paths are found when asked for.</summary>
    public bool pathPending => false;

    /// <summary>How far its path goes.</summary>
    public NavMeshPathStatus pathStatus => route.status;

    /// <summary>The path it follows.</summary>
    public NavMeshPath path => route;

    /// <summary>The corner it is heading for.</summary>
    public Vector3 steeringTarget => hasPath ? route.Corners[corner] : transform.position;

    private NavigationSystem System => system ??= sceneObject.Engine.GetSystem<NavigationSystem>();

    /// <summary>Finds a path to <paramref name="target"/> and starts along it; false when there is none from here.</summary>
    public bool SetDestination(Vector3 target)
    {
        destination = target;
        arrived = false;
        recheckClock = 0f;
        var found = NavMesh.FindPath(transform.position, target, areaMask, route);
        corner = route.Corners.Count > 1 ? 1 : 0;
        remainingDistance = found ? route.length : 0f;
        return found;
    }

    /// <summary>Drops the path; it comes to a stop.</summary>
    public void ResetPath()
    {
        route.Clear();
        corner = 0;
        remainingDistance = 0f;
    }

    /// <summary>Moves it at once to the walkable point nearest <paramref name="position"/>, dropping its path.</summary>
    public bool Warp(Vector3 position)
    {
        if (!NavMesh.SamplePosition(position, PathPlanner.EndSnapDistance, areaMask, out var hit)) return false;
        transform.position = hit.position;
        velocity = Vector3.Zero;
        ResetPath();
        return true;
    }

    protected override void OnEnable() => System.Add(this);

    protected override void OnDisable()
    {
        System.Remove(this);
        velocity = Vector3.Zero;
    }

    protected override void OnUpdate()
    {
        var dt = Time.deltaTime;
        if (dt <= 0f) return;
        var position = transform.position;
        var wanted = hasPath ? Steer(position) : Vector3.Zero;
        if (isStopped) wanted = Vector3.Zero;
        wanted += Separation(position);
        velocity = Approach(velocity, wanted, accelerationValue * dt);
        Move(position, dt);
        if (updateRotation) Turn(dt);
        Recheck(dt);
    }

    /// <summary>The velocity it wants: toward the next corner, braking to stop at the end.</summary>
    private Vector3 Steer(Vector3 position)
    {
        var corners = route.Corners;
        var reach = MathF.Max(0.1f, speedValue * Time.deltaTime);
        while (corner < corners.Count - 1 && Flat(corners[corner] - position).Length() <= reach) corner++;
        remainingDistance = Flat(corners[corner] - position).Length();
        for (var i = corner + 1; i < corners.Count; i++) remainingDistance += Vector3.Distance(corners[i - 1], corners[i]);
        arrived |= remainingDistance <= MathF.Max(stoppingDistanceValue, ArrivalSlack) || SpotTaken(position);
        if (arrived) return Vector3.Zero;
        var ahead = Flat(corners[corner] - position);
        if (ahead.LengthSquared() < 1e-8f) return Vector3.Zero;
        var top = speedValue;
        if (corner == corners.Count - 1)
            top = MathF.Min(top, MathF.Sqrt(2f * accelerationValue * MathF.Max(0f, remainingDistance - stoppingDistanceValue)));
        return Vector3.Normalize(ahead) * top;
    }

    /// <summary>Close to a destination another agent already stands on: as near as it will get.</summary>
    private bool SpotTaken(Vector3 position)
    {
        if (corner != route.Corners.Count - 1) return false;
        var goal = route.Corners[^1];
        var search = new Occupant { Self = this, Goal = goal };
        System.Neighbours.Near(goal, NeighbourReach, this, ref search);
        return search.Found && remainingDistance <= 1.5f * (radiusValue + search.Radius + PersonalSpace);
    }

    private Vector3 Separation(Vector3 position)
    {
        var push = new Crowd { Self = this, Position = position };
        System.Neighbours.Near(position, NeighbourReach, this, ref push);
        return push.Push * MathF.Max(speedValue, 1f);
    }

    /// <summary>The farthest another agent can stand and still be in this one's personal space.</summary>
    private float NeighbourReach => radiusValue + WidestRadius + PersonalSpace;

    private void Move(Vector3 position, float dt)
    {
        var grid = System.Grid;
        var next = position + velocity * dt;
        var cell = -1;
        if (grid != null) next = StayOnMesh(grid, position, next, out cell);
        var mover = GetComponent<CharacterMover>();
        if (mover is { isSimulated: true })
        {
            mover.Move(Flat(next - position) / dt, dt);
            velocity = Flat(mover.velocity);
            return;
        }
        if (cell >= 0) next.Y = grid!.FloorHeight(next, cell);
        transform.position = next;
        velocity = Flat(next - position) / dt;
    }

    /// <summary>
    /// Keeps a step on walkable cells, sliding along the edge it would cross, so that neither steering nor being
    /// shouldered aside by others walks it off the mesh (or off a ledge). An agent already off the mesh may walk
    /// freely, back onto it. Gives the walkable cell it ends in, or -1.
    /// </summary>
    private Vector3 StayOnMesh(NavGrid grid, Vector3 from, Vector3 to, out int cell)
    {
        cell = grid.WalkableAt(to, areaMask);
        if (cell >= 0 || grid.WalkableAt(from, areaMask) < 0) return to;
        var alongX = new Vector3(to.X, to.Y, from.Z);
        if ((cell = grid.WalkableAt(alongX, areaMask)) >= 0) return alongX;
        var alongZ = new Vector3(from.X, to.Y, to.Z);
        if ((cell = grid.WalkableAt(alongZ, areaMask)) >= 0) return alongZ;
        cell = grid.WalkableAt(from, areaMask);
        return from;
    }

    private void Turn(float dt)
    {
        var heading = Flat(velocity);
        if (heading.LengthSquared() < 0.01f) return;
        var target = Transform.LookRotation(heading, Axes.Up);
        var current = transform.rotation;
        var angle = 2f * MathF.Acos(Math.Clamp(MathF.Abs(Quaternion.Dot(current, target)), 0f, 1f)) * (180f / MathF.PI);
        var step = angularSpeedValue * dt;
        transform.rotation = angle <= step ? target : Quaternion.Slerp(current, target, step / angle);
    }

    /// <summary>Every so often, checks the way to the next corner is still open and finds a new path if not.</summary>
    private void Recheck(float dt)
    {
        if (!hasPath || arrived || (recheckClock += dt) < RecheckSeconds) return;
        recheckClock = 0f;
        var grid = System.Grid;
        if (grid != null && !grid.ClearLine(transform.position, route.Corners[corner], areaMask)) SetDestination(destination);
    }

    private static Vector3 Approach(Vector3 current, Vector3 target, float maxChange)
    {
        var change = target - current;
        var length = change.Length();
        return length <= maxChange || length < 1e-6f ? target : current + change * (maxChange / length);
    }

    private static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);

    /// <summary>Sums pushes away from agents inside this one's personal space, stronger the closer they are.</summary>
    private struct Crowd : INeighbourVisitor
    {
        public NavAgent Self;
        public Vector3 Position;
        public Vector3 Push;

        public void Visit(NavAgent other, Vector3 position, float radius)
        {
            var away = Flat(Position - position);
            var range = Self.radiusValue + radius + PersonalSpace;
            var distance = away.Length();
            if (distance >= range) return;
            // Two agents on the very same spot part in a direction fixed by their order.
            var direction = distance > 1e-4f ? away / distance : Apart(Self.Serial, other.Serial);
            Push += direction * ((range - distance) / range);
        }

        private static Vector3 Apart(int self, int other)
        {
            var angle = Math.Min(self, other) * 2.3999632f;
            var direction = new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle));
            return self < other ? direction : -direction;
        }
    }

    /// <summary>Looks for an agent standing on a destination.</summary>
    private struct Occupant : INeighbourVisitor
    {
        public NavAgent Self;
        public Vector3 Goal;
        public bool Found;
        public float Radius;

        public void Visit(NavAgent other, Vector3 position, float radius)
        {
            if (Found || Flat(position - Goal).Length() > Self.radiusValue + radius + PersonalSpace) return;
            if (other.velocity.LengthSquared() > 0.25f) return;
            Found = true;
            Radius = radius;
        }
    }
}
