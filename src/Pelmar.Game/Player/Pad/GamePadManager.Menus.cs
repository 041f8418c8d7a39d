namespace Pelmar.Game.Player;

public sealed partial class GamePadManager
{
    public required PadArrow arrow;

    public void HideArrow() => arrow.Hide();

    /// <summary>Gives a control the focus and the arrow, if the pad is in use.</summary>
    public void Select(Selectable? control)
    {
        if (!InUse || control is null)
            return;

        control.Select();
        PointAtSelection();
    }

    /// <summary>Selects a menu's default button, or else its close button, or else its first.</summary>
    public void EnableMenuButtons(Menu menu)
    {
        var buttons = menu.Node.FindAll<Button>().FindAll(button => button is { IsNavigable: true, IsUsable: true });
        Select(
            buttons.Find(button => button == menu.parts.defaultButton)
                ?? buttons.Find(button => button.Node.Name == "closeButton")
                ?? buttons.FirstOrDefault()
        );
    }

    /// <summary>In the main menu, selects the button that leads to the menu which has just closed.</summary>
    public void DisableMenuButtons(Node menu)
    {
        if (SceneManager.ActiveName != SceneNames.MainScene)
        {
            PointAtSelection();
            return;
        }

        var opener = menu.Name switch
        {
            "SettingsMenu" => "SettingsButton",
            "AchievementMenu" => "AchievementButton",
            "HighscoreMenu" => "TrophyButton",
            _ => "PlayButton",
        };
        Select(SceneManager.FindByName(opener)?.TryGet<Button>());
    }

    /// <summary>Puts the arrow beside the selected control. A close area has no side to point at.</summary>
    public void PointAtSelection()
    {
        if (!InUse || Focus.Selected is not { IsNavigable: true, IsRunning: true } control)
            return;

        control.Node.FindAbove<Menu>()?.Node.Find<InventoryUIController>()?.RemoveToolTip();
        if (arrow.Follow(control))
            AudioManager.Play(SoundEvent.ButtonClick);
    }

    private void SelectFirstOf(string scene)
    {
        if (scene == SceneNames.MainScene)
            Select(SceneManager.FindByName("PlayButton")?.TryGet<Button>());
        else if (scene == SceneNames.EndScene)
            Select(SceneManager.ActiveRoot.Find<EndSceneController>()?.skipButton);
    }
}
