namespace Pelmar.Platform.Tests.Graphics;

public sealed class SpriteTests
{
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
        Assert.Equal(0, paintings);

        foreach (var size in Enumerable.Range(0, 200).Select(step => 100 + 10 * MathF.Sin(step)))
            Assert.InRange(sprite.TextureAt(size, size).Width, size - 1, size * 1.7f);

        Assert.InRange(paintings, 1, 3);
    }
}
