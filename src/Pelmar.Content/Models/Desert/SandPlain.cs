using static Pelmar.Content.Models.PropMesh;

namespace Pelmar.Content.Models;

/// <summary>The near ground, in square patches so that those out of sight cost nothing.</summary>
internal static class SandPlain
{
    public const float HalfWidth = PatchesAcross * PatchWidth / 2;

    private const int PatchesAcross = 8;
    private const int CellsAcross = 5;
    private const float CellWidth = 2.2f;
    private const float PatchWidth = CellsAcross * CellWidth;

    /// <summary>Within this distance of the middle the sand is level and nothing is taller than a tile.</summary>
    private const float Clearing = 12;

    public static IEnumerable<Mesh> Patches() =>
        from row in Enumerable.Range(0, PatchesAcross)
        from column in Enumerable.Range(0, PatchesAcross)
        select Mesh.Build(m => Patch(m, column, row));

    /// <summary>Sand of one colour, in rings because the haze is worked out at the corners.</summary>
    public static Mesh Bare() =>
        Mesh.Build(m =>
            m.Lathe(16, PropPaint.Sand, [.. Enumerable.Range(0, 7).Select(ring => new Ring(48 - 8 * ring, 0))])
        );

    /// <summary>What lies on and beside a straight trail along z, without the sand itself. Its ends fit together.</summary>
    public static Mesh Trail(float length) =>
        Mesh.Build(m =>
        {
            var dice = new SplitMix64(1);
            Vector3 Anywhere(float reach) => new(dice.Between(-reach, reach), 0, dice.Between(0, length));
            for (var i = 0; i < length; i++)
            {
                Ripples(m, dice, Anywhere(24));
                Stones(m, dice, Anywhere(14));
                Scrub(m, dice, Anywhere(14));
            }

            var rut = PropPaint.Sand.Shade(0.92f);
            m.BothSides(() => m.Patch(0.008f, rut, new(0.6f, 0), new(0.6f, length), new(0.78f, length), new(0.78f, 0)));
        });

    private static void Patch(MeshBuilder m, int column, int row)
    {
        using (m.Mottled(0.012f))
        {
            for (var cell = 0; cell < CellsAcross * CellsAcross; cell++)
                Cell(m, column * CellsAcross + cell % CellsAcross, row * CellsAcross + cell / CellsAcross);
        }

        var dice = new SplitMix64(row * PatchesAcross + column);
        var corner = new Vector3(column * PatchWidth - HalfWidth, 0, row * PatchWidth - HalfWidth);
        Vector3 Anywhere() => corner + new Vector3(dice.Between(0, PatchWidth), 0, dice.Between(0, PatchWidth));

        for (var i = 0; i < 3; i++)
        {
            Ripples(m, dice, Anywhere());
            Stones(m, dice, Anywhere());
            Scrub(m, dice, Anywhere());
        }
        for (var x = corner.X; x < corner.X + PatchWidth; x++)
        {
            if (TrailAt(x) >= corner.Z && TrailAt(x) < corner.Z + PatchWidth)
                WagonTrail(m, x);
        }
    }

    private static void Cell(MeshBuilder m, int x, int z)
    {
        var (a, b, c, d) = (GridPoint(x, z), GridPoint(x, z + 1), GridPoint(x + 1, z + 1), GridPoint(x + 1, z));
        if ((x + z) % 2 == 0)
            (a, b, c, d) = (b, c, d, a);
        m.Sand(a, b, c);
        m.Sand(a, c, d);
    }

    private static Vector3 GridPoint(int x, int z)
    {
        var stray = new Vector3(
            Noise.Perlin(x * 1.37f, z * 1.71f) - 0.5f,
            0,
            Noise.Perlin(z * 1.53f + 9, x * 1.29f) - 0.5f
        );
        return new Vector3(x * CellWidth - HalfWidth, 0, z * CellWidth - HalfWidth) + stray * CellWidth;
    }

    /// <summary>A few low ridges that the wind has combed into the sand.</summary>
    private static void Ripples(MeshBuilder m, SplitMix64 dice, Vector3 centre)
    {
        const int Pieces = 5;
        using var placed = m.At(centre, new(0, dice.Between(-32, -18), 0));
        var color = Desert.SandAt(centre);
        for (var ridge = 0; ridge < 4; ridge++)
        {
            var (length, shift) = (dice.Between(1.6f, 3.4f), dice.Between(-0.6f, 0.6f));
            Vector3 Point(int i, float side)
            {
                var (x, swell) = (shift + length * ((float)i / Pieces - 0.5f), float.SinPi((float)i / Pieces));
                return new(
                    x,
                    side == 0 ? swell * 0.045f : 0,
                    ridge * 0.46f + MathF.Sin(x * 1.7f) * 0.16f + side * swell
                );
            }

            for (var i = 0; i < Pieces; i++)
            {
                m.Face(color.Shade(1.02f), Point(i, -0.2f), Point(i, 0), Point(i + 1, 0), Point(i + 1, -0.2f));
                m.Face(color.Shade(0.97f), Point(i, 0), Point(i, 0.13f), Point(i + 1, 0.13f), Point(i + 1, 0));
            }
        }
    }

    private static void Stones(MeshBuilder m, SplitMix64 dice, Vector3 centre)
    {
        var color = Color.Lerp(PropPaint.Rock, PropPaint.Sand, dice.Between(0.2f, 0.7f));
        m.Pebble(centre, dice.Between(0.14f, 0.26f), color, dice.Between(0, 360));
        for (var i = 0; i < 2; i++)
            m.Pebble(
                centre + Polar(dice.Between(0.35f, 0.9f), dice.Between(0, 360)),
                dice.Between(0.06f, 0.12f),
                color.Shade(1.08f),
                i * 50
            );
    }

    private static void Scrub(MeshBuilder m, SplitMix64 dice, Vector3 centre)
    {
        using (m.At(centre))
            GroundCover.Tuft(
                m,
                dice,
                centre.Length() < Clearing ? 0.24f : dice.Between(0.3f, 0.55f),
                Color.Hex(0x94743F),
                Color.Hex(0xDCC684)
            );
    }

    private static float TrailAt(float x) => x * 0.42f + 3 * MathF.Sin(x * 0.13f) + 1;

    /// <summary>One pace of a pair of ruts, with a hoof print between them.</summary>
    private static void WagonTrail(MeshBuilder m, float x)
    {
        var (from, to) = (new Vector2(x, TrailAt(x)), new Vector2(x + 1, TrailAt(x + 1)));
        var color = Desert.SandAt(new(x, 0, from.Y)).Shade(0.92f);
        Vector2 Half(float at) => new(0, 0.02f + 0.14f * Noise.Perlin(at * 0.4f, 0.5f));
        foreach (var rut in (Vector2[])[new(0, -0.7f), new(0, 0.7f)])
            m.Patch(
                0.008f,
                color,
                from + rut - Half(x),
                from + rut + Half(x),
                to + rut + Half(x + 1),
                to + rut - Half(x + 1)
            );
        using (m.At(x, 0, from.Y + (x % 2 == 0 ? 0.16f : -0.16f)))
            m.Face(color, MeshBuilder.Circle(5, 0.1f, 0.008f));
    }
}
