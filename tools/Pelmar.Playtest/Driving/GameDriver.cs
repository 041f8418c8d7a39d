using Pelmar.Content;

namespace Pelmar.Playtest.Driving;

/// <summary>
/// The whole game on a headless host, worked through the input layer as a player would. Whatever it waits for in vain
/// for two minutes of game time ends in a <see cref="TimeoutException"/>.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    private readonly bool isNewPlayer;
    private double secondsBeforeRelaunch;

    /// <summary>Starts the app and waits in the main menu. Only a new player has the tutorial still to play.</summary>
    public GameDriver(HeadlessHost host, bool isNewPlayer = false)
    {
        Host = host;
        this.isNewPlayer = isNewPlayer;
        Boot();
    }

    public HeadlessHost Host { get; }

    public GameController Game => GameController.Instance;

    public PersistentDataManager Profile => PersistentDataManager.Instance;

    /// <summary>All the time that has passed in the game, relaunches included.</summary>
    public double Seconds => secondsBeforeRelaunch + Time.RealNow;

    /// <summary>The player may choose an action.</summary>
    public bool IsTurnOpen =>
        TakesInput && Game.interactionController.currentInteractionPhase == InteractionPhase.playerMove;

    /// <summary>The menu that waits for an answer.</summary>
    public Menu? OpenMenu => LoadManager.Instance.IsLoading ? null : Menu.Topmost;

    /// <summary>The board answers presses, be it to choose an action or to go on with one.</summary>
    public bool TakesInput =>
        GameController.Current is { canTap: true, isPlayerTurn: true, cameraController.hasSnapped: true }
        && !LoadManager.Instance.IsOverlayShown;

    /// <summary>Starts the app and a run, and waits for its first turn.</summary>
    public static GameDriver StartRun(RunChoice run, HeadlessHost? host = null)
    {
        host ??= new();
        host.Ticks = run.Seed;
        if (run.Date is { } date)
            host.StartTime = date.ToDateTime(new(12, 0), DateTimeKind.Utc);

        var driver = new GameDriver(host);
        if (run.Mode == GameMode.puzzle)
            driver.Profile.generalSaveData.currentPuzzleLevel = run.Seed;
        driver.Enter(run.Mode);
        return driver;
    }

    /// <summary>Presses Play in the main menu, and says yes to everything until a turn opens.</summary>
    public void Enter(GameMode mode)
    {
        WaitForMainMenu();
        var mainMenu = MainController.Instance;
        mainMenu.NavigateMode((int)mode - mainMenu.currentActiveMode);
        Press(mainMenu.playButton.Get<Button>());
        while (WaitForTurnOrMenu() is { } menu)
            Answer(menu, "continueButton", "confirmButton", "okButton");
    }

    /// <summary>
    /// Ends the app without warning and starts it again on the same data. A pad stays plugged in, and is reported once
    /// the game is up, as a desktop reports the pads that were plugged in at launch.
    /// </summary>
    public void Relaunch()
    {
        var isPadPluggedIn = GamePad.IsConnected;
        secondsBeforeRelaunch = Seconds;
        Boot();
        if (isPadPluggedIn)
            Host.Send(new PadConnectionChanged(true));
    }

    /// <summary>Waits until the player is asked for something, and answers the menu that asks, if it is one.</summary>
    public Menu? WaitForTurnOrMenu()
    {
        Host.StepUntil(() => IsTurnOpen || OpenMenu is not null);
        return OpenMenu;
    }

    /// <summary>Leaves the stage unfought. Each menu on the way to the next is handed to <paramref name="answer"/>.</summary>
    public void SkipStage(Action<Menu> answer)
    {
        Game.Run(Game.CoNextStage());
        while (WaitForTurnOrMenu() is { } menu)
            answer(menu);
    }

    /// <summary>Skips the stage and takes no offer.</summary>
    public void SkipStage() => SkipStage(menu => Answer(menu, "skipButton"));

    /// <summary>Strikes the hero dead out of the blue, and ends his turn.</summary>
    public void KillHero()
    {
        Game.canTapValue = false;
        var death = Game.Run(Game.CoRemoveUnit(Game.player));
        Host.StepUntil(() => death.IsDone);
        Game.EndPlayerTurn();
    }

    public GameState Snapshot() => Game.gameSaveController.CreateSaveState();

    public void Dispose() => Host.Dispose();

    private void Boot()
    {
        Engine.Shutdown(isOrderly: false);
        Screen.Resize(Host.ScreenSize.Width, Host.ScreenSize.Height);
        PelmarGame.Start(Host);
        Host.StepUntil(() => PersistentDataManager.Current is not null);
        Profile.generalSaveData.hasShownTutorialIntroduction |= !isNewPlayer;
        WaitForMainMenu();
    }

    private void WaitForMainMenu()
    {
        Host.StepUntil(() => MainController.Current is not null && !LoadManager.Instance.IsOverlayShown);
        Host.Step();
    }
}
