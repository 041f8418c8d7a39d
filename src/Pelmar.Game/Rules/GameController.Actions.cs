namespace Pelmar.Game.Rules;

// What all of the player's actions share: the offer, the input gate and the warning before a fatal one.
public sealed partial class GameController
{
    /// <summary>
    /// Closes the gate, keeps the action for the replay and, if a blast would catch the hero, asks the player whether
    /// they mean it. After a refusal the player may act again.
    /// </summary>
    public IEnumerator<Wait> CoApproveAction(
        PlayerInputDataForReplay input,
        DeathWarningData action,
        Action<bool> approved
    )
    {
        canTapValue = false;
        if (!isReplay && !IsTutorial)
            RecordForReplay(input);

        if (isReplay || !new BlastRisk(levelGenerator, cylinderController, player).Threatens(action))
        {
            approved(true);
            yield break;
        }

        var dialog = uiController.DeathWarningMenuPrefab.Create();
        dialog.Display();
        yield return Wait.Until(() => dialog.IsDestroyed);
        if (!dialog.wasConfirmed)
        {
            canTapValue = true;
            cameraController.canMoveCamera = true;
        }
        approved(dialog.wasConfirmed);
    }

    /// <summary>Gives the turn back after an action that found nothing to do.</summary>
    public void AbortAction()
    {
        if (isReplay)
            return;

        ToggleDangerZones(true);
        if (gameMode == GameMode.puzzle)
            UpdateTurnOrder();
        OfferMoves();
        OpenGate();
    }

    private void OfferMoves()
    {
        interactionController.currentInteractionPhase = InteractionPhase.playerMove;
        interactionController.TogglePlayerMovement(true);
    }

    public void OpenGate()
    {
        DebugWrapper.Log($"Turn {turn} waits for the player.");
        cylinderController.ToggleCylinderButtonLock(false);
        canTapValue = true;
        isPlayerTurn = true;
    }

    /// <summary>Takes the rings, lines and icons of the player's choices off the board.</summary>
    private void ClearChoices()
    {
        abilityButtonUIController.ResetButtonHighlight();
        abilityButtonUIController.ResetUIForAbilities();
        abilityButtonUIController.ResetLines();
        ResetTileHighlights();
        player.currentTile.hexTileUI.TogglePlayerUIBase(false);
    }
}
