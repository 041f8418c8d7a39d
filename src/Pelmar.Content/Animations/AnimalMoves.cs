/*
 * Builds the keyframed clips of three animals from poses that are offsets on `Pose.Rest`. `Ram`,
 * `Donkey` and `Crow` each return an `AnimationSet` whose constructor takes the idle clip, with
 * further clips chained on by state or event name, while `Trot` hands out a bare clip that is in
 * none of those sets. The ram and the donkey idle through the same `Graze`, at different speeds.
 * The private helpers `Legs`, `Ears` and `Wings` turn several joints in one call, and `Stride` and
 * `Reel` make one phase of a repeated motion from a few numbers. Nothing is stored between calls.
 */
namespace Pelmar.Content.Animations;

/// <summary>The ram, the donkey and the crow.</summary>
public static class AnimalMoves
{
    /// <summary>
    /// The length of the whole `Trot` cycle, which holds two strides and two bounces, so a change
    /// here speeds up or slows down all four together.
    /// </summary>
    public const float TrotSeconds = 0.5f;

    public static AnimationSet Ram()
    {
        var stand = Pose.Rest.Turn(Joints.Head, -8);
        var lowered = Pose
            .Rest.Turn(Joints.Spine, 9)
            .Move(Joints.Spine, 0, -0.04f, -0.1f)
            .Turn(Joints.Head, 24)
            .Legs(-18, 6);
        var hoof = Joints.Foreleg(Side.Right);
        // The hoof is drawn back for 0.3 s and struck forward in 0.12 s. The clip opens and closes
        // on the same lowered pose, so that it can repeat without a jump.
        var pawing = new Clip(
            lowered.At(0),
            lowered.Turn(hoof, -75).Turn(Joints.Head, 16, 6).At(0.3f),
            lowered.Turn(hoof, 38).At(0.42f, Ease.InQuad),
            lowered.At(0.7f)
        );
        var reared = Pose.Rest.Turn(Joints.Spine, -28).Move(Joints.Spine, 0, 0.2f, -0.1f).Legs(-45, 28);
        var skidding = Pose.Rest.Turn(Joints.Spine, -14, 0, 8).Turn(Joints.Head, -22, 18).Legs(-32, -14);
        // "pushed" ends on `stand`, the pose in which the grazing cycle begins, so the ram settles
        // straight into his idle. "charge" instead ends in the lunge at 0.24 s, with no way back
        // to standing in the clip itself. The four dizzy poses are the quarter points of a circle:
        // tip and nod take turns at being zero.
        return new AnimationSet(Graze(stand, 4.4f))
            .While("dizzy", Clip.Cycle(1.5f, Reel(10, 0), Reel(0, 14), Reel(-10, 0), Reel(0, -14)))
            .While("move", Gallop(), fade: 0.08f)
            .While("aim", pawing)
            .Once(
                "charge",
                new Clip(lowered.At(0), reared.At(0.12f, Ease.OutQuad), lowered.Legs(40, -30).At(0.24f, Ease.InQuad))
            )
            .Once("pushed", new Clip(skidding.At(0), skidding.Turn(Joints.Spine, -6, 0, -8).At(0.35f), stand.At(0.7f)));
    }

    public static AnimationSet Donkey() => new(Graze(Pose.Rest, 7));

    public static Clip Trot()
    {
        // The pose between strides, with the body 0.09 up where `Stride` has it 0.04 down. It
        // stands twice in the cycle, once after each lead, which gives the trot its two beats.
        var bounce = Pose
            .Rest.Move(Joints.Spine, 0, 0.09f, 0)
            .Turn(Joints.Head, 10)
            .Ears(-16, -10)
            .Turn(Joints.Tail, 35);
        return Clip.Cycle(TrotSeconds, Stride(1), bounce, Stride(-1), bounce);
    }

    public static AnimationSet Crow()
    {
        var perched = Pose.Rest.Wings(spread: 0, raised: 0);
        var (left, right) = (perched.Turn(Joints.Head, 0, -55, 14), perched.Turn(Joints.Head, 0, 45, -10));
        var peck = perched.Turn(Joints.Spine, 38).Turn(Joints.Head, 30);
        // Two keyframes in a row with the same pose make a hold: the crow looks left from 1 s to 2
        // s, snaps round in 0.12 s and looks right until 3.1 s. Two quick pecks follow, and the
        // last keyframe matches the first so that the loop closes.
        var watch = new Clip(
            perched.At(0),
            perched.At(0.9f),
            left.At(1),
            left.At(2),
            right.At(2.12f),
            right.At(3.1f),
            perched.At(3.2f),
            perched.At(3.9f),
            peck.At(4.05f),
            perched.At(4.2f),
            peck.At(4.35f),
            perched.At(4.55f)
        );
        var caw = Pose
            .Rest.Wings(spread: 45, raised: 25)
            .Turn(Joints.Spine, 20)
            .Turn(Joints.Head, -45)
            .Move(Joints.Head, 0, 0.02f, 0.04f);
        var level = Pose.Rest.Turn(Joints.Spine, 28).Turn(Joints.Head, -24);
        // The body rises by 0.06 in the pose where the wings are down, as if each beat pushed it
        // up.
        return new AnimationSet(watch, "crowIdle1")
            .While(
                "fly",
                Clip.Cycle(0.24f, level.Wings(85, 55), level.Wings(85, -40).Move(Joints.Spine, 0, 0.06f, 0)),
                fade: 0.06f
            )
            .Once("squawk", new Clip(perched.At(0), caw.At(0.1f), perched.At(0.28f), caw.At(0.38f), perched.At(0.7f)));
    }

    /// <summary>Breathing, looking about and chewing, with a flick of ear and tail.</summary>
    private static Clip Graze(Pose stand, float seconds)
    {
        var inhale = stand.Scale(Joints.Spine, 1.025f);
        // Standing and inhaling poses alternate, so one cycle holds three breaths: about 1.5 s
        // each for the ram's 4.4 s and 2.3 s for the donkey's 7 s.
        return Clip.Cycle(
            seconds,
            stand,
            inhale.Turn(Joints.Head, -10, 16, 5).Turn(Joints.Tail, 0, 0, 25).Ears(0, -25),
            stand.Turn(Joints.Head, 2, 8).Turn(Joints.Tail, 0, 0, -20),
            inhale.Turn(Joints.Head, 14, -10).Ears(18, 18),
            stand.Turn(Joints.Head, 9, -14, -5).Turn(Joints.Tail, 0, 0, 22),
            inhale.Turn(Joints.Head, -6, -6).Ears(-28, 0)
        );
    }

    private static Clip Gallop()
    {
        var head = Pose.Rest.Turn(Joints.Head, 22);
        return Clip.Cycle(
            0.3f,
            head.Turn(Joints.Spine, -8).Move(Joints.Spine, 0, 0.16f, 0).Legs(-55, 50),
            head.Turn(Joints.Spine, 11).Move(Joints.Spine, 0, 0.04f, 0).Legs(-5, 15),
            head.Turn(Joints.Spine, 2).Move(Joints.Spine, 0, -0.04f, 0).Legs(38, -42)
        );
    }

    /// <summary>
    /// `lead` is 1 or -1 and mirrors the stride. With 1 the left foreleg turns by 32 and the right
    /// hind leg by 28, while the other two turn the opposite way, so diagonal legs swing together.
    /// Terms without `lead` are the same in both strides.
    /// </summary>
    private static Pose Stride(int lead) =>
        Pose
            .Rest.Turn(Joints.Foreleg(Side.Left), 32 * lead)
            .Turn(Joints.Foreleg(Side.Right), -32 * lead)
            .Turn(Joints.Leg(Side.Left), -28 * lead)
            .Turn(Joints.Leg(Side.Right), 28 * lead)
            .Move(Joints.Spine, 0, -0.04f, 0)
            .Turn(Joints.Spine, 0, 0, 2 * lead)
            .Turn(Joints.Head, 19)
            .Turn(Joints.Tail, 15, 0, 18 * lead)
            .Ears(12, 8);

    /// <summary>
    /// The nod is added to a head already bent by 12, so nods of 14 and -14 give 26 and -2.
    /// </summary>
    private static Pose Reel(float tip, float nod) =>
        Pose.Rest.Turn(Joints.Spine, 0, 0, tip).Turn(Joints.Head, 12 + nod, 2 * tip, -2 * tip);

    /// <summary>
    /// One leg of each pair gets only 0.8 of the angle, on opposite sides front and back, so that
    /// the pairs don't move in lockstep. `Legs(-55, 50)` gives -55 and -44 in front, 40 and 50
    /// behind.
    /// </summary>
    private static Pose Legs(this Pose pose, float foreBack, float hindBack) =>
        pose.Turn(Joints.Foreleg(Side.Left), foreBack)
            .Turn(Joints.Foreleg(Side.Right), foreBack * 0.8f)
            .Turn(Joints.Leg(Side.Left), hindBack * 0.8f)
            .Turn(Joints.Leg(Side.Right), hindBack);

    private static Pose Ears(this Pose pose, float left, float right) =>
        pose.Turn(Joints.Ear(Side.Left), left).Turn(Joints.Ear(Side.Right), right);

    /// <summary>A wing lies back along the body until it is spread, and is then longer than it looked.</summary>
    private static Pose Wings(this Pose pose, float spread, float raised)
    {
        foreach (var side in Enum.GetValues<Side>())
        {
            // The right-hand rotation acts first and swings the wing out, then the left-hand one
            // raises it. The number behind `side` serves as a sign that mirrors the angles. At
            // spread 0 the fold is 85 * 0.7 = 59.5 and the scale 1; at spread 85 the fold is gone
            // and the scale is about 1.65.
            var opened =
                Rotations.Euler(0, 0, (int)side * raised)
                * Rotations.Euler(0, -(int)side * spread, (int)side * (spread - 85) * 0.7f);
            pose = pose.Turn(Joints.Wing(side), opened).Scale(Joints.Wing(side), 1 + (spread / 130));
        }
        return pose;
    }
}
