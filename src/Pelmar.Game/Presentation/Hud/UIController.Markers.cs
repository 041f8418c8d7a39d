/*
 * Keeps three lists in step with what the HUD shows: spawn markers, threat markers and turn
 * numbers over units. Markers are created under the game's canvas and their images' nodes
 * destroyed on removal, while turn numbers come from the pool and return to it. AddMarker admits
 * one marker per tile in each list, so a tile can have both a spawn and a threat marker.
 */
namespace Pelmar.Game.Presentation;

// What the HUD pins to the board: markers for tiles out of view, and the turn numbers of a puzzle.
public sealed partial class UIController
{
    // Keeps a threat marker from covering the spawn marker of the same tile.
    private const float SecondMarkerOffset = 200;

    public required Template<DisplayOffscreenSpawnMarker> SpawnMarkerPrefab;
    public required Template<DisplayOffscreenSpawnMarker> ThreatMarkerPrefab;

    public readonly List<ActiveUIMarker> activeSpawnMarkers = [];
    public readonly List<ActiveUIMarker> activeThreatMarker = [];
    public readonly List<UIFollowTarget> turnOrderUIs = [];

    /// <summary>Marks a tile where an enemy will arrive, unless it is marked.</summary>
    public void AddNewSpawnMarker(HexTile targetHex) =>
        AddMarker(activeSpawnMarkers, SpawnMarkerPrefab, targetHex, $"Marker for {targetHex}");

    /// <summary>Marks the tile of an enemy about to strike, unless it is marked.</summary>
    public void AddNewThreatMarker(HexTile targetHex)
    {
        // A null means the tile already has a threat marker, which then keeps its settings.
        if (
            AddMarker(activeThreatMarker, ThreatMarkerPrefab, targetHex, $"Threath marker for {targetHex}")
            is not { } marker
        )
            return;

        marker.isThreatMarker = true;
        // Looks only at spawn markers that exist now, so a spawn marker has to be added before the
        // threat marker for the two to stand apart.
        if (activeSpawnMarkers.Exists(spawn => spawn.targetHex == targetHex))
            marker.edgeOffset = SecondMarkerOffset;
    }

    public void RemoveSpawnMarker(HexTile targetHex)
    {
        if (RemoveMarkers(activeSpawnMarkers, marker => marker.targetHex == targetHex) == 0)
            Log.Warning($"[UIController] No spawn marker found for hex {targetHex}, skipping remove.");
    }

    public void ResetSpawnMarkers() => RemoveMarkers(activeSpawnMarkers, _ => true);

    public void ResetThreatMarkers() => RemoveMarkers(activeThreatMarker, _ => true);

    public void ToggleTurnOrderDisplay(bool isVisible)
    {
        // Clears even when about to show, so a repeated call rebuilds the numbers from the current
        // order instead of stacking a second set.
        RemoveTurnOrderLabels(_ => true);
        if (!isVisible)
            return;

        foreach (var (index, unit) in Game.puzzleModeTurnOrder.Index())
        {
            Log.Info("Display turn orderd preview.");
            // Labels are reused, so target, offset, text and scale are all set afresh here.
            var label = Pool.Spawn<UIFollowTarget>(Templates.TurnOrderUI, Game.TurnOrderUIAnchor);
            (label.target, label.targetUnit) = (unit.Node, unit);
            label.offset = new(0, unit.unitType == UnitType.boss ? 1 : 0.3f, 0);
            label.turnOrderText?.Text = $"{index + 1}";
            label.Node.LocalScale = Vector3.Zero;
            label.Node.TweenScale(1, 0.2f).Eased(Ease.OutBack);
            turnOrderUIs.Add(label);
        }
    }

    /// <summary>
    /// The other labels keep their numbers: when the first of three units goes, the rest still read
    /// 2 and 3 until the display is toggled on again.
    /// </summary>
    public void RemoveTurnOrderDisplayForUnit(Unit unitToRemove) =>
        RemoveTurnOrderLabels(label => label.targetUnit == unitToRemove);

    private static DisplayOffscreenSpawnMarker? AddMarker(
        List<ActiveUIMarker> markers,
        Template<DisplayOffscreenSpawnMarker> template,
        HexTile tile,
        string name
    )
    {
        if (markers.Exists(marker => marker.targetHex == tile))
            return null;

        var marker = template.Create(Game.gameUICanvas.Node);
        (marker.Node.Name, marker.Node.SiblingIndex, marker.targetPosition) = (name, 0, tile.Position);
        markers.Add(new(tile, marker.marker));
        return marker;
    }

    private static int RemoveMarkers(List<ActiveUIMarker> markers, Predicate<ActiveUIMarker> matches)
    {
        // Nodes go before entries, because the entries are what leads to the nodes. The returned
        // count lets a caller notice that nothing matched.
        markers.FindAll(matches).ForEach(marker => marker.spawnMarkerImage.Node.Destroy());
        return markers.RemoveAll(matches);
    }

    private void RemoveTurnOrderLabels(Predicate<UIFollowTarget> matches)
    {
        // FindAll yields a separate list, and the labels are despawned while turnOrderUIs can
        // still find them.
        turnOrderUIs.FindAll(matches).ForEach(label => Pool.Despawn(label.Node));
        turnOrderUIs.RemoveAll(matches);
    }
}
