namespace Pelmar.Content.Pooled;

/// <summary>The pause menu, and the tutorial's bubble and arrow.</summary>
public static class MenuTemplates
{
    /// <summary>The band along the top of the screen where a tap reaches the HUD rather than the bubble.</summary>
    private const float HudBand = 170;

    public static void Register()
    {
        Pool.Register(Templates.PauseMenu, OptionScreens.Pause);
        Pool.Register(Templates.TutorialBubbleMenu, Bubble);
        Pool.Register(Templates.TutorialGameArrow, BoardArrow);
    }

    public static TutorialGameArrowController BoardArrow()
    {
        var root = new Node("TutorialGameArrow");
        var icon = root.Child("arrowIcon");
        // The arrow hangs from its node, so that at the bottom of its bob the tip touches the tile. Short and low, it
        // stays clear of a figure on the tile behind, even at the top of its bob.
        icon.Add(
            new SpriteRenderer(Atlases.Get("tutorialArrow"))
            {
                Size = new Vector2(1),
                Pivot = new(0.5f, 0.65f),
                OnTop = true,
            }
        );
        return root.Add(new TutorialGameArrowController { arrowIcon = icon });
    }

    private static TutorialBubbleMenuController Bubble()
    {
        var root = new RectNode("TutorialBubbleMenu").Stretched();
        var closeArea = root.Child("closeButtonArea").Stretched(0, HudBand, 0, 0);
        closeArea.Add(new Image { Color = Color.Clear });

        var body = root.Child("bg");
        body.AddDropShadow();
        body.AddBackground("note");
        var content = body.Child("content");
        var hint = body.AddIcon("woodDisc", 84).At(Anchor.BottomRight, -4, 8).Rect;
        hint.AddIcon("next", 44, Palette.Cream).At(2, 2);
        var bodyArea = body.Child("bubbleButtonArea").Stretched();
        bodyArea.Add(new Image { Color = Color.Clear });

        var bubble = root.Add(
            new TutorialBubbleMenuController
            {
                bg = body,
                content = content,
                illustration = content.AddIcon(null, 240),
                textMesh = content.AddText("", TextStyles.Body with { Size = 48 }),
                maxWidth = 1350,
                maxHeight = 420,
                continueHint = hint,
                closeAreaButton = closeArea.Add(new Button { IsNavigable = false }),
                bubbleButton = bodyArea.Add(new Button { IsNavigable = false }),
            }
        );
        bubble.closeAreaButton.OnClick(bubble.Remove);
        bubble.bubbleButton.OnClick(bubble.Remove);
        return bubble;
    }
}
