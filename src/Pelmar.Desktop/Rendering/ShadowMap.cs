using Silk.NET.OpenGL;

namespace Pelmar.Desktop.Rendering;

/// <summary>
/// The depth of the world as the sun sees it. There are two maps: the one last drawn and kept, which a frame may read
/// while the other, the spare, is drawn for the next.
/// </summary>
internal sealed class ShadowMap
{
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

    /// <summary>How the sun saw the world for the kept map, if one has been kept.</summary>
    public SunView? Kept { get; private set; }

    public uint Resolution { get; }

    /// <summary>The sun's view of what the camera sees up to a distance, in a map of this size.</summary>
    public SunView Fit(in View view, Vector3 sunDirection, float distance) =>
        SunView.Fit(view, sunDirection, distance, Resolution);

    /// <summary>Whether the kept map still holds the shadows on all the ground that the camera sees.</summary>
    public bool KeptCovers(in View view, float distance) => Kept?.Covers(view, distance) == true;

    /// <summary>Lets the next picture read no kept map, as what casts shadows may have changed while the camera stood still.</summary>
    public void Forget() => Kept = null;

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

    /// <summary>Keeps what was drawn into the spare map from the sun's view; the kept one becomes the spare.</summary>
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
}
