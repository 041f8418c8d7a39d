namespace Pelmar.Platform.UI;

/// <summary>All the canvases on the screen, taken together.</summary>
public static class Canvases
{
    private static readonly List<Canvas> Sorted = [];

    /// <summary>Adds the whole interface to a list, back to front.</summary>
    public static void Draw(DrawList drawList)
    {
        foreach (var canvas in BackToFront())
            Draw(canvas.Rect, new Painter(drawList, canvas.Scale));
    }

    /// <summary>The foremost graphic that stops the pointer at a screen point.</summary>
    public static Graphic? HitTest(Vector2 screenPoint)
    {
        var canvases = BackToFront();
        for (var i = canvases.Count - 1; i >= 0; i--)
            if (HitTest(canvases[i].Node, screenPoint) is { } hit)
                return hit;
        return null;
    }

    /// <summary>Whether something else, such as an open menu, would take a press on the middle of a rectangle.</summary>
    internal static bool IsCovered(RectNode rect) => HitTest(rect.ScreenArea.Center)?.Node.IsWithin(rect) == false;

    internal static void FitAll()
    {
        foreach (var canvas in BackToFront())
            canvas.Fit();
    }

    private static List<Canvas> BackToFront()
    {
        // An insertion sort keeps equals in the order they came, and allocates nothing.
        Sorted.Clear();
        var canvases = Registry<Canvas>.Active;
        for (var i = 0; i < canvases.Count; i++)
        {
            var place = Sorted.Count;
            while (place > 0 && Sorted[place - 1].SortingOrder > canvases[i].SortingOrder)
                place--;
            Sorted.Insert(place, canvases[i]);
        }
        return Sorted;
    }

    private static void Draw(Node node, Painter painter)
    {
        if (!node.IsActive)
            return;

        if (node is RectNode rect)
        {
            painter = painter.On(rect);
            if (painter.IsBlank)
                return;
            if (rect.TryGet<Graphic>() is { Enabled: true, Color.A: > 0 } graphic)
                graphic.Draw(painter);
            if (rect.ClipsChildren)
                painter = painter.ClippedTo(rect.ScreenArea);
        }

        for (var i = 0; i < node.Children.Count; i++)
            Draw(node.Children[i], painter);
    }

    private static Graphic? HitTest(Node node, Vector2 point)
    {
        if (!node.IsActive || (node is RectNode { ClipsChildren: true } window && !window.ScreenArea.Contains(point)))
            return null;

        for (var i = node.Children.Count - 1; i >= 0; i--)
            if (HitTest(node.Children[i], point) is { } hit)
                return hit;

        return node.TryGet<Graphic>() is { Enabled: true, IsRaycastTarget: true } graphic && graphic.Covers(point)
            ? graphic
            : null;
    }
}
