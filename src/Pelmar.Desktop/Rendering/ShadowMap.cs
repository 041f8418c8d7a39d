using Silk.NET.OpenGL;

namespace Pelmar.Desktop.Rendering;

/// <summary>The depth of the world as the sun sees it, fitted around the ground that the camera sees.</summary>
internal sealed class ShadowMap
{
    private const float Depth = 120;
    private const float WidthStep = 4;

    // The heights between which things stand and shadows fall.
    private static readonly float[] Levels = [-0.5f, 3];

    private readonly GL gl;
    private readonly uint framebuffer;

    public unsafe ShadowMap(Gpu gpu)
    {
        gl = gpu.Gl;
        Resolution = gpu.IsSoftware ? 2048u : 4096u;

        var texture = gl.GenTexture();
        gl.ActiveTexture(TextureUnit.Texture0 + ShaderProgram.ShadowUnit);
        gl.BindTexture(GLEnum.Texture2D, texture);
        gl.TexImage2D(
            GLEnum.Texture2D,
            0,
            InternalFormat.DepthComponent16,
            Resolution,
            Resolution,
            0,
            GLEnum.DepthComponent,
            GLEnum.UnsignedShort,
            null
        );
        GpuTexture.SetSampling(gl, GLEnum.Linear, GLEnum.ClampToEdge);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.ActiveTexture(TextureUnit.Texture0 + ShaderProgram.PictureUnit);

        framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Texture2D, texture, 0);
        gl.DrawBuffer(GLEnum.None);
        gl.ReadBuffer(GLEnum.None);
        gl.PolygonOffset(1.2f, 2);
    }

    public uint Resolution { get; }

    /// <summary>The sun's view of what the camera sees up to a distance, and the width of one texel in the world.</summary>
    public (Matrix4x4 ViewProjection, float TexelWidth) Fit(in View view, Vector3 sunDirection, float distance)
    {
        var toSunSpace = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotations.Look(sunDirection)));
        var seen = new Bounds(new(float.MaxValue), new(float.MinValue));
        for (var corner = 0; corner < 4; corner++)
        {
            var ray = view.RayThrough(new Vector2(corner % 2 * 2 - 1, corner / 2 * 2 - 1));
            foreach (var level in Levels)
            {
                var reach =
                    view.Eye.Y <= level ? 0
                    : ray.Y < 0 ? Math.Min((level - view.Eye.Y) / ray.Y, distance)
                    : distance;
                seen = seen.Including(Vector3.Transform(view.Eye + ray * reach, toSunSpace));
            }
        }

        // Whole steps of size and whole texels of place keep the edges from crawling as the camera moves.
        var size = Vector2.Round(seen.Size.AsVector2() / WidthStep + Vector2.One) * WidthStep;
        var texel = size / Resolution;
        var centre = new Vector3(Vector2.Round(seen.Center.AsVector2() / texel) * texel, seen.Center.Z);
        var projection =
            Matrix4x4.CreateTranslation(-centre) * Matrix4x4.CreateScale(2 / size.X, 2 / size.Y, 2 / Depth);
        return (toSunSpace * projection, Math.Max(texel.X, texel.Y));
    }

    public void DrawInto()
    {
        gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        gl.Viewport(0, 0, Resolution, Resolution);
        gl.Clear(ClearBufferMask.DepthBufferBit);
    }
}
