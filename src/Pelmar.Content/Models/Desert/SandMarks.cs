using static Pelmar.Content.Models.PropMesh;

namespace Pelmar.Content.Models;

/// <summary>What wind, sun and wheels have done to the sand.</summary>
internal static class SandMarks
{
    private const float WindYaw = 66;

    /// <summary>A few low ridges that the wind has combed.</summary>
    public static void Ripples(MeshBuilder m, SplitMix64 dice, Vector3 centre)
    {
        using var placed = m.At(centre, new(0, WindYaw + dice.Between(-40, -20), 0));
        for (var ridge = 0; ridge < 4; ridge++)
        {
            using (m.At(dice.Between(-0.5f, 0.5f), 0, ridge * 0.5f))
                Ridge(m, Desert.SandAt(centre), new(dice.Between(1.8f, 3.6f), 0.055f, 0.22f), bow: 0.2f, pieces: 3);
        }
    }

    /// <summary>A crescent dune, knee high.</summary>
    public static void Drift(MeshBuilder m, SplitMix64 dice, Vector3 centre)
    {
        using var placed = m.At(centre, new(0, WindYaw + dice.Between(-30, 0), 0));
        Ridge(m, Desert.SandAt(centre), new Vector3(7, 0.5f, 2.4f) * dice.Between(0.7f, 1.15f), bow: 1.1f, pieces: 5);
    }

    /// <summary>A dried-out puddle, split into plates.</summary>
    public static void BakedMud(MeshBuilder m, SplitMix64 dice, Vector3 centre)
    {
        var color = Desert.SandAt(centre).Shade(0.93f);
        using var placed = m.At(centre, new(0, dice.Between(0, 360), 0), new(1.2f, 1, 0.9f));
        for (var i = 0; i < 11; i++)
        {
            var radius = 0.33f - i * 0.017f;
            using (m.At(Polar(0.33f * MathF.Sqrt(i + 0.4f), i * 137.5f), new(0, dice.Between(0, 72), 0)))
                m.Face(
                    color.Shade(dice.Between(0.98f, 1.02f)),
                    MeshBuilder.Circle(5, radius * 0.95f, 0.004f + i * 0.001f)
                );
        }
    }

    /// <summary>The z at which the wagon trail crosses an x.</summary>
    public static float TrailAt(float x) => x * 0.42f + 3 * MathF.Sin(x * 0.13f) + 1;

    /// <summary>One pace of a pair of ruts, with a hoof print between them.</summary>
    public static void WagonTrail(MeshBuilder m, float x)
    {
        const float Height = 0.018f;
        var (from, to) = (new Vector2(x, TrailAt(x)), new Vector2(x + 1, TrailAt(x + 1)));
        var color = Desert.SandAt(new(x, 0, from.Y)).Shade(0.89f);
        Vector2 Half(float at) => new(0, 0.02f + 0.16f * Noise.Perlin(at * 0.4f, 0.5f));
        foreach (var rut in (Vector2[])[new(0, -0.7f), new(0, 0.7f)])
            m.Patch(
                Height,
                color,
                from + rut - Half(x),
                from + rut + Half(x),
                to + rut + Half(x + 1),
                to + rut - Half(x + 1)
            );
        using (m.At(x, 0, from.Y + (x % 2 == 0 ? 0.16f : -0.16f)))
            m.Face(color, MeshBuilder.Circle(5, 0.1f, Height));
    }

    /// <summary>
    /// A crest along x with a long slope to windward, a steep one to leeward, and ends that trail downwind. A ripple is
    /// too low for its bend to show, so it takes fewer pieces than a dune.
    /// </summary>
    private static void Ridge(MeshBuilder m, Color color, Vector3 size, float bow, int pieces)
    {
        Vector3 Point(int i, float across)
        {
            var swell = float.SinPi((float)i / pieces);
            return new(
                size.X * ((float)i / pieces - 0.5f),
                across == 0 ? swell * size.Y : 0,
                swell * (across * size.Z - bow)
            );
        }

        var (crest, lee) = (color.Shade(1.04f), color.Shade(0.98f));
        for (var i = 0; i < pieces; i++)
        {
            m.BlendedFace(
                [Point(i, -1), Point(i, 0), Point(i + 1, 0), Point(i + 1, -1)],
                [color.Shade(0.96f), crest, crest, color.Shade(0.96f)]
            );
            m.BlendedFace(
                [Point(i, 0), Point(i, 0.5f), Point(i + 1, 0.5f), Point(i + 1, 0)],
                [lee, color.Shade(1.05f), color.Shade(1.05f), lee]
            );
        }
    }
}
