/*
 * Makes three fixed outcrops, each from a seed and a list of pillars. Outcrop stretches and leans
 * the unit-sized Butte once for each pillar, then sets four pebbles around them; the seed decides
 * the leans, roughness and pebbles, so a variant looks the same on each run.
 */
using static Pelmar.Content.Models.PropMesh;
using static Pelmar.Content.Models.PropPaint;

namespace Pelmar.Content.Models;

/// <summary>Outcrops of layered sandstone. Each fills a hole in the board and is low enough to see over.</summary>
public static class RockModels
{
    private const float Foot = -0.35f;

    public static IReadOnlyList<Mesh> Variants { get; } =
    [
        Outcrop(1, (new(-0.08f, 0.1f), 0.88f, 0.85f), (new(0.5f, -0.42f), 0.46f, 0.4f)),
        Outcrop(
            2,
            (new(0.25f, 0.25f), 0.68f, 1),
            (new(-0.42f, -0.05f), 0.56f, 0.62f),
            (new(0.2f, -0.55f), 0.45f, 0.3f)
        ),
        Outcrop(3, (new(0, 0), 0.98f, 0.45f), (new(-0.15f, 0.15f), 0.55f, 0.95f)),
    ];

    /// <summary>A flat-topped pillar of alternating strata, a unit in radius and in height.</summary>
    public static void Butte(MeshBuilder m, int sides) =>
        m.Lathe(
            sides,
            DarkRock,
            new(1.04f, 0),
            new(0.97f, 0.36f, Rock),
            new(0.86f, 0.4f),
            new(0.85f, 0.6f, PaleRock),
            new(0.82f, 0.7f, Rock),
            new(0.77f, 0.92f, Color.Lerp(Rock, PaleRock, 0.6f)),
            new(0.64f, 1)
        );

    private static Mesh Outcrop(int seed, params (Vector2 At, float Radius, float Height)[] pillars) =>
        Standing(m =>
        {
            var dice = new SplitMix64(seed);
            using var mottled = m.Mottled(0.05f);
            foreach (var (at, radius, height) in pillars)
            {
                var lean = new Vector3(dice.Between(-6, 6), dice.Between(0, 360), 0);
                // The unit pillar starts at Foot, below the ground, and is stretched by height -
                // Foot: a height of 0.85 makes it 1.2 tall, with its top at 0.85 before it leans.
                using var placed = m.At(new(at.X, Foot, at.Y), lean, new(radius, height - Foot, radius * 0.92f));
                using var rough = m.Rough(0.04f, seed);
                Butte(m, radius > 0.6f ? 7 : 5);
            }
            // Steps of 97 degrees spread four pebbles around the outcrop, and the seed turns the
            // whole ring.
            for (var i = 0; i < 4; i++)
                m.Pebble(
                    Polar(0.85f, seed * 50 + i * 97, Desert.Depth),
                    dice.Between(0.14f, 0.24f),
                    i % 2 == 0 ? Rock : PaleRock,
                    i * 40
                );
        });
}
