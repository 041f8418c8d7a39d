/*
 * Builds one cactus mesh when the type is first initialised and keeps it in Mesh for every user.
 * The trunk and both arms come from Column, and Arm adds the bent tube that joins an arm to the
 * trunk. The flower is placed at Height and follows it, but the tops of the arms are fixed numbers
 * that have to be kept below it by hand.
 */
using static Pelmar.Content.Models.PropMesh;

namespace Pelmar.Content.Models;

/// <summary>A ribbed saguaro in flower, whose thorns show that nobody should be pushed into it.</summary>
public static class CactusModel
{
    public const float Height = 1.75f;

    private const int Ribs = 6;

    public static Mesh Mesh { get; } =
        Standing(m =>
        {
            Column(m, 0.25f, -0.1f, Height);
            Arm(m, yaw: 80, elbow: 0.62f, top: 1.36f);
            Arm(m, yaw: 265, elbow: 0.85f, top: 1.5f);
            using (m.At(0, Height, 0))
            {
                m.Around(
                    5,
                    _ =>
                        m.Spike(
                            Vector3.Zero,
                            new(0, 0.11f, 0.14f),
                            0.06f,
                            PropPaint.Blossom.Shade(0.85f),
                            PropPaint.Blossom
                        )
                );
                m.Cone(Vector3.Zero, new(0, 0.1f, 0), 0.06f, PropPaint.Brass, 4);
            }
            m.Pebble(Polar(0.36f, 150, 0.02f), 0.13f, PropPaint.PaleRock, 0)
                .Pebble(Polar(0.35f, 200, 0.02f), 0.08f, PropPaint.Rock, 40);
        });

    private static void Arm(MeshBuilder m, float yaw, float elbow, float top)
    {
        using var turned = m.Turned(0, yaw, 0);
        m.Tube(
            [new(0, elbow, 0.1f), new(0, elbow, 0.38f), new(0, elbow + 0.09f, 0.5f), new(0, elbow + 0.26f, 0.53f)],
            0.14f,
            PropPaint.Cactus
        );
        // The column starts at elbow + 0.16 while the tube ends at elbow + 0.26, and this overlap
        // of 0.1 keeps the joint closed.
        using (m.At(0, 0, 0.53f))
            Column(m, 0.165f, elbow + 0.16f, top);
    }

    /// <summary>
    /// The top has to be more than one radius above the foot, or the shoulder would fall below the
    /// foot and fold the column over.
    /// </summary>
    private static void Column(MeshBuilder m, float radius, float foot, float top)
    {
        // Corners alternate between 1.08 and 0.8 of the radius, which makes the ribs: for 0.25,
        // that is 0.27 and 0.2. A scale of 0 draws all the corners into one point and closes the
        // top.
        Vector3[] Section(float scale, float y) =>
            [
                .. Enumerable
                    .Range(0, Ribs * 2)
                    .Select(i => Polar(radius * scale * (i % 2 == 0 ? 1.08f : 0.8f), i * 180f / Ribs, y)),
            ];

        var (shoulder, crown) = (Section(1, top - radius), Section(0.68f, top - radius * 0.25f));
        m.Band(Section(0.85f, foot), shoulder, PropPaint.Cactus)
            .Band(shoulder, crown, PropPaint.Cactus.Shade(1.1f))
            .Band(crown, Section(0, top), PropPaint.Cactus.Shade(1.2f));

        var rib = 0;
        // Thorns run down from below the crown and stop above the foot, or at 0.2 on the trunk,
        // clear of the sand. The 60 degrees are 360 / Ribs, which sets them on the ridges, so
        // change it along with Ribs.
        for (var y = top - radius * 0.7f; y > Math.Max(foot, 0.2f); y -= 0.085f, rib += 2 + rib % 3)
            m.Spike(
                Polar(radius * 0.9f, rib * 60, y),
                Polar(radius + 0.12f, rib * 60, y + 0.04f),
                0.024f,
                PropPaint.Bone,
                PropPaint.Bone
            );
    }
}
