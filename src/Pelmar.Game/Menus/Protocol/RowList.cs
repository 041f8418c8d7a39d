namespace Pelmar.Game.Menus;

/// <summary>A scrolling list of rows made from one template.</summary>
public sealed class RowList<TRow>(ScrollView scrollUI, Template<TRow> rowTemplate)
    where TRow : Component
{
    private readonly List<TRow> rows = [];

    public IReadOnlyList<TRow> Rows => rows;

    public TRow Add()
    {
        var row = rowTemplate.Create(scrollUI.Content);
        rows.Add(row);
        return row;
    }

    /// <summary>Whether a row shows whole while the list is scrolled to its top.</summary>
    public bool IsInSightAtTop(int index)
    {
        var layout = scrollUI.Content.TryGet<Layout>();
        var bottom = (layout?.Padding ?? 0) + index * (layout?.Spacing ?? 0);
        foreach (var row in rows.Take(index + 1))
            bottom += ((RectNode)row.Node).Height;
        return bottom <= scrollUI.Rect.Height;
    }

    public void Clear()
    {
        foreach (var row in rows)
        {
            row.Node.IsActive = false;
            row.Node.Destroy();
        }
        rows.Clear();
        scrollUI.Offset = 0;
    }
}
