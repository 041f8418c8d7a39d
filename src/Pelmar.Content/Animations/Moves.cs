/*
 * Supplies the clips that two-legged figures share, each worked out from the `Stance` passed in,
 * so the same code suits different bodies and weapons. `Basics` gathers them into an
 * `AnimationSet`, to which callers chain their own moves, and it takes another idle or walk in
 * place of the standard ones. `Inhale` is the small change that `Idle` and `Breathe` alternate
 * with the plain stance, so altering it touches every breathing figure.
 */
namespace Pelmar.Content.Animations;

/// <summary>What everyone on two legs does, each from their own way of standing.</summary>
public static class Moves
{
    /// <summary>The time that a step from tile to tile takes.</summary>
    public const float StepSeconds = 0.35f;

    /// <summary>Standing, walking, being shoved and being stunned.</summary>
    public static AnimationSet Basics(Stance ready, Clip? idle = null, Clip? walk = null) =>
        new AnimationSet(idle ?? Idle(ready))
            .While("dizzy", Dizzy(ready))
            .While("move", walk ?? Walk(ready), fade: 0.07f)
            .Once("pushed", Stagger(ready));

    /// <summary>Two breaths, with a glance to each side.</summary>
    public static Clip Idle(Stance ready, float seconds = 5.2f) =>
        Clip.Cycle(
            seconds,
            ready,
            Inhale(ready).Look(0, 14, 2),
            ready.Look(1, 6).Lean(0, 3, 1),
            Inhale(ready).Look(0, -12, -2)
        );

    public static Clip Breathe(Stance stance, float seconds = 1.6f) => Clip.Cycle(seconds, stance, Inhale(stance));

    public static Stance Inhale(Stance stance) => stance.Stretch(1.03f).Lean(-2.5f).Swing(0, 0, up: 0.03f);

    public static Clip Walk(Stance ready, float lean = 9)
    {
        var forward = ready.Lean(lean);
        var hop = forward.Legs(0, 0).Shift(0, 0.1f, 0).Stretch(1.05f);
        // One cycle holds both strides, so the legs change over twice in the time of one step
        // between tiles.
        return Clip.Cycle(StepSeconds, Stride(1), hop, Stride(-1), hop);

        // `lead` is 1 or -1 and swaps the sides: the legs go to 42 and -42, or to -42 and 42, and
        // the turn, the roll and the arms flip with them. The lift of 0.1 stays the same for both.
        Stance Stride(int lead) =>
            forward.Legs(42 * lead, -42 * lead).Lean(0, 9 * lead, 3 * lead).Swing(-0.4f * lead, 0.25f * lead, up: 0.1f);
    }

    /// <summary>A kick that lands 0.4 s after it starts.</summary>
    public static Clip Kick(Stance from, Stance ready)
    {
        var back = from.Legs(5, -65).Lean(16, 12).Shift(0, 0, -0.12f).Left(0.4f, -0.2f, 0.7f).Stretch(0.94f);
        var boot = from.Legs(-12, 100)
            .Lean(-24, -14)
            .Shift(0, 0.12f, 0.62f)
            .Left(0.7f, 0.2f, -0.5f)
            .Stretch(1.06f)
            .LiftHat(0.07f);
        // Starts in `from` and ends in `ready`, which may differ when the kick follows another
        // stance. The foot is fully out at 0.39 s and stays nearly so until 0.54 s, so that the
        // contact can be seen.
        return new(
            from.At(0),
            back.At(0.27f, Ease.OutQuad),
            boot.At(0.39f, Ease.InQuad),
            boot.Legs(-8, 88).At(0.54f),
            ready.At(0.85f)
        );
    }

    private static Clip Stagger(Stance ready)
    {
        var struck = ready
            .Lean(-26)
            .Look(16)
            .Hands(0.45f, 0.1f, 0.85f)
            .Legs(38, 14)
            .Shift(0, 0.1f, -0.1f)
            .LiftHat(0.2f, 16);
        var flailing = ready.Lean(-14, 10).Right(0.9f, 0.4f, 0).Left(0.9f, -0.1f, 0.3f).Legs(6, 34).LiftHat(0.05f, -8);
        var caught = ready.Lean(13).Legs(16, -20, 12).Stretch(0.92f);
        // Opens in the struck stance with no lead-in, because the shove has already happened when
        // the clip starts.
        return new(struck.At(0), struck.Lean(-6).At(0.14f), flailing.At(0.36f), caught.At(0.56f), ready.At(0.75f));
    }

    private static Clip Dizzy(Stance ready)
    {
        var limp = ready.Hands(0.25f, -0.95f, 0.1f).PointBoth(48, 25).Legs(0, 0, 15).Stretch(0.96f).LiftHat(0.01f, 9);
        // Eight poses go round a circle in steps of a quarter of a half turn, 45 degrees. The last
        // is at 315, since a ninth would repeat the first and make the loop pause. Linear easing
        // keeps the circling even, and the division must stay in floats, or the steps would
        // collapse to 0 and 1.
        return Clip.Cycle(1.5f, Ease.Linear, [.. Enumerable.Range(0, 8).Select(step => (Pose)Reel(step / 4f))]);

        // The head trails the torso by a quarter of the circle.
        Stance Reel(float halfTurns)
        {
            var (sin, cos) = float.SinCosPi(halfTurns);
            // At step 0 the torso leans 16 forward and the head rolls by -16. At step 2 the sine
            // is 1 and the cosine 0, so the torso leans 6 forward and 11 sideways while the head
            // pitches by 12.
            return limp.Lean(6 + (10 * cos), 0, 11 * sin)
                .Look(12 * sin, 0, -16 * cos)
                .Shift(0.04f * sin, 0, -0.04f * cos);
        }
    }
}
