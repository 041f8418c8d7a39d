namespace Pelmar.Content.Widgets;

/// <summary>
/// Gives the captions of the buttons in a row or a grid one size, the largest at which all of them fit, so that a long
/// word on one plank does not leave it in smaller letters than its neighbours. Hidden buttons have no say. Rows that
/// are joined share one size, so that a menu's grid and its row of ways out speak alike.
/// </summary>
public sealed class EvenCaptions : Component
{
    private List<EvenCaptions> group;

    public EvenCaptions() => group = [this];

    /// <summary>Evens the other row's captions together with this one's, from now on.</summary>
    public void Join(EvenCaptions other)
    {
        if (group.Contains(other))
            return;
        foreach (var member in other.group)
        {
            group.Add(member);
            member.group = group;
        }
    }

    protected override void LateUpdate()
    {
        // One running member evens the whole group for all of them.
        if (FirstRunning() != this)
            return;

        var smallest = float.PositiveInfinity;
        foreach (var member in group)
        {
            if (member.IsRunning)
                smallest = Math.Min(smallest, member.SmallestFitting());
        }
        foreach (var member in group)
        {
            if (member.IsRunning)
                member.Limit(smallest);
        }
    }

    private EvenCaptions? FirstRunning()
    {
        foreach (var member in group)
        {
            if (member.IsRunning)
                return member;
        }
        return null;
    }

    private float SmallestFitting()
    {
        var children = Node.Children;
        var smallest = float.PositiveInfinity;
        for (var i = 0; i < children.Count; i++)
        {
            if (CaptionOf(children[i]) is { } caption)
                smallest = Math.Min(smallest, caption.UnlimitedFontSize);
        }
        return smallest;
    }

    private void Limit(float size)
    {
        var children = Node.Children;
        for (var i = 0; i < children.Count; i++)
            CaptionOf(children[i])?.FontSizeLimit = size;
    }

    private static Label? CaptionOf(Node child) =>
        child.IsActive && child.TryGet<Button>() is { } button && button.Caption() is { IsRunning: true } caption
            ? caption
            : null;
}
