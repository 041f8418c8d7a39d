using System.Runtime.InteropServices;

namespace Pelmar.Platform.Graphics;

/// <summary>A rectangle in pixels from the lower left of the screen.</summary>
public readonly record struct ScreenRect(Vector2 Min, Vector2 Max)
{
    public ScreenRect Intersect(ScreenRect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));
}

/// <summary>A corner of a quad on screen. Uv (0, 0) is the top left of the texture; the tint is not premultiplied.</summary>
public readonly record struct DrawVertex(Vector2 Position, Vector2 Uv, Color Color);

/// <summary>Consecutive quads that share a texture and a clip rectangle.</summary>
public record struct DrawBatch(Texture? Texture, ScreenRect? Clip, int FirstQuad, int QuadCount);

/// <summary>The flat picture over the world: tinted quads in screen pixels, drawn in the order they were added.</summary>
public sealed class DrawList
{
    private const int IrisSegments = 96;

    private readonly List<DrawVertex> vertices = [];
    private readonly List<DrawBatch> batches = [];

    /// <summary>What is added from now on shows only within this rectangle.</summary>
    public ScreenRect? Clip { get; set; }

    /// <summary>Four for each quad.</summary>
    public ReadOnlySpan<DrawVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches);

    public void Clear()
    {
        vertices.Clear();
        batches.Clear();
        Clip = null;
    }

    /// <summary>Adds a quad by its corners in order around it. Without a texture it is plain colour.</summary>
    public void AddQuad(Texture? texture, in DrawVertex a, in DrawVertex b, in DrawVertex c, in DrawVertex d)
    {
        if (batches.Count == 0 || batches[^1].Texture != texture || batches[^1].Clip != Clip)
            batches.Add(new DrawBatch(texture, Clip, vertices.Count / 4, 0));
        CollectionsMarshal.AsSpan(batches)[^1].QuadCount++;
        vertices.AddRange((ReadOnlySpan<DrawVertex>)[a, b, c, d]);
    }

    /// <summary>Adds a piece of a texture on a rectangle in some space of its own.</summary>
    public void AddPatch(Texture? texture, in SpritePatch patch, in Matrix3x2 toScreen, Color color)
    {
        var (min, max, uvMin, uvMax) = patch;
        AddQuad(
            texture,
            new(Vector2.Transform(min, toScreen), uvMin, color),
            new(Vector2.Transform(new(min.X, max.Y), toScreen), new(uvMin.X, uvMax.Y), color),
            new(Vector2.Transform(max, toScreen), uvMax, color),
            new(Vector2.Transform(new(max.X, min.Y), toScreen), new(uvMax.X, uvMin.Y), color)
        );
    }

    /// <summary>Covers a rectangle with a sprite. When sliced, one unit of the sprite is <paramref name="unit"/> long.</summary>
    public void AddSprite(
        Sprite sprite,
        Vector2 min,
        Vector2 max,
        in Matrix3x2 toScreen,
        Color color,
        SpriteFill fill = SpriteFill.Stretch,
        float unit = 1
    )
    {
        var scale = new Vector2(float.Hypot(toScreen.M11, toScreen.M12), float.Hypot(toScreen.M21, toScreen.M22));
        var pixels = scale * (fill == SpriteFill.Stretch ? max - min : sprite.Size * unit);
        if (color.A <= 0 || pixels.X <= 0 || pixels.Y <= 0)
            return;

        var texture = sprite.TextureAt(pixels.X, pixels.Y);
        foreach (var patch in sprite.Patches(min, max, fill, unit))
            AddPatch(texture, patch, toScreen, color);
    }

    /// <summary>Covers the whole screen except for a smooth-edged circle.</summary>
    public void AddIris(Vector2 centre, float radius, Color color)
    {
        float beyondScreen = radius + centre.Length() + Screen.Width + Screen.Height;
        AddRing(centre, Math.Max(0, radius - 1.5f), color with { A = 0 }, radius, color);
        AddRing(centre, radius, color, beyondScreen, color);
    }

    private void AddRing(Vector2 centre, float inner, Color innerColor, float outer, Color outerColor)
    {
        var from = Vector2.UnitX;
        for (var i = 1; i <= IrisSegments; i++)
        {
            var (sin, cos) = float.SinCosPi(2f * i / IrisSegments);
            var to = new Vector2(cos, sin);
            AddQuad(
                null,
                new(centre + from * inner, default, innerColor),
                new(centre + from * outer, default, outerColor),
                new(centre + to * outer, default, outerColor),
                new(centre + to * inner, default, innerColor)
            );
            from = to;
        }
    }
}
