/*
 * Turns a camera into a matrix from world to clip space and another from picture points back to
 * world directions, both worked out once in the constructor. Frustum takes such a world-to-clip
 * matrix, the camera's or the sun's, and tests boxes against its six sides. Matrices here act on
 * row vectors, so products apply from left to right.
 */
using System.Runtime.CompilerServices;

namespace Pelmar.Desktop.Rendering;

/// <summary>A camera's place and lens for one picture. This is where the game's left-handed space becomes OpenGL's.</summary>
internal readonly struct View
{
    public View(Camera camera, float aspect)
    {
        Eye = camera.Position;
        Rotation = camera.Node.Rotation;
        var extent = camera.HalfExtent(aspect);
        var (near, far) = (camera.Near, camera.Far);
        // M34 copies the forward distance z into w. Depth then comes to −1 at near and 1 at far,
        // as OpenGL expects, and the shift, multiplied by z, survives the division as a constant
        // offset.
        var lens = new Matrix4x4
        {
            M11 = 1 / extent.X,
            M22 = 1 / extent.Y,
            M31 = camera.LensShift.X,
            M32 = camera.LensShift.Y,
            M33 = (far + near) / (far - near),
            M34 = 1,
            M43 = -2 * far * near / (far - near),
        };
        ViewProjection =
            Matrix4x4.CreateTranslation(-Eye) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation)) * lens;
        var unshift = Matrix4x4.Identity with { M31 = -camera.LensShift.X, M32 = -camera.LensShift.Y };
        // Undoes the lens in reverse order, for points at z = 1: take off the shift, scale by the
        // half extent, then turn into the world.
        ScreenToRay = unshift * Matrix4x4.CreateScale(extent.X, extent.Y, 1) * Matrix4x4.CreateFromQuaternion(Rotation);
    }

    public Vector3 Eye { get; }

    public Quaternion Rotation { get; }

    public Matrix4x4 ViewProjection { get; }

    public Matrix4x4 ScreenToRay { get; }

    public bool SeesSky => RayThrough(new(-1, 1)).Y > 0 || RayThrough(Vector2.One).Y > 0;

    /// <summary>The direction seen at a point of the picture, which runs from −1 to 1 both ways.</summary>
    public Vector3 RayThrough(Vector2 point) =>
        Vector3.TransformNormal(new Vector3(point, 1), ScreenToRay).Normalized();
}

/// <summary>The space that a projection shows.</summary>
internal readonly struct Frustum
{
    private readonly InlineArray6<Plane> sides;

    public Frustum(in Matrix4x4 viewProjection)
    {
        // Transposing makes the columns readable as rows. Each pair of sides is W − column and W +
        // column, for x, y and z in turn, with the inside positive.
        var columns = Matrix4x4.Transpose(viewProjection);
        for (var i = 0; i < 6; i++)
            sides[i] = new Plane(columns.W + columns[i / 2] * (i % 2 * 2 - 1));
    }

    public bool Touches(in Bounds box)
    {
        var (centre, half) = (box.Center, box.Size / 2);
        foreach (var side in sides)
        {
            // Adds the box's reach along the normal to its centre's distance: −3 + 2 is below 0,
            // so all of it lies outside. The planes need no normalising, as only the sign counts.
            // A box near a corner may pass without being in view.
            if (Plane.DotCoordinate(side, centre) + Vector3.Dot(Vector3.Abs(side.Normal), half) < 0)
                return false;
        }
        return true;
    }
}
