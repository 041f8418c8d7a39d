namespace Pelmar.Game.Board;

/// <summary>What a unit carries. It selects an enemy's behaviour, manual page and balance row.</summary>
public enum UnitItemType
{
    none,
    Axe,
    Revolver,
    Rifle,
    Dynamite,
    Trapper,
    Molotov,
    Lasso,
    Ram,
    Explosive,
    BossOil,
    Barell,
    FireArrow,
    Shotgun,
}
