namespace Pelmar.Content.Widgets;

/// <summary>A point of a rectangle, as shares of its width and height.</summary>
public static class Anchor
{
    public static readonly Vector2 TopLeft = new(0, 1);
    public static readonly Vector2 Top = new(0.5f, 1);
    public static readonly Vector2 TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f);
    public static readonly Vector2 Center = new(0.5f, 0.5f);
    public static readonly Vector2 Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0);
    public static readonly Vector2 Bottom = new(0.5f, 0);
    public static readonly Vector2 BottomRight = new(1, 0);
}

/// <summary>Chainable placing of nodes and of the components on them. Pivots stay in the middle, so all pops in place.</summary>
public static class Placement
{
    extension<T>(T item)
        where T : IRectangular
    {
        /// <summary>Puts the item's middle at an offset from its parent's.</summary>
        public T At(float x, float y) => item.At(Anchor.Center, x, y);

        /// <summary>Puts the item's middle at an offset from a point of its parent, and keeps it there.</summary>
        public T At(Vector2 anchor, float x, float y)
        {
            var (rect, size) = (item.Rect, item.Rect.Size);
            rect.AnchorMin = rect.AnchorMax = anchor;
            rect.Size = size;
            rect.AnchoredPosition = new Vector2(x, y);
            return item;
        }

        public T Sized(float width, float height)
        {
            item.Rect.Size = new Vector2(width, height);
            return item;
        }

        public T Sized(float side) => item.Sized(side, side);

        /// <summary>Fills the parent, less a margin all round.</summary>
        public T Stretched(float margin = 0) => item.Stretched(margin, margin, margin, margin);

        public T Stretched(float left, float top, float right, float bottom) =>
            item.Spanning(Anchor.BottomLeft, Anchor.TopRight, new Vector2(left, bottom), -new Vector2(right, top));

        /// <summary>Ties two corners of the item to two points of its parent.</summary>
        public T Spanning(Vector2 anchorMin, Vector2 anchorMax, Vector2 offsetMin, Vector2 offsetMax)
        {
            (item.Rect.AnchorMin, item.Rect.AnchorMax) = (anchorMin, anchorMax);
            item.Rect.SetOffsets(offsetMin, offsetMax);
            return item;
        }

        /// <summary>Turns the item anticlockwise.</summary>
        public T Tilted(float degrees)
        {
            item.Rect.LocalEuler = new Vector3(0, 0, degrees);
            return item;
        }

        public T Named(string name)
        {
            item.Rect.Name = name;
            return item;
        }

        public T Hidden()
        {
            item.Rect.IsActive = false;
            return item;
        }
    }

    public static T Tinted<T>(this T item, Color color)
        where T : ITinted
    {
        item.Color = color;
        return item;
    }

    public static Label Aligned(this Label label, TextAlignment alignment)
    {
        label.Alignment = alignment;
        return label;
    }
}
