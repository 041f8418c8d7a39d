namespace Pelmar.Platform.UI;

/// <summary>Rows of equal cells from the top down, as many to a row as the node is wide enough for.</summary>
public sealed class GridLayout : Layout
{
    public required Vector2 CellSize { get; init; }

    protected override void Arrange(List<RectNode> items)
    {
        var pitch = CellSize + new Vector2(Spacing);
        var columns = Math.Max(1, (int)((Rect.Width - 2 * Padding + Spacing) / pitch.X));
        var rows = (items.Count + columns - 1) / columns;
        if (FitsContent)
            Rect.Height = Math.Max(rows * pitch.Y - Spacing, 0) + 2 * Padding;

        var area = Rect.LocalArea;
        var first = new Vector2(area.Center.X - (columns - 1) * pitch.X / 2, area.Max.Y - Padding - CellSize.Y / 2);
        for (var i = 0; i < items.Count; i++)
            Center(items[i], first + new Vector2(i % columns, -(i / columns)) * pitch);
    }
}
