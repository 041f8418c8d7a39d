namespace Pelmar.Content.Screens;

/// <summary>
/// Counters on plaques, from left to right. A plaque fits its text, and is gone while there is none. Menus and notices
/// leave the plaques in view.
/// </summary>
internal sealed class CounterRow : RectComponent
{
    private const float Height = 84;
    private const float Padding = 26;
    private const float Gap = 12;

    private readonly List<Label> counters = [];

    public Label AddCounter()
    {
        var plaque = Rect.AddPlaque(0, Height).Hidden().Rect;
        plaque.Add(new KeepClear());
        var label = plaque.AddText("", TextStyles.Sign with { Size = 44 });
        counters.Add(label);
        return label;
    }

    protected override void LateUpdate()
    {
        var left = 0f;
        foreach (var label in counters)
        {
            var plaque = (RectNode)label.Node.Parent!;
            plaque.IsActive = label.Node.IsActive && label.Text != "";
            if (!plaque.IsActive)
                continue;

            plaque.Width = label.TextSize.X + 2 * Padding;
            plaque.AnchoredPosition = new Vector2(left + plaque.Width / 2, 0);
            left += plaque.Width + Gap;
        }
    }
}
