namespace Pelmar.Content.Widgets;

public enum ButtonLook
{
    Wood,

    /// <summary>The one that the player most likely wants.</summary>
    Brass,

    /// <summary>One that loses something.</summary>
    Danger,
}

/// <summary>Buttons, each with a "buttonBg" that sinks onto a "buttonShadow" when pressed.</summary>
public static class Buttons
{
    public const float Height = 120;

    private const float ShadowDrop = 10;

    private static readonly Color Locked = new(0.74f, 0.71f, 0.69f);

    extension(RectNode parent)
    {
        /// <summary>A plank with a term on it; without one, set the <see cref="Caption"/>'s text.</summary>
        public Button AddButton(
            string name,
            string? term,
            float width = 520,
            ButtonLook look = ButtonLook.Wood,
            float height = Height
        )
        {
            var button = parent.AddBareButton(name, $"plank{look}", "rounded", width, height);
            var style = look == ButtonLook.Brass ? TextStyles.Stamped : TextStyles.Sign;
            var caption = button.Rect.AddText("", style with { Size = height * 0.43f }).Named("buttonText");
            caption.Stretched(44, 8, 44, 18).Term = term;
            return button;
        }

        /// <summary>A round wooden button with a painted icon; without one, set the <see cref="Caption"/>'s text.</summary>
        public Button AddIconButton(string name, string? icon, float size = 130)
        {
            var button = parent.AddBareButton(name, "woodDisc", "disc", size, size);
            if (icon == null)
                button
                    .Rect.AddText("", TextStyles.Sign with { Size = size * 0.44f })
                    .Named("buttonText")
                    .At(0, size * 0.02f);
            else
                button.Rect.AddIcon(icon, size * 0.52f, Palette.Cream).Named("buttonIcon").At(0, size * 0.02f);
            return button;
        }

        /// <summary>A slip of paper that is a button as a whole, for offers and rows.</summary>
        public Button AddNoteButton(string name, float width, float height) =>
            parent.AddBareButton(name, "note", "rounded", width, height);

        /// <summary>A button with any picture for its face, and another in the shape of its shadow.</summary>
        public Button AddBareButton(string name, string face, string shadow, float width, float height)
        {
            var rect = parent.Child(name).Sized(width, height);
            rect.AddBackground(shadow)
                .Named("buttonShadow")
                .Tinted(Palette.Shadow)
                .Stretched(0, ShadowDrop, 0, -ShadowDrop);
            rect.AddBackground(face).Named("buttonBg").IsRaycastTarget = true;
            rect.Add(new ButtonPress());
            return rect.Add(new Button { DisabledTint = Locked });
        }
    }

    public static Label Caption(this Button button) => button.Node.Find<Label>()!;

    /// <summary>Paints an icon at the left end of a plank, for buttons that would otherwise read alike.</summary>
    public static Button WithIcon(this Button button, string icon)
    {
        const float margin = 26;
        var size = button.Rect.Height * 0.58f;
        // Level with the caption, which stands a little above the plank's middle to clear the shadow.
        button.Rect.AddIcon(icon, size, Palette.Cream).Named("buttonIcon").At(Anchor.Left, margin + size / 2, 5);
        var caption = button.Caption().Rect;
        caption.OffsetMin = caption.OffsetMin with { X = margin + size + 6 };
        return button;
    }

    /// <summary>
    /// Names a round button whose icon alone would leave a new player guessing, in outlined words under it that read
    /// over anything. The words wrap onto a second line rather than reach wider than <paramref name="width"/>.
    /// </summary>
    public static Button WithCaption(this Button button, string term, float width)
    {
        const float gap = 4;
        const float height = 76;
        button
            .Rect.AddTerm(term, TextStyles.Hud with { Size = 30, LineSpacing = 0.95f }, width, height)
            .Named("iconCaption")
            .At(Anchor.Bottom, 0, -gap - height / 2)
            .Aligned(TextAlignment.Top)
            .IsRaycastTarget = false;
        return button;
    }

    public static Button OnClick(this Button button, Action action)
    {
        button.Clicked += action;
        return button;
    }
}
