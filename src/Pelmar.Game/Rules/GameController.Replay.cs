namespace Pelmar.Game.Rules;

// Showing the hero's death again: the last action is performed anew on the game as it was just before.
public sealed partial class GameController
{
    public PlayerInputDataForReplay? playerInputDataForReplay;
    public GameState? gameStateForReplay;

    /// <summary>The turn loop has not yet finished answering the replayed action.</summary>
    private bool isReplayIsPlaying;

    /// <summary>Hides the result menu, replays the last action and shows the menu again.</summary>
    public IEnumerator<Wait> CoStartReplay(ResultMenuController resultMenu)
    {
        DebugWrapper.Log("Start Replay");
        if (isReplay || gameStateForReplay is not { playerInputDataForReplay: { } input } before)
            yield break;

        isReplay = isReplayIsPlaying = true;
        cameraController.canMoveCamera = false;
        uiController.UpdateUI(false);
        resultMenu.Node.IsActive = false;
        yield return Run(CoClearLevel());
        yield return Run(CoRestore(before, isStageRestart: false));
        TakeBackPreviewSpin(input);
        yield return Wait.Seconds(1);

        DebugWrapper.Log($"{input.playerInputType}");
        yield return Run(CoRepeat(input, before.currentRotationAngle));
        // An action that came to nothing leaves the turn open, and then no turn loop will report back.
        yield return Wait.Until(() => isPlayerTurn || !isReplayIsPlaying);

        isReplay = isReplayIsPlaying = isPlayerTurn = canTapValue = false;
        resultMenu.Node.IsActive = true;
        resultMenu.replayButton.Interactable = true;
    }

    private void RecordForReplay(PlayerInputDataForReplay input)
    {
        playerInputDataForReplay = input;
        gameStateForReplay = gameSaveController.GetGameStateForReplay();
    }

    private void EndReplayAlive()
    {
        Log.Warning("Replay ended without player death, stopping replay.");
        isReplayIsPlaying = false;
    }

    /// <summary>A move and a half spin turn the cylinder before they are recorded, and will turn it again.</summary>
    private void TakeBackPreviewSpin(PlayerInputDataForReplay input)
    {
        if (input.playerInputType == PlayerInputType.moved)
            cylinderController.InstantlyUpdateCylinderRotation(SpinStepsTo(SelectedTileOf(input)));
        else if (input is { playerInputType: PlayerInputType.abilityUsed, abilityUsed: AbilityType.halfCylinderSpin })
            cylinderController.InstantlyUpdateCylinderRotation(CylinderController.Chambers / 2);
    }

    private IEnumerator<Wait> CoRepeat(PlayerInputDataForReplay input, float recordedAngle)
    {
        switch (input.playerInputType)
        {
            case PlayerInputType.moved:
                // After a slide the record names the tile beyond the oil, not the one that was tapped.
                var heading = DirectionTo(player.currentTile, SelectedTileOf(input));
                interactionController.TogglePlayerMovement(true);
                yield return Wait.Seconds(0.5f);
                yield return Run(CoPlayerMovePreview(Neighbour(player.currentTile, heading)!));
                yield return Run(CoConfirmPlayerMoveFromPreview());
                break;

            case PlayerInputType.abilityUsed:
                abilityButtonUIController.Run(abilityButtonUIController.CoToggleAbilityUI(input.abilityUsed));
                yield return Wait.Seconds(1.5f);
                yield return Run(CoTriggerAbilityWithType(input.abilityUsed, SelectedTileOf(input)));
                break;

            default:
                var chamber = cylinderController.ChamberFacing(
                    cylinderController.DirectionOf(input.bulletIndex, recordedAngle)
                );
                yield return Run(cylinderController.CoUseBulletButtonWithIndex(chamber.bulletIndex));
                break;
        }
    }

    private HexTile SelectedTileOf(PlayerInputDataForReplay input) =>
        levelGenerator.TileAt(input.hexTileSelected!.x, input.hexTileSelected.y);
}
