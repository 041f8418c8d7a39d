namespace Pelmar.Platform.UI;

/// <summary>A column from the top down, or a row from left to right, centred in its node.</summary>
public sealed class StackLayout : Layout
{
    public bool IsHorizontal { get; init; }

    protected override void Arrange(List<RectNode> items)
    {
        var axis = IsHorizontal ? 0 : 1;
        var length = Spacing * Math.Max(items.Count - 1, 0);
        foreach (var item in items)
            length += item.Size[axis];

        if (FitsContent)
            Rect.Size = Rect.Size.WithElement(axis, length + 2 * Padding);

        var direction = IsHorizontal ? Vector2.UnitX : -Vector2.UnitY;
        var edge = Rect.LocalArea.Center - direction * length / 2;
        foreach (var item in items)
        {
            Center(item, edge + direction * item.Size[axis] / 2);
            edge += direction * (item.Size[axis] + Spacing);
        }
    }
}
