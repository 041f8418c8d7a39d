namespace Pelmar.Content.Widgets;

/// <summary>
/// Gives the captions of the buttons in a row or a grid one size, the largest at which all of them fit, so that a long
/// word on one plank does not leave it in smaller letters than its neighbours. Hidden buttons have no say.
/// </summary>
public sealed class EvenCaptions : Component
{
    protected override void LateUpdate()
    {
        var children = Node.Children;
        var smallest = float.PositiveInfinity;
        for (var i = 0; i < children.Count; i++)
        {
            if (CaptionOf(children[i]) is { } caption)
                smallest = Math.Min(smallest, caption.UnlimitedFontSize);
        }
        for (var i = 0; i < children.Count; i++)
            CaptionOf(children[i])?.FontSizeLimit = smallest;
    }

    private static Label? CaptionOf(Node child) =>
        child.IsActive && child.TryGet<Button>() is { } button && button.Caption() is { IsRunning: true } caption
            ? caption
            : null;
}
