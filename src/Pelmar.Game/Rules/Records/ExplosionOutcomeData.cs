namespace Pelmar.Game.Rules;

/// <summary>A whole chain of blasts, in order, and what it does to each unit it reaches.</summary>
public sealed record ExplosionOutcomeData(List<Explosion> explosions, List<ExplosionOutcome> explosionOutcomes);

/// <summary>One blast of a chain.</summary>
public sealed record Explosion(Unit explosiveUnit, HexTile hexTileWithExplosion, List<HexTile> adjacentHexTiles);

/// <summary>What a chain does to one unit.</summary>
public sealed record ExplosionOutcome(
    Unit targetUnit,
    OutcomeType outcomeType,
    HexTileDir pushDir,
    Vector3 explosionPosition
);

/// <summary>A blast kills its neighbours and throws back those one tile further out.</summary>
public enum OutcomeType
{
    kill,
    pushback,
}
