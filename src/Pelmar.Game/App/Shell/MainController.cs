namespace Pelmar.Game.App;

/// <summary>The main menu: its music, the carousel of modes, Play, and the buttons that open other menus.</summary>
public sealed class MainController : Singleton<MainController>
{
    /// <summary>From this height over width on, the top of the screen is left free for a notch.</summary>
    public const float TallScreenRatio = 1.9f;

    private static readonly string[] ModeTerms =
    [
        Term.ButtonNormal,
        Term.ButtonExpert,
        Term.ButtonPuzzle,
        Term.ButtonDaily,
    ];

    public required Template<SettingsMenuController> SettingsMenuPrefab;
    public required Template<HighscoreMenuController> HighscoreMenuPrefab;
    public required Template<AchievementMenuController> AchievementMenuPrefab;
    public required Template<SaveGameMenuController> SaveGameMenuPrefab;

    public required Node playButton;
    public required Label playButtonText;
    public required Label modeText;
    public required Image modeIcon;
    public required Node logo;

    /// <summary>What a new player is spared until the tutorial has been played.</summary>
    public required List<Node> objectsToHide;
    public required List<Node> topLeftbuttons;

    /// <summary>One per mode, in the order of <see cref="GameMode"/>.</summary>
    public required List<Image> navigationDots;

    public required DayNightCycle dayNightCycle;
    public required Animator pelmarAnimator;
    public required Node snowParticle;

    /// <summary>Today's daily game is on the leaderboard, and no saved run of it is left to finish.</summary>
    public bool hasPlayedDailyToday;
    public int currentActiveMode;

    private Routine? mainMusicLoopRoutine;

    private static PersistentDataManager Profile => PersistentDataManager.Instance;

    private static AudioManager Audio => AudioManager.Instance;

    private bool IsNight => DayNightCycle.IsNightAt(dayNightCycle.hour);

    public void NavigateMode(int dir)
    {
        currentActiveMode = (currentActiveMode + dir + ModeTerms.Length) % ModeTerms.Length;
        foreach (var (mode, dot) in navigationDots.Index())
        {
            dot.SetAlpha(mode == currentActiveMode ? 1 : 0.5f);
            dot.Node.KillTweens();
            dot.Node.LocalScale = Vector3.One;
        }
        navigationDots[currentActiveMode].Node.ShakeScale(0.3f, 0.5f).Eased(Ease.OutBounce);
        ToggleMode(currentActiveMode);
    }

    /// <summary>Chooses a mode and says what Play will do with it.</summary>
    public void ToggleMode(int modeIndex)
    {
        var mode = Profile.generalSaveData.currentGameMode = (GameMode)modeIndex;
        var showsLeaderboard = mode == GameMode.daily && hasPlayedDailyToday;
        playButtonText.Text = Terms.Get(
            showsLeaderboard ? Term.ButtonShow
            : Profile.SavedRun(mode) is null ? Term.ButtonPlay
            : Term.ButtonContinue
        );
        modeIcon.Sprite = Sprites.Mode(mode);
        modeText.Text = Terms.Get(showsLeaderboard ? Term.ButtonDailyLeaderboard : ModeTerms[modeIndex]);
    }

    public void Play()
    {
        var mode = Profile.generalSaveData.currentGameMode;
        if (mode == GameMode.daily)
        {
            DailyGameManager.Instance.StartDailyGame();
            return;
        }

        if (mode == GameMode.puzzle)
            Audio.SetupTrackForPuzzle();
        if (Profile.SavedRun(mode) is null)
            EnterGame();
        else
            DisplaySavedRun(mode);
    }

    /// <summary>Leaves the menu for the game scene, which starts or resumes a run of the chosen mode.</summary>
    public void EnterGame()
    {
        Audio.StopSoundEvent(SoundEvent.CampFire);
        mainMusicLoopRoutine?.Stop();
        UIUtility.ToggleButtons(false, Tags.Button);
        LoadManager.Instance.LoadScene(SceneNames.GameScene);
    }

    public IEnumerator<Wait> CoDailyPlayedCheck() =>
        DailyGameManager.Instance.CoCheckIfPlayerHasPlayedDailyGame(hasPlayed =>
        {
            if (!hasPlayed || Profile.SavedRun(GameMode.daily) is not null)
                return;

            hasPlayedDailyToday = true;
            if (currentActiveMode == (int)GameMode.daily)
                ToggleMode(currentActiveMode);
        });

    public void DisplaySavedRun(GameMode mode) => SaveGameMenuPrefab.Create().Display(mode);

    public void DisplaySettings()
    {
        Log.Info("Display Settings");
        SettingsMenuPrefab.Create().Display();
    }

    public void DisplayHighscore() => HighscoreMenuPrefab.Create().Display();

    public void DisplayAchievements() => AchievementMenuPrefab.Create().Display();

    protected override void OnStart()
    {
        StartAudio();
        AdaptLayout();
        NavigateMode(0);
        snowParticle.IsActive = Engine.Host.Now is { Month: 12, Day: >= 24 and <= 26 };

        var hasSignedOut = Preferences.GetBool(Pref.IsAutoLoginDisable);
        Log.Info($"AUTO LOGIN: {hasSignedOut}");
        if (!hasSignedOut)
            GameServiceManager.Instance.AutoLogin();
        Run(CoDailyPlayedCheck());
    }

    private void StartAudio()
    {
        Audio.StopGamePlayMusic();
        Audio.StopMusicEvent(MusicEvent.MusicResult);
        Audio.StopMusicEvent(MusicEvent.MusicBoss);
        Audio.StopSoundEvent(SoundEvent.DesertAmbient);
        AudioManager.Play(SoundEvent.CampFire);
        AudioManager.Play(IsNight ? SoundEvent.DesertAmbientNight : SoundEvent.DesertAmbient);
        mainMusicLoopRoutine = Run(CoStartMainMusic());
        Log.Info($"{dayNightCycle.hour}");
    }

    /// <summary>The hero plays his tune by the fire, rests, and plays it again.</summary>
    private IEnumerator<Wait> CoStartMainMusic()
    {
        while (true)
        {
            var (tune, seconds) = (AudioManager.MenuMusic(IsNight), IsNight ? 57 : 51);
            // He takes up the guitar when his tune is ready to be heard, not before.
            if (!Audio.IsPlaying(tune))
            {
                var rendering = AudioManager.Rendering(tune);
                yield return Wait.Until(() => rendering.IsCompleted);
            }
            pelmarAnimator.SetBool("stop", false);
            Audio.PlayMusicEvent(tune);
            Audio.PrepareMusic(Audio.NextGameplayTrack(isPuzzleMode: false));
            yield return Wait.Seconds(seconds);

            // While he rests, his tune is made ready to be played again.
            pelmarAnimator.SetBool("stop", true);
            Audio.PrepareMusic(tune, Audio.NextGameplayTrack(isPuzzleMode: false));
            yield return Wait.Seconds(Chance.Range(10, 20));
        }
    }

    private void AdaptLayout()
    {
        if (UIUtility.GetScreenRatio() >= TallScreenRatio)
        {
            logo.LocalPosition -= 120 * Vector3.UnitY;
            foreach (var button in topLeftbuttons)
                MoveButton(button, -80);
        }
        if (!Profile.generalSaveData.hasShownTutorialIntroduction)
        {
            objectsToHide.ForEach(hidden => hidden.IsActive = false);
            MoveButton(playButton, playButton.LocalPosition.Y + 100);
        }
    }

    private static void MoveButton(Node button, float height) =>
        button.LocalPosition = button.LocalPosition with { Y = height };
}
