namespace Pelmar.Game.Board;

/// <summary>
/// Owns the board: it generates and restores the grid of tiles and answers every question about it. Queries read the
/// grid as it is at the moment of the call and return a fresh list. This file has the state and the geometry.
/// </summary>
public sealed partial class LevelGenerator : Component
{
    /// <summary>A reach longer than any line of any board.</summary>
    public const int WholeLine = 999;

    public required DecorationSpawner decorationSpawner;
    public required Node levelDust;
    public required Node levelDustSmall;

    /// <summary>The tiles by [x, y]. An empty slot is a hole.</summary>
    public HexTile?[,] hexTileGrid = new HexTile?[0, 0];

    /// <summary>Every tile, row by row.</summary>
    public List<HexTile> hexTiles = [];

    public int gridWidth;
    public int gridHeight;

    /// <summary>Where rocks fill holes, relative to the board. Saved with the run.</summary>
    public List<Vector3> rocks = [];

    public readonly List<Node> rockObjects = [];
    public readonly List<Node> decorations = [];
    public readonly List<Node> crows = [];

    private BoardLayout layout = BoardLayout.Generated;

    private static GameController Game => GameController.Instance;

    /// <summary>The tile in a slot that is known to hold one.</summary>
    public HexTile TileAt(int x, int y) =>
        FindTile(x, y) ?? throw new InvalidOperationException($"There is no tile at {x}/{y}.");

    /// <summary>The tile in a slot; none for a hole or a slot outside the grid.</summary>
    public HexTile? FindTile(int x, int y) =>
        x >= 0 && y >= 0 && x < hexTileGrid.GetLength(0) && y < hexTileGrid.GetLength(1) ? hexTileGrid[x, y] : null;

    public bool IsOutOfBound(int x, int y) => FindTile(x, y) is null;

    /// <summary>The middle of the board. Generation never removes it or puts anything on it.</summary>
    public HexTile GetCenterHex() => TileAt((gridWidth - 1) / 2, (gridHeight - 1) / 2);

    public HexTile? GetHexTileFromDirection(HexTileDir dir, HexTile hexTileToLookFrom) =>
        GetHexTileFromDirectionWithXYAndOdd(dir, hexTileToLookFrom.x, hexTileToLookFrom.y, hexTileToLookFrom.isOdd);

    /// <summary>The neighbour of a slot, which may itself be a hole.</summary>
    public HexTile? GetHexTileFromDirectionWithXYAndOdd(HexTileDir dir, int x, int y, bool isOdd)
    {
        var right = isOdd ? x : x + 1;
        var left = right - 1;
        return dir switch
        {
            HexTileDir.TopRight => FindTile(right, y - 1),
            HexTileDir.Right => FindTile(x + 1, y),
            HexTileDir.BottomRight => FindTile(right, y + 1),
            HexTileDir.BottomLeft => FindTile(left, y + 1),
            HexTileDir.Left => FindTile(x - 1, y),
            HexTileDir.TopLeft => FindTile(left, y - 1),
            _ => null,
        };
    }

    /// <summary>The side on which a neighbour lies; TopRight for a tile that is no neighbour.</summary>
    public HexTileDir GetHexTileDirectionFromToForAdjacentHexTiles(HexTile hexTileFrom, HexTile hexTileTo) =>
        HexDirs.All.FirstOrDefault(dir => GetHexTileFromDirection(dir, hexTileFrom) == hexTileTo, HexTileDir.TopRight);

    /// <summary>The straight line on which a tile lies; BottomLeft for a tile on no line.</summary>
    public HexTileDir GetHexTileDirectionFromToFullBoard(HexTile hexTileFrom, HexTile hexTileTo) =>
        HexDirs.All.FirstOrDefault(dir => Line(hexTileFrom, dir).Contains(hexTileTo), HexTileDir.BottomLeft);

    /// <summary>
    /// The steps along the straight line between two tiles, at least 1. This is no general hex distance: for a tile on
    /// no line it is the length of the BottomLeft line.
    /// </summary>
    public int GetTileDistanceBetweenHexTiles(HexTile? fromHexTile, HexTile? toHexTile)
    {
        if (fromHexTile is null || toHexTile is null || fromHexTile == toHexTile)
            return 1;

        var line = Line(fromHexTile, GetHexTileDirectionFromToFullBoard(fromHexTile, toHexTile)).ToList();
        var index = line.IndexOf(toHexTile);
        return index >= 0 ? index + 1 : Math.Max(1, line.Count);
    }

    /// <summary>A measure for sorting tiles by how far apart they lie. Mirror images tie exactly.</summary>
    public float SquaredDistance(HexTile from, HexTile to) => layout.SquaredDistance(from.Slot, to.Slot);
}
