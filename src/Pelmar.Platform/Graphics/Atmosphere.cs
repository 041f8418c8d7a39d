namespace Pelmar.Platform.Graphics;

/// <summary>The air of a scene: the light that comes from everywhere, and the haze.</summary>
public sealed class Atmosphere : Component
{
    /// <summary>The one that was enabled last, if any.</summary>
    public static Atmosphere? Current => Registry<Atmosphere>.Active is [.., var newest] ? newest : null;

    /// <summary>How bright a white surface is in the shade.</summary>
    public Color Ambient { get; set; } = new(0.62f, 0.58f, 0.72f, 1);

    public Color Fog { get; set; } = new(0.95f, 0.76f, 0.58f, 1);

    /// <summary>The distance from the camera at which the haze begins.</summary>
    public float FogStart { get; set; } = 24;

    /// <summary>The distance at which nothing but haze is seen.</summary>
    public float FogEnd { get; set; } = 130;

    /// <summary>How far from the camera shadows are drawn. The nearer, the sharper they are.</summary>
    public float ShadowDistance { get; set; } = 42;

    /// <summary>How much the corners of the picture are darkened, from 0 to 1.</summary>
    public float Vignette { get; set; } = 0.25f;
}
