/*
 * Builds the hero's animation set, with all of its clips derived from the one stance that `Ready`
 * solves for his physique. `For` takes the common moves from `Moves.Basics` and adds his own;
 * `Tackle` and the push reuse `Moves.Walk` and `Moves.Kick` with other arguments. `Vault` and
 * `Somersault` share `Crouch` and `Soar` for take-off and landing. `Ready`, `Aim` and `Spins` are
 * public so that other clips can be put together from the same stances and keyframes.
 */
namespace Pelmar.Content.Animations;

/// <summary>What Pelmar does on the board, each move timed to the rule that plays it.</summary>
public static class HeroMoves
{
    public static Stance Ready(Physique physique) =>
        physique.Stand.Right(0.55f, -0.35f, 0.5f).Point(-16, 18).Left(0.42f, -0.8f, 0.1f).Legs(6, -6, 8);

    public static AnimationSet For(Physique physique)
    {
        var ready = Ready(physique);
        // The keyframes of the spin run from 0.06 s to 0.39 s, which leaves 0.11 s to settle back
        // into `ready`. The kick is given `ready` twice because it both starts and ends there.
        return Moves
            .Basics(ready)
            .BlendIdle("danger", Cower(ready))
            .While("tackle", Tackle(ready), fade: 0.05f)
            .Once("attack", Shoot(ready), fade: 0.03f)
            .Once("spin", new Clip([ready.At(0), .. Spins(ready, start: 0.06f), ready.At(0.5f, Ease.OutBack)]))
            .Once("reload", Reload(ready), fade: 0.12f)
            .Once("push", Moves.Kick(ready, ready))
            .Once("wallJump", Vault(ready))
            .Once("leap", Somersault(ready))
            .Once("whistle", Whistle(ready), fade: 0.12f);
    }

    public static Stance Aim(Stance ready) =>
        ready.Lean(4, -42).Right(-0.25f, 0.08f, 1).Point(0).Left(0.7f, -0.5f, -0.4f).Legs(-16, 20, 10);

    /// <summary>Spins the revolver twice around his finger, in a third of a second.</summary>
    public static IEnumerable<Keyframe> Spins(Stance ready, float start)
    {
        // Seven keyframes, 120 degrees and 0.055 s apart, make 720 degrees in 0.33 s. A whole turn
        // in one step would begin and end at the same orientation and so show no turn at all.
        // Linear easing keeps the speed even from one keyframe to the next.
        var raised = ready.Right(0.65f, -0.05f, 0.6f).Look(4, 16).Lean(-3);
        return Enumerable
            .Range(0, 7)
            .Select(third => raised.Point(-120 * third, 8).At(start + (0.055f * third), Ease.Linear));
    }

    /// <summary>Ducks, holds on to his hat and looks from one gun to the next.</summary>
    private static Clip Cower(Stance ready)
    {
        var low = ready
            .Lean(14)
            .Look(-6)
            .Legs(14, -14, 24)
            .Stretch(0.88f)
            .Left(0.3f, 0.9f, 0.3f)
            .Right(0.3f, 0, 0.6f)
            .Point(-50);
        var (left, right) = (low.Look(0, -38).Lean(0, -10), low.Look(0, 38).Lean(0, 10));
        // Each look is held for 0.45 s with a slight stretch, so that he doesn't freeze, and the
        // turn between them takes 0.15 s. The clip ends on the pose it began with, so it can
        // repeat without a jump.
        return new(
            left.At(0),
            left.Stretch(0.91f).At(0.45f),
            right.At(0.6f),
            right.Stretch(0.91f).At(1.05f),
            left.At(1.2f)
        );
    }

    private static Clip Shoot(Stance ready)
    {
        var aim = Aim(ready);
        var recoil = aim.Lean(-13).Right(-0.15f, 0.45f, 0.65f).Point(-48).Shift(0, 0, -0.09f).LiftHat(0.09f, -9);
        // Starts in the aim and not in `ready`, so only the short fade given in `For` brings the
        // gun up. The recoil peaks at 0.12 s, and he aims again from 0.32 s to 0.4 s before
        // lowering the gun.
        return new(
            aim.At(0),
            aim.At(0.05f),
            recoil.At(0.12f, Ease.OutCubic),
            aim.At(0.32f),
            aim.At(0.4f),
            ready.At(0.6f)
        );
    }

    /// <summary>Shakes out the casings, thumbs in six rounds a fifth of a second apart, and flicks the gun shut.</summary>
    private static Clip Reload(Stance ready)
    {
        var emptying = ready.Right(0.3f, 0.35f, 0.6f).Point(-85).Look(-6, 18);
        var open = ready.Right(-0.25f, -0.2f, 0.75f).Point(22, -25, -50).Lean(7).Look(18);
        // Each round takes two keyframes: the hand down at his side, then up at the gun 0.1 s
        // later. The first pair falls at 0.6 s and 0.7 s, the sixth at 1.6 s and 1.7 s. A seventh
        // would end at 1.9 s, past the 1.85 s at which the gun shuts, so the later times must move
        // if the count or the pace changes.
        var rounds = Enumerable
            .Range(0, 6)
            .SelectMany(round =>
                new[]
                {
                    open.Left(0.05f, -0.55f, 0.5f).At(0.6f + (0.2f * round)),
                    open.Left(-0.62f, 0.02f, 0.8f).Stretch(0.98f).At(0.7f + (0.2f * round), Ease.InQuad),
                }
            );
        var shut = ready.Right(0.75f, 0, 0.55f).Point(-25, 25, 20);
        return new([
            ready.At(0),
            emptying.At(0.18f),
            emptying.Swing(0, 0, up: -0.25f).At(0.28f),
            emptying.At(0.38f),
            .. rounds,
            shut.At(1.85f, Ease.OutCubic),
            ready.At(2.05f),
        ]);
    }

    /// <summary>
    /// A walk with the shoulder turned forward and a lean of 34 in place of 9. It therefore keeps
    /// the cycle length of `Moves.StepSeconds`.
    /// </summary>
    private static Clip Tackle(Stance ready) =>
        Moves.Walk(
            ready.Lean(0, 32).Left(-0.5f, 0.1f, 0.55f).Right(0.5f, -0.3f, -0.6f).Point(120).LiftHat(0.03f, -14),
            lean: 34
        );

    private static Clip Vault(Stance ready)
    {
        // The whole figure rolls by 52 while the torso leans back by 22, so he tips sideways over
        // the obstacle without his upper body going all the way.
        var over = ready
            .Tumble(0, 0, 52)
            .Lean(10, 0, -22)
            .Legs(48, 66, 10)
            .Left(0.7f, -0.7f, 0.2f)
            .Right(0.7f, 0.7f, 0)
            .Shift(0, 0.25f, 0);
        return new(
            Crouch(ready).At(0),
            Soar(ready).At(0.12f),
            over.At(0.3f),
            Soar(ready).Legs(30, 12).At(0.52f),
            Crouch(ready).At(0.62f),
            ready.At(0.8f)
        );
    }

    private static Clip Somersault(Stance ready)
    {
        var tucked = ready.Lean(28).Look(20).Legs(75, 75).Hands(0.2f, -0.4f, 0.7f).Shift(0, 0.7f, 0);
        // The turn is cut into steps of 105, 120 and 110 degrees, each under half a circle so that
        // its direction is plain. It stops at 350, and the landing crouch, which has no tumble,
        // closes the last 10 degrees onwards to upright.
        return new(
            Crouch(ready).At(0),
            Soar(ready).Tumble(15).At(0.11f),
            tucked.Tumble(120).At(0.23f, Ease.Linear),
            tucked.Tumble(240).At(0.36f, Ease.Linear),
            Soar(ready).Tumble(350).At(0.5f, Ease.Linear),
            Crouch(ready).At(0.58f),
            ready.At(0.78f)
        );
    }

    /// <summary>Whistles for the donkey through his fingers, then waves it over.</summary>
    private static Clip Whistle(Stance ready)
    {
        var breath = ready.Left(-0.45f, 0.42f, 0.72f).Lean(-12).Look(-8).Stretch(1.07f);
        var blow = breath.Lean(18).Look(2, -8).Stretch(0.97f).LiftHat(0.1f, -10);
        var wave = ready.Look(-4, -28).Lean(-3, -10, -5).Left(0.55f, 0.85f, 0.2f);
        var waved = wave.Left(0.95f, 0.4f, 0.2f);
        // The whistle is held from 0.4 s to 0.95 s while the hat sinks back on to his head. Then
        // the raised hand swings out and back twice, 0.2 s each way.
        return new(
            ready.At(0),
            breath.At(0.26f),
            blow.At(0.4f, Ease.OutBack),
            blow.LiftHat(0).At(0.95f),
            wave.At(1.25f),
            waved.At(1.45f),
            wave.At(1.65f),
            waved.At(1.85f),
            ready.At(2.3f)
        );
    }

    /// <summary>
    /// Used at both ends of a jump, as the crouch before take-off and as the give on landing.
    /// </summary>
    private static Stance Crouch(Stance ready) =>
        ready.Lean(20).Legs(10, -10, 24).Stretch(0.82f).Hands(0.7f, -0.5f, -0.3f);

    private static Stance Soar(Stance ready) =>
        ready.Stretch(1.12f).Hands(0.7f, 0.65f, 0.1f).Point(-40).Legs(-10, -25).LiftHat(0.08f);
}
