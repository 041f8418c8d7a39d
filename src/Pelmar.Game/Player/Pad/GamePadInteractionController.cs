namespace Pelmar.Game.Player;

/// <summary>Plays the board with a pad: the direction pad steps through the tiles on offer, or through the chambers.</summary>
public sealed partial class GamePadInteractionController : PlayerControl
{
    /// <summary>Hovers over the chosen tile whenever the pad can act on it.</summary>
    public required Node selectionArrow;

    private List<HexTile> possibleTargetHexTiles = [];

    /// <summary>A menu has had the focus since the state was entered.</summary>
    private bool wasInterrupted;

    /// <summary>Whether the board took input when this step began, and in which state.</summary>
    private GamePadSelectionState? readyState;

    public GamePadSelectionState currentGamePadSelectionState { get; private set; }

    public HexTile? currentSelectedHexTile { get; private set; }

    private static bool CanAct => GamePadManager.InUse && Game.canTap;

    /// <summary>Forgets the chosen tile.</summary>
    public void ClearSelectionArrow() => currentSelectedHexTile = null;

    /// <summary>Chooses nothing, neither on the board nor in the HUD.</summary>
    public void LetGo() => ToggleSelectionState(GamePadSelectionState.none);

    protected override void Update()
    {
        // A press that has just closed a menu or pressed a button of the HUD has had its use.
        if (CanAct && readyState == currentGamePadSelectionState)
            ReadButtons();
    }

    protected override void LateUpdate()
    {
        wasInterrupted |= Menu.AnyOpen;
        if (CanAct && (wasInterrupted || !StateFitsPhase()))
            ResumePhase();

        readyState = CanAct ? currentGamePadSelectionState : null;
        selectionArrow.IsActive = CanAct && currentSelectedHexTile is not null;
        if (currentSelectedHexTile is { } tile)
            selectionArrow.Position = tile.Position + Vector3.UnitY * (ShowsFigure(tile) ? 2.5f : 1);
    }

    /// <summary>During a preview the hero's figure stands on the target, not on his own tile.</summary>
    private static bool ShowsFigure(HexTile tile) =>
        Phase == InteractionPhase.playerMovePreview ? tile != Hero.currentTile : !tile.IsEmpty;

    private void ReadButtons()
    {
        if (GamePad.WasPressed(PadButton.Down) || GamePad.WasPressed(PadButton.Right))
            Cycle(1);
        else if (GamePad.WasPressed(PadButton.Up) || GamePad.WasPressed(PadButton.Left))
            Cycle(-1);
        else if (GamePad.WasPressed(PadButton.LeftShoulder) || GamePad.WasPressed(PadButton.RightShoulder))
            Switch();
        else if (GamePad.WasPressed(PadButton.East))
            Cancel();
        else if (GamePad.WasPressed(PadButton.South))
            Confirm();
    }

    private void Cycle(int step)
    {
        if (currentSelectedHexTile is null)
            return;

        var count = possibleTargetHexTiles.Count;
        currentSelectedHexTile = possibleTargetHexTiles[
            (possibleTargetHexTiles.IndexOf(currentSelectedHexTile) + step + count) % count
        ];
    }

    private void Switch()
    {
        if (currentGamePadSelectionState == GamePadSelectionState.shoot)
            ToggleSelectionState(GamePadSelectionState.moveSelect);
        else if (currentGamePadSelectionState != GamePadSelectionState.movePreview)
            Cancel();
    }

    private void Cancel()
    {
        switch (currentGamePadSelectionState)
        {
            case GamePadSelectionState.moveSelect:
                ToggleSelectionState(GamePadSelectionState.shoot);
                break;
            case GamePadSelectionState.abilitySelection:
                Game.abilityButtonUIController.ToggleUIForAbility(Game.abilityButtonUIController.currentActiveAbility);
                break;
            case GamePadSelectionState.movePreview:
                Choose(Hero.currentTile);
                break;
        }
    }

    private void Confirm()
    {
        if (currentSelectedHexTile is { } tile)
            Choose(tile);
    }

    private static void Choose(HexTile tile)
    {
        if (tile.col.Enabled && Game.cameraController.hasSnapped)
            Game.interactionController.Choose(tile);
    }
}
