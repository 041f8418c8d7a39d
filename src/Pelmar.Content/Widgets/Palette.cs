namespace Pelmar.Content.Widgets;

/// <summary>The colours of the interface.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x2B1B17);
    public static readonly Color FadedInk = Color.Hex(0x76563F);
    public static readonly Color Paper = Color.Hex(0xF3E3C1);
    public static readonly Color Cream = Color.Hex(0xFFF4DA);
    public static readonly Color Wood = Color.Hex(0x7A4A2B);
    public static readonly Color Brass = Color.Hex(0xD9A441);
    public static readonly Color Teal = Color.Hex(0x2A9D8F);

    /// <summary>Used for nothing harmless.</summary>
    public static readonly Color Danger = Color.Hex(0xB7342B);

    /// <summary>What covers the screen: backdrops, the iris, the loading overlay.</summary>
    public static readonly Color Night = Color.Hex(0x1A1014);
    public static readonly Color Shadow = Night with { A = 0.45f };
}
