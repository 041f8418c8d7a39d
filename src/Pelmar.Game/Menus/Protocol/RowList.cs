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
