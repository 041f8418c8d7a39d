namespace Pelmar.Platform.Text;

/// <summary>A paragraph broken into lines at one font size. Its origin is its upper left corner, and y points down.</summary>
internal sealed class TextBlock
{
    /// <summary>The middle of a capital above the baseline, in ems. Lines and inline pictures are centred on it.</summary>
    private const float Midline = 0.35f;

    private const float ShrinkStep = 0.96f;
    private const float Tolerance = 0.05f;

    /// <summary>A last line of fewer characters than this looks left behind, in Japanese and Chinese.</summary>
    private const int ShortestLastLine = 3;

    private readonly List<Word> words;
    private readonly List<Line> lines = [];
    private readonly float lineSpacing;
    private readonly float wrapWidth;

    public TextBlock(Paragraph paragraph, float fontSize, float lineSpacing, float wrapWidth)
    {
        (words, FontSize, this.lineSpacing, this.wrapWidth) = (paragraph.Words, fontSize, lineSpacing, wrapWidth);

        var starts = new List<int>();
        for (var first = 0; first < words.Count; first = NextLine(first))
            starts.Add(first);
        starts.Add(words.Count);
        for (var i = 1; i < starts.Count - 1; i++)
            if (!words[starts[i]].StartsLine && (starts[i + 1] == words.Count || words[starts[i + 1]].StartsLine))
                starts[i] = LastLineStart(starts[i - 1], starts[i], starts[i + 1]);
        for (var i = 0; i < starts.Count - 1; i++)
            Add(Measure(starts[i], starts[i + 1]));
    }

    public float FontSize { get; }
    public Vector2 Size { get; private set; }
    public int LineCount => lines.Count;
    internal IEnumerable<int> WordsPerLine => lines.Select(line => line.Count);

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

    /// <summary>
    /// Where the line after one that starts at a word begins. A line that runs out of room ends before the phrase
    /// that does not fit; only a phrase wider than a whole line breaks inside, where the room ends.
    /// </summary>
    private int NextLine(int first)
    {
        var pen = words[first].Width + words[first].SpaceAfter;
        var phrase = first;
        for (var i = first + 1; i < words.Count; i++)
        {
            var word = words[i];
            if (word.StartsLine)
                return i;
            if (word.Before == LineBreak.Phrase)
                phrase = i;
            if (!Fits(pen + word.Width))
                return phrase > first ? phrase : i;
            pen += word.Width + word.SpaceAfter;
        }
        return words.Count;
    }

    /// <summary>
    /// Takes a little more from the line above into a last line of only one or two Japanese or Chinese characters,
    /// as long as it still fits: at the latest break that makes it long enough and is as good a place to end a line
    /// as the one it replaces, leaving the line above long enough too. A phrase that starts a line is not split to
    /// lengthen it.
    /// </summary>
    private int LastLineStart(int above, int start, int end)
    {
        var count = Characters(start, end, out var ideographic);
        if (count == 0 || count >= ShortestLastLine || !ideographic)
            return start;
        for (var i = start - 1; i > above && Fits(Measure(i, end).Width); i--)
            if (
                words[i].Before >= words[start].Before
                && Characters(i, end, out _) >= ShortestLastLine
                && Characters(above, i, out _) >= ShortestLastLine
            )
                return i;
        return start;
    }

    private int Characters(int first, int end, out bool ideographic)
    {
        var (count, all) = (0, true);
        for (var i = first; i < end; i++)
            (count, all) = (count + words[i].Characters, all && words[i].IsIdeographic);
        ideographic = all;
        return count;
    }

    private bool Fits(float width) => width * FontSize <= wrapWidth + Tolerance;

    private Line Measure(int first, int end)
    {
        var (width, scale) = (words[first].Width, words[first].Scale);
        for (var i = first + 1; i < end; i++)
            (width, scale) = (width + words[i - 1].SpaceAfter + words[i].Width, Math.Max(scale, words[i].Scale));
        return new Line(first, end - first, width, scale);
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
