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
    private readonly uint outlineLayout;
    private readonly uint[] buffers = new uint[4];
    private readonly uint indexCount;

    public GpuMesh(GL gl, Mesh mesh)
    {
        this.gl = gl;
        indexCount = (uint)mesh.Indices.Length;
        gl.GenBuffers(buffers.AsSpan());

        // Corners that come out the same once packed are one to the driver, which then lights each of them once.
        var (corners, indices) = mesh.Merged(corner => PackedVertex.Of(corner));
        layout = gl.GenVertexArray();
        gl.BindVertexArray(layout);
        gl.BindBuffer(GLEnum.ArrayBuffer, buffers[0]);
        gl.BufferData<PackedVertex>(
            GLEnum.ArrayBuffer,
            Array.ConvertAll(corners, corner => PackedVertex.Of(corner)),
            GLEnum.StaticDraw
        );
        gl.BindBuffer(GLEnum.ElementArrayBuffer, buffers[1]);
        gl.BufferData<int>(GLEnum.ElementArrayBuffer, indices, GLEnum.StaticDraw);
        var stride = (uint)sizeof(PackedVertex);
        gl.VertexAttribPointer(0, 3, GLEnum.Float, false, stride, 0);
        gl.VertexAttribPointer(1, 4, GLEnum.Byte, true, stride, 12);
        gl.VertexAttribPointer(2, 4, GLEnum.UnsignedByte, true, stride, 16);
        EnableAttributes(meshAttributes: FirstInstanceAttribute);

        // A shadow needs nothing of a corner but where it is, so there the faces that meet share their corners, and the
        // driver places each point once rather than once for every face around it.
        var (points, pointIndices) = mesh.Merged(corner => corner.Position);
        outlineLayout = gl.GenVertexArray();
        gl.BindVertexArray(outlineLayout);
        gl.BindBuffer(GLEnum.ArrayBuffer, buffers[2]);
        gl.BufferData<Vector3>(
            GLEnum.ArrayBuffer,
            Array.ConvertAll(points, point => point.Position),
            GLEnum.StaticDraw
        );
        gl.BindBuffer(GLEnum.ElementArrayBuffer, buffers[3]);
        gl.BufferData<int>(GLEnum.ElementArrayBuffer, pointIndices, GLEnum.StaticDraw);
        gl.VertexAttribPointer(0, 3, GLEnum.Float, false, (uint)sizeof(Vector3), 0);
        EnableAttributes(meshAttributes: 1);
    }

    /// <summary>Draws the mesh once for each of a run of <see cref="MeshInstance"/>s in a buffer; for depth alone, by its points.</summary>
    public void Draw(uint instanceBuffer, int first, int count, bool depthOnly = false)
    {
        gl.BindVertexArray(depthOnly ? outlineLayout : layout);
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
        gl.DeleteVertexArray(outlineLayout);
        gl.DeleteBuffers(buffers.AsSpan());
    }

    /// <summary>Turns on the first few of the mesh's own attributes, which advance by corner, and all of the copies', which advance by copy.</summary>
    private void EnableAttributes(uint meshAttributes)
    {
        for (var i = 0u; i < meshAttributes; i++)
            gl.EnableVertexAttribArray(i);
        for (var i = FirstInstanceAttribute; i < FirstInstanceAttribute + InstanceAttributes; i++)
        {
            gl.EnableVertexAttribArray(i);
            gl.VertexAttribDivisor(i, 1);
        }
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
