namespace Pelmar.Content.Models;

/// <summary>Late afternoon: one warm low sun, violet shade, and haze towards the mesas.</summary>
public static class Daylight
{
    /// <summary>Answers the sun, whose node also carries the atmosphere.</summary>
    public static Node Build(Node parent)
    {
        var sun = parent.Child("Sun").Place(euler: new(41, 90, 0));
        sun.Add(new Light(LightKind.Sun) { Color = new(1, 0.94f, 0.78f), Intensity = 1.14f });
        sun.Add(
            new Atmosphere
            {
                Ambient = new(0.53f, 0.53f, 0.71f),
                Fog = Color.Hex(0xF9D3A2),
                FogStart = 22,
                FogEnd = 210,
                Vignette = 0.26f,
            }
        );
        return sun;
    }
}
