using Silk.NET.OpenGL;

namespace Pelmar.Desktop.Rendering;

/// <summary>Draws the running game as it stands: the main camera's view, and the interface over it.</summary>
internal sealed class FrameRenderer : IDisposable
{
    private static readonly Atmosphere PlainAir = new();

    private readonly Gpu gpu;
    private readonly ShadowMap shadowMap;
    private readonly WorldPass world;
    private readonly WorldPass studio;
    private readonly InterfacePass overlay;
    private readonly RenderTarget print;
    private readonly DrawList drawList = new();

    public FrameRenderer(GL gl)
    {
        gpu = new Gpu(gl);
        shadowMap = new ShadowMap(gpu);
        world = new WorldPass(gpu, shadowMap);
        studio = new WorldPass(gpu, shadowMap);
        overlay = new InterfacePass(gpu);
        print = new RenderTarget(gl, isMultisampled: false);
        Portrait.Photographer = Photograph;
        gpu.Prepare([.. WorldPass.Shaders, .. QuadBuffer.Shaders]);
    }

    /// <summary>
    /// Compiles one more of the shaders that no frame has needed yet, so that none is compiled in the middle of play.
    /// Answers whether any is left.
    /// </summary>
    public bool PrepareNext() => gpu.PrepareNext();

    /// <summary>Has the next frame cast its own shadows rather than take the last frame's, which may show another scene.</summary>
    public void ForgetShadows() => shadowMap.Forget();

    /// <summary>Draws a frame the size of the screen.</summary>
    public void Draw(uint framebuffer)
    {
        var (width, height) = (Screen.Width, Screen.Height);
        drawList.Clear();
        Canvases.Draw(drawList);

        if (Camera.Main is { } camera)
        {
            var shot = new Shot(
                camera,
                Atmosphere.Current ?? PlainAir,
                Registry<Light>.Active,
                Registry<Renderer>.Active
            );
            world.Draw(shot, framebuffer, width, height);
        }
        else
        {
            DrawBlack(framebuffer, width, height);
        }
        overlay.Draw(drawList, width, height);
        gpu.EndFrame();
    }

    public void Dispose() => Portrait.Photographer = null;

    private void DrawBlack(uint framebuffer, int width, int height)
    {
        gpu.Gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        gpu.Gl.Viewport(0, 0, (uint)width, (uint)height);
        gpu.Gl.ClearColor(0, 0, 0, 1);
        gpu.Gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    private Texture Photograph(Node stage, int width, int height)
    {
        var camera = stage.Find<Camera>() ?? throw new ArgumentException($"{stage} has no camera.", nameof(stage));
        var lights = Shown<Light>(stage);
        if (lights.Count == 0)
            lights.Add(camera.Node.Child("Key light").Place(euler: new(30, 35, 0)).Add(new Light(LightKind.Sun)));

        var shot = new Shot(
            camera,
            stage.Find<Atmosphere>() ?? PlainAir,
            lights,
            Shown<Renderer>(stage),
            IsCutOut: true
        );
        print.DrawInto(width, height);
        studio.Draw(shot, print.Framebuffer, width, height);
        return print.Read();
    }

    /// <summary>The components that would be running if the node were in a scene.</summary>
    private static List<T> Shown<T>(Node node)
        where T : Component =>
        node.IsActive
            ? [.. node.Components.OfType<T>().Where(own => own.Enabled), .. node.Children.SelectMany(Shown<T>)]
            : [];
}
