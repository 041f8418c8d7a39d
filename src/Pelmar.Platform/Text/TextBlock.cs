namespace Pelmar.Platform.Text;

/// <summary>A paragraph broken into lines at one font size. Its origin is its upper left corner, and y points down.</summary>
internal sealed class TextBlock
{
    /// <summary>The middle of a capital above the baseline, in ems. Lines and inline pictures are centred on it.</summary>
    private const float Midline = 0.35f;

    private const float ShrinkStep = 0.96f;
    private const float Tolerance = 0.05f;

    private readonly List<Word> words;
    private readonly List<Line> lines = [];
    private readonly float lineSpacing;

    public TextBlock(Paragraph paragraph, float fontSize, float lineSpacing, float wrapWidth)
    {
        (words, FontSize, this.lineSpacing) = (paragraph.Words, fontSize, lineSpacing);

        var line = new Line();
        var pen = 0f;
        for (var i = 0; i < words.Count; i++)
        {
            var word = words[i];
            if (line.Count > 0 && (word.StartsLine || (pen + word.Width) * fontSize > wrapWidth + Tolerance))
            {
                Add(line);
                (line, pen) = (new Line { First = i }, 0);
            }
            line = new Line(line.First, line.Count + 1, pen + word.Width, Math.Max(line.Scale, word.Scale));
            pen += word.Width + word.SpaceAfter;
        }
        Add(line);
    }

    public float FontSize { get; }
    public Vector2 Size { get; private set; }
    public int LineCount => lines.Count;

    /// <summary>Lays a paragraph out at the largest size, up to the given one, at which it fits a box.</summary>
    public static TextBlock Fit(Paragraph paragraph, float fontSize, float lineSpacing, Vector2 box, bool wraps)
    {
        for (; ; fontSize *= ShrinkStep)
        {
            var block = new TextBlock(paragraph, fontSize, lineSpacing, wraps ? box.X : float.PositiveInfinity);
            if ((block.Size.X <= box.X + Tolerance && block.Size.Y <= box.Y + Tolerance) || fontSize < 1)
                return block;
        }
    }

    /// <summary>Every piece with the start of its baseline. Lines stand left at 0, centred at 0.5 and right at 1.</summary>
    public IEnumerable<(Piece Piece, Vector2 Origin)> Place(float alignment)
    {
        var top = 0f;
        foreach (var line in lines)
        {
            var pen = new Vector2(Indent(line, alignment), top + Height(line) / 2 + Midline * line.Scale * FontSize);
            foreach (var word in words.GetRange(line.First, line.Count))
            {
                foreach (var piece in word.Pieces)
                {
                    yield return (piece, pen);
                    pen.X += piece.Width * FontSize;
                }
                pen.X += word.SpaceAfter * FontSize;
            }
            top += Height(line);
        }
    }

    public IEnumerable<PlacedSprite> Sprites(float alignment) =>
        from placed in Place(alignment)
        let em = placed.Piece.Style.Scale * FontSize
        where placed.Piece.Sprite != null
        select new PlacedSprite(
            placed.Piece,
            placed.Origin + new Vector2(placed.Piece.SpriteMiddle, -Midline) * em,
            Piece.SpriteSize * em
        );

    /// <summary>Where the next character would go, halfway up the last line.</summary>
    public Vector2 End(float alignment)
    {
        var last = lines[^1];
        var x = Indent(last, alignment) + (last.Width + words[^1].SpaceAfter) * FontSize;
        return new Vector2(x, Size.Y - Height(last) / 2);
    }

    private void Add(Line line)
    {
        lines.Add(line);
        Size = new Vector2(Math.Max(Size.X, line.Width * FontSize), Size.Y + Height(line));
    }

    private float Indent(Line line, float alignment) => (Size.X - line.Width * FontSize) * alignment;

    private float Height(Line line) => (line.Scale > 0 ? line.Scale : 1) * lineSpacing * FontSize;

    private readonly record struct Line(int First, int Count, float Width, float Scale);
}

internal readonly record struct PlacedSprite(Piece Piece, Vector2 Center, float Size);
