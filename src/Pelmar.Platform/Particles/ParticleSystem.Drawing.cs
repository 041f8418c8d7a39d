/*
 * Hands the live particles to the frame, as meshes if the style has one and otherwise as
 * camera-facing quads. Submit works out size, colour and space for each, and the rotation helpers
 * turn the style's facing into an orientation. Quads go into the batch that BeginQuads opens, so
 * that call must come before the loop.
 */
using System.Runtime.InteropServices;

namespace Pelmar.Platform.Particles;

public sealed partial class ParticleSystem
{
    /// <summary>
    /// Turns a mesh's y axis onto z, which Look then points along the flight.
    /// </summary>
    private static readonly Quaternion YAlongZ = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2);

    public override void Submit(WorldFrame frame)
    {
        if (particles.Count == 0)
            return;

        // Takes stored positions to the world; without FollowsNode they are world positions
        // already.
        var space = Style.FollowsNode ? Node.WorldMatrix : Matrix4x4.Identity;
        if (Style.Mesh is null)
            frame.BeginQuads(Style.Sprite?.WorldTexture, Position, SortingOrder, onTop: false);

        // The span looks straight into the list's storage, so nothing may add or remove particles
        // during the loop.
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            var size = Style.Stretch * particle.Size * (Style.SizeOverLife?.At(particle.Age) ?? 1);
            var color = particle.Color * (Style.ColorOverLife?.At(particle.Age) ?? Color.White);
            if (Style.Mesh is { } mesh)
            {
                // Row vectors apply the left factor first: scale, rotation, translation, then the
                // node's matrix.
                var world = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(MeshRotation(particle));
                world.Translation = particle.Position;
                frame.AddMesh(mesh, Style.Material, world * space, color, Style.CastsShadows, SortingOrder);
            }
            else
            {
                // Sprites take only their centre through the matrix, so its scale is applied here
                // as one factor: a node scaled by 2 has determinant 8 and cube root 2.
                size *= MathF.Cbrt(Math.Abs(space.GetDeterminant()));
                AddSprite(
                    frame,
                    Vector3.Transform(particle.Position, space),
                    SpriteRotation(particle, frame),
                    size,
                    color
                );
            }
        }
    }

    private static void AddSprite(WorldFrame frame, Vector3 centre, Quaternion rotation, Vector3 size, Color color)
    {
        // Halved because the corners lie on both sides of the centre.
        var right = Vector3.Transform(Vector3.UnitX * size.X / 2, rotation);
        var up = Vector3.Transform(Vector3.UnitY * size.Y / 2, rotation);
        frame.AddQuad(
            new(centre - right - up, new(0, 1), color),
            new(centre - right + up, new(0, 0), color),
            new(centre + right + up, new(1, 0), color),
            new(centre + right - up, new(1, 1), color)
        );
    }

    private Quaternion MeshRotation(in Particle particle) =>
        Style.Facing switch
        {
            ParticleFacing.Free => Quaternion.CreateFromAxisAngle(particle.SpinAxis, particle.Angle),
            ParticleFacing.Flight => Rotations.Look(particle.Velocity) * YAlongZ,
            _ => Quaternion.CreateFromAxisAngle(Vector3.UnitY, particle.Angle),
        };

    private Quaternion SpriteRotation(in Particle particle, WorldFrame frame)
    {
        // Undoing the camera's rotation gives the velocity as seen on screen. Flight up the
        // screen, (0, 1), needs no roll; flight to the right, (1, 0), gives -90 degrees, which
        // turns the sprite's top to the right.
        var seen = Vector3.Transform(particle.Velocity, Quaternion.Conjugate(frame.CameraRotation));
        float roll = Style.Facing switch
        {
            ParticleFacing.Upright => 0,
            ParticleFacing.Flight => MathF.Atan2(-seen.X, seen.Y),
            _ => particle.Angle,
        };
        return frame.CameraRotation * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, roll);
    }
}
