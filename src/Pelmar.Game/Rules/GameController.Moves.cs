/*
 * Lets the hero try a step before taking it. CoPlayerMovePreview decides the move, walks the
 * figure and turns the cylinder, but leaves player.currentTile alone. From there either
 * CoConfirmPlayerMoveFromPreview relocates the hero, applies the stuns and ends the turn, or
 * CoResetPlayerMovePreview puts figure, cylinder and marks back. The three share previewedMove and
 * coveredIntent, and the last two do nothing unless a preview is standing.
 */
namespace Pelmar.Game.Rules;

// The hero's move takes two taps: the first walks only his figure and shows what he would face, the second commits.
public sealed partial class GameController
{
    /// <summary>
    /// Set by a preview and cleared by a confirmed move or a reset; null means that there is
    /// nothing to confirm or take back.
    /// </summary>
    private MovePlan? previewedMove;

    /// <summary>The intent of the foe whom the previewed slide would stun, kept while the stun mark covers it.</summary>
    private EnemyTargetState coveredIntent;

    public IEnumerator<Wait> CoPlayerMovePreview(HexTile targetHexTile)
    {
        interactionController.TogglePlayerMovement(false);
        cylinderController.ToggleCylinderButtonLock(true);
        BeginPreviewChange();

        var dir = DirectionTo(player.currentTile, targetHexTile);
        // The target of the plan can lie beyond the tapped tile, when that tile is oil and the
        // hero slides on.
        var move = previewedMove = MovePlan.Decide(levelGenerator, targetHexTile, dir);
        if (targetHexTile.IsOil)
        {
            DebugWrapper.Log($"is oil: {targetHexTile}");
            if (move.StunsHero)
                DebugWrapper.Log("Player will be stunned!");
            DebugWrapper.Log($"new target hex tile {move.Target}");
        }
        var spinSteps = SpinStepsTo(move.Target);
        interactionController.TogglePlayerMovementPreview(move.Target);
        Run(cylinderController.CoRotateCylinderWithSteps(spinSteps));
        yield return Run(CoWalkFigure(targetHexTile, move.Target, Math.Abs(spinSteps)));

        if (move.StunsHero)
            player.ShowIntent(EnemyTargetState.Stunned);
        if (move.StunnedFoe is { } foe)
        {
            // Must be read before ReplaceIntent covers it with the stun mark, or a reset would
            // have nothing to restore.
            coveredIntent = foe.currentEnemyTargetState;
            ReplaceIntent(foe, EnemyTargetState.Stunned);
        }
        ToggleDangerZones(true, shouldUpdatePushArrows: false);
        ShowPushes(player, move.Target);
        cylinderController.DisableBulletUI();
        DebugWrapper.Log($"Previewing a step to {move.Target}");
        // Taps stay shut during a replay, which supplies the moves itself.
        canTapValue = !isReplay;
    }

    public IEnumerator<Wait> CoConfirmPlayerMoveFromPreview()
    {
        if (previewedMove is not { Target: var target } move)
            yield break;

        // The replay's snapshot is taken at once, and must hold the foe's real intent rather than the mark.
        var isApproved = false;
        // Changes the field alone, without ShowIntent, so the mark on the screen stays as it is.
        // The field is set back as soon as Run returns, before the approval is awaited.
        move.StunnedFoe?.currentEnemyTargetState = coveredIntent;
        var approval = Run(
            CoApproveAction(
                new() { playerInputType = PlayerInputType.moved, hexTileSelected = HexTileData.At(target) },
                new() { actionType = ActionType.move, selectedHexTile = target },
                answer => isApproved = answer
            )
        );
        move.StunnedFoe?.currentEnemyTargetState = EnemyTargetState.Stunned;
        yield return approval;
        // A refused move keeps previewedMove, so the preview still stands and can be confirmed
        // again or reset.
        if (!isApproved)
            yield break;

        previewedMove = null;
        player.currentTile.hexTileUI.TogglePlayerUIBase(false);
        target.hexTileUI.TogglePlayerMovementPreviewUI(false);
        interactionController.currentInteractionPhase = InteractionPhase.none;
        // Here the hero's tile on the board changes at last; until now only his figure stood on
        // the target.
        Relocate(player, target);
        if (move.StunsHero)
            player.ToggleStun(true);
        move.StunnedFoe?.HideIntent();
        move.StunnedFoe?.ToggleStun(true);
        EndPlayerTurn();
    }

    public IEnumerator<Wait> CoResetPlayerMovePreview()
    {
        if (previewedMove is not { } move)
            yield break;

        // Cleared before the first wait, so a second call in the meantime finds nothing to undo.
        previewedMove = null;
        // Also hides the hero's own intent, and with it the stun mark that the preview may have
        // shown.
        BeginPreviewChange();
        player.Node.Position = player.currentTile.Position;
        abilityButtonUIController.UpdateAbilityButtonInteractivity();
        uiController.UpdateUI(false);
        move.Target.hexTileUI.TogglePlayerMovementPreviewUI(false);
        PlaceSpawnMarker(move.Target, 1);
        PlaceSpawnMarker(player.currentTile, 2);
        if (move.StunnedFoe is { } foe)
            ReplaceIntent(foe, coveredIntent);

        interactionController.currentPlayerMovementPreviewTargetHexTile = null;
        OfferMoves();
        ToggleDangerZones(true);
        // The hero's tile has not changed since the preview, so the same count comes out and its
        // negative undoes the turn: two tiles with the cylinder set to left gave 2 steps, and now
        // give -2.
        yield return Run(cylinderController.CoRotateCylinderWithSteps(-SpinStepsTo(move.Target)));
        yield return Run(cylinderController.CoUpdateBulletUI());
        OpenGate();
    }

    /// <summary>The cylinder turns one step for each tile walked.</summary>
    private int SpinStepsTo(HexTile target)
    {
        var tiles = levelGenerator.GetTileDistanceBetweenHexTiles(player.currentTile, target);
        // The sign carries the direction: three tiles are 3 steps when the cylinder turns left and
        // -3 otherwise. Callers that need the number of tiles take the absolute value.
        return cylinderController.currentCylinderRotationDir == CylinderRotationDir.left ? tiles : -tiles;
    }

    private void BeginPreviewChange()
    {
        canTapValue = false;
        ResetTileHighlights();
        player.HideIntent();
        player.HidePushArrows();
    }

    /// <summary>
    /// Here via is the tapped tile and target the tile where the walk ends; they differ when the
    /// hero slides.
    /// </summary>
    private IEnumerator<Wait> CoWalkFigure(HexTile via, HexTile target, int tiles)
    {
        player.Play(SoundEvent.PelmarMove);
        yield return player.TurnTowards(target);
        player.Animate(CharacterAnimationType.move);
        PlaceSpawnMarker(target, 2.6f);
        PlaceSpawnMarker(player.currentTile, 1);

        var walk = player.Node.TweenPosition(target.Position, tiles * StepSeconds).Eased(Ease.OutSine);
        if (via.IsOil)
        {
            // Holds the splash back until the figure is within half a unit of the oil. The check
            // on the walk ends the wait even if no frame falls inside that range.
            yield return Wait.Until(() => !walk.IsActive || Vector3.Distance(player.Position, via.Position) < 0.5f);
            CreateOilTileParticle(player, target.Position);
        }
        yield return walk;
        player.Animate(CharacterAnimationType.spin);
        player.Animate(CharacterAnimationType.move, false);
    }

    private static void ReplaceIntent(Unit unit, EnemyTargetState intent)
    {
        unit.HideIntent();
        unit.ShowIntent(intent);
    }

    private static void PlaceSpawnMarker(HexTile tile, float height)
    {
        // Moves the marker in height alone, and leaves tiles without one untouched.
        if (tile.hexTileUI is { hasSpawnMarker: true, hexTileSpawnMarker.Node: var marker })
            marker.LocalPosition = marker.LocalPosition with { Y = height };
    }
}
