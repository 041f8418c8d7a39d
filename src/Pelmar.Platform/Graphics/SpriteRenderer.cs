namespace Pelmar.Platform.Graphics;

/// <summary>An unlit picture in the node's xy plane, seen from both sides. It reads the right way when looked at along +z.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : Renderer, ITinted
{
    public Sprite? Sprite { get; set; } = sprite;

    public Color Color { get; set; } = Color.White;

    /// <summary>In world units, whatever the sprite's own size.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>Where the node is in the picture, from (0, 0) at the lower left to (1, 1).</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>When tiled or sliced, the sprite's own width spans <see cref="Size"/>.X.</summary>
    public SpriteFill Fill { get; set; }

    /// <summary>Multiplies the alpha, for a picture that must hold its own on a busy ground while it is faded.</summary>
    public float Density { get; set; } = 1;

    public bool Additive { get; set; }

    /// <summary>Nothing in the world hides it.</summary>
    public bool OnTop { get; set; }

    public override void Submit(WorldFrame frame)
    {
        var matrix = Node.WorldMatrix;
        var across = new Vector3(matrix.M11, matrix.M12, matrix.M13);
        if (Sprite is null || Color.A <= 0 || Size.X <= 0 || Size.Y <= 0 || across == Vector3.Zero)
            return;

        frame.BeginQuads(Sprite.WorldTexture, matrix.Translation, SortingOrder, OnTop, Additive);
        var color = Color with { A = Math.Min(Color.A * Density, 1) };
        var min = -Pivot * Size;
        foreach (var patch in Sprite.Patches(min, min + Size, Fill, Size.X / Sprite.Size.X))
        {
            QuadVertex Corner(float x, float y, float u, float v) =>
                new(Vector3.Transform(new Vector3(x, y, 0), matrix), new Vector2(u, v), color);

            frame.AddQuad(
                Corner(patch.Min.X, patch.Min.Y, patch.UvAtMin.X, patch.UvAtMin.Y),
                Corner(patch.Min.X, patch.Max.Y, patch.UvAtMin.X, patch.UvAtMax.Y),
                Corner(patch.Max.X, patch.Max.Y, patch.UvAtMax.X, patch.UvAtMax.Y),
                Corner(patch.Max.X, patch.Min.Y, patch.UvAtMax.X, patch.UvAtMin.Y)
            );
        }
    }
}
