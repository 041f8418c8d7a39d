namespace Pelmar.Game.Rules;

/// <summary>The kinds of unit that the rules tell apart.</summary>
public static class UnitTraits
{
    extension(Unit unit)
    {
        /// <summary>An enemy or the boss.</summary>
        public bool IsFoe => unit.unitType is UnitType.enemy or UnitType.boss;

        /// <summary>The hero, an enemy or the boss: someone who can be stunned.</summary>
        public bool IsCharacter => unit.IsHero || unit.IsFoe;

        public bool IsLitKamikaze => unit is { unitItemType: UnitItemType.Explosive, suiciderIsActivated: true };

        /// <summary>Blows up when it is hit.</summary>
        public bool IsExplosive => unit.IsBarrelOrDynamite || unit.IsLitKamikaze;

        /// <summary>Blows up in the coming enemy phase, unless it is stopped.</summary>
        public bool IsAboutToExplode => unit is { unitType: UnitType.dynamite, dynamiteTimer: 1 } || unit.IsLitKamikaze;

        /// <summary>A trap or a cactus: deadly to whoever is pushed onto it.</summary>
        public bool IsHazard => unit.unitType is UnitType.trap or UnitType.cactus;

        /// <summary>Shows an arc to the tile at which it will throw.</summary>
        public bool IsAimingThrow =>
            unit.unitItemType switch
            {
                UnitItemType.Dynamite or UnitItemType.Molotov or UnitItemType.FireArrow => unit.currentEnemyTargetState
                    != EnemyTargetState.none,
                UnitItemType.Trapper => unit.currentEnemyTargetState == EnemyTargetState.Trap,
                _ => false,
            };

        public bool StandsOnOil => unit.currentTile.IsOil;
    }

    extension(HexTile tile)
    {
        public bool CanCatchFire => tile.hexTileType is HexTileType.grass or HexTileType.oil;

        public bool Holds(UnitType type) => tile.hexTileUnits.Exists(unit => unit.unitType == type);
    }
}
