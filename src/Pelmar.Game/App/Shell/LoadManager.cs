namespace Pelmar.Game.App;

/// <summary>Changes scenes behind a fading overlay, which also covers the wait for a server.</summary>
public sealed class LoadManager : Singleton<LoadManager>
{
    private const float FadeSeconds = 0.3f;

    /// <summary>The cover of the whole screen, with the loading icon on it.</summary>
    public required RectNode loadOverlay;

    /// <summary>From an accepted request until its scene begins to load.</summary>
    public bool IsLoading { get; private set; }

    public bool IsOverlayShown => loadOverlay.IsActive;

    /// <summary>Covers the screen and then loads a scene. A request made during the covering is dropped.</summary>
    public void LoadScene(string scene)
    {
        if (IsLoading)
            return;

        IsLoading = true;
        GamePadManager.Instance.HideArrow();
        if (scene == SceneNames.MainScene)
            AudioManager.Instance.PrepareMenuMusic();
        Run(CoLoad(scene));
    }

    /// <summary>Darkens the screen by half and keeps the pointer from it, until <see cref="HideOverlay"/>.</summary>
    public void DisplayWaitOverlay()
    {
        Log.Info("display");
        if (!IsLoading)
            Cover(0.5f);
    }

    public void HideOverlay()
    {
        if (IsLoading)
            return;

        FadeTo(0, Ease.InSine)
            .OnComplete(() =>
            {
                Engine.Host.IsCursorVisible = !GamePadManager.InUse;
                loadOverlay.IsActive = false;
            });
    }

    protected override void OnStart() => SceneManager.Loaded += OnSceneLoaded;

    protected override void OnDestroy() => SceneManager.Loaded -= OnSceneLoaded;

    private IEnumerator<Wait> CoLoad(string scene)
    {
        yield return Cover(1);
        yield return Wait.EndOfFrame;
        SceneManager.Load(scene);
        IsLoading = false;
    }

    private Tween Cover(float alpha)
    {
        Engine.Host.IsCursorVisible = false;
        loadOverlay.IsActive = true;
        return FadeTo(alpha, Ease.InOutSine);
    }

    // Each fade takes over from the one before, so a late fade-out never removes an overlay that is wanted again.
    private Tween FadeTo(float alpha, Ease ease)
    {
        loadOverlay.KillTweens();
        return loadOverlay.TweenAlpha(alpha, FadeSeconds).Eased(ease).InRealTime();
    }

    private void OnSceneLoaded(string scene)
    {
        Log.Info($"SceneLoaded: {scene}");
        if (scene == SceneNames.BossIntroScene)
            return;

        // A puzzle lifts the overlay itself, once its enemies have taken their places.
        var startsPuzzle =
            scene == SceneNames.GameScene
            && PersistentDataManager.Instance.generalSaveData
                is { currentGameMode: GameMode.puzzle, hasShownTutorialIntroduction: true };
        if (!startsPuzzle)
            HideOverlay();

        AudioManager.Instance.StopAllSoundEvents();
        AudioManager.Instance.FireSoundInstances.Clear();
    }
}
