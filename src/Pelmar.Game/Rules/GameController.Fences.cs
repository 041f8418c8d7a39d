/*
 * Breaks the fences on the straight line of tiles between two tiles, leaving other kinds of wall
 * standing, and then lets a frame pass.
 */
namespace Pelmar.Game.Rules;

// Bullets break the fences they cross.
public sealed partial class GameController
{
    public IEnumerator<Wait> CoCheckForDestructableWallsFromToHexTile(HexTile startHexTile, HexTile targetHexTile)
    {
        BreakFences(startHexTile, targetHexTile);
        yield return Wait.Frame;
    }

    private void BreakFences(HexTile from, HexTile to)
    {
        var dir = DirectionTo(from, to);
        // A fence may be held by the tile on either side of it, so both are asked. For a shot from
        // A over B to C the order is A's far side, B's near side, B's far side, C's near side. The
        // walk ends there, or at the edge of the board if the target is not on the line.
        for (var tile = from; tile is not null; tile = Neighbour(tile, dir))
        {
            if (tile != from)
                BreakFence(tile, dir.Reversed(), $"Destroy fence on: {tile} with reverse wall");
            if (tile == to)
                return;
            BreakFence(
                tile,
                dir,
                tile == from ? "Destroy fence on own tile" : $"Destroy fence on: {tile} with normal wall"
            );
        }

        void BreakFence(HexTile tile, HexTileDir side, string note)
        {
            if (tile.WallOn(side) != Walltype.Fence)
                return;

            DebugWrapper.Log(note);
            tile.Play(SoundEvent.BulletPierceFence);
            BreakWall(tile, side, from.Position);
        }
    }

    /// <summary>Knocks down the wall that a tile holds on a side, if any.</summary>
    private static void BreakWall(HexTile tile, HexTileDir side, Vector3 from)
    {
        if (tile.wallPositions.Contains(side))
            tile.BreakWall(side, from);
    }
}
