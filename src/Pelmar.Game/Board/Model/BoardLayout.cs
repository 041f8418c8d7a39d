namespace Pelmar.Game.Board;

/// <summary>Where the slots of the grid lie on the ground.</summary>
public readonly record struct BoardLayout(float ColumnWidth, float RowHeight)
{
    public static BoardLayout Generated => new(2f, 1.76f);

    /// <summary>A restored board lies a little tighter than it was generated.</summary>
    public static BoardLayout Restored => new(1.95f, 1.71f);

    /// <summary>The <see cref="HexTile.isOdd"/> flag of a row: the first, third and so on.</summary>
    public static bool IsOddRow(int y) => y % 2 == 0;

    public Vector3 PositionOf(int x, int y) =>
        new(ColumnWidth * x + (IsOddRow(y) ? 0 : ColumnWidth / 2), 0, -RowHeight * y);

    /// <summary>Works from whole steps rather than positions, so that rounding never breaks a tie.</summary>
    public float SquaredDistance(GridPosition from, GridPosition to)
    {
        var across = (HalfColumns(to) - HalfColumns(from)) * ColumnWidth / 2;
        var down = (to.y - from.y) * RowHeight;
        return across * across + down * down;
    }

    private static int HalfColumns(GridPosition slot) => 2 * slot.x + (IsOddRow(slot.y) ? 0 : 1);
}
