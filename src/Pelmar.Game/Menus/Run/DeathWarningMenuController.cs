namespace Pelmar.Game.Menus;

/// <summary>Asks whether to go ahead with an action that would kill the hero. Any way of closing it says no.</summary>
public sealed class DeathWarningMenuController : Menu
{
    public bool isDone => !IsOpen;

    public bool wasConfirmed { get; private set; }

    public void Display() => Open("DeathWarningMenu");

    public void Confirm()
    {
        if (!TryEnd())
            return;

        wasConfirmed = true;
        Dismiss();
    }
}
