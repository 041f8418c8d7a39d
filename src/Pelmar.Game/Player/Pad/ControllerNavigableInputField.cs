namespace Pelmar.Game.Player;

/// <summary>Lets a pad player, who has nothing to type with, step from a text field to the button that goes with it.</summary>
public sealed class ControllerNavigableInputField : Component
{
    public required TextField inputField;
    public required Button targetButton;

    private bool wasSelected;

    protected override void Update()
    {
        if (
            wasSelected
            && inputField.IsSelected
            && (GamePad.WasPressed(PadButton.South) || GamePad.WasPressed(PadButton.East))
        )
            GamePadManager.Instance.Select(targetButton);
        wasSelected = inputField.IsSelected;
    }
}
