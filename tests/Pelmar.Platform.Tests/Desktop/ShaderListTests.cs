/*
 * Checks the list of shaders compiled ahead against the shaders that materials ask for, so that
 * none is missing from it.
 */
using Pelmar.Desktop.Rendering;

namespace Pelmar.Platform.Tests.Desktop;

public sealed class ShaderListTests
{
    [Fact]
    public void Every_shader_a_mesh_can_be_drawn_with_is_among_those_compiled_ahead()
    {
        var ahead = MeshPainter.Shaders().ToList();
        // Each feature is taken once off and once on, which gives 2 to the power of 5, or 32
        // materials. With three passes each, that makes 96 lookups.
        var materials =
            from unlit in new[] { false, true }
            from gloss in new[] { 0f, 0.6f }
            from dissolve in new[] { 0f, 0.3f }
            from sway in new[] { Vector2.Zero, new Vector2(0.1f, 0) }
            from wiggle in new[] { 0f, 0.2f }
            select new Material
            {
                Unlit = unlit,
                Gloss = gloss,
                Dissolve = dissolve,
                Sway = sway,
                Wiggle = wiggle,
            };

        foreach (var material in materials)
        foreach (var (depthOnly, lamps) in new[] { (true, false), (false, false), (false, true) })
            Assert.Contains(MeshPainter.Shader(material, depthOnly, lamps), ahead);
        // A duplicate would mean compiling the same shader twice.
        Assert.Equal(ahead.Count, ahead.Distinct().Count());
    }
}
