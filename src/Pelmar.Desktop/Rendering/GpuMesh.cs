using Silk.NET.OpenGL;

namespace Pelmar.Desktop.Rendering;

/// <summary>One copy of a mesh in the picture.</summary>
internal readonly record struct MeshInstance(Matrix4x4 World, Color Tint);

/// <summary>The uploaded copy of a mesh.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const uint FirstInstanceAttribute = 3;
    private const uint InstanceAttributes = 5;

    private readonly GL gl;
    private readonly uint layout;
    private readonly uint[] buffers = new uint[2];
    private readonly uint indexCount;

    public GpuMesh(GL gl, Mesh mesh)
    {
        this.gl = gl;
        indexCount = (uint)mesh.Indices.Length;
        layout = gl.GenVertexArray();
        gl.BindVertexArray(layout);
        gl.GenBuffers(buffers.AsSpan());

        var vertices = new PackedVertex[mesh.Vertices.Length];
        for (var i = 0; i < vertices.Length; i++)
            vertices[i] = PackedVertex.Of(mesh.Vertices[i]);
        gl.BindBuffer(GLEnum.ArrayBuffer, buffers[0]);
        gl.BufferData<PackedVertex>(GLEnum.ArrayBuffer, vertices, GLEnum.StaticDraw);
        gl.BindBuffer(GLEnum.ElementArrayBuffer, buffers[1]);
        gl.BufferData(GLEnum.ElementArrayBuffer, mesh.Indices, GLEnum.StaticDraw);

        var stride = (uint)sizeof(PackedVertex);
        gl.VertexAttribPointer(0, 3, GLEnum.Float, false, stride, 0);
        gl.VertexAttribPointer(1, 4, GLEnum.Byte, true, stride, 12);
        gl.VertexAttribPointer(2, 4, GLEnum.UnsignedByte, true, stride, 16);
        for (var i = 0u; i < FirstInstanceAttribute + InstanceAttributes; i++)
        {
            gl.EnableVertexAttribArray(i);
            gl.VertexAttribDivisor(i, i < FirstInstanceAttribute ? 0u : 1u);
        }
    }

    /// <summary>Draws the mesh once for each of a run of <see cref="MeshInstance"/>s in a buffer.</summary>
    public void Draw(uint instanceBuffer, int first, int count)
    {
        gl.BindVertexArray(layout);
        gl.BindBuffer(GLEnum.ArrayBuffer, instanceBuffer);
        for (var i = 0u; i < InstanceAttributes; i++)
        {
            var offset = (nint)(first * sizeof(MeshInstance) + i * sizeof(Vector4));
            gl.VertexAttribPointer(
                FirstInstanceAttribute + i,
                4,
                GLEnum.Float,
                false,
                (uint)sizeof(MeshInstance),
                offset
            );
        }
        gl.DrawElementsInstanced(GLEnum.Triangles, indexCount, GLEnum.UnsignedInt, null, (uint)count);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffers(buffers.AsSpan());
    }

    private readonly record struct PackedVertex(Vector3 Position, uint NormalAndGlow, uint Color)
    {
        public static PackedVertex Of(in MeshVertex vertex) =>
            new(
                vertex.Position,
                Bytes(new Vector4(vertex.Normal, vertex.Glow) * sbyte.MaxValue),
                Bytes(Vector4.Clamp(vertex.Color.ToVector(), Vector4.Zero, Vector4.One) * byte.MaxValue)
            );

        private static uint Bytes(Vector4 values)
        {
            var whole = Vector4.Round(values);
            return BitConverter.ToUInt32([
                (byte)(int)whole.X,
                (byte)(int)whole.Y,
                (byte)(int)whole.Z,
                (byte)(int)whole.W,
            ]);
        }
    }
}
