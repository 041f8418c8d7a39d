/*
 * Lights tiles, burns whoever stands on them and throws the neighbours back. CoSpawnFireOnTile is
 * the way in: it ignites the tile, waits for all burns to finish, and then pushes the neighbours,
 * three tiles for the boss and one for a molotov, while a fire arrow pushes nobody. BurnOut is the
 * other end of a fire's life and turns the tile into charred, regular ground.
 */
namespace Pelmar.Game.Rules;

// Fire: how it is lit, whom it burns and throws back, and what it leaves behind.
public sealed partial class GameController
{
    /// <summary>How far the oil boss throws those he charges or splashes.</summary>
    public const int BossPushDistance = 3;

    /// <summary>A molotov, a fire arrow or the oil boss's splash lands on a tile.</summary>
    public IEnumerator<Wait> CoSpawnFireOnTile(HexTile targetHexTile, bool wasBoss, bool wasFireArrow)
    {
        ScareCrows();
        targetHexTile.Play(
            wasBoss ? SoundEvent.ExplosionSmallBoss
            : wasFireArrow ? SoundEvent.AssassinArrowImpact
            : SoundEvent.ExplosionSmallMolotov
        );
        // A fire arrow ignites even a tile that could not otherwise catch fire.
        if (targetHexTile.CanCatchFire || wasFireArrow)
            targetHexTile.Ignite();

        List<Routine> burns = [];
        if (!wasBoss && !wasFireArrow && HasMutator(DailyMutators.molotovsExplode))
            burns.AddRange(levelGenerator.GetNonBlockedAdjacentHexTiles(targetHexTile).ConvertAll(BurstOver));
        if (!wasBoss && targetHexTile.Occupant is { unitType: UnitType.trap } trap)
            burns.Add(Run(CoAttackUnit(trap, wasFireDeath: true)));
        burns.Add(Run(CoBurnOccupant(targetHexTile)));
        // Deaths by fire are played out before anyone is pushed, so the throw starts from a
        // settled board.
        yield return Wait.All(burns);

        if (!wasFireArrow)
            yield return Run(CoThrowBackNeighbours(targetHexTile, wasBoss ? BossPushDistance : 1));
    }

    public static void BurnOut(HexTile tile)
    {
        tile.burnTimer = 0;
        tile.isBurning = false;
        tile.hexTileType = HexTileType.Regular;

        var view = tile.hexTileUI;
        // The burning grass is shown before ToggleGrass turns the grass off. A tile without grass
        // children skips this.
        if (view.grassAnchor.Children is [var grass, ..])
            view.DisplayBurnGrass(grass);
        view.ToggleGrass(false);
        view.ToggleFire(false);
        view.ToggleCharredOverlay(true);
    }

    private Routine BurstOver(HexTile tile)
    {
        CreateFireball(tile.Position, pitch: 90);
        if (tile.CanCatchFire)
            tile.Ignite();
        return Run(CoBurnOccupant(tile));
    }

    private IEnumerator<Wait> CoBurnOccupant(HexTile tile)
    {
        // An empty tile and an occupant immune to fire both end the routine here, before the kill
        // is counted.
        if (tile.Occupant is not { isImmuneToFire: false } victim)
            yield break;

        enemiesKilledWithFire++;
        yield return Run(CoAttackUnit(victim, wasFireDeath: true));
    }

    private IEnumerator<Wait> CoThrowBackNeighbours(HexTile centre, int distance)
    {
        List<(Unit Unit, HexTileDir Dir, Routine Push)> thrown = [];
        foreach (var neighbour in levelGenerator.GetAdjacentHexTiles(centre))
        {
            var dir = DirectionTo(centre, neighbour);
            CreatePushParticle(centre.Node, neighbour.Position);
            // Dust flies towards all neighbours, but a wall in between spares the unit behind it.
            if (neighbour.Occupant is { } unit && !centre.IsWalledFrom(neighbour, dir))
                thrown.Add((unit, dir, Run(CoPushUnitTowardsTargetDirection(dir, unit, distance))));
        }
        // The pushes run side by side. The skids wait for all of them and then run one after
        // another, so each starts from where the units have come to rest; the boss does not skid.
        yield return Wait.All(thrown.Select(each => each.Push));

        foreach (var (unit, dir, _) in thrown.Where(each => each.Unit.unitType != UnitType.boss))
            yield return Run(CoSkidOnOil(unit, dir));
    }
}
