namespace Pelmar.Game.Player;

/// <summary>Gives Escape and the pad's east and start buttons one meaning across the game.</summary>
public sealed class AndroidBackButtonController : Singleton<AndroidBackButtonController>
{
    /// <summary>Closes every menu that can be backed out of.</summary>
    public static event Action? OnBackPressed;

    protected override void OnCreate() => SceneManager.KeepAcrossLoads(Node);

    protected override void OnDestroy() => OnBackPressed = null;

    protected override void Update()
    {
        if (Keyboard.WasPressed(Key.Escape))
            GoBack();

        // The first press of a pad only brings up the question whether to use it.
        if (!GamePadManager.Instance.gamePadDetected)
            return;

        if (GamePad.WasPressed(PadButton.East))
            OnBackPressed?.Invoke();
        if (GamePad.WasPressed(PadButton.Start) && !Menu.AnyOpen)
            OpenOptions();
    }

    private static void GoBack()
    {
        var isMainMenu = SceneManager.ActiveName == SceneNames.MainScene;
        if (isMainMenu)
            Log.Info($"Open menus: {Menu.OpenCount}");

        if (Menu.AnyOpen)
            OnBackPressed?.Invoke();
        else if (isMainMenu)
            Engine.Quit();
        else
            OpenOptions();
    }

    private static void OpenOptions()
    {
        MainController.Current?.DisplaySettings();
        if (GameController.Current is { canTap: true } game)
            game.uiController.Pause();
    }
}
