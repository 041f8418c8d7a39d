namespace Pelmar.Game.Menus;

/// <summary>The notice that a run has beaten the best local score.</summary>
public sealed class NewHighscoreNotificationController : Banner
{
    public void DisplayText() => Run(CoDisplay());

    private IEnumerator<Wait> CoDisplay()
    {
        yield return Run(CoPopUp(Terms.Get(Term.ResultMenuNewHighscore)));
        AudioManager.Play(SoundEvent.NewHighscore);
        yield return Run(CoCelebrateAndLeave(2.5f));
    }
}
