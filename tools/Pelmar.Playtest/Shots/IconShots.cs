/*
 * Lays out the game's pictures as numbered contact sheets, from the icon folder, greyed badges,
 * revolver frames and previews. Take gathers name and sprite pairs in a running game, cuts them
 * into sheets and, for each, registers a scene, loads it and has the studio save the screen. Lay
 * builds that scene's grid of captioned cards, and Half puts the sprite on one of a card's two
 * grounds.
 */
using Pelmar.Content.Widgets;

namespace Pelmar.Playtest.Shots;

/// <summary>Every picture of the game on sheets of cards, each under its name, on ink and on paper.</summary>
public static class IconShots
{
    private const int Columns = 10;
    private const int Rows = 6;
    private const float Cell = 210;
    private const float IconSize = 88;

    public static void Take(Studio studio)
    {
        using var driver = studio.Launch();
        driver.Enter(GameMode.normal);
        string[] portraits =
        [
            .. Enum.GetValues<UnitItemType>().Except([UnitItemType.none]).Select(item => $"{item}"),
            .. ((UnitType[])[UnitType.trap, UnitType.barrel, UnitType.dynamite, UnitType.cactus]).Select(type =>
                $"{type}Obstacle"
            ),
        ];
        // ToList reads the sources now, while the run is still loaded; a lazy query would be read
        // between the scene loads below.
        var pictures = Files()
            .Concat(
                Enum.GetValues<AchievementType>()
                    .Except([AchievementType.BossLevelDemo])
                    .Select(type => ($"{type} greyed", Sprites.Badge(type, false)))
            )
            .Concat(driver.Game.cameraSpinSynchController.revolverSprites.Select(frame => (frame.Name, (Sprite?)frame)))
            .Concat(portraits.Select(stem => ($"{stem}Preview", Sprites.Preview(stem))))
            .ToList();

        // With 130 pictures the chunks hold 60, 60 and 10, saved as icons-1 to icons-3.
        foreach (var (number, sheet) in pictures.Chunk(Columns * Rows).Index())
        {
            // Registered anew on each pass, before Load, so that the one scene name builds the
            // current sheet.
            SceneManager.Register(nameof(IconShots), root => Lay(root, sheet));
            SceneManager.Load(nameof(IconShots));
            driver.Host.Step(2);
            studio.Take($"icons-{number + 1}");
        }
    }

    /// <summary>The pictures in the assets, sets of numbered ones included.</summary>
    private static IEnumerable<(string Name, Sprite? Sprite)> Files()
    {
        var folder = Assets.PathOf("icons");
        return Directory
            .EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories)
            .Select(file => Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)
            .Select(name => (name, Sprites.Atlas[name]));
    }

    private static void Lay(Node root, (string Name, Sprite? Sprite)[] sheet)
    {
        var screen = Canvas.Create(nameof(IconShots));
        var canvas = root.Adopt(screen.Rect);
        canvas.Add(new Image { Color = Color.Hex(0x6E5A48) }).Stretched();
        var grid = canvas.Child("grid").Sized(Columns * Cell, Rows * Cell);
        var fit = Screen.Size / screen.Scale / grid.Size;
        // The tighter axis decides: room of 1280 × 720 for the 2100 × 1260 grid gives 0.61 and
        // 0.57, so the scale is 0.96 × 0.57, about 0.55.
        grid.LocalScale = new(0.96f * MathF.Min(fit.X, fit.Y));
        foreach (var (index, (name, sprite)) in sheet.Index())
        {
            // Index 13 is column 3, row 1, so its centre lies at 735, -315 from the top left
            // corner.
            var card = grid.Child(name)
                .Sized(Cell - 10, Cell - 10)
                .At(Anchor.TopLeft, (index % Columns + 0.5f) * Cell, -(index / Columns + 0.5f) * Cell);
            // Each picture shows on paper and on ink, so that those of either colour can be seen.
            Half(card, Anchor.BottomLeft, Anchor.Top, Palette.Paper, sprite);
            Half(card, Anchor.Bottom, Anchor.TopRight, Palette.Ink, sprite);
            var caption = card.Child("caption")
                .Spanning(Anchor.BottomLeft, Anchor.BottomRight, Vector2.Zero, new(0, 44));
            caption.Add(new Image { Color = Color.Hex(0x000000) with { A = 0.7f }, IsRaycastTarget = false });
            caption.AddText(name, TextStyles.Small with { Size = 20, Color = Color.White }, Cell - 16, 40);
        }
    }

    private static void Half(RectNode card, Vector2 from, Vector2 to, Color ground, Sprite? sprite)
    {
        var half = card.Child("half");
        half.Add(new Image { Color = ground, IsRaycastTarget = false }).Spanning(from, to, Vector2.Zero, Vector2.Zero);
        half.AddIcon(null, IconSize).At(0, 20).Sprite = sprite;
    }
}
