using System.Text;

namespace Pelmar.Content.Widgets;

/// <summary>Sliders, lists and text fields.</summary>
public static class Controls
{
    /// <summary>The width that a list leaves free on either side of its rows; the scroll bar runs in the right one.</summary>
    public const float ListGutter = 24;

    public const float KnobSize = 84;

    private const float CueHeight = 120;
    private const float CueArrowSize = 80;

    /// <summary>A band along an edge of a list, in which its rows fade out, with an arrow over it.</summary>
    private static RectNode AddScrollCue(RectNode well, Vector2 edge)
    {
        var cue = well.Child(edge == Anchor.Bottom ? "moreBelow" : "moreAbove").Sized(0, CueHeight);
        cue.AnchorMin = edge with { X = 0 };
        cue.AnchorMax = edge with { X = 1 };
        cue.SizeDelta = new Vector2(-8, CueHeight);
        // The middle stays the pivot, so that the upper band can be the lower one turned about.
        cue.AnchoredPosition = new Vector2(0, (edge.Y == 0 ? 1 : -1) * (3 + CueHeight / 2));
        cue.Add(new Image(Atlases.Get("listFade")) { IsRaycastTarget = false });
        cue.AddIcon("scrollCue", CueArrowSize).At(Anchor.Bottom, 0, ScrollCues.ArrowLift);
        cue.IsActive = false;
        return cue;
    }

    extension(RectNode parent)
    {
        /// <summary>A cartridge that slides in a groove: from 0 to 1, or else over the whole numbers up to <paramref name="steps"/>.</summary>
        public Slider AddSlider(string name, float width, int steps = 0)
        {
            var rect = parent.Child(name).Sized(width, KnobSize + 16);
            rect.Add(new Image { Color = Color.Clear });
            rect.AddPicture("sliderGroove", 0, 0).Spanning(Anchor.Left, Anchor.Right, new(12, -24), new(-12, 24));

            var track = rect.Child("track").Stretched(KnobSize / 2, 0, KnobSize / 2, 0);
            var fill = track
                .AddPicture("sliderFill", 0, 0)
                .Spanning(Anchor.Left, Anchor.Left, new(-21, -15), new(0, 15));
            for (var step = 1; step < steps; step++)
                track
                    .AddIcon("disc", 12, Palette.Cream with { A = 0.6f })
                    .At(new Vector2((float)step / steps, 0.5f), 0, 0);

            var knob = track.AddIcon("sliderKnob", KnobSize);
            return rect.Add(
                new Slider
                {
                    Max = Math.Max(steps, 1),
                    WholeNumbers = steps > 0,
                    Fill = fill.Rect,
                    Handle = knob.Rect,
                    DisabledTint = Color.White with { A = 0.5f },
                }
            );
        }

        /// <summary>A scrolling column in a darker well. Rows added to its content stack up by themselves.</summary>
        public ScrollView AddList(float width, float height, float spacing = 14)
        {
            var well = parent.AddPicture("inset", width, height).Named("list");
            well.IsRaycastTarget = true;
            var list = ScrollView.AddTo(well.Rect);
            list.Content.Add(
                new StackLayout
                {
                    Spacing = spacing,
                    Padding = 16,
                    FitsContent = true,
                }
            );

            var rail = list
                .Rect.Child("rail")
                .Spanning(Anchor.BottomRight, Anchor.TopRight, new(-19, 14), new(-8, -14));
            var thumb = rail.AddBackground("rounded").Tinted(Palette.Wood).Hidden();
            thumb.SpriteUnit = 0.2f;
            list.Thumb = thumb.Rect;

            well.Rect.Add(
                new ScrollCues
                {
                    List = list,
                    Below = AddScrollCue(well.Rect, Anchor.Bottom),
                    Above = AddScrollCue(well.Rect, Anchor.Top).Tilted(180),
                }
            );
            return list;
        }

        /// <summary>A blank to type into, with a hint while it is empty. A tall one takes several lines.</summary>
        public TextField AddTextField(
            string name,
            string? hintTerm,
            float width,
            float height = 110,
            int maxLength = 1000,
            Func<Rune, bool>? accepts = null
        )
        {
            var isMultiline = height > 160;
            var rect = parent.AddNote(width, height).Named(name).Rect;
            var hint = AddWriting(TextStyles.Body with { Color = Palette.FadedInk with { A = 0.7f } });
            hint.Term = hintTerm;

            var label = AddWriting(TextStyles.Body);
            var caret = label.Rect.Child("caret").Sized(4, 48).Hidden();
            caret.Add(new Image { Color = Palette.Ink, IsRaycastTarget = false });
            return rect.Add(
                new TextField
                {
                    Label = label,
                    Placeholder = hint,
                    Caret = caret,
                    IsMultiline = isMultiline,
                    MaxLength = maxLength,
                    Accepts = accepts,
                }
            );

            Label AddWriting(TextStyle style) =>
                rect.AddText("", style)
                    .Stretched(34, 26, 34, 26)
                    .Aligned(isMultiline ? TextAlignment.TopLeft : TextAlignment.Left);
        }
    }
}
