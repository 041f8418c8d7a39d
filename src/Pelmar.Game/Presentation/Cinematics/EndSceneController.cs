namespace Pelmar.Game.Presentation;

/// <summary>The ending of a won run: the boss's fall, the ride into the distance, and the credits over it.</summary>
public sealed class EndSceneController : Cinematic
{
    /// <summary>Where on the timeline the ride begins.</summary>
    public const float RideTime = 22;

    public required EndSceneDecoController endSceneDecoController;
    public required Button skipButton;
    public required Node buttonText;
    public required Label creditsText;

    private bool hasSkipped;
    private bool creditsDone;

    public void Skip()
    {
        if (hasSkipped)
            return;

        hasSkipped = true;
        AudioManager.Instance.StopSoundEvent(SoundEvent.BossOutro);
        LoadManager.Instance.LoadScene(SceneNames.MainScene);
    }

    /// <summary>Called by the timeline when the ride is over.</summary>
    public void EndSecondPart() => Run(CoEndSecondPart());

    protected override void OnStart()
    {
        Camera.Main?.FieldOfView = FieldOfView;
        Run(CoBegin());
    }

    /// <summary>
    /// The score keeps time with the scene's beats, so both start together: if the score has not been rendered yet,
    /// the scene waits for it behind the closed iris.
    /// </summary>
    private IEnumerator<Wait> CoBegin()
    {
        var score = AudioManager.Rendering(SoundEvent.BossOutro);
        yield return Wait.Until(() => score.IsCompleted);

        Run(CoRollCredits());
        After(0.6f, () => AudioManager.Play(SoundEvent.BossOutro));
        After(1, () => PlayFrom(0));
        After(7.85f, () => Shake(0.1f, 0.5f));
        After(12.26f, CloseIris);
        After(15, endSceneDecoController.Display);
        After(16, () => PlayFrom(RideTime));
    }

    private void PlayFrom(float time)
    {
        director.Time = time;
        director.Play();
        OpenIris();
    }

    private IEnumerator<Wait> CoRollCredits()
    {
        creditsText.SetAlpha(0);
        yield return Wait.Seconds(34);

        var credits = creditsText.Rect;
        credits.Size = credits.Canvas!.Rect.Size;
        credits.AnchoredPosition = Vector2.Zero;
        buttonText.IsActive = false;
        creditsText.TweenAlpha(1, 1).Eased(Ease.OutSine);
        credits.TweenAnchoredPosition(new(0, 2 * credits.Height), 20).Eased(Ease.Linear);
        yield return Wait.Seconds(15);

        yield return creditsText.TweenAlpha(0, 2).Eased(Ease.OutSine);
        creditsDone = true;
    }

    private IEnumerator<Wait> CoEndSecondPart()
    {
        buttonText.IsActive = false;
        CloseIris();
        yield return Wait.Seconds(6);

        AudioManager.Instance.StopSoundEvent(SoundEvent.BossOutro);
        yield return Wait.Until(() => creditsDone);
        skipButton.Node.IsActive = false;
        LoadManager.Instance.LoadScene(SceneNames.MainScene);
    }
}
