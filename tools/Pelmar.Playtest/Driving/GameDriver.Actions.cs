namespace Pelmar.Playtest.Driving;

// The presses that make up each action.
public sealed partial class GameDriver
{
    /// <summary>Makes all the presses of an action. The game then carries it out, or shows the death warning.</summary>
    public void Perform(PlayerAction action)
    {
        var turn = Game.turn;
        SetSpin(action.Spin);
        switch (action)
        {
            case Step step:
                Preview(step.Tile);
                Tap(Game.interactionController.currentPlayerMovementPreviewTargetHexTile!);
                break;
            case UseChamber chamber:
                Press(Game.cylinderController.ChamberFacing(chamber.Dir).actionButton);
                break;
            case UseAbility ability:
                ToggleAbility(ability.Ability);
                Tap(ability.Tile);
                break;
        }
        if (Game.canTap && Game.turn == turn)
            throw new TimeoutException($"The game ignored {action}.");
    }

    /// <summary>Taps a neighbour and waits for the hero's figure to get there.</summary>
    public void Preview(HexTile tile)
    {
        Tap(tile);
        Host.StepUntil(() =>
            TakesInput && Game.interactionController.currentInteractionPhase == InteractionPhase.playerMovePreview
        );
    }

    /// <summary>Presses an ability's die, to aim it or to put it away.</summary>
    public void ToggleAbility(AbilityType ability)
    {
        var dice = Game.abilityButtonUIController;
        Host.StepUntil(() => dice.canToggleAbility);
        Press(dice.abilityButtons.First(die => die.abilityType == ability).button);
        Host.StepUntil(() => dice.canToggleAbility);
    }

    /// <summary>Takes back a previewed move or an aimed ability.</summary>
    public void BackOut()
    {
        Host.StepUntil(() => TakesInput);
        if (Game.interactionController.currentInteractionPhase == InteractionPhase.playerMovePreview)
            Tap(Game.player.currentTile);
        else if (Game.interactionController.currentInteractionPhase == InteractionPhase.ability)
            ToggleAbility(Game.abilityButtonUIController.currentActiveAbility);
        Host.StepUntil(() => IsTurnOpen);
    }

    /// <summary>Answers the death warning; a refusal also backs out of the action.</summary>
    public void AnswerWarning(DeathWarningMenuController warning, bool goesAhead)
    {
        Answer(warning, goesAhead ? "confirmButton" : "closeButton");
        if (!goesAhead)
            BackOut();
    }

    /// <summary>Turns the camera by a drag, and waits for it to snap.</summary>
    public void TurnCamera(float pixels)
    {
        Drag(MouseButton.Right, new(pixels, 0));
        Host.StepUntil(() => Game.cameraController.hasSnapped);
        Host.Pass(0.1f);
    }

    private void SetSpin(CylinderRotationDir spin)
    {
        // A double click would only turn it back.
        for (var echo = EchoSteps; Game.cylinderController.currentCylinderRotationDir != spin; EchoSteps = echo)
        {
            EchoSteps = null;
            Press(Game.cylinderController.cylinderButton);
            Host.StepUntil(() => Game.cylinderController.currentCylinderRotationDir == spin);
        }
    }
}
