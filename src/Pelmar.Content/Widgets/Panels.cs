namespace Pelmar.Content.Widgets;

/// <summary>What the menus are written on and adorned with.</summary>
public static class Panels
{
    /// <summary>How far from a poster's edge its ink border leaves the paper free.</summary>
    public const float PosterMargin = 70;

    extension(RectNode parent)
    {
        /// <summary>A torn, nailed-up sheet with an ink border. It stops the pointer.</summary>
        public RectNode AddPoster(float width, float height)
        {
            var poster = parent.Child("poster").Sized(width, height);
            poster.AddDropShadow();
            poster.AddBackground("paper").IsRaycastTarget = true;
            poster.AddIcon("nail", 46).At(Anchor.TopLeft, 47, -47);
            poster.AddIcon("nail", 46).At(Anchor.TopRight, -47, -47);
            poster.AddIcon("nail", 46).At(Anchor.BottomLeft, 47, 47);
            poster.AddIcon("nail", 46).At(Anchor.BottomRight, -47, 47);
            return poster;
        }

        /// <summary>A plain slip of lighter paper, for a row of a list or a speech bubble. It stops the pointer.</summary>
        public Image AddNote(float width, float height)
        {
            var note = parent.AddPicture("note", width, height);
            note.IsRaycastTarget = true;
            return note;
        }

        /// <summary>A dark plate with a brass edge, behind counters. Write on it in <see cref="TextStyles.Sign"/>.</summary>
        public Image AddPlaque(float width, float height) => parent.AddPicture("plaque", width, height);

        /// <summary>A soft shadow under the whole of the parent. Add it before what casts it.</summary>
        public Image AddDropShadow() => parent.AddBackground("softShadow").Stretched(-38, -22, -38, -56);

        /// <summary>A cloth banner across the top edge of the parent. Returns its title.</summary>
        public Label AddRibbon(string? term, float width)
        {
            var title = parent
                .AddPicture("ribbon", width, 170)
                .At(Anchor.Top, 0, -45)
                .Rect.AddText("", TextStyles.Sign with { Size = 72 })
                .Stretched(125, 16, 125, 50);
            title.Term = term;
            return title;
        }

        /// <summary>An ink rule with a flourish in the middle.</summary>
        public Image AddDivider(float width) =>
            parent.AddPicture("flourish", width, width / 15).Tinted(Palette.FadedInk);

        /// <summary>The sheriff's star that spins in behind a menu. Its points should reach past the poster.</summary>
        public Image AddSheriffStar(float size) => parent.AddIcon("sheriffStar", size);

        /// <summary>The rays that spread behind the star, at the size they start from.</summary>
        public Image AddSunburst(float size = 620)
        {
            var rays = parent.AddIcon("sunburst", size);
            rays.FixedPixelWidth = 1000;
            return rays;
        }

        /// <summary>A playing card of one of the three suits, with an inked icon on its face.</summary>
        public (Image Card, Image Icon) AddCard(float height, int suit = 0)
        {
            var card = parent.AddPicture($"uiCard{suit}", height * 0.74f, height);
            return (card, card.Rect.AddIcon(null, height * 0.52f, Palette.Ink));
        }

        /// <summary>A die with an inked icon on its face.</summary>
        public (Image Die, Image Icon) AddDie(float size)
        {
            var die = parent.AddPicture("uiDie", size, size);
            return (die, die.Rect.AddIcon(null, size * 0.66f, Palette.Ink).At(0, size * 0.04f));
        }
    }
}
