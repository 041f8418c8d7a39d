namespace Pelmar.Game.Rules;

/// <summary>The tiles one unit threatens, and those it will strike. Either list may name a tile twice.</summary>
public sealed class UnitDangerTiles
{
    public readonly List<HexTile> warningTiles = [];
    public readonly List<HexTile> deadlyTiles = [];
}
