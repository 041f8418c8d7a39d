/*
 * Checks that the camera shows a whole board at several screen shapes without the controls
 * covering it. Every tile is reduced to its six top corners, which are projected to the screen and
 * compared with the areas of the controls lying over the board. A lower limit on the width used
 * keeps the camera from passing by simply moving far away.
 */
namespace Pelmar.Game.Tests.Content;

public class BoardLensTests
{
    // The corners of a tile, two units across its flat sides, at the height of its top.
    private static readonly Vector3[] Corners =
    [
        .. Enumerable
            .Range(0, 6)
            .Select(corner => float.DegreesToRadians(30 + 60 * corner))
            .Select(angle => new Vector3(MathF.Cos(angle), 0.15f, MathF.Sin(angle)) * 1.15f),
    ];

    /// <summary>
    /// Wide screens must give the board more than half of their width, tall ones more than three
    /// quarters: 640 of 1280, but 405 of 540.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 8, 7, 0.5f)]
    [InlineData(1280, 720, 10, 9, 0.5f)]
    [InlineData(1920, 1080, 9, 10, 0.5f)]
    [InlineData(1280, 800, 9, 8, 0.5f)]
    [InlineData(540, 960, 8, 7, 0.75f)]
    [InlineData(540, 960, 7, 10, 0.75f)]
    [InlineData(1200, 1600, 10, 9, 0.75f)]
    public void A_large_board_is_seen_whole_and_clear_of_the_hud_and_still_large(
        int width,
        int height,
        int columns,
        int rows,
        float share
    )
    {
        // Three abilities and three special bullets put six controls on the screen besides the
        // pause button, which leaves the board less room.
        using var game = Scenario
            .Board(columns, rows)
            .Hero(3, 3)
            .Ability(AbilityType.dash)
            .Ability(AbilityType.wallJump)
            .Ability(AbilityType.leap)
            .Upgrade(BulletUpgradeType.pierce)
            .Upgrade(BulletUpgradeType.ricochet)
            .Upgrade(BulletUpgradeType.burn)
            .Start(new HeadlessHost { ScreenSize = (width, height) });
        game.Host.Pass(1);
        var rules = game.Rules;
        var hud =
            (IEnumerable<RectNode>)
                [
                    .. rules.abilityButtonUIController.abilityButtons.Select(die => (RectNode)die.Node),
                    .. rules.specialBulletUIController.cardUIs.Select(card => (RectNode)card.Node),
                    (RectNode)rules.uiController.pauseButtonGame,
                ];
        var covers = hud.Where(item => item.IsActiveInScene).Select(item => item.ScreenArea).ToList();
        // Three dice, three cards and the pause button. A control that was hidden or missing would
        // otherwise go unchecked without a sign.
        Assert.Equal(7, covers.Count);
        // Kept apart from the other controls because it is tested as a circle; the corners of its
        // rectangle may overlap the board.
        var cylinder = ((RectNode)rules.uiController.bottomUI.FindChild("Cylinder")!).ScreenArea;

        var seen = rules
            .levelGenerator.hexTiles.SelectMany(tile => Corners.Select(corner => tile.Position + corner))
            .Select(point => Camera.Main!.WorldToScreen(point))
            .Select(point => new Vector2(point.X, point.Y))
            .ToList();
        Assert.All(
            seen,
            point =>
            {
                Assert.InRange(point.X, 0, width);
                Assert.InRange(point.Y, 0, height);
                Assert.DoesNotContain(covers, cover => cover.Contains(point));
                // Half the width is the radius, so a corner exactly on the rim fails.
                Assert.True(Vector2.Distance(point, cylinder.Center) > cylinder.Width / 2, $"{point} in the cylinder");
            }
        );
        var span = seen.Max(point => point.X) - seen.Min(point => point.X);
        Assert.True(span > share * width, $"{span / width:0.00} of the width");
    }
}
