using System.Text;

namespace Pelmar.Platform.Text;

/// <summary>Rich text, shaped once into words that can then be laid out at any size and width.</summary>
internal sealed class Paragraph
{
    /// <summary>A longer run of letters is no word, and may break anywhere rather than shrink the whole text.</summary>
    private const int LongestWord = 32;

    /// <summary>What an inline picture counts as when the text is broken into words.</summary>
    private const int Picture = '\uFFFC';

    private readonly StringBuilder pending = new();
    private readonly List<int> text;
    private readonly LineBreak[] breaks;
    private Font pendingFont;
    private SpanStyle pendingStyle;
    private int read;
    private int lettersInWord;

    // A picture waits for what follows it, which decides how close it may stand on its right.
    private (InlineSprite Sprite, SpanStyle Style, bool AfterLetter)? waiting;

    public Paragraph(string markup, Font font)
    {
        pendingFont = font;
        var spans = RichText.Parse(markup);
        text = CodePoints(spans);
        breaks = LineBreaks.Find(text);
        foreach (var span in spans)
        {
            pendingStyle = span.Style;
            if (span.Sprite != null)
                AddSprite(span.Sprite);
            foreach (var rune in span.Text.EnumerateRunes())
                Add(rune, span.Style.IsBold ? Fonts.Heading : font);
            ShapePending();
        }
        PlaceWaiting(beforeLetter: false);
    }

    public List<Word> Words { get; } = [new()];

    private static List<int> CodePoints(List<TextSpan> spans)
    {
        var text = new List<int>();
        foreach (var span in spans)
        {
            if (span.Sprite != null)
                text.Add(Picture);
            foreach (var rune in span.Text.EnumerateRunes())
                if (rune.Value == '\n' || !Rune.IsControl(rune))
                    text.Add(rune.Value);
        }
        return text;
    }

    private void Add(Rune rune, Font preferred)
    {
        PlaceWaiting(beforeLetter: IsLetter(rune.Value));
        if (rune.Value == '\n')
        {
            StartWord(LineBreak.Phrase).StartsLine = true;
            read++;
        }
        if (Rune.IsControl(rune))
            return;

        BreakBefore();
        if (LineBreaks.IsSpace(rune.Value))
        {
            ShapePending();
            Words[^1].SpaceAfter += (rune.Value == ' ' ? Word.SpaceWidth : 1) * pendingStyle.Scale;
            return;
        }

        var font = Fonts.For(rune.Value, preferred);
        if ((font ?? preferred) != pendingFont)
            ShapePending();
        pendingFont = font ?? preferred;
        pending.Append(font == null ? "?" : rune.ToString());
        lettersInWord++;
        Words[^1].Count(rune.Value);
    }

    private void AddSprite(InlineSprite sprite)
    {
        PlaceWaiting(beforeLetter: true);
        var afterLetter = read > 0 && IsLetter(text[read - 1]);
        BreakBefore();
        waiting = (sprite, pendingStyle, afterLetter);
    }

    /// <summary>
    /// Against a letter or another picture, a picture stands as close as letters do, by the edge of its ink. Beside a
    /// space or at the end of a line it keeps its whole square, so that pictures that lead the lines of a list line
    /// up.
    /// </summary>
    private void PlaceWaiting(bool beforeLetter)
    {
        if (waiting is not var (sprite, style, afterLetter))
            return;

        waiting = null;
        var ink = InlineInk.Of(sprite);
        var edges = (afterLetter ? ink.Left : 0, beforeLetter ? ink.Right : 1);
        Words[^1].Add(new Piece(null, sprite, style) { Ink = edges });
        Words[^1].Count(Picture);
    }

    private static bool IsLetter(int codePoint) =>
        codePoint != '\n' && !LineBreaks.IsSpace(codePoint) && !Rune.IsControl(new Rune(codePoint));

    private void BreakBefore()
    {
        var before = breaks[read++];
        if (before != LineBreak.None)
            StartWord(before);
        else if (lettersInWord >= LongestWord)
            StartWord(LineBreak.Character);
    }

    private Word StartWord(LineBreak before)
    {
        ShapePending();
        lettersInWord = 0;
        Words.Add(new Word { Before = before });
        return Words[^1];
    }

    private void ShapePending()
    {
        if (pending.Length > 0)
            Words[^1].Add(new Piece(pendingFont.Shape(pending.ToString()), null, pendingStyle));
        pending.Clear();
    }
}
