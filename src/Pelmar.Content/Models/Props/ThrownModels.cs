/*
 * Models three missiles about their middles with y as up, which Standing then turns onto z. The
 * two points below are given in the finished mesh's axes, so they must be changed by hand whenever
 * the wick or the shaft is.
 */
using static Pelmar.Content.Models.PropMesh;
using static Pelmar.Content.Models.PropPaint;

namespace Pelmar.Content.Models;

/// <summary>The things that enemies throw.</summary>
public static class ThrownModels
{
    /// <summary>
    /// The wick's top at y = 0.42 after the turn onto z, without its sideways lean of 0.03.
    /// </summary>
    public static readonly Vector3 MolotovWick = new(0, 0, 0.42f);
    /// <summary>
    /// Where the shaft meets the steel head, which goes on to -0.74.
    /// </summary>
    public static readonly Vector3 ArrowTip = new(0, 0, -0.5f);

    /// <summary>Small, as it grows in flight. The fuse ends 0.35 above the middle.</summary>
    public static Mesh Dynamite { get; } =
        Standing(m =>
        {
            void Stick(Vector3 at, float top)
            {
                using (m.At(at))
                    m.Lathe(6, Powder, new(0.06f, -0.24f), new(0.06f, top), new(0.04f, top + 0.01f, Bone));
            }

            Stick(Vector3.Zero, 0.2f);
            // Five sticks, 72 degrees apart, around the middle one. Their tops alternate between
            // 0.15 and 0.17, below its 0.2.
            for (var i = 0; i < 5; i++)
                Stick(Polar(0.1f, i * 72 + 36), 0.15f + i % 2 * 0.02f);
            // The outer sticks reach 0.1 + 0.06 = 0.16 from the middle, so a radius of 0.166 just
            // wraps them.
            foreach (var y in (float[])[-0.15f, 0.04f])
                m.Cylinder(new(0, y, 0), new(0, y + 0.045f, 0), 0.166f, Iron, 10);
            m.Tube([new(0, 0.2f, 0), new(0.03f, 0.26f, 0), new(0.025f, 0.31f, 0), new(0, 0.35f, 0)], 0.014f, Iron, 4);
        });

    public static Mesh Molotov { get; } =
        Standing(m =>
        {
            m.Lathe(
                7,
                Bottle,
                new(0.13f, -0.25f),
                new(0.15f, -0.14f, Bone),
                new(0.15f, 0, Bottle),
                new(0.14f, 0.08f),
                new(0.055f, 0.18f),
                new(0.06f, 0.3f)
            );
            m.Taper(new(0, 0.28f, 0), new(0.03f, 0.42f, 0), 0.04f, 0.08f, Bone, 4);
        });

    /// <summary>It flies turned about, so its tip is at −z.</summary>
    public static Mesh FireArrow { get; } =
        Standing(m =>
        {
            m.Cylinder(new(0, -0.5f, 0), new(0, 0.55f, 0), 0.03f, Plank, 4)
                .Cone(new(0, -0.5f, 0), new(0, -0.74f, 0), 0.08f, Steel, 4);
            m.Cylinder(new(0, -0.48f, 0), new(0, -0.32f, 0), 0.065f, Iron, 5);
            m.Around(
                3,
                _ => m.Sheet(Bone, new(0, 0.25f, 0), new(0, 0.42f, 0.13f), new(0, 0.6f, 0.13f), new(0, 0.52f, 0))
            );
        });
}
