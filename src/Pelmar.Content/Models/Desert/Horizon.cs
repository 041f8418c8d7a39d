/*
 * Builds the land beyond the plain as twelve meshes, one for each slice of 30 degrees. Sectors
 * runs Sector for each slice, which lays dune faces between the rings and then sets three mesas
 * with dice seeded by the slice's number, so a slice comes out the same whatever is built before
 * it. Neighbouring slices meet without a crack because Dune works out a corner from its spoke and
 * ring alone.
 */
using static Pelmar.Content.Models.PropMesh;

namespace Pelmar.Content.Models;

/// <summary>The far land, in slices like a pie's: a belt of dunes, and mesas standing among them.</summary>
internal static class Horizon
{
    private const int SectorCount = 12;
    private const int Spokes = 5;
    private const float SectorAngle = 360f / SectorCount;

    /// <summary>The first ring lies under the plain, and the dunes rise through its edge.</summary>
    private static readonly (float Radius, float Height)[] Rings =
    [
        (SandPlain.HalfWidth - 6, 0),
        (46, 1.2f),
        (54, 3),
        (64, 2.5f),
        (78, 5),
        (100, 5),
        (150, 6),
        (300, 0),
    ];

    public static IEnumerable<Mesh> Sectors() =>
        Enumerable.Range(0, SectorCount).Select(sector => Mesh.Build(m => Sector(m, sector)));

    private static void Sector(MeshBuilder m, int sector)
    {
        for (var spoke = sector * Spokes; spoke < (sector + 1) * Spokes; spoke++)
        {
            for (var ring = 0; ring < Rings.Length - 1; ring++)
            {
                m.Sand(Dune(spoke, ring), Dune(spoke, ring + 1), Dune(spoke + 1, ring + 1));
                m.Sand(Dune(spoke, ring), Dune(spoke + 1, ring + 1), Dune(spoke + 1, ring));
            }
        }

        var dice = new SplitMix64(sector + 40);
        var yaw = (sector + dice.Between(0.1f, 0.9f)) * SectorAngle;
        var distance = dice.Between(72, 104);
        Mesa(m, dice, Polar(distance, yaw), dice.Between(6, 13), dice.Between(11, 19));
        Mesa(m, dice, Polar(distance - 5, yaw + dice.Between(8, 12)), dice.Between(2, 3.5f), dice.Between(9, 16));
        // This far mesa stands half a slice further round and may land in the next one: in sector
        // 0, a yaw of 27 puts it at 42 degrees.
        Mesa(m, dice, Polar(dice.Between(120, 140), yaw + SectorAngle / 2), dice.Between(14, 24), dice.Between(15, 24));
    }

    private static Vector3 Dune(int spoke, int ring)
    {
        // The remainder turns spoke 60 back into spoke 0, so that the last slice closes on exactly
        // the same points as the first.
        var point = Polar(Rings[ring].Radius, spoke % (SectorCount * Spokes) * SectorAngle / Spokes);
        return point with { Y = Rings[ring].Height * Noise.Perlin(point.X * 0.09f, point.Z * 0.09f) - 0.2f };
    }

    private static void Mesa(MeshBuilder m, SplitMix64 dice, Vector3 at, float radius, float height)
    {
        using var placed = m.At(
            at,
            new(0, dice.Between(0, 360), 0),
            new(radius, height, radius * dice.Between(0.6f, 0.9f))
        );
        using var rough = m.Rough(0.3f + radius * 0.035f);
        using var mottled = m.Mottled(0.05f);
        // Units here are multiples of the radius, so 4 / radius is a fixed 4 units of extra skirt.
        // For a radius of 8 the foot is 1.5 + 0.5 = 2 radii, or 16 units, along x.
        m.Lathe(8, PropPaint.PaleRock, new(1.5f + 4 / radius, -0.05f), new(0.95f, 0.38f));
        RockModels.Butte(m, 8);
    }
}
