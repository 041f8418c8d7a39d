namespace Pelmar.Platform.Graphics;

/// <summary>Sprites by name: those added to it, and otherwise the files in assets/icons.</summary>
public sealed class SpriteAtlas(params IEnumerable<Sprite> sprites)
{
    private readonly Dictionary<string, Sprite?> byName = sprites.ToDictionary(
        sprite => sprite.Name,
        Sprite? (sprite) => sprite
    );

    /// <summary>The sprite of that name, or null if there is none.</summary>
    public Sprite? this[string name]
    {
        get
        {
            if (!byName.TryGetValue(name, out var sprite))
                byName[name] = sprite = Assets.Exists(Sprite.IconPath(name)) ? Sprite.FromIcon(name) : null;
            return sprite;
        }
    }

    public void Add(Sprite sprite) => byName[sprite.Name] = sprite;
}
