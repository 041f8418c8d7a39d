using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;
using Body = Jitter2.Dynamics.RigidBody;

namespace Pelmar.Platform.Physics;

/// <summary>
/// Moves the falling <see cref="RigidBody"/>s among the <see cref="ColliderLayer.Solid"/> colliders of the scene.
/// Made when the first one falls. A floor far below catches whatever falls where a scene has no ground.
/// </summary>
internal sealed class Simulation : IBroadPhaseFilter
{
    // Twice the earth's: at the true figure, small models seem to fall through water.
    private const float Gravity = 19;
    private const float TwistLimit = 35;
    private const float FloorDepth = 50;

    private static Simulation? running;

    private readonly World world = new() { Gravity = new JVector(0, -Gravity, 0), SubstepCount = 2 };
    private readonly List<RigidBody> released = [];
    private readonly List<(RigidBody Part, Body Body, Vector3 Start)> falling = [];
    private readonly Dictionary<Collider, (Body Body, Vector3 Size, Vector3 Position, Quaternion Rotation)> solids = [];
    private readonly BoxShape floor = new(400, 10, 400);
    private readonly SplitMix64 random = new(1);

    static Simulation()
    {
        Engine.AddSystem(StepPhase.Animation, () => running?.Step());
        Engine.OnShutdown(() =>
        {
            running?.world.Dispose();
            running = null;
        });
    }

    private Simulation()
    {
        world.BroadPhaseFilter = this;
        Solid(floor, new Vector3(0, -FloorDepth - (floor.Size.Y / 2), 0), Quaternion.Identity);
    }

    public static void Add(RigidBody part) => (running ??= new Simulation()).released.Add(part);

    public static void Remove(RigidBody part)
    {
        if (running is null || running.released.Remove(part) || running.BodyOf(part) is not { } body)
            return;

        running.falling.RemoveAll(entry => entry.Body == body);
        running.world.Remove(body);
    }

    /// <summary>Bodies meet only what stands still: the boxes of a chunky figure overlap, and would blow it apart.</summary>
    public bool Filter(IDynamicTreeProxy a, IDynamicTreeProxy b) => IsSolid(a) != IsSolid(b);

    private static bool IsSolid(IDynamicTreeProxy proxy) =>
        proxy is RigidBodyShape { RigidBody.MotionType: MotionType.Static };

    private void Step()
    {
        // Parents come first: a joint needs its other body, and moving a node moves its children.
        released.Sort(static (a, b) => Rank(a).CompareTo(Rank(b)));
        if (released.Count > 0)
            TakeInSolids();
        foreach (var part in released)
            falling.Add((part, CreateBody(part), CenterOf(part)));
        released.Clear();
        if (falling.Count == 0 || Time.Delta <= 0)
            return;

        foreach (var (part, body, _) in falling)
        {
            if (part.PendingImpulse != Vector3.Zero)
                body.ApplyImpulse(part.PendingImpulse);
            part.PendingImpulse = Vector3.Zero;
        }

        world.Step(Time.Delta, multiThread: false);
        foreach (var (part, body, start) in falling)
        {
            KeepWithinReach(part, body, start);
            part.Node.Rotation = body.Orientation;
            part.Node.Position += (Vector3)body.Position - CenterOf(part);
        }
    }

    /// <summary>
    /// Brings the solids up to date with the colliders as they stand now: the scene changes between deaths, walls break
    /// and stages end, but hardly in the second that a body takes to fall. Solids that have not moved are kept, so that
    /// those already lying on them stay at rest.
    /// </summary>
    private void TakeInSolids()
    {
        var colliders = Registry<Collider>.Active;
        var standing = new HashSet<Collider>();
        for (var i = 0; i < colliders.Count; i++)
        {
            var collider = colliders[i];
            if (collider.IsTrigger || collider.Layer != ColliderLayer.Solid)
                continue;

            standing.Add(collider);
            var node = collider.Node;
            var (size, position, rotation) = (collider.Size * node.Scale, node.ToWorld(collider.Center), node.Rotation);
            if (solids.TryGetValue(collider, out var known))
            {
                if (known.Size == size && known.Position == position && known.Rotation == rotation)
                    continue;
                world.Remove(known.Body);
            }

            var extent = Vector3.Max(size, new Vector3(0.01f));
            RigidBodyShape shape = collider.Shape == ColliderShape.Hexagon ? Prism(extent) : new BoxShape(extent);
            solids[collider] = (Solid(shape, position, rotation), size, position, rotation);
        }

        foreach (var gone in solids.Keys.Where(collider => !standing.Contains(collider)).ToList())
        {
            world.Remove(solids[gone].Body);
            solids.Remove(gone);
        }
    }

    private Body Solid(RigidBodyShape shape, Vector3 position, Quaternion rotation)
    {
        var body = world.CreateRigidBody();
        body.AddShape(shape);
        body.Position = position;
        body.Orientation = Quaternion.Normalize(rotation);
        body.MotionType = MotionType.Static;
        body.Friction = 0.7f;
        return body;
    }

    /// <summary>The upright six-sided prism of <see cref="ColliderShape.Hexagon"/>, corners at the front and the back.</summary>
    private static PointCloudShape Prism(Vector3 size)
    {
        Vector2[] outline =
        [
            new(0, 0.5f),
            new(0.5f, 0.25f),
            new(0.5f, -0.25f),
            new(0, -0.5f),
            new(-0.5f, -0.25f),
            new(-0.5f, 0.25f),
        ];
        var corners = new List<JVector>();
        foreach (var corner in outline)
        {
            corners.Add(new Vector3(corner.X, -0.5f, corner.Y) * size);
            corners.Add(new Vector3(corner.X, 0.5f, corner.Y) * size);
        }
        return new PointCloudShape(corners);
    }

    /// <summary>
    /// Stops a body that has been flung too far at the edge of its reach, as if it met a wall there, and lets it drop.
    /// </summary>
    private static void KeepWithinReach(RigidBody part, Body body, Vector3 start)
    {
        var position = (Vector3)body.Position;
        var away = new Vector3(position.X - start.X, 0, position.Z - start.Z);
        var distance = away.Length();
        var reach = ReachOf(part);
        if (distance <= reach)
            return;

        body.Position = position - (away * (1 - (reach / distance)));
        body.Velocity = body.Velocity with { X = 0, Z = 0 };
    }

    /// <summary>A limb goes as far as the body it hangs on, or it would drag that back from the edge.</summary>
    private static float ReachOf(RigidBody part) =>
        float.IsPositiveInfinity(part.Reach) && part.JoinedTo is { } parent ? ReachOf(parent) : part.Reach;

    private Body CreateBody(RigidBody part)
    {
        var body = world.CreateRigidBody();
        body.AddShape(new BoxShape(Vector3.Max(part.Box.Size * part.Node.Scale, new Vector3(0.08f))));
        body.SetMassInertia(part.Mass);
        body.Position = CenterOf(part);
        body.Orientation = Quaternion.Normalize(part.Node.Rotation);
        body.Friction = 0.7f;
        body.Restitution = 0.2f;
        body.Damping = (0.002f, 0.02f);
        body.EnableCcd = true;
        if (part.PopSpeed > 0)
        {
            body.Velocity = new JVector(Scatter(1), part.PopSpeed, Scatter(1));
            body.AngularVelocity = new JVector(Scatter(9), Scatter(9), Scatter(9));
        }
        if (part.JoinedTo is { } parent && BodyOf(parent) is { } parentBody)
            Join(part, parentBody, body);
        return body;
    }

    private void Join(RigidBody part, Body parent, Body child)
    {
        JVector axis = part.Node.Up;
        world.CreateConstraint<BallSocket>(parent, child).Initialize(part.Node.Position);
        world.CreateConstraint<ConeLimit>(parent, child).Initialize(axis, AngularLimit.FromDegree(0, part.SwingLimit));
        world
            .CreateConstraint<TwistAngle>(parent, child)
            .Initialize(axis, axis, AngularLimit.FromDegree(-TwistLimit, TwistLimit));
    }

    private float Scatter(float reach) => random.Between(-reach, reach);

    private Body? BodyOf(RigidBody part) => falling.Find(entry => entry.Part == part).Body;

    private static Vector3 CenterOf(RigidBody part) => part.Node.ToWorld(part.Box.Center);

    private static (int Depth, bool IsJoined) Rank(RigidBody part) => (Depth(part.Node), part.JoinedTo is not null);

    private static int Depth(Node node) => node.Parent is { } parent ? Depth(parent) + 1 : 0;
}
