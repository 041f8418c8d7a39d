namespace Pelmar.Platform.UI;

/// <summary>A control that is clicked by a press and release on any of its graphics, or by a submit while selected.</summary>
public sealed class Button : Selectable
{
    public event Action? Clicked;

    /// <summary>Clicks the button, if it is usable.</summary>
    public void Click()
    {
        if (IsUsable)
            Clicked?.Invoke();
    }

    internal override void OnClicked() => Click();

    internal override bool OnSubmitted()
    {
        Click();
        return true;
    }
}
