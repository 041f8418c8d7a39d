namespace Pelmar.Game.Menus;

/// <summary>A menu that can be reached from the pause or settings menu, and then leads back to it.</summary>
public abstract class SubMenu : Menu
{
    public required Label closeButtonText;
    public bool shouldOpenPauseMenuAfterClose;
    public bool shouldOpenSettingsMenuAfterClose;

    public override void Close()
    {
        if (!TryEnd())
            return;

        // The pause menu only opens over a board that takes input, so this one steps aside first.
        Dismiss();
        if (GameController.Current is { } game)
        {
            if (shouldOpenPauseMenuAfterClose && !game.tutorialController.isTutorial)
                game.uiController.Pause();
        }
        else if (shouldOpenSettingsMenuAfterClose)
        {
            MainController.Instance.DisplaySettings();
        }
        OnClosed();
    }

    protected virtual void OnClosed() { }

    protected override IEnumerator<Wait> CoAppear()
    {
        if (shouldOpenPauseMenuAfterClose || shouldOpenSettingsMenuAfterClose)
            closeButtonText.Text = Markup.BackArrow;
        return base.CoAppear();
    }
}
