namespace Pelmar.Platform.UI;

/// <summary>
/// A node with a rectangle, tied to its parent's rectangle by anchors. Its position is that of its pivot, and under a
/// canvas its world position is a screen point in pixels. Its colour tints everything on it and below it.
/// </summary>
public class RectNode(string name) : Node(name), IRectangular, ITinted
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 anchorMin = Middle;
    private Vector2 anchorMax = Middle;
    private Vector2 pivot = Middle;
    private Vector2 sizeDelta = new(100);

    /// <summary>The span of the anchors in the parent's space, as last followed.</summary>
    private Area anchors;

    public Color Color { get; set; } = Color.White;

    /// <summary>Whether whatever lies below this node is cut off at its edges, for the eye and the pointer alike.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>The lower left anchor, as shares of the parent's rectangle.</summary>
    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Reshape(ref anchorMin, value);
    }

    /// <summary>The upper right anchor. Where it differs from the other, the rectangle stretches with its parent.</summary>
    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Reshape(ref anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => pivot;
        set => Reshape(ref pivot, value);
    }

    /// <summary>How much larger the rectangle is than the span of its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Reshape(ref sizeDelta, value);
    }

    public Vector2 Size
    {
        get => anchors.Size + sizeDelta;
        set => SizeDelta = value - anchors.Size;
    }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>Where the pivot lies relative to the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => LocalPosition.AsVector2() - anchors.At(pivot);
        set => LocalPosition = new Vector3(value + anchors.At(pivot), LocalPosition.Z);
    }

    /// <summary>The lower left corner relative to the lower left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - sizeDelta * pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper right corner relative to the upper right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + sizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The rectangle in the node's own space, where the pivot is the origin.</summary>
    public Area LocalArea => new(-Size * pivot, Size * (Vector2.One - pivot));

    /// <summary>The rectangle's bounds on the screen, in pixels.</summary>
    public Area ScreenArea => LocalArea.Transformed(ToScreen);

    /// <summary>The canvas that this node is on, if any.</summary>
    public Canvas? Canvas => FindAbove<Canvas>();

    RectNode IRectangular.Rect => this;

    internal Matrix3x2 ToScreen
    {
        get
        {
            var m = WorldMatrix;
            return new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
        }
    }

    /// <summary>Adds a rectangle below this one.</summary>
    public RectNode Child(string childName) => Adopt(new RectNode(childName));

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + sizeDelta * pivot;
    }

    /// <summary>A screen point in the node's own space; not a number while the node is scaled to nothing.</summary>
    public Vector2 ScreenToLocal(Vector2 screenPoint)
    {
        Matrix3x2.Invert(ToScreen, out var toLocal);
        return Vector2.Transform(screenPoint, toLocal);
    }

    public Tween TweenSize(Vector2 size, float seconds) =>
        Tween.Value(this, () => Size, value => Size = value, size, seconds);

    public Tween TweenAnchoredPosition(Vector2 position, float seconds) =>
        Tween.Value(this, () => AnchoredPosition, value => AnchoredPosition = value, position, seconds);

    protected override void OnParentChanged(bool keepsWorld)
    {
        if (!keepsWorld)
        {
            FollowAnchors(AnchoredPosition);
            return;
        }

        var size = Size;
        anchors = MeasureAnchors();
        Size = size;
    }

    private void Reshape(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;

        var position = AnchoredPosition;
        setting = value;
        FollowAnchors(position);
    }

    private void FollowAnchors(Vector2 anchoredPosition)
    {
        anchors = MeasureAnchors();
        AnchoredPosition = anchoredPosition;
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is RectNode child && child.anchors != child.MeasureAnchors())
                child.FollowAnchors(child.AnchoredPosition);
        }
    }

    private Area MeasureAnchors() =>
        Parent is RectNode { LocalArea: var area } ? new Area(area.At(anchorMin), area.At(anchorMax)) : default;
}
