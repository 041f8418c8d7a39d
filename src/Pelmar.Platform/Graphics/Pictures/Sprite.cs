using SkiaSharp;
using Svg.Skia;

namespace Pelmar.Platform.Graphics;

/// <summary>The widths of the edges that keep their shape when a sprite is sliced, in the sprite's own units.</summary>
public readonly record struct SpriteBorder(float Left, float Bottom, float Right, float Top)
{
    public SpriteBorder(float all)
        : this(all, all, all, all) { }
}

/// <summary>A picture without a resolution. It is turned into pixels only when drawn, at the size it is drawn.</summary>
public sealed class Sprite
{
    private const int StepsPerDoubling = 4;
    private const int SmallestSide = 16;
    private const int LargestSide = 2048;
    private const int SideInWorld = 256;

    private readonly Lazy<Vector2> size;
    private readonly Action<SKCanvas> draw;
    private readonly Dictionary<int, Texture> textures = [];

    private Sprite(string name, Func<Vector2> size, Action<SKCanvas> draw, SpriteBorder border)
    {
        Name = name;
        Border = border;
        this.size = new Lazy<Vector2>(size);
        this.draw = draw;
    }

    public string Name { get; }

    /// <summary>The size it was drawn at, in its own units.</summary>
    public Vector2 Size => size.Value;

    public SpriteBorder Border { get; }

    /// <summary>A picture that <paramref name="draw"/> paints between (0, 0) at the top left and <paramref name="size"/>.</summary>
    public static Sprite Drawn(string name, Vector2 size, Action<SKCanvas> draw, SpriteBorder border = default) =>
        new(name, () => size, draw, border);

    /// <summary>The picture in assets/icons/<paramref name="name"/>.svg.</summary>
    public static Sprite FromIcon(string name, SpriteBorder border = default)
    {
        var svg = new Lazy<SKSvg>(() => SKSvg.CreateFromSvg(Assets.ReadText(IconPath(name))));
        SKPicture Picture() =>
            svg.Value.Picture ?? throw new InvalidDataException($"The icon {name} is not valid SVG.");
        return new Sprite(
            name,
            () => new Vector2(Picture().CullRect.Width, Picture().CullRect.Height),
            canvas => canvas.DrawPicture(Picture()),
            border
        );
    }

    public static Sprite FromTexture(string name, Texture texture) =>
        Drawn(
            name,
            new Vector2(texture.Width, texture.Height),
            canvas => texture.DrawOn(canvas, SKRect.Create(texture.Width, texture.Height))
        );

    /// <summary>The same picture in dull pewter.</summary>
    public Sprite Greyed => field ??= new Sprite($"{Name}_disabled", () => Size, DrawGreyed, Border);

    internal static string IconPath(string name) => $"icons/{name}.svg";

    /// <summary>Paints the sprite into a rectangle of another picture.</summary>
    public void DrawOn(SKCanvas canvas, SKRect place)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(place.Left, place.Top);
        canvas.Scale(place.Width / Size.X, place.Height / Size.Y);
        draw(canvas);
    }

    /// <summary>Pixels enough to show the whole sprite sharply at the given size.</summary>
    public Texture TextureAt(float pixelWidth, float pixelHeight)
    {
        float longSide = Math.Max(Size.X, Size.Y) * Math.Max(pixelWidth / Size.X, pixelHeight / Size.Y);
        int step = (int)MathF.Ceiling(MathF.Log2(Math.Clamp(longSide, SmallestSide, LargestSide)) * StepsPerDoubling);

        // Making do with a somewhat larger one spares a pulsing picture from being painted again at every size.
        for (var larger = step; larger <= step + 2; larger++)
        {
            if (textures.TryGetValue(larger, out var texture))
                return texture;
        }
        return textures[step] = Rasterise(MathF.Pow(2, (float)step / StepsPerDoubling), mipmaps: false);
    }

    /// <summary>Pixels for showing the sprite in the world, at any distance.</summary>
    public Texture WorldTexture => field ??= Rasterise(SideInWorld, mipmaps: true);

    /// <summary>Like <see cref="WorldTexture"/>, with each edge running on into the opposite one.</summary>
    public Texture RepeatingTexture => field ??= Rasterise(SideInWorld, mipmaps: true, repeats: true);

    /// <summary>Covers a rectangle with this sprite. <paramref name="unit"/> is the length there of one of the sprite's own units.</summary>
    public SpritePatches Patches(Vector2 min, Vector2 max, SpriteFill fill, float unit) =>
        new(this, min, max, fill, unit);

    private void DrawGreyed(SKCanvas canvas)
    {
        // csharpier-ignore
        using var pewter = SKColorFilter.CreateColorMatrix([
            0.15f, 0.28f, 0.06f, 0, 0.33f,
            0.15f, 0.28f, 0.06f, 0, 0.31f,
            0.15f, 0.28f, 0.06f, 0, 0.28f,
            0, 0, 0, 1, 0,
        ]);
        using var paint = new SKPaint { ColorFilter = pewter };
        canvas.SaveLayer(paint);
        draw(canvas);
        canvas.Restore();
    }

    private Texture Rasterise(float longSide, bool mipmaps, bool repeats = false)
    {
        var pixels = Vector2.Round(Size * longSide / Math.Max(Size.X, Size.Y));
        var texture = new Texture((int)pixels.X, (int)pixels.Y) { Mipmapped = mipmaps, Repeats = repeats };
        texture.Repaint(canvas => DrawOn(canvas, SKRect.Create(texture.Width, texture.Height)));
        return texture;
    }
}
