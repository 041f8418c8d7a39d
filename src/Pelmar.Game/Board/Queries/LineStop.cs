namespace Pelmar.Game.Board;

/// <summary>What the units on a tile do to a line that reaches it.</summary>
internal enum LineStop
{
    /// <summary>The tile is reported and the line goes on.</summary>
    None,

    /// <summary>The tile is left out and the line goes on.</summary>
    PassOver,

    /// <summary>The line ends with this tile.</summary>
    Here,

    /// <summary>The line ends in front of this tile.</summary>
    Before,
}
