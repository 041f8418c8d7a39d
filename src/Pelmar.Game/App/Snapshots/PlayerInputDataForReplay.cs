namespace Pelmar.Game.App;

/// <summary>An action of the player, kept so that it can be shown again.</summary>
public sealed class PlayerInputDataForReplay
{
    public PlayerInputType playerInputType;
    public AbilityType abilityUsed;

    /// <summary>The target of a move or an ability; null for a chamber.</summary>
    public HexTileData? hexTileSelected;
    public int bulletIndex;
}
