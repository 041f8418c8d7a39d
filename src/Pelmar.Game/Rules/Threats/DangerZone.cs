/*
 * Of picks a branch by the unit's kind and state and fills one shared zone with warning and deadly
 * tiles. Strike and AddDeadlyTilesIfExplosiveIsPresent call each other to follow explosives from
 * tile to tile, and checkedTiles makes that end. Both collections live as long as the instance and
 * are not cleared, so a second call adds to the first result; use a new instance for each separate
 * zone.
 */
namespace Pelmar.Game.Rules;

/// <summary>
/// Works out which tiles a unit threatens and which it will strike, following chains of explosives.
/// <paramref name="onSetOff"/> hears of each explosive that the strike would reach.
/// </summary>
public sealed class DangerZone(LevelGenerator board, Action<Unit> onSetOff)
{
    private const int RevolverRange = 3;
    private const int MolotovRange = 2;

    private readonly UnitDangerTiles zone = new();
    /// <summary>
    /// Holds tiles already examined, with or without an explosive, so each is followed at most
    /// once. Two neighbouring barrels would otherwise recurse without end.
    /// </summary>
    private readonly HashSet<HexTile> checkedTiles = [];

    public UnitDangerTiles Of(Unit unit)
    {
        // The order matters: a unit about to go off is judged by its blast, before its type or
        // weapon is looked at. Units that fit no branch get an empty zone.
        if (unit.IsLitKamikaze)
            AddKamikaze(unit.currentTile);
        else if (unit.IsAboutToExplode)
            AddBlast(unit.currentTile);
        else if (unit.unitType == UnitType.boss)
            AddBoss(unit);
        else if (unit.unitType == UnitType.enemy)
            AddEnemy(unit);
        return zone;
    }

    /// <summary>Marks the blast of a dynamite or a barrel, and follows it to the others of those kinds.</summary>
    /// <returns>The neighbours that the blast itself reaches.</returns>
    public List<HexTile> AddBlast(HexTile centre)
    {
        // The centre is not entered in checkedTiles, so a neighbour's blast can come back to it,
        // list it again and report its explosive to onSetOff.
        var around = board.GetNonHardWalledAdjacentHexTiles(centre);
        zone.deadlyTiles.AddRange([centre, .. around]);
        around
            .FindAll(tile => tile.Holds(UnitType.dynamite) || tile.Holds(UnitType.barrel))
            .ForEach(AddDeadlyTilesIfExplosiveIsPresent);
        return around;
    }

    /// <summary>If an explosive lies on the tile, adds its blast and those of all it sets off.</summary>
    private void AddDeadlyTilesIfExplosiveIsPresent(HexTile tile)
    {
        if (!checkedTiles.Add(tile) || !tile.hexTileUnits.Exists(unit => unit.IsExplosive))
            return;

        zone.deadlyTiles.Add(tile);
        onSetOff(tile.hexTileUnits[0]);
        Strike(board.GetNonHardWalledAdjacentHexTiles(tile));
    }

    private void AddEnemy(Unit enemy)
    {
        // Trapper, lasso and ram come first because their own state decides what they threaten,
        // even when a target tile is set. The others strike once they have a target tile, and
        // until then only warn of their reach.
        switch (enemy.unitItemType)
        {
            case UnitItemType.Trapper:
                AddTrapper(enemy);
                break;
            case UnitItemType.Lasso:
                AddLasso(enemy);
                break;
            case UnitItemType.Ram:
                AddRam(enemy);
                break;
            case var _ when enemy.targetHexToAttack is { } target:
                AddStrike(enemy, target);
                break;
            default:
                Warn(Reach(enemy.unitItemType, enemy.currentTile));
                break;
        }
    }

    /// <summary>The tiles at which a weapon could be aimed.</summary>
    private List<HexTile> Reach(UnitItemType weapon, HexTile from) =>
        weapon switch
        {
            UnitItemType.Axe or UnitItemType.Barell => board.GetNonBlockedAdjacentHexTiles(from),
            UnitItemType.Revolver => Shootable(from, RevolverRange),
            UnitItemType.Rifle => Shootable(from, LevelGenerator.WholeLine),
            UnitItemType.Shotgun when Shootable(from, 1) is [var first, ..] near =>
            [
                .. near,
                .. board.GetAdditionalShotGunTargetTiles(first, DirectionTo(from, first)),
            ],
            UnitItemType.Molotov => board.GetHexTilesLineOfSightWithMaxDistance(from, MolotovRange),
            UnitItemType.FireArrow => board.GetHexTilesLineOfSightWithMaxDistance(from, LevelGenerator.WholeLine),
            _ => [],
        };

    private void AddStrike(Unit enemy, HexTile target)
    {
        // Blades and guns strike along their direction, wherever a push has taken their bearer since he aimed.
        var (from, aim) = (enemy.currentTile, enemy.targetDirToAttack);
        // A weapon whose guard fails marks nothing. A shotgun, for instance, needs a shootable
        // tile right in front of it, and a dynamite thrower stops counting once his stick is on
        // the board.
        switch (enemy.unitItemType)
        {
            case UnitItemType.Axe or UnitItemType.Barell:
                Strike(Towards(board.GetNonBlockedAdjacentHexTiles(from)));
                break;
            case UnitItemType.Revolver:
                Shoot(Towards(Shootable(from, RevolverRange)));
                break;
            case UnitItemType.Shotgun when Towards(Shootable(from, 1)) is [var front]:
                Shoot([.. board.GetAdditionalShotGunTargetTiles(from, aim), front]);
                break;
            case UnitItemType.Rifle:
                // The whole line is marked, past the units in it, but only an explosive on the
                // target tile itself is followed further.
                zone.deadlyTiles.AddRange(
                    board.GetHexTilesHardBlockedButUnitBlockedLineOfSightWithMinDistanceAndMaxDistanceAndDir(
                        from,
                        aim,
                        0,
                        LevelGenerator.WholeLine
                    )
                );
                if (target.hexTileUnits.Exists(unit => unit.unitType == UnitType.barrel || unit.IsLitKamikaze))
                    AddDeadlyTilesIfExplosiveIsPresent(target);
                break;
            case UnitItemType.Dynamite when enemy.activeDynamite is null:
                Warn([target]);
                // Matches CoLandDynamite, where fire or a trap sets the stick off on landing.
                // Elsewhere it just lies there, so the target gets no more than a warning.
                if (target.isBurning || target.Holds(UnitType.trap))
                    Strike(board.GetNonHardWalledAdjacentHexTiles(target));
                break;
            // Has to stand before the plain molotov case, which would otherwise take this one too.
            case UnitItemType.Molotov when GameController.Instance.HasMutator(DailyMutators.molotovsExplode):
                Strike([target, .. board.GetNonBlockedAdjacentHexTiles(target)]);
                break;
            case UnitItemType.Molotov or UnitItemType.FireArrow:
                Strike([target]);
                break;
        }

        List<HexTile> Towards(List<HexTile> tiles) => tiles.FindAll(tile => DirectionTo(from, tile) == aim);
    }

    /// <summary>
    /// Goes through Strike, so a neighbour with any kind of explosive carries the blast on, whereas
    /// AddBlast follows only dynamite and barrels.
    /// </summary>
    private void AddKamikaze(HexTile centre)
    {
        zone.deadlyTiles.Add(centre);
        Strike(board.GetNonHardWalledAdjacentHexTiles(centre));
    }

    /// <summary>
    /// A teleport marks its first target tile, and only while the hero stands there. A charge warns
    /// of the line up to the target's distance, so a target 4 tiles off gives a line of at most 4.
    /// </summary>
    private void AddBoss(Unit boss)
    {
        if (boss is { currentOilBossState: OilBossState.teleportTarget, bossTeleportTargetTiles: [var landing, ..] })
        {
            if (landing.Holds(UnitType.player))
                zone.deadlyTiles.Add(landing);
        }
        else if (boss is { currentOilBossState: OilBossState.chargeTarget, targetHexToAttack: { } target })
        {
            var from = boss.currentTile;
            var distance = board.GetTileDistanceBetweenHexTiles(from, target);
            Warn(board.GetHexTilesLineOfSightWithDirWithMaxDistance(from, DirectionTo(from, target), distance));
        }
    }

    private void AddTrapper(Unit trapper)
    {
        var from = trapper.currentTile;
        switch (trapper.currentEnemyTargetState)
        {
            case EnemyTargetState.none:
                Warn(board.GetNonBlockedAdjacentHexTiles(from));
                break;
            case EnemyTargetState.Kick or EnemyTargetState.Attack when trapper.targetUnitToAttack is { } victim:
                AddKick(victim, board.GetHexTileDirectionFromToForAdjacentHexTiles(from, victim.currentTile));
                break;
            // A trap landing on oil is pushed one tile on by CoSpawnUnit, so the tile beyond is
            // the deadly one. At the board's edge there is none, and nothing is marked.
            case EnemyTargetState.Trap when trapper.targetHexToAttack is { IsOil: true } oil:
                if (board.GetHexTileFromDirection(DirectionTo(from, oil), oil) is { } beyond)
                    zone.deadlyTiles.Add(beyond);
                break;
        }
    }

    /// <summary>
    /// A kicked trap endangers every tile of its slide. For the hero it is his present tile that
    /// turns deadly, and only if fire or a hazard lies on his way. Other victims mark nothing.
    /// </summary>
    private void AddKick(Unit victim, HexTileDir dir)
    {
        var slide = board.GetHexTilesNonBlockedButUnitBlockedLineOfSightWithMinDistanceAndMaxDistanceAndDir(
            victim.currentTile,
            dir,
            0,
            LevelGenerator.WholeLine
        );
        if (victim.unitType == UnitType.trap)
            zone.deadlyTiles.AddRange(slide);
        else if (
            victim.IsHero && slide.Exists(tile => tile.isBurning || tile.hexTileUnits.Exists(unit => unit.IsHazard))
        )
            zone.deadlyTiles.Add(victim.currentTile);
    }

    private void AddLasso(Unit lasso)
    {
        if (lasso.targetUnitToAttack is not { } victim)
        {
            // Without a victim, all directions are tried. The adjacent tile is left out of the
            // warning, so a rope of 4 tiles warns of the last 3, and a trap on the adjacent tile
            // rules out that direction.
            foreach (var rope in HexDirs.All.Select(Rope))
            {
                if (rope is [{ Occupant: not { unitType: UnitType.trap } }, .. var reach])
                    Warn(reach);
            }
        }
        else if (
            Rope(DirectionTo(lasso.currentTile, victim.currentTile))
            is [{ Occupant: null or { unitType: UnitType.trap } }, .. var reach] rope
        )
        {
            // Whoever is caught beyond a trap or a fire is dragged across it.
            Warn(reach);
            // Skips up to and including the first trap or fire: with 5 tiles and a trap on the
            // second, tiles 3 to 5 are deadly. With neither on the rope, nothing is added.
            zone.deadlyTiles.AddRange(rope.SkipWhile(tile => !tile.isBurning && !tile.Holds(UnitType.trap)).Skip(1));
        }

        List<HexTile> Rope(HexTileDir dir) =>
            board.GetNonBlockedHexTilesWithLineOfSightWithDirAndMinDistanceAndMaxDistanceForPreview(
                lasso.currentTile,
                dir,
                0,
                LevelGenerator.WholeLine
            );
    }

    /// <summary>
    /// A ram threatens nothing until it has a target state; then the line is taken from its stored
    /// direction, not from a target tile.
    /// </summary>
    private void AddRam(Unit ram)
    {
        if (ram.currentEnemyTargetState != EnemyTargetState.none)
            Warn(board.UnobstructedLine(ram.currentTile, ram.targetDirToAttack, LevelGenerator.WholeLine));
    }

    private void Warn(List<HexTile> tiles) => zone.warningTiles.AddRange(tiles);

    /// <summary>
    /// Marks all the tiles, then lets each one that holds an explosive add its own surroundings,
    /// which leads back here.
    /// </summary>
    private void Strike(List<HexTile> tiles)
    {
        zone.deadlyTiles.AddRange(tiles);
        tiles.ForEach(AddDeadlyTilesIfExplosiveIsPresent);
    }

    /// <summary>Bullets fly over dynamite, so only barrels carry a shot further.</summary>
    private void Shoot(List<HexTile> tiles)
    {
        zone.deadlyTiles.AddRange(tiles);
        tiles.FindAll(tile => tile.Occupant?.unitType == UnitType.barrel).ForEach(AddDeadlyTilesIfExplosiveIsPresent);
    }

    private List<HexTile> Shootable(HexTile from, int range) =>
        board.GetShootableHexTilesInLineOfSightWithMinDistanceAndMaxDistance(from, 0, range);

    private HexTileDir DirectionTo(HexTile from, HexTile to) => board.GetHexTileDirectionFromToFullBoard(from, to);
}
