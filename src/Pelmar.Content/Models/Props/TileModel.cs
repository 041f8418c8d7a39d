/*
 * Builds seven slabs once, from seeds 0 to 6, and AnySlab hands one out at random, so that many
 * tiles share a few meshes. Slab lays the six-sided body first, then a crack on some and a few
 * flecks. Those marks lie at Etching, a hair above Top, so that they do not fight with the surface
 * beneath.
 */
using static Pelmar.Content.Models.PropMesh;

namespace Pelmar.Content.Models;

/// <summary>A slab of baked earth. It stays mid-dark and quiet so that the marks on it can be read.</summary>
public static class TileModel
{
    public const float Top = 0.04f;

    private const float Radius = 1.165f;
    private const float Etching = Top + 0.004f;

    private static readonly Color Face = Color.Hex(0x9E8059);
    private static readonly Color Rim = Color.Hex(0x9A7A53);
    private static readonly Color Side = Color.Hex(0x5F442F);
    /// <summary>
    /// Must stay below the colours, since static initialisers run from top to bottom and Slab reads
    /// them.
    /// </summary>
    private static readonly Mesh[] Variants = [.. Enumerable.Range(0, 7).Select(Slab)];

    public static Material Earth => Material.Default;

    public static Material Turf { get; } = new() { Color = new(0.78f, 1.03f, 0.7f) };

    /// <summary>
    /// Picks afresh on each call, so a caller that wants to keep its slab must hold on to it.
    /// </summary>
    public static Mesh AnySlab() => Variants[Chance.Range(0, Variants.Length)];

    private static Mesh Slab(int seed) =>
        Mesh.Build(m =>
        {
            var dice = new SplitMix64(seed);
            // Runs from 0.94 for seed 0 to 1.048 for seed 6.
            var shade = 0.94f + seed * 0.018f;
            using (m.Turned(0, 30, 0))
                Body(m, shade);

            if (seed % 2 == 0)
                Crack(m, dice, Face.Shade(shade * 0.8f));
            for (var i = 0; i < 2 + seed % 3; i++)
            {
                // Left at y = 0 because the circle brings the Etching height itself.
                var fleck = Polar(dice.Between(0.25f, 0.8f), dice.Between(0, 360));
                using (m.At(fleck, new(0, dice.Between(0, 360), 0), new(1.4f, 1, 1)))
                    m.Face(
                        Face.Shade(shade * (i % 2 == 0 ? 1.11f : 0.89f)),
                        MeshBuilder.Circle(5, dice.Between(0.03f, 0.065f), Etching)
                    );
            }
        });

    private static void Body(MeshBuilder m, float shade)
    {
        // Reaches 0.1 below Desert.Depth, so that no gap shows under the slab.
        var foot = MeshBuilder.Circle(6, Radius + 0.075f, Desert.Depth - 0.1f);
        var shoulder = MeshBuilder.Circle(6, Radius - 0.045f, Top - 0.05f);
        var edge = MeshBuilder.Circle(6, Radius - 0.105f, Top);
        m.Band(foot, shoulder, Side).Band(shoulder, edge, Rim.Shade(shade));
        using var mottled = m.Mottled(0.018f);
        for (var i = 0; i < 6; i++)
        {
            var (rim, middle) = (Face.Shade(shade * 0.98f), Face.Shade(shade * 1.04f));
            // The fan meets a little off centre and is lighter there than at the rim.
            m.BlendedFace([edge[i], edge[(i + 1) % 6], new(0.12f, Top, -0.08f)], [rim, rim, middle]);
        }
    }

    /// <summary>A jagged line that thins as it runs in from the edge.</summary>
    private static void Crack(MeshBuilder m, SplitMix64 dice, Color color)
    {
        var from = new Vector2(0.92f, dice.Between(-0.3f, 0.3f));
        for (var left = 3; left > 0; left--)
        {
            // The sign runs +1, -1, +1 as left counts down from 3, which makes the zigzag.
            var to = from + new Vector2(-dice.Between(0.12f, 0.22f), dice.Between(0.05f, 0.14f) * (left % 2 * 2 - 1));
            // Half-widths at the two ends of a piece: 0.033 to 0.022, then to 0.011, then to 0.
            // Each piece starts as wide as the last one ended, so they join without a step.
            var (wide, narrow) = (new Vector2(0, left * 0.011f), new Vector2(0, (left - 1) * 0.011f));
            m.Patch(Etching, color, from + wide, from - wide, to - narrow, to + narrow);
            from = to;
        }
    }
}
