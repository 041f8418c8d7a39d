namespace Pelmar.Platform.Graphics;

/// <summary>How a sprite covers a rectangle of another shape than its own.</summary>
public enum SpriteFill
{
    Stretch,

    /// <summary>The border keeps its shape and the middle stretches.</summary>
    Sliced,
}

/// <summary>A rectangle (y up) and the piece of texture that lies on it.</summary>
public readonly record struct SpritePatch(Vector2 Min, Vector2 Max, Vector2 UvAtMin, Vector2 UvAtMax);

/// <summary>Walks the patches with which a sprite covers a rectangle, without allocating.</summary>
public struct SpritePatches
{
    private readonly Axis across;
    private readonly Axis up;
    private int index = -1;

    internal SpritePatches(Sprite sprite, Vector2 min, Vector2 max, SpriteFill fill, float unit)
    {
        var border = sprite.Border;
        across = new Axis(fill, min.X, max.X, sprite.Size.X * unit, border.Left * unit, border.Right * unit);
        up = new Axis(fill, min.Y, max.Y, sprite.Size.Y * unit, border.Bottom * unit, border.Top * unit);
    }

    public SpritePatch Current { get; private set; }

    public readonly SpritePatches GetEnumerator() => this;

    public bool MoveNext()
    {
        while (++index < across.Count * up.Count)
        {
            var x = across[index % across.Count];
            var y = up[index / across.Count];
            Current = new(new(x.From, y.From), new(x.To, y.To), new(x.UvFrom, 1 - y.UvFrom), new(x.UvTo, 1 - y.UvTo));
            if (x.To > x.From && y.To > y.From)
                return true;
        }
        return false;
    }

    private readonly record struct Axis(SpriteFill Fill, float Min, float Max, float Natural, float Low, float High)
    {
        public int Count => Fill == SpriteFill.Sliced ? 3 : 1;

        public (float From, float To, float UvFrom, float UvTo) this[int i] =>
            Fill == SpriteFill.Sliced ? Slice(i) : (Min, Max, 0, 1);

        private (float, float, float, float) Slice(int i)
        {
            float squeeze = Low + High > Max - Min ? (Max - Min) / (Low + High) : 1;
            ReadOnlySpan<float> edges = [Min, Min + Low * squeeze, Max - High * squeeze, Max];
            ReadOnlySpan<float> uvs = [0, Low / Natural, 1 - High / Natural, 1];
            return (edges[i], edges[i + 1], uvs[i], uvs[i + 1]);
        }
    }
}
