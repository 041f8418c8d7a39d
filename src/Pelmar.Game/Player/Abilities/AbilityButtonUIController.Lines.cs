namespace Pelmar.Game.Player;

public sealed partial class AbilityButtonUIController
{
    private static readonly Color SafeLine = Color.Hex(0xFFB79C);
    private static readonly Color DeadlyLine = Color.Hex(0xB7342B);

    /// <summary>The guide lines from the hero to the tiles on offer, for abilities and moves alike.</summary>
    private readonly List<LineUIController> lineUIs = [];

    /// <summary>Draws a line from the hero to the ring of a tile.</summary>
    public void DisplayLineUI(HexTile hexTile, bool ignoreDeadly) =>
        AddLine(hexTile.hexTileUI.isDeadly && !ignoreDeadly)
            .StretchBetweenPoints(Hero.currentTile.Position, hexTile.Position, withOffset: true);

    /// <summary>Draws a line from the hero to the middle of the tile he is about to move to.</summary>
    public void DisplayMovementPreviewLineUI(HexTile hexTile) =>
        AddLine(hexTile.hexTileUI.isDeadly).StretchBetweenPoints(Hero.currentTile.Position, hexTile.Position, 0.05f);

    public void ResetLines()
    {
        foreach (var line in lineUIs)
            Pool.Despawn(line.Node);
        lineUIs.Clear();
    }

    private LineUIController AddLine(bool isDeadly)
    {
        // The tile may return to the pool before its lines do, so they hang on the board instead.
        var line = Pool.Spawn<LineUIController>(Templates.LineUI, Game.boardAnchor);
        line.Node.Position = Hero.currentTile.Position + new Vector3(0, 0.06f, 0);
        line.spriteRenderer.Color = isDeadly ? DeadlyLine : SafeLine;
        lineUIs.Add(line);
        return line;
    }
}
