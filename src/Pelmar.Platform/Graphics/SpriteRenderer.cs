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

    /// <summary>Multiplies the alpha, for a picture that must hold its own on a busy ground while it is faded.</summary>
    public float Density { get; set; } = 1;

    /// <summary>Nothing in the world hides it.</summary>
    public bool OnTop { get; set; }

    public override void Submit(WorldFrame frame)
    {
        if (Sprite is null || Color.A <= 0 || Node.WorldMatrix.X == Vector4.Zero)
            return;

        var color = Color with { A = Math.Min(Color.A * Density, 1) };
        QuadVertex Corner(float x, float y) =>
            new(Node.ToWorld(new Vector3((new Vector2(x, y) - Pivot) * Size, 0)), new Vector2(x, 1 - y), color);

        frame.BeginQuads(Sprite.WorldTexture, Position, SortingOrder, OnTop);
        frame.AddQuad(Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0));
    }
}
