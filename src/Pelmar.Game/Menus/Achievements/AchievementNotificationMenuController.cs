namespace Pelmar.Game.Menus;

/// <summary>The notice of a new achievement: its grey badge turns to colour.</summary>
public sealed class AchievementNotificationMenuController : Banner
{
    public required Image achievementImage;

    /// <summary>True until the notice is gone, also when a scene change takes it along.</summary>
    public bool IsDisplaying => !IsDestroyed;

    private const float BubbleGap = 20;
    private const float HudGap = 16;
    private const float GlidePerSecond = 10;
    private const float LiftUnderBubble = 0.25f;

    private float? restingY;

    public void DisplayText(string text, AchievementType achievementType) => Run(CoDisplay(text, achievementType));

    // The counters and a lesson's bubble at the top of the screen must stay readable, so the notice comes in below
    // them: below the counters for as long as they are beside it, below a bubble for as long as it shows.
    protected override void LateUpdate()
    {
        base.LateUpdate();
        var rect = (RectNode)Node;
        var resting = KeepClear.ClearOfHud(rect, restingY ??= rect.AnchoredPosition.Y, HudGap);
        var bubbleReach = Node
            .Parent?.Children.Select(child => child.TryGet<TutorialBubbleMenuController>()?.ReachFromTop)
            .Max();
        var highest = -(bubbleReach ?? 0) - BubbleGap - rect.Height / 2;
        var wanted = Math.Min(resting, highest);
        // Under a bubble the cartridges fly out sideways rather than over its text.
        bulletParticles.Lift = wanted < resting ? LiftUnderBubble : 1;
        var glide = Math.Clamp(Time.Delta * GlidePerSecond, 0, 1);
        rect.AnchoredPosition = rect.AnchoredPosition with { Y = float.Lerp(rect.AnchoredPosition.Y, wanted, glide) };
    }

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
