namespace Pelmar.Game.Board;

/// <summary>One step of a planned dash or charge.</summary>
public sealed class MovementStep
{
    public MovementType movementType;

    /// <summary>The tile that the step reaches.</summary>
    public required HexTile targetHex;

    /// <summary>The side whose fence breaks.</summary>
    public HexTileDir fenceDir;

    public Unit? pushUnit;
    public HexTileDir pushDir;
}
