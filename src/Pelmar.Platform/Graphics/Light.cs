namespace Pelmar.Platform.Graphics;

public enum LightKind
{
    /// <summary>Shines along its node's forward axis and casts shadows. One is used at a time.</summary>
    Sun,
    Point,
}

public sealed class Light(LightKind kind = LightKind.Point) : Component, ITinted
{
    public LightKind Kind { get; } = kind;

    public Color Color { get; set; } = Color.White;

    /// <summary>About 1 for the sun or a camp fire. A point light levels off, so 50 is a flash and not a white screen.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>The distance at which a point light has faded out.</summary>
    public float Range { get; set; } = 5;
}
