using Silk.NET.OpenGL;

namespace Pelmar.Desktop.Rendering;

/// <summary>How the sun saw the world for a shadow map, and the width in the world of the map's finest texels.</summary>
internal readonly record struct SunView(Matrix4x4 ViewProjection, float TexelWidth);

/// <summary>
/// The depth of the world as the sun sees it, fitted around the ground that the camera sees. There are two maps: the one
/// last drawn, which a frame may read while the other is drawn for the next, and the spare.
/// </summary>
internal sealed class ShadowMap
{
    private const float Depth = 120;
    private const float Margin = 1.06f;

    /// <summary>By how much a texel at the far edge is wider than one at the near edge.</summary>
    private const float Keystone = 1.5f;

    /// <summary>How far from the centre of a map, in its width, the shadows it holds begin to fade out.</summary>
    private const float Faded = 0.48f;

    // The heights between which things stand and shadows fall.
    private static readonly float[] Levels = [-0.5f, 3];

    private readonly GL gl;
    private readonly (uint Texture, uint Framebuffer)[] maps = new (uint, uint)[2];
    private int spare;

    public ShadowMap(Gpu gpu)
    {
        gl = gpu.Gl;
        Resolution = gpu.IsSoftware ? 1792u : 3072u;
        for (var i = 0; i < maps.Length; i++)
            maps[i] = Create();
        gl.PolygonOffset(1.2f, 2);
    }

    /// <summary>What the map last drawn and kept holds, if one has been.</summary>
    public SunView? Kept { get; private set; }

    public uint Resolution { get; }

    /// <summary>
    /// The sun's view of what the camera sees up to a distance, and the width in the world of its finest texels. The
    /// view is keystoned, so that the ground near the camera gets the most texels, as it gets the most pixels.
    /// </summary>
    public SunView Fit(in View view, Vector3 sunDirection, float distance)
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
        return new(keystoned * projection, Math.Max(size.X, size.Y) / Resolution);
    }

    /// <summary>Whether the kept map still holds the shadows on all the ground that the camera sees, short of fading.</summary>
    public bool KeptCovers(in View view, float distance)
    {
        if (Kept is not { } kept)
            return false;

        Span<Vector3> corners = stackalloc Vector3[4 * Levels.Length];
        Seen(view, distance, corners);
        foreach (var corner in corners)
        {
            var projected = Vector4.Transform(corner, kept.ViewProjection);
            var fromCentre = Vector2.Abs(new Vector2(projected.X, projected.Y) / projected.W) / 2;
            if (projected.W <= 0 || Math.Max(fromCentre.X, fromCentre.Y) > Faded)
                return false;
        }
        return true;
    }

    /// <summary>Sets the spare map to be drawn into.</summary>
    public void DrawIntoSpare()
    {
        gl.BindFramebuffer(GLEnum.Framebuffer, maps[spare].Framebuffer);
        gl.Viewport(0, 0, Resolution, Resolution);
        gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Has the shaders read the kept map, or the spare one.</summary>
    public void Read(bool spareOne)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + ShaderProgram.ShadowUnit);
        gl.BindTexture(GLEnum.Texture2D, maps[spareOne ? spare : 1 - spare].Texture);
        gl.ActiveTexture(TextureUnit.Texture0 + ShaderProgram.PictureUnit);
    }

    /// <summary>Keeps what was drawn into the spare map, whose sun view it was; the kept one becomes the spare.</summary>
    public void Keep(in SunView drawn)
    {
        Kept = drawn;
        spare = 1 - spare;
    }

    private unsafe (uint Texture, uint Framebuffer) Create()
    {
        var texture = gl.GenTexture();
        gl.ActiveTexture(TextureUnit.Texture0 + ShaderProgram.ShadowUnit);
        gl.BindTexture(GLEnum.Texture2D, texture);
        gl.TexImage2D(
            GLEnum.Texture2D,
            0,
            InternalFormat.DepthComponent32f,
            Resolution,
            Resolution,
            0,
            GLEnum.DepthComponent,
            GLEnum.Float,
            null
        );
        GpuTexture.SetSampling(gl, GLEnum.Linear, GLEnum.ClampToEdge);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.ActiveTexture(TextureUnit.Texture0 + ShaderProgram.PictureUnit);

        var framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Texture2D, texture, 0);
        gl.DrawBuffer(GLEnum.None);
        gl.ReadBuffer(GLEnum.None);
        return (texture, framebuffer);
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
