/*
 * Draws props with a MeshBuilder, in coordinates whose origin is the fist for what is held and the
 * base for a fire. The extension methods return the builder so that calls can be chained, and take
 * their size or colours from the caller where figures differ.
 */
using static Pelmar.Content.Models.CastColors;

namespace Pelmar.Content.Models;

/// <summary>What more than one of the cast carries, modelled about the fist and pointing along +z.</summary>
public static class Gear
{
    /// <summary>
    /// Both the end of the drawn barrel and the spot where a figure's Equip hangs its muzzle node,
    /// so the two cannot drift apart.
    /// </summary>
    public static readonly Vector3 RevolverMuzzle = new(0, 0.15f, 0.66f);

    public static MeshBuilder Revolver(this MeshBuilder m, Color metal, Color grip) =>
        m.Blade(grip, 0.08f, new(-0.05f, 0.1f), new(0.06f, 0.08f), new(0.02f, -0.15f), new(-0.13f, -0.16f))
            .Box(new(0, 0.125f, 0.12f), new(0.075f, 0.17f, 0.32f), metal.Shade(0.85f))
            .Cylinder(new(0, 0.125f, 0.07f), new(0, 0.125f, 0.25f), 0.098f, metal, sides: 6, bevel: 0.02f)
            .Barrel(new(0, 0.15f, 0.25f), RevolverMuzzle, 0.048f, metal)
            .Box(new(0, 0.205f, 0.61f), new(0.02f, 0.05f, 0.05f), metal)
            .Beam(new(0, 0.17f, -0.01f), new(0, 0.26f, -0.08f), 0.035f, 0.04f, metal.Shade(0.7f));

    /// <summary>A gun barrel with the dark of its bore.</summary>
    public static MeshBuilder Barrel(this MeshBuilder m, Vector3 breech, Vector3 muzzle, float radius, Color metal) =>
        m.Cylinder(breech, muzzle, radius, metal, sides: 6)
            .Cylinder(muzzle, muzzle + new Vector3(0, 0, 0.004f), radius * 0.65f, Soot, sides: 6);

    /// <summary>
    /// Draws no fuse; a caller that wants one adds its own.
    /// </summary>
    public static MeshBuilder Stick(this MeshBuilder m, Vector3 from, Vector3 to, float radius) =>
        m.Cylinder(from, to, radius, Blasting, sides: 6);

    /// <summary>A fire one unit tall, standing on its origin.</summary>
    public static void Flame(MeshBuilder m)
    {
        var (core, body, tip) = (Color.Hex(0xFFE27A), Color.Hex(0xFF9A26), Color.Hex(0xF2571F));
        // Stays in force to the end of the method, so the tongues below glow as well as the core.
        using var glowing = m.Glowing();
        m.Lathe(
            5,
            core,
            new(0.1f, -0.08f),
            new(0.3f, 0.18f),
            new(0.25f, 0.36f, body),
            new(0.13f, 0.66f, tip),
            new(0, 1)
        );
        // The tongue's number raises its tip by 0.1 a step, which keeps the fire uneven. The last
        // radius of 0 closes each tongue to a point.
        m.Around(
            3,
            tongue =>
                m.Tube(
                    [new(0, 0.1f, 0.17f), new(0, 0.32f, 0.3f), new(0, 0.56f + (0.1f * tongue), 0.24f)],
                    [0.1f, 0.1f, 0],
                    body,
                    sides: 3
                )
        );
    }
}
