using Pelmar.Content.Animations;

namespace Pelmar.Content.Models;

/// <summary>
/// The rig of everyone with two arms. A character gives its proportions and colours and models its own torso, head,
/// hat and weapon, each about its joint. Heads and hats are modelled at the size of <see cref="Heads.Skull"/>.
/// </summary>
public abstract class Character : Creature
{
    public abstract Physique Physique { get; }

    protected abstract Outfit Outfit { get; }

    protected abstract Gaze Gaze { get; }

    protected virtual Vector3 HeadScale => Vector3.One;

    /// <summary>How far the hat is pushed back, in degrees. Without that a brim hides the face from above.</summary>
    protected virtual float HatTilt => 15;

    protected virtual bool HasLegs => true;

    /// <summary>Whether what is modelled as the hat flies off in death. Hair grown on the head stays on it.</summary>
    protected virtual bool HatComesOff => true;

    protected abstract void Torso(MeshBuilder m);

    protected abstract void Head(MeshBuilder m);

    protected abstract void Hat(MeshBuilder m);

    /// <summary>Modelled about the middle of the fist, pointing along +z.</summary>
    protected abstract void Weapon(MeshBuilder m);

    /// <summary>Adds what else the character carries, and marks its points.</summary>
    protected virtual void Equip(Figure figure, Node weapon) { }

    protected sealed override void Assemble(Figure figure, Node body)
    {
        var hips = body.Child(Joints.Hips, new(0, Physique.Legs, 0));
        var spine = Part(hips, Joints.Spine, Vector3.Zero, Torso);
        var core = Core(figure, spine, mass: 7);

        var head = Part(spine, Joints.Head, new(0, Physique.Torso - 0.03f, 0.02f), SizedHead);
        Limb(head, 2, core, swing: 35);
        AddEyes(figure, head, Heads.EyeLevel * HeadScale, SizedEyes);
        var hat = Part(head, Joints.Hat, Heads.Crown * HeadScale, SizedHat);
        if (HatComesOff)
            Loose(figure, hat, popSpeed: 4.6f);

        foreach (var side in Enum.GetValues<Side>())
        {
            AddArm(spine, core, side);
            if (HasLegs)
                Limb(Part(hips, Joints.Leg(side), new((int)side * Physique.Hips, 0, 0), Leg), 1.2f, core);
        }

        figure.Item = figure.Joint(Joints.Hand(Side.Right));
        var weapon = Part(figure.Item, Joints.Weapon, Vector3.Zero, Weapon);
        Loose(figure, weapon, popSpeed: 3);
        Equip(figure, weapon);
    }

    protected void SizedHat(MeshBuilder m)
    {
        using (m.At(Vector3.Zero, new(-HatTilt, 0, 0), HeadScale))
            Hat(m);
    }

    private void AddArm(Node spine, RigidBody core, Side side)
    {
        var alongBone = new Vector3(0, -Physique.Bone, 0);
        var arm = Part(spine, Joints.Arm(side), Physique.Shoulder(side), UpperArm);
        var forearm = Part(arm, Joints.Forearm(side), alongBone, Forearm);
        forearm.Child(Joints.Hand(side), alongBone);
        Limb(forearm, 0.6f, Limb(arm, 0.6f, core, swing: 100), swing: 70);
    }

    private void SizedHead(MeshBuilder m)
    {
        // Faces spend their lives in the shade of a hat, so they get a little light of their own.
        using var lit = m.Glowing(0.18f);
        using (m.At(Vector3.Zero, scale: HeadScale))
            Head(m.Lids(Gaze).Brows(Gaze));
    }

    private void SizedEyes(MeshBuilder m)
    {
        using (m.At(Vector3.Zero, scale: HeadScale))
            m.Eyes(Gaze);
    }

    private void UpperArm(MeshBuilder m)
    {
        var (width, bone) = (Outfit.ArmWidth, Physique.Bone);
        m.Lathe(
            6,
            Outfit.Sleeve,
            new(width * 0.6f, -bone - (width * 0.6f)),
            new(width, -bone),
            new(width * 1.15f, 0.02f),
            new(width * 0.6f, width)
        );
    }

    private void Forearm(MeshBuilder m)
    {
        var (width, fist) = (Outfit.ArmWidth, Outfit.Fist);
        var wrist = (fist * 0.7f) - Physique.Bone;
        m.Lathe(
                6,
                Outfit.Cuff,
                new(width * 1.2f, wrist),
                new(width * 1.15f, wrist + 0.07f, Outfit.Forearm ?? Outfit.Sleeve),
                new(width * 0.9f, wrist + 0.08f),
                new(width * 0.92f, 0.02f)
            )
            .Box(new(0, -Physique.Bone, 0), new Vector3(fist * 1.8f), Outfit.Hand, bevel: fist * 0.45f);
    }

    private void Leg(MeshBuilder m)
    {
        var (width, boot, ground) = (Outfit.LegWidth, Outfit.BootSize, -Physique.Legs);
        var top = ground + (0.27f * boot);
        var shaft = MathF.Max(width * 1.1f, 0.1f * boot);
        m.Lathe(
                6,
                Outfit.Boot,
                new(shaft * 0.9f, ground + 0.06f),
                new(shaft, top - 0.06f, Outfit.BootTop ?? Outfit.Boot.Shade(1.3f)),
                new(shaft * 1.2f, top, Outfit.Trousers),
                new(width * 0.9f, top),
                new(width * 1.1f, 0.06f)
            )
            .Box(
                new(0, ground + (0.07f * boot), 0.06f * boot),
                new Vector3(0.21f, 0.14f, 0.35f) * boot,
                Outfit.Boot,
                bevel: 0.04f * boot,
                taper: 0.85f
            );
    }
}
