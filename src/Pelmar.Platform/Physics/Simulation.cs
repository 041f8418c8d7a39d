using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;
using Body = Jitter2.Dynamics.RigidBody;

namespace Pelmar.Platform.Physics;

/// <summary>Moves the falling <see cref="RigidBody"/>s over a ground plane at height 0. Made when the first one falls.</summary>
internal sealed class Simulation : IBroadPhaseFilter
{
    // Twice the earth's: at the true figure, small models seem to fall through water.
    private const float Gravity = 19;
    private const float TwistLimit = 35;

    private static Simulation? running;

    private readonly World world = new() { Gravity = new JVector(0, -Gravity, 0), SubstepCount = 2 };
    private readonly List<RigidBody> released = [];
    private readonly List<(RigidBody Part, Body Body)> falling = [];
    private readonly BoxShape ground = new(400, 10, 400);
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
        var floor = world.CreateRigidBody();
        floor.AddShape(ground);
        floor.Position = new JVector(0, -ground.Size.Y / 2, 0);
        floor.MotionType = MotionType.Static;
        floor.Friction = 0.7f;
    }

    public static void Add(RigidBody part) => (running ??= new Simulation()).released.Add(part);

    public static void Remove(RigidBody part)
    {
        if (running is null || running.released.Remove(part) || running.BodyOf(part) is not { } body)
            return;

        running.falling.Remove((part, body));
        running.world.Remove(body);
    }

    /// <summary>Bodies meet only the ground: the boxes of a chunky figure overlap, and would blow it apart.</summary>
    public bool Filter(IDynamicTreeProxy a, IDynamicTreeProxy b) => a == ground || b == ground;

    private void Step()
    {
        // Parents come first: a joint needs its other body, and moving a node moves its children.
        released.Sort(static (a, b) => Rank(a).CompareTo(Rank(b)));
        foreach (var part in released)
            falling.Add((part, CreateBody(part)));
        released.Clear();
        if (falling.Count == 0 || Time.Delta <= 0)
            return;

        foreach (var (part, body) in falling)
        {
            if (part.PendingImpulse != Vector3.Zero)
                body.ApplyImpulse(part.PendingImpulse);
            part.PendingImpulse = Vector3.Zero;
        }

        world.Step(Time.Delta, multiThread: false);
        foreach (var (part, body) in falling)
        {
            part.Node.Rotation = body.Orientation;
            part.Node.Position += (Vector3)body.Position - CenterOf(part);
        }
    }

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
