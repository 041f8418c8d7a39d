using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Pelmar.Desktop.Rendering;

/// <summary>An OpenGL context and what has been uploaded to it.</summary>
internal sealed class Gpu
{
    private readonly Dictionary<ShaderKey, ShaderProgram> programs = [];
    private readonly Queue<ShaderKey> unprepared = [];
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

    /// <summary>Whether <see cref="PrepareNext"/> has begun: from then on a shader compiled for a draw is a stall in play.</summary>
    public bool IsPreparing { get; private set; }

    public ShaderProgram Use(ShaderKey shader)
    {
        var key = Completed(shader);
        if (programs.TryGetValue(key, out var program))
            return program.Use();

        var clock = Stopwatch.StartNew();
        program = Compile(key);
        if (IsPreparing)
            Log.Warning($"Compiled the shader {key} only when it was drawn, in {clock.ElapsedMilliseconds} ms");
        return program.Use();
    }

    /// <summary>Queues shaders to be compiled ahead of the draws that need them, one at each <see cref="PrepareNext"/>.</summary>
    public void Prepare(IEnumerable<ShaderKey> shaders)
    {
        foreach (var key in shaders)
            unprepared.Enqueue(Completed(key));
    }

    /// <summary>Compiles the next queued shader that no draw has needed yet. Answers whether any is left.</summary>
    public bool PrepareNext()
    {
        IsPreparing = true;
        while (unprepared.TryDequeue(out var key))
        {
            if (programs.ContainsKey(key))
                continue;
            Compile(key);
            return unprepared.Count > 0;
        }
        return false;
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

    private ShaderKey Completed(ShaderKey key) =>
        IsSoftware ? key with { Features = key.Features | ShaderFeatures.Software } : key;

    private ShaderProgram Compile(ShaderKey key) => programs[key] = new ShaderProgram(Gl, key);
}
