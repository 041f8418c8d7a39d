namespace Pelmar.Content.Widgets;

/// <summary>The game's pictures by name, with the borders of those that are sliced to fit any rectangle.</summary>
public static class Atlases
{
    private static readonly (string Name, SpriteBorder Border)[] Sliced =
    [
        ("paper", new(130)),
        ("note", new(44)),
        ("inset", new(24)),
        ("softShadow", new(90)),
        ("rounded", new(26)),
        ("plankWood", new(56, 34, 56, 30)),
        ("plankBrass", new(56, 34, 56, 30)),
        ("plankDanger", new(56, 34, 56, 30)),
        ("plaque", new(32)),
        ("ribbon", new(150, 0, 150, 0)),
        ("sliderGroove", new(22)),
        ("sliderFill", new(14)),
    ];

    static Atlases()
    {
        foreach (var (name, border) in Sliced)
            Sprites.Atlas.Add(Sprite.FromIcon(name, border));
    }

    /// <summary>The picture of a name, which must exist.</summary>
    public static Sprite Get(string name) =>
        Sprites.Atlas[name] ?? throw new KeyNotFoundException($"No picture is named {name}.");
}
