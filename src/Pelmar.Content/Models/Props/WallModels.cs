using static Pelmar.Content.Models.PropMesh;
using static Pelmar.Content.Models.PropPaint;

namespace Pelmar.Content.Models;

/// <summary>What can stand on a tile's side: a solid wall of pale stone, or a wooden fence to see through.</summary>
public static class WallModels
{
    public const float Length = 1.16f;
    public const float StoneHeight = 0.72f;
    public const float FenceHeight = 0.86f;
    public const float PostOffset = 0.47f;

    private const int Courses = 3;

    public static IReadOnlyList<Mesh> StoneWalls { get; } = [.. Enumerable.Range(1, 4).Select(StoneWall)];

    /// <summary>
    /// Stout posts and broad rails with plain gaps between them, so that at play size it reads as a fence and not as
    /// a row of sticks, and never as a wall.
    /// </summary>
    public static Mesh Fence { get; } =
        Standing(m =>
        {
            using var mottled = m.Mottled(0.05f);
            m.BothSides(() =>
                m.Box(
                    new(PostOffset, (FenceHeight + Desert.Depth) / 2, 0),
                    new(0.24f, FenceHeight - Desert.Depth, 0.24f),
                    Timber,
                    0.05f
                )
            );
            foreach (var (y, tilt) in (ReadOnlySpan<(float, float)>)[(0.68f, 3), (0.3f, -4)])
            {
                using var placed = m.At(new(0, y, 0), new(0, 0, tilt));
                m.Box(Vector3.Zero, new(Length + 0.06f, 0.21f, 0.13f), Plank, 0.04f);
            }
            m.Beam(new(-0.36f, 0.26f, 0.09f), new(0.36f, 0.72f, 0.09f), 0.12f, 0.05f, Plank.Shade(0.8f));
        });

    private static Mesh StoneWall(int seed) =>
        Standing(m =>
        {
            var dice = new SplitMix64(seed);
            const float Rise = StoneHeight / Courses;
            m.Box(new(0, StoneHeight / 2 - 0.03f, 0), new(Length - 0.1f, StoneHeight, 0.22f), DarkStone.Shade(0.6f));
            m.Box(new(0, Desert.Depth / 2, 0), new(Length, -Desert.Depth, 0.36f), DarkStone.Shade(0.9f));
            using var rough = m.Rough(0.012f, seed);
            for (var course = 0; course < Courses; course++)
            {
                var joints = Joints(dice, blocks: 2 + (course + seed) % 2);
                foreach (var (left, right) in joints.Zip(joints.Skip(1)))
                {
                    var size = new Vector3(right - left, Rise, dice.Between(0.32f, 0.38f) - course * 0.02f);
                    var color = Color.Lerp(DarkStone, Stone, dice.Between(0, 0.6f) + course * 0.25f);
                    m.Box(new((left + right) / 2, (course + 0.5f) * Rise, 0), size, color, 0.04f);
                }
            }
        });

    private static float[] Joints(SplitMix64 dice, int blocks) =>
        [
            -Length / 2,
            .. Enumerable
                .Range(1, blocks - 1)
                .Select(i => Length * ((float)i / blocks - 0.5f) + dice.Between(-0.07f, 0.07f)),
            Length / 2,
        ];
}
