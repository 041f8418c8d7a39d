using static Pelmar.Content.Models.CastColors;

namespace Pelmar.Content.Models;

/// <summary>The makings of a face, about the neck: the chin is at 0, the mouth at 0.13 and the front at z 0.28.</summary>
public static class Heads
{
    public static readonly Vector3 EyeLevel = new(0, 0.335f, 0.275f);

    /// <summary>Where a hat sits.</summary>
    public static readonly Vector3 Crown = new(0, 0.545f, -0.025f);

    /// <summary>A bare head with its ears. A <paramref name="jaw"/> of 1 is as wide as the temples.</summary>
    public static MeshBuilder Skull(this MeshBuilder m, Color skin, float jaw = 0.9f, Color? stubble = null) =>
        m.Carve(
                stubble ?? skin,
                new(0, 0.22f * jaw, 0.18f, 0.03f),
                new(0.08f, 0.33f * jaw, 0.26f, 0.01f),
                new(0.21f, 0.33f * MathF.Max(jaw, 1), 0.28f, 0, skin),
                new(0.48f, 0.33f, 0.28f),
                new(0.6f, 0.22f, 0.19f)
            )
            .BothSides(() => m.Lump(new(0.345f, 0.29f, 0), new(0.055f, 0.085f, 0.065f), skin.Shade(0.94f), sides: 4));

    /// <summary>Hair around the back of the head, from the hat down to <paramref name="nape"/>.</summary>
    public static MeshBuilder Hair(this MeshBuilder m, Color color, float nape = 0.14f) =>
        m.Carve(
            color,
            new(nape, 0.28f, 0.13f, -0.17f),
            new(nape + 0.12f, 0.35f, 0.15f, -0.17f),
            new(0.42f, 0.355f, 0.22f, -0.09f),
            new(0.485f, 0.34f, 0.23f, -0.06f),
            new(0.61f, 0.228f, 0.2f)
        );

    public static MeshBuilder Nose(this MeshBuilder m, Color color, float width = 0.06f, float length = 0.075f) =>
        m.Lump(new(0, 0.245f, 0.3f), new(width, MathF.Max(width * 0.9f, 0.058f), length), color);

    /// <summary>A moustache whose tips lie <paramref name="reach"/> to each side and <paramref name="droop"/> down.</summary>
    public static MeshBuilder Moustache(
        this MeshBuilder m,
        Color color,
        float reach,
        float droop,
        float girth = 0.05f
    ) =>
        m.BothSides(() =>
            m.Tube(
                [
                    new(0, 0.185f, 0.3f),
                    new(reach * 0.45f, 0.165f, 0.305f),
                    new(reach * 0.85f, 0.15f - (droop * 0.3f), 0.29f),
                    new(reach, 0.16f - droop, 0.28f),
                ],
                [girth * 0.7f, girth, girth * 0.7f, 0.008f],
                color,
                sides: 5
            )
        );

    /// <summary>An open mouth with a row of teeth. Its corners rise by <paramref name="smile"/>.</summary>
    public static MeshBuilder Mouth(this MeshBuilder m, float width, float height, float smile, float z = 0.275f)
    {
        var (top, corner) = (0.165f, 0.165f + smile);
        return m.Plate(
                Gullet,
                z,
                0.03f,
                new(-width, corner),
                new(0, top),
                new(width, corner),
                new(width * 0.6f, top - height),
                new(-width * 0.6f, top - height)
            )
            .Plate(
                Cream,
                z,
                0.04f,
                new(-width * 0.85f, corner - 0.008f),
                new(0, top - 0.006f),
                new(width * 0.85f, corner - 0.008f),
                new(width * 0.65f, top - (height * 0.42f)),
                new(-width * 0.65f, top - (height * 0.42f))
            );
    }

    public static MeshBuilder Brows(this MeshBuilder m, Gaze gaze) =>
        m.BothSides(() =>
        {
            using (m.At(EyeLevel + new Vector3(gaze.Spacing, gaze.BrowHeight, 0.025f), new(0, 0, gaze.Frown)))
                m.Box(Vector3.Zero, new(0.19f, gaze.BrowThickness, 0.06f), gaze.Brow);
        });

    /// <summary>The lines of shut eyes, which show when the open ones in front of them are gone.</summary>
    public static MeshBuilder Lids(this MeshBuilder m, Gaze gaze) =>
        m.BothSides(() => m.Box(EyeLevel with { X = gaze.Spacing }, new(gaze.Size.X * 1.4f, 0.024f, 0.018f), Soot));

    /// <summary>Open eyes, about <see cref="EyeLevel"/>.</summary>
    public static MeshBuilder Eyes(this MeshBuilder m, Gaze gaze) =>
        m.Eye(gaze, new(gaze.Spacing, 0, 0), 1).Eye(gaze, new(-gaze.Spacing, 0, 0), gaze.Lopsidedness);

    private static MeshBuilder Eye(this MeshBuilder m, Gaze gaze, Vector3 centre, float size)
    {
        using var lit = m.Glowing(gaze.Glow);
        using var facing = m.At(centre, new(90, 0, 0), new Vector3(gaze.Size.X * size, 1, gaze.Size.Y * size));
        m.Lathe(8, gaze.White, new(1, -0.01f), new(1, 0.016f), new(0.7f, 0.032f));
        using (m.At(-MathF.Sign(centre.X) * 0.07f, 0.03f, 0))
            m.Lathe(6, Soot, new(gaze.Pupil / size, -0.01f), new(gaze.Pupil / size, 0.008f));
        using (m.At(0.16f - (MathF.Sign(centre.X) * 0.07f), 0, -0.2f))
            return m.Face(gaze.White, MeshBuilder.Circle(4, gaze.Pupil * 0.34f, 0.04f));
    }
}
