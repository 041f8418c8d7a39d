namespace Pelmar.Playtest.Driving;

// The same actions by game pad.
public sealed partial class GameDriver
{
    private const int PressesToFindAnything = 2000;

    private static readonly PadButton[] Directions = [PadButton.Up, PadButton.Right, PadButton.Down, PadButton.Left];

    /// <summary>Plugs a pad in, says yes to using it and puts its manual away.</summary>
    public void PickUpPad()
    {
        Host.Send(new PadConnectionChanged(true));
        PressPad(PadButton.North);
        Submit(Menu.Topmost!);
        Submit(Menu.Topmost!);
    }

    public void PressPad(PadButton button)
    {
        Host.Press(button);
        Host.Step(2);
    }

    /// <summary>Confirms whichever button a menu selects once it has opened.</summary>
    public void Submit(Menu menu)
    {
        Host.StepUntil(() => Focus.Selected?.Node.IsWithin(menu.Node) == true);
        PressPad(PadButton.South);
    }

    public void PushStick(PadStick stick, Vector2 tilt)
    {
        Host.Send(new PadStickMoved(stick, tilt));
        Host.Pass(0.5f);
        Host.Send(new PadStickMoved(stick, Vector2.Zero));
    }

    /// <summary>Walks the selection to a button of a menu, and confirms it.</summary>
    public void Submit(Menu menu, Button button)
    {
        Host.StepUntil(() => Focus.Selected?.Node.IsWithin(menu.Node) == true);
        PressUntil(() => button.IsSelected, Directions);
        PressPad(PadButton.South);
    }

    /// <summary>Makes all the presses of an action with the pad.</summary>
    public void PerformByPad(PlayerAction action)
    {
        var pad = Game.gamePadInteractionController;
        if (action.Spin != Game.cylinderController.currentCylinderRotationDir)
            SubmitInHud(Game.cylinderController.cylinderButton);

        if (action is UseChamber chamber)
        {
            SubmitInHud(Game.cylinderController.ChamberFacing(chamber.Dir).actionButton);
            return;
        }

        if (action is UseAbility ability)
        {
            var dice = Game.abilityButtonUIController;
            SubmitInHud(dice.abilityButtons.First(die => die.abilityType == ability.Ability).button);
            Host.StepUntil(() => dice.canToggleAbility);
            PressUntil(() => pad.currentSelectedHexTile == ability.Tile, PadButton.Right);
            PressPad(PadButton.South);
            return;
        }

        PressUntil(() => pad.currentGamePadSelectionState == GamePadSelectionState.moveSelect, PadButton.RightShoulder);
        PressUntil(() => pad.currentSelectedHexTile == ((Step)action).Tile, PadButton.Right);
        PressPad(PadButton.South);
        Host.StepUntil(() => TakesInput);
        Host.Step(2);
        PressPad(PadButton.South);
    }

    private void SubmitInHud(Button button)
    {
        var pad = Game.gamePadInteractionController;
        PressUntil(() => pad.currentGamePadSelectionState == GamePadSelectionState.shoot, PadButton.RightShoulder);
        PressUntil(() => button.IsSelected, Directions);
        PressPad(PadButton.South);
    }

    /// <summary>Presses any of the buttons at random, which sooner or later gets wherever they can lead.</summary>
    private void PressUntil(Func<bool> isThere, params PadButton[] buttons)
    {
        for (var presses = 0; !isThere(); presses++)
        {
            if (presses == PressesToFindAnything)
                throw new TimeoutException($"No press of {string.Join(", ", buttons)} gets there.");
            PressPad(buttons.GetRandom());
        }
    }
}
