/*
 * Carries out the dive over two turns. CoBossTeleportTarget picks a puddle, marks it and keeps it
 * in bossTeleportTargetTiles; CoBossTeleportAttack unmarks it, moves the boss there and sets the
 * tile on fire, then aims a charge if boss and hero both live. CoReturnToOil leads back to the
 * choice of a puddle, after a charge or when the boss has lost its oil.
 */
namespace Pelmar.Game.Enemies;

// The boss dives into the oil and bursts out of another puddle in flames.
public sealed partial class EnemyAIController
{
    private const float DiveSeconds = 1.05f;
    private const float SurfaceSeconds = 0.5f;

    private static readonly Vector3 SplashHeight = new(0, 0.5f, 0);

    public void CreateBossSplash(Vector3 targetPosition) =>
        Pool.Spawn(Templates.FxOilSplashBoss, targetPosition, Quaternion.Identity);

    private static IEnumerator<Wait> CoBossTeleportTarget(Unit boss)
    {
        var target = TeleportTargetOf(boss);
        boss.currentOilBossState = OilBossState.teleportTarget;
        boss.bossTeleportTargetTiles = [target];
        target.hexTileUI.ToggleTileStatusIcon(true, EnemyTargetState.Attack);
        boss.ShowIntent(EnemyTargetState.Teleport);

        boss.Animate(CharacterAnimationType.diveTarget);
        yield return boss.TurnTowards(Hero.currentTile);
    }

    /// <summary>The oil under the hero, else the nearest puddle with a view of him, else the nearest of all.</summary>
    private static HexTile TeleportTargetOf(Unit boss)
    {
        // The list runs from the hero outwards and leaves out the boss's own tile. If that is the
        // only oil, the list is empty and the boss surfaces where it dived.
        var puddles = OilNearest(Hero.currentTile).FindAll(tile => tile != boss.currentTile);
        return puddles.Find(tile => tile == Hero.currentTile || SeesHero(tile))
            ?? puddles.FirstOrDefault(boss.currentTile);

        static bool SeesHero(HexTile tile) =>
            Board
                .GetNonBlockedHexTilesWithLineOfSightWithMinDistanceAndMaxDistanceForOilBoss(
                    tile,
                    0,
                    LevelGenerator.WholeLine
                )
                .Contains(Hero.currentTile);
    }

    private IEnumerator<Wait> CoBossTeleportAttack(Unit boss)
    {
        HideTeleportIntent(boss);
        boss.currentOilBossState = OilBossState.teleportAttack;

        // There is only one tile to pick from, but the draw is part of what a turn is.
        yield return Run(CoTeleportToOilTile(boss, boss.bossTeleportTargetTiles.GetRandomWithSeed(TurnRandom)));
        if (!Hero.isDead && !boss.isDead)
            yield return Run(CoBossChargeTarget(boss));
    }

    private IEnumerator<Wait> CoTeleportToOilTile(Unit boss, HexTile tile)
    {
        // The boss changes tile on the board at once, but its figure stays until the dive has
        // played, so the first splash rises where it went under.
        boss.Occupy(tile);
        CreateBossSplash(boss.Position + SplashHeight);
        boss.Play(SoundEvent.BossDive);
        boss.Animate(CharacterAnimationType.diveIn);
        yield return Wait.Seconds(DiveSeconds);

        boss.Node.Position = tile.Position;
        // The turn is not waited for, so it plays while the boss surfaces.
        boss.TurnTowards(Hero.currentTile);
        CreateBossSplash(tile.Position + SplashHeight);
        tile.Play(SoundEvent.BossApear);
        boss.Animate(CharacterAnimationType.diveOut);
        yield return Wait.Seconds(SurfaceSeconds);

        // Read before the tile is lit, so the check below goes by what stood here when the boss
        // came up, whatever the fire has done since.
        var surfacedUnderBarrel = tile.Holds(UnitType.barrel);
        tile.Ignite();
        GameController.CreateFireball(tile.Position, pitch: -90);
        Game.ShakeCamera(0.15f, 0.15f);
        yield return Run(Game.CoSpawnFireOnTile(tile, wasBoss: true, wasFireArrow: false));
        if (surfacedUnderBarrel && !boss.isDead)
            yield return Hit(boss, boss.Position);
    }

    /// <summary>The boss can dive only from oil, so off it, it walks to the nearest and chooses its target anew.</summary>
    private IEnumerator<Wait> CoReturnToOil(Unit boss)
    {
        // Marks from an abandoned dive must go now, because CoBossTeleportTarget replaces the list
        // that tells which tiles carry them.
        HideTeleportIntent(boss);
        if (!boss.currentTile.IsOil)
            yield return Run(CoPathBossToClosestOilTile(boss));
        // This runs even when no oil could be reached. Still off oil next turn, the boss is sent
        // through CoReturnToOil again.
        yield return Run(CoBossTeleportTarget(boss));
    }

    private IEnumerator<Wait> CoPathBossToClosestOilTile(Unit boss)
    {
        // The query is lazy, so routes are searched only until one is found. If the nearest puddle
        // is occupied and the second cut off, the third is taken after two searches. Nearest means
        // straight distance, not length of route.
        var route = OilNearest(boss.currentTile)
            .Where(tile => tile.IsEmpty)
            .Select(tile =>
            {
                Log.Info($"Find path from: {boss.currentTile} to {tile}");
                var path = FindRoute(boss, tile);
                Log.Info($"{path.Count}");
                return path;
            })
            .FirstOrDefault(found => found.Count > 0);
        if (route is null)
            yield break;

        boss.Figure.ResetAnimationStates();
        yield return Run(CoSetOff(boss));
        yield return Run(CoRunAlong(boss, route));
    }

    private static void HideTeleportIntent(Unit boss)
    {
        boss.HideIntent();
        foreach (var tile in boss.bossTeleportTargetTiles)
            tile.hexTileUI.ToggleTileStatusIcon(false, EnemyTargetState.none);
    }

    /// <summary>
    /// When the origin itself is oil it comes first, at distance zero.
    /// </summary>
    private static List<HexTile> OilNearest(HexTile origin) =>
        [.. Board.hexTiles.Where(tile => tile.IsOil).OrderBy(tile => Board.SquaredDistance(tile, origin))];
}
