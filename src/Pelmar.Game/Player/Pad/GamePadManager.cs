namespace Pelmar.Game.Player;

/// <summary>Notices the pad, asks whether to play with it, and remembers the answer.</summary>
public sealed partial class GamePadManager : Singleton<GamePadManager>
{
    /// <summary>How long a refused pad is left alone before its next press asks again.</summary>
    private const float SecondsBeforeAskingAgain = 3;

    public required Template<GamePadMenuController> gamePadMenuPrefab;

    /// <summary>The pad has been noticed, so pressing it does not ask again.</summary>
    public bool gamePadDetected;

    /// <summary>The player plays with the pad.</summary>
    public bool gamePadUsageConfirmed;

    public static bool InUse => Current is { gamePadUsageConfirmed: true };

    private static bool IsPadTouched =>
        GamePad.AnyPressed || GamePad.LeftStick != Vector2.Zero || GamePad.RightStick != Vector2.Zero;

    private static string TouchedControl =>
        Enum.GetValues<PadButton>().Where(GamePad.WasPressed).Select(button => button.ToString()).FirstOrDefault()
        ?? (GamePad.LeftStick != Vector2.Zero ? nameof(GamePad.LeftStick) : nameof(GamePad.RightStick));

    /// <summary>Switches to the pad or away from it, for this session and the next.</summary>
    public void UsePad(bool isUsed)
    {
        gamePadDetected = isUsed;
        SetInUse(isUsed);
        Preferences.Set(Pref.GamePadEnabled, isUsed ? 1f : 0f);
        Preferences.Save();
    }

    /// <summary>The player does not want the pad just now.</summary>
    public void Refuse()
    {
        SetInUse(false);
        Run(CoDelayedGamePadUsageCancle());
    }

    protected override void OnCreate()
    {
        SceneManager.KeepAcrossLoads(Node);
        GamePad.ConnectionChanged += OnConnectionChanged;
        Focus.Navigated += PointAtSelection;
        SceneManager.Loaded += SelectFirstOf;
    }

    protected override void OnDestroy()
    {
        GamePad.ConnectionChanged -= OnConnectionChanged;
        Focus.Navigated -= PointAtSelection;
        SceneManager.Loaded -= SelectFirstOf;
    }

    /// <summary>Late, so that the press which brings up the question does not also answer it.</summary>
    protected override void LateUpdate()
    {
        if (!gamePadDetected && IsPadTouched && SceneManager.ActiveName is SceneNames.MainScene or SceneNames.GameScene)
        {
            Log.Info($"Gamepad input detected: {TouchedControl}");
            gamePadDetected = gamePadUsageConfirmed = true;
            gamePadMenuPrefab.Create().Display();
        }

        // A menu whose selected control has gone, such as a row of a list, must not leave the pad stranded.
        if (
            GamePad.DirectionPad != Vector2.Zero
            && Focus.Selected is not { IsRunning: true }
            && Menu.Topmost is { } menu
        )
            EnableMenuButtons(menu);

        // The cursor makes way for the pad, but never stays hidden from someone who reaches for the mouse.
        if (Mouse.Delta != Vector2.Zero)
            Engine.Host.IsCursorVisible = true;
        else if (InUse && IsPadTouched)
            Engine.Host.IsCursorVisible = false;
    }

    private void OnConnectionChanged(bool isConnected)
    {
        Log.Info(isConnected ? "Gamepad connected" : "Gamepad removed");
        if (!isConnected)
            UsePad(false);
        else if (!gamePadDetected && Preferences.GetFloat(Pref.GamePadEnabled) == 1)
            TakeUpChosenPad();
    }

    /// <summary>
    /// A pad that the player chose last time may be reported only once the game is up, as a desktop reports the pads
    /// that were plugged in at launch. It is taken up as at start-up, without asking again.
    /// </summary>
    private void TakeUpChosenPad()
    {
        UsePad(true);
        if (Menu.Topmost is { } menu)
            EnableMenuButtons(menu);
        else
            SelectFirstOf(SceneManager.ActiveName);
    }

    private void SetInUse(bool isUsed)
    {
        gamePadUsageConfirmed = isUsed;
        Engine.Host.IsCursorVisible = !isUsed;
        if (isUsed)
            return;

        HideArrow();
        if (Focus.Selected is not TextField)
            Focus.Clear();
    }

    private IEnumerator<Wait> CoDelayedGamePadUsageCancle()
    {
        yield return Wait.Seconds(SecondsBeforeAskingAgain);
        gamePadDetected = gamePadUsageConfirmed;
    }
}
