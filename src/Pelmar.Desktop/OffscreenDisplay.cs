using Pelmar.Desktop.Devices;
using Pelmar.Desktop.Rendering;

namespace Pelmar.Desktop;

/// <summary>The real renderer without a window or a display. It draws the game as it stands and advances nothing.</summary>
public sealed class OffscreenDisplay : IDisposable
{
    private readonly GameWindow window = GameWindow.OpenOffscreen();
    private readonly FrameRenderer renderer;
    private readonly RenderTarget target;

    public OffscreenDisplay()
    {
        renderer = new FrameRenderer(window.Gl);
        target = new RenderTarget(window.Gl, isMultisampled: false);
    }

    /// <summary>Draws a frame the size of <see cref="Screen"/> and waits until it is finished.</summary>
    public void Draw()
    {
        Submit();
        Finish();
    }

    /// <summary>Hands a frame to the driver, which may still be drawing it on its own threads.</summary>
    public void Submit()
    {
        target.DrawInto(Screen.Width, Screen.Height);
        renderer.Draw(target.Framebuffer);
    }

    public void Finish() => window.Gl.Finish();

    /// <summary>Draws a picture of the game as it stands, with every shadow cast by what it shows.</summary>
    public Texture Capture()
    {
        renderer.ForgetShadows();
        Draw();
        return target.Read();
    }

    public void SavePng(string path)
    {
        using var picture = Capture();
        File.WriteAllBytes(path, picture.EncodePng());
    }

    public void Dispose()
    {
        renderer.Dispose();
        window.Dispose();
    }
}
