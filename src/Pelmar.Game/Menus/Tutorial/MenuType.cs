namespace Pelmar.Game.Menus;

/// <summary>What a speech bubble is used for.</summary>
public enum MenuType
{
    tutorial,
    bulletTooltip,
    abilityTooltip,
}
