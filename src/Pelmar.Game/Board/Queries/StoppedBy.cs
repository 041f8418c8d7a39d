namespace Pelmar.Game.Board;

/// <summary>The walls that end a line.</summary>
public enum StoppedBy
{
    NoWall,
    StoneWall,
    AnyWall,
}
