namespace Pelmar.Content.Widgets;

/// <summary>The game's pictures by name: the files in assets/icons, some of them sliced.</summary>
public static class Atlases
{
    public static readonly SpriteAtlas Game = new(
        Sprite.FromIcon("paper", new SpriteBorder(130)),
        Sprite.FromIcon("note", new SpriteBorder(44)),
        Sprite.FromIcon("inset", new SpriteBorder(24)),
        Sprite.FromIcon("softShadow", new SpriteBorder(90)),
        Sprite.FromIcon("rounded", new SpriteBorder(26)),
        Sprite.FromIcon("plankWood", new SpriteBorder(56, 34, 56, 30)),
        Sprite.FromIcon("plankBrass", new SpriteBorder(56, 34, 56, 30)),
        Sprite.FromIcon("plankDanger", new SpriteBorder(56, 34, 56, 30)),
        Sprite.FromIcon("plaque", new SpriteBorder(32)),
        Sprite.FromIcon("ribbon", new SpriteBorder(150, 0, 150, 0)),
        Sprite.FromIcon("sliderGroove", new SpriteBorder(22)),
        Sprite.FromIcon("sliderFill", new SpriteBorder(14))
    );

    /// <summary>The menus draw on the same pictures as the board.</summary>
    public static SpriteAtlas Menu => Game;

    /// <summary>The picture of a name, which must exist.</summary>
    public static Sprite Get(string name) =>
        Game[name] ?? throw new KeyNotFoundException($"No picture is named {name}.");
}
