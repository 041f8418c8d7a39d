/*
 * Builds three staged scenes from stances: each method takes one base stance, derives variations
 * of it and turns them into timed clips. Lean, Look, Shift and Swing add to what a stance already
 * does, while Hands, Left, Right, Point, Legs and Seated replace it, so the order of calls
 * matters. A weapon hidden with Without stays hidden in the stances derived from it.
 */
namespace Pelmar.Content.Animations;

/// <summary>What Pelmar does away from the board.</summary>
public static class StagedMoves
{
    /// <summary>In the saddle, a beat behind the donkey's trot.</summary>
    public static AnimationSet Riding(Physique physique)
    {
        var seated = physique.Stand.Seated(20, apart: 46).Hands(-0.2f, -0.45f, 0.7f).Without(Joints.Weapon);
        // At the top of the bounce the hips rise by 0.07, and Swing lifts both hands from -0.45 to
        // -0.31 arm lengths.
        var (down, up) = (
            seated.Lean(7).Look(8).Stretch(0.96f),
            seated.Lean(1).Look(6).Shift(0, 0.07f, 0).Seated(12, apart: 50).Swing(0, 0, up: 0.14f).LiftHat(0.035f, -3)
        );
        // Half of TrotSeconds per cycle gives two bounces in that time; the wave below takes all
        // of it.
        var trot = Clip.Cycle(AnimalMoves.TrotSeconds / 2, up, down);
        var waving = up.Right(0.6f, 0.8f, 0).Look(0, 30);
        return new AnimationSet(trot).While(
            "wave",
            Clip.Cycle(AnimalMoves.TrotSeconds, waving, waving.Right(0.95f, 0.4f, 0).Stretch(0.96f))
        );
    }

    /// <summary>On a log with his guitar: strumming and tapping his foot, or, at "stop", gazing at the sky.</summary>
    public static AnimationSet Strumming(Physique physique)
    {
        var seated = physique
            .Stand.Seated(48, apart: 15)
            .Without(Joints.Weapon)
            .Left(0.42f, -0.02f, 0.72f)
            .Right(-0.12f, -0.3f, 0.85f);
        var strums = Enumerable
            .Range(0, 16)
            .Select(beat =>
            {
                // The sway makes one full sine over the 16 beats, 1 at beat 4 and -1 at beat 12,
                // so the loop closes smoothly.
                var (sway, isDown) = (float.SinPi(beat / 8f), beat % 2);
                var strum = seated
                    .Lean(4 + (1.5f * isDown), 0, 3.5f * sway)
                    .Look(7 + (3 * isDown), -8, -6 * sway)
                    .Right(-0.16f, -0.22f - (0.26f * isDown), 0.85f);
                // Seated replaces the legs, so 48 and 15 are repeated to add the tap: 12 degrees
                // on beats 0 and 1 of every four, none on 2 and 3.
                return (Pose)
                    strum
                        .Left(beat < 8 ? 0.42f : 0.28f, beat < 8 ? -0.02f : -0.1f, 0.72f)
                        .Seated(48, apart: 15, tap: beat % 4 < 2 ? 12 : 0);
            });
        var resting = seated.Lean(-7).Look(-12, 14).Right(0.1f, -0.2f, 0.75f);
        return new AnimationSet(Clip.Cycle(4.8f, [.. strums])).While("stop", Moves.Idle(resting, 8), fade: 0.9f);
    }

    /// <summary>He watches Tarling fall over the barrel of his gun, ducks the burst, blows away the smoke and tips his hat.</summary>
    public static Clip Victory(Physique physique)
    {
        var ready = HeroMoves.Ready(physique);
        var aim = HeroMoves.Aim(ready);
        // With legs at 20 and -20 and 16 apart, the hips sink by 1 - cos 20 * cos 16, about a
        // tenth of the leg length.
        var ducking = ready
            .Lean(-14, 20)
            .Look(18)
            .Left(-0.4f, 0.6f, 0.7f)
            .Legs(20, -20, 16)
            .Shift(0, 0, -0.15f)
            .LiftHat(0.12f, -14);
        var blowing = ready.Right(0, 0.05f, 0.75f).Point(-80, -20).Look(-3, 14);
        var tipping = ready.Left(0.2f, 0.9f, 0.42f).Look(10, 0, -5).LiftHat(0, 9);
        return new([
            aim.At(0),
            Moves.Inhale(aim).At(2),
            aim.At(4),
            aim.Right(0, -0.15f, 0.9f).Point(8).Look(-8).At(6.8f),
            ducking.At(7, Ease.OutCubic),
            ducking.LiftHat(0).At(7.7f),
            ready.Look(-22).At(8.2f),
            ready.Look(22).At(8.9f),
            blowing.At(9.5f),
            blowing.Lean(6).Look(3).At(10.1f),
            .. HeroMoves.Spins(ready, start: 10.3f),
            ready.At(10.9f, Ease.OutBack),
            tipping.At(11.5f),
            tipping.At(12),
            ready.At(12.6f),
        ]);
    }
}
