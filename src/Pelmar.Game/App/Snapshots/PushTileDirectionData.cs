namespace Pelmar.Game.App;

/// <summary>A saved <see cref="PushTileDirection"/>. One that cannot push keeps neither tile nor direction.</summary>
public sealed class PushTileDirectionData
{
    public bool canPushAwayFromThisTile;
    public HexTileData? hexTileData;
    public HexTileDir hexTileDir;
}
