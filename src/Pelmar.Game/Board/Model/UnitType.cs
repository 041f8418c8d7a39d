namespace Pelmar.Game.Board;

/// <summary>The kinds of piece that can stand on a tile.</summary>
public enum UnitType
{
    player,
    enemy,
    boss,
    dynamite,
    molotov,
    lasso,
    brute,
    suicide,
    slowBullet,
    smokeCloud,
    trap,
    barrel,
    cactus,
    box,
}
