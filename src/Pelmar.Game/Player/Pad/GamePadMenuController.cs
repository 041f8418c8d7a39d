namespace Pelmar.Game.Player;

/// <summary>Asks whether to play with the pad. Backing out keeps the pad for now, without storing the choice.</summary>
public sealed class GamePadMenuController : Menu
{
    public required Template<GamePadManualMenuController> gamePadManualPrefab;

    public void Display() => Open("GamePadMenu");

    public void Confirm()
    {
        if (!TryEnd())
            return;

        GamePadManager.Instance.UsePad(true);
        Dismiss();
        gamePadManualPrefab.Create().Display();
    }

    public void Cancle()
    {
        if (!TryEnd())
            return;

        GamePadManager.Instance.Refuse();
        Dismiss();
    }
}
