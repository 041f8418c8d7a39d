/*
 * Models single plants, stones and bones around the origin, at ground level. SandPlain moves the
 * builder to a spot, then calls one of these methods with its dice, so the same seed gives the
 * same desert. Sizes, tints and tilts are drawn in a fixed order, and an added or reordered draw
 * changes the ones after it. SandPlain checks the taller things against the board's clearing but
 * strews Stones and Scrub anywhere, so those two have to stay low.
 */
using static Pelmar.Content.Models.PropMesh;
using static Pelmar.Content.Models.PropPaint;

namespace Pelmar.Content.Models;

/// <summary>The small things of the desert, in dusty colours that never compete with the board.</summary>
internal static class DesertLife
{
    private static readonly Color Sage = Color.Hex(0x9A9D68);
    private static readonly Color Succulent = Color.Hex(0x7C9A63);

    public static void Stones(MeshBuilder m, SplitMix64 dice)
    {
        // One tint serves the whole group, and the range keeps it a mixture, neither pure rock nor
        // pure sand.
        var color = Color.Lerp(Rock, Sand, dice.Between(0.25f, 0.7f));
        m.Pebble(Vector3.Zero, dice.Between(0.14f, 0.26f), color, 0);
        for (var i = 0; i < 2; i++)
            m.Pebble(Polar(dice.Between(0.35f, 0.9f), i * 70), dice.Between(0.06f, 0.12f), color.Shade(1.08f), i * 50);
    }

    public static void Scrub(MeshBuilder m, SplitMix64 dice)
    {
        using var squat = m.Scaled(1.5f, 1, 1.5f);
        GroundCover.Tuft(m, dice, 0.26f, Color.Hex(0xA4823F), Color.Hex(0xE6D28A));
    }

    public static void Sagebrush(MeshBuilder m, SplitMix64 dice)
    {
        using var thin = m.Translucent();
        var size = dice.Between(0.8f, 1.1f);
        for (var i = 0; i < 22; i++)
        {
            // Turning 137.5 degrees each time keeps the leaves from lining up, and the square root
            // spreads them evenly over the disc instead of crowding the middle. Outwards runs from
            // about 0.15 for the first leaf to 0.99 for the last.
            var (yaw, outwards) = (i * 137.5f, MathF.Sqrt((i + 0.5f) / 22));
            // The square rounds the bush into a dome: before scaling, the first tip is 0.61 high
            // and the last 0.27.
            var tip = Polar(outwards * 0.6f, yaw, 0.62f - outwards * outwards * 0.36f) * size;
            m.Spike(
                Polar(outwards * 0.22f * size, yaw),
                tip,
                0.1f,
                Sage.Shade(0.7f),
                i % 5 == 0 ? Brass : Sage.Shade(1.2f)
            );
        }
    }

    public static void Agave(MeshBuilder m, SplitMix64 dice)
    {
        var size = dice.Between(0.55f, 0.85f);
        // Early leaves stand and later ones lean out. Before scaling, leaf 0 reaches 0.1 out and 1
        // up, leaf 11 reaches 0.87 out and 0.34 up.
        for (var i = 0; i < 12; i++)
            m.Spike(
                Polar(0.04f, i * 137.5f, 0.04f),
                Polar(0.1f + i * 0.07f, i * 137.5f, 1 - i * 0.06f) * size,
                0.13f * size,
                Succulent.Shade(0.85f),
                Succulent.Shade(1.35f)
            );
    }

    public static void PricklyPear(MeshBuilder m, SplitMix64 dice)
    {
        (Vector3 Foot, float Roll, float Size)[] pads =
        [
            (new(0, -0.05f, 0), 8, 1),
            (new(0.1f, 0.42f, 0), -38, 0.75f),
            (new(-0.14f, 0.42f, 0), 35, 0.62f),
            (new(0.2f, -0.05f, 0.15f), -45, 0.8f),
        ];
        // Feet are measured from the plant's origin, not from the pad below. The second and third
        // start at 0.42, inside the first pad, so they still join it when each tilts by its own
        // draws.
        foreach (var (foot, roll, size) in pads)
        {
            using var placed = m.At(
                foot,
                new Vector3(dice.Between(-15, 15), dice.Between(-30, 30), roll),
                new Vector3(size)
            );
            m.Sphere(new(0, 0.28f, 0), new Vector3(0.24f, 0.31f, 0.09f), Succulent, 6);
            // The full-sized bottom pad gets no flower, as others grow from it. The cone's wide
            // end is up at 0.68 and its point is buried in the pad, whose top is at 0.59.
            if (size < 0.9f)
                m.Cone(new(0, 0.68f, 0), new(0, 0.54f, 0), 0.08f, Blossom, 4);
        }
    }

    /// <summary>A steer's skull, and its ribs behind it.</summary>
    public static void Bones(MeshBuilder m, SplitMix64 dice)
    {
        using (m.At(new(0, 0.14f, 0), new(100, dice.Between(-30, 30), 0)))
        {
            m.Box(new(0, 0.12f, 0), new(0.42f, 0.62f, 0.28f), Bone, 0.06f, taper: 0.5f);
            // Only the side with positive x is written here, and BothSides adds its mirror image,
            // as it does for the ribs.
            m.BothSides(() =>
            {
                m.Box(new(0.11f, 0.02f, -0.1f), new(0.1f, 0.12f, 0.07f), Iron);
                m.Tube(
                    [new(0.15f, -0.12f, 0), new(0.42f, -0.16f, -0.04f), new(0.56f, -0.06f, -0.26f)],
                    [0.07f, 0.055f, 0],
                    Bone.Shade(0.88f),
                    4
                );
            });
        }
        for (var rib = 0; rib < 4; rib++)
        {
            // Scaling about the rib's own foot shrinks the cage towards the tail: the last rib, at
            // z -1.48, has 0.64 of the first one's size.
            using (m.At(new Vector3(0, 0, -0.7f - rib * 0.26f), default, new Vector3(1 - rib * 0.12f)))
                m.BothSides(() =>
                    m.Tube(
                        [new(0.3f, -0.02f, 0), new(0.36f, 0.26f, 0), new(0.12f, 0.5f, 0)],
                        [0.05f, 0.045f, 0.015f],
                        Bone,
                        3
                    )
                );
        }
    }
}
