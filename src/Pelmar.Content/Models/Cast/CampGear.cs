/*
 * Builds the camp's props as meshes when the class is first used and keeps them in get-only
 * properties, so callers share one mesh of each. A property hands Mesh.Build a function that draws
 * into the builder. Moves, turns and surface effects are opened with using and last to the end of
 * their scope, so the order of the drawing steps decides what they touch.
 */
using static Pelmar.Content.Models.CastColors;

namespace Pelmar.Content.Models;

/// <summary>What Pelmar makes his camp with.</summary>
public static class CampGear
{
    /// <summary>
    /// Has to stay above Log, whose initialiser reads it: static members are set in the order they
    /// are written.
    /// </summary>
    private static readonly Color Bark = Color.Hex(0x46302A);

    /// <summary>A ring of stones with firewood in it and the coffee beside it.</summary>
    public static Mesh Hearth { get; } =
        Mesh.Build(m =>
        {
            // The five sticks lean inwards from 0.42 to 0.02 off the middle. Their ends also
            // differ in x, so they cross at the top instead of meeting in a point.
            m.Lathe(9, Soot, new(0.5f, 0), new(0.42f, 0.04f))
                .Around(
                    5,
                    _ => m.Cylinder(new(0.06f, 0.06f, 0.42f), new(-0.04f, 0.3f, 0.02f), 0.06f, DarkLeather, sides: 5)
                );
            // Roughness and mottling cover just the stones and end with this statement, which
            // keeps the coffee pot smooth. The factor cycles through 1, 0.88 and 0.76, so
            // neighbours differ in size.
            using (m.Rough(0.025f))
            using (m.Mottled(0.1f))
                m.Around(
                    10,
                    stone =>
                        m.Lump(
                            new(0, 0.06f, 0.56f),
                            new Vector3(0.17f, 0.13f, 0.13f) * (1 - (0.12f * (stone % 3))),
                            Color.Hex(0x8C8088)
                        )
                );

            // Holds to the end of the function, so the pot, its spout and handle and the cup move
            // as one. Anything for the fire itself goes above.
            using var beside = m.At(new(1.75f, 0, -0.3f), new(0, -60, 0));
            // The spout starts 0.12 from the axis, inside a wall that is about 0.147 out at that
            // height, so it shows no open end.
            m.Lathe(
                    8,
                    Denim,
                    new(0.16f, 0),
                    new(0.16f, 0.06f),
                    new(0.105f, 0.32f, Steel),
                    new(0.12f, 0.34f),
                    new(0.03f, 0.39f),
                    new(0.035f, 0.43f)
                )
                .Tube(
                    [new(0, 0.12f, 0.12f), new(0, 0.24f, 0.2f), new(0, 0.33f, 0.25f)],
                    [0.045f, 0.03f, 0.022f],
                    Denim,
                    sides: 5
                )
                .Tube(
                    [new(0, 0.29f, -0.1f), new(0, 0.28f, -0.22f), new(0, 0.14f, -0.23f), new(0, 0.09f, -0.14f)],
                    0.018f,
                    Coal,
                    sides: 4
                )
                .Cylinder(new(0.05f, 0, -0.42f), new(0.05f, 0.13f, -0.42f), 0.07f, Steel);
        });

    /// <summary>It lies along x.</summary>
    public static Mesh Log { get; } =
        Mesh.Build(m =>
        {
            // A lathe turns around y, so a quarter turn about z lays the log along x. Lifted 0.21
            // with a radius of up to 0.26, it sinks as much as 0.05 into the ground and doesn't
            // seem to float.
            using var lying = m.At(new(0, 0.21f, 0), new(0, 0, 90));
            using var weathered = m.Mottled(0.1f);
            // Two slices share the height -1.06 to get a sharp change of colour: the pale cut face
            // out to 0.19, then bark from 0.2. The last slice names Hemp for the cut at the other
            // end.
            m.Lathe(
                8,
                Timber,
                new(0.19f, -1.06f, Hemp),
                new(0.2f, -1.06f, Bark),
                new(0.25f, -1.04f),
                new(0.24f, 0),
                new(0.26f, 0.95f),
                new(0.2f, 0.97f, Hemp)
            );
        });

    /// <summary>Open towards +z.</summary>
    public static Mesh Tent { get; } =
        Mesh.Build(m =>
        {
            var canvas = Color.Hex(0xE6D2A8);
            // The tent is a solid block, and the dark plate at its front face, z = 1.1, stands for
            // the opening. The front poles and their mirror images cross at x = 0 at a height of
            // 2.02 * 1.3 / 1.5, about 1.75, right at the peak. The coloured strips are 0.02 deeper
            // than the canvas, so they stand 0.01 proud at either end.
            m.Plate(
                    canvas,
                    0,
                    2.2f,
                    new(-1.25f, 0),
                    new(1.25f, 0),
                    new(0.55f, 0.85f),
                    new(0, 1.75f),
                    new(-0.55f, 0.85f)
                )
                .Plate(
                    DarkLeather,
                    1.1f,
                    0.02f,
                    new(-0.6f, 0),
                    new(0.6f, 0),
                    new(0.2f, 0.75f),
                    new(0, 1.5f),
                    new(-0.2f, 0.75f)
                )
                .Cylinder(new(0, 1.72f, -1.3f), new(0, 1.72f, 1.35f), 0.045f, Walnut, sides: 5)
                .BothSides(() =>
                    m.Cylinder(new(1.3f, 0, 1.16f), new(-0.2f, 2.02f, 1.16f), 0.04f, Walnut, sides: 5)
                        .Plate(
                            Color.Hex(0x2A9D8F),
                            0,
                            2.22f,
                            new(1.27f, 0),
                            new(1.1f, 0.21f),
                            new(0.95f, 0.21f),
                            new(1.1f, 0)
                        )
                );
        });

    /// <summary>Its neck points up and its face along +z.</summary>
    public static Mesh Guitar { get; } =
        Mesh.Build(m =>
        {
            Vector2[] half =
            [
                new(0.1f, -0.3f),
                new(0.22f, -0.22f),
                new(0.24f, -0.08f),
                new(0.15f, 0.06f),
                new(0.18f, 0.18f),
                new(0.08f, 0.27f),
            ];
            // The right side runs from bottom to top, so the mirrored points are reversed to come
            // back down the left. Without that the outline would cross itself.
            Vector2[] outline = [.. half, .. half.Reverse().Select(point => point with { X = -point.X })];
            // The layers step forward to stay visible: the body's face is at 0.06, the top's at
            // 0.0675 and the sound hole's at 0.072.
            m.Plate(Walnut, 0, 0.12f, outline)
                .Plate(Color.Hex(0xE8A850), 0.06f, 0.015f, outline)
                .Cylinder(new(0, 0.07f, 0.06f), new(0, 0.07f, 0.072f), 0.075f, Soot)
                .Box(new(0, -0.14f, 0.07f), new(0.17f, 0.035f, 0.03f), DarkLeather)
                .Box(new(0, 0.47f, 0.055f), new(0.075f, 0.6f, 0.05f), DarkLeather)
                .Box(new(0, 0.83f, 0.045f), new(0.1f, 0.17f, 0.04f), Walnut, taper: 1.2f);
            // The strings run from -0.14, at the bridge, to 0.78, on the head. Their backs are at
            // 0.082, just clear of the neck's face at 0.08.
            foreach (var x in (float[])[-0.022f, 0, 0.022f])
                m.Box(new(x, 0.32f, 0.085f), new(0.006f, 0.92f, 0.006f), Cream);
        });
}
