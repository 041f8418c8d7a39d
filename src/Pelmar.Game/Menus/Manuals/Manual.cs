namespace Pelmar.Game.Menus;

/// <summary>A book with a page for each of some kinds of thing, which gives away only those that the player has met.</summary>
public abstract class Manual : SubMenu
{
    public required ManualPage page;

    private int currentDescIndex;

    protected abstract int PageCount { get; }

    public void AdvanceDesc(int direction)
    {
        Log.Info($"Direction: {direction}");
        var index = currentDescIndex + direction;
        Log.Info($"current: {index}");
        DisplayDesc((index % PageCount + PageCount) % PageCount);
    }

    /// <summary>What the names of a page's texts and picture begin with, and whether the player has met its kind.</summary>
    protected abstract (string Stem, bool IsDiscovered) PageAt(int index, GeneralSaveData profile);

    protected void OpenAt(int index)
    {
        DisplayDesc(Math.Max(index, 0));
        Open("EnemyPreviewMenu");
    }

    protected override void OnClosed()
    {
        // The hover that was showing this unit's reach never saw the pointer leave.
        if (GameController.Current is not { canTap: true } game)
            return;
        foreach (var tile in game.levelGenerator.hexTiles)
            game.ResetDangerZoneForUnitOnHexTile(tile);
    }

    private void DisplayDesc(int index)
    {
        currentDescIndex = index;
        var (stem, isDiscovered) = PageAt(index, PersistentDataManager.Instance.generalSaveData);
        page.Show($"{index + 1}/{PageCount}", stem, isDiscovered);
    }
}
