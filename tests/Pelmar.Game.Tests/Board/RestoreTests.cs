/*
 * Restores a board from saved data and compares tiles, fires, rocks and camera bounds with what
 * was saved. The With step edits the save before the game starts, adding faulty records that
 * restoring has to pass over. Tiles come back slightly closer together than generated ones, while
 * rocks and camera bounds keep their places.
 */
namespace Pelmar.Game.Tests.Board;

public sealed class RestoreTests
{
    [Fact]
    public void A_saved_board_comes_back_a_little_tighter_with_its_holes_rocks_and_fires_and_without_a_draw()
    {
        var rock = new Vector3(2, 0, -3.52f);
        using var game = Scenario
            .Board(5, 5)
            .Hero(2, 2)
            .Hole(0, 2)
            .Fire(1, 3)
            .Fire(3, 3)
            .With(saved =>
            {
                // This fire gets its own timer so that its flames can be told from those on (1,
                // 3), which keeps the scenario's value.
                saved.hexTileData.Single(tile => (tile.x, tile.y) == (3, 3)).burnTimer = 2;
                // A second record of a slot, and one beyond the grid, are both passed over.
                saved.hexTileData.Add(
                    new()
                    {
                        x = 1,
                        y = 1,
                        hexTileType = HexTileType.oil,
                        isBurning = true,
                    }
                );
                saved.hexTileData.Add(new() { x = 5, y = 0 });
                saved.rocks = [rock];
            })
            .Start();
        var board = game.Rules.levelGenerator;

        // Neither added record makes a tile. One hole would leave 24 of 25 slots, so 22 also shows
        // that not every row is full.
        Assert.Equal(22, board.hexTiles.Count);
        Assert.Null(board.FindTile(0, 2));
        // The first record of a slot wins; the later one would have made this tile burning oil.
        Assert.Equal((HexTileType.Regular, false), (game.Tile(1, 1).hexTileType, game.Tile(1, 1).isBurning));
        // With tiles 2 units wide, column 2 of a shifted row would be at 2 * 2 + 1 = 5; 4.875 is
        // 0.975 of that.
        Assert.Equal(new Vector3(4.875f, -0.04f, -1.71f), game.Tile(2, 1).Node.LocalPosition);
        Assert.Equal(
            ("HexTile (2/1) Even", "HexTile (2/2) Odd"),
            (game.Tile(2, 1).ToString(), game.Tile(2, 2).ToString())
        );

        Assert.Equal(
            [Vector3.One],
            game.Tile(1, 3).hexTileUI.fireParticles.Select(flames => flames.Node.LocalScale).Distinct()
        );
        // Distinct leaves a single scale, so all flames on the tile have shrunk alike.
        Assert.Equal(
            [new Vector3(0.5f, 0.5f, 0.75f)],
            game.Tile(3, 3).hexTileUI.fireParticles.Select(flames => flames.Node.LocalScale).Distinct()
        );

        Assert.Equal([rock], board.rocks);
        Assert.Equal([rock], board.rockObjects.Select(node => node.LocalPosition));
        // The camera keeps to the bounds of the board as it was generated.
        Assert.Equal(new Vector3(8, 0, 0), game.Rules.cameraController.cornerHexTiles[1]);
        // Restoring must not advance the stream, or a continued run would differ from one played
        // without a break.
        Assert.Equal(0, game.Rules.seededRand.Count);
    }
}
