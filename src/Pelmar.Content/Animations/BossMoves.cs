/*
 * Builds the boss's animation set and his two scene clips from one `Stance`, `Ready`. `For` starts
 * from `Moves.Basics`, but passes its own idle and walk, because the shared walk is made of leg
 * strides. `Dive` returns bare keyframes with a start time, so that the same dive serves as a clip
 * of its own and as the tail of `Introduction`. `Sunk` does the vertical travel for both `Dive`
 * and `Erupt`, which must agree on how deep he goes.
 */
namespace Pelmar.Content.Animations;

/// <summary>Tarling has no legs: he glides on his oil, and dives into it.</summary>
public static class BossMoves
{
    /// <summary>
    /// `Erupt` starts at this depth, while `Dive` goes on to 1.25 times as much, 3.625, so he is
    /// well below the ground before he comes up again.
    /// </summary>
    private const float DiveDepth = 2.9f;

    /// <summary>
    /// `OffHand` is taken away here, and `Introduction` brings it back once the hat is in that
    /// hand.
    /// </summary>
    public static Stance Ready(Physique physique) =>
        physique.Stand.Lean(3).Right(0.62f, -0.1f, 0.55f).Point(0).Left(0.55f, -0.65f, 0.25f).Without(Joints.OffHand);

    public static AnimationSet For(Physique physique)
    {
        var ready = Ready(physique);
        var crouched = ready.Lean(15).Hands(0.68f, 0.15f, -0.5f).Stretch(0.9f).Look(-6).Shift(0, 0, -0.1f);
        var surging = ready.Lean(30).Look(-14).Hands(0.55f, -0.2f, -0.75f).Shift(0, 0, 0.12f).LiftHat(0, -14);
        var poised = ready.Lean(10).Hands(0.85f, 0.5f, 0.15f).Stretch(0.84f);
        var reeling = ready.Lean(-32, 14).Look(-12).Hands(0.9f, 0.35f, 0.3f).Stretch(1.12f).LiftHat(0.35f, -22);
        // "diveIn" ends below the ground and has no keyframe that returns to `ready`; "diveOut"
        // does that. Its fade is next to nothing because its first keyframe is already sunk, and a
        // longer blend would mix in whatever pose came before. The clip for "hit" starts in the
        // reeling pose itself, so the blow shows at once.
        return Moves
            .Basics(ready, Ooze(ready), walk: Clip.Cycle(0.3f, surging, surging.Stretch(0.92f).Lean(4)))
            .While("moveWindup", Clip.Cycle(0.5f, crouched.Lean(0, 7), crouched.Lean(-4, -7).Stretch(0.86f)))
            .Loop("diveTarget", Clip.Cycle(0.9f, poised, poised.Stretch(0.95f).Hands(0.7f, 0.75f, 0.1f)))
            .Hold("diveIn", new Clip(Dive(ready, 0)))
            .Once("diveOut", Erupt(ready), fade: 0.01f)
            .Once(
                "hit",
                new Clip(
                    reeling.At(0),
                    reeling.Lean(-6).At(0.15f),
                    ready.Lean(22).Stretch(0.82f).At(0.45f),
                    ready.At(0.9f, Ease.OutBack)
                )
            );
    }

    /// <summary>
    /// His introduction: he lifts his bowed head, sweeps off his hat, and stands with his arms spread at 3.3 s, where
    /// the scene holds him while he burns. Then he dives.
    /// </summary>
    public static Clip Introduction(Physique physique)
    {
        var ready = Ready(physique).Without(Joints.Weapon);
        var bowed = ready.Lean(14).Look(34).Hands(0.2f, -0.8f, 0.35f).Stretch(0.93f);
        var touching = ready.Look(4).Left(0.08f, 0.92f, 0.35f).PointLeft(0);
        // Hides the hat on the head and sets `OffHand` back to scale 1, so the hat seems to pass
        // into the hand that is touching it.
        var doffed = touching.Without(Joints.Hat).Detail(pose => pose.Scale(Joints.OffHand, 1));
        var bowing = doffed
            .Lean(24, -12)
            .Look(-6)
            .Left(0.95f, -0.15f, 0.2f)
            .PointLeft(25, 120)
            .Right(-0.45f, -0.3f, 0.55f);
        var blazing = doffed.Lean(-15).Look(2).Hands(0.9f, 0.42f, 0.12f).PointLeft(10, 170).Stretch(1.1f);
        // `touching` is held until 1.5 s and `doffed` follows only 0.02 s later, so that the swap
        // of hats reads as a cut and not as one shrinking while the other grows. `Dive` opens with
        // `blazing` again at 3.35 s, which keeps him still from 3.25 s on and so at 3.3 s. The
        // clip ends at 3.35 + 0.9 = 4.25 s.
        return new([
            bowed.At(0),
            ready.Look(6).At(0.8f),
            touching.At(1.4f),
            touching.At(1.5f),
            doffed.At(1.52f),
            bowing.At(2.25f),
            bowing.Stretch(0.9f).At(2.8f),
            blazing.At(3.25f, Ease.OutBack),
            .. Dive(blazing, 3.35f),
        ]);
    }

    /// <summary>His end: he reels, clutches his chest, reaches for the sky, swells and bursts.</summary>
    public static Clip Demise(Physique physique)
    {
        var ready = Ready(physique).Without(Joints.Weapon);
        var clutching = ready.Lean(22, -10).Right(-0.5f, -0.15f, 0.5f).Left(0.8f, -0.3f, 0).Look(10).Stretch(0.92f);
        var swaying = clutching.Lean(-12, 22, 10).Look(-14, 0, 12);
        var reaching = ready.Lean(-20).Look(-26).Right(0.3f, 0.95f, 0.2f).Left(0.9f, 0.2f, 0).Stretch(1.14f);
        var swollen = reaching
            .Hands(0.95f, 0.3f, 0)
            .Detail(pose => pose.Scale(Joints.Body, new Vector3(1.35f, 1.05f, 1.35f)));
        // He swells until 6.85 s and the body is hidden by 6.92 s. The clip ends there, with
        // nothing that shows him again.
        return new(
            clutching.At(0),
            swaying.At(1.4f),
            clutching.At(2.7f),
            swaying.Lean(0, -30, -20).At(4),
            reaching.At(5.4f),
            reaching.Stretch(0.86f).At(6.3f),
            swollen.At(6.85f, Ease.InQuad),
            swollen.Detail(pose => pose.Hide(Joints.Body)).At(6.92f)
        );
    }

    private static Clip Ooze(Stance ready) =>
        Clip.Cycle(
            3.2f,
            ready.Lean(0, 5, 3),
            ready.Stretch(1.05f).Lean(-3).Swing(0, 0, up: 0.12f),
            ready.Lean(0, -5, -3),
            ready.Stretch(1.04f).Look(0, -12)
        );

    /// <summary>
    /// Times are offsets from `start`, and the first keyframe is `from` unchanged, so the dive
    /// joins on to a clip that has just reached that stance. From 3.35 s he ducks at 3.57 s, is
    /// 0.35 deep at 3.83 s and fully under at 4.25 s.
    /// </summary>
    private static Keyframe[] Dive(Stance from, float start)
    {
        var arrow = from.Hands(0.35f, 0.85f, 0.1f).Stretch(1.08f);
        return
        [
            from.At(start),
            from.Lean(10).Stretch(0.86f).Hands(0.3f, -0.45f, 0).At(start + 0.22f),
            Sunk(arrow, 0.35f).At(start + 0.48f, Ease.OutQuad),
            Sunk(arrow, DiveDepth * 1.25f).At(start + 0.9f, Ease.InQuad),
        ];
    }

    private static Clip Erupt(Stance ready)
    {
        var burst = ready.Hands(0.75f, 0.7f, 0).Stretch(1.25f);
        // The negative depth puts him 0.5 above the ground at 0.26 s. He then lands squashed to
        // 0.76 and springs back to `ready`.
        return new(
            Sunk(burst, DiveDepth).At(0),
            Sunk(burst, -0.5f).LiftHat(0.25f).At(0.26f, Ease.OutQuad),
            ready.Lean(16).Stretch(0.76f).At(0.48f, Ease.InQuad),
            ready.At(0.85f, Ease.OutBack)
        );
    }

    /// <summary>
    /// Moves the whole figure down by `depth`, and up if it is negative.
    /// </summary>
    private static Stance Sunk(Stance stance, float depth) =>
        stance.Detail(pose => pose.Move(Joints.Body, 0, -depth, 0));
}
