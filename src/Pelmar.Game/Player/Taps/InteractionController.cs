namespace Pelmar.Game.Player;

/// <summary>Turns taps and clicks on the board into the hero's actions. A tile is tappable while its collider is on.</summary>
public sealed partial class InteractionController : PlayerControl
{
    /// <summary>A press that strays further than this many pixels is a drag.</summary>
    private const float MoveCancelDistance = 20;

    public required BoardPointer pointer;

    public InteractionPhase currentInteractionPhase;

    /// <summary>False while a long press shows an enemy's threat, so that its release does not open the manual too.</summary>
    public bool canDisplayEnemyManual = true;

    /// <summary>The tile on which the current press began, as long as that press can still become a tap.</summary>
    private HexTile? pressedTile;
    private Vector2 touchStartPosition;

    protected override void OnCreate()
    {
        pointer.Pressed += OnPressed;
        pointer.Dragged += OnDragged;
        pointer.Released += OnReleased;
        pointer.Interrupted += () => pressedTile = null;
    }

    protected override void LateUpdate()
    {
        if (!Game.canTap)
            pressedTile = null;
    }

    /// <summary>Does what choosing a tile means in the current phase, be it by tap or by pad.</summary>
    public void Choose(HexTile tile)
    {
        switch (currentInteractionPhase)
        {
            case InteractionPhase.ability:
                Game.cameraController.canMoveCamera = false;
                Game.Run(Game.CoTriggerAbilityWithType(Game.abilityButtonUIController.currentActiveAbility, tile));
                break;
            case InteractionPhase.playerMovePreview when tile == Hero.currentTile:
                Game.Run(Game.CoResetPlayerMovePreview());
                break;
            case InteractionPhase.playerMovePreview when tile == currentPlayerMovementPreviewTargetHexTile:
                Game.Run(Game.CoConfirmPlayerMoveFromPreview());
                break;
            case InteractionPhase.playerMove when tile.IsEmpty:
                Game.Run(Game.CoPlayerMovePreview(tile));
                break;
            case InteractionPhase.playerMove when canDisplayEnemyManual:
                OpenManual(tile);
                break;
        }
    }

    private void OnPressed(Vector2 point)
    {
        touchStartPosition = point;
        pressedTile = null;
        if (!Game.canTap)
            return;

        if (HitAt(point) is not { } hit)
        {
            Log.Info("No hit");
            return;
        }

        Log.Info($"Selection: {hit}");
        if (hit.TryGet<HexTile>() is not { } tile)
            return;

        Log.Info($"Interaction phase: {currentInteractionPhase}");
        if (currentInteractionPhase != InteractionPhase.none)
            pressedTile = tile;
    }

    private void OnDragged(Vector2 point)
    {
        if (Vector2.Distance(touchStartPosition, point) > MoveCancelDistance)
            pressedTile = null;
    }

    private void OnReleased()
    {
        var tile = pressedTile;
        pressedTile = null;
        if (tile is { col.Enabled: true } && Game.canTap && Game.cameraController.hasSnapped)
            Choose(tile);
    }

    private static Node? HitAt(Vector2 point) =>
        Camera.Main is { } camera && Raycaster.Cast(camera.ScreenRay(point)) is { } hit ? hit.Collider.Node : null;

    private static void OpenManual(HexTile tile)
    {
        if (tile.hexTileUnits.Find(unit => unit.unitType is UnitType.enemy or UnitType.boss) is { } foe)
            Game.uiController.DisplayEnemyManual(foe.unitItemType);
        else if (tile.hexTileUnits.Find(HasManualPage) is { } obstacle)
            Game.uiController.DisplayObstacleManual(obstacle.unitType);
    }

    private static bool HasManualPage(Unit unit) =>
        unit.unitType
            is UnitType.enemy
                or UnitType.boss
                or UnitType.dynamite
                or UnitType.trap
                or UnitType.barrel
                or UnitType.cactus;
}
