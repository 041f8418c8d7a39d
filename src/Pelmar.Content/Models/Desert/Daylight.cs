namespace Pelmar.Content.Models;

/// <summary>Late afternoon: one warm low sun, violet shade, and haze towards the mesas.</summary>
public static class Daylight
{
    /// <summary>Answers the sun, whose node also carries the atmosphere.</summary>
    public static Node Build(Node parent)
    {
        var sun = parent.Child("Sun").Place(euler: new(41, 62, 0));
        sun.Add(new Light(LightKind.Sun) { Color = new(1, 0.92f, 0.76f), Intensity = 1.14f });
        sun.Add(
            new Atmosphere
            {
                Ambient = new(0.54f, 0.52f, 0.72f),
                Fog = Color.Hex(0xF5C9A0),
                FogStart = 22,
                FogEnd = 210,
                Vignette = 0.3f,
            }
        );
        return sun;
    }
}
