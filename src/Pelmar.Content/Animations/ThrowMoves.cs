/*
 * Builds the animation sets of three kinds of thrower, each from a ready stance that its other
 * stances derive from. A looping aim leads into a one-off attack whose clip opens on that same aim
 * stance, and the thrown thing is hidden by shrinking the weapon joint. Throw times the attack for
 * the two who let go of something, while the lasso has its own clips and a Twirl for its loop.
 */
namespace Pelmar.Content.Animations;

/// <summary>The enemies who throw. What is thrown leaves at once, and a fresh one is in the hand when they are done.</summary>
public static class ThrowMoves
{
    /// <summary>Dynamite and bottles, lobbed overarm.</summary>
    public static AnimationSet Overarm(Physique physique)
    {
        var ready = physique.Stand.Right(0.72f, -0.12f, 0.5f).Point(-72, 60).Left(0.45f, -0.75f, 0.1f).Legs(3, -3, 9);
        // The torso winds up 38 degrees to the right, and release, built from ready and not from
        // this, twists 22 to the left: a swing of 60 degrees.
        var aim = ready.Lean(-14, 38).Right(0.6f, 0.65f, -0.35f).Point(-112).Left(-0.1f, 0.25f, 0.95f).Legs(26, -16, 9);
        var release = ready
            .Lean(14, -22)
            .Right(0.2f, 0.55f, 0.8f)
            .Point(-40)
            .Legs(18, -26)
            .Shift(0, 0.05f, 0.12f)
            .Stretch(1.06f);
        // Leans add up, so this ends 28 degrees further forward than ready. The hips sink by the
        // straighter leg, here the left at 8, which keeps that foot on the ground while the right
        // trails at 52.
        var through = release
            .Lean(14, -18)
            .Right(-0.4f, -0.55f, 0.7f)
            .Left(0.6f, -0.2f, -0.7f)
            .Legs(8, -52)
            .Stretch(0.96f);
        return Moves
            .Basics(ready)
            .While("aim", Moves.Breathe(aim, 1))
            .Once("attack", Throw(aim, release, through, ready));
    }

    /// <summary>The trapper slings his trap underarm and kicks whoever stands by it.</summary>
    public static AnimationSet Trapper(Physique physique)
    {
        var ready = physique
            .Stand.Lean(7)
            .Left(0.5f, -0.7f, 0.25f)
            .Right(0.7f, -0.12f, 0.5f)
            .Point(48, 20)
            .Legs(0, 0, 9);
        var aim = ready.Lean(16, 30).Right(0.7f, -0.4f, -0.3f).Point(10, 90).Left(0.1f, 0, 0.9f).Legs(24, -18, 10);
        var release = ready.Lean(-10, -24).Right(0, 0, 1).Point(-10).Legs(14, -24).Shift(0, 0.04f, 0.12f);
        var through = release.Lean(-8, -8).Right(0, 0.7f, 0.65f).Stretch(1.05f);
        // The left leg stays at 0, so he stands at nearly full height on it with the right raised.
        // The kick starts from this stance too, so it follows on from aimPush.
        var poised = ready.Lean(-8, 8).Legs(0, 58, 7).Hands(0.9f, -0.1f, 0.1f);
        return Moves
            .Basics(ready)
            .While("aim", Moves.Breathe(aim, 1))
            .While("aimPush", Clip.Cycle(0.9f, poised, poised.Legs(0, 74, 7).Lean(-5, 0, 4)))
            .Once("attack", Throw(aim, release, through, ready))
            .Once("push", Moves.Kick(poised, ready));
    }

    /// <summary>The cowgirl's loop never stops turning: lazily at rest, wide and fast when she has picked someone.</summary>
    public static AnimationSet Lasso(Physique physique)
    {
        var ready = physique
            .Stand.Right(0.62f, 0.75f, 0.1f)
            .Point(0)
            .Left(0.5f, -0.62f, -0.1f)
            .Lean(-2, 0, 5)
            .Legs(4, -4, 9);
        var aim = ready
            .Lean(9, 22, 3)
            .Left(0, 0.05f, 1)
            .Legs(26, -20, 10)
            .Detail(pose => pose.Scale(Joints.Weapon, 1.2f));
        var cast = ready
            .Lean(20, -30)
            .Right(-0.1f, 0.2f, 1)
            .Left(0.5f, -0.4f, 0.2f)
            .Legs(-22, 28)
            .Without(Joints.Weapon);
        // The left hand goes 0.14 behind the right along the weapon's line. That line comes from
        // the right grip, so it holds though the weapon is hidden since cast.
        var taut = cast.Lean(-8, 26).Right(-0.35f, -0.1f, 0.9f).TwoHanded(-0.14f);
        var heave = taut.Lean(-38, 34)
            .Right(0, -0.2f, 0.15f)
            .TwoHanded(0.16f)
            .Legs(38, -8, 10)
            .Shift(0, 0, -0.22f)
            .LiftHat(0.08f, 10);
        // "attack" ends on taut and "pull" begins with it, so one can follow the other without a
        // jump. The rope is back in hand only in the last 0.2 seconds of "pull".
        return Moves
            .Basics(ready, Twirl(ready, 1.5f))
            .While("aim", Twirl(aim, 0.42f))
            .Once(
                "attack",
                new Clip(aim.At(0), cast.At(0.1f, Ease.OutCubic), cast.At(0.8f), taut.At(1.15f), taut.At(3))
            )
            .Once(
                "pull",
                new Clip(
                    taut.At(0),
                    heave.At(0.16f, Ease.OutCubic),
                    heave.Lean(6).At(0.8f),
                    ready.Without(Joints.Weapon).At(1.15f),
                    ready.At(1.35f)
                )
            );
    }

    /// <summary>
    /// Eight poses, 45 degrees apart, stop at 315, since a ninth would repeat the first. Linear
    /// easing keeps the loop from slowing at each pose.
    /// </summary>
    private static Clip Twirl(Stance stance, float seconds) =>
        Clip.Cycle(seconds, Ease.Linear, [.. Enumerable.Range(0, 8).Select(step => (Pose)Twirled(stance, step / 4f))]);

    /// <summary>
    /// Right replaces the hand's place, so the centre repeats the one in Lasso's ready stance and
    /// must change with it. A quarter turn (0.5) puts the hand 0.1 further out and tips the torso
    /// 1.5 degrees after it.
    /// </summary>
    private static Stance Twirled(Stance stance, float halfTurns)
    {
        var (sin, cos) = float.SinCosPi(halfTurns);
        return stance
            .Right(0.62f + (0.1f * sin), 0.75f, 0.1f + (0.12f * cos))
            .Point(0, 180 * halfTurns)
            .Lean(1.5f * cos, 0, -1.5f * sin)
            .Stretch(1 + (0.012f * sin));
    }

    /// <summary>
    /// The weapon is hidden from 0.08 to 0.66 seconds, while the hand drops low and behind; a fresh
    /// one grows back by 0.9. Without is applied here, so callers pass stances that still hold the
    /// weapon.
    /// </summary>
    private static Clip Throw(Stance aim, Stance release, Stance through, Stance ready) =>
        new(
            aim.At(0),
            release.Without(Joints.Weapon).At(0.08f, Ease.InQuad),
            through.Without(Joints.Weapon).LiftHat(0.06f, 10).At(0.24f, Ease.OutQuad),
            ready.Right(0.3f, -0.75f, -0.4f).Without(Joints.Weapon).At(0.66f),
            ready.At(0.9f, Ease.OutBack)
        );
}
