namespace Pelmar.Game.Rules;

/// <summary>An action the player is about to take, as the death warning needs to know it.</summary>
public sealed class DeathWarningData
{
    public ActionType actionType;
    public AbilityType abilityType;
    public int bulletIndex;
    public HexTile? selectedHexTile;
}

/// <summary>The four things a player can spend a turn on.</summary>
public enum ActionType
{
    shoot,
    unload,
    move,
    ability,
}
