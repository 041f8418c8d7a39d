namespace Pelmar.Game.Menus;

/// <summary>The tutorial's speech bubble, which also serves as the tooltip of abilities and bullet upgrades.</summary>
public sealed class TutorialBubbleMenuController : Component
{
    private const float PopSeconds = 0.3f;
    private const float FadeSeconds = 0.2f;
    private const float Margin = 40;
    private const float HudHeight = 130;
    private const float PictureGap = 30;

    private static readonly Vector2 Frame = new(80);

    /// <summary>Carries the text and the picture, which fade together.</summary>
    public required RectNode content;
    public required Label textMesh;
    public required Image illustration;
    public required float maxWidth;
    public required float maxHeight;

    /// <summary>The bubble itself.  Its paper and shadow stretch with it.</summary>
    public required RectNode bg;

    /// <summary>Covers the screen but for the HUD's top edge, so that a tap almost anywhere confirms.</summary>
    public required Button closeAreaButton;

    /// <summary>Covers the bubble, which may reach into the HUD's edge, so that a tap on it always confirms.</summary>
    public required Button bubbleButton;

    /// <summary>Shown whenever a tap would be taken.</summary>
    public required Node continueHint;

    private bool isRemoving;
    private BubblePosition position;

    public bool CanBeConfirmed => continueHint.IsActive;

    /// <summary>Whether a tap on the screen or on the bubble is taken for a confirmation.</summary>
    private bool TakesTaps
    {
        get => closeAreaButton.Node.IsActive;
        set => closeAreaButton.Node.IsActive = bubbleButton.Node.IsActive = value;
    }

    /// <summary>How far down from the top of its canvas the bubble reaches, in the canvas's units, if it hangs there.</summary>
    public float? ReachFromTop =>
        position == BubblePosition.middleTop && !isRemoving && Node.IsActiveInScene
            ? -bg.AnchoredPosition.Y + bg.Size.Y * bg.LocalScale.Y
            : null;

    public void DisplayText(
        BubblePosition bubblePosition,
        string text,
        bool disableCloseButton,
        MenuType menuType,
        Sprite? picture = null
    )
    {
        UIUtility.PutOnCanvas(Node);

        // A lesson goes on behind the pause menu, while a tooltip belongs to whatever is in front.
        if (menuType == MenuType.tutorial)
            Node.SiblingIndex = 0;
        isRemoving = false;
        TakesTaps = !disableCloseButton;
        continueHint.IsActive = !disableCloseButton;
        content.KillTweens();
        content.SetAlpha(1);
        position = bubblePosition;
        bg.Size = SetContent(text, picture);
        bg.AnchoredPosition = PlaceFor(bg.Size.X);

        AudioManager.Play(SoundOf(menuType));
        bg.LocalScale = Vector3.Zero;
        bg.TweenScale(1, PopSeconds).Eased(Ease.OutBack);
    }

    /// <summary>Fades over to another text, and leaves a second to read it before a tap counts again.</summary>
    public IEnumerator<Wait> CoUpdateText(string newText, Sprite? picture = null)
    {
        HideHint();
        yield return content.TweenAlpha(0, FadeSeconds).Eased(Ease.InSine);

        AudioManager.Play(SoundEvent.MenuTutorialChange);
        var size = SetContent(newText, picture);
        bg.TweenAnchoredPosition(PlaceFor(size.X), PopSeconds).Eased(Ease.OutBack);
        yield return bg.TweenSize(size, PopSeconds).Eased(Ease.OutBack);

        content.TweenAlpha(1, FadeSeconds).Eased(Ease.OutSine);
        yield return Wait.Seconds(1);
        continueHint.IsActive = TakesTaps;
    }

    /// <summary>The player's confirmation. The bubble stays until the lesson removes it.</summary>
    public void Remove()
    {
        if (!CanBeConfirmed)
            return;

        Log.Info("Tutorial bubble confirmed.");
        TutorialEvents.OnTutorialBubbleConfirmed?.Invoke();
    }

    public void DisableButton()
    {
        TakesTaps = false;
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

    // The pad may be picked up, or a menu closed, at any moment, so the bubble takes the focus whenever it is free.
    protected override void Update()
    {
        if (CanBeConfirmed && !Menu.AnyOpen && !closeAreaButton.IsSelected)
            closeAreaButton.Select();
    }

    /// <summary>How many of the screen's pixels a unit of the bubble's canvas spans.</summary>
    private float PixelsPerUnit => Screen.Width / ((RectNode)Node).Width;

    /// <summary>Whether a bubble of this width, in the middle of the screen, would cover the counters at its top left.</summary>
    private bool ReachesCounters(float width)
    {
        if (GameController.Current?.uiController is not { } hud)
            return false;

        var countersEnd = ((Label[])[hud.lifesText, hud.turnsText, hud.stageText, hud.wavesText])
            .Select(counter => counter.Node.Parent)
            .OfType<RectNode>()
            .Where(plaque => plaque.IsActiveInScene)
            .Select(plaque => plaque.ScreenArea.Max.X)
            .DefaultIfEmpty(0)
            .Max();
        return Screen.Width / 2f - (width / 2 + Margin) * PixelsPerUnit < countersEnd;
    }

    /// <summary>
    /// How high the cylinder reaches, in the bubble's units, where a bubble of this width at the bottom of the screen
    /// would cover it, as on a narrow screen; 0 where it would not.
    /// </summary>
    private float CylinderTop(float width)
    {
        if (GameController.Current?.cylinderController is not { } cylinder)
            return 0;

        var chambers = cylinder
            .bulletSlots.Select(slot => slot.actionButton.Rect)
            .Where(chamber => chamber.IsActiveInScene)
            .Select(chamber => chamber.ScreenArea)
            .ToList();
        if (chambers.Count == 0)
            return 0;

        var halfWidth = width / 2 * PixelsPerUnit;
        var isClear =
            Screen.Width / 2f + halfWidth < chambers.Min(chamber => chamber.Min.X)
            || Screen.Width / 2f - halfWidth > chambers.Max(chamber => chamber.Max.X);
        return isClear ? 0 : chambers.Max(chamber => chamber.Max.Y) / PixelsPerUnit;
    }

    private static SoundEvent SoundOf(MenuType menuType) =>
        menuType switch
        {
            MenuType.abilityTooltip => SoundEvent.AbilityButtonTooltip,
            MenuType.bulletTooltip => SoundEvent.BulletUpgradeTooltip,
            _ => SoundEvent.MenuTutorial,
        };

    private void HideHint() => continueHint.IsActive = false;

    /// <summary>Lays out the text, with the picture to its left, and answers the size of the bubble around them.</summary>
    private Vector2 SetContent(string text, Sprite? picture)
    {
        var pictureRoom = picture is null ? Vector2.Zero : illustration.Rect.Size + new Vector2(PictureGap, 0);
        var widest = Math.Min(maxWidth, ((RectNode)Node).Width - 2 * Frame.X) - pictureRoom.X;
        illustration.Sprite = picture;
        illustration.Node.IsActive = picture is not null;
        textMesh.Text = text;

        var box = textMesh.Rect.Size = Vector2.Min(BalancedSize(widest), new Vector2(widest, maxHeight));
        textMesh.Rect.AnchoredPosition = new Vector2(pictureRoom.X / 2, 0);
        illustration.Rect.AnchoredPosition = new Vector2(-(box.X + PictureGap) / 2, 0);
        return new Vector2(box.X + pictureRoom.X, Math.Max(box.Y, pictureRoom.Y)) + Frame;
    }

    /// <summary>The narrowest box that needs no more lines than the widest, so that no word is left alone on the last.</summary>
    private Vector2 BalancedSize(float widest)
    {
        const float Step = 40;
        var size = textMesh.PreferredSize(widest);
        for (
            var width = size.X - Step;
            width > widest / 2 && textMesh.PreferredSize(width) is var narrower && narrower.Y <= size.Y;
            width -= Step
        )
            size = narrower;
        return size;
    }

    /// <summary>
    /// Hangs the bubble from its edge of the screen, and answers where it rests. At the top it keeps below the counters
    /// if it would reach them.
    /// </summary>
    private Vector2 PlaceFor(float width)
    {
        var (anchor, offset) = position switch
        {
            BubblePosition.middleTop => (1f, -Margin - (ReachesCounters(width) ? HudHeight : 0)),
            BubblePosition.middleBottom => (0, MathF.Max(Margin, CylinderTop(width) + Margin / 2)),
            _ => (0.5f, 0),
        };
        bg.AnchorMin = bg.AnchorMax = bg.Pivot = new Vector2(0.5f, anchor);
        return new Vector2(0, offset);
    }
}
