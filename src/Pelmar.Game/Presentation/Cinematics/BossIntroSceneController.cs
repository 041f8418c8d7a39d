namespace Pelmar.Game.Presentation;

/// <summary>The oil boss's introduction, played on top of the game scene before the last stage.</summary>
public sealed class BossIntroSceneController : Cinematic
{
    public const string IntroState = "pelmarBossIntro";

    public required Animator bossAnimator;
    public required Camera cam;

    protected override void OnStart() => Run(CoPlay());

    private IEnumerator<Wait> CoPlay()
    {
        cam.FieldOfView = FieldOfView;
        bossAnimator.Play(IntroState);
        bossAnimator.Speed = 0;
        yield return Wait.Seconds(1);
        AudioManager.Play(SoundEvent.BossIntroScripted);
        yield return Wait.Seconds(0.1f);

        OpenIris();
        director.Play();
        // He doffs his hat, holds still while his flame catches and the ground shakes, and dives.
        After(1, () => bossAnimator.Speed = 1);
        After(4.3f, () => bossAnimator.Speed = 0);
        After(4.5f, () => Shake(0.02f, 3));
        After(7.4f, () => bossAnimator.Speed = 0.8f);
        After(8.5f, CloseIris);
        yield return Wait.Seconds(10.6f);

        var transition = GameController.Instance.levelTransitionController;
        transition.Run(transition.CoEndBossIntro());
    }
}
