namespace Pelmar.Platform.UI;

/// <summary>Finds the control that a step up, down, left or right leads to.</summary>
internal static class Navigation
{
    /// <summary>How much more a sideways offset counts than distance along the way.</summary>
    private const float StrayCost = 2.5f;

    public static Selectable? Next(Selectable from, Vector2 direction)
    {
        var chosen = direction switch
        {
            { Y: > 0 } => from.Up,
            { Y: < 0 } => from.Down,
            { X: < 0 } => from.Left,
            _ => from.Right,
        };
        return chosen is { IsUsable: true } ? chosen : Nearest(from, direction);
    }

    private static Selectable? Nearest(Selectable from, Vector2 direction)
    {
        var origin = from.Rect.ScreenArea;
        var list = from.Node.FindAbove<ScrollView>();
        return Registry<Selectable>
            .Active.Where(control => control != from && control is { IsUsable: true, IsNavigable: true })
            .Select(control => (control, cost: Cost(origin, control.Rect.ScreenArea, direction)))
            .Where(candidate => float.IsFinite(candidate.cost))
            // Rows scrolled out of sight lie behind other controls, and must still come first.
            .OrderBy(candidate => list != null && !candidate.control.Node.IsWithin(list.Node))
            .ThenBy(candidate => candidate.cost)
            .Select(candidate => candidate.control)
            .FirstOrDefault(control => !Canvases.IsCovered(control.Node.FindAbove<ScrollView>()?.Rect ?? control.Rect));
    }

    private static float Cost(Area from, Area to, Vector2 direction)
    {
        var offset = to.Center - from.Center;
        var ahead = Vector2.Dot(offset, direction);
        var across = Vector2.Abs(new Vector2(direction.Y, direction.X));
        var aside = Math.Abs(Vector2.Dot(offset, across));
        var gap = Math.Max(aside - Vector2.Dot(from.Size + to.Size, across) / 2, 0);
        var isThatWay = !to.IsEmpty && ahead > Vector2.Dot(from.Size, Vector2.Abs(direction)) / 4;
        return isThatWay ? ahead + gap * StrayCost + aside / 2 : float.PositiveInfinity;
    }
}
