/*
 * Builds the animation sets of the enemies who fight at close range. `Axe` and `Club` each solve
 * three stances, ready, raised and struck, and hand them to `Striker`, which adds the shared aim
 * and the timing of the blow to `Moves.Basics`. `Club` also passes `Peek` as its idle and chains
 * on `Exposed` for "hit". `Kamikaze` bypasses `Striker` and goes to `Moves.Basics` with an idle of
 * its own, adding only "armed".
 */
namespace Pelmar.Content.Animations;

/// <summary>The enemies who come close. A blow lands 0.2 s after the attack starts.</summary>
public static class MeleeMoves
{
    public static AnimationSet Axe(Physique physique)
    {
        var ready = physique.Stand.Right(0.42f, -0.3f, 0.5f).Point(-72, 62).Left(0.5f, -0.78f, 0.1f).Legs(0, 0, 10);
        var raised = ready
            .Lean(-12, 34)
            .Right(0.3f, 0.62f, 0.3f)
            .Point(-128, -22)
            .Left(-0.3f, 0, 0.85f)
            .Legs(24, -18, 10);
        // The left hand joins the shaft only here. In `raised` it is held out in front, so the
        // second hand closes on the axe during the swing.
        var struck = ready
            .Lean(32, -18)
            .Right(-0.45f, -0.15f, 0.9f)
            .Point(16)
            .TwoHanded(-0.14f)
            .Legs(34, -30, 8)
            .Shift(0, 0, 0.42f);
        return Striker(ready, raised, struck);
    }

    public static AnimationSet Club(Physique physique)
    {
        var ready = physique
            .Stand.Right(0.75f, -0.1f, 0.45f)
            .Point(-62, 48)
            .Left(0.7f, -0.3f, 0.45f)
            .Legs(0, 0, 7)
            .Lean(3);
        var raised = ready
            .Lean(-13, 24)
            .Right(0.55f, 0.8f, 0)
            .Point(-135, -10)
            .Left(0.1f, 0.3f, 0.8f)
            .Legs(20, -16, 8)
            .Look(0, -28);
        var struck = ready
            .Lean(24, -28)
            .Right(-0.2f, 0, 1)
            .Point(14)
            .Left(0.8f, 0.3f, -0.4f)
            .Legs(-28, 32)
            .Shift(0, 0, 0.6f)
            .Look(0, -50);
        // `Striker` returns the set, so the extra clip is chained on to everything it has already
        // added.
        return Striker(ready, raised, struck, Peek(ready)).Once("hit", Exposed(ready));
    }

    /// <summary>The kamikaze never strikes: once lit, he dances with his dynamite held high.</summary>
    public static AnimationSet Kamikaze(Physique physique)
    {
        var ready = physique.Stand.Lean(10).Hands(0.72f, -0.3f, 0.4f).PointBoth(-58, 50).Legs(0, 0, 13).Look(-6, 0, 9);
        var twitch = Clip.Cycle(
            1.3f,
            ready,
            Moves.Inhale(ready).Look(0, 22, -18),
            ready.Swing(0.1f, -0.1f),
            Moves.Inhale(ready).Look(0, -18, 4)
        );
        var high = ready.Lean(-16).Hands(0.75f, 0.62f, 0.1f).PointBoth(-76, 90).Look(-8, 0, -9);
        var hop = high.Shift(0, 0.17f, 0).Stretch(1.07f);
        // The same hop stands between two mirrored kicks, so both feet get a beat within 0.56 s.
        // The raised leg, the sideways lean and the arm that swings out all change sides together.
        var dance = Clip.Cycle(
            0.56f,
            high.Legs(55, 0, 12).Lean(0, 0, -11).Left(0.95f, 0.15f, 0.2f),
            hop,
            high.Legs(0, 55, 12).Lean(0, 0, 11).Right(0.95f, 0.15f, 0.2f),
            hop
        );
        return Moves.Basics(ready, twitch).While("armed", dance);
    }

    private static AnimationSet Striker(Stance ready, Stance raised, Stance struck, Clip? idle = null)
    {
        // A stance on the way from `raised` to `struck`, with the hand high and forward, so that
        // the weapon travels over the top instead of cutting straight across.
        var overhead = raised.Lean(8, -14).Right(0.1f, 0.75f, 0.6f).Point(-70).Shift(0, 0.16f, 0.2f).Stretch(1.08f);
        // The first keyframe is the stance that "aim" breathes around, so the blow grows out of
        // the wind-up. He pulls back a little until 0.07 s, and the hit comes at 0.2 s as a
        // squashed `struck`, which must stay at that time to match the rule. The squash eases out
        // by 0.42 s.
        var blow = new Clip(
            raised.At(0),
            raised.Lean(-9, 8).Stretch(0.94f).At(0.07f, Ease.OutQuad),
            overhead.At(0.14f, Ease.InQuad),
            struck.Stretch(0.88f).LiftHat(0.1f, 12).At(0.2f, Ease.Linear),
            struck.At(0.42f, Ease.OutQuad),
            ready.At(0.72f)
        );
        // A null `idle` is passed on, and `Moves.Basics` then falls back to its own.
        return Moves.Basics(ready, idle).While("aim", Moves.Breathe(raised, 0.9f)).Once("attack", blow);
    }

    /// <summary>The coward draws his head in, and comes up for a look around.</summary>
    private static Clip Peek(Stance ready)
    {
        var hiding = ready.Detail(pose => pose.Move(Joints.Head, 0, -0.13f, 0));
        var (left, right) = (Moves.Inhale(ready).Look(0, -34), ready.Look(0, 34));
        // Begins and ends with the head drawn in, so as an idle it repeats without a jump. `ready`
        // is only passed through, at 3.2 s.
        return new(
            hiding.At(0),
            Moves.Inhale(hiding).At(0.9f),
            left.At(1.3f, Ease.OutBack),
            left.At(1.8f),
            right.At(2),
            right.At(2.7f),
            ready.At(3.2f),
            hiding.At(3.5f)
        );
    }

    /// <summary>His barrel is gone: he jumps, looks down at himself and covers up.</summary>
    private static Clip Exposed(Stance ready)
    {
        var shock = ready.Hands(0.9f, 0.45f, 0).Legs(0, 0, 32).Shift(0, 0.36f, 0).Stretch(1.12f).LiftHat(0.3f);
        var looking = ready.Hands(0.9f, -0.2f, 0).Look(42).Lean(8);
        var covered = ready.Hands(-0.3f, -0.75f, 0.4f).Point(-10, -70).Lean(16).Legs(4, -4, -7).Stretch(0.93f);
        // He is at the top of his jump at 0.14 s and down again at 0.36 s, where he stares until
        // 0.65 s. Covered up, he glances to one side and then the other before he returns to
        // `ready`.
        return new(
            ready.At(0),
            shock.At(0.14f, Ease.OutCubic),
            looking.At(0.36f, Ease.InQuad),
            looking.At(0.65f),
            covered.Look(0, -30).At(0.8f),
            covered.Look(0, 30).At(1.2f),
            ready.At(1.5f)
        );
    }
}
