/*
 * Tells which of the inventory's two lists a slot index points into.
 */
namespace Pelmar.Game.Presentation;

public enum ToolTipType
{
    ability,
    bulletUpgrade,
}
