/*
 * Holds the OpenGL texture for one Texture and keeps it in step by version number. Bind makes it
 * current and uploads the pixels only when the version differs from the one last sent. The handle
 * is generated on construction, so the context must be current then, as in Bind and Dispose.
 */
using Silk.NET.OpenGL;

namespace Pelmar.Desktop.Rendering;

/// <summary>The uploaded copy of a texture, refreshed when its pixels change.</summary>
internal sealed class GpuTexture(GL gl, Texture texture) : IDisposable
{
    private readonly uint handle = gl.GenTexture();
    private int uploadedVersion = -1;

    /// <summary>Sets how the bound texture is filtered and what lies beyond its edges.</summary>
    public static void SetSampling(GL gl, GLEnum minification, GLEnum wrap)
    {
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)minification);
        // OpenGL has no mipmapped filter for magnification, so this stays linear whatever the
        // minification.
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapS, (int)wrap);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapT, (int)wrap);
    }

    public void Bind()
    {
        // Bound before the version check, because Upload writes to whichever texture is bound.
        gl.BindTexture(GLEnum.Texture2D, handle);
        if (uploadedVersion != texture.Version)
            Upload();
    }

    public void Dispose() => gl.DeleteTexture(handle);

    private void Upload()
    {
        uploadedVersion = texture.Version;
        var (width, height) = ((uint)texture.Width, (uint)texture.Height);
        gl.TexImage2D<byte>(
            GLEnum.Texture2D,
            0,
            InternalFormat.Rgba8,
            width,
            height,
            0,
            GLEnum.Rgba,
            GLEnum.UnsignedByte,
            texture.Pixels
        );
        // A mipmapped filter needs the full chain of levels, so the same flag chooses the filter
        // here and has the levels made below, from the level 0 just uploaded.
        SetSampling(
            gl,
            texture.Mipmapped ? GLEnum.LinearMipmapNearest : GLEnum.Linear,
            texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge
        );
        if (texture.Mipmapped)
            gl.GenerateMipmap(GLEnum.Texture2D);
    }
}
