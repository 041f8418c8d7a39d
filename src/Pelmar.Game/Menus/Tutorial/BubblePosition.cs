namespace Pelmar.Game.Menus;

/// <summary>Where on the screen a speech bubble appears.</summary>
public enum BubblePosition
{
    middleTop,
    middle,
    middleBottom,
}
