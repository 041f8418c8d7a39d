namespace Pelmar.Content.Models;

/// <summary>The colours and girths of a character's arms and legs.</summary>
public sealed record Outfit(Color Sleeve, Color Cuff, Color Hand, Color Trousers, Color Boot)
{
    /// <summary>Where the sleeve is rolled up.</summary>
    public Color? Forearm { get; init; }
    public Color? BootTop { get; init; }
    public float ArmWidth { get; init; } = 0.088f;
    public float Fist { get; init; } = 0.105f;
    public float LegWidth { get; init; } = 0.11f;
    public float BootSize { get; init; } = 1;
}
