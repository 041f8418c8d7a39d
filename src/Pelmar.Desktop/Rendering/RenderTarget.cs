/*
 * Owns a framebuffer whose colour goes to a texture, with a depth renderbuffer attached only when
 * multisampled. DrawInto must come first: it binds the framebuffer, and gives the attachments
 * storage whenever the size changes. The result is then sampled through BindAsTexture or copied to
 * memory by Read, which uses the size of the last DrawInto.
 */
using Silk.NET.OpenGL;

namespace Pelmar.Desktop.Rendering;

/// <summary>A picture to draw into: multisampled and with depth for the world, or plain for reading back.</summary>
internal sealed class RenderTarget(GL gl, bool isMultisampled)
{
    private const uint Samples = 4;

    private readonly uint color = gl.GenTexture();
    private readonly uint depth = gl.GenRenderbuffer();
    private (uint Width, uint Height) size;

    public uint Framebuffer { get; } = gl.GenFramebuffer();

    private GLEnum Kind => isMultisampled ? GLEnum.Texture2DMultisample : GLEnum.Texture2D;

    public void DrawInto(int width, int height)
    {
        gl.BindFramebuffer(GLEnum.Framebuffer, Framebuffer);
        if (size != (width, height))
        {
            size = ((uint)width, (uint)height);
            Allocate();
        }
        gl.Viewport(0, 0, size.Width, size.Height);
    }

    public void BindAsTexture() => gl.BindTexture(Kind, color);

    public Texture Read()
    {
        var picture = new Texture((int)size.Width, (int)size.Height);
        var stride = picture.Width * 4;
        // Four bytes a pixel keep each row a multiple of OpenGL's default packing alignment of 4,
        // so rows have no padding.
        var bottomUp = new byte[stride * picture.Height];
        gl.BindFramebuffer(GLEnum.Framebuffer, Framebuffer);
        gl.ReadPixels(0, 0, size.Width, size.Height, GLEnum.Rgba, GLEnum.UnsignedByte, bottomUp.AsSpan());
        // OpenGL returns the bottom row first, so row 0 is copied to the last stride bytes of the
        // picture, row 1 to those before.
        for (var row = 0; row < picture.Height; row++)
            bottomUp.AsSpan(row * stride, stride).CopyTo(picture.Pixels[^((row + 1) * stride)..]);
        return picture;
    }

    /// <summary>
    /// Attaches to whichever framebuffer is bound, so DrawInto binds this one before calling.
    /// </summary>
    private unsafe void Allocate()
    {
        BindAsTexture();
        if (isMultisampled)
        {
            // The last argument fixes the sample positions, which OpenGL demands when a
            // multisampled texture shares a framebuffer with a renderbuffer. Both must also have
            // the same number of samples.
            gl.TexImage2DMultisample(Kind, Samples, GLEnum.Rgba8, size.Width, size.Height, true);
            gl.BindRenderbuffer(GLEnum.Renderbuffer, depth);
            gl.RenderbufferStorageMultisample(
                GLEnum.Renderbuffer,
                Samples,
                GLEnum.DepthComponent32f,
                size.Width,
                size.Height
            );
            gl.FramebufferRenderbuffer(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Renderbuffer, depth);
        }
        else
        {
            gl.TexImage2D(
                Kind,
                0,
                InternalFormat.Rgba8,
                size.Width,
                size.Height,
                0,
                GLEnum.Rgba,
                GLEnum.UnsignedByte,
                null
            );
        }
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, Kind, color, 0);
    }
}
