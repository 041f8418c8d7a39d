namespace Pelmar.Game.Board;

/// <summary>What stands on a tile's side. Both kinds stop a step; only stone stops bullets and blasts.</summary>
public enum Walltype
{
    none,
    StoneWall,
    Fence,
}
