namespace Pelmar.Game.Menus;

/// <summary>The notice of a new achievement: its grey badge turns to colour.</summary>
public sealed class AchievementNotificationMenuController : Banner
{
    public required Image achievementImage;

    /// <summary>True until the notice is gone, also when a scene change takes it along.</summary>
    public bool IsDisplaying => !IsDestroyed;

    public void DisplayText(string text, AchievementType achievementType) => Run(CoDisplay(text, achievementType));

    private IEnumerator<Wait> CoDisplay(string text, AchievementType type)
    {
        achievementImage.Sprite = Sprites.Badge(type, isCompleted: false);
        Log.Info($"Screen: {Screen.Width}/{Screen.Height} Display at: {Node.LocalPosition}");
        yield return Run(CoPopUp(text));
        yield return achievementImage.Node.TweenScale(0, PopSeconds).Eased(Ease.InSine);

        AudioManager.Play(SoundEvent.NewAchievement);
        achievementImage.Sprite = Sprites.Badge(type, isCompleted: true);
        achievementImage.Node.TweenScale(1, 0.5f).Eased(Ease.OutBounce);
        yield return Wait.Seconds(0.1f);
        yield return Run(CoCelebrateAndLeave(3.5f));
    }
}
