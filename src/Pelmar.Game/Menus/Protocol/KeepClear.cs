namespace Pelmar.Game.Menus;

/// <summary>
/// A part of the HUD that the player reads while a menu or a notice is up, such as a counter or a corner button: the
/// star behind a menu and the notices stand clear of it.
/// </summary>
public sealed class KeepClear : RectComponent
{
    private static readonly List<KeepClear> Parts = [];

    /// <summary>The parts on screen now.</summary>
    public static IReadOnlyList<KeepClear> Showing => Parts;

    /// <summary>Its rectangle on the screen at its laid-out size, so that a pulse does not push its neighbours about.</summary>
    public Area LaidOutArea
    {
        get
        {
            var middle = new Vector2(Rect.Position.X, Rect.Position.Y);
            return Area.Around(middle, Rect.Size * (Rect.Canvas?.Scale ?? 1));
        }
    }

    /// <summary>How far an area must move down, in pixels, to leave every part showing at least a gap away.</summary>
    public static float DropToClear(Area area, float gap)
    {
        var drop = 0f;
        // Moving below one part can bring the area onto another that hangs lower.
        for (var pass = 0; pass <= Parts.Count; pass++)
        {
            var moved = false;
            foreach (var part in Parts)
            {
                var keep = part.LaidOutArea.Grown(gap);
                var placed = new Area(area.Min - new Vector2(0, drop), area.Max - new Vector2(0, drop));
                if (!placed.Intersect(keep).IsEmpty)
                    (drop, moved) = (drop + placed.Max.Y - keep.Min.Y, true);
            }
            if (!moved)
                break;
        }
        return drop;
    }

    /// <summary>
    /// The highest place at or below the given one, as the anchored y of an item hung from the top of its canvas, where
    /// the item at its full size covers no part showing.
    /// </summary>
    public static float ClearOfHud(RectNode rect, float anchoredY, float gap)
    {
        if (rect.Canvas is not { } canvas)
            return anchoredY;

        var scale = canvas.Scale;
        var middle = canvas.LocalToScreen(new Vector2(rect.AnchoredPosition.X, canvas.Rect.Height / 2 + anchoredY));
        var drop = DropToClear(Area.Around(middle, rect.Size * scale), gap * scale);
        return anchoredY - drop / scale;
    }

    protected override void OnEnable() => Parts.Add(this);

    protected override void OnDisable() => Parts.Remove(this);
}
