/*
 * Collects quad corners on the CPU, four to a quad, and draws ranges of them as indexed triangles.
 * A frame goes through Clear, AddCorner, Upload and then Draw for each run, since Draw reads what
 * the last Upload sent. The vertex array set up in the constructor remembers the attribute layout
 * and the index buffer, so binding it is enough to draw.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Pelmar.Desktop.Rendering;

/// <summary>A frame's unlit quads: gathered, uploaded at once, and drawn in runs.</summary>
internal sealed unsafe class QuadBuffer
{
    private readonly Gpu gpu;
    private readonly GL gl;
    private readonly uint layout;
    private readonly uint vertexBuffer;
    private readonly List<Corner> corners = [];
    private int indexedQuads;

    public QuadBuffer(Gpu gpu)
    {
        this.gpu = gpu;
        gl = gpu.Gl;
        layout = gl.GenVertexArray();
        vertexBuffer = gl.GenBuffer();
        gl.BindVertexArray(layout);
        gl.BindBuffer(GLEnum.ArrayBuffer, vertexBuffer);
        gl.BindBuffer(GLEnum.ElementArrayBuffer, gl.GenBuffer());
        // Offsets and sizes must follow the fields of Corner: three floats end at byte 12, two
        // more at byte 20.
        Describe(0, floats: 3, offset: 0);
        Describe(1, floats: 2, offset: 12);
        Describe(2, floats: 4, offset: 20);
    }

    public int Count => corners.Count / 4;

    public void Clear() => corners.Clear();

    /// <summary>
    /// Stores the colour multiplied by its alpha: red 1 at alpha 0.5 becomes red 0.5, and alpha
    /// itself 1 × 0.5.
    /// </summary>
    public void AddCorner(Vector3 position, Vector2 uv, Color color) =>
        corners.Add(new Corner(position, uv, (color with { A = 1 }).ToVector() * color.A));

    public void Upload()
    {
        gl.BindVertexArray(layout);
        gl.BindBuffer(GLEnum.ArrayBuffer, vertexBuffer);
        gl.BufferData<Corner>(GLEnum.ArrayBuffer, CollectionsMarshal.AsSpan(corners), GLEnum.StreamDraw);
        // Indices depend only on a quad's place, so they are rewritten only to grow: 600 quads
        // make room for 1200.
        if (Count > indexedQuads)
            UploadIndices(Math.Max(1024, Count * 2));
    }

    public static IEnumerable<ShaderKey> Shaders { get; } = [Shader(textured: false), Shader(textured: true)];

    public void Draw(Texture? texture, in Matrix4x4 projection, int first, int count)
    {
        gpu.Use(Shader(textured: texture is not null)).Set("projection", projection);
        if (texture is not null)
            gpu.Bind(texture);
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(layout);
        // The start is given in bytes: quad 2 begins at 2 × 6 × 4 = 48.
        gl.DrawElements(GLEnum.Triangles, (uint)count * 6, GLEnum.UnsignedInt, (void*)(first * 6 * sizeof(int)));
    }

    private static ShaderKey Shader(bool textured) =>
        new("quad", "quad", textured ? ShaderFeatures.Textured : ShaderFeatures.None);

    /// <summary>
    /// Needs the vertex array bound, as that holds the index buffer's binding. Quad 1 gets 4, 5, 6,
    /// 4, 6, 7.
    /// </summary>
    private void UploadIndices(int quads)
    {
        indexedQuads = quads;
        ReadOnlySpan<int> pattern = [0, 1, 2, 0, 2, 3];
        var indices = new int[quads * 6];
        for (var i = 0; i < indices.Length; i++)
            indices[i] = i / 6 * 4 + pattern[i % 6];
        gl.BufferData<int>(GLEnum.ElementArrayBuffer, indices, GLEnum.StaticDraw);
    }

    private void Describe(uint attribute, int floats, nint offset)
    {
        gl.EnableVertexAttribArray(attribute);
        gl.VertexAttribPointer(attribute, floats, GLEnum.Float, false, (uint)sizeof(Corner), offset);
    }

    private readonly record struct Corner(Vector3 Position, Vector2 Uv, Vector4 Color);
}
