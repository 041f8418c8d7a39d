/*
 * Shows on the tiles and units what the coming strikes would hit. ToggleDangerZones wipes the
 * overlays and, when switched on, draws the units' zones first, because the steps for barrels and
 * for the hero then read isDeadly from the tiles; push arrows come last.
 * ToggleDangerZoneForUnitOnHexTile narrows the display to one enemy, and
 * ResetDangerZoneForUnitOnHexTile widens it again, with singleUnitPreviewIsActive telling the two
 * states apart. DangerZone and PushForecast work out the tiles and directions.
 */
namespace Pelmar.Game.Rules;

// The threat preview: danger zones, push arrows, and one enemy's share of them under the pointer.
public sealed partial class GameController
{
    public bool singleUnitPreviewIsActive;

    /// <summary>
    /// Set only while a move is being previewed. ShowHeroFate then judges the tile the hero would
    /// step on, and otherwise the one he stands on.
    /// </summary>
    private HexTile? PreviewedTile =>
        interactionController.currentInteractionPhase == InteractionPhase.playerMovePreview
            ? interactionController.currentPlayerMovementPreviewTargetHexTile
            : null;

    /// <summary>One unit's zones. The explosives that its strike would set off are marked as such on the way.</summary>
    public UnitDangerTiles GetDangerZoneHexTilesForUnit(Unit unit) => NewDangerZone().Of(unit);

    /// <summary>
    /// The forecast is built anew for each call, so it works with the units and the previewed tile
    /// of that moment.
    /// </summary>
    public List<PushDirAndSource> GetPushArrowDirectionsForUnitWithTargetHexTile(HexTile hexTileToCheck) =>
        new PushForecast(levelGenerator, units, PreviewedTile).For(hexTileToCheck);

    /// <summary>Takes the whole preview off the board, or draws it anew.</summary>
    public void ToggleDangerZones(bool isActive, bool resetBarrels = true, bool shouldUpdatePushArrows = true)
    {
        // The tiles are wiped before drawing as well. A death overlay left from an earlier state
        // would make barrels and the hero look doomed.
        foreach (var tile in levelGenerator.hexTiles)
        {
            tile.hexTileUI.ToggleDeathOverlay(false);
            tile.hexTileUI.ToggleOverlay(false);
            tile.hexTileUI.TogglePushOverlay(false);
        }
        foreach (var unit in units)
        {
            // When drawing, barrels are passed over here, since ShowThreatenedBarrels settles each
            // one's icon. Callers that switch the preview off can keep the icons with
            // resetBarrels.
            if (!isActive && resetBarrels && unit.unitType == UnitType.barrel)
                unit.HideIntent();
            if (shouldUpdatePushArrows)
                unit.HidePushArrows();
        }
        if (!isActive)
            return;

        // Stunned units show no zone, in line with CoLetAct, where a stunned foe loses its action.
        foreach (var unit in units.Where(unit => unit is { isStunned: false, isDead: false }))
            ShowZone(unit);
        ShowThreatenedBarrels();
        ShowHeroFate();
        if (!shouldUpdatePushArrows)
            return;

        // Stun is not tested here: a stunned unit cannot strike but may still be pushed.
        foreach (var unit in units.Where(unit => unit is { isImmovable: false, isDead: false }))
            ShowPushes(unit, unit.currentTile);
    }

    public void ResetTileHighlights()
    {
        foreach (var tile in levelGenerator.hexTiles)
        {
            tile.hexTileUI.ToggleOverlay(false);
            tile.hexTileUI.ToggleSelection(false, false);
        }
    }

    /// <summary>Shows only what the enemy on the tile threatens.</summary>
    public void ToggleDangerZoneForUnitOnHexTile(HexTile hexTile)
    {
        if (hexTile.Occupant is not { unitType: UnitType.enemy } enemy)
            return;

        DebugWrapper.Log($"Toggle Danger Zone for Unit on hex tile: {enemy}");
        singleUnitPreviewIsActive = true;
        // With its default arguments this also takes down the barrels' icons and the push arrows,
        // so that only this enemy's share is drawn below.
        ToggleDangerZones(false);
        ResetTileHighlights();
        player.currentTile.hexTileUI.TogglePlayerUIBase(false);
        abilityButtonUIController.ResetLines();
        foreach (var other in units.Where(unit => unit != enemy))
            ToggleIntentVisibility(other, false);

        // For an attack or a kick the arrows of all units are looked up; in other states only the
        // hero's. Either way only pushes that come from this enemy are kept.
        var pushesOthers = enemy.currentEnemyTargetState is EnemyTargetState.Attack or EnemyTargetState.Kick;
        foreach (var unit in pushesOthers ? units : [player])
            ShowPushes(unit, unit.currentTile, by: enemy);

        ShowZone(enemy);
        // The overlays were wiped above, so a deadly tile here stems from this enemy's zone alone.
        if (player.currentTile.hexTileUI.isDeadly)
            ShowHeroDoomed();
        hexTile.hexTileUI.ToggleEnemyPreviewHighlight(true);
    }

    /// <summary>Goes back from one enemy's threats to everyone's.</summary>
    public void ResetDangerZoneForUnitOnHexTile(HexTile hexTile)
    {
        // Without a running preview the call has no effect, so it neither redraws the board nor
        // switches movement on.
        if (!singleUnitPreviewIsActive)
            return;

        singleUnitPreviewIsActive = false;
        foreach (var unit in units)
            ToggleIntentVisibility(unit, true);
        hexTile.hexTileUI.ToggleEnemyPreviewHighlight(false);
        ToggleDangerZones(true);
        interactionController.TogglePlayerMovement(true);
    }

    /// <summary>
    /// The callback puts an explosion icon on explosives while the zone is being worked out, so
    /// asking for a zone also changes what is shown.
    /// </summary>
    private DangerZone NewDangerZone() =>
        new(levelGenerator, explosive => explosive.ShowIntent(EnemyTargetState.Explosion));

    private void ShowZone(Unit unit)
    {
        var zone = GetDangerZoneHexTilesForUnit(unit);
        zone.warningTiles.ForEach(tile => tile.hexTileUI.ToggleOverlay(true));
        zone.deadlyTiles.ForEach(tile => tile.hexTileUI.ToggleDeathOverlay(true));
    }

    private void ShowThreatenedBarrels()
    {
        var blasts = NewDangerZone();
        foreach (var barrel in units.Where(unit => unit.unitType == UnitType.barrel))
        {
            if (barrel.currentTile.hexTileUI.isDeadly)
            {
                barrel.ShowIntent(EnemyTargetState.Explosion);
                // The overlay is set inside the loop, so a barrel further on in units that stands
                // in this blast finds its own tile deadly when it is reached.
                blasts.AddBlast(barrel.currentTile).ForEach(tile => tile.hexTileUI.ToggleDeathOverlay(true));
            }
            else
            {
                barrel.HideIntent();
            }
        }
    }

    private void ShowHeroFate()
    {
        DebugWrapper.Log($"PLAYER DEAD CHECK {interactionController.currentInteractionPhase}");
        if (PreviewedTile is null)
            DebugWrapper.Log($"Player current tile is deadly: {player.currentTile.hexTileUI.isDeadly}");
        // On a tile that is not deadly only a Death icon is taken down; another icon over the hero
        // stays.
        if ((PreviewedTile ?? player.currentTile).hexTileUI.isDeadly)
            ShowHeroDoomed();
        else if (player.currentEnemyTargetState == EnemyTargetState.Death)
            player.HideIntent();
    }

    private void ShowHeroDoomed()
    {
        // An icon that is already up would not pop again.
        player.currentEnemyTargetState = EnemyTargetState.none;
        player.ShowIntent(EnemyTargetState.Death);
    }

    private void ShowPushes(Unit unit, HexTile standingOn, Unit? by = null)
    {
        var pushes = GetPushArrowDirectionsForUnitWithTargetHexTile(standingOn)
            .FindAll(push => by is null || push.pushSource == by);
        pushes.ForEach(unit.unitUI.DisplayPushTiles);
        // Two sources that push the same way give one arrow.
        unit.unitUI.TogglePushDirArrows(true, [.. pushes.Select(push => push.pushDir).Distinct()]);
    }

    /// <summary>
    /// Switches the unit's icon together with its throw arc. A unit without a throw preview has
    /// just the icon switched.
    /// </summary>
    private void ToggleIntentVisibility(Unit unit, bool isVisible)
    {
        unit.unitUI.ToggleVisiblitlyForEnemyStateIcon(isVisible);
        enemyAIController
            .currentThrowPreviews.Find(preview => preview.unit == unit)
            ?.throwArc.Node.IsActive = isVisible;
    }
}
