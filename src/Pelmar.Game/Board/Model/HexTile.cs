namespace Pelmar.Game.Board;

/// <summary>One cell of the board: its slot, its ground, its walls, its fire and whoever stands on it.</summary>
public sealed partial class HexTile : Component
{
    public required HexTileUI hexTileUI;

    /// <summary>A tile can be tapped only while its collider is on.</summary>
    public required Collider col;

    public int x;
    public int y;

    /// <summary>True on rows 0, 2, 4 and so on. The other rows lie half a tile further right.</summary>
    public bool isOdd;

    /// <summary>The units on the tile, in the order they arrived.</summary>
    public readonly List<Unit> hexTileUnits = [];

    /// <summary>The sides on which this tile holds a wall. The neighbour does not list the same wall.</summary>
    public List<HexTileDir> wallPositions = [];

    /// <summary>The kind of wall by direction. An entry outlives its wall, so it counts only while the side is listed.</summary>
    public List<Walltype> wallTypes = NoWalls();

    public HexTileType hexTileType;
    public bool isBurning;
    public int burnTimer;

    /// <summary>Raised with <see cref="hexTileUnits"/> when a unit arrives or leaves.</summary>
    public event Action<List<Unit>>? OnListChanged;

    /// <summary>The first unit on the tile, which is the one that rules and queries look at.</summary>
    public Unit? Occupant => hexTileUnits.Count > 0 ? hexTileUnits[0] : null;

    public bool IsEmpty => hexTileUnits.Count == 0;

    /// <summary>Nobody stands here and nothing burns.</summary>
    public bool IsFree => IsEmpty && !isBurning;

    public bool IsOil => hexTileType == HexTileType.oil;

    public GridPosition Slot => new(x, y);

    /// <summary>Makes a pooled tile a fresh, bare cell.</summary>
    public void Setup()
    {
        hexTileUnits.Clear();
        OnListChanged?.Invoke(hexTileUnits);
        wallPositions.Clear();
        wallTypes = NoWalls();
        isBurning = false;
        burnTimer = 0;
        hexTileType = HexTileType.Regular;
        hexTileUI.Setup();
    }

    public void AddUnit(Unit unit)
    {
        hexTileUnits.Add(unit);
        OnListChanged?.Invoke(hexTileUnits);
    }

    public void RemoveUnit(Unit unit)
    {
        hexTileUnits.Remove(unit);
        OnListChanged?.Invoke(hexTileUnits);
    }

    /// <summary>The wall that this tile itself holds on a side.</summary>
    public Walltype WallOn(HexTileDir side) => wallPositions.Contains(side) ? wallTypes[(int)side] : Walltype.none;

    /// <summary>Whether a wall of any kind stands on a side, whichever of the two tiles holds it.</summary>
    public bool IsWalledFrom(HexTile? neighbour, HexTileDir side) =>
        wallPositions.Contains(side) || neighbour?.wallPositions.Contains(side.Reversed()) == true;

    /// <summary>Whether a stone wall stands on a side, whichever of the two tiles holds it.</summary>
    public bool IsStoneWalledFrom(HexTile? neighbour, HexTileDir side) =>
        WallOn(side) == Walltype.StoneWall || neighbour?.WallOn(side.Reversed()) == Walltype.StoneWall;

    /// <summary>The wall that one meets first when leaving by a side: this tile's own, else the neighbour's.</summary>
    public Walltype FirstWallTowards(HexTile? neighbour, HexTileDir side) =>
        wallPositions.Contains(side) ? wallTypes[(int)side] : neighbour?.WallOn(side.Reversed()) ?? Walltype.none;

    public void AddWall(HexTileDir side, Walltype type)
    {
        wallPositions.Add(side);
        wallTypes[(int)side] = type;
    }

    /// <summary>Brings the wall props in line with <see cref="wallPositions"/>, with no show of breaking.</summary>
    public void ShowWalls() => hexTileUI.UpdateUI(false, null);

    /// <summary>Knocks down this tile's wall on a side; the debris flies away from the blow.</summary>
    public void BreakWall(HexTileDir side, Vector3 blowFrom)
    {
        wallPositions.Remove(side);
        hexTileUI.UpdateUI(true, blowFrom);
    }

    /// <summary>Sets the tile burning, and no more: its timer stays and nobody is hurt.</summary>
    public void Ignite()
    {
        isBurning = true;
        hexTileUI.ToggleFire(true);
    }

    public void TurnToOil()
    {
        hexTileType = HexTileType.oil;
        hexTileUI.ToggleOil(true);
    }

    public override string ToString() => Node.Name;

    private static List<Walltype> NoWalls() => [.. Enumerable.Repeat(Walltype.none, HexDirs.Count)];
}
