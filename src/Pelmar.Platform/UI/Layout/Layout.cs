namespace Pelmar.Platform.UI;

/// <summary>
/// Places a node's active children. It acts only when they or their sizes change, so a child is free to bounce in place.
/// </summary>
public abstract class Layout : RectComponent
{
    private readonly List<RectNode> items = [];
    private int arrangedFor;

    public float Spacing { get; init; }
    public float Padding { get; init; }

    /// <summary>Whether the node grows and shrinks to hold its children, as the content of a scroll view must.</summary>
    public bool FitsContent { get; init; }

    /// <summary>Places the children now, without waiting for the end of the step.</summary>
    public void Arrange()
    {
        Survey();
        Arrange(items);
        arrangedFor = Survey();
    }

    protected abstract void Arrange(List<RectNode> items);

    protected internal override void OnEnable() => Arrange();

    protected internal override void LateUpdate()
    {
        if (Survey() != arrangedFor)
            Arrange();
    }

    protected static void Center(RectNode item, Vector2 center) =>
        item.LocalPosition = new Vector3(center - item.LocalArea.Center, 0);

    /// <summary>Gathers the children to place, and returns a digest of all that the arrangement depends on.</summary>
    private int Survey()
    {
        items.Clear();
        var digest = Rect.Size.GetHashCode();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is not RectNode { IsActive: true } child)
                continue;
            items.Add(child);
            digest = HashCode.Combine(digest, child, child.Size);
        }
        return digest;
    }
}
