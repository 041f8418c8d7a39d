namespace Pelmar.Game.Menus;

/// <summary>The tutorial's speech bubble, which also serves as the tooltip of abilities and bullet upgrades.</summary>
public sealed class TutorialBubbleMenuController : Component
{
    private const float PopSeconds = 0.3f;
    private const float FadeSeconds = 0.2f;
    private const float EdgeMargin = 190;

    private static readonly Vector2 Frame = new(80);

    public required Label textMesh;
    public required float maxWidth;
    public required float maxHeight;

    /// <summary>The bubble itself. Its paper, shadow and ornaments stretch with it.</summary>
    public required RectNode bg;

    /// <summary>Covers the screen but for the HUD's top edge, so that a tap almost anywhere confirms.</summary>
    public required Button closeAreaButton;

    /// <summary>Shown whenever a tap would be taken.</summary>
    public required Node continueHint;

    private bool isRemoving;

    public bool CanBeConfirmed => continueHint.IsActive;

    public void DisplayText(BubblePosition bubblePosition, string text, bool disableCloseButton, MenuType menuType)
    {
        UIUtility.PutOnCanvas(Node);
        isRemoving = false;
        closeAreaButton.Node.IsActive = !disableCloseButton;
        continueHint.IsActive = !disableCloseButton;
        textMesh.SetAlpha(1);
        bg.Size = SetText(text);
        Place(bubblePosition);

        AudioManager.Play(SoundOf(menuType));
        bg.LocalScale = Vector3.Zero;
        bg.TweenScale(1, PopSeconds).Eased(Ease.OutBack);
    }

    /// <summary>Fades over to another text, and leaves a second to read it before a tap counts again.</summary>
    public IEnumerator<Wait> CoUpdateText(string newText)
    {
        HideHint();
        yield return textMesh.TweenAlpha(0, FadeSeconds).Eased(Ease.InSine);

        AudioManager.Play(SoundEvent.MenuTutorialChange);
        yield return bg.TweenSize(SetText(newText), PopSeconds).Eased(Ease.OutBack);

        textMesh.TweenAlpha(1, FadeSeconds).Eased(Ease.OutSine);
        yield return Wait.Seconds(1);
        continueHint.IsActive = closeAreaButton.Node.IsActive;
    }

    /// <summary>The player's confirmation. The bubble stays until the lesson removes it.</summary>
    public void Remove()
    {
        if (CanBeConfirmed)
            TutorialEvents.OnTutorialBubbleConfirmed?.Invoke();
    }

    public void DisableButton()
    {
        closeAreaButton.Node.IsActive = false;
        HideHint();
    }

    public IEnumerator<Wait> CoRemove()
    {
        if (isRemoving)
            yield break;

        isRemoving = true;
        DisableButton();
        bg.KillTweens();
        yield return bg.TweenScale(0, PopSeconds).Eased(Ease.InBack);
        Pool.Despawn(Node);
    }

    // The pad may be picked up, or a menu closed, at any moment, so the bubble claims the selection whenever it is free.
    protected override void Update()
    {
        if (CanBeConfirmed && !Menu.AnyOpen && !closeAreaButton.IsSelected)
            closeAreaButton.Select();
    }

    private static SoundEvent SoundOf(MenuType menuType) =>
        menuType switch
        {
            MenuType.abilityTooltip => SoundEvent.AbilityButtonTooltip,
            MenuType.bulletTooltip => SoundEvent.BulletUpgradeTooltip,
            _ => SoundEvent.MenuTutorial,
        };

    private void HideHint() => continueHint.IsActive = false;

    /// <summary>Sets the text and its box, and answers the size of the bubble around it.</summary>
    private Vector2 SetText(string text)
    {
        textMesh.Text = text;
        textMesh.Rect.Size = Vector2.Min(textMesh.PreferredSize(maxWidth), new Vector2(maxWidth, maxHeight));
        return textMesh.Rect.Size + Frame;
    }

    /// <summary>Hangs the bubble from its edge of the screen, so that a long text grows towards the middle.</summary>
    private void Place(BubblePosition position)
    {
        var edge = position switch
        {
            BubblePosition.middleTop => 1,
            BubblePosition.middleBottom => -1,
            _ => 0,
        };
        bg.AnchorMin = bg.AnchorMax = bg.Pivot = new Vector2(0.5f, 0.5f + edge / 2f);
        bg.AnchoredPosition = new Vector2(0, -edge * EdgeMargin);
    }
}
