using Silk.NET.OpenGL;

namespace Pelmar.Desktop.Rendering;

/// <summary>All that goes into one picture of the world. A cut-out has no sky, only a clear background.</summary>
internal readonly record struct Shot(
    Camera Camera,
    Atmosphere Air,
    IReadOnlyList<Light> Lights,
    IReadOnlyList<Renderer> Renderers,
    bool IsCutOut = false
);

/// <summary>
/// Draws the world: shadows, solids, sky, then what is see-through. A picture may take its shadows from the last
/// frame's map and draw the next frame's after it; see <see cref="Draw"/>.
/// </summary>
internal sealed class WorldPass : WorldFrame
{
    // Shaders get the time as a float, which must stay small to stay precise.
    private const double ClockPeriod = 2000 * Math.PI;

    private static readonly ShaderKey SkyShader = new("cover", "sky");
    private static readonly ShaderKey ResolveShader = new("cover", "resolve");

    private readonly Gpu gpu;
    private readonly GL gl;
    private readonly ShadowMap shadowMap;
    private readonly RenderTarget samples;
    private readonly MeshPainter painter;
    private readonly SolidQueue casters;
    private readonly SolidQueue solids;

    /// <summary>See-through surfaces that stand for solid ones, which first lay down the depth of their nearest faces.</summary>
    private readonly SolidQueue panes;
    private readonly BlendedQueue blended;
    private readonly uint uniformBuffer;
    private readonly uint castingBuffer;

    // A software rasteriser starts on what it has been sent only when told to, so it is set to work on the first half
    // of the solids while the second half is still being prepared. Made once: a delegate made per frame is garbage.
    private readonly Action? startRasterising;
    private readonly Vector4[] lamps = new Vector4[SceneUniforms.MaxLamps];
    private int lampCount;
    private Frustum seen;
    private Frustum sunlit;

    public WorldPass(Gpu gpu, ShadowMap shadowMap)
    {
        this.gpu = gpu;
        this.shadowMap = shadowMap;
        gl = gpu.Gl;
        samples = new RenderTarget(gl, isMultisampled: true);
        painter = new MeshPainter(gpu);
        casters = new SolidQueue(painter);
        solids = new SolidQueue(painter);
        panes = new SolidQueue(painter);
        blended = new BlendedQueue(gpu, painter);
        uniformBuffer = gl.GenBuffer();
        castingBuffer = gl.GenBuffer();
        startRasterising = gpu.IsSoftware ? gl.Flush : null;
    }

    /// <summary>Every shader a picture of the world may be drawn with.</summary>
    public static IEnumerable<ShaderKey> Shaders => [.. MeshPainter.Shaders(), SkyShader, ResolveShader];

    /// <summary>
    /// Draws a picture of the world. A software renderer fills pixels on threads of its own while the drawing thread
    /// prepares what comes next, but a map of shadows must be filled before the first pixel that reads it. So when the
    /// last frame's map still covers what the camera sees, the solids read that one, and this frame's shadows are drawn
    /// after them, for the next frame: what moves casts its shadow a frame late, which at the frame rates of a software
    /// renderer nobody sees. A cut-out, a new view or a graphics card reads a map drawn first.
    /// </summary>
    public void Draw(in Shot shot, uint framebuffer, int width, int height)
    {
        var view = new View(shot.Camera, (float)width / height);
        var uniforms = Describe(shot, view, out var sun);
        (Eye, CameraRotation) = (view.Eye, view.Rotation);
        (seen, sunlit) = (new(uniforms.ViewProjection), new(sun.ViewProjection));
        Gather(shot.Renderers);

        var readsKept = gpu.IsSoftware && !shot.IsCutOut && shadowMap.KeptCovers(view, shot.Air.ShadowDistance);
        Aim(ref uniforms, sun);
        Upload(castingBuffer, uniforms);
        if (readsKept)
            Aim(ref uniforms, shadowMap.Kept!.Value);
        Upload(uniformBuffer, uniforms);

        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthMask(true);
        if (!readsKept)
            DrawShadows();
        shadowMap.Read(spareOne: !readsKept);
        samples.DrawInto(width, height);
        DrawView(shot, view);
        if (readsKept)
            DrawShadows();
        if (!shot.IsCutOut)
            shadowMap.Keep(sun);
        Resolve(framebuffer, width, height, shot.IsCutOut ? 0 : shot.Air.Vignette);
    }

    public override void AddMesh(
        Mesh mesh,
        Material material,
        in Matrix4x4 world,
        Color tint,
        bool castsShadows,
        int sortingOrder
    )
    {
        var handedness = Vector3.Dot(Vector3.Cross(world.X.AsVector3(), world.Y.AsVector3()), world.Z.AsVector3());
        if (handedness == 0)
            return;

        var bounds = mesh.Bounds.Transformed(world);
        var kind = new MeshKind(mesh, material, IsMirrored: handedness < 0);
        var isSolid = material.Blend == BlendMode.Opaque;
        var instance = new MeshInstance(world, isSolid ? tint with { A = 1 } : tint);
        if (castsShadows && material.CastsShadow && sunlit.Touches(bounds))
            casters.Add(kind, instance, bounds);
        if (!seen.Touches(bounds))
            return;

        if (isSolid)
            solids.Add(kind, instance, bounds);
        else
        {
            if (material.StandsForSolid)
                panes.Add(kind, instance, bounds);
            blended.AddMesh(kind, instance, sortingOrder, Vector3.DistanceSquared(Eye, bounds.Center));
        }
    }

    public override void BeginQuads(Texture? texture, Vector3 centre, int sortingOrder, bool onTop) =>
        blended.BeginQuads(texture, sortingOrder, Vector3.DistanceSquared(Eye, centre), onTop);

    public override void AddQuad(in QuadVertex a, in QuadVertex b, in QuadVertex c, in QuadVertex d) =>
        blended.AddQuad(a, b, c, d);

    /// <summary>The picture's uniforms, and the view of the sun that fits around what the camera sees.</summary>
    private SceneUniforms Describe(in Shot shot, in View view, out SunView sun)
    {
        var air = shot.Air;
        var uniforms = new SceneUniforms
        {
            ViewProjection = view.ViewProjection,
            Eye = new(view.Eye, (float)(Time.Now % ClockPeriod)),
            Ambient = new(SceneUniforms.Linear(air.Ambient), 0),
            Fog = air.Fog.ToVector(),
            FogRange = new(air.FogStart, 1 / (air.FogEnd - air.FogStart), 0, 0),
            Sky = shot.Camera.Background.ToVector(),
        };

        var (sunDirection, sunLight) = (-Vector3.UnitY, Vector3.Zero);
        for (var i = 0; i < shot.Lights.Count; i++)
        {
            var light = shot.Lights[i];
            if (light.Kind == LightKind.Sun)
                (sunDirection, sunLight) = (light.Node.Forward, SceneUniforms.Linear(light.Color) * light.Intensity);
            else if (light is { Intensity: > 0, Range: > 0 })
                uniforms.AddLamp(light);
        }

        sun = shadowMap.Fit(view, sunDirection, air.ShadowDistance);
        uniforms.ToSun = new(-sunDirection, 0);
        uniforms.SunLight = new(sunLight, 1f / shadowMap.Resolution);
        lampCount = (int)uniforms.Ambient.W;
        ((ReadOnlySpan<Vector4>)uniforms.LampPlace)[..lampCount].CopyTo(lamps);
        return uniforms;
    }

    private void Upload(uint buffer, in SceneUniforms uniforms)
    {
        gl.BindBufferBase(GLEnum.UniformBuffer, 0, buffer);
        gl.BufferData(GLEnum.UniformBuffer, new ReadOnlySpan<SceneUniforms>(in uniforms), GLEnum.StreamDraw);
    }

    /// <summary>Has the solids look their shadows up in a map that the sun drew from this view.</summary>
    private static void Aim(ref SceneUniforms uniforms, in SunView sun)
    {
        uniforms.SunViewProjection = sun.ViewProjection;
        uniforms.ToSun.W = sun.TexelWidth;
    }

    private void Gather(IReadOnlyList<Renderer> renderers)
    {
        painter.Clear();
        casters.Clear();
        solids.Clear();
        panes.Clear();
        blended.Clear();
        for (var i = 0; i < renderers.Count; i++)
            renderers[i].Submit(this);
        casters.Arrange();
        solids.Arrange();
        panes.Arrange();
        blended.Arrange();
        painter.Upload();
    }

    /// <summary>Draws this frame's shadows into the spare map, before the picture or after it.</summary>
    private void DrawShadows()
    {
        gl.Disable(EnableCap.Blend);
        gl.DepthMask(true);
        gl.BindBufferBase(GLEnum.UniformBuffer, 0, castingBuffer);
        shadowMap.DrawIntoSpare();
        gl.Enable(EnableCap.PolygonOffsetFill);
        casters.Draw(depthOnly: true);
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.BindBufferBase(GLEnum.UniformBuffer, 0, uniformBuffer);
    }

    private void DrawView(in Shot shot, in View view)
    {
        var background = shot.IsCutOut ? Color.Clear : shot.Air.Fog;
        gl.ClearColor(background.R, background.G, background.B, background.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        solids.Draw(depthOnly: false, lamps.AsSpan(0, lampCount), halfway: startRasterising);

        gl.DepthMask(false);
        if (view.SeesSky && !shot.IsCutOut)
        {
            gpu.Use(SkyShader).Set("screenToRay", view.ScreenToRay);
            gpu.Cover();
        }
        // Drawn with the depth of their own nearest faces laid down, panes show only those faces.
        gl.ColorMask(false, false, false, false);
        gl.DepthMask(true);
        panes.Draw(depthOnly: false, lamps.AsSpan(0, lampCount));
        gl.ColorMask(true, true, true, true);
        gl.DepthMask(false);

        gl.Enable(EnableCap.Blend);
        blended.Draw(view.ViewProjection);
    }

    private void Resolve(uint framebuffer, int width, int height, float vignette)
    {
        // The shadows for the next frame may have been drawn since the picture was, at the size of their map.
        gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.DepthTest);
        samples.BindAsTexture();
        // The corners lose green and blue first, so they darken towards dusk and not towards grey.
        gpu.Use(ResolveShader).Set("vignette", new Vector4(0.95f, 1.08f, 1.04f, 0) * vignette);
        gpu.Cover();
    }
}
