/*
 * Spawning and walking change the board model first and let the figures catch up. CoSpawnUnit has
 * CreateUnit register the unit with its tile and the units list, then deals with a dynamite
 * landing on a trap or in fire, pushes thrown things on across oil, and only then calls back.
 * CoMoveUnit goes through Relocate before it animates anything. Both read the player field to face
 * units towards the hero; CreateUnit sets it when the hero is spawned.
 */
namespace Pelmar.Game.Rules;

// Putting units on the board and stepping them from tile to tile.
public sealed partial class GameController
{
    private const float StepSeconds = 0.35f;

    /// <summary>
    /// Puts a new unit on a tile. The callback gets it once it has come to rest, which for something thrown may be a
    /// tile further on, or already blown up.
    /// </summary>
    public IEnumerator<Wait> CoSpawnUnit(
        UnitType type,
        UnitItemType itemType,
        HexTile hexTileToSpawn,
        Action<Unit>? callback = null,
        Unit? unitThatSpawnedThisUnit = null,
        bool canShowSpawnAnimation = true
    )
    {
        DebugWrapper.Log($"Spawn unit of type: {type} Item type: -> {itemType}");
        Profile.DiscoverEnemy(itemType);
        Profile.DiscoverObstacle(type);
        var unit = CreateUnit(type, itemType, hexTileToSpawn);
        if (canShowSpawnAnimation && (type == UnitType.enemy || IsTutorial))
            ShowArrival(unit);
        // The list check covers the time before the hero is spawned, when player is still unset
        // and has no tile to read.
        if (unit.IsFoe && units.Contains(player))
            unit.TurnTowards(player.currentTile);

        if (type == UnitType.dynamite)
            yield return Run(CoLandDynamite(unit, unitThatSpawnedThisUnit));
        // The slide is one tile long, in the direction from the thrower to the tile aimed at, so a
        // unit spawned without a thrower stays where it is.
        if (unitThatSpawnedThisUnit is { } thrower && unit.StandsOnOil)
        {
            DebugWrapper.Log("Spawned on oil");
            if (SlidesOnLanding(unit))
            {
                DebugWrapper.Log("Spawned trap or dynamite");
                CreateOilTileParticle(unit, thrower.Position);
                yield return Run(
                    CoPushUnitTowardsTargetDirection(DirectionTo(thrower.currentTile, hexTileToSpawn), unit, 1)
                );
            }
        }

        callback?.Invoke(unit);
        yield return Wait.Frame;
    }

    /// <summary>Walks a unit to a tile that the caller has found fit for it.</summary>
    public IEnumerator<Wait> CoMoveUnit(Unit unit, HexTile targetHex)
    {
        // Taken before Relocate changes the unit's tile, since the boss sets fire to the tile he
        // leaves.
        var origin = unit.currentTile;
        Relocate(unit, targetHex);
        if (unit.unitType == UnitType.boss)
            origin.Ignite();

        unit.Play(UnitVoices.Step(unit));
        yield return unit.TurnTowards(targetHex);
        unit.Animate(CharacterAnimationType.move);
        // Glide reads its goal from the unit's current tile, so it leads to targetHex only because
        // Relocate has already run.
        yield return Glide(unit, StepSeconds);
        unit.Animate(CharacterAnimationType.move, false);

        var sight = levelGenerator.GetHexTilesLineOfSightWithMaxDistance(targetHex, LevelGenerator.WholeLine);
        if (!unit.IsHero && sight.Contains(player.currentTile))
            yield return unit.TurnTowards(player.currentTile);
    }

    /// <summary>Moves a unit in the board model at once. Its figure stays put, to be animated after it.</summary>
    public void Relocate(Unit unit, HexTile tile)
    {
        // Compared before Occupy changes the tile: a hero relocated to where he already stands
        // keeps his count.
        if (unit.IsHero && tile != unit.currentTile)
            enemiesKilledWithoutMovement = 0;
        unit.Occupy(tile);
    }

    /// <summary>Brings a figure to the middle of its tile.</summary>
    private static Tween Glide(Unit unit, float seconds) =>
        unit.Node.TweenPosition(unit.currentTile.Position, seconds).Eased(Ease.OutSine);

    private Unit CreateUnit(UnitType type, UnitItemType itemType, HexTile tile)
    {
        var unit = Pool.Spawn<Unit>(Templates.Unit, tile.Node);
        unit.Node.LocalPosition = Vector3.Zero;
        unit.currentTile = tile;
        (unit.x, unit.y) = tile.Slot;
        tile.AddUnit(unit);
        // GetUnitID raises the counter before returning it, so from its initial 1 the first unit
        // gets 2.
        unit.Setup(type, itemType, GetUnitID());
        units.Add(unit);
        DebugWrapper.Log($"Spawn Unit: {unit}");

        var view = unit.unitUI;
        switch (type)
        {
            case UnitType.player:
                player = unit;
                break;
            case UnitType.trap:
                view.trapAnimator?.SetTrigger("Throw");
                break;
            case UnitType.barrel:
                TurnAtRandom(view.barrelAnchor);
                break;
            case UnitType.cactus:
                TurnAtRandom(view.cactusAnchor);
                break;
            case UnitType.box:
                TurnAtRandom(view.boxAnchor);
                break;
        }
        return unit;

        static void TurnAtRandom(Node prop) =>
            prop.LocalRotation = Rotations.Euler(0, Chance.Range(0, 360), 0) * prop.LocalRotation;
    }

    /// <summary>
    /// Starts the tweens without waiting for them: up to 0.8 in 0.3 seconds, down in the next 0.3,
    /// and a camera shake on touchdown after 0.6.
    /// </summary>
    private void ShowArrival(Unit unit)
    {
        const float HopSeconds = 0.3f;
        unit.Play(UnitVoices.Arrival(unit));
        Pool.Spawn(Templates.FxDustCloudSpawn, Above(unit, 1.2f));

        var figure = unit.Node;
        figure.LocalScale = Vector3.Zero;
        figure.TweenScale(1, HopSeconds).Eased(Ease.OutBack);
        figure.TweenLocalY(0.8f, HopSeconds).Eased(Ease.OutSine);
        figure
            .TweenLocalY(0, HopSeconds)
            .After(HopSeconds)
            .Eased(Ease.InSine)
            .OnComplete(() => ShakeCamera(0.05f, 0.1f));
    }

    /// <summary>
    /// A trap on the tile is attacked first, while fire needs no such step; in both cases the
    /// dynamite is attacked a second later. On other tiles the routine ends early and the dynamite
    /// stays lying.
    /// </summary>
    private IEnumerator<Wait> CoLandDynamite(Unit dynamite, Unit? thrower)
    {
        dynamite.dynamitSpawner = thrower;
        thrower?.activeDynamite = dynamite;

        var tile = dynamite.currentTile;
        if (tile.Occupant is { unitType: UnitType.trap } trap)
        {
            tile.Play(SoundEvent.TrapSnap);
            yield return Run(CoAttackUnit(trap));
        }
        else if (!tile.isBurning)
        {
            yield break;
        }

        yield return Wait.Seconds(1);
        yield return Run(CoAttackUnit(dynamite));
    }

    /// <summary>
    /// Fire rules out the slide for a dynamite because CoLandDynamite has already set it off there;
    /// a trap slides either way.
    /// </summary>
    private static bool SlidesOnLanding(Unit thrown) =>
        thrown.unitType == UnitType.trap || thrown is { unitType: UnitType.dynamite, currentTile.isBurning: false };
}
