namespace Pelmar.Game.Board;

/// <summary>Whether, and which way, a charger can shove the unit on a tile aside.</summary>
public sealed class PushTileDirection
{
    public bool canPushAwayFromThisTile;
    public HexTile? hexTile;
    public HexTileDir hexTileDir;
}
