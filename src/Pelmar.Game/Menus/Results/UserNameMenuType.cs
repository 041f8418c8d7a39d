namespace Pelmar.Game.Menus;

/// <summary>Whether the player is asked for a first name or a new one.</summary>
public enum UserNameMenuType
{
    setup,
    change,
}
