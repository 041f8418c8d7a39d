using Silk.NET.OpenGL;

namespace Pelmar.Desktop.Rendering;

/// <summary>An OpenGL context and what has been uploaded to it.</summary>
internal sealed class Gpu
{
    private readonly Dictionary<(string Fragment, ShaderFeatures), ShaderProgram> programs = [];
    private readonly Residents<Mesh, GpuMesh> meshes;
    private readonly Residents<Texture, GpuTexture> textures;
    private readonly uint noVertices;

    public Gpu(GL gl)
    {
        Gl = gl;
        meshes = new(mesh => new GpuMesh(gl, mesh));
        textures = new(texture => new GpuTexture(gl, texture));
        noVertices = gl.GenVertexArray();
        IsSoftware =
            gl.GetStringS(StringName.Renderer) is { } name && (name.Contains("pipe") || name.Contains("Software"));

        gl.FrontFace(FrontFaceDirection.CW);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    public GL Gl { get; }

    /// <summary>Whether the processor does the drawing, for want of a graphics card.</summary>
    public bool IsSoftware { get; }

    public GpuMesh this[Mesh mesh] => meshes[mesh];

    public ShaderProgram Use(string vertex, string fragment, ShaderFeatures features = ShaderFeatures.None)
    {
        if (IsSoftware)
            features |= ShaderFeatures.Software;
        if (!programs.TryGetValue((fragment, features), out var program))
            programs[(fragment, features)] = program = new ShaderProgram(Gl, vertex, fragment, features);
        return program.Use();
    }

    public void Bind(Texture texture) => textures[texture].Bind();

    public void Switch(EnableCap capability, bool isOn)
    {
        if (isOn)
            Gl.Enable(capability);
        else
            Gl.Disable(capability);
    }

    /// <summary>Runs the fragment shader in use over the whole picture.</summary>
    public void Cover()
    {
        Gl.Disable(EnableCap.CullFace);
        Gl.BindVertexArray(noVertices);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    public void EndFrame()
    {
        meshes.EndFrame();
        textures.EndFrame();
    }
}
