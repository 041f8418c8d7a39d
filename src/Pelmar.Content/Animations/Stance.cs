namespace Pelmar.Content.Animations;

/// <summary>
/// One attitude of a figure on two legs, said as a director would: where the hands are and which way the weapon
/// points. The arms are solved to fit, so the same stance suits any <see cref="Physique"/>. Angles are in degrees.
/// </summary>
public sealed record Stance(Physique Physique)
{
    private static readonly Vector3 Hanging = new(0.32f, -0.86f, 0.14f);

    private Pose Base { get; init; } = Pose.Rest;
    private Vector3 HipShift { get; init; }
    private Vector3 SpineTurn { get; init; }

    // The chin is held up, so that a camera high above still sees the face under the hat.
    private Vector3 HeadTurn { get; init; } = new(-9, 0, 0);
    private (float Left, float Right, float Apart) Stride { get; init; } = (0, 0, 5);
    private Vector3 RightHand { get; init; } = Hanging;
    private Vector3 LeftHand { get; init; } = Hanging;
    private Vector3 RightGrip { get; init; } = new(55, 0, 0);
    private Vector3 LeftGrip { get; init; } = new(55, 0, 0);
    private bool IsSeated { get; init; }
    private float? LeftAlongWeapon { get; init; }

    public static implicit operator Pose(Stance stance) => stance.Solve();

    public Keyframe At(float time, Ease ease = Ease.InOutSine) => Solve().At(time, ease);

    /// <summary>Bends the torso forward, twists it to the right and tips it to the left, on top of what it does.</summary>
    public Stance Lean(float forward, float twist = 0, float tip = 0) =>
        this with
        {
            SpineTurn = SpineTurn + new Vector3(forward, twist, tip),
        };

    /// <summary>Turns the head further. It does not follow the torso's twist, and only half of its lean.</summary>
    public Stance Look(float down, float right = 0, float tip = 0) =>
        this with
        {
            HeadTurn = HeadTurn + new Vector3(down, right, tip),
        };

    public Stance Shift(float x, float y, float z) => this with { HipShift = HipShift + new Vector3(x, y, z) };

    /// <summary>Swings each leg forward. The hips sink so that the lower foot stays on the ground.</summary>
    public Stance Legs(float left, float right, float apart = 5) => this with { Stride = (left, right, apart) };

    /// <summary>Sticks both legs out, the right by <paramref name="tap"/> more, from hips that rest on something.</summary>
    public Stance Seated(float forward, float apart, float tap = 0) =>
        Legs(forward, forward + tap, apart) with
        {
            IsSeated = true,
        };

    /// <summary>Places the right hand, from its shoulder and in arm lengths.</summary>
    public Stance Right(float outward, float up, float forward) => this with { RightHand = new(outward, up, forward) };

    /// <inheritdoc cref="Right"/>
    public Stance Left(float outward, float up, float forward) =>
        this with
        {
            LeftHand = new(outward, up, forward),
            LeftAlongWeapon = null,
        };

    public Stance Hands(float outward, float up, float forward) =>
        Right(outward, up, forward).Left(outward, up, forward);

    /// <summary>Moves each free hand up and forward from where it is.</summary>
    public Stance Swing(float left, float right, float up = 0) =>
        this with
        {
            LeftHand = LeftHand + new Vector3(0, up, left),
            RightHand = RightHand + new Vector3(0, up, right),
        };

    /// <summary>Points the weapon, whatever the torso does: all zeros is level and straight ahead.</summary>
    public Stance Point(float down, float outward = 0, float roll = 0) =>
        this with
        {
            RightGrip = new(down, outward, roll),
        };

    /// <summary>Points what each hand holds, as mirror images.</summary>
    public Stance PointBoth(float down, float outward = 0) => Point(down, outward).PointLeft(down, outward);

    /// <inheritdoc cref="Point"/>
    public Stance PointLeft(float down, float outward = 0) => this with { LeftGrip = new(down, -outward, 0) };

    /// <summary>Puts the left hand on the weapon too, some way ahead of the right.</summary>
    public Stance TwoHanded(float ahead) => this with { LeftAlongWeapon = ahead };

    /// <summary>Tumbles the whole figure about its hips.</summary>
    public Stance Tumble(float forward, float right = 0, float tip = 0) =>
        Detail(pose => pose.Turn(Joints.Hips, forward, right, tip));

    /// <summary>Stretches the figure tall and thin above 1, and squashes it below.</summary>
    public Stance Stretch(float height) =>
        Detail(pose => pose.Scale(Joints.Body, new Vector3(1 / MathF.Sqrt(height), height, 1 / MathF.Sqrt(height))));

    /// <summary>Lets the hat jump off the head.</summary>
    public Stance LiftHat(float up, float tipForward = 0) =>
        Detail(pose => pose.Move(Joints.Hat, 0, up, 0).Turn(Joints.Hat, tipForward));

    public Stance Without(string joint) => Detail(pose => pose.Hide(joint));

    /// <summary>Poses joints that are not part of the body.</summary>
    public Stance Detail(Func<Pose, Pose> change) => this with { Base = change(Base) };

    private Pose Solve()
    {
        var spine = Rotations.Euler(SpineTurn);
        var head = Rotations.Euler(HeadTurn + new Vector3(SpineTurn.X / 2, 0, 0));
        var straightest = MathF.Min(MathF.Abs(Stride.Left), MathF.Abs(Stride.Right));
        var sink = Physique.Legs * (1 - (float.CosPi(straightest / 180) * float.CosPi(Stride.Apart / 180)));
        var pose = Base.Move(Joints.Hips, HipShift - new Vector3(0, IsSeated ? 0 : sink, 0))
            .Turn(Joints.Spine, spine)
            .Turn(Joints.Head, Quaternion.Inverse(spine) * head)
            .Turn(Joints.Leg(Side.Left), -Stride.Left, -8, -Stride.Apart)
            .Turn(Joints.Leg(Side.Right), -Stride.Right, 8, Stride.Apart);

        var (rightArm, leftArm) = (new Arm(Physique, Side.Right, spine), new Arm(Physique, Side.Left, spine));
        var grip = Rotations.Euler(RightGrip);
        var right = rightArm.PlaceOf(RightHand);
        var left = LeftAlongWeapon is { } ahead
            ? right + grip.Turn(new Vector3(0, -0.04f, ahead))
            : leftArm.PlaceOf(LeftHand);
        return leftArm.Reach(rightArm.Reach(pose, right, grip), left, Rotations.Euler(LeftGrip));
    }
}
