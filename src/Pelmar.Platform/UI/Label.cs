namespace Pelmar.Platform.UI;

/// <summary>
/// Text in a rectangle, written in <see cref="RichText"/>. It wraps at the rectangle's width and shrinks until it fits;
/// a side of length 0 sets no limit.
/// </summary>
public sealed class Label : Graphic
{
    private readonly TextPicture picture = new();
    private string text = "";
    private Paragraph? paragraph;
    private string? shapedFor;
    private TextBlock? block;
    private TextBlock? unlimited;
    private Vector2 fittedTo;

    /// <summary>The markup shown. Setting it ends the following of a <see cref="Term"/>.</summary>
    public string Text
    {
        get => Term == null ? text : Terms.Get(Term);
        set => (text, Term) = (value, null);
    }

    /// <summary>The key of the term that the label shows, in whichever language is current.</summary>
    public string? Term { get; set; }

    /// <summary>Setting a style also gives the label the style's colour.</summary>
    public TextStyle Style
    {
        get;
        set => (field, Color, paragraph) = (value, value.Color, null);
    } = new();

    public TextAlignment Alignment { get; set; } = TextAlignment.Center;

    /// <summary>Without wrapping, a line that is too long shrinks instead.</summary>
    public bool Wraps
    {
        get;
        set => (field, block) = (value, null);
    } = true;

    /// <summary>Room that the text leaves clear at the left and the right of the rectangle.</summary>
    public float SideMargin
    {
        get;
        set => (field, block) = (value, null);
    }

    /// <summary>A cap below the style's size, so that labels that stand together can share the smallest.</summary>
    public float? FontSizeLimit
    {
        get;
        set
        {
            if (field != value)
                (field, block) = (value, null);
        }
    }

    /// <summary>The font size in use, after shrinking to fit.</summary>
    public float FittedFontSize => Block.FontSize;

    /// <summary>The font size at which the text would fit without <see cref="FontSizeLimit"/>.</summary>
    public float UnlimitedFontSize
    {
        get
        {
            _ = Block;
            return unlimited!.FontSize;
        }
    }

    /// <summary>The size of the text as it is laid out.</summary>
    public Vector2 TextSize => Block.Size;

    public int LineCount => Block.LineCount;

    /// <summary>The bounds of the letters as they are laid out, on the screen in pixels: narrower than the rectangle.</summary>
    public Area TextScreenArea
    {
        get
        {
            var topLeft = ToLocal(default);
            var size = Block.Size;
            return new Area(topLeft - new Vector2(0, size.Y), topLeft + new Vector2(size.X, 0)).Transformed(
                Rect.ToScreen
            );
        }
    }

    /// <summary>Where the next character would go, in the label's own space.</summary>
    public Vector2 TextEnd => ToLocal(Block.End(Anchor.X));

    /// <summary>The alignment as shares of the rectangle, from its lower left.</summary>
    private Vector2 Anchor => new((int)Alignment % 3 / 2f, 1 - (int)Alignment / 3 / 2f);

    private Paragraph Paragraph
    {
        get
        {
            if (paragraph == null || shapedFor != Text)
                (paragraph, shapedFor, block) = (new Paragraph(Text, Style.Font), Text, null);
            return paragraph;
        }
    }

    private TextBlock Block
    {
        get
        {
            var (shaped, size) = (Paragraph, Rect.Size);
            if (block == null || fittedTo != size)
            {
                var box = new Vector2(Limit(size.X - 2 * SideMargin), Limit(size.Y));
                unlimited = TextBlock.Fit(shaped, Style.Size, Style.LineSpacing, box, Wraps);
                block =
                    FontSizeLimit < unlimited.FontSize
                        ? TextBlock.Fit(shaped, FontSizeLimit.Value, Style.LineSpacing, box, Wraps)
                        : unlimited;
                fittedTo = size;
            }
            return block;

            static float Limit(float side) => side > 0 ? side : float.PositiveInfinity;
        }
    }

    /// <summary>The size that the text needs at its full font size, wrapped at a width.</summary>
    public Vector2 PreferredSize(float maxWidth = float.PositiveInfinity) =>
        new TextBlock(Paragraph, Style.Size, Style.LineSpacing, maxWidth).Size;

    /// <summary>The middles of the inline pictures, in the label's own space.</summary>
    public List<Vector2> SpriteCenters() => [.. Block.Sprites(Anchor.X).Select(sprite => ToLocal(sprite.Center))];

    protected internal override void OnDisable() => picture.Discard();

    protected internal override void Draw(in Painter painter)
    {
        if (Text.Length > 0 && painter.MayShow(Rect.LocalArea.Grown(Style.Size)))
            picture.Draw(
                painter,
                new TextLook(Block, Style, Color with { A = 1 }, Anchor.X),
                ToLocal(default),
                Color.A
            );
    }

    private Vector2 ToLocal(Vector2 inBlock)
    {
        var margin = new Vector2(SideMargin, 0);
        var area = Rect.LocalArea with { Min = Rect.LocalArea.Min + margin, Max = Rect.LocalArea.Max - margin };
        var topLeft = area.At(Anchor) + Block.Size * (Vector2.UnitY - Anchor);
        return topLeft + new Vector2(inBlock.X, -inBlock.Y);
    }
}
