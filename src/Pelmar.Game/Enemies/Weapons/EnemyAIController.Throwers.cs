namespace Pelmar.Game.Enemies;

// Dynamite, molotovs and fire arrows fly over walls and units. Each looks for a sure kill before a mere nuisance.
public sealed partial class EnemyAIController
{
    private const int ThrowRange = 2;

    private IEnumerator<Wait> CoCheckForDynamiteTarget(Unit enemyToAI, Action<bool> callback)
    {
        // On a trap or in a fire the stick goes off at once.
        var reach = ReachOf(enemyToAI);
        var kill = reach.Find(tile =>
            (tile.isBurning || tile.Holds(UnitType.trap))
            && (BlastWouldReachHero(tile) || Board.GetAdjacentHexTiles(tile).Exists(IsExplosiveBesideHero))
        );
        var nuisance = kill is null ? PickForTurn(reach, tile => tile.IsEmpty && BlastWouldReachHero(tile)) : null;
        return CoAimThrow(enemyToAI, kill, nuisance, EnemyTargetState.Dynamite, callback);
    }

    private IEnumerator<Wait> CoCheckForMolotovTarget(Unit enemyToAI, Action<bool> callback)
    {
        var reach = ReachOf(enemyToAI);
        var kill = FireTarget(enemyToAI, reach) ?? reach.Find(SendsTrapAtHero);

        // The burst only pushes the hero, and even a fence would shield him from that.
        var besideHero = Board.GetFreeNonBlockedAdjacentHexTiles(Hero.currentTile);
        var nuisance = kill is null ? PickForTurn(reach, besideHero.Contains) : null;
        return CoAimThrow(enemyToAI, kill, nuisance, EnemyTargetState.Molotov, callback);
    }

    private IEnumerator<Wait> CoCheckForFireArrowTarget(Unit enemyToAI, Action<bool> callback) =>
        CoAimThrow(enemyToAI, FireTarget(enemyToAI, ReachOf(enemyToAI)), null, EnemyTargetState.none, callback);

    private IEnumerator<Wait> CoCheckForDynamiteAttack(Unit enemyToAI, Action<bool> callback)
    {
        var target = TakeThrowTarget(enemyToAI);
        if (target is not null && !CanTakeDynamite(target))
            target = PickForTurn(Board.GetAdjacentHexTiles(target), CanTakeDynamite);

        if (target is null)
        {
            yield return Run(CoCallOff(enemyToAI));
        }
        else
        {
            yield return Run(CoThrowItem(enemyToAI, target, SoundEvent.DynamiteThrow));
            yield return Run(Game.CoSpawnUnit(UnitType.dynamite, UnitItemType.none, target, null, enemyToAI, true));
            enemyToAI.ForgetTarget();
        }
        callback(target is not null);
    }

    private IEnumerator<Wait> CoCheckForMolotovAttack(Unit enemyToAI, Action<bool> callback) =>
        CoThrowFire(enemyToAI, isArrow: false, callback);

    private IEnumerator<Wait> CoCheckForFireArrowAttack(Unit enemyToAI, Action<bool> callback) =>
        CoThrowFire(enemyToAI, isArrow: true, callback);

    /// <summary>The molotov and the fire arrow land on their tile whatever stands there now.</summary>
    private IEnumerator<Wait> CoThrowFire(Unit enemyToAI, bool isArrow, Action<bool> callback)
    {
        var target = TakeThrowTarget(enemyToAI);
        if (target is null)
        {
            yield return Run(CoCallOff(enemyToAI));
        }
        else
        {
            yield return Run(
                CoThrowItem(enemyToAI, target, isArrow ? SoundEvent.AssassinAttacks : SoundEvent.MolotovThrow)
            );
            yield return Run(Game.CoSpawnFireOnTile(target, wasBoss: false, wasFireArrow: isArrow));
            enemyToAI.ForgetTarget();
        }
        callback(target is not null);
    }

    private IEnumerator<Wait> CoAimThrow(
        Unit thrower,
        HexTile? kill,
        HexTile? nuisance,
        EnemyTargetState nuisanceIntent,
        Action<bool> callback
    )
    {
        if (kill is not null)
        {
            amountOfEnemiesTargetingPelmar++;
            yield return Run(CoAimThrow(thrower, kill, EnemyTargetState.Attack));
        }
        else if (nuisance is not null)
        {
            yield return Run(CoAimThrow(thrower, nuisance, nuisanceIntent));
        }
        callback((kill ?? nuisance) is not null);
    }

    private static List<HexTile> ReachOf(Unit thrower) =>
        Board.GetHexTilesLineOfSightWithMaxDistance(
            thrower.currentTile,
            thrower.unitItemType == UnitItemType.FireArrow ? LevelGenerator.WholeLine : ThrowRange
        );

    /// <summary>Takes the arc down and answers the telegraphed tile, if it is still within reach.</summary>
    private HexTile? TakeThrowTarget(Unit thrower)
    {
        RemoveThrowPreview(thrower);
        return ReachOf(thrower).Find(tile => tile == thrower.targetHexToAttack);
    }

    /// <summary>The hero's own tile, else an explosive beside him.</summary>
    private static HexTile? FireTarget(Unit thrower, List<HexTile> reach)
    {
        if (!reach.Contains(Hero.currentTile))
            return PickForTurn(reach, IsExplosiveBesideHero);

        Log.Info($"{thrower} throws Moltov at player");
        return Hero.currentTile;
    }

    /// <summary>Whether a burst on the tile would push a trap onto the hero, or onto an explosive beside him.</summary>
    private static bool SendsTrapAtHero(HexTile burst) =>
        HexDirs.All.Any(dir =>
            Board.Line(burst, dir, 2).ToList() is [{ Occupant.unitType: UnitType.trap }, { Occupant: { } hit } landing]
            && (hit.IsHero || (hit.IsBarrelOrDynamite && IsBesideHero(landing)))
        );

    private static bool IsExplosiveBesideHero(HexTile tile) =>
        tile.Occupant is { IsBarrelOrDynamite: true } && BlastWouldReachHero(tile);

    private static bool CanTakeDynamite(HexTile tile) => tile.Occupant is null or { unitType: UnitType.trap };

    /// <summary>One of the suitable tiles, by one draw of the turn's stream. With none there is no draw.</summary>
    private static HexTile? PickForTurn(List<HexTile> tiles, Predicate<HexTile> isSuitable) =>
        tiles.FindAll(isSuitable) is { Count: > 0 } suitable ? suitable.GetRandomWithSeed(TurnRandom) : null;
}
