namespace Pelmar.Game.Menus;

/// <summary>The two kinds of screen that layouts tell apart.</summary>
public enum DeviceType
{
    Tablet,
    Phone,
}
