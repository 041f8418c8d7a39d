/*
 * Checks how sprites are cut into patches, painted into textures and submitted as quads. Painters
 * here draw nothing, or just count their calls, since the tests look at sizes, counts and colours
 * rather than at pixels.
 */
namespace Pelmar.Platform.Tests.Graphics;

public sealed class SpriteTests
{
    /// <summary>
    /// The side borders are 10 and 20. At width 100 they leave 70 for the middle; at 15 both shrink
    /// by half to 5 and 10, and the middle patch is dropped.
    /// </summary>
    [Theory]
    [InlineData(100, new float[] { 10, 70, 20 })]
    [InlineData(15, new float[] { 5, 10 })]
    public void Sliced_borders_keep_their_width_until_they_meet(float width, float[] expected)
    {
        var sprite = Sprite.Drawn("panel", new(40, 10), _ => { }, new SpriteBorder(10, 0, 20, 0));

        List<float> widths = [];
        foreach (var patch in sprite.Patches(Vector2.Zero, new(width, 10), SpriteFill.Sliced, unit: 1))
            widths.Add(patch.Max.X - patch.Min.X);

        Assert.Equal(expected, widths);
    }

    [Fact]
    public void A_pulsing_sprite_stays_sharp_without_being_painted_at_every_size()
    {
        var paintings = 0;
        var sprite = Sprite.Drawn("star", new(10), _ => paintings++);
        // Painting waits until a texture is asked for.
        Assert.Equal(0, paintings);

        // The 200 sizes swing between 90 and 110. Textures may be up to 1.7 times too large, which
        // lets a few of them serve all sizes, but hardly smaller, which would blur.
        foreach (var size in Enumerable.Range(0, 200).Select(step => 100 + 10 * MathF.Sin(step)))
            Assert.InRange(sprite.TextureAt(size, size).Width, size - 1, size * 1.7f);

        Assert.InRange(paintings, 1, 3);
    }
}

public sealed class SpriteRendererTests
{
    /// <summary>
    /// Alpha is multiplied by density and capped at 1: 0.3 × 2.1 = 0.63, while 0.6 × 2.1 = 1.26
    /// becomes 1.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 2.1f, 0.63f)]
    [InlineData(0.6f, 2.1f, 1f)]
    [InlineData(0.5f, 1f, 0.5f)]
    public void Density_thickens_a_faded_picture_up_to_opaque(float alpha, float density, float expected)
    {
        var renderer = new Node("mark").Add(
            new SpriteRenderer(Sprite.Drawn("stripes", new(8), _ => { }))
            {
                Color = Color.White with { A = alpha },
                Density = density,
            }
        );
        var frame = new QuadRecorder();

        renderer.Submit(frame);

        Assert.Equal(4, frame.Corners.Count);
        Assert.All(frame.Corners, corner => Assert.Equal(expected, corner.Color.A, 3));
    }

    /// <summary>
    /// Keeps the corners of submitted quads and ignores the rest of the frame.
    /// </summary>
    private sealed class QuadRecorder : WorldFrame
    {
        public List<QuadVertex> Corners { get; } = [];

        public override void AddMesh(
            Mesh mesh,
            Material material,
            in Matrix4x4 world,
            Color tint,
            bool castsShadows,
            int sortingOrder
        ) { }

        public override void BeginQuads(Texture? texture, Vector3 centre, int sortingOrder, bool onTop) { }

        public override void AddQuad(in QuadVertex a, in QuadVertex b, in QuadVertex c, in QuadVertex d) =>
            Corners.AddRange([a, b, c, d]);
    }
}
