namespace Pelmar.Playtest.Bots;

/// <summary>The threats on show, each with the unit it comes from, as hovering over every enemy would tell a player.</summary>
public sealed class ThreatMap(GameController game)
{
    private readonly LevelGenerator board = game.levelGenerator;

    private readonly Dictionary<Unit, UnitDangerTiles> zones = game.units.ToDictionary(
        unit => unit,
        unit => new DangerZone(game.levelGenerator, _ => { }).Of(unit)
    );

    /// <summary>A guess, from 0 to 1, at the odds of dying in the enemy phase that follows an action.</summary>
    public float RiskAfter(Outlook outlook)
    {
        if (outlook.Hit.Contains(game.player))
            return 1;

        var tile = outlook.Tile;
        var risks = game
            .units.Where(unit => !outlook.Disarms(unit))
            .Select(unit => RiskFrom(unit, tile))
            .Concat(
                new PushForecast(board, game.units, tile)
                    .For(tile)
                    .Where(push => !outlook.Disarms(push.pushSource))
                    .Select(RiskFrom)
            )
            .Append(outlook.Stunned.Contains(game.player) ? 0.6f : 0)
            .Append(outlook.IsChaotic ? 0.2f : 0);
        return 1 - risks.Aggregate(1f, (survival, risk) => survival * (1 - risk));
    }

    /// <summary>Whether a foe could take aim at a tile from where it stands.</summary>
    public bool CanAimAt(Unit foe, HexTile tile) => zones[foe].warningTiles.Contains(tile);

    /// <summary>Whether a foe is within arm's reach of a tile, or one step from that.</summary>
    public bool CanCloseIn(Unit foe, HexTile tile) =>
        board
            .GetNonBlockedAdjacentHexTiles(tile)
            .Intersect([foe.currentTile, .. board.GetWalkableAdjacentTiles(foe.currentTile)])
            .Any();

    private float RiskFrom(Unit unit, HexTile tile)
    {
        if (zones[unit].deadlyTiles.Contains(tile))
            return 1;
        if (unit.unitType == UnitType.dynamite)
            return board.GetNonHardWalledAdjacentHexTiles(unit.currentTile).Contains(tile) ? 0.08f : 0;
        if (unit is { currentOilBossState: OilBossState.teleportTarget, bossTeleportTargetTiles: [var landing, ..] })
            return landing == tile ? 1 : 0;
        if (unit.targetHexToAttack is not { } target)
            return 0;

        // Whoever shields the hero now may have fallen or walked on by the time the blow comes.
        var line = board.GetHexTilesLineOfSightWithDirWithMaxDistance(
            unit.currentTile,
            unit.targetDirToAttack,
            LevelGenerator.WholeLine
        );
        return unit.unitItemType switch
        {
            UnitItemType.Rifle or UnitItemType.Lasso when line.Contains(tile) => 0.4f,
            UnitItemType.Revolver when line.Take(3).Contains(tile) => 0.4f,
            UnitItemType.Ram or UnitItemType.BossOil when line.Contains(tile) => 0.3f,
            UnitItemType.Trapper when target == tile => 0.5f,
            UnitItemType.Dynamite when target == tile => 0.4f,
            _ => 0,
        };
    }

    private static float RiskFrom(PushDirAndSource push) =>
        push.hexTilesTheUnitGetsPushedOn.Exists(tile =>
            tile.isBurning || tile.hexTileUI.isDeadly || tile.hexTileUnits.Exists(unit => unit.IsHazard)
        )
            ? 0.9f
            : 0.25f;
}
