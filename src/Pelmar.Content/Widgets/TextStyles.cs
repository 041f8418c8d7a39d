namespace Pelmar.Content.Widgets;

/// <summary>The lettering of the interface. Vary one with <c>with</c>.</summary>
public static class TextStyles
{
    public static readonly TextStyle Body = new() { Size = 42, Color = Palette.Ink };
    public static readonly TextStyle Small = Body with { Size = 36 };
    public static readonly TextStyle Faded = Small with { Color = Palette.FadedInk };
    public static readonly TextStyle Heading = Body with { Font = Fonts.Heading, Size = 52, LineSpacing = 1.12f };
    public static readonly TextStyle Title = Heading with { Size = 80 };

    /// <summary>Painted on wood or cloth.</summary>
    public static readonly TextStyle Sign = Heading with
    {
        Color = Palette.Cream,
        Shadow = 0.07f,
        ShadowColor = Palette.Ink with { A = 0.85f },
    };

    /// <summary>Stamped into brass.</summary>
    public static readonly TextStyle Stamped = Heading with
    {
        Shadow = 0.04f,
        ShadowColor = Palette.Cream with { A = 0.65f },
    };

    /// <summary>Outlined, to be read over anything.</summary>
    public static readonly TextStyle Hud = Sign with
    {
        Outline = 0.09f,
        OutlineColor = Palette.Ink,
        ShadowColor = Palette.Ink,
    };

    /// <summary>A shout across the screen, in saloon letters.</summary>
    public static readonly TextStyle Banner = Hud with
    {
        Font = Fonts.Display,
        Size = 130,
        Color = Color.Hex(0xF6C85F),
        Outline = 0.07f,
    };
}
