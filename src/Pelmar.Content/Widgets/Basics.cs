namespace Pelmar.Content.Widgets;

/// <summary>Pictures, texts and groups. None of them stops the pointer.</summary>
public static class Basics
{
    extension(RectNode parent)
    {
        /// <summary>A picture of the atlas that fills its rectangle, at its own size to begin with.</summary>
        public Image AddPicture(string name)
        {
            var sprite = Atlases.Get(name);
            var image = parent.Child(name).Add(new Image(sprite) { IsRaycastTarget = false });
            image.SetNativeSize();
            return image;
        }

        /// <summary>A picture of the atlas that fills its rectangle.</summary>
        public Image AddPicture(string name, float width, float height) =>
            parent.Child(name).Add(new Image(Atlases.Get(name)) { IsRaycastTarget = false }).Sized(width, height);

        /// <summary>A picture that fills its parent, less a margin; a negative one reaches beyond it.</summary>
        public Image AddBackground(string name, float margin = 0) => parent.AddPicture(name, 0, 0).Stretched(margin);

        /// <summary>A picture that keeps its proportions in a square. Without a name it shows nothing until given a sprite.</summary>
        public Image AddIcon(string? name, float size, Color? tint = null) =>
            parent
                .Child(name ?? "icon")
                .Add(
                    new Image(name == null ? null : Atlases.Get(name))
                    {
                        IsRaycastTarget = false,
                        PreservesAspect = true,
                    }
                )
                .Sized(size)
                .Tinted(tint ?? Color.White);

        public Label AddText(string text, TextStyle style, float width = 0, float height = 0) =>
            parent.Child("text").Add(new Label { Text = text, Style = style }).Sized(width, height);

        /// <summary>A label that shows a term in the current language.</summary>
        public Label AddTerm(string term, TextStyle style, float width = 0, float height = 0) =>
            parent.Child(term).Add(new Label { Term = term, Style = style }).Sized(width, height);

        /// <summary>A group that stacks its active children from the top down, around its middle.</summary>
        public RectNode AddColumn(float spacing) =>
            parent.Child("column").Add(new StackLayout { Spacing = spacing }).Rect;

        /// <summary>A group that lines its active children up from left to right, around its middle.</summary>
        public RectNode AddRow(float spacing) =>
            parent.Child("row").Add(new StackLayout { Spacing = spacing, IsHorizontal = true }).Rect;
    }
}
