/*
 * Copies all of a list's vertices into one quad buffer, uploads it once, then draws each batch's
 * range with its own texture and clip. Batches are drawn in list order without a depth test, so
 * later ones cover earlier ones.
 */
using Silk.NET.OpenGL;

namespace Pelmar.Desktop.Rendering;

/// <summary>Draws a <see cref="DrawList"/> over whatever is in the bound framebuffer.</summary>
internal sealed class InterfacePass(Gpu gpu)
{
    private readonly GL gl = gpu.Gl;
    private readonly QuadBuffer quads = new(gpu);

    public void Draw(DrawList list, int width, int height)
    {
        quads.Clear();
        foreach (var vertex in list.Vertices)
            quads.AddCorner(new Vector3(vertex.Position, 0), vertex.Uv, vertex.Color);
        quads.Upload();

        // The origin is at the bottom left with y upwards, as in glScissor, so clip rectangles
        // need no flipping.
        var projection = Matrix4x4.CreateOrthographicOffCenter(0, width, 0, height, 0, 1);
        gl.Disable(EnableCap.DepthTest);
        gl.Enable(EnableCap.Blend);
        foreach (var batch in list.Batches)
        {
            ClipTo(batch.Clip);
            quads.Draw(batch.Texture, projection, batch.FirstQuad, batch.QuadCount);
        }
        // A scissor left on would also cut later clears and draws.
        ClipTo(null);
    }

    private void ClipTo(ScreenRect? clip)
    {
        gpu.Switch(EnableCap.ScissorTest, clip is not null);
        if (clip is not { } rect)
            return;

        var corner = Vector2.Round(rect.Min);
        // Rounds both edges, not the size: 10.4 to 20.6 becomes 10 to 21, 11 wide. An inverted
        // rectangle becomes empty.
        var size = Vector2.Max(Vector2.Round(rect.Max) - corner, Vector2.Zero);
        gl.Scissor((int)corner.X, (int)corner.Y, (uint)size.X, (uint)size.Y);
    }
}
