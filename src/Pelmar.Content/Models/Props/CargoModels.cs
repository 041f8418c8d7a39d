/*
 * Builds each cargo mesh once, in static initialisers, and shares the shapes through three
 * helpers: Barrel for both barrels, Box for both crates and SpokedWheel for the loose wheel and
 * the cart's pair. The helpers model with y as up and leave placing to their callers. Standing
 * then turns most models onto a prop's z axis, while EmptyBarrel and Wheel go straight to
 * Mesh.Build and keep the axes they were modelled in.
 */
using static Pelmar.Content.Models.PropMesh;
using static Pelmar.Content.Models.PropPaint;

namespace Pelmar.Content.Models;

/// <summary>Barrels, crates, and the wagon that lost them.</summary>
public static class CargoModels
{
    private const float BarrelHeight = 1.15f;
    /// <summary>
    /// At 1.09 the lid lies 0.06 below the rim, and the keg's flame is laid at the same height.
    /// </summary>
    private const float Lid = BarrelHeight - 0.06f;

    /// <summary>
    /// Outlined about its origin in a size of its own, which each use scales down. It must stay
    /// above PowderKeg, since static initialisers run from top to bottom and the keg reads it.
    /// </summary>
    private static readonly Vector2[] FlameSign =
    [
        new(0, -0.5f),
        new(0.27f, -0.4f),
        new(0.38f, -0.12f),
        new(0.27f, 0.24f),
        new(0.17f, 0.06f),
        new(0, 0.56f),
        new(-0.14f, 0.14f),
        new(-0.25f, 0.28f),
        new(-0.38f, -0.12f),
        new(-0.27f, -0.4f),
    ];

    /// <summary>Red, and marked with a flame on its lid and all round.</summary>
    public static Mesh PowderKeg { get; } =
        Standing(m =>
        {
            Barrel(m, Powder, Bone);
            // YAlongZ lays the upright outline flat on the lid. At a scale of 0.55 its farthest
            // point comes to 0.56 * 0.55 = 0.31 from the middle, inside the lid's radius of 0.35.
            using (m.At(new(0, Lid, 0), YAlongZ, new(0.55f)))
                m.Extrude(FlameSign, 0.03f, Powder);
            m.Around(
                3,
                _ =>
                {
                    using var plaque = m.At(0, BarrelHeight / 2, -0.475f);
                    // The turn stands the square on its corner, and ends before the flame is drawn
                    // so that the flame stays upright.
                    using (m.Turned(0, 0, 45))
                        m.Box(Vector3.Zero, new(0.33f, 0.33f, 0.05f), Color.Hex(0xFFD04A));
                    // The scale shrinks the depth too: 0.26 * 0.26 is about 0.07, deeper than the
                    // plaque's 0.05, so that the flame is not lost inside it.
                    using (m.Scaled(0.26f))
                        m.Extrude(FlameSign, 0.26f, Iron);
                }
            );
        });

    /// <summary>It is put down without being stood up, so it is modelled on its side.</summary>
    public static Mesh EmptyBarrel { get; } =
        Mesh.Build(m =>
        {
            // A tilt of 86 degrees leaves the barrel 4 short of level. Its foot starts at z =
            // -0.575 and its scaled length of 1.035 runs towards +z, which roughly centres it; the
            // belly dips about 0.15 below y = 0.
            using (m.At(new Vector3(0, 0.28f, -BarrelHeight / 2), new(86, 0, 0), new(0.9f)))
                Barrel(m, Driftwood, Driftwood.Shade(0.75f));
        });

    public static Mesh Crate { get; } = Standing(m => Box(m, Plank, Timber));

    public static Mesh OldCrate { get; } =
        Standing(m =>
        {
            // Sinking it by 0.22 outweighs the tilt, which lifts a bottom corner by only about
            // 0.1, so no corner hangs above the ground.
            using (m.At(new(0, -0.22f, 0), new(7, 0, 4)))
                Box(m, Driftwood.Shade(1.15f), Driftwood.Shade(0.8f));
        });

    public static Mesh Wheel { get; } = Mesh.Build(SpokedWheel);

    /// <summary>It is put down tipped forward, with its shafts in the sand.</summary>
    public static Mesh Cart { get; } =
        Standing(m =>
        {
            using var mottled = m.Mottled(0.06f);
            m.Box(new(0, 0.8f, 0), new(1.4f, 0.1f, 2.1f), Driftwood.Shade(0.85f));
            m.Cylinder(new(-0.95f, 0.66f, -0.2f), new(0.95f, 0.66f, -0.2f), 0.07f, Iron, 5);
            // Rails 0.19 high at these heights leave a gap of 0.05 between them. Only the end at
            // +z is boarded; the one at -z stays open.
            foreach (var y in (float[])[0.98f, 1.22f])
            {
                m.Box(new(0, y, 1.02f), new(1.4f, 0.19f, 0.07f), Driftwood);
                m.BothSides(() => m.Box(new(0.7f, y, 0), new(0.07f, 0.19f, 2.2f), Driftwood));
            }
            m.BothSides(() =>
            {
                m.Beam(new(0.5f, 0.72f, 0.8f), new(0.4f, 0.8f, 2.6f), 0.09f, 0.09f, Timber);
                foreach (var z in (float[])[-0.95f, 0.95f])
                    m.Box(new(0.76f, 1.08f, z), new(0.08f, 0.7f, 0.1f), Timber);
                // SpokedWheel has its axle along y, so a quarter turn about z lines it up with the
                // iron axle, which shares its height of 0.66 and its z of -0.2.
                using (m.At(new(0.9f, 0.66f, -0.2f), new(0, 0, 90)))
                    SpokedWheel(m);
            });
            m.Sphere(new(-0.25f, 1.05f, 0.55f), new Vector3(0.36f, 0.26f, 0.42f), Bone.Shade(0.85f), 6);
            m.Sphere(new(0.3f, 1.02f, 0.4f), new Vector3(0.3f, 0.22f, 0.44f), Bone.Shade(0.75f), 6);
        });

    private static void Barrel(MeshBuilder m, Color staves, Color lid)
    {
        using var mottled = m.Mottled(0.05f);
        // The profile climbs the outside, crosses the rim and drops inside to the lid. Iron from
        // 0.18 to 0.28 makes the lower hoop, and the same distances taken from BarrelHeight make
        // the upper one.
        m.Lathe(
            10,
            staves,
            new(0.39f, 0),
            new(0.46f, 0.18f, Iron),
            new(0.49f, 0.28f, staves),
            new(0.52f, BarrelHeight / 2),
            new(0.49f, BarrelHeight - 0.28f, Iron),
            new(0.46f, BarrelHeight - 0.18f, staves),
            new(0.42f, BarrelHeight),
            new(0.36f, BarrelHeight),
            new(0.35f, Lid, lid)
        );
    }

    private static void Box(MeshBuilder m, Color boards, Color frame)
    {
        const float Half = 0.46f;
        // Corner posts reach 0.51 below the centre, so lifting it to 0.52 leaves them just above y
        // = 0.
        using var centred = m.At(0, Half + 0.06f, 0);
        using var mottled = m.Mottled(0.06f);
        // A dark core behind the boards: they are 0.265 wide at steps of 0.29, and without it the
        // gaps of 0.025 would show through the crate.
        m.Box(Vector3.Zero, new(Half * 2 - 0.05f), frame.Shade(0.5f));
        // Boards for the top only. The underside is left as bare core.
        for (var i = -1; i <= 1; i++)
            m.Box(new(i * 0.29f, Half - 0.02f, 0), new(0.265f, 0.04f, Half * 2), boards);
        m.Around(
            4,
            _ =>
            {
                for (var i = -1; i <= 1; i++)
                    m.Box(new(0, i * 0.29f, Half - 0.02f), new(Half * 2, 0.265f, 0.04f), boards);
                // One post for each quarter turn, at one end of the side, so that four turns fill
                // four corners without doubling any.
                m.Box(new(Half - 0.03f, 0, Half - 0.03f), new(0.14f, Half * 2 + 0.1f, 0.14f), frame);
                m.Box(new(0, Half - 0.02f, Half - 0.03f), new(Half * 2, 0.12f, 0.12f), frame);
                m.Box(new(0, 0.02f - Half, Half - 0.03f), new(Half * 2, 0.12f, 0.12f), frame);
                m.Beam(new(-0.38f, -0.38f, Half), new(0.38f, 0.38f, Half), 0.11f, 0.04f, frame);
            }
        );
    }

    private static void SpokedWheel(MeshBuilder m)
    {
        m.Torus(Vector3.Zero, 0.64f, 0.075f, Timber, 12);
        m.Cylinder(new(0, -0.11f, 0), new(0, 0.11f, 0), 0.12f, Iron, 6);
        // Each bar spans the whole wheel, so quarter turns alone would lay the third over the
        // first. Turning back by 45 * i leaves 0, 45, 90 and 135 degrees: four bars that read as
        // eight spokes.
        m.Around(
            4,
            i =>
            {
                using (m.Turned(0, -45 * i, 0))
                    m.Box(Vector3.Zero, new(0.06f, 0.05f, 1.24f), Driftwood);
            }
        );
    }
}
