namespace Pelmar.Game.Board;

/// <summary>Arithmetic on the six directions.</summary>
public static class HexDirs
{
    public const int Count = 6;

    /// <summary>Every direction, clockwise from <see cref="HexTileDir.TopRight"/>.</summary>
    public static IReadOnlyList<HexTileDir> All { get; } = Enum.GetValues<HexTileDir>();

    /// <summary>The direction so many sides further clockwise; negative steps turn the other way.</summary>
    public static HexTileDir Turned(this HexTileDir dir, int steps) =>
        (HexTileDir)((((int)dir + steps) % Count + Count) % Count);

    public static HexTileDir Reversed(this HexTileDir dir) => dir.Turned(Count / 2);
}
