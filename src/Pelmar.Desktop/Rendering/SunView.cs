namespace Pelmar.Desktop.Rendering;

/// <summary>How the sun sees the world for a map of shadows, and the width in the world of the map's finest texels.</summary>
internal readonly record struct SunView(Matrix4x4 ViewProjection, float TexelWidth)
{
    private const float Depth = 120;
    private const float Margin = 1.06f;

    /// <summary>By how much a texel at the far edge is wider than one at the near edge.</summary>
    private const float Keystone = 1.5f;

    /// <summary>How far from the centre of a map, in its width, the shadows it holds begin to fade out.</summary>
    private const float Faded = 0.48f;

    // The heights between which things stand and shadows fall.
    private static readonly float[] Levels = [-0.5f, 3];

    /// <summary>
    /// The sun's view of what the camera sees up to a distance, in a map of a number of texels a side. The view is
    /// keystoned, so that the ground near the camera gets the most texels, as it gets the most pixels.
    /// </summary>
    public static SunView Fit(in View view, Vector3 sunDirection, float distance, uint resolution)
    {
        Span<Vector3> corners = stackalloc Vector3[4 * Levels.Length];
        Seen(view, distance, corners);

        var ahead = view.Rotation.Turn(Vector3.UnitZ + Vector3.UnitY / 10) with { Y = 0 };
        var toSunSpace =
            Matrix4x4.CreateTranslation(-view.Eye)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotations.Look(sunDirection, ahead)));

        var seen = Around(corners, toSunSpace);
        var keystoned =
            toSunSpace
            * Matrix4x4.CreateTranslation(0, -seen.Min.Y, -seen.Center.Z)
            * (Matrix4x4.Identity with { M24 = Keystone / seen.Size.Y });

        var fitted = Around(corners, keystoned);
        var size = fitted.Size * Margin;
        var projection =
            Matrix4x4.CreateTranslation(-fitted.Center with { Z = 0 })
            * Matrix4x4.CreateScale(2 / size.X, 2 / size.Y, 2 / Depth);
        return new(keystoned * projection, Math.Max(size.X, size.Y) / resolution);
    }

    /// <summary>Whether a map drawn from this view holds the shadows on all the ground that a camera sees, short of fading.</summary>
    public bool Covers(in View view, float distance)
    {
        Span<Vector3> corners = stackalloc Vector3[4 * Levels.Length];
        Seen(view, distance, corners);
        foreach (var corner in corners)
        {
            var projected = Vector4.Transform(corner, ViewProjection);
            var fromCentre = Vector2.Abs(new Vector2(projected.X, projected.Y) / projected.W) / 2;
            if (projected.W <= 0 || Math.Max(fromCentre.X, fromCentre.Y) > Faded)
                return false;
        }
        return true;
    }

    /// <summary>The corners of the ground and of the air above it that the camera sees up to a distance.</summary>
    private static void Seen(in View view, float distance, Span<Vector3> corners)
    {
        for (var i = 0; i < corners.Length; i++)
            corners[i] = Reach(
                view.Eye,
                view.RayThrough(new(i % 2 * 2 - 1, i / 2 % 2 * 2 - 1)),
                Levels[i / 4],
                distance
            );
    }

    /// <summary>Where a ray comes down to a height, or ends without having done so.</summary>
    private static Vector3 Reach(Vector3 eye, Vector3 ray, float level, float distance) =>
        eye.Y <= level ? eye : eye + ray * (ray.Y < 0 ? Math.Min((level - eye.Y) / ray.Y, distance) : distance);

    private static Bounds Around(ReadOnlySpan<Vector3> points, in Matrix4x4 projection)
    {
        var bounds = new Bounds(new(float.MaxValue), new(float.MinValue));
        foreach (var point in points)
        {
            var projected = Vector4.Transform(point, projection);
            bounds = bounds.Including(projected.AsVector3() / projected.W);
        }
        return bounds;
    }
}
