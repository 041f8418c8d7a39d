/*
 * Carries out an ability chosen on a tile, from the player's approval to the end of the turn.
 * CoTriggerAbilityWithType waits for CoApproveAction, clears the choices, lets Perform pick a
 * coroutine, runs it and then calls EndPlayerTurn. Wall jump and leap first put the player on the
 * landing tile in the rules and only then move the figure there. Random picks draw from
 * seededRandForTurnActions, so adding, dropping or reordering a draw changes the picks that
 * follow.
 */
namespace Pelmar.Game.Rules;

// The hero's abilities. Each costs the turn, and trusts its target rule to have offered a fitting tile.
public sealed partial class GameController
{
    private const int PunchDistance = 5;

    public IEnumerator<Wait> CoTriggerAbilityWithType(AbilityType abilityType, HexTile selectedHexTile)
    {
        // The callback sets this before CoApproveAction ends. A refusal leaves it false, and the
        // coroutine stops before the choices are cleared or the turn is spent.
        var isApproved = false;
        yield return Run(
            CoApproveAction(
                new()
                {
                    playerInputType = PlayerInputType.abilityUsed,
                    abilityUsed = abilityType,
                    hexTileSelected = HexTileData.At(selectedHexTile),
                },
                new()
                {
                    actionType = ActionType.ability,
                    abilityType = abilityType,
                    selectedHexTile = selectedHexTile,
                },
                answer => isApproved = answer
            )
        );
        if (!isApproved)
            yield break;

        ClearChoices();
        player.HideIntent();
        uiController.ToggleTurnOrderDisplay(false);
        ToggleDangerZones(false);
        // Perform gives null when no arm fits, for example a punch at a tile without an occupant.
        // Nothing is run then, but the turn still ends below.
        if (Perform(abilityType, selectedHexTile) is { } ability)
            yield return Run(ability);

        ToggleDangerZones(true);
        abilityButtonUIController.currentActiveAbility = AbilityType.none;
        cameraController.canMoveCamera = true;
        DebugWrapper.Log(
            player.isDead
                ? "Next turn called from ability when player dead while using ability"
                : "Next turn called from ability"
        );
        EndPlayerTurn();
    }

    private IEnumerator<Wait>? Perform(AbilityType ability, HexTile tile)
    {
        // The direction is taken here because the abilities change the player's tile. The arms
        // only create a coroutine; its steps begin when the caller runs it.
        var dir = DirectionTo(player.currentTile, tile);
        return ability switch
        {
            AbilityType.dash => CoDashToTargetTile(dir, tile),
            AbilityType.punch when tile.Occupant is { } unit => CoPunch(unit, dir),
            AbilityType.multishot => CoMultiShot(dir),
            AbilityType.wallJump => CoWallJump(tile, dir),
            AbilityType.swapPosition when tile.Occupant is { } unit => CoSwapPosition(unit, dir),
            AbilityType.leap => CoLeap(tile, dir),
            AbilityType.halfCylinderSpin => CoHalfSpin(tile, dir),
            AbilityType.doubleShot => CoDoubleShot(dir),
            _ => null,
        };
    }

    private IEnumerator<Wait> CoPunch(Unit unit, HexTileDir dir)
    {
        // The hero faces the unit before the push animation starts, and the pause of 0.4 seconds
        // lets the animation play before the unit is moved.
        yield return player.TurnTowards(unit.currentTile);
        player.Animate(CharacterAnimationType.push);
        if (unit.IsFoe || unit.unitType is UnitType.dynamite or UnitType.trap)
            player.Play(SoundEvent.PelmarKicksEnemy);
        yield return Wait.Seconds(0.4f);

        if (unit.unitType == UnitType.barrel)
            player.Play(SoundEvent.BarrelImpact);
        yield return Run(CoPushUnitTowardsTargetDirection(dir, unit, PunchDistance));
        // The tile is read after the push, so it is the one where the unit came to rest. On a
        // burning tile there is no skid.
        if (!unit.currentTile.isBurning)
            yield return Run(CoSkidOnOil(unit, dir));
    }

    private IEnumerator<Wait> CoWallJump(HexTile landing, HexTileDir dir)
    {
        // This must come before Vault, which takes the player's current tile as the end of the
        // arc.
        Relocate(player, landing);
        yield return player.TurnTowards(landing);
        player.Play(SoundEvent.PelmarWalljump);
        player.Animate(CharacterAnimationType.wallJump);
        yield return Vault(height: 1, seconds: 0.6f);

        StunOneNeighbour(landing);
        yield return Run(CoSkidOnOil(player, dir));
        yield return Run(cylinderController.CoUpdateBulletUI());
    }

    private void StunOneNeighbour(HexTile landing)
    {
        var around = levelGenerator.GetNonBlockedAdjacentHexTiles(landing);
        around.ForEach(tile => CreatePushParticle(landing.Node, tile.Position));
        // A tile counts if a foe is among its units and its occupant is not yet stunned. Without
        // such a tile nothing is drawn from the seeded generator.
        var candidates = around.FindAll(tile =>
            tile.hexTileUnits.Exists(unit => unit.IsFoe) && tile.Occupant is { isStunned: false }
        );
        if (candidates.Count > 0)
            candidates.GetRandomWithSeed(seededRandForTurnActions).Occupant?.ToggleStun(true);
    }

    private IEnumerator<Wait> CoLeap(HexTile landing, HexTileDir dir)
    {
        Relocate(player, landing);
        yield return player.TurnTowards(landing);
        player.Play(SoundEvent.PelmarJump);
        player.Animate(CharacterAnimationType.leap);
        yield return Wait.Seconds(0.04f);
        yield return Vault(height: 1.5f, seconds: 0.5f);

        DebugWrapper.Log($"Player moves: {dir}");
        DebugWrapper.Log($"Cylinder dir: {cylinderController.ChamberFacing(dir).bulletIndex}");
        yield return Run(CoSkidOnOil(player, dir));
        yield return Run(cylinderController.CoUpdateBulletUI());
    }

    /// <summary>Brings the hero's figure to his tile in an arc.</summary>
    private Tween Vault(float height, float seconds)
    {
        // The figure still stands at its old place while currentTile is already the landing. The
        // arc's top is the midpoint raised by height: from (0, 0, 0) to (2, 0, 0) with height 1 it
        // is (1, 1, 0).
        var landing = player.currentTile.Position;
        var top = (player.Position + landing) / 2 + Vector3.UnitY * height;
        return player.Node.TweenPath([top, landing], seconds).Eased(Ease.InOutSine);
    }

    private IEnumerator<Wait> CoSwapPosition(Unit other, HexTileDir dir)
    {
        // Both values are kept before anyone moves: the throw distance goes back to CoRaiseThrow
        // at the end, and the destination would be lost once Relocate changes the other unit's
        // tile.
        var throwDistance = LowerThrow(other);
        var destination = other.currentTile;
        other.Play(SoundEvent.UnitMove);
        player.Play(SoundEvent.PelmarMove);
        Relocate(other, player.currentTile);
        Glide(other, StepSeconds);
        yield return Run(CoMoveUnit(player, destination));
        // A hero who lands in fire takes a fire hit, and the ability ends there without any skid.
        if (destination.isBurning)
        {
            yield return Run(CoAttackUnit(player, wasFireDeath: true));
            yield break;
        }

        yield return Run(CoSkidOnOil(player, dir));
        // The other unit crossed in the opposite direction, so it skids along the reversed one.
        yield return Run(CoSkidOnOil(other, dir.Reversed()));
        yield return Run(CoRaiseThrow(other, throwDistance));
        yield return Run(cylinderController.CoUpdateBulletUI());
    }

    /// <summary>The cylinder spun when the ability was chosen. A shot may follow, which never ricochets.</summary>
    private IEnumerator<Wait> CoHalfSpin(HexTile tile, HexTileDir dir)
    {
        abilityButtonUIController.cylinderSpinActive = false;
        // Choosing the hero's own tile means the spin alone, with no shot.
        if (tile == player.currentTile)
            yield break;

        player.Play(SoundEvent.GunShot);
        // This goes past CoFire, so ricochetAmount is not refilled from the upgrade's stack for
        // this shot.
        yield return Run(CoShootBulletFromCylinder(cylinderController.ChamberFacing(dir)));
    }

    private IEnumerator<Wait> CoMultiShot(HexTileDir firstDir)
    {
        yield return Run(cylinderController.CoUpdateBulletUI());
        DebugWrapper.Log("Shoot first.");
        yield return Run(CoFire(cylinderController.ChamberFacing(firstDir)));

        // A copy is shuffled, which leaves the cylinder's own order of slots alone.
        var chambers = cylinderController.bulletSlots.ToList();
        chambers.ShuffleWithSeed(seededRandForTurnActions);
        foreach (var chamber in chambers)
            DebugWrapper.Log(
                $"Slot: {chamber.Node.Name} has bullet: {chamber.hasBullet} has target: {chamber.canShootTarget}"
            );
        foreach (var chamber in chambers)
        {
            // Bullet, target and the hero's state are tested just before each shot, since an
            // earlier one may have killed or stunned him or changed what a chamber can hit.
            yield return Run(cylinderController.CoUpdateBulletUI());
            if (chamber is { hasBullet: true, canShootTarget: true } && player is { isDead: false, isStunned: false })
                yield return Run(CoFire(chamber));
        }
    }

    /// <summary>A second bullet flies on from where the first struck, without using a chamber.</summary>
    private IEnumerator<Wait> CoDoubleShot(HexTileDir dir)
    {
        DebugWrapper.Log($"Double Shot towards world: {dir}");
        // The struck tile is remembered before the first shot, because its target may be gone
        // afterwards. With no target in line, neither bullet is fired.
        if (NearestTarget(dir) is not { targetHexTile: var struck })
            yield break;

        DebugWrapper.Log("Shoot first.");
        player.Play(SoundEvent.GunShot);
        yield return Run(CoFire(cylinderController.ChamberFacing(dir)));
        // The second target is sought only after the first shot has run its course, so it is found
        // on the board as that shot left it.
        if (FirstInLine(struck, DirectionTo(player.currentTile, struck), LevelGenerator.WholeLine) is { } second)
        {
            DebugWrapper.Log($"Shoot second: {second.targetHexTile}");
            yield return Run(CoSendBullet(struck, second, isExplosive: false));
        }
    }

    /// <summary>
    /// There is no yield here, so the sound and the refill happen as soon as this is called, not
    /// when the returned coroutine is run. Each call resets the ricochets to the full stack: with a
    /// stack of 2, CoRicochetBullet can run twice before the count is 0.
    /// </summary>
    private IEnumerator<Wait> CoFire(BulletSlot chamber)
    {
        player.Play(SoundEvent.GunShot);
        ricochetAmount = RunBuild.StackOf(BulletUpgradeType.ricochet);
        return CoShootBulletFromCylinder(chamber);
    }
}
