namespace Pelmar.Content.Animations;

/// <summary>The enemies who shoot. A shot leaves at once, so the wind-up is the aim and the attack is all recoil.</summary>
public static class GunMoves
{
    public static AnimationSet Revolver(Physique physique)
    {
        var ready = physique
            .Stand.Right(0.55f, -0.05f, 0.4f)
            .Point(-68, 22)
            .Left(0.5f, -0.72f, -0.05f)
            .Legs(0, 0, 13)
            .Lean(-3);
        var aim = ready.Lean(6, -58).Right(-0.3f, 0.05f, 1).Point(0).Left(0.5f, -0.55f, -0.6f).Legs(-18, 22, 8).Look(4);
        return Shooter(ready, aim, recoil: aim.Lean(-12).Right(-0.2f, 0.5f, 0.65f).Point(-52).Shift(0, 0, -0.08f));
    }

    public static AnimationSet Rifle(Physique physique)
    {
        var ready = physique.Stand.Right(0.12f, -0.62f, 0.5f).Point(-38, -68).TwoHanded(0.52f).Legs(4, -4, 6);
        var aim = ready
            .Lean(9, 48)
            .Right(-0.22f, 0.08f, 0.72f)
            .Point(0)
            .TwoHanded(0.36f)
            .Legs(24, -20, 8)
            .Look(6, 0, -12);
        return Shooter(ready, aim, recoil: aim.Lean(-17).Swing(0, -0.2f, up: 0.1f).Point(-20).Shift(0, 0, -0.2f));
    }

    public static AnimationSet Shotgun(Physique physique)
    {
        var ready = physique.Stand.Right(0.02f, -0.55f, 0.68f).Point(-20, -66).TwoHanded(0.62f).Legs(0, 0, 9);
        var aim = ready.Lean(9, 38).Right(-0.47f, -0.3f, 0.85f).Point(0).TwoHanded(0.42f).Legs(20, -18, 12);
        return Shooter(
            ready,
            aim,
            recoil: aim.Lean(-24).Swing(0, -0.15f, up: 0.3f).Point(-42).Shift(0, 0.06f, -0.26f).Legs(38, -6, 12)
        );
    }

    /// <summary>The bow is in the right hand and the left draws the string; arrows are lobbed, so it points high.</summary>
    public static AnimationSet Bow(Physique physique)
    {
        var ready = physique
            .Stand.Lean(9)
            .Right(0.6f, -0.3f, 0.55f)
            .Point(-4, 38, -10)
            .Left(0.45f, -0.7f, 0)
            .Legs(-12, 14, 10);
        var aim = ready
            .Lean(-20, -55)
            .Right(-0.1f, 0.45f, 0.9f)
            .Point(-28, 0, -24)
            .TwoHanded(-0.42f)
            .Legs(-22, 24, 10)
            .Look(-6)
            .Detail(pose => pose.Move(Joints.Missile, 0, 0, -0.16f));
        var loosed = aim.Lean(9).Left(0.6f, 0.3f, -0.7f).Point(-18, 0, -24).Without(Joints.Missile);
        var attack = new Clip(
            aim.At(0),
            loosed.At(0.05f, Ease.OutCubic),
            loosed.Lean(3).At(0.45f),
            ready.Without(Joints.Missile).At(0.8f),
            ready.At(0.95f)
        );
        return Moves.Basics(ready).While("aim", Moves.Breathe(aim, 1.1f)).Once("attack", attack);
    }

    // The attack ends in the aim, since the rules lower the gun only when the shot has done its work.
    private static AnimationSet Shooter(Stance ready, Stance aim, Stance recoil) =>
        Moves
            .Basics(ready)
            .While("aim", Moves.Breathe(aim))
            .Once(
                "attack",
                new Clip(aim.At(0), aim.At(0.03f), recoil.LiftHat(0.12f, -12).At(0.11f, Ease.OutCubic), aim.At(0.5f))
            );
}
