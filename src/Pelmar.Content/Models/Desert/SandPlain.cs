namespace Pelmar.Content.Models;

/// <summary>The near ground, in square patches so that those out of sight cost nothing.</summary>
internal static class SandPlain
{
    public const float HalfWidth = PatchesAcross * PatchWidth / 2;

    private const int PatchesAcross = 8;
    private const int CellsAcross = 6;
    private const float PatchWidth = 11;
    private const float CellWidth = PatchWidth / CellsAcross;

    /// <summary>Half the size of the room for the largest board, in which nothing is as tall as a tile.</summary>
    private static readonly Vector2 Clearing = new(10.5f, 9.5f);

    /// <summary>The sand and the marks in it.</summary>
    public static IEnumerable<Mesh> Patches() => EachPatch(Ground);

    /// <summary>What lies and grows on the sand.</summary>
    public static IEnumerable<Mesh> Clutter() => EachPatch(Strew);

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
                SandMarks.Ripples(m, dice, Anywhere(24));
                using (m.At(Anywhere(14)))
                    DesertLife.Stones(m, dice);
                using (m.At(Anywhere(14)))
                    DesertLife.Scrub(m, dice);
            }

            var rut = PropPaint.Sand.Shade(0.92f);
            m.BothSides(() => m.Patch(0.008f, rut, new(0.6f, 0), new(0.6f, length), new(0.78f, length), new(0.78f, 0)));
        });

    private static IEnumerable<Mesh> EachPatch(Action<MeshBuilder, Patch> model) =>
        Enumerable.Range(0, PatchesAcross * PatchesAcross).Select(index => Mesh.Build(m => model(m, new Patch(index))));

    private static void Ground(MeshBuilder m, Patch patch)
    {
        for (var cell = 0; cell < CellsAcross * CellsAcross; cell++)
            Cell(m, patch.Column * CellsAcross + cell % CellsAcross, patch.Row * CellsAcross + cell / CellsAcross);

        var dice = new SplitMix64(patch.Index);
        for (var i = 0; i < 3; i++)
            SandMarks.Ripples(m, dice, patch.Anywhere(dice));
        SandMarks.BakedMud(m, dice, patch.Anywhere(dice));
        if (patch.Anywhere(dice) is var spot && IsClearOfBoard(spot, margin: 2.5f))
            SandMarks.Drift(m, dice, spot);
        for (var x = patch.Corner.X; x < patch.Corner.X + PatchWidth; x++)
        {
            if (SandMarks.TrailAt(x) - patch.Corner.Z is >= 0 and < PatchWidth)
                SandMarks.WagonTrail(m, x);
        }
    }

    private static void Strew(MeshBuilder m, Patch patch)
    {
        var dice = new SplitMix64(-1 - patch.Index);
        void Place(Action<MeshBuilder, SplitMix64> model, bool isTall = false)
        {
            var (spot, yaw) = (patch.Anywhere(dice), dice.Between(0, 360));
            if (isTall && !IsClearOfBoard(spot, margin: 0.5f))
                return;
            using (m.At(spot, new(0, yaw, 0)))
                model(m, dice);
        }

        for (var i = 0; i < 2; i++)
        {
            Place(DesertLife.Stones);
            Place(DesertLife.Scrub);
        }
        Place(DesertLife.Sagebrush, isTall: true);
        Place(patch.Index % 3 == 0 ? DesertLife.PricklyPear : DesertLife.Agave, isTall: true);
        if (patch.Index % 7 == 2)
            Place(DesertLife.Bones, isTall: true);
    }

    private static bool IsClearOfBoard(Vector3 spot, float margin) =>
        Math.Abs(spot.X) > Clearing.X + margin || Math.Abs(spot.Z) > Clearing.Y + margin;

    private static void Cell(MeshBuilder m, int x, int z)
    {
        var (a, b, c, d) = (GridPoint(x, z), GridPoint(x, z + 1), GridPoint(x + 1, z + 1), GridPoint(x + 1, z));
        if (Vector3.Distance(a, c) > Vector3.Distance(b, d))
            (a, b, c, d) = (b, c, d, a);
        m.BlendedFace([a, b, c], [Grain(a), Grain(b), Grain(c)]);
        m.BlendedFace([a, c, d], [Grain(a), Grain(c), Grain(d)]);
    }

    /// <summary>
    /// The sand's colour at a corner of the grid, a shade lighter or darker than its neighbours'. It varies by corner and
    /// not by face, so that the level faces meeting at a corner share it.
    /// </summary>
    private static Color Grain(Vector3 corner) =>
        Desert.SandAt(corner).Shade(1 + 0.028f * (Noise.Perlin(corner.X * 3.1f + 17, corner.Z * 2.9f) - 0.5f));

    private static Vector3 GridPoint(int x, int z)
    {
        var stray = new Vector3(
            Noise.Perlin(x * 1.37f, z * 1.71f) - 0.5f,
            0,
            Noise.Perlin(z * 1.53f + 9, x * 1.29f) - 0.5f
        );
        return new Vector3(x * CellWidth - HalfWidth, 0, z * CellWidth - HalfWidth) + stray * CellWidth * 0.8f;
    }

    private readonly record struct Patch(int Index)
    {
        public int Column => Index % PatchesAcross;

        public int Row => Index / PatchesAcross;

        public Vector3 Corner => new(Column * PatchWidth - HalfWidth, 0, Row * PatchWidth - HalfWidth);

        public Vector3 Anywhere(SplitMix64 dice) =>
            Corner + new Vector3(dice.Between(0, PatchWidth), 0, dice.Between(0, PatchWidth));
    }
}
